/*
 * Turns a valve one way, from 0 to 1, and raises InteractEvent when it is fully turned. Whoever
 * holds it calls TurnValve each frame, while StepValve, run from OnFrame, watches rotateValue and
 * spaces out the turning sounds.
 */
namespace Vantor.Systems;

public sealed partial class DynamicObject
{
    public SoundClip[] valveTurnSounds = [];
    public float valveSoundAfter;

    /// <summary>Degrees a frame.</summary>
    public float valveTurnSpeed;
    public Type_Axis turnAxis;

    /// <summary>How far the valve has been turned, 0 to 1.</summary>
    public float rotateValue;

    private readonly RandomHelper rand = new();
    private bool valveInvoked;
    private float untilValveSound;

    /// <summary>One frame of turning.</summary>
    public void TurnValve(float progress)
    {
        if (rotateValue < 1)
        {
            var angles = Vector3.Zero;
            angles[(int)turnAxis] = -valveTurnSpeed;
            Owner.Rotate(angles);
            rotateValue = Scalar.MoveTowards(rotateValue, 1, progress);
        }
    }

    private void StepValve()
    {
        // valveInvoked is not saved, so a valve loaded as fully turned into a fresh scene raises
        // its event again.
        if (rotateValue >= 1 && !valveInvoked)
        {
            valveInvoked = true;
            InteractEvent.Invoke();
        }

        // Letting go clears the wait, so the next grip is heard at once.
        untilValveSound = isHolding ? untilValveSound - Clock.Delta : 0;
        if (isHolding && rotateValue < 1 && untilValveSound <= 0 && valveTurnSounds.Length > 0)
        {
            untilValveSound = valveSoundAfter;
            PlaySound(rand.Pick(valveTurnSounds), m_Volume);
        }
    }
}
