namespace Vantor.Engine.Navigation;

/// <summary>Walks its object over the <see cref="NavMesh"/>.</summary>
public sealed class NavAgent : Component
{
    private const float RepathInterval = 0.5f;

    private readonly NavPath path = new();
    private NavPoint place;
    private NavPoint beforeStep;
    private Vector3 written;
    private Vector3 jostle;
    private int corner;
    private float pathAge;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 240;

    /// <summary>The room it keeps from other agents and, rounded down to the mesh's cells, from walls.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>The height of its object's pivot above the ground.</summary>
    public float BaseOffset { get; init; }

    public float StoppingDistance { get; set; }

    /// <summary>Holds it where it is, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When off, only <see cref="NextPosition"/> moves, and the object is left to its animation.</summary>
    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath => path.Status != NavPathStatus.Invalid;

    public NavPathStatus PathStatus => path.Status;

    public bool IsOnNavMesh => Place.Area is not null;

    /// <summary>Along the path to its end; 0 without one.</summary>
    public float RemainingDistance => path.LengthFrom(place.Position, corner);

    /// <summary>The corner it is heading for, or where it stands when it has no path.</summary>
    public Vector3 SteeringTarget => HasPath ? path.Points[corner] : NextPosition;

    /// <summary>Where it is on the mesh. Setting it replaces this frame's step by a slide there, as far as walls allow.</summary>
    public Vector3 NextPosition
    {
        get => IsOnNavMesh ? place.Position + (Vec.Up * BaseOffset) : Owner.Position;
        set
        {
            if (IsOnNavMesh && value.IsFinite())
                place = Areas.Slide(beforeStep.Area is { IsStale: false } ? beforeStep : place, value + jostle);
            (beforeStep, jostle) = (default, Vector3.Zero);
        }
    }

    private NavWorld World => field ??= NavWorld.Current;

    private NavAreas Areas => World.AreasFor(Radius);

    private NavPoint Place
    {
        get
        {
            if (!IsRunning)
                return default;
            var areas = Areas;
            if (place.Area is null || (UpdatePosition && Vector3.DistanceSquared(Owner.Position, written) > 1))
                place = areas.Locate((written = Owner.Position) - (Vec.Up * BaseOffset));
            else if (place.Area.IsStale)
                (place, pathAge) = (areas.Locate(place.Position), RepathInterval);
            return place;
        }
    }

    /// <summary>False, with the old path kept, when there is no walkable ground near the target.</summary>
    public bool SetDestination(Vector3 target) => (HasPath && Vector3.DistanceSquared(target, Destination) < 0.01f) || Search(target);

    /// <summary>Searches without changing where it is going. False when the path is invalid.</summary>
    public bool CalculatePath(Vector3 target, NavPath result) => World.Search.Find(Place, Areas.Locate(target), result);

    public void ResetPath() => path.Clear();

    /// <summary>Also works while the agent is disabled or its object inactive.</summary>
    public void Warp(Vector3 position)
    {
        Owner.Position = position;
        Forget();
    }

    internal void Advance(List<NavAgent> crowd, float seconds)
    {
        if (!IsOnNavMesh)
            return;
        pathAge += seconds;
        if (HasPath && (pathAge >= RepathInterval || !Sees(corner)) && !Search(Destination))
            ResetPath();
        beforeStep = place;
        Steer(seconds);
        jostle = Separation(crowd) * seconds;
        place = Areas.Slide(place, place.Position + jostle);
        if (UpdatePosition)
            Owner.Position = place.Position.WithY(Scalar.Lerp(Owner.Position.Y, place.Position.Y + BaseOffset, seconds * 15));
        written = Owner.Position;
        if (UpdateRotation && Velocity != Vector3.Zero)
            Owner.Rotation = Rot.RotateTowards(Owner.Rotation, Rot.Look(Velocity), AngularSpeed * seconds);
    }

    protected override void OnEnabled() => World.Agents.Add(this);

    protected override void OnDisabled()
    {
        World.Agents.Remove(this);
        Forget();
    }

    private void Forget()
    {
        place = beforeStep = default;
        Velocity = jostle = Vector3.Zero;
        ResetPath();
    }

    private void Steer(float seconds)
    {
        while (corner < path.Points.Count - 1 && Sees(corner + 1))
            corner++;
        float ahead = RemainingDistance - StoppingDistance;
        if (!HasPath || IsStopped || ahead <= 1e-3f)
        {
            Velocity = Vector3.Zero;
            return;
        }

        float braking = MathF.Sqrt(4 * Acceleration * ahead);
        float speed = Math.Clamp(Speed, 0, MathF.Min(braking, Velocity.Length() + (Acceleration * seconds)));
        Velocity = Follow(speed * seconds) * speed;
    }

    /// <summary>Goes a distance along the path, round any corners on the way, and returns the heading it ends with.</summary>
    private Vector3 Follow(float stride)
    {
        while (true)
        {
            var toCorner = (path.Points[corner] - place.Position).Flat();
            place = Areas.Slide(place, place.Position + Vec.ClampLength(toCorner, stride));
            stride -= toCorner.Length();
            if (stride <= 0 || corner == path.Points.Count - 1)
                return toCorner.Normalized();
            corner++;
        }
    }

    private bool Sees(int index) => NavAreas.Sees(place, new NavPoint(path.Areas[index], path.Points[index]));

    private bool Search(Vector3 target)
    {
        if (!IsOnNavMesh || Areas.Locate(target) is not { Area: not null } goal)
            return false;
        (Destination, pathAge, corner) = (target, 0, 1);
        return World.Search.Find(place, goal, path);
    }

    /// <summary>Always weaker than its own stride, and a little to one side, so that two agents never lock in a doorway.</summary>
    private Vector3 Separation(List<NavAgent> crowd)
    {
        var push = Vector3.Zero;
        foreach (var other in crowd)
        {
            var apart = place.Position - other.place.Position;
            float room = Radius + other.Radius;
            if (apart.LengthSquared() >= room * room || other == this || other.place.Area is null)
                continue;
            float overlap = 1 - (apart.Length() / room);
            var away = apart.Flat().Normalized() is var direction && direction != Vector3.Zero ? direction : Owner.Right;
            push += (away + (Vector3.Cross(Vec.Up, away) * 0.4f)) * MathF.Min(1, 4 * overlap);
        }

        return Vec.ClampLength(push, 1) * 0.7f * MathF.Max(Velocity.Length(), 0.3f);
    }
}
