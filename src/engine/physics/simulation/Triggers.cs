/*
 * Finds trigger overlaps by asking the solver's tree instead of relying on contacts, which
 * triggers never get. Report drops ended pairs, notes each overlap of a listening collider's
 * pieces and then has the base class report them; Began, Lasts and Ended pass the news to both
 * sides. Track and Forget keep the list of colliders to poll.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Vantor.Engine.Physics;

/// <summary>Polls every collider that listens for overlaps with triggers after each step, so that sleeping bodies count too.</summary>
internal sealed class Triggers(Simulation simulation) : PairLog
{
    private readonly List<Collider> colliders = [];

    public static bool AreWantedBy(Collider collider) =>
        Listens<ITriggerEnter>(collider) || Listens<ITriggerStay>(collider) || Listens<ITriggerExit>(collider);

    public void Track(Collider collider)
    {
        // Rigs track their colliders again at every rebuild, so repeats must be ignored.
        if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    public override void Forget(Collider collider)
    {
        colliders.Remove(collider);
        base.Forget(collider);
    }

    public void Report()
    {
        DropEndedPairs();
        foreach (var listener in colliders)
        {
            if (listener.Rig is null || !listener.WantsTriggers)
                continue;
            foreach (var piece in listener.Pieces)
                NoteOverlaps(listener, piece);
        }

        ReportPairs();
    }

    protected override void Began(Pair pair) => TellBoth<ITriggerEnter>(pair, static (to, other) => to.OnTriggerEnter(other));

    protected override void Lasts(Pair pair) => TellBoth<ITriggerStay>(pair, static (to, other) => to.OnTriggerStay(other));

    protected override void Ended(Pair pair) => TellBoth<ITriggerExit>(pair, static (to, other) => to.OnTriggerExit(other));

    private static void TellBoth<T>(Pair pair, Action<T, Collider> call)
        where T : class
    {
        Tell(pair.A, pair.B, call);
        Tell(pair.B, pair.A, call);
    }

    private void NoteOverlaps(Collider listener, RigidBodyShape piece)
    {
        foreach (var proxy in simulation.Queries.Near(piece.WorldBoundingBox))
        {
            var other = IPiece.ColliderOf(proxy);
            // A pair counts only if at least one side is a mover and at least one a trigger.
            // Report has already made sure that the listener has a rig.
            if (other.Rig is null || !(listener.Rig!.IsMover || other.Rig.IsMover) || !(listener.IsTrigger || other.IsTrigger))
                continue;
            var shape = (RigidBodyShape)proxy;
            var (mine, theirs) = (piece.RigidBody, shape.RigidBody);
            // Near goes by bounding boxes only, so the exact shapes are compared here, after the
            // cheaper test of rigs and layers.
            if (simulation.Meet(listener, other)
                && NarrowPhase.Overlap(piece, shape, mine.Orientation, theirs.Orientation, mine.Position, theirs.Position))
            {
                // The trigger comes first in the pair; if both are triggers, the listener does.
                var (trigger, visitor) = listener.IsTrigger ? (listener, other) : (other, listener);
                Note(trigger, visitor, Vector3.Zero);
            }
        }
    }
}
