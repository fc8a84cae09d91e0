/*
 * Holds an object's pose relative to its parent and derives the world pose from it when asked.
 * Local setters pass through Change, which marks the object and all below it stale; world setters
 * first convert to local values through the parent. World getters go through Fresh, which
 * recomputes a stale pose after bringing the parents up to date.
 */
namespace Vantor.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. Below a stale object every object is stale.
    private bool stale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    /// <summary>Raised when the world pose goes stale, and not again until it has been read. A listener must only take note.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value, value.IsFinite(), "position");
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Measured before normalizing, so that NaN or infinite input is still refused by
            // Change. A length of 2 gives 4 and is normalized; an all-zero quaternion becomes the
            // identity; tiny rounding drift is left alone.
            float lengthSquared = value.LengthSquared();
            if (MathF.Abs(lengthSquared - 1) > 1e-5f)
                value = lengthSquared > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Change(ref localRotation, value, float.IsFinite(lengthSquared), "rotation");
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value, value.IsFinite(), "scale");
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    /// <summary>The product of the scales down to here, which ignores any shear.</summary>
    public Vector3 WorldScale => Fresh().worldScale;
    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;
    public Vector3 Forward => DirectionToWorld(Vec.Forward);
    public Vector3 Right => DirectionToWorld(Vec.Right);
    public Vector3 Up => DirectionToWorld(Vec.Up);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Fresh().worldMatrix);

    /// <summary>
    /// Undoes each ancestor's pose from the root down, without the cached matrix, so a zero scale
    /// needs no matrix inverse. At position 1 with scale 2 and no rotation, 5 becomes (5 - 1) / 2 =
    /// 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Unscale(localRotation.Inverse().Apply((Parent?.PointToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>
    /// Uses rotation alone, so neither position nor scale affects a direction.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Apply(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse().Apply(direction);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() is var direction && direction != Vector3.Zero)
            Rotation = Rot.Look(direction);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Rot.Euler(angles);

    /// <summary>Turns about a direction of the world.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rot.AngleAxis(degrees, worldAxis) * Rotation;

    /// <summary>
    /// Divides axis by axis and gives 0 where the scale is 0, instead of infinity or NaN: (6, 4, 1)
    /// by (2, 0, 1) gives (3, 0, 1).
    /// </summary>
    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, v / scale);

    /// <summary>
    /// Needs the new Parent in place and values read before the move. A world scale of 6 under a
    /// parent of scale 2 becomes a local 3.
    /// </summary>
    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private void Change<T>(ref T part, T value, bool finite, string what) where T : struct, IEquatable<T>
    {
        if (!finite)
        {
            Log.Error($"The {what} of {Path} cannot be set to {value}.");
        }
        else if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // Stopping here relies on everything below being stale already, which holds because
        // working out a pose freshens the parent first.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkMoved();
        Moved?.Invoke();
    }

    private SceneObject Fresh()
    {
        if (stale)
            WorkOutWorldPose();
        return this;
    }

    private void WorkOutWorldPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows makes scale act before rotation; the translation is set afterwards and
        // stays unscaled.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        var parent = Parent?.Fresh();
        // Points are row vectors, so the local matrix comes first. A child at 3 under an unrotated
        // parent at 10 with scale 2 lands at 3 * 2 + 10 = 16.
        worldMatrix = parent is null ? local : local * parent.worldMatrix;
        worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
        worldScale = parent is null ? localScale : parent.worldScale * localScale;
        stale = false;
    }
}
