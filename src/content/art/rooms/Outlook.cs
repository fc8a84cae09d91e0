using static Sablemoor.Content.Patterns;

namespace Sablemoor.Content;

/// <summary>The night as it is seen from indoors: wet panes, rain, and moonlight standing in the dust.</summary>
public static class Outlook
{
    /// <summary>Wet glass catches the sky, so a window is the palest thing in a dark room.</summary>
    public static readonly Material Pane = new()
    {
        Name = "Wet pane",
        Shader = Shader.Unlit,
        Blending = Blending.Transparent,
        TextureScale = new Vector2(0.7f),
        MainTexture = Texture.Paint(512, 512, (u, v) =>
        {
            float wander = (Swell(u * 3, v * 3, 1) - 0.5f) * 0.012f, drop = Ramp(0.76f, 0.84f, Swell(u * 23, v * 15, 2));
            float rivulet = Ramp(0.66f, 0.8f, Swell((u + wander) * 26, v, 3));
            return Color.Hex(0x7E98BC, 0.2f + Cloud(u, v, 4) * 0.16f + drop * 0.14f + rivulet * 0.12f);
        }),
    };

    private static readonly Material Raindrop = new()
    {
        Name = "Raindrop",
        Shader = Shader.Unlit,
        Blending = Blending.Transparent,
        Color = Color.Hex(0xA8BCD8, 0.4f),
    };

    private static readonly Material Haze = new()
    {
        Name = "Moonbeam",
        Shader = Shader.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
        Color = Color.Hex(0x1E2736),
        MainTexture = Texture.Paint(64, 64, (u, v) => Color.White.WithAlpha(
            Ramp(0, 0.25f, MathF.Min(u, 1 - u)) * Ramp(0, 0.06f, v) * (1 - v) * (1 - v) * Swell(u * 2, 0.3f, 5) * 1.6f), repeats: false),
    };

    internal static void AddRain(Doorway window)
    {
        var rain = window.Anchor.AddChild("Rain", new Vector3(0, window.Gap.Height + 1.4f, 1.5f));
        rain.LocalEuler = new Vector3(84, 90, 0);
        rain.Add(new Particles
        {
            Material = Raindrop,
            Box = new Vector3(1.6f, 3, 0.1f),
            Rate = 110,
            Prewarm = true,
            Speed = (7, 9),
            Lifetime = (0.55f, 0.65f),
            Size = (0.005f, 0.009f),
            Streak = 0.035f,
            EndColor = Color.White,
        });
    }

    /// <summary>Two crossed veils from a window, along the moonlight, as far as the floor or the far wall.</summary>
    internal static void AddMoonbeam(SceneObject sill, Gap window, Vector3 moonbeam, Bounds room)
    {
        Vector3 Landing(Vector3 from)
        {
            var reach = (Vector3.ConditionalSelect(Vector3.LessThan(moonbeam, Vector3.Zero), room.Min, room.Max) - sill.PointToWorld(from)) / moonbeam;
            return from + sill.DirectionToLocal(moonbeam) * MathF.Min(MathF.Abs(reach.Y), MathF.Min(MathF.Abs(reach.X), MathF.Abs(reach.Z)));
        }

        Vector3[] corners = [new(-window.Width / 2, 0, 0.05f), new(window.Width / 2, window.Height, 0.05f), new(window.Width / 2, 0, 0.05f), new(-window.Width / 2, window.Height, 0.05f)];
        var mesh = new Mesh(new MeshData
        {
            Positions = [.. corners, .. corners.Select(Landing)],
            Uvs = [new(0, 0), new(1, 0), new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0, 1), new(1, 1)],
            Indices = [0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6],
        });
        sill.Add(new MeshView(mesh, Haze) { CastsShadows = false });
    }
}
