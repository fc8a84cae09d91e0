namespace Sablemoor.Content;

/// <summary>Who is speaking: the pitch in hertz, the size against a man's, and how much rasp and air are in the voice.</summary>
public readonly record struct Throat(float Pitch, float Size, float Rasp, float Air)
{
    public static Throat Man => new(135, 1, 0.15f, 0.5f);

    public static Throat Woman => new(620, 0.8f, 0.14f, 0.6f);

    public static Throat Zombie => new(88, 1.12f, 0.7f, 0.8f);

    public static Throat Boss => new(52, 1.65f, 0.9f, 0.7f);

    public static Throat Demon => new(240, 0.92f, 0.95f, 1.5f);
}
