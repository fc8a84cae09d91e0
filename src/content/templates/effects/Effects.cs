namespace Sablemoor.Content;

/// <summary>Particle effects. Those that happen once remove themselves; marks of a hit leave along their object's +Z.</summary>
public static partial class Effects
{
    private static readonly Vector3 Fall = new(0, -9.8f, 0);
    private static readonly Color Spray = Color.Hex(0xD0DCE0, 0.7f);

    /// <summary>A fire the size of a stove's or a brazier's, with embers. It brings no light of its own.</summary>
    public static Template Fire { get; } = new("Fire", root =>
    {
        root.Add(Flames(new Vector3(0.26f, 0.02f, 0.2f), 0.26f, Color.Hex(0xFFB050), Color.Hex(0xE03008, 0)));
        root.AddChild("Embers").Add(Embers(Color.Hex(0xFFB060)));
    });

    /// <summary>Cold fire for one limb of a demon. It waits to be played.</summary>
    public static Template DemonFire { get; } = new("Demon fire", root =>
    {
        var flames = root.Add(Flames(new Vector3(0.12f, 0.5f, 0.12f), 0.4f, Color.Hex(0x4488F0), Color.Hex(0x2030FF, 0)));
        var embers = root.AddChild("Embers").Add(Embers(Color.Hex(0xA0D0FF)));
        foreach (var part in new[] { flames, embers })
            (part.PlayOnEnable, part.Prewarm, part.Loops, part.Duration) = (false, false, false, 1.2f);
    });

    /// <summary>A jet about two metres long, along +Z.</summary>
    public static Template Steam { get; } = new("Steam", root =>
    {
        root.Add(Billows());
        root.AddChild("Jet").Add(Jet());
    });

    /// <summary>Rain over the 22 metres around its object. Outdoors only: it never falls inside a room.</summary>
    public static Template Rain { get; } = new("Rain", root => root.AddChild("Drops", new Vector3(0, 5, 0)).Add(new Particles
    {
        Material = EffectArt.Drop,
        Upright = true,
        Prewarm = true,
        Rate = 3200,
        Box = new Vector3(22, 8, 22),
        Lifetime = (0.6f, 0.75f),
        Speed = (-12, -9),
        Acceleration = new Vector3(5, -2, 1),
        Size = (0.005f, 0.01f),
        Streak = 0.035f,
        StartColor = Spray.WithAlpha(0.3f),
        EndColor = Spray.WithAlpha(0.18f),
    }));

    public static Template Splash { get; } = new("Splash", root =>
    {
        root.Add(Scatter(EffectArt.Drop, Spray, count: 36, speed: 3, size: 0.035f, seconds: 1.1f)).Upright = true;
        var ripples = root.AddChild("Ripples").Add(Ripples());
        (ripples.Loops, ripples.Duration, ripples.Burst) = (false, 0.3f, 1);
    });

    /// <summary>Rings on the water round something that moves in it.</summary>
    public static Template Foam { get; } = new("Foam", root => root.Add(Ripples()));

    public static Template Sparks { get; } = new("Sparks", root =>
        root.Add(Scatter(EffectArt.Spark, Color.Hex(0xFFC880), count: 16, speed: 4.5f, size: 0.012f, seconds: 0.45f)));

    public static Template Blood { get; } = new("Blood", root =>
    {
        root.Add(Scatter(EffectArt.Drop, Color.Hex(0x700A08), count: 26, speed: 2.6f, size: 0.028f, seconds: 0.7f));
        root.AddChild("Mist").Add(Puff(Color.Hex(0x600806, 0.8f), seconds: 0.4f));
    });

    /// <summary>Plaster and grit knocked out of a wall.</summary>
    public static Template Dust { get; } = new("Dust", root => Debris(root, Color.Hex(0x989084), 0.014f));

    public static Template Splinters { get; } = new("Splinters", root => Debris(root, Color.Hex(0x98784C), 0.02f));

    /// <summary>Specks that hang in the air of a room and show where light falls on them.</summary>
    public static Template Motes { get; } = new("Motes", root => root.Add(new Particles
    {
        Material = EffectArt.Drop,
        Prewarm = true,
        Rate = 14,
        Box = new Vector3(4, 2.2f, 4),
        Lifetime = (5, 8),
        Speed = (0.01f, 0.05f),
        Spread = 180,
        Size = (0.006f, 0.012f),
        FadeIn = 0.3f,
    }));

    private static Particles Billows() => new()
    {
        Material = EffectArt.Smoke,
        Prewarm = true,
        Rate = 22,
        Lifetime = (0.9f, 1.4f),
        Speed = (3.2f, 4.4f),
        Spread = 9,
        Drag = 1.7f,
        Acceleration = new Vector3(0, 0.7f, 0),
        Size = (0.26f, 0.36f),
        Growth = 3.8f,
        Spin = 70,
        FadeIn = 0.22f,
        StartColor = Color.Hex(0xD8DCE0, 0.36f),
    };

    // The fast, thin start of a jet, before it billows.
    private static Particles Jet() => new()
    {
        Material = EffectArt.Smoke,
        Prewarm = true,
        Rate = 70,
        Lifetime = (0.12f, 0.2f),
        Speed = (3.5f, 5),
        Spread = 7,
        Size = (0.04f, 0.06f),
        Growth = 5,
        Streak = 0.06f,
        FadeIn = 0.2f,
        StartColor = Color.Hex(0xD8DCE0, 0.5f),
    };

    private static Particles Flames(Vector3 bed, float size, Color young, Color old) => new()
    {
        Material = EffectArt.Blaze,
        Upright = true,
        Prewarm = true,
        Rate = 46,
        Box = bed,
        Lifetime = (0.35f, 0.6f),
        Speed = (0.15f, 0.35f),
        Spread = 14,
        Acceleration = new Vector3(0, 1.1f, 0),
        Size = (size * 0.7f, size * 1.5f),
        Growth = 0.55f,
        FadeIn = 0.25f,
        StartColor = young.WithAlpha(0.5f),
        EndColor = old,
    };

    private static Particles Embers(Color color) => new()
    {
        Material = EffectArt.Spark,
        Upright = true,
        Rate = 6,
        Box = new Vector3(0.2f),
        Lifetime = (0.5f, 1),
        Speed = (0.3f, 0.8f),
        Spread = 30,
        Size = (0.008f, 0.014f),
        StartColor = color,
        EndColor = color.WithAlpha(0),
    };

    private static Particles Ripples() => new()
    {
        Material = EffectArt.Ripple,
        Upright = true,
        LiesFlat = true,
        Rate = 6,
        Box = new Vector3(0.2f, 0, 0.2f),
        Speed = (0.03f, 0.03f),
        Lifetime = (0.8f, 1),
        Size = (0.35f, 0.5f),
        Growth = 3.5f,
        Spin = 10,
        StartColor = Spray,
    };

    // Every particle of a scatter lives as long as the effect, which is destroyed with the last of them.
    private static Particles Scatter(Material material, Color color, int count, float speed, float size, float seconds) => new()
    {
        Material = material,
        Loops = false,
        DestroyWhenDone = true,
        Burst = count,
        Lifetime = (seconds * 0.5f, seconds),
        Speed = (speed * 0.25f, speed),
        Spread = 50,
        Acceleration = Fall,
        Size = (size * 0.5f, size),
        Streak = 0.018f,
        FadeIn = 0,
        StartColor = color,
        EndColor = color.WithAlpha(0.2f),
    };

    private static Particles Puff(Color color, float seconds) => new()
    {
        Material = EffectArt.Smoke,
        Loops = false,
        Burst = 5,
        Lifetime = (seconds * 0.6f, seconds),
        Speed = (0.4f, 1.6f),
        Spread = 30,
        Drag = 4,
        Size = (0.1f, 0.16f),
        Growth = 3.5f,
        Spin = 60,
        FadeIn = 0,
        StartColor = color,
        EndColor = color.WithAlpha(0),
    };

    private static void Debris(SceneObject root, Color color, float size)
    {
        root.Add(Scatter(EffectArt.Drop, color, count: 14, speed: 3, size, seconds: 0.9f));
        root.AddChild("Cloud").Add(Puff(color.WithAlpha(0.6f), seconds: 0.75f));
    }
}
