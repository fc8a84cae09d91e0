namespace Vantor.Engine.Graphics;

/// <summary>
/// A doorway, window or hatch: a rectangle in the object's XY plane, centred on it, in the middle of the wall. It joins
/// whatever lies half a metre to either side, a room or the outdoors. Moonlight only enters rooms that open to the outdoors.
/// </summary>
public sealed class Portal : Component
{
    private const float ShutTolerance = 0.002f;

    private Matrix4x4? shutPose;

    public Vector2 Size { get; set; } = new(1, 2);

    /// <summary>A solid door leaf. While it is active and still in the pose it was built in, nothing passes.</summary>
    public SceneObject? Door { get; set; }

    public bool IsOpen => !Door.Exists() || !Door!.IsActiveInScene || shutPose is not { } shut || Differs(Door.WorldMatrix, shut);

    protected override void OnEnabled()
    {
        shutPose ??= Door?.WorldMatrix;
        Scenery.Current.Rooms.Add(this);
    }

    protected override void OnDisabled() => Scenery.Current.Rooms.Remove(this);

    private static bool Differs(in Matrix4x4 a, in Matrix4x4 b) =>
        Vector4.DistanceSquared(a.Z, b.Z) + Vector4.DistanceSquared(a.W, b.W) > ShutTolerance * ShutTolerance * 25;
}
