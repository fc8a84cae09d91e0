namespace Sablemoor.Content;

/// <summary>How a place echoes: the seconds its tail lasts, how loud and how bright (in hertz) it is, and its relative size.</summary>
public readonly record struct Acoustics(float Tail, float Wet, float Brightness, float Size)
{
    public static Acoustics Dry => default;

    public static Acoustics Close => new(0.35f, 0.14f, 5000, 0.5f);

    public static Acoustics Chamber => new(0.7f, 0.26f, 4200, 0.8f);

    public static Acoustics Hall => new(1.6f, 0.38f, 3400, 1.4f);

    public static Acoustics Vault => new(3.6f, 0.75f, 2600, 2.1f);

    public static Acoustics OpenAir => new(2.4f, 0.3f, 1100, 4.5f);
}
