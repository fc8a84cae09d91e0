namespace Sablemoor.Content;

// Turned, swept and draped shapes.
public sealed partial class Shaper
{
    /// <summary>
    /// Turns a profile of (radius, height) about Y. List it up the outside, and on down the inside for a vessel;
    /// a radius of 0 closes an end. Gentle bends are smoothed and sharp ones kept.
    /// </summary>
    public Shaper Lathe(params (float Radius, float Y)[] profile)
    {
        var rim = Outline.Rim([.. profile.Select(p => new Vector2(p.Radius, p.Y))], closed: false);
        float widest = profile.Max(p => p.Radius);
        var (target, patch, facets) = (Target, FreshPatch(), SidesFor(widest));
        target.Grid(rim.Count, facets + 1, (i, j) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (j + 0.5f) / facets);
            var (at, normal) = (rim[i].At, rim[i].Normal);
            var position = new Vector3(at.X * sin, at.Y, at.X * cos);
            var round = new Vector2(rim[i].Distance, widest * MathF.Tau * j / facets);
            var uv = MathF.Abs(normal.Y) > 0.999f ? new(position.X, position.Z)
                : Materials.IsCoursed(material) ? new(round.Y, round.X) : round;
            return Point(target, position, new(normal.X * sin, normal.Y, normal.X * cos), patch + uv);
        });
        return this;
    }

    /// <summary>A closed cylinder standing on this point; a cone if its top differs.</summary>
    public Shaper Cylinder(float radius, float height, float? topRadius = null) =>
        Lathe((0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    /// <summary>A closed cylinder from this point along +Z: knobs, dials, barrels, wheels.</summary>
    public Shaper Disc(float radius, float depth)
    {
        Turn(90, 0, 0).Cylinder(radius, depth);
        return this;
    }

    /// <summary>A closed cylinder between two points.</summary>
    public Shaper Rod(Vector3 from, Vector3 to, float radius)
    {
        var along = (to - from).Normalized();
        At(from).Turn(Rot.Look(along, MathF.Abs(along.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY))
            .Disc(radius, Vector3.Distance(from, to));
        return this;
    }

    /// <summary>Centred on this point. Scale the pen for an ellipsoid.</summary>
    public Shaper Sphere(float radius)
    {
        int rings = Math.Max(4, SidesFor(radius) / 2);
        var (target, patch, facets) = (Target, FreshPatch(), SidesFor(radius));
        target.Grid(rings + 1, facets + 1, (i, j) =>
        {
            float up = MathF.PI * i / rings, round = MathF.Tau * j / facets;
            var normal = new Vector3(MathF.Sin(up) * MathF.Sin(round), -MathF.Cos(up), MathF.Sin(up) * MathF.Cos(round));
            return Point(target, normal * radius, normal, patch + new Vector2(up, round) * radius);
        });
        return this;
    }

    /// <summary>A ring lying flat round this point, of a wire with the radius <paramref name="wire"/>.</summary>
    public Shaper Ring(float radius, float wire)
    {
        var (target, patch, facets, section) = (Target, FreshPatch(), Math.Max(SidesFor(radius), 10), wire < 0.02f ? 5 : 8);
        target.Grid(facets + 1, section + 1, (i, j) =>
        {
            float round = MathF.Tau * i / facets, about = MathF.Tau * j / section;
            var outward = new Vector3(MathF.Sin(round), 0, MathF.Cos(round));
            var normal = outward * MathF.Cos(about) + Vector3.UnitY * MathF.Sin(about);
            return Point(target, outward * radius + normal * wire, normal, patch + new Vector2(round * radius, about * wire));
        });
        return this;
    }

    /// <summary>An open-ended tube through the points as they are given.</summary>
    public Shaper Tube(float radius, params Vector3[] path) => Sweep(_ => radius, path);

    /// <summary>A tube whose corners are bent round, as on pipes, bed frames and handles.</summary>
    public Shaper Pipe(float radius, float bend, params Vector3[] path) => Tube(radius, Outline.Rounded(path, bend));

    /// <summary>A tube whose radius is a function of the way along it, from 0 to 1.</summary>
    public Shaper Sweep(Func<float, float> radius, params Vector3[] path)
    {
        var (target, patch, facets) = (Target, FreshPatch(), SidesFor(MathF.Max(radius(0), radius(0.5f))));
        var frames = Outline.Frames(path);
        target.Grid(path.Length, facets + 1, (i, j) =>
        {
            float about = MathF.Tau * j / facets, reach = radius(i / (path.Length - 1f));
            var normal = frames[i].Side * MathF.Cos(about) + frames[i].Up * MathF.Sin(about);
            return Point(target, path[i] + normal * reach, normal, patch + new Vector2(frames[i].Distance, about * reach));
        });
        return this;
    }

    /// <summary>Any surface, as a function of two numbers from 0 to 1, seen from both sides: sheets, drapes, leaves.</summary>
    public Shaper Sheet(int columns, int rows, Func<float, float, Vector3> surface)
    {
        Skin(columns, rows, surface, 1);
        return Skin(columns, rows, surface, -1);
    }

    /// <summary>A plump box centred on this point: pillows, sacks, upholstery. Squareness runs from 0 (an egg) to 1 (a box).</summary>
    public Shaper Cushion(float width, float height, float depth, float squareness = 0.65f)
    {
        static float Bulge(float value, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
        var half = new Vector3(width, height, depth) / 2;
        var (target, patch, power) = (Target, FreshPatch(), Math.Clamp(1 - squareness, 0.05f, 1));
        target.Grid(7, 17, (i, j) =>
        {
            float up = MathF.PI * i / 6, round = MathF.Tau * j / 16, girth = i % 6 == 0 ? 0 : MathF.Sin(up);
            var ball = new Vector3(girth * MathF.Sin(round), -MathF.Cos(up), girth * MathF.Cos(round));
            var position = new Vector3(Bulge(ball.X, power), Bulge(ball.Y, power), Bulge(ball.Z, power)) * half;
            var normal = new Vector3(Bulge(ball.X, 2 - power), Bulge(ball.Y, 2 - power), Bulge(ball.Z, 2 - power)) / half;
            return Point(target, position, normal, patch + new Vector2(position.X + position.Y * 0.7f, position.Z + position.Y * 0.7f));
        });
        return this;
    }

    /// <summary>A <see cref="Sheet"/> seen from one side only: from above, when its first number runs east and its second north.</summary>
    public Shaper Cover(int columns, int rows, Func<float, float, Vector3> surface) => Skin(columns, rows, surface, -1);

    private Shaper Skin(int columns, int rows, Func<float, float, Vector3> surface, float facing)
    {
        const float Nudge = 0.01f;
        var target = Target;
        var size = new Vector2(Vector3.Distance(surface(0, 0.5f), surface(0.5f, 0.5f)),
            Vector3.Distance(surface(0.5f, 0), surface(0.5f, 0.5f))) * 2;
        target.Grid(columns + 1, rows + 1, (i, j) =>
        {
            float u = (float)i / columns, v = (float)j / rows;
            var across = surface(MathF.Min(u + Nudge, 1), v) - surface(MathF.Max(u - Nudge, 0), v);
            var along = surface(u, MathF.Min(v + Nudge, 1)) - surface(u, MathF.Max(v - Nudge, 0));
            return Point(target, surface(u, v), Vector3.Cross(across.Normalized(), along.Normalized()) * facing, new Vector2(u, v) * size);
        });
        return this;
    }
}
