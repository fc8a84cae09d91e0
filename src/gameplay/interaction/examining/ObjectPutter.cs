/*
 * Moves and turns an object from where it is to a given pose in two routines of separate length,
 * both started by Put. OnFrame waits until both have arrived, then finishes and removes the
 * component, which until then keeps ExamineManager from lifting the object again.
 */
using RigidbodyExamine = Vantor.Player.ExamineManager.RigidbodyExamine;

namespace Vantor.Systems;

/// <summary>Glides an examined object back to its place, gives it back to physics, and removes itself.</summary>
public sealed class ObjectPutter : Component
{
    private bool isOnPosition;
    private bool isOnRotation;
    private Collider? col;
    private RigidbodyExamine[] rbe = [];

    public void Put(Vector3 position, Quaternion rotation, float putPositionTime, float putRotationTime, RigidbodyExamine[] rbExamine)
    {
        rbe = rbExamine;
        col = Owner.Get<Collider>();
        // Off during the glide, so the object does not collide with things on its way.
        col?.Enabled = false;
        var (startPosition, startRotation) = (Owner.Position, Owner.Rotation);
        Run(Glide(putPositionTime, t => Owner.Position = Vector3.Lerp(startPosition, position, t), () => isOnPosition = true));
        Run(Glide(putRotationTime, t => Owner.Rotation = Rot.Lerp(startRotation, rotation, t), () => isOnRotation = true));
    }

    protected override void OnFrame()
    {
        // The bodies wait for both routines, as gravity would pull at an object still on its way.
        if (isOnPosition && isOnRotation)
        {
            col?.Enabled = true;
            Array.ForEach(rbe, static body => body.Restore());
            Destroy();
        }
    }

    private static IEnumerator<Wait> Glide(float seconds, Action<float> moveTo, Action arrive)
    {
        for (float t = 0; t < 1;)
        {
            // With 2 seconds and frames of 0.5, t runs 0.25, 0.5, 0.75, 1. A duration of zero or
            // less goes straight to 1 without dividing.
            t = seconds > 0 ? MathF.Min(1, t + Clock.Delta / seconds) : 1;
            moveTo(t);
            yield return Wait.NextFrame;
        }

        arrive();
    }
}
