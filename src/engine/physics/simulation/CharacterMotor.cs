/*
 * Carries one character move from start to end against a fixed set of nearby shapes. Move first
 * sets the centre, flags, slope threshold and obstacle list that the phases share, then undoes
 * overlap, rises, walks and falls, each phase starting from the centre the last one left. Travel
 * goes through Advance, which sweeps the capsule and stops at the first touch; only the step
 * rewind and the floor snap set the centre directly. Touches are appended to the caller's hit
 * list, which is not cleared here, and the character itself is not moved: the caller gets a shift
 * and flags.
 */
using Jitter2.Collision.Shapes;

namespace Vantor.Engine.Physics;

/// <summary>Works out where a character's move ends: out of any overlap, then up, sideways and down.</summary>
internal sealed partial class CharacterMotor(CharacterBody character, Simulation simulation, List<CharacterHit> hits)
{
    /// <summary>
    /// Caps the passes of each loop, so a tight corner costs bounded work; motion left after the
    /// last pass is dropped.
    /// </summary>
    private const int Slides = 4;
    private const float Tiny = 1e-5f;

    private Vector3 center;
    private CollisionFlags flags;
    private float walkable;

    public (Vector3 Shift, CollisionFlags Flags) Move(Vector3 motion)
    {
        var start = center = character.WorldPose.Position;
        bool wasGrounded = character.IsGrounded;
        flags = CollisionFlags.None;
        // The Y of a unit normal is the cosine of its slope, so a limit of 45 degrees gives 0.707
        // - 0.001 = 0.706, and a face exactly at the limit still passes despite rounding.
        walkable = MathF.Cos(Scalar.ToRadians(character.SlopeLimit)) - 1e-3f;
        // Must precede the phases: it also sets the capsule's size, and a shape outside this reach
        // is missed by every later sweep. The step height is added because stepping and snapping
        // travel beyond the motion itself.
        GatherObstacles(motion.Length() + character.StepHeight);

        LeaveOverlaps();
        if (motion.Y > 0)
            Rise(motion.Y);
        // Stepping needs ground from before the move and no upward motion, so a jump into a ledge
        // is not lifted onto it.
        Walk(motion.Flat(), mayStep: wasGrounded && motion.Y <= 0);
        if (motion.Y <= 0)
            Fall(-motion.Y, snap: wasGrounded && motion.Y < 0);
        return (center - start, flags);
    }

    private void Rise(float height)
    {
        if (Advance(Vec.Up, height, out var touch))
            Report(touch, Vec.Up, CollisionFlags.Above);
    }

    private void Walk(Vector3 motion, bool mayStep)
    {
        var start = center;
        int hitsBefore = hits.Count;
        Slide(motion);
        if (!mayStep || (flags & CollisionFlags.Sides) == 0)
            return;

        var (slid, hitsAfter) = (center, hits.Count);
        // Tries the same motion again from the same start, this time over the obstacle. The step
        // wins only if it ends further along the motion by over a hundredth of its length: for a
        // motion of 0.1, more than 0.001.
        center = start;
        if (StepUp(motion) && Vector3.Dot(center - slid, motion) > 0.01f * motion.LengthSquared())
        {
            // Only the touches of the abandoned slide go; those met while stepping stay.
            hits.RemoveRange(hitsBefore, hitsAfter - hitsBefore);
            return;
        }

        center = slid;
        // StepUp has overwritten the flags. With no rise before it, the first slide can have set
        // nothing but this one.
        flags = CollisionFlags.Sides;
        hits.RemoveRange(hitsAfter, hits.Count - hitsAfter);
    }

    /// <summary>
    /// Lifts, slides, then comes down by the height really gained, which a low ceiling may have cut
    /// short. It fails when nothing is met on the way down, or when the landing is too high or too
    /// steep; Walk then restores the centre, flags and hits.
    /// </summary>
    private bool StepUp(Vector3 motion)
    {
        float from = center.Y;
        flags = CollisionFlags.None;
        Advance(Vec.Up, character.StepHeight, out _);
        Slide(motion);
        float feet = from - halfCore - radius - character.Skin;
        return Advance(Vec.Down, center.Y - from + character.Skin, out var touch)
            && touch.Point.Y - feet <= character.StepHeight + character.Skin && IsGround(touch);
    }

    private void Slide(Vector3 motion)
    {
        var wish = motion;
        var lastWall = Vector3.Zero;
        for (int i = 0; i < Slides && motion.Length() > Tiny; i++)
        {
            var direction = Vector3.Normalize(motion);
            if (!Advance(direction, motion.Length(), out var touch))
                return;
            motion -= direction * touch.Distance;

            if (touch.Normal.Y >= walkable)
            {
                // Climbs a little more steeply than the slope, so as not to catch on every next triangle; the fall takes that back.
                var level = motion.Flat();
                // Keeps the level part and picks the height that lies in the face. On a 30 degree
                // ramp with normal (-0.5, 0.866, 0), a level move of 1 along X needs 0.5 / 0.866 =
                // 0.577 of climb, plus 0.03.
                motion = level.WithY((0.03f * level.Length()) - (Vector3.Dot(level, touch.Normal) / touch.Normal.Y));
                continue;
            }

            // A steep face counts as a sheer wall, or sliding along it would climb it.
            Report(touch, direction, CollisionFlags.Sides);
            var wall = touch.Normal.Flat().Normalized();
            motion = Vec.ProjectOnPlane(motion, wall);
            // Cornered means the motion left by this wall leads back into the previous one, and
            // the two differ by more than about 26 degrees. On the first pass the last wall is
            // zero, so this is false.
            bool isCornered = Vector3.Dot(motion, lastWall) < -Tiny && Vector3.Dot(wall, lastWall) < 0.9f;
            if (isCornered || wall == Vector3.Zero || Vector3.Dot(motion, wish) <= 0)
                return;
            lastWall = wall;
        }
    }

    private void Fall(float depth, bool snap)
    {
        // Even a move with no vertical part probes a little way down, so that a standing character
        // still finds its floor and gets the Below flag.
        var motion = Vec.Down * MathF.Max(depth, 1e-3f);
        var lastFace = Vector3.Zero;
        for (int i = 0; i < Slides && motion.Y < -Tiny; i++)
        {
            var direction = Vector3.Normalize(motion);
            if (!Advance(direction, motion.Length(), out var touch))
                break;
            Report(touch, Vec.Down, touch.Normal.Y > 0.05f ? CollisionFlags.Below : CollisionFlags.Sides);
            // Without real fall depth the first touch ends it, so the probe alone does not slide
            // the character down a steep face.
            if (depth == 0 || IsGround(touch))
                return;
            motion = Vec.ProjectOnPlane(motion - (direction * touch.Distance), touch.Normal);
            // Wedged between two faces: sliding off one would push back into the other.
            if (Vector3.Dot(motion, lastFace) < -Tiny)
                return;
            lastFace = touch.Normal;
        }

        // Keeps its feet on stairs and slopes that drop away faster than it falls.
        if (snap && (flags & CollisionFlags.Below) == 0 && Sweep(Vec.Down, character.StepHeight, out var floor) && IsGround(floor))
        {
            center.Y -= floor.Distance;
            Report(floor, Vec.Down, CollisionFlags.Below);
        }
    }

    /// <summary>The round foot meets a step's edge at a steep angle, so there the face just beyond the edge decides.</summary>
    private bool IsGround(Touch touch)
    {
        if (touch.Normal.Y >= walkable)
            return true;
        // The probe starts 0.01 past the edge and 0.05 above the touch. A reach under 0.07
        // therefore accepts a walkable face down to 0.02 below the touch point.
        var above = touch.Point - (touch.Normal.Flat().Normalized() * 0.01f) + (Vec.Up * 0.05f);
        if (touch.Normal.Y < 0.05f)
            return false;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.RayCast(above, Vec.Down, out var normal, out float reach) && reach is > 0 and < 0.07f && normal.Y >= walkable)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Moves the centre up to the first touch, or the whole distance if there is none. Slack
    /// reduces the skin's width that the sweep keeps clear; passing the full skin lets the capsule
    /// go right up to a surface.
    /// </summary>
    private bool Advance(Vector3 direction, float distance, out Touch touch, float slack = 0)
    {
        bool blocked = Sweep(direction, distance, out touch, slack);
        center += direction * (blocked ? touch.Distance : distance);
        return blocked;
    }

    private void Report(Touch touch, Vector3 direction, CollisionFlags side)
    {
        flags |= side;
        hits.Add(new CharacterHit(IPiece.ColliderOf(touch.Shape), touch.Point, touch.Normal, direction));
    }

    /// <summary>
    /// Distance is the travel along the sweep before the touch, not the gap to the shape. A default
    /// value has a null Shape, which Sweep reads as nothing found.
    /// </summary>
    private readonly record struct Touch(RigidBodyShape Shape, Vector3 Point, Vector3 Normal, float Distance);
}
