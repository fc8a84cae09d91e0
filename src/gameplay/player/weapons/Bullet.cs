namespace Vantor.Player;

/// <summary>The visible projectile. It does no harm, and only has to vanish in time.</summary>
public sealed class Bullet : Component, ICollisionEnter
{
    public LayerMask checkMask;

    /// <summary>Looks along the way flown in each frame, instead of waiting for a collision.</summary>
    public bool raycastCheck;
    public float timeAlive = 2;

    private Vector3 lastPosition;

    public void OnCollisionEnter(Contact contact)
    {
        if (!raycastCheck && !contact.Collider.IsPlayer())
            Owner.Destroy();
    }

    protected override void OnCreated()
    {
        lastPosition = Owner.Position;
        Owner.Destroy(timeAlive);
    }

    protected override void OnFrame()
    {
        if (raycastCheck && Cast.Line(lastPosition, Owner.Position, out _, checkMask))
            Owner.Destroy();

        lastPosition = Owner.Position;
    }
}
