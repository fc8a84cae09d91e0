namespace Quillan.Utility;

public static partial class Utilities
{
    public static Camera? MainPlayerCamera() => ScriptManager.InstanceOrNone?.MainCamera;

    public static bool IsPlayer(this Collider collider) => collider.Owner.Tag == "Player";

    /// <summary>The ray under the crosshair.</summary>
    public static Ray AimRay(this Camera camera) => camera.ViewportRay(new Vector2(0.5f));

    /// <summary>Whatever the crosshair rests on within reach, if anything.</summary>
    public static SceneObject? AimedObject(this Camera camera, float reach, LayerMask layers) =>
        Cast.Ray(camera.AimRay(), out var hit, reach, layers) ? hit.Object : null;
}
