namespace Vantor.Engine.Graphics;

/// <summary>A point of view with its projection. Depth runs from -1 at the near plane to 1 at the far one.</summary>
public readonly record struct Lens(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection, float Near, float Far)
{
    public Matrix4x4 WorldToClip { get; } =
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static Lens Perspective(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float angle = float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 170));
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far);
        projection.M33 = (far + near) / (far - near);
        projection.M43 = -2 * far * near / (far - near);
        return new Lens(position, rotation, projection, near, far);
    }

    /// <summary>
    /// How much of the picture the outline of a box takes, from 0 to 1. A box that reaches from behind the near plane may fill
    /// it, so it counts as the whole picture.
    /// </summary>
    public float ShareOfPicture(in Bounds box)
    {
        Vector2 low = new(1), high = new(-1);
        int behind = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Lerp(box.Min, box.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
            var clip = Vector4.Transform(point, WorldToClip);
            if (clip.W < Near)
            {
                behind++;
                continue;
            }
            var onPicture = clip.AsVector2() / clip.W;
            (low, high) = (Vector2.Min(low, onPicture), Vector2.Max(high, onPicture));
        }
        if (behind > 0)
            return behind == 8 ? 0 : 1;
        var size = Vector2.Max(Vector2.Clamp(high, -Vector2.One, Vector2.One) - Vector2.Clamp(low, -Vector2.One, Vector2.One), default);
        return size.X * size.Y / 4;
    }

    /// <summary>A parallel view of the box of the given half size around <paramref name="center"/>.</summary>
    public static Lens Parallel(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, Matrix4x4.CreateScale(Vector3.One / halfSize), -halfSize.Z, halfSize.Z);
}
