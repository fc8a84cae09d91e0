namespace Sablemoor.Content;

/// <summary>Who is speaking: the pitch in hertz, the size against a man's, and how much rasp and air are in the voice.</summary>
public readonly record struct Throat(float Pitch, float Size, float Rasp, float Air)
{
    public static Throat Man => new(Pitch: 135, Size: 1, Rasp: 0.15f, Air: 0.5f);

    public static Throat Woman => new(Pitch: 620, Size: 0.8f, Rasp: 0.14f, Air: 0.6f);

    public static Throat Zombie => new(Pitch: 88, Size: 1.12f, Rasp: 0.7f, Air: 0.8f);

    public static Throat Boss => new(Pitch: 52, Size: 1.65f, Rasp: 0.9f, Air: 0.7f);

    public static Throat Demon => new(Pitch: 240, Size: 0.92f, Rasp: 0.95f, Air: 1.5f);
}
