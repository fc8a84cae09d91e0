namespace Vantor.Systems;

/// <summary>Lies under a level: it kills a player who falls out, and puts an item back where it last lay.</summary>
public sealed class OutOfBoundary : Component, ITriggerEnter
{
    public Vector3 objTeleportOffset;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Root.TryGet(out PlayerController? player))
            player.Require<HealthManager>().InstantDeath();
        if (!other.TryGet(out InteractiveItem? item))
            return;
        if (other.TryGet(out Body? body))
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        item.Owner.Position = item.lastFloorPosition + objTeleportOffset;
    }
}
