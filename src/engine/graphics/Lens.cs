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

    /// <summary>A parallel view of the box of the given half size around <paramref name="center"/>.</summary>
    public static Lens Parallel(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, Matrix4x4.CreateScale(Vector3.One / halfSize), -halfSize.Z, halfSize.Z);
}
