namespace Vantor.Player;

/// <summary>Turns its object back to rest after any kick.</summary>
public sealed class StabilizeKickback : Component
{
    public float returnSpeed = 2;

    /// <summary>Kicks against <paramref name="offset"/>, so a positive x raises the view.</summary>
    public void ApplyKickback(Vector3 offset, float time, float returnSpeed)
    {
        this.returnSpeed = returnSpeed;
        Run(Kick(offset, time));
    }

    protected override void OnAfterAnimation() =>
        Owner.LocalRotation = Rot.Slerp(Owner.LocalRotation, Quaternion.Identity, Clock.Delta * returnSpeed);

    private IEnumerator<Wait> Kick(Vector3 offset, float time)
    {
        Quaternion start = Owner.LocalRotation;
        Quaternion end = start * Rot.Euler(-offset);
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / time;
            Owner.LocalRotation = Rot.Slerp(start, end, t);
            yield return Wait.NextFrame;
        }
    }
}
