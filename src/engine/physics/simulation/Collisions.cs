using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

/// <summary>Watches the solver's contacts, which come before it has changed any velocity, and reports them per pair of colliders.</summary>
internal sealed class Collisions : PairLog, INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter edges = new();

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (!edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        Collider a = IPiece.ColliderOf(shapeA), b = IPiece.ColliderOf(shapeB);
        if (a.WantsCollisions || b.WantsCollisions)
            Note(a, b, shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity);
        return true;
    }

    public static bool AreWantedBy(Collider collider) => Listens<ICollisionEnter>(collider) || Listens<ICollisionExit>(collider);

    public void Report()
    {
        ReportPairs();
        DropEndedPairs();
    }

    protected override void Began(Pair pair)
    {
        Tell<ICollisionEnter, Contact>(pair.A, new Contact(pair.B, pair.RelativeVelocity), static (to, contact) => to.OnCollisionEnter(contact));
        Tell<ICollisionEnter, Contact>(pair.B, new Contact(pair.A, -pair.RelativeVelocity), static (to, contact) => to.OnCollisionEnter(contact));
    }

    protected override void Ended(Pair pair)
    {
        Tell<ICollisionExit, Contact>(pair.A, new Contact(pair.B, Vector3.Zero), static (to, contact) => to.OnCollisionExit(contact));
        Tell<ICollisionExit, Contact>(pair.B, new Contact(pair.A, Vector3.Zero), static (to, contact) => to.OnCollisionExit(contact));
    }

    // The solver says nothing of sleepers, nor of a resting pair in a step where a hair's breadth has opened between them.
    protected override bool Lingers(Pair pair)
    {
        if (pair.A.Rig is not { IsRemoved: false } a || pair.B.Rig is not { IsRemoved: false } b)
            return false;
        var (free, other) = a.IsFree ? (a, b) : (b, a);
        foreach (var touch in free.Solid.Contacts)
        {
            if (touch.Body1 == other.Solid || touch.Body2 == other.Solid)
                return true;
        }

        return false;
    }
}
