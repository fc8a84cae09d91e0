/*
 * Tilts and shifts the main camera for leaning and narrows the view for zooming. In each frame the
 * input goes into three flags, WantedLean turns two of them into a direction after a wall test,
 * and Lean and Zoom move the cameras one step on from where they stand. The held weapon overwrites
 * the public zoom values and wallHit, so OnCreated copies the starting values for ResetDefaults to
 * put back.
 */
namespace Vantor.Player;

/// <summary>Leans the camera round corners and zooms it.</summary>
public sealed class PlayerFunctions : Component
{
    public enum LeanDirections
    {
        Normal,
        Left,
        Right,
    }

    public LayerMask LeanMask;
    public float LeanRay;
    public float LeanAngle;
    public float LeanPos;
    public float LeanSpeed;
    public float LeanBackSpeed;

    /// <summary>A wall this close keeps the player upright.</summary>
    public float LeanBackDistance;

    /// <summary>Smoothing times, in frames.</summary>
    public float ZoomSmooth = 10;
    public float UnzoomSmooth = 5;

    public float NormalFOV;
    public float ZoomFOV;
    public bool zoomEnabled = true;
    public bool wallHit;
    public SceneObject inventoryDropPos = null!;

    private Camera MainCamera = null!;
    private Camera? WeaponCamera;
    private bool ZoomKey;
    private bool LeanLeft;
    private bool LeanRight;
    private float defaultFOV;
    private float defaultZoomFOV;
    private float defaultZoomSmooth;
    private float defaultUnzoomSmooth;
    private float zoomVelCam;
    private float zoomVelWeap;

    /// <summary>
    /// Relies on the copies made in OnCreated; called earlier it would load zeros. It leaves
    /// wallHit alone, so SetZoomFOV clears that separately.
    /// </summary>
    public void ResetDefaults() =>
        (NormalFOV, ZoomFOV, ZoomSmooth, UnzoomSmooth) = (defaultFOV, defaultZoomFOV, defaultZoomSmooth, defaultUnzoomSmooth);

    /// <summary>One frame's step towards a lean.</summary>
    public void Lean(LeanDirections direction)
    {
        float side = direction == LeanDirections.Left ? -1 : direction == LeanDirections.Right ? 1 : 0;
        float rollSpeed = direction == LeanDirections.Normal ? LeanBackSpeed : LeanSpeed;
        SceneObject camera = MainCamera.Owner;
        // Starts from the present rotation, so a lean can be reversed halfway. A lean to the
        // right, with side 1 and a LeanAngle of 8, is a roll of -8.
        camera.LocalRotation = Rot.Slerp(camera.LocalRotation, Rot.Euler(0, 0, -side * LeanAngle), Clock.Delta * rollSpeed);
        camera.LocalPosition = Vec.Lerp(camera.LocalPosition, Vec.Right * (side * LeanPos), Clock.Delta * LeanSpeed);
    }

    protected override void OnCreated() =>
        (defaultFOV, defaultZoomFOV, defaultZoomSmooth, defaultUnzoomSmooth) = (NormalFOV, ZoomFOV, ZoomSmooth, UnzoomSmooth);

    protected override void OnFirstFrame()
    {
        ScriptManager scripts = Require<ScriptManager>();
        MainCamera = scripts.MainCamera;
        WeaponCamera = scripts.ArmsCamera;
    }

    protected override void OnFrame()
    {
        // Until input is ready the flags keep their last values, at first false, and the camera
        // still settles.
        if (InputHandler.InputIsInitialized)
            (LeanLeft, LeanRight, ZoomKey) = (IsHeld("LeanLeft"), IsHeld("LeanRight"), InputHandler.ReadButton("Zoom"));

        Lean(WantedLean());
        Zoom(zoomEnabled && !wallHit && ZoomKey);
    }

    private static bool IsHeld(string action) => InputHandler.IsActionExist(action) && InputHandler.ReadButton(action);

    private LeanDirections WantedLean()
    {
        if (!LeanRight && !LeanLeft)
            return LeanDirections.Normal;

        // The ray starts at the parent, which Lean does not move; measured from the camera, the
        // distance would change during the lean. With both keys held, right wins.
        SceneObject neck = MainCamera.Owner.Parent!;
        bool blocked = Cast.Ray(neck.Position, LeanRight ? neck.Right : -neck.Right, out Hit wall, LeanRay, LeanMask)
            && wall.Distance <= LeanBackDistance;
        return blocked ? LeanDirections.Normal : LeanRight ? LeanDirections.Right : LeanDirections.Left;
    }

    private void Zoom(bool zoomed)
    {
        float target = zoomed ? ZoomFOV : NormalFOV;
        // A count of frames becomes a time: 10 frames of 0.02 seconds make 0.2 seconds.
        float smoothTime = (zoomed ? ZoomSmooth : UnzoomSmooth) * Clock.Delta;
        MainCamera.FieldOfView = Scalar.SmoothDamp(MainCamera.FieldOfView, target, ref zoomVelCam, smoothTime);
        WeaponCamera?.FieldOfView = Scalar.SmoothDamp(MainCamera.FieldOfView, target, ref zoomVelWeap, smoothTime);
    }
}
