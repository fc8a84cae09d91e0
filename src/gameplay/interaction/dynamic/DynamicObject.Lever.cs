namespace Vantor.Systems;

public sealed partial class DynamicObject
{
    /// <summary>The angle from which a dragged lever counts as up.</summary>
    public float stopAngle;
    public bool lockOnUp;
    public SoundClip? LeverUpSound;

    /// <summary>A dragged lever only logs its angle.</summary>
    public bool DebugAngle;

    public bool isUp;

    /// <summary>The lever is held up, or locked there.</summary>
    public bool Hold;

    private bool invokeUp;
    private bool isPlayed;
    private bool isThrowing;

    private void StepLever()
    {
        Angle = PoseAngle;
        if (IsDragged)
        {
            StepDraggedLever();
        }
        else if (isUp && !isInvoked && !isOpened)
        {
            isOpened = true;
            Run(ThrowLever(sound: null));
        }
    }

    private void StepDraggedLever()
    {
        HoldLeverBody();
        if (DebugAngle)
        {
            Log.Info($"Angle: {Angle}");
            return;
        }

        bool up = Scalar.DeltaAngle(stopAngle, Angle) >= 0;
        (up ? InteractEvent : DisabledEvent).Invoke();
        if (up && !isPlayed)
            PlaySound(LeverUpSound, 1);

        isPlayed = invokeUp = isUp = Hold = up;
        isInvoked = true;
    }

    /// <summary>A lever held up stands still, or at least does not fall; one let go falls back down.</summary>
    private void HoldLeverBody()
    {
        if (body is not null)
        {
            body.IsKinematic = Hold && (lockOnUp || !isHolding);
            body.UseGravity = !Hold;
        }
    }

    /// <summary>An animated lever acts when its clip has ended.</summary>
    private IEnumerator<Wait> ThrowLever(SoundClip? sound)
    {
        isThrowing = true;
        while (IsAnimating)
            yield return Wait.NextFrame;

        PlaySound(sound, m_Volume);
        isUp = invokeUp = !invokeUp;
        isInvoked = true;
        isThrowing = false;
        (isUp ? InteractEvent : DisabledEvent).Invoke();
    }
}
