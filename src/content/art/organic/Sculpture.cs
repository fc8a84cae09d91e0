namespace Sablemoor.Content;

/// <summary>An organic shape, modelled like clay: lumps are added and carved in order, then dressed and painted.</summary>
/// <example><code>
/// var hand = new SculptedModel("Hand", skeleton, triangles: 1500, s => s
///     .On("Palm", skin).Add(Solid.Egg(...)).On("Thumb").Add(Solid.Limb(...), blend: 0.01f)
///     .Coat(cuffRegion, wool, thickness: 0.004f), cellSize: 0.003f);
/// </code></example>
public sealed class Sculpture
{
    private string bone = "";
    private Finish finish = Finish.Plain(0x808080);

    internal enum Tool
    {
        Add,
        Carve,
        Coat,
    }

    internal List<Stroke> Strokes { get; } = [];
    internal List<(Bounds Region, float Factor)> Details { get; } = [];

    internal SculptureField Field => new([.. Strokes]);

    internal Bounds Bounds =>
        Strokes.Where(stroke => stroke.Tool == Tool.Add).Aggregate(Bounds.Empty, (all, stroke) => all.Including(stroke.Solid.Bounds));

    /// <summary>Sets the bone, and optionally the finish, of the lumps that follow.</summary>
    public Sculpture On(string bone, Finish? finish = null)
    {
        this.bone = bone;
        this.finish = finish ?? this.finish;
        return this;
    }

    /// <param name="blend">The width of the fillet where it meets what is there.</param>
    public Sculpture Add(Solid solid, float blend = 0.02f, Finish? finish = null) =>
        With(new Stroke(Tool.Add, solid, blend, finish ?? this.finish, bone));

    /// <param name="finish">The look of the cut, if it is not that of the surface around it.</param>
    public Sculpture Carve(Solid solid, float blend = 0.01f, Finish? finish = null) => With(new Stroke(Tool.Carve, solid, blend, finish));

    /// <summary>Covers the surface inside a region with a layer, such as cloth. Folds deepen it unevenly.</summary>
    public Sculpture Coat(Solid region, Finish finish, float thickness, float folds = 0) =>
        With(new Stroke(Tool.Coat, region, MathF.Max(0.002f, MathF.Abs(thickness)), finish) { Thickness = thickness, Folds = folds });

    public Sculpture Paint(Solid region, Finish finish, float softness = 0.01f, float opacity = 1) =>
        With(new Stroke(Tool.Coat, region, softness, finish) { Opacity = opacity });

    /// <summary>Spends more triangles and texels on a region, such as a face.</summary>
    public Sculpture Detail(Bounds region, float factor)
    {
        Details.Add((region, factor));
        return this;
    }

    internal float DetailAt(Vector3 point)
    {
        foreach (var (region, factor) in Details)
        {
            if (region.Contains(point))
                return factor;
        }
        return 1;
    }

    private Sculpture With(Stroke stroke)
    {
        Strokes.Add(stroke);
        return this;
    }

    internal sealed record Stroke(Tool Tool, Solid Solid, float Blend, Finish? Finish, string? Bone = null)
    {
        private readonly float steepness = 0.5f / Blend;

        public float Thickness { get; init; }
        public float Folds { get; init; }
        public float Opacity { get; init; } = 1;
        public bool Shapes => Tool != Tool.Coat || Thickness != 0;

        /// <summary>Works the stroke into the distance so far, and says how much of the surface there is now its own.</summary>
        public Lanes Apply(in Points places, ref Lanes distance)
        {
            Lanes own = Solid.Distance(places), share;
            switch (Tool)
            {
                case Tool.Add:
                    share = (0.5f + (distance - own) * steepness).Clamp01();
                    distance += (own - distance) * share - Blend * share * (1 - share);
                    return share;
                case Tool.Carve:
                    share = (0.5f - (distance + own) * steepness).Clamp01();
                    distance += Blend * share * (1 - share) - (own + distance) * share;
                    return share;
                default:
                    share = (0.5f - own * steepness).Clamp01();
                    share *= share * (3 - 2 * share);
                    if (Shapes && share.AnyPositive)
                        distance -= share * (Thickness + (Folds > 0 ? Folds * Crease(places) : 0));
                    return Shapes ? (share * 4 - 0.6f).Clamp01() : share * Opacity;
            }
        }

        // Ridges that mostly hang downwards, as cloth does.
        private static Lanes Crease(in Points p) => 1 - 2 * new Points(p.X * 17 + p.Y * 3, p.Y * 6, p.Z * 17).Noise().Abs();
    }
}
