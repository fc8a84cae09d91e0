/*
 * Owns the solver's world and drives it through the phases of the frame. Step works off the
 * queues, prepares joints and free rigs, advances the world, corrects bodies that went through
 * something, writes poses back and only then reports collisions and triggers. Pairs pass two
 * filters: MightEverCollide in the solver's tree, then Meet for layers and ignored pairs. Between
 * steps, ShowBodiesAt poses the free bodies for drawing and puts them back for game code.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Vantor.Engine.Physics;

/// <summary>
/// The physics of one run. Changes to the scene only queue their colliders and rigs; the queues are worked off
/// before the next cast or step.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private static readonly RunLocal<Simulation> Instance = new(() => new Simulation());

    private readonly List<Collider> changedColliders = [];
    private readonly List<Rig> changedRigs = [];
    private readonly List<Rig> bodies = [];
    private readonly List<Rig> freeBodies = [];
    /// <summary>
    /// One mask per layer: bit j of entry i is set when layers i and j ignore each other.
    /// </summary>
    private readonly int[] ignoredLayers = new int[32];
    private readonly Collisions collisions;
    private bool isSorted;

    private Simulation()
    {
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            SolverIterations = (4, 2),
            Gravity = PhysicsRules.Gravity,
            BroadPhaseFilter = this,
        };
        World.DynamicTree.Filter = MightEverCollide;
        World.NarrowPhaseFilter = collisions = new Collisions();
        Queries = new Queries(this);
        Triggers = new Triggers(this);

        // Free bodies stand between two steps for drawing only; game code always finds them where they really are.
        var run = Runtime.Current;
        run.On(FramePhase.Devices, () => ShowBodiesAt(1));
        run.On(FramePhase.Pointer, PointerPress.Deliver);
        run.On(FramePhase.Physics, Step);
        run.On(FramePhase.Layout, () => ShowBodiesAt(Clock.PhysicsBlend));
    }

    public static Simulation Current => Instance.Value;

    public World World { get; }

    public Queries Queries { get; }

    public Triggers Triggers { get; }

    public List<Joint> Joints { get; } = [];

    public void IgnoreLayers(int first, int second)
    {
        // Written both ways, so that Meet need look up only one collider's layer. Layers 3 and 5
        // set bit 5 in entry 3 and bit 3 in entry 5. Both must lie from 0 to 31.
        ignoredLayers[first] |= 1 << second;
        ignoredLayers[second] |= 1 << first;
    }

    /// <summary>Whether the layer matrix and the ignored pairs let two colliders of different rigs meet.</summary>
    public bool Meet(Collider a, Collider b) =>
        a.Rig != b.Rig && (ignoredLayers[BitOperations.TrailingZeroCount(a.LayerBit)] & b.LayerBit) == 0 && !a.Ignores(b);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Meet(IPiece.ColliderOf(proxyA), IPiece.ColliderOf(proxyB));

    public Rig AddRig(SceneObject owner, Body? body)
    {
        var rig = new Rig(this, owner, body);
        if (body is not null)
            bodies.Add(rig);
        return rig;
    }

    public void Remove(Rig rig)
    {
        if (rig.Body is not null && bodies.Remove(rig))
            SortBodies();
        if (!World.IsDisposed)
            World.Remove(rig.Solid);
    }

    /// <summary>
    /// Only marks the order as stale. The list is rebuilt at the next FreeBodies call, so a rig may
    /// change while the list is being walked.
    /// </summary>
    public void SortBodies() => isSorted = false;

    public void Enqueue(Collider collider) => changedColliders.Add(collider);

    public void Enqueue(Rig rig) => changedRigs.Add(rig);

    public void Forget(Collider collider)
    {
        Triggers.Forget(collider);
        collisions.Forget(collider);
    }

    public void Sync()
    {
        // Catching up may queue more work, hence the loops by index, which also reach entries
        // added meanwhile, and the outer loop, which goes on until both queues are empty.
        // Colliders go first because they can queue their rigs.
        while (changedColliders.Count + changedRigs.Count > 0)
        {
            for (int i = 0; i < changedColliders.Count; i++)
                changedColliders[i].CatchUp();
            changedColliders.Clear();
            for (int i = 0; i < changedRigs.Count; i++)
                changedRigs[i].CatchUp();
            changedRigs.Clear();
        }
    }

    public void Dispose() => World.Dispose();

    private static bool MightEverCollide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = IPiece.ColliderOf(proxyA), b = IPiece.ColliderOf(proxyB);
        // Triggers are left out because Triggers polls them by itself. Two rigs without a Body
        // never need contacts, as neither is moved by the solver.
        return a.Rig != b.Rig && !a.IsTrigger && !b.IsTrigger && (a.Rig?.Body ?? b.Rig?.Body) is not null;
    }

    private static int Depth(SceneObject? thing) => thing is null ? 0 : 1 + Depth(thing.Parent);

    /// <summary>Parents come first, since posing one drags its children along.</summary>
    private List<Rig> FreeBodies()
    {
        if (!isSorted)
        {
            freeBodies.Clear();
            freeBodies.AddRange(bodies.Where(static rig => rig.IsFree).OrderBy(static rig => Depth(rig.Owner)));
            isSorted = true;
        }

        return freeBodies;
    }

    private void Step()
    {
        Sync();
        foreach (var joint in Joints)
            joint.Prepare();
        foreach (var rig in FreeBodies())
            rig.BeginStep();
        World.Step(Clock.PhysicsStep, multiThread: false);
        // Walks the list as it stood for BeginStep, without sorting anew, so that the rigs ended
        // are among those begun.
        foreach (var rig in freeBodies)
        {
            if (!rig.IsAwake)
                continue;
            KeepFromTunnelling(rig);
            rig.EndStep();
        }

        // EndStep poses scene objects, which can queue rigs and colliders again; the reports
        // should find them caught up.
        Sync();
        collisions.Report();
        Triggers.Report();
    }

    /// <summary>Bounces a fast body off whatever its centre went through during the step.</summary>
    private void KeepFromTunnelling(Rig rig)
    {
        const float Bounce = 0.25f, Slide = 0.6f;
        Vector3 from = rig.CenterBeforeStep, path = (Vector3)rig.Solid.Position - from;
        // Moves shorter than half the Thickness are left to the solver. A cube of side 1 has a
        // Thickness of 0.5, so the cast starts at a move of 0.25.
        if (path.LengthSquared() < rig.Thickness * rig.Thickness / 4 || !Queries.CenterPath(rig, from, path, out var mine, out var hit))
            return;

        // A limb may start out beyond a wall. Holding it there against its joint would make the whole body thrash.
        if (rig.Solid.Constraints.Count > 0 && hit.Normal.Y < 0.5f)
            return;
        Vector3 velocity = rig.Solid.Velocity;
        // The part of the velocity that points into the surface, or zero when the body is already
        // leaving it.
        var into = hit.Normal * MathF.Min(0, Vector3.Dot(velocity, hit.Normal));
        collisions.Note(mine, hit.Collider, -velocity);
        rig.Solid.Position = hit.Point + (hit.Normal * 0.02f);
        // With velocity (3, -10, 0) and a floor's normal (0, 1, 0), into is (0, -10, 0) and the
        // result (1.8, 2.5, 0).
        rig.Solid.Velocity = ((velocity - into) * Slide) - (into * Bounce);
        // Taking the smaller mass keeps a heavy body from flinging a light one: 10 kg hitting 1 kg
        // at speed 10 adds a speed of 10, not 100.
        if (hit.Collider.Rig is { IsFree: true } other)
            other.Solid.ApplyImpulse(into * MathF.Min(rig.Solid.Mass, other.Solid.Mass), hit.Point);
    }

    private void ShowBodiesAt(float fraction)
    {
        Sync();
        foreach (var rig in FreeBodies())
            rig.ShowAt(fraction);
    }
}
