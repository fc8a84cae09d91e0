using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Vantor.Engine.Physics;

/// <summary>Polls every trigger for overlaps after each step, so that sleeping bodies count too.</summary>
internal sealed class Triggers(Simulation simulation) : PairLog
{
    private readonly List<Collider> triggers = [];

    public static bool AreWantedBy(Collider collider) =>
        Listens<ITriggerEnter>(collider) || Listens<ITriggerStay>(collider) || Listens<ITriggerExit>(collider);

    public void Track(Collider collider)
    {
        if (collider.IsTrigger && !triggers.Contains(collider))
            triggers.Add(collider);
    }

    public override void Forget(Collider collider)
    {
        triggers.Remove(collider);
        base.Forget(collider);
    }

    public void Report()
    {
        DropEndedPairs();
        foreach (var trigger in triggers)
        {
            if (!trigger.IsTrigger || trigger.Rig is null)
                continue;
            foreach (var piece in trigger.Pieces)
                NoteOverlaps(trigger, piece);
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

    private void NoteOverlaps(Collider trigger, RigidBodyShape piece)
    {
        foreach (var proxy in simulation.Queries.Near(piece.WorldBoundingBox))
        {
            var other = IPiece.ColliderOf(proxy);
            if (other.Rig is null || !(trigger.Rig!.IsMover || other.Rig.IsMover) || !(trigger.WantsTriggers || other.WantsTriggers))
                continue;
            var shape = (RigidBodyShape)proxy;
            var (mine, theirs) = (piece.RigidBody, shape.RigidBody);
            if (simulation.Meet(trigger, other)
                && NarrowPhase.Overlap(piece, shape, mine.Orientation, theirs.Orientation, mine.Position, theirs.Position))
            {
                Note(trigger, other, Vector3.Zero);
            }
        }
    }
}
