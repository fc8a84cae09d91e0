namespace Sablemoor.Content;

// Standing, hanging and lighting things.
public sealed partial class Room
{
    private const float SkirtingDepth = 0.035f;

    // Anything lower is stepped over, and would only snag feet and paths.
    private const float LowestObstacle = 0.2f;

    private readonly List<Action<Shaper>> drawings = [];

    /// <summary>
    /// Stands a model on the floor, or at a height. On the floor it is solid, unless told otherwise, and darkens the floor.
    /// </summary>
    public SceneObject Put(Model model, float x, float z, float yaw = 0, float y = 0, bool? solid = null)
    {
        var placed = Spot(model.Name, x, y, z, yaw);
        model.AttachTo(placed);
        bool standing = y == 0 && model.Bounds.Size.Y > LowestObstacle;
        if (solid ?? standing)
            model.AddSolids(placed);

        if (standing)
            Ground(model.Bounds, placed);

        return placed;
    }

    /// <summary>Stands a model with its back to a wall.</summary>
    public SceneObject Put(Model model, Side side, float along, float y = 0, float gap = 0, bool? solid = null)
    {
        var bounds = model.Bounds;
        if (bounds.Size.X > 0.4f && bounds.Size.Y < 2.2f)
            Stain(Decals.WallShadow, side, along, y + bounds.Center.Y - 0.1f, bounds.Size.X + 0.55f, bounds.Size.Y + 0.5f);

        var place = OnWall(side, along, y, SkirtingDepth + gap - model.Bounds.Min.Z);
        return Put(model, place.X, place.Z, side.Opposite.Yaw, y, solid);
    }

    /// <summary>Hangs a model on a wall by its origin, perhaps askew.</summary>
    public SceneObject Hang(Model model, Side side, float along, float y, float askew = 0)
    {
        var hung = Spot(model.Name, side, along, y, inset: 0.004f);
        hung.LocalEuler = new Vector3(0, side.Opposite.Yaw, askew);
        model.AttachTo(hung);
        KeepClear(side, along, y, model.Bounds);
        if (model.Bounds is { Size: { Z: > 0.02f } size } bounds)
            Stain(Decals.WallShadow, side, along, y + bounds.Center.Y - 0.04f, size.X * 1.2f + 0.1f, size.Y * 1.2f + 0.1f, askew);

        return hung;
    }

    /// <summary>Lays a model on the floor, pitched and rolled as if it had been knocked over.</summary>
    public SceneObject Topple(Model model, float x, float z, float yaw, float pitch = -90, float roll = 0)
    {
        var tipped = model.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Rot.Euler(pitch, 0, roll)));
        var placed = Spot(model.Name, x, -tipped.Min.Y, z, yaw);
        Ground(tipped, placed);
        placed.LocalEuler = new Vector3(pitch, yaw, roll);
        model.AttachTo(placed);
        if (tipped.Size.Y > LowestObstacle)
            model.AddSolids(placed);

        return placed;
    }

    /// <summary>Hangs a pair of curtains that stir in the draught at one of this room's windows.</summary>
    public void Curtains(Doorway window, uint color)
    {
        var cloth = Materials.Drape.Copy();
        (cloth.TwoSided, cloth.Color) = (true, Color.Hex(color));
        float reach = window.Gap.Width / 2 + 0.42f, top = window.Gap.Height + 0.26f;
        var pole = Model.Cached($"Curtain pole {reach}", m => m.With(Materials.Brass).Rod(new(-reach, 0, 0), new(reach, 0, 0), 0.014f)
            .At(reach, 0, 0).Sphere(0.03f).At(-2 * reach, 0, 0).Sphere(0.03f))
            .Place(window.Anchor, new(0, top, -Wall / 2 - 0.2f), new(0, 180, 0));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var curtain = pole.AddChild(side < 0 ? "Left curtain" : "Right curtain", new Vector3(side * (reach - 0.36f), 0, 0));
            curtain.Add(new MeshView { Materials = [cloth] });
            curtain.Add(new Cloth { Size = new Vector2(0.62f, top + 0.55f) });
            curtain.Add<PreventFromStopMoving>();
        }
    }

    /// <summary>A mark from <see cref="Decals"/> on the floor.</summary>
    public void Stain(Material decal, float x, float z, float width, float length, float yaw = 0, float y = 0) =>
        Draw(m => m.With(decal).At(x, y + 0.004f, z).Turn(-90, yaw + 180, 0).Card(width, length));

    /// <summary>A mark on a wall, centred at that height.</summary>
    public void Stain(Material decal, Side side, float along, float y, float width, float height, float askew = 0) =>
        Draw(m => OnWall(m, side, along).With(decal).At(0, y, 0.003f).Turn(0, 0, askew).Card(width, height));

    /// <summary>Adds shapes of your own to the room's fabric. What the pen declares solid collides.</summary>
    public void Draw(Action<Shaper> draw) => drawings.Add(draw);

    /// <summary>The pen moved to the foot of a wall, with +Z pointing into the room.</summary>
    public Shaper OnWall(Shaper pen, Side side, float along = 0) => pen.At(OnWall(side, along, 0, 0)).Turn(0, side.Opposite.Yaw, 0);

    public Lamp Lamp(Fixture fixture, float x, float z, float? y = null, bool lit = true, float yaw = 0) =>
        fixture.Install(Spot(fixture.Body.Name, x, y ?? Size.Y, z, yaw), lit);

    public Lamp Lamp(Fixture fixture, Side side, float along, float y = 2.1f, bool lit = true) =>
        fixture.Install(Spot(fixture.Body.Name, side, along, y), lit);

    /// <summary>The moonlight that a window scatters into the room, or any other light without a lamp.</summary>
    public Light Glow(float x, float y, float z, uint color = 0x7C9CD0, float intensity = 0.35f, float range = 7) =>
        Spot("Glow", x, y, z).Add(new Light { Color = Color.Hex(color), Intensity = intensity, Range = range });

    private void Ground(Bounds footprint, SceneObject placed)
    {
        var middle = placed.LocalPosition + placed.LocalRotation.Apply(footprint.Center);
        Stain(Decals.Shadow, middle.X, middle.Z, footprint.Size.X * 1.25f + 0.2f, footprint.Size.Z * 1.25f + 0.2f, placed.LocalEuler.Y);
    }
}
