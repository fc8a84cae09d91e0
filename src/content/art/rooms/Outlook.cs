/*
 * Paints what lies beyond the windows and the moonlight that falls in through them. The materials
 * are procedural and sit in static fields, so whatever wears one shares it, and a change shows
 * wherever it is used. AddHorizon works on a whole building, while AddRain and AddMoonbeam each
 * serve a single window; Room calls the latter with a sill, a gap and its own bounds. Trees come
 * from Tree, which lets the recursive Branch draw on a canvas and puts the picture on an upright
 * card.
 */
using SkiaSharp;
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
            // Taking a half from the noise lets wander push to either side, so a rivulet wavers on
            // its way instead of running dead straight.
            float wander = (Swell(u * 3, v * 3, 1) - 0.5f) * 0.012f, drop = Ramp(0.76f, 0.84f, Swell(u * 23, v * 15, 2));
            // The noise is squeezed 26 times along u but not along v, which draws it out into
            // long, thin runs; the ramp keeps its crests alone.
            float rivulet = Ramp(0.66f, 0.8f, Swell((u + wander) * 26, v, 3));
            // The colour is constant and only the alpha varies. It starts from 0.03, so that dry
            // glass still shows faintly.
            return Color.Hex(0x7E98BC, 0.03f + Cloud(u, v, 4) * 0.1f + drop * 0.1f + rivulet * 0.09f);
        }),
    };

    private static readonly Material Raindrop = new()
    {
        Name = "Raindrop",
        Shader = Shader.Unlit,
        Blending = Blending.Transparent,
        Color = Color.Hex(0xA8BCD8, 0.4f),
    };

    /// <summary>
    /// The picture fades towards both side edges and, by (1 - v) squared, towards the far end, so a
    /// veil has no hard outline where it lands. Halfway along, at v = 0.5, that factor is down to a
    /// quarter.
    /// </summary>
    private static readonly Material Haze = new()
    {
        Name = "Moonbeam",
        Shader = Shader.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
        Color = Color.Hex(0x161D28),
        MainTexture = Texture.Paint(64, 64, (u, v) => Color.White.WithAlpha(
            Ramp(0, 0.25f, MathF.Min(u, 1 - u)) * Ramp(0, 0.06f, v) * (1 - v) * (1 - v) * Swell(u * 2, 0.3f, 5) * 1.6f), repeats: false),
    };

    // Moonlit mist over the moor: what the trees stand black against.
    private static readonly Material Horizon = new()
    {
        Name = "Horizon",
        Shader = Shader.Unlit,
        EmissionStrength = 2.2f,
        MainTexture = Texture.Paint(512, 512, (u, v) =>
        {
            var view = new Texel(0x667C9C, 1).Faded(0x222C3E, Ramp(0.35f, 1, v * 0.55f + Cloud(u, v * 3, 6) * 0.7f));
            view = view.Faded(0x36445A, Ramp(0.004f, 0, v - 0.1f - Swell(u, 0, 7) * 0.09f));
            // The darker band goes on last, so it covers the paler one wherever the two overlap.
            view = view.Faded(0x141A24, Ramp(0.004f, 0, v - 0.06f - Cloud(u * 3, v * 3, 8) * 0.05f - Swell(u, 0.5f, 9) * 0.04f));
            return Color.From(new Vector4(view.Color, 1));
        }),
    };

    /// <summary>Against the mist a tree is only a silhouette, so each is a picture.</summary>
    internal static readonly Model[] Trees = [Tree(1), Tree(2), Tree(5)];

    /// <summary>Rings a building with a painted horizon, in panels so that each is only drawn through a window that faces it.</summary>
    internal static void AddHorizon(SceneObject root, Bounds building)
    {
        const int Panels = 8;
        // The panels form a regular octagon whose sides stand at a distance of reach, so each must
        // be 2 * reach * tan(22.5°) wide to meet its neighbours. A reach of 30 gives about 24.9.
        float reach = building.Extents.Flat().Length() + 14, width = 2 * reach * MathF.Tan(MathF.PI / Panels);
        var foot = building.Center.WithY(building.Min.Y - 1);
        var panel = new Model("Horizon", m => m.With(Horizon).At(0, 25, -reach).Card(width, 50));
        // The octagon's corners lie 1.08 times reach from the middle. The ground extends 1.1 times
        // reach to each side and so passes under them.
        new Model("Ground", m => m.With(Materials.Glow, 0x080B0E).Turn(-90, 0, 0).Card(reach * 2.2f, reach * 2.2f)).Place(root, foot);
        for (int i = 0; i < Panels; i++)
        {
            var placed = new SceneObject($"Horizon {i}", root) { Position = foot, Euler = new(0, i * 360f / Panels, 0) };
            panel.AttachTo(placed).CastsShadows = false;
        }
    }

    internal static void AddRain(Doorway window)
    {
        // Plus Z is the outdoor side of the anchor; curtains hang on its minus Z side.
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
            // On each axis the beam can only meet the wall, floor or ceiling that it travels
            // towards, so its sign picks the room's minimum or maximum.
            var farCorner = Vector3.ConditionalSelect(Vector3.LessThan(moonbeam, Vector3.Zero), room.Min, room.Max);
            // Distances are counted in lengths of the moonbeam vector, which therefore need not be
            // a unit. With 4 to the floor and 6 to the far wall, the smaller wins and the veil
            // ends on the floor.
            var reach = Vector3.Abs((farCorner - sill.PointToWorld(from)) / moonbeam);
            return from + sill.DirectionToLocal(moonbeam) * MathF.Min(reach.Y, MathF.Min(reach.X, reach.Z));
        }

        // The pairs are opposite corners, so the two quads stand on the window's diagonals and
        // cross in the middle. The first four points have v = 0 at the window, and their landings
        // v = 1; keep this order in step with Uvs and Indices.
        Vector3[] corners = [new(-window.Width / 2, 0, 0.05f), new(window.Width / 2, window.Height, 0.05f),
            new(window.Width / 2, 0, 0.05f), new(-window.Width / 2, window.Height, 0.05f)];
        var mesh = new Mesh(new MeshData
        {
            Positions = [.. corners, .. corners.Select(Landing)],
            Uvs = [new(0, 0), new(1, 0), new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0, 1), new(1, 1)],
            Indices = [0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6],
        });
        sill.Add(new MeshView(mesh, Haze) { CastsShadows = false });
    }

    private static Model Tree(int seed) => new("Tree", m =>
    {
        // The trunk starts at the bottom middle of the picture, and the card's lower edge is at
        // height 0, so the tree stands on its origin. A pixel is 1/32 of a metre, which makes the
        // trunk about 0.54 thick.
        var picture = Print.Aged("Tree", 512, 512, canvas =>
            Branch(canvas, new Random(seed), new Vector2(256, 512), 0, 133, 17.3f), age: 0);
        (picture.Shader, picture.Blending) = (Shader.Unlit, Blending.Transparent);
        m.With(picture).At(0, 8, 0).Card(16, 16);
    });

    /// <summary>
    /// Draws one limb as three bent strokes, then forks from its tip. One Random runs through the
    /// whole recursion, so an extra draw anywhere reshapes the rest of the tree.
    /// </summary>
    private static void Branch(SKCanvas canvas, Random random, Vector2 from, float lean, float length, float girth)
    {
        for (int bend = 0; bend < 3; bend++, girth *= 0.93f)
        {
            lean += (random.NextSingle() - 0.5f) * 0.4f;
            var to = from + new Vector2(MathF.Sin(lean), -MathF.Cos(lean)) * length / 3;
            using var bark = Drawing.Pen(0x07090C, girth);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, bark);
            from = to;
        }

        // Girth ends the recursion. It shrinks by 0.93 three times and then by 0.8, about 0.64 a
        // generation, so a trunk of 17.3 stops forking after nine generations.
        for (int fork = -1; fork <= 1 && girth > 0.533f; fork += 2)
        {
            Branch(canvas, random, from, lean * 0.85f + fork * (0.2f + random.NextSingle() * 0.5f),
                length * (0.58f + random.NextSingle() * 0.24f), girth * 0.8f);
        }
    }
}
