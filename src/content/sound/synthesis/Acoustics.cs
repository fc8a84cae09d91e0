namespace Sablemoor.Content;

/// <summary>How a place echoes: the seconds its tail lasts, how loud and how bright (in hertz) it is, and its relative size.</summary>
public readonly record struct Acoustics(float Tail, float Wet, float Brightness, float Size)
{
    public static Acoustics Dry => default;

    public static Acoustics Close => new(Tail: 0.35f, Wet: 0.14f, Brightness: 5000, Size: 0.5f);

    public static Acoustics Chamber => new(Tail: 0.7f, Wet: 0.26f, Brightness: 4200, Size: 0.8f);

    public static Acoustics Hall => new(Tail: 1.6f, Wet: 0.38f, Brightness: 3400, Size: 1.4f);

    public static Acoustics Vault => new(Tail: 3.6f, Wet: 0.75f, Brightness: 2600, Size: 2.1f);

    public static Acoustics OpenAir => new(Tail: 2.4f, Wet: 0.3f, Brightness: 1100, Size: 4.5f);
}
