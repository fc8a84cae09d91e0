namespace Sablemoor.Content;

/// <summary>Everybody who walks on two legs. Each is sculpted in a file of its own.</summary>
public static partial class Creatures
{
    private const uint DeadEyes = 0xD8D2A0;

    /// <summary>A patient, in what is left of a ward gown.</summary>
    public static Humanoid Zombie { get; } = new(
        "Patient",
        new Physique(Shoulders: 0.172f, ArmLength: 1.04f, Girth: 0.96f, Brawn: 0.92f, HandSize: 1.06f),
        DeadEyes,
        SculptPatient);

    public static Humanoid ZombieOrderly { get; } = new(
        "Orderly",
        new Physique(Scale: 1.02f, Shoulders: 0.19f, Girth: 1.08f, Brawn: 1.05f, HandSize: 1.08f),
        DeadEyes,
        SculptOrderly);

    /// <summary>The porter: huge, swollen and hump-backed.</summary>
    public static Humanoid Boss { get; } = new(
        "Porter",
        new Physique(Scale: 1.28f, Shoulders: 0.26f, ArmLength: 1.15f, Girth: 1.45f, Brawn: 1.8f, HandSize: 1.6f),
        eyeColor: 0xFF9A40,
        SculptPorter,
        triangles: 7000);

    public static Humanoid Demon { get; } = new(
        "Demon",
        new Physique(Scale: 1.1f, Shoulders: 0.2f, ArmLength: 1.36f, Girth: 0.95f, Brawn: 0.85f, HandSize: 1.4f),
        eyeColor: 0xFF5A14,
        SculptDemon,
        triangles: 6000);

    /// <summary>The figure of the jump scare: a nurse with her hair down.</summary>
    public static Humanoid Wraith { get; } = new(
        "Wraith",
        new Physique(Shoulders: 0.16f, ArmLength: 1.12f, Girth: 0.9f, Brawn: 0.78f, HandSize: 1.1f),
        eyeColor: 0xC8E0FF,
        SculptWraith);

    public static Humanoid PlayerBody { get; } = new(
        "Visitor",
        new Physique(Shoulders: 0.185f, Girth: 1.1f, Brawn: 1.1f),
        eyeColor: 0x000000,
        SculptVisitor,
        triangles: 2200,
        textureSize: 512);
}
