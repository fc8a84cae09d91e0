namespace Sablemoor.Content;

// What is built into a room: stairs, floors, rails, beams and pipes.
public sealed partial class Room
{
    private const float Riser = 0.18f;
    private const float RailHeight = 0.95f;

    /// <summary>A flight whose bottom step has the middle of its front edge at (x, y, z), and which climbs towards a wall.</summary>
    public void Stairs(float x, float z, Side towards, float width, float rise, float run, Material material, float y = 0,
        Material? runner = null)
    {
        int steps = (int)MathF.Ceiling(rise / Riser - 0.01f);
        float tread = run / steps, riser = rise / steps;
        Draw(m =>
        {
            var flight = m.With(material).At(x, y, z).Turn(0, towards.Yaw, 0);
            for (int step = 1; step <= steps; step++)
            {
                var pen = flight.At(0, 0, (step - 0.5f) * tread).Shade(m.Vary(0.85f, 1));
                pen.Shade(0.7f).Block(width, step * riser - 0.04f, tread, 0);
                pen.At(0, step * riser - 0.02f, -0.012f).Box(width + 0.03f, 0.04f, tread + 0.024f, 0.012f);
                if (runner is not null)
                    DressStep(pen, step, new Vector3(width, riser, tread), runner);
                pen.Solid(width, (step - 1) * riser + 0.01f, tread);
            }

            // Feet meet a slope through the noses of the steps, so the view glides.
            Slope(flight.At(0, 0, -tread), rise, run).Solid(width, 0.1f, MathF.Sqrt(rise * rise + run * run));
            flight.At(0, rise - riser, run - tread / 2).Solid(width, riser, tread);
        }, material);
    }

    /// <summary>As <see cref="Stairs"/>, but smooth: a bank, a chute.</summary>
    public void Ramp(float x, float z, Side towards, float width, float rise, float run, Material material, float y = 0) => Draw(m =>
    {
        var foot = m.With(material).At(x, y, z).Turn(0, towards.Yaw, 0);
        foot.Turn(0, -90, 0).Extrude(width, (0, 0), (run, 0), (run, rise));
        Slope(foot, rise, run).Solid(width, 0.1f, MathF.Sqrt(rise * rise + run * run));
    }, material);

    /// <summary>A raised part of the floor, centred on (x, z).</summary>
    public void Platform(float x, float z, float width, float depth, float height, Material material) =>
        Draw(m => m.With(material).At(x, 0, z).Block(width, height, depth, 0.02f).Solid(width, height, depth), material);

    /// <summary>A floor on joists, with room to walk beneath it.</summary>
    public void Balcony(float x, float z, float width, float depth, float height, Material material) => Draw(m =>
    {
        var deck = m.With(material).At(x, height - 0.1f, z).Block(width, 0.1f, depth, 0).Solid(width, 0.1f, depth);
        foreach (var edge in Timber(deck).Around(2))
            edge.At(0, -0.22f, depth / 2 - 0.04f).Block(width, 0.3f, 0.12f).At(0, 0.27f, 0.02f).Block(width, 0.056f, 0.16f, 0.02f);

        foreach (var joist in Timber(deck).At(0, -0.16f, 0).Row((int)(width / 0.7f), 0.7f))
            joist.Block(0.1f, 0.16f, depth - 0.1f, 0);
    }, material);

    /// <summary>A guard rail between two points of the floor, in turned wood or in iron pipe.</summary>
    public void Railing(Vector3 from, Vector3 to, bool iron = false) => Draw(m =>
    {
        if (iron)
            DrawPipeRail(m.With(Materials.Iron), from, to);
        else
            DrawBalustrade(m.With(Materials.DarkWood), from, to);
        m.At((from + to) / 2).Turn(Rot.Look((to - from).Normalized(), Vector3.UnitY)).Solid(0.08f, 1.05f, Vector3.Distance(from, to));
    });

    /// <summary>Beams on corbels under the ceiling, running from that wall to the one opposite.</summary>
    public void Beams(Side from, int count, Material material, float depth = 0.26f) => Draw(m =>
    {
        float span = MathF.Abs(Vector3.Dot(Size, from.Outward));
        foreach (var beam in m.With(material).Shade(0.8f).At(0, Size.Y - depth, 0).Turn(0, from.Yaw, 0).Row(count, LengthOf(from) / count))
        {
            beam.Block(depth * 0.75f, depth, span, 0.018f);
            foreach (var end in beam.Turn(0, 90, 0).BothSides())
            {
                end.At(-span / 2, 0, 0)
                    .Extrude(depth * 0.6f, (0, 0), (0.34f, 0), (0.32f, -0.08f), (0.17f, -0.13f), (0.09f, -0.3f), (0, -0.34f));
            }
        }
    });

    /// <summary>Arches on shallow piers that carry the ceiling from that wall to the one opposite, at these places along it.</summary>
    public void Arches(Side from, Material material, float spring, float rise, params float[] places) => Draw(m =>
    {
        const int Stones = 7;
        const float Pier = 0.14f, Thickness = 0.42f;
        float half = MathF.Abs(Vector3.Dot(Size, from.Outward)) / 2;
        var curve = Enumerable.Range(0, Stones + 1).Select(i => MathF.SinCos(i * MathF.PI / 2 / Stones))
            .Select(turn => (X: (half - Pier) * turn.Sin, Y: spring + rise * turn.Cos)).ToArray();
        foreach (var side in places.SelectMany(along => m.With(material).At(from.Along * along).Turn(0, from.Yaw + 90, 0).BothSides()))
        {
            side.Extrude(Thickness, [.. curve, (half, spring), (half, Size.Y), (0, Size.Y)]);
            side.At(half - Pier / 2, 0, 0).Block(Pier, spring, Thickness, 0);
            var dressed = side.With(Materials.Concrete);
            dressed.Shade(0.7f).At(half - 0.1f, spring - 0.14f, 0).Block(0.24f, 0.14f, Thickness + 0.12f);
            foreach (var (a, b) in curve.Zip(curve.Skip(1)))
            {
                var (middle, run) = (new Vector2(a.X + b.X, a.Y + b.Y) / 2, new Vector2(b.X - a.X, b.Y - a.Y));
                dressed.Shade(m.Vary(0.55f, 0.8f)).At(middle.X, middle.Y, 0).Turn(0, 0, float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)))
                    .At(0, -0.02f, 0).Block(run.Length() - 0.012f, 0.2f, Thickness + 0.05f, 0);
            }
        }
    });

    /// <summary>Pipes on brackets along the whole of a wall, the thickest on top.</summary>
    public void Pipes(Side side, float y, int count = 2, float radius = 0.05f) => Draw(m =>
    {
        pipedWalls.Add(side);
        float length = LengthOf(side);
        int joints = Math.Max(1, (int)(length / 2.2f));
        for (int i = 0; i < count; i++)
        {
            float bore = radius / (1 + i * 0.5f);
            var pipe = OnWall(m, side).At(0, y - i * radius * 3.2f, radius + 0.06f).With(i % 2 == 0 ? Materials.Rust : Materials.Copper);
            pipe.Tube(bore, new(-length / 2, 0, 0), new(length / 2, 0, 0));
            foreach (var joint in pipe.With(Materials.Iron).Row(joints, length / joints))
            {
                joint.Sides(8).Rod(new(-0.03f, 0, 0), new(0.03f, 0, 0), bore * 1.35f).At(0, 0, -radius / 2 - 0.03f)
                    .Box(0.03f, 0.016f, radius + 0.06f);
            }
        }
    });

    /// <summary>A square pier from floor to ceiling, with a base and a capital.</summary>
    public void Pillar(float x, float z, Material material, float width = 0.45f) => Draw(m =>
    {
        var pier = m.With(material).At(x, 0, z).Block(width, Size.Y, width, 0.03f).Solid(width, Size.Y, width).Shade(0.8f);
        pier.Block(width + 0.12f, 0.28f, width + 0.12f, 0.035f);
        pier.At(0, Size.Y - 0.3f, 0).Block(width + 0.08f, 0.14f, width + 0.08f, 0.03f).At(0, 0.14f, 0)
            .Block(width + 0.2f, 0.16f, width + 0.2f, 0.03f);
        Shadow(m.At(x, 0, z), width * 1.4f + 0.5f);
    }, material);

    /// <summary>Gives a step of a grand stair its panelled flanks, its length of carpet, and the rod that holds that.</summary>
    private static void DressStep(Shaper foot, int step, Vector3 size, Material runner)
    {
        var (width, riser, tread) = (size.X, size.Y, size.Z);
        foreach (var flank in foot.BothSides().Where(_ => step > 3))
            flank.At(width / 2, step * riser / 2 - 0.05f, 0).Turn(0, 90, 0).Field(tread - 0.04f, step * riser - 0.5f, 0.02f, 0.03f);
        foot.With(runner).At(0, (step - 1) * riser, -0.016f).Block(width * 0.62f, riser + 0.008f, tread + 0.026f, 0.014f);
        foot.With(Materials.Brass).At(0, (step - 1) * riser + 0.018f, -tread / 2 - 0.035f)
            .Tube(0.007f, new(-width / 3, 0, 0), new(width / 3, 0, 0));
    }

    private static void DrawPipeRail(Shaper iron, Vector3 from, Vector3 to)
    {
        var lift = Vec.Up * RailHeight;
        foreach (var post in Posts(iron, from, to, widestBay: 1.1f))
            post.Cylinder(0.019f, RailHeight).At(lift).Sphere(0.034f);
        iron.Rod(from + lift, to + lift, 0.022f).Rod(from + lift / 2, to + lift / 2, 0.016f);
    }

    /// <summary>A newel at each end, and turned balusters between them, of which a few are missing.</summary>
    private static void DrawBalustrade(Shaper wood, Vector3 from, Vector3 to)
    {
        var lift = Vec.Up * RailHeight;
        var posts = Posts(wood, from, to, widestBay: 0.19f);
        foreach (var post in posts)
        {
            if (post == posts[0] || post == posts[^1])
                post.Block(0.12f, 1.08f, 0.12f).At(0, 1.08f, 0).Block(0.16f, 0.035f, 0.16f).At(0, 0.1f, 0).Sphere(0.07f);
            else if (wood.Vary(0, 1) > 0.07f)
                post.Sides(5).Lathe((0.022f, 0), (0.016f, 0.14f), (0.036f, 0.3f), (0.015f, 0.6f), (0.02f, RailHeight));
        }

        wood.Bar(from + lift, to + lift, 0.08f, 0.06f, 0.02f).Bar(from + lift * 0.03f, to + lift * 0.03f, 0.07f, 0.06f);
    }

    private static Shaper[] Posts(Shaper pen, Vector3 from, Vector3 to, float widestBay)
    {
        int bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / widestBay);
        return [.. Enumerable.Range(0, bays + 1).Select(i => pen.At(Vector3.Lerp(from, to, (float)i / bays)))];
    }

    private static void Shadow(Shaper at, float size) => at.With(Decals.Shadow).At(0, 0.004f, 0).Turn(-90, 0, 0).Card(size, size);

    // A pen on which a slab 0.1 thick stands so that its top is the slope.
    private static Shaper Slope(Shaper foot, float rise, float run) =>
        foot.At(0, rise / 2, run / 2).Turn(-float.RadiansToDegrees(MathF.Atan2(rise, run)), 0, 0).At(0, -0.1f, 0);

    // What is walked on is a model of its own, so that it has its own surface tag.
    private void Draw(Action<Shaper> draw, Material material)
    {
        var part = Spot(material.Name, 0, 0, 0);
        var model = new Model(part.Name, draw);
        model.AttachTo(part);
        model.AddSolids(part);
    }
}
