/*
 * Passes clicks to the padlock in a parent object and turns the dial smoothly after them. Interact
 * moves the target at once and OnFrame lets the shown angle follow, so the code changes before the
 * dial has finished turning.
 */
namespace Vantor.Systems;

/// <summary>One dial of a <see cref="NumberPadlock"/>. A click turns it on by one digit.</summary>
public sealed class NumberPadlockDigits : Component
{
    public int digitIndex;
    public RotateAround rotateAround;

    private NumberPadlock? numberPadlock;
    private float nextDigitRot;
    private float angle;
    private float velocity;

    /// <summary>
    /// The values index the Euler components, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    public enum RotateAround
    {
        X,
        Y,
        Z,
    }

    private bool isUsable => numberPadlock is not { isUnlocked: true };

    public void Interact()
    {
        if (numberPadlock is not null && isUsable)
        {
            numberPadlock.InteractDigit(digitIndex);
            nextDigitRot += numberPadlock.DigitRotateAngle;
        }
    }

    protected override void OnCreated() => numberPadlock = GetInParents<NumberPadlock>();

    protected override void OnFrame()
    {
        if (numberPadlock is null || angle == nextDigitRot)
            return;

        // The target grows with the clicks, so the goal is taken from the present angle: from 324
        // towards 360 the difference is 36.
        float nearestTarget = angle + Scalar.DeltaAngle(angle, nextDigitRot);
        angle = Scalar.SmoothDamp(angle, nearestTarget, ref velocity, Clock.Delta * numberPadlock.RotateSpeed);
        var euler = Vector3.Zero;
        euler[(int)rotateAround] = angle;
        Owner.LocalEuler = euler;
    }
}
