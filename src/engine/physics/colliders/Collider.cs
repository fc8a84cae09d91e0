using Jitter2.Collision.Shapes;

namespace Vantor.Engine.Physics;

/// <summary>A shape that follows its object. It belongs to the nearest body on or above that object, if there is one.</summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;
    private Simulation? simulation;
    private Pose builtAt;
    private Vector3 builtScale;
    private (object? Own, object? OfBody) listenersAmong;
    private (bool Collisions, bool Triggers) listeners;
    private bool isQueued;
    private bool isStale;

    /// <summary>A trigger stops nothing and reports what enters it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Body? Body => Owner.GetInParents<Body>();

    /// <summary>The world-aligned box around it.</summary>
    public abstract Bounds Bounds { get; }

    internal Rig? Rig { get; private set; }

    internal List<RigidBodyShape> Pieces { get; } = [];

    /// <summary>The bit of its object's layer.</summary>
    internal int LayerBit { get; private set; }

    internal bool WantsCollisions => Listeners().Collisions;

    internal bool WantsTriggers => Listeners().Triggers;

    internal virtual Quaternion Orientation => Owner.Rotation;

    /// <summary>Whether a world point lies inside it.</summary>
    public abstract bool Contains(Vector3 point);

    /// <summary>Lets two colliders pass through each other, or collide again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore == Ignores(other))
            return;
        Remember(other, ignore);
        other.Remember(this, ignore);
        Rig?.DropContactsWith(other.Rig);
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    /// <summary>Makes the convex pieces or triangles of this shape, placed in the frame of its rig.</summary>
    internal abstract void AddPieces(Pose pose, Vector3 scale);

    /// <summary>Adds the corners of the world-space triangles of its surface, three to a face.</summary>
    internal abstract void AddTriangles(List<Vector3> corners);

    /// <summary>Asks for the pieces to be made anew before the next cast or step.</summary>
    internal void Invalidate()
    {
        isStale = true;
        Enqueue();
    }

    /// <summary>Catches up with whatever happened to its object since the last cast or step.</summary>
    internal void CatchUp()
    {
        isQueued = false;
        if (!IsRunning)
            return;
        LayerBit = 1 << Owner.Layer;
        var bodyRig = this is CharacterBody ? null : NearestBodyRig();
        if (Rig is null || Rig.IsRemoved || (bodyRig is null ? Rig.Body is not null : Rig != bodyRig))
        {
            Rig?.Detach(this);
            Rig = bodyRig ?? simulation!.AddRig(Owner, body: null);
            Rig.Attach(this);
        }
        else if (isStale || !builtAt.IsNear(PoseInRig(), 1e-3f) || Vector3.DistanceSquared(builtScale, Owner.WorldScale) > 1e-6f)
        {
            Rig.Reshape();
        }

        isStale = false;
    }

    internal void Build(Vector3 centerOfMass)
    {
        builtAt = PoseInRig();
        builtScale = Owner.WorldScale;
        if (HasSize(Vector3.Abs(builtScale)))
            AddPieces(builtAt with { Position = builtAt.Position - centerOfMass }, builtScale);
        else
            Log.Error($"The collider of {Owner.Path} has no size.");
    }

    private protected abstract bool HasSize(Vector3 scale);

    protected override void OnEnabled()
    {
        simulation = Simulation.Current;
        Owner.Moved += Enqueue;
        Owner.Reparented += Enqueue;
        Owner.LayerChanged += Enqueue;
        Enqueue();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= Enqueue;
        Owner.Reparented -= Enqueue;
        Owner.LayerChanged -= Enqueue;
        Rig?.Detach(this);
        Rig = null;
        simulation?.Forget(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    /// <summary>Looked up again only when a component has come or gone, since every contact of every step asks.</summary>
    private (bool Collisions, bool Triggers) Listeners()
    {
        (object?, object?) components = (Owner.Components, Rig?.Owner.Components);
        if (components != listenersAmong)
            (listenersAmong, listeners) = (components, (Collisions.AreWantedBy(this), Triggers.AreWantedBy(this)));
        return listeners;
    }

    private Pose PoseInRig() => Rig!.Body is null ? Pose.Identity : Pose.Of(Rig.Owner).ToLocal(new Pose(Owner.Position, Orientation));

    private Rig? NearestBodyRig()
    {
        for (var holder = Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Body>()?.Rig is { } rig)
                return rig;
        }

        return null;
    }

    private void Remember(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveWhere(static collider => !collider.Exists());
        if (ignore)
            ignored.Add(other);
        else
            ignored.Remove(other);
    }

    private void Enqueue()
    {
        if (isQueued || simulation is null)
            return;
        isQueued = true;
        simulation.Enqueue(this);
    }
}
