/*
 * Turns the solver's contacts into enter and exit calls on the colliders' objects. Filter runs for
 * each contact and notes the pair in the inherited log; Report then compares the noted pairs with
 * the known ones, and Began and Ended tell both sides. Report has to come after the step's
 * contacts, because it clears what was noted.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

/// <summary>Watches the solver's contacts, which come before it has changed any velocity, and reports them per pair of colliders.</summary>
internal sealed class Collisions : PairLog, INarrowPhaseFilter
{
    private static readonly Action<ICollisionEnter, Contact> Enter = static (listener, contact) => listener.OnCollisionEnter(contact);
    private static readonly Action<ICollisionExit, Contact> Exit = static (listener, contact) => listener.OnCollisionExit(contact);

    private readonly TriangleEdgeCollisionFilter edges = new();

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        // Runs first, since it may alter the contact or reject it; a rejected contact is not noted
        // as a touch.
        if (!edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        Collider a = IPiece.ColliderOf(shapeA), b = IPiece.ColliderOf(shapeB);
        // One listener is enough to log the pair. The velocity is B's as seen from A, so Began
        // negates it for B: if B falls at 3 onto a still A, A is told -3 in Y and B is told +3.
        if (a.WantsCollisions || b.WantsCollisions)
            Note(a, b, shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity);
        return true;
    }

    public static bool AreWantedBy(Collider collider) => Listens<ICollisionEnter>(collider) || Listens<ICollisionExit>(collider);

    public void Report()
    {
        // Pairs are dropped only after the callbacks, so those that a callback marks as over go as
        // well.
        ReportPairs();
        DropEndedPairs();
    }

    protected override void Began(Pair pair)
    {
        Tell(pair.A, new Contact(pair.B, pair.RelativeVelocity), Enter);
        Tell(pair.B, new Contact(pair.A, -pair.RelativeVelocity), Enter);
    }

    protected override void Ended(Pair pair)
    {
        Tell(pair.A, new Contact(pair.B, Vector3.Zero), Exit);
        Tell(pair.B, new Contact(pair.A, Vector3.Zero), Exit);
    }

    // The solver says nothing of sleepers, nor of a resting pair in a step where a hair's breadth has opened between them.
    protected override bool Lingers(Pair pair)
    {
        if (pair.A.Rig is not { IsRemoved: false } a || pair.B.Rig is not { IsRemoved: false } b)
            return false;
        var (free, other) = a.IsFree ? (a, b) : (b, a);
        // The match is by body, not by collider: a pair lasts while their two bodies share any
        // contact.
        foreach (var touch in free.Solid.Contacts)
        {
            if (touch.Body1 == other.Solid || touch.Body2 == other.Solid)
                return true;
        }

        return false;
    }
}
