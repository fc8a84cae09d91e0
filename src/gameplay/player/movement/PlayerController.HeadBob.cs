/*
 * Picks the arm and camera clips that fit the player's motion and cross-fades to them.
 * SetUpHeadBob sets looping and clip speeds, BobOnGround then chooses by the measured speed, and
 * StillHeadBob serves the air and ladders. Either animation player may be null, and its half is
 * then skipped.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    private void SetUpHeadBob()
    {
        if (cameraHeadBob.cameraAnimations is { } camera)
        {
            camera.Wrap = WrapMode.Loop;
            camera[cameraHeadBob.cameraWalk].Speed = cameraHeadBob.walkAnimSpeed;
            camera[cameraHeadBob.cameraRun].Speed = cameraHeadBob.runAnimSpeed;
        }

        if (armsHeadBob.armsAnimations is { } arms)
        {
            arms.Wrap = WrapMode.Loop;
            arms.Stop();
            arms[armsHeadBob.armsWalk].Speed = armsHeadBob.walkAnimSpeed;
            arms[armsHeadBob.armsRun].Speed = armsHeadBob.runAnimSpeed;
            arms[armsHeadBob.armsBreath].Speed = armsHeadBob.breathAnimSpeed;
        }
    }

    private void BobOnGround()
    {
        if (shakeCamera)
            return;

        // The thresholds are the speed settings, so at the defaults a walk bobs above 2 and a run
        // above 3. A speed that no branch takes, such as exactly 2, or 2.5 while running, starts
        // no clip and leaves the last one playing.
        if (steadyArms)
            StillHeadBob();
        else if (isRunning && velMagnitude > basicSettings.walkSpeed)
            Bob(armsHeadBob.armsRun, cameraHeadBob.cameraRun);
        else if (!isRunning && velMagnitude > basicSettings.crouchSpeed)
            Bob(armsHeadBob.armsWalk, cameraHeadBob.cameraWalk);
        else if (velMagnitude < basicSettings.crouchSpeed)
            Bob(armsHeadBob.armsBreath, cameraHeadBob.cameraIdle);
    }

    private void StillHeadBob() => Bob(armsHeadBob.armsIdle, cameraHeadBob.cameraIdle);

    private void Bob(string armsClip, string cameraClip)
    {
        armsHeadBob.armsAnimations?.CrossFade(armsClip);
        cameraHeadBob.cameraAnimations?.CrossFade(cameraClip);
    }

    /// <summary>On death the camera may move to the ragdoll and leave its head bob behind.</summary>
    private void HideAbandonedHeadBob()
    {
        if (cameraHeadBob.cameraAnimations is { Owner.Children.Count: 0 } camera)
            camera.Owner.Active = false;
    }
}
