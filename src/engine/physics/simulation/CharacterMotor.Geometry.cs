using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

// Everything is measured from the capsule's core segment, where distances to flat faces come out exact.
internal sealed partial class CharacterMotor
{
    /// <summary>A move that closes on a face more slowly than this per metre runs along it.</summary>
    private const float Grazing = 2e-3f;

    private readonly List<RigidBodyShape> obstacles = [];
    private float halfCore;
    private float radius;

    private void GatherObstacles(float reach)
    {
        simulation.Sync();
        (var half, radius) = character.WorldShape;
        halfCore = half.Y;
        var extent = half + new Vector3((2 * radius) + reach);
        obstacles.Clear();
        foreach (var proxy in simulation.Queries.Near(new JBoundingBox(center - extent, center + extent)))
        {
            var other = IPiece.ColliderOf(proxy);
            if (!other.IsTrigger && simulation.Meet(character, other) && !other.Owner.IsWithin(character.Owner))
                obstacles.Add((RigidBodyShape)proxy);
        }
    }

    /// <summary>Only real overlap is undone: pushing out to the skin's width would ratchet the capsule into wedges.</summary>
    private void LeaveOverlaps()
    {
        for (int pass = 0; pass < Slides; pass++)
        {
            var (deepest, way) = (0f, Vector3.Zero);
            foreach (var obstacle in obstacles)
            {
                // Loose props give way by themselves, and must not be able to shove the character through a wall.
                if (IPiece.ColliderOf(obstacle).Rig!.IsFree || !IsWithinReach(obstacle, center, center))
                    continue;
                float gap = Gap(obstacle, center, out _, out var normal);
                if (gap < deepest)
                    (deepest, way) = (gap, normal);
            }

            if (deepest == 0)
                return;
            Advance(way, 1e-3f - deepest, out _, slack: character.Skin);
        }
    }

    private bool Sweep(Vector3 direction, float distance, out Touch first, float slack = 0)
    {
        first = default;
        foreach (var obstacle in obstacles)
        {
            if (IsWithinReach(obstacle, center, center + (direction * distance))
                && Approach(obstacle, direction, distance, character.Skin - slack, out var touch))
            {
                (first, distance) = (touch, touch.Distance);
            }
        }

        return first.Shape is not null;
    }

    /// <summary>Newton's method on the gap, which is convex along a line and so is never overshot.</summary>
    private bool Approach(RigidBodyShape obstacle, Vector3 direction, float limit, float skin, out Touch touch)
    {
        float travelled = 0;
        touch = default;
        for (int i = 0; i < 12; i++)
        {
            float spare = Gap(obstacle, center + (direction * travelled), out var point, out var normal) - skin;
            float closing = -Vector3.Dot(direction, normal);
            if (closing < Grazing)
                return false;
            touch = new Touch(obstacle, point, normal, travelled);
            if (spare < 2e-4f)
                break;
            travelled += spare / closing;
            if (travelled > limit)
                return false;
        }

        return true;
    }

    private bool IsWithinReach(RigidBodyShape obstacle, Vector3 from, Vector3 to)
    {
        var extent = new Vector3(0, halfCore, 0) + new Vector3(radius + (2 * character.Skin));
        return !JBoundingBox.Disjoint(
            obstacle.WorldBoundingBox, new JBoundingBox(Vector3.Min(from, to) - extent, Vector3.Max(from, to) + extent));
    }

    /// <summary>The distance from the capsule's surface to a shape, negative in overlap, and the direction away from the shape.</summary>
    private float Gap(RigidBodyShape obstacle, Vector3 at, out Vector3 point, out Vector3 normal)
    {
        var (core, body) = (new Segment(halfCore), obstacle.RigidBody);
        JVector offset = (Vector3)body.Position - at;
        if (NarrowPhase.Distance(core, obstacle, body.Orientation, offset, out var onCore, out var onShape, out _, out float distance)
            && distance > 1e-3f)
        {
            (point, normal) = (at + (Vector3)onShape, Vector3.Normalize(onCore - onShape));
            return distance - radius;
        }

        var capsule = SupportPrimitives.CreateCapsule(radius, halfCore);
        NarrowPhase.MprEpa(capsule, obstacle, body.Orientation, offset, out _, out onShape, out var inward, out float depth);
        (point, normal) = (at + (Vector3)onShape, -(Vector3)inward);
        return -depth;
    }

    private readonly struct Segment(float half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = new JVector(0, MathF.CopySign(half, direction.Y), 0);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
