namespace Vantor.Tools;

public static class CameraUtilities
{
    /// <summary>Scales each axis by its own factor.</summary>
    public static Vector3 MultiplyVectors(Vector3 v, Vector3 w) => v * w;
}
