namespace Vantor.Systems;

public sealed partial class DynamicObject
{
    private const float OpensAt = 2;
    private const float ClosesAt = 0.5f;

    public string knobAnim = "";
    public bool useJammedPlanks;
    public List<Body> Planks = [];

    /// <summary>Starts open, at <see cref="startingRotation"/>.</summary>
    public bool useSR;
    public Vector3 startingRotation;

    /// <summary>How fast a door that was let go loses its speed, in degrees a second each second.</summary>
    public float doorStopSpeed = 10;

    private float defaultAngle;

    /// <summary>Just restored from a save, and silent until it has settled.</summary>
    private bool load;

    /// <summary>Degrees from closed, positive in the way (or either of the ways) that the hinge opens.</summary>
    public float Opening => (Scalar.DeltaAngle(defaultAngle, Angle), Joint) switch
    {
        (var turned, { MinAngle: < -1, MaxAngle: > 1 } or null) => MathF.Abs(turned),
        (var turned, { MinAngle: < -1 }) => -turned,
        (var turned, _) => turned,
    };

    /// <summary>For the closing clip of an animated door.</summary>
    public void DoorCloseEvent() => PlaySound(Close, m_Volume);

    private void SetUpDoor()
    {
        if (IsDragged && Joint is null)
            Log.Error((Owner.Parent ?? Owner).Name + " requires Hinge Joint Component!");

        FreezeWhileLocked();
    }

    private void TakeStartingRotation()
    {
        if (useSR)
        {
            isOpened = true;
            Owner.LocalEuler = startingRotation;
        }
    }

    private void StepDoor()
    {
        Angle = PoseAngle;
        if (useJammedPlanks && GetLockStatus())
        {
            Planks.RemoveAll(static plank => !plank.IsKinematic);
            isLocked &= Planks.Count > 0;
        }

        if (!IsDragged || Joint is null)
            return;

        FreezeWhileLocked();
        if (!isHolding)
            Joint.MotorVelocity = Scalar.MoveTowards(Joint.MotorVelocity, 0, Clock.Delta * doorStopSpeed);

        if (!load)
            SoundByAngle();
    }

    private void FreezeWhileLocked()
    {
        if (IsDragged && Joint is not null && body is not null)
        {
            body.FreezeRotation = isLocked;
            Joint.UseLimits = !isLocked;
        }
    }

    private void SoundByAngle()
    {
        if (!isOpened && Opening >= OpensAt)
        {
            isOpened = true;
            PlaySound(Open, 1);
            PlayClip(knobAnim);
        }
        else if (isOpened && Opening <= ClosesAt)
        {
            isOpened = false;
            PlaySound(Close, 1);
        }
    }
}
