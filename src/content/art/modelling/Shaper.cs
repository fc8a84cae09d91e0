namespace Sablemoor.Content;

/// <summary>
/// A pen that adds shapes to a model. It holds a pose, a material and a tint; changing one gives a new pen and leaves
/// this one as it was. Sizes are metres, and so are texture coordinates, so a material has one scale on every shape.
/// </summary>
public sealed partial class Shaper
{
    private readonly Sketch sketch;
    private Matrix4x4 pose = Matrix4x4.Identity;
    private Matrix4x4 normalPose = Matrix4x4.Identity;
    private Material? material;
    private Color tint = Color.White;
    private int sides;

    internal Shaper(Sketch sketch) => this.sketch = sketch;

    public Shaper With(Material next)
    {
        var pen = Copy();
        pen.material = next;
        return pen;
    }

    public Shaper With(Material next, uint rgb) => With(next).Tint(rgb);

    /// <summary>Multiplies the material's colour. Plastic, Paint, Enamel, Cloth and Glow are pale so that they take any tint.</summary>
    public Shaper Tint(Color color)
    {
        var pen = Copy();
        pen.tint = color;
        return pen;
    }

    public Shaper Tint(uint rgb) => Tint(Color.Hex(rgb));

    public Shaper Shade(float brightness) => Tint(tint.Scaled(brightness));

    /// <summary>Fixes the number of facets round turned shapes, which otherwise follows their size.</summary>
    public Shaper Sides(int count)
    {
        var pen = Copy();
        pen.sides = count;
        return pen;
    }

    public Shaper At(float x, float y, float z) => Posed(Matrix4x4.CreateTranslation(x, y, z));

    public Shaper At(Vector3 offset) => Posed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler angles. Turn(90, 0, 0) lays an upright shape along +Z, Turn(0, 0, -90) along +X.</summary>
    public Shaper Turn(float x, float y, float z) => Turn(Rot.Euler(x, y, z));

    public Shaper Turn(Quaternion rotation) => Posed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shaper Scale(float x, float y, float z) => Posed(Matrix4x4.CreateScale(x, y, z));

    public Shaper Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>This pen and its mirror image in X.</summary>
    public Shaper[] BothSides() => [this, Scale(-1, 1, 1)];

    /// <summary>Four mirrored pens at (±x, 0, ±z), for legs and posts.</summary>
    public Shaper[] Corners(float x, float z) =>
        [At(x, 0, z), Scale(-1, 1, 1).At(x, 0, z), Scale(1, 1, -1).At(x, 0, z), Scale(-1, 1, -1).At(x, 0, z)];

    /// <summary>Pens turned evenly about Y.</summary>
    public IEnumerable<Shaper> Around(int count) => Enumerable.Range(0, count).Select(i => Turn(0, 360f * i / count, 0));

    /// <summary>Pens spread evenly along X, centred on this one.</summary>
    public IEnumerable<Shaper> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>A repeatable random number: a model comes out the same in every run.</summary>
    public float Vary(float min, float max) => sketch.Random.Between(min, max);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[sketch.Random.Next(choices.Length)];

    /// <summary>Marks this pose, which becomes an empty child object of that name.</summary>
    public Shaper Anchor(string name)
    {
        sketch.Anchors.Add(new ModelAnchor(name, pose));
        return this;
    }

    /// <summary>Declares a collision box standing on this point. A model without any collides as its bounds.</summary>
    public Shaper Solid(float width, float height, float depth)
    {
        sketch.Solids.Add(new ModelSolid(new Vector3(width, height, depth), Matrix4x4.CreateTranslation(0, height / 2, 0) * pose));
        return this;
    }

    /// <summary>Copies another model's shapes in, without its anchors and collision boxes.</summary>
    public Shaper Add(Model model)
    {
        foreach (var (used, geometry) in model.Sketch.Parts)
            sketch.For(used).Append(geometry, pose, tint);

        return this;
    }

    private Geometry Target => sketch.For(material ?? Materials.Paint);

    private Shaper Copy() => (Shaper)MemberwiseClone();

    private Shaper Posed(Matrix4x4 local)
    {
        var pen = Copy();
        pen.pose = local * pose;
        pen.normalPose = Geometry.NormalMatrix(pen.pose);
        return pen;
    }

    private int Point(Geometry target, Vector3 position, Vector3 normal, Vector2 uv) =>
        target.Add(Vector3.Transform(position, pose), Vector3.TransformNormal(normal, normalPose).Normalized(), uv, tint);

    // Each shape shows another patch of its texture, so that two boards never share a knot.
    private Vector2 FreshPatch() => new(Vary(0, 4), Vary(0, 4));

    private int SidesFor(float radius) => sides > 0 ? sides : radius switch
    {
        < 0.008f => 5,
        < 0.02f => 7,
        < 0.05f => 10,
        < 0.12f => 12,
        < 0.4f => 16,
        _ => 24,
    };
}
