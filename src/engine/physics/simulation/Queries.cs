/*
 * Answers ray, sphere, overlap and path questions from the solver's tree. Ray, Sphere and Overlap
 * pass through Begin, which syncs the simulation and stores the layers and trigger choice that
 * Accepts reads during the search; CenterPath sets the mover for IsObstacle instead, and does not
 * sync. As these fields and the list of near pieces are shared, one query has to finish before the
 * next begins, and two threads cannot use the same instance at once.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

/// <summary>Casts against the solver's tree. The filter of the running cast lives in fields, so that none allocates.</summary>
internal sealed class Queries
{
    /// <summary>
    /// Longer casts are cut to this, so an infinite distance reaches the tree as a finite one.
    /// </summary>
    private const float Horizon = 10_000;

    private readonly Simulation simulation;
    private readonly DynamicTree tree;
    private readonly List<IDynamicTreeProxy> near = [];
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly DynamicTree.SweepCastFilterPre obstacleFilter;
    private int mask;
    private bool triggers;
    private Collider? mover;

    public Queries(Simulation simulation)
    {
        this.simulation = simulation;
        tree = simulation.World.DynamicTree;
        rayFilter = Accepts;
        sweepFilter = Accepts;
        obstacleFilter = IsObstacle;
    }

    public bool Ray(Vector3 origin, Vector3 direction, float distance, int layers, bool hitTriggers, out Hit hit)
    {
        hit = default;
        // A shape that already holds the origin comes back with a lambda of zero, and the second
        // filter discards it, so a ray can leave the collider it starts in.
        if (!Begin(origin, ref direction, layers, hitTriggers)
            || !tree.RayCast(
                origin, direction, MathF.Min(distance, Horizon), rayFilter, static result => result.Lambda > 0,
                out var proxy, out var normal, out float reach))
        {
            return false;
        }

        // Begin has normalized the direction, so reach is a true distance and gives the hit point
        // directly.
        hit = new Hit(IPiece.ColliderOf(proxy!), origin + (direction * reach), normal, reach);
        return true;
    }

    public bool Sphere(Vector3 origin, float radius, Vector3 direction, float distance, int layers, bool hitTriggers, out Hit hit)
    {
        hit = default;
        return Begin(origin, ref direction, layers, hitTriggers) && Sweep(origin, radius, direction, distance, sweepFilter, out hit);
    }

    /// <summary>The first thing in the way of a body's centre that one of its colliders would be stopped by.</summary>
    public bool CenterPath(Rig rig, Vector3 from, Vector3 path, out Collider collider, out Hit hit)
    {
        foreach (var shape in rig.Solid.Shapes)
        {
            // IsObstacle reads the mover, so it is set before the sweep. The first collider that
            // is no trigger speaks for the whole body; a body of triggers alone is never stopped.
            mover = collider = IPiece.ColliderOf(shape);
            if (!collider.IsTrigger)
                return Sweep(from, 0.002f, path.Normalized(), path.Length(), obstacleFilter, out hit);
        }

        (collider, hit) = (null!, default);
        return false;
    }

    /// <summary>Without a list to fill it stops at the first find.</summary>
    public bool Overlap(Vector3 center, float radius, int layers, bool hitTriggers, List<Collider>? found)
    {
        // An overlap has no direction, but Begin refuses a zero one; any unit vector leaves just
        // the centre to be checked.
        var unused = Vec.Up;
        if (!Begin(center, ref unused, layers, hitTriggers))
            return false;
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-4f));
        // The tree compares boxes only, so each candidate still needs the exact test below. The
        // cheap filters come first, and a collider already found through another of its pieces is
        // skipped.
        foreach (var proxy in Near(new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius))))
        {
            var shape = (RigidBodyShape)proxy;
            var collider = IPiece.ColliderOf(proxy);
            if (!Accepts(proxy) || (found is not null && found.Contains(collider))
                || !NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, shape.RigidBody.Orientation, center, shape.RigidBody.Position))
            {
                continue;
            }

            if (found is null)
                return true;
            found.Add(collider);
        }

        // The list is not cleared here, so entries it came with also count towards the result.
        return found is { Count: > 0 };
    }

    /// <summary>The pieces whose boxes meet a box. The list is reused by the next call.</summary>
    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        near.Clear();
        tree.Query(near, box);
        return near;
    }

    private bool Begin(Vector3 origin, ref Vector3 direction, int layers, bool hitTriggers)
    {
        // Objects may have moved since the last step, so the tree is brought up to date before it
        // is searched.
        simulation.Sync();
        (mask, triggers) = (layers, hitTriggers);
        direction = direction.Normalized();
        // A NaN or an infinity in either vector survives the addition, so one test covers both.
        return (origin + direction).IsFinite() && direction != Vector3.Zero;
    }

    private bool Sweep(Vector3 origin, float radius, Vector3 direction, float distance, DynamicTree.SweepCastFilterPre filter, out Hit hit)
    {
        bool found = tree.SweepCastSphere(
            radius, origin, direction, MathF.Min(distance, Horizon), filter, static result => result.Lambda > 0,
            out var proxy, out _, out var point, out var inward, out float reach);
        // The solver's normal points into the shape that was hit; Hit carries it facing outwards.
        hit = found ? new Hit(IPiece.ColliderOf(proxy!), point, -(Vector3)inward, reach) : default;
        return found;
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var collider = IPiece.ColliderOf(proxy);
        return (collider.LayerBit & mask) != 0 && (triggers || !collider.IsTrigger);
    }

    private bool IsObstacle(IDynamicTreeProxy proxy)
    {
        var other = IPiece.ColliderOf(proxy);
        // A mover held by constraints, such as a ragdoll's limb, ignores every free body, jointed
        // or not, and is stopped only by bodies that are not free.
        bool bothLimbs = other.Rig!.IsFree && mover!.Rig!.Solid.Constraints.Count > 0;
        return !other.IsTrigger && !bothLimbs && simulation.Meet(mover!, other);
    }
}
