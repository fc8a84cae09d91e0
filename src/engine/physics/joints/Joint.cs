using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vantor.Engine.Physics;

/// <summary>Pins the body on its object to another body, or to the world. Angles count from the pose it is created in.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private (Rig? Mine, int Version, Rig? Other, int OtherVersion) builtFor;
    private Body body = null!;
    private Pose rest;

    /// <summary>Without one the joint is fixed in the world.</summary>
    public Body? Connected { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vec.Up;

    /// <summary>How the object has turned from its resting pose, in its own space.</summary>
    private protected Quaternion Turn =>
        RestingPose(Connected is null ? Pose.Identity : Pose.Of(Connected.Owner)).ToLocal(Pose.Of(Owner)).Rotation;

    /// <summary>Keeps the solver's constraints in step with the two bodies, which come and go and change their centres.</summary>
    internal void Prepare()
    {
        var (mine, other) = (body.Rig, Connected?.Rig);
        var wanted = (mine, mine?.Version ?? 0, other, other?.Version ?? 0);
        if (wanted == builtFor)
            return;
        Release();
        builtFor = wanted;
        if (mine is { IsFree: true } && (Connected is null || other is not null))
            Build(mine, other);
    }

    private protected abstract void LimitRotation(Vector3 axis);

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        var world = builtFor.Mine!.Simulation.World;
        var constraint = world.CreateConstraint<T>(builtFor.Other?.Solid ?? world.NullBody, builtFor.Mine.Solid);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>A door must not sag, but a chain of limbs with no give at all trembles for ever.</summary>
    private protected float Softness(float betweenBodies) => Connected is null ? 0 : betweenBodies;

    private protected void Wake() => body.Rig?.Wake();

    protected override void OnCreated()
    {
        body = Require<Body>();
        rest = Connected is null ? Pose.Of(Owner) : Pose.Of(Connected.Owner).ToLocal(Pose.Of(Owner));
        if (Connected is null)
            return;
        foreach (var mine in GetAll<Collider>())
        {
            foreach (var theirs in Connected.GetAll<Collider>())
                mine.Ignore(theirs);
        }
    }

    protected override void OnEnabled() => Simulation.Current.Joints.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Current.Joints.Remove(this);
        Release();
    }

    private Pose RestingPose(Pose frame) => frame.ToWorld(rest);

    // The solver takes the pose of the moment for zero, so the body visits its resting pose while the constraints are made.
    private void Build(Rig mine, Rig? other)
    {
        var resting = RestingPose(other?.Pose ?? Pose.Identity);
        mine.Place(resting);
        var pivot = Constrain<BallSocket>();
        pivot.Initialize(resting.ToWorld(Anchor * Owner.WorldScale));
        pivot.Softness = Softness(0.0001f);
        LimitRotation(Vector3.Normalize(resting.Rotation.Apply(Axis)));
        mine.Place(mine.Pose);
    }

    private void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                builtFor.Mine!.Simulation.World.Remove(constraint);
        }

        constraints.Clear();
        builtFor = default;
    }
}
