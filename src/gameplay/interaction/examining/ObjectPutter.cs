namespace Vantor.Systems;

/// <summary>Glides an examined object back to its place, gives it back to physics, and removes itself.</summary>
public sealed class ObjectPutter : Component
{
    public void Put(Vector3 position, Quaternion rotation, float putPositionTime, float putRotationTime, RigidbodyExamine[] rbExamine) =>
        Run(Glide(position, rotation, putPositionTime, putRotationTime, rbExamine));

    private IEnumerator<Wait> Glide(Vector3 position, Quaternion rotation, float moveTime, float turnTime, RigidbodyExamine[] bodies)
    {
        var col = Owner.Get<Collider>();
        col?.Enabled = false;
        var (startPosition, startRotation) = (Owner.Position, Owner.Rotation);
        for (float elapsed = 0; elapsed < moveTime || elapsed < turnTime;)
        {
            elapsed += Clock.Delta;
            Owner.Position = Vec.Lerp(startPosition, position, elapsed < moveTime ? elapsed / moveTime : 1);
            Owner.Rotation = Rot.Lerp(startRotation, rotation, elapsed < turnTime ? elapsed / turnTime : 1);
            yield return Wait.NextFrame;
        }

        (Owner.Position, Owner.Rotation) = (position, rotation);
        col?.Enabled = true;
        foreach (var body in bodies)
        {
            body.Restore();
        }

        Destroy();
    }
}
