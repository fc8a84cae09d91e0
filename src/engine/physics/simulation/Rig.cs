/*
 * Keeps one solver body in step with a scene object and its colliders. Attach, Detach and Reshape
 * only mark the shapes as stale and queue the rig; RebuildShapes later builds the pieces, weighs
 * them, hands them to the solver and ends in ApplySettings. ApplySettings copies the Body's
 * settings to the solver and decides whether the rig is free, that is, moved by the solver. A rig
 * without a Body stays static.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

/// <summary>
/// Ties a scene object to one of the solver's bodies: either a <see cref="Physics.Body"/> with its colliders, or a
/// lone collider. The solver's body sits at the centre of mass; all but free bodies are teleported after their object.
/// </summary>
internal sealed partial class Rig
{
    private const float Friction = 0.5f;
    private const float RestingSpeed = 0.05f;
    private const float MaxSpin = 25;

    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Moments of inertia for a mass of one, which ApplySettings multiplies by the Body's mass.
    /// Ones serve until Weigh has measured the pieces, since the constructor already applies the
    /// settings.
    /// </summary>
    private Vector3 inertiaPerKilogram = Vector3.One;
    private bool needsShapes;

    public Rig(Simulation simulation, SceneObject owner, Body? body)
    {
        (Simulation, Owner, Body) = (simulation, owner, body);
        Solid = simulation.World.CreateRigidBody();
        Solid.Tag = this;
        Solid.Friction = Friction;
        Solid.MotionType = MotionType.Static;
        // A body may sleep once it turns slower than 0.15 and moves slower than 0.05. With zeros
        // no speed is low enough, so it stays awake.
        Solid.DeactivationThreshold = body is { CanSleep: false } ? (0, 0) : (3 * RestingSpeed, RestingSpeed);
        owner.Moved += Enqueue;
        Enqueue();
        ApplySettings();
    }

    public Simulation Simulation { get; }

    public SceneObject Owner { get; }

    public Body? Body { get; }

    public RigidBody Solid { get; }

    public bool IsFree { get; private set; }

    public bool IsAwake => IsFree && Solid.IsActive;

    public bool IsRemoved { get; private set; }

    /// <summary>Whether it counts as a moving thing for trigger events.</summary>
    public bool IsMover { get; private set; }

    /// <summary>Half its smallest side.</summary>
    public float Thickness { get; private set; }

    /// <summary>Changes when joints to it have to be made anew.</summary>
    public int Version { get; private set; }

    public void Attach(Collider collider)
    {
        colliders.Add(collider);
        IsMover = Body is not null || collider is CharacterBody;
        Reshape();
    }

    public void Detach(Collider collider)
    {
        colliders.Remove(collider);
        // A rig made for a lone collider goes with it; one with a Body lives on, even with no
        // colliders left.
        if (Body is null)
            Remove();
        else
            Reshape();
    }

    public void Reshape()
    {
        needsShapes = true;
        Enqueue();
    }

    public void Remove()
    {
        if (IsRemoved)
            return;
        IsRemoved = true;
        Owner.Moved -= Enqueue;
        WakeNeighbours();
        Simulation.Remove(this);
    }

    public void ApplySettings()
    {
        if (Body is null)
            return;
        // Equal values mean the two disagree, as free is the opposite of kinematic. A new rig with
        // a non-kinematic Body has false on both sides, so it turns dynamic here.
        if (IsFree == Body.IsKinematic)
        {
            IsFree = !Body.IsKinematic;
            Solid.MotionType = IsFree ? MotionType.Dynamic : MotionType.Static;
            Version++;
            Simulation.SortBodies();
        }

        var axes = Body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (Solid.AllowedMotion != axes)
            Solid.AllowedMotion = axes;
        Solid.AffectedByGravity = Body.UseGravity;
        Solid.Damping = (DampingOf(Body.Drag), DampingOf(Body.AngularDrag));
        var inertia = inertiaPerKilogram * Body.Mass;
        Solid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Body.Mass);
        Wake();
    }

    public void Wake() => Solid.SetActivationState(true);

    public void Spin(Vector3 impulse) =>
        Solid.AngularVelocity =
            Vec.ClampLength(Solid.AngularVelocity + JVector.Transform(impulse, Solid.Data.InverseInertiaWorld), MaxSpin);

    public void DropContactsWith(Rig? other)
    {
        if (IsRemoved || other is null)
            return;
        // Copied to a list first, since removing a contact from the world changes the collection
        // being walked.
        foreach (var touch in Solid.Contacts.Where(touch => touch.Body1 == other.Solid || touch.Body2 == other.Solid).ToList())
            Simulation.World.Remove(touch);
        Wake();
    }

    /// <summary>
    /// Maps drag from zero upwards to a damping between 0 and 1, so that strong drag stops a body
    /// but never reverses it: drag times step of 1 gives 0.5, of 9 gives 0.9.
    /// </summary>
    private static float DampingOf(float drag) => 1 - (1 / (1 + (drag * Clock.PhysicsStep)));

    private void RebuildShapes()
    {
        needsShapes = false;
        WakeNeighbours();
        // Preserve keeps the solver from deriving the mass from the shapes; ApplySettings sets it
        // below from what Weigh found.
        Solid.ClearShapes(MassInertiaUpdateMode.Preserve);
        // Built around zero first, because the centre of mass is known only once Weigh has
        // measured the pieces.
        BuildPieces(Vector3.Zero);
        if (Body is not null)
            Weigh();
        Place(shown);
        foreach (var collider in colliders)
        {
            Solid.AddShapes(collider.Pieces, MassInertiaUpdateMode.Preserve);
            Simulation.Triggers.Track(collider);
        }

        ApplySettings();
    }

    private void BuildPieces(Vector3 origin)
    {
        foreach (var collider in colliders)
        {
            collider.Pieces.Clear();
            collider.Build(origin);
        }
    }

    /// <summary>Spreads the mass evenly over the box around the solid pieces, or around all when every one is a trigger.</summary>
    private void Weigh()
    {
        bool anySolid = colliders.Exists(static collider => !collider.IsTrigger);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var piece in colliders.Where(collider => collider.IsTrigger != anySolid).SelectMany(collider => collider.Pieces))
        {
            piece.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }

        // Without pieces the limits still stand at their starting values, so the former centre and
        // inertia are kept.
        if (min.X > max.X)
            return;
        var center = (min + max) / 2;
        if (Vector3.Distance(center, centerOfMass) > 1e-3f)
            Version++;
        centerOfMass = center;
        Thickness = (max - min).Least() / 2;

        // Slender things are weighed as stouter ones, or they would spin up about their long axis.
        var sides = Vector3.Max(max - min, new Vector3((max - min).Most() / 3));
        sides *= sides;
        // The inertia of a solid box of mass one. A 6 by 1 by 1 box counts as 6 by 2 by 2, which
        // gives 8/12 about the long axis instead of 2/12.
        inertiaPerKilogram = new Vector3(sides.Y + sides.Z, sides.X + sides.Z, sides.X + sides.Y) / 12;
        if (center != Vector3.Zero)
            BuildPieces(center);
    }
}
