/*
 * Turns the body after the view and bends the spine towards it. TurnBody, called from OnFrame,
 * either follows in steps, for a standing angled body, or eases towards localBodyAngle; it then
 * measures spineAngle, so the stepping works with the angle of the frame before. OnAfterAnimation
 * bends the bones once the animator has posed them. AnimateMovement sets bodyControl, which marks
 * a grounded player without movement input.
 */
namespace Vantor.Player;

public sealed partial class BodyAnimator
{
    /// <summary>Euler angles that correct how the model stands.</summary>
    public Vector3 bodyAngle;
    public float TurnSmooth;

    /// <summary>The standing body stays put, and only follows once the view has turned past a limit.</summary>
    public bool angledBody;
    public float rotateBodySpeed;
    public float minAngleBody;
    public float maxAngleBody;
    public float minBodyMaxDeadzone;
    public float maxBodyMaxDeadzone;

    public List<SpineBone> SpineBones = [];
    public Vector2 spineMaxRotation;
    public float aimWeight;
    public float minWeight = 0.1f;
    public float lookSmoothSpeed = 32;

    private bool bodyControl;

    /// <summary>The yaw, from the player's, that the moving body turns to.</summary>
    private float localBodyAngle;
    private float yBodyAngle;
    private float yBodyRotation;
    private float smoothBodyVelocity;
    private float spineAngle;
    private float smoothAimWeight;
    private float smoothAimVelocity;
    private Vector3 smoothLookAngle = Vector3.Zero;

    private float RootYaw => controller.Owner.Euler.Y;

    protected override void OnAfterAnimation()
    {
        if (death)
            return;

        // Skipped when the animator sits on Owner itself, where it would wipe the offset that
        // ShiftTowards eases.
        if (anim.Owner != Owner)
            anim.Owner.LocalPosition = Vector3.Zero;

        BendSpine();
        // The yaw is set in world terms, so the turning player does not carry a standing body
        // along.
        if (angledBody && bodyControl)
            Owner.Euler = Owner.Euler.WithY(yBodyRotation);
    }

    private void TurnBody()
    {
        if (angledBody && bodyControl && !controller.ladderReady)
        {
            FollowViewInSteps();
        }
        else
        {
            SetLocalYaw(Scalar.LerpAngle(Owner.LocalEuler.Y + bodyAngle.Y, localBodyAngle, Clock.Delta * TurnSmooth));
            if (angledBody)
            {
                // Kept up to date while moving, so that stepping starts from the body's present
                // heading.
                NoteHeading();
                mouseLook.SetClampRange(minBodyMaxDeadzone, maxBodyMaxDeadzone);
            }
        }

        Vector3 eyes = Owner.PointToLocal(cam.Position);
        // The camera's bearing seen from the body, 0 straight ahead: a local position of (1, 0, 1)
        // gives 45 before the clamp.
        spineAngle = Scalar.Clamp(Scalar.ToDegrees(MathF.Atan2(eyes.X, eyes.Z)), spineMaxRotation.X, spineMaxRotation.Y);
    }

    private void FollowViewInSteps()
    {
        if (spineAngle <= minBodyMaxDeadzone || spineAngle >= maxBodyMaxDeadzone)
        {
            // Writes both rotation and target, leaving no gap to ease.
            yBodyRotation = yBodyAngle = RootYaw - spineAngle - MathF.Sign(spineAngle) * MathF.Abs(maxBodyMaxDeadzone - maxAngleBody);
            SetTurning(spineAngle);
        }
        else if (spineAngle <= minAngleBody || spineAngle >= maxAngleBody)
        {
            // The target stays set after the spine angle falls back inside the limits, so a turn
            // once begun is finished.
            yBodyAngle = RootYaw;
            SetTurning(spineAngle);
        }

        // Takes the shorter way round: from 350 to 10 the target becomes 370.
        float target = yBodyRotation + Scalar.DeltaAngle(yBodyRotation, yBodyAngle);
        yBodyRotation = Scalar.SmoothDamp(yBodyRotation, target, ref smoothBodyVelocity, Clock.Delta * rotateBodySpeed);
    }

    private void SetLocalYaw(float yaw) => Owner.LocalEuler = bodyAngle.WithY(yaw);

    private void NoteHeading()
    {
        yBodyAngle = RootYaw;
        // Local yaw plus the player's yaw: 20 under 90 gives 110.
        yBodyRotation = Owner.LocalEuler.Y + yBodyAngle;
    }

    private void BendSpine()
    {
        var adjustedSpineEuler = new Vector3(0, spineAngle, 0);
        Vector3 look = Owner.LocalEuler + adjustedSpineEuler;
        for (int axis = 0; axis < 3; axis++)
            smoothLookAngle[axis] = Scalar.LerpAngle(smoothLookAngle[axis], look[axis], Clock.SmoothDelta * lookSmoothSpeed);

        // An aimWeight of 0 gives 1, 5 gives 0.5, and from 9 up the default minWeight of 0.1
        // holds.
        float weight = MathF.Max(1 - aimWeight / 10, minWeight);
        smoothAimWeight = Scalar.SmoothDamp(smoothAimWeight, weight, ref smoothAimVelocity, Clock.SmoothDelta * 4);
        Quaternion bend = Rot.Euler(smoothLookAngle).Inverse();
        foreach (SpineBone spine in SpineBones)
        {
            float share = smoothAimWeight * Scalar.Lerp(spine.WeightMin, spine.WeightMax, bend.X);
            spine.Bone.LocalRotation = Rot.Lerp(spine.Bone.LocalRotation, bend, share);
        }
    }

    public sealed record SpineBone(SceneObject Bone, float WeightMin, float WeightMax);
}
