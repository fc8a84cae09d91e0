using Sablemoor.Content;

namespace Sablemoor.Driver;

public sealed partial class Play
{
    private const float Reach = 1.3f;

    public SceneObject Eye => Camera.Main?.Owner ?? throw new InvalidOperationException("No main camera is running.");

    /// <summary>The floor under the player.</summary>
    public Vector3 Feet => Eye.GetInParents<CharacterBody>() is { } body
        ? body.Owner.Position + body.Center + Vec.Down * (body.Height / 2)
        : Eye.Position + Vec.Down * 1.6f;

    /// <summary>Where a player would aim at something: the middle of its collider.</summary>
    public static Vector3 MiddleOf(SceneObject target) => target.GetInChildren<Collider>()?.Bounds.Center ?? target.Position;

    public void LookAt(string name) => LookAt(this[name]);

    public void LookAt(SceneObject target) => LookAt(() => MiddleOf(target));

    public void LookAt(Vector3 point) => LookAt(() => point);

    public void LookAt(Func<Vector3> point, float withinDegrees = 0.5f)
    {
        WaitUntil(() => Aim(point()) < withinDegrees, 5, $"the view from {Eye.Position} to reach {point()}");
        Controller.Turn(Vector2.Zero);
        Frames(3);
    }

    /// <summary>Turns towards a point for the coming frame, and says how many degrees were left to turn.</summary>
    public float Aim(Vector3 point)
    {
        static float Elevation(Vector3 direction) => 90 - Vec.Angle(Vec.Up, direction);

        var wanted = point - Eye.Position;
        var turn = new Vector2(Vec.SignedAngle(Eye.Forward.Flat(), wanted.Flat(), Vec.Up), Elevation(wanted) - Elevation(Eye.Forward));
        Controller.Turn(Vec.ClampLength(turn, 25));
        return Vec.Angle(Eye.Forward, wanted);
    }

    /// <summary>Holds a direction, with +Y forwards.</summary>
    public void Walk(Vector2 direction, float seconds)
    {
        Controller.Move(direction);
        Seconds(seconds);
        Halt();
    }

    public void WalkTo(string name, float within = Reach) => WalkTo(MiddleOf(this[name]), within);

    /// <summary>Follows the walkable ground towards a point, until that is near.</summary>
    public void WalkTo(Vector3 point, float within = 0.3f)
    {
        var path = new NavPath();
        float floor = Cast.Ray(point + Vec.Up * 0.1f, Vec.Down, out var hit, 3, LayerMask.Of(Layers.World), false) ? hit.Point.Y : point.Y;
        var goal = MathF.Abs(floor - Feet.Y) < 1.6f ? point.WithY(Feet.Y) : point.WithY(floor);
        bool Arrived() => (point - Feet).Flat().Length() <= within && !Cast.Line(
            Eye.Position, Vec.MoveTowards(point + Vec.Up * 0.3f, Eye.Position, 0.5f), out _, LayerMask.Of(Layers.World), false);

        if (NavMesh.FindPath(Feet, goal, path))
        {
            foreach (var corner in path.Corners.Skip(1))
                Approach(corner, () => (corner - Feet).Flat().Length() < 0.25f || Arrived());
        }
        Approach(point, () => (point - Feet).Flat().Length() <= within);
        Halt();
    }

    /// <summary>Walks straight at a point, as through a crawl hole or up a ramp, until that is near or something else holds.</summary>
    public void WalkStraightTo(Vector3 point, float within = 0.3f, Func<bool>? until = null)
    {
        Approach(point, () => (until?.Invoke() ?? false) || (point - Feet).Flat().Length() <= within);
        Halt();
    }

    /// <summary>Walks up to something, looks at it and presses a button.</summary>
    public void Use(string name, Verb verb = Verb.Use) => Use(this[name], verb);

    public void Use(SceneObject target, Verb verb = Verb.Use)
    {
        WalkTo(MiddleOf(target), Reach);
        LookAt(target);
        Press(verb);
    }

    private void Approach(Vector3 point, Func<bool> done)
    {
        const int Patience = 240;
        float nearest = float.MaxValue;
        for (int stalled = 0; !done(); stalled++)
        {
            var way = (point - Feet).Flat();
            if (way.Length() < nearest - 0.05f)
                (nearest, stalled) = (way.Length(), 0);
            if (stalled > Patience)
                throw new TimeoutException($"Stuck at {Feet} on the way to {point}, facing {WhatIsAhead(way)}.");

            // Someone who catches on an edge shuffles sideways, one way and then the other.
            float sidestep = stalled < 45 ? 0 : stalled / 45 % 2 == 1 ? 0.7f : -0.7f;
            bool facing = Aim(Eye.Position + way) < 35;
            Controller.Move(facing ? new Vector2(sidestep, 1).Normalized() : Vector2.Zero);
            Frames();
        }
    }

    private string WhatIsAhead(Vector3 way) =>
        Cast.Sphere(Feet + Vec.Up * 0.55f, 0.2f, way, out var hit, 1, Layers.Solid.With(Layers.Enemy), false) ? hit.Object.Path : "nothing";

    private void Halt()
    {
        Controller.Move(Vector2.Zero);
        Controller.Turn(Vector2.Zero);
        Seconds(0.25f);
    }
}
