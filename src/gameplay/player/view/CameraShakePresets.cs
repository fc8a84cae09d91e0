/*
 * Builds a new shake for each named effect through Make. The numbers are magnitude, roughness,
 * fade-in and fade-out, followed by the influence on position and on rotation.
 */
namespace Vantor.Player;

/// <summary>Ready shakes; every read makes a new one.</summary>
public static class CameraShakePresets
{
    public static CameraShakeInstance Scare => Make(3, 3, 0.1f, 2, new(0.15f, 0.15f, 0), Vector3.One);
    public static CameraShakeInstance Bump => Make(2.5f, 4, 0.1f, 0.75f, new(0.15f), Vector3.One);
    /// <summary>
    /// With no fade-in it starts at full strength. CameraShaker steps it twice a frame, so the 1.5
    /// fade-out lasts about 0.75 s.
    /// </summary>
    public static CameraShakeInstance Explosion => Make(5, 10, 0, 1.5f, new(0.25f), new(4, 1, 1));
    public static CameraShakeInstance Earthquake => Make(0.6f, 3.5f, 2, 10, new(0.25f), new(1, 1, 4));
    public static CameraShakeInstance BadTrip => Make(10, 0.15f, 5, 10, new(0, 0, 0.15f), new(2, 1, 4));
    public static CameraShakeInstance HandheldCamera => Make(1, 0.25f, 5, 10, Vector3.Zero, new(1, 0.5f, 0.5f));
    public static CameraShakeInstance Vibration => Make(0.4f, 20, 2, 2, new(0, 0.15f, 0), new(1.25f, 0, 4));
    public static CameraShakeInstance RoughDriving => Make(1, 2, 1, 1, Vector3.Zero, Vector3.One);

    /// <summary>
    /// Every preset passes a fade-out above zero, so it ends without a call to StartFadeOut.
    /// </summary>
    private static CameraShakeInstance Make(float magnitude, float roughness, float fadeIn, float fadeOut, Vector3 move, Vector3 turn) =>
        new(magnitude, roughness, fadeIn, fadeOut) { PositionInfluence = move, RotationInfluence = turn };
}
