namespace Sablemoor.Content;

/// <summary>Turns a stance into the rotations of a skeleton's bones.</summary>
internal sealed class Poser(Skeleton rest, PoseWriter pose)
{
    public void Take(Stance stance)
    {
        Quaternion hips = Rot.Euler(stance.Lean), halfBend = Rot.Euler(stance.Bend / 2), spine = hips * halfBend, chest = spine * halfBend;
        pose.Move(Bones.Hips, stance.Hips - rest[Bones.Hips]);
        pose.Turn(Bones.Hips, hips);
        pose.Turn(Bones.Spine, halfBend);
        pose.Turn(Bones.Chest, halfBend);

        // The neck cranes forward as far as the back is bent, which keeps a hunched figure's face in view.
        var crane = new Vector3(MathF.Max(0, stance.Bend.X) * 0.4f, 0, 0);
        pose.Turn(Bones.Neck, Rot.Euler(stance.Head * 0.4f + crane));
        pose.Turn(Bones.Head, Rot.Euler(stance.Head * 0.6f - crane));
        pose.Turn(Bones.Jaw, stance.Jaw, 0, 0);

        var chestPlace = stance.Hips + hips.Apply(Offset(Bones.Hips, Bones.Spine)) + spine.Apply(Offset(Bones.Spine, Bones.Chest));
        Leg(Bones.Left, stance.Hips, hips, stance.LeftFoot, stance.LeftSole);
        Leg(Bones.Right, stance.Hips, hips, stance.RightFoot, stance.RightSole);
        Arm(Bones.Left, chestPlace, chest, stance.LeftHand, stance);
        Arm(Bones.Right, chestPlace, chest, stance.RightHand, stance);
    }

    private Vector3 Offset(string from, string to) => rest[to] - rest[from];

    private void Leg(Bones.Side side, Vector3 hipsPlace, Quaternion hips, Vector3 ankle, Vector3 sole)
    {
        var socket = hipsPlace + hips.Apply(Offset(Bones.Hips, side.Thigh));
        var shin = Reach(side.Thigh, side.Shin, side.Foot, hips, ankle - socket, Vec.Forward, side.Of(new Vector3(0.12f, 0, 1)));
        pose.Turn(side.Foot, shin.Inverse() * Rot.Euler(sole));
    }

    private void Arm(Bones.Side side, Vector3 chestPlace, Quaternion chest, Vector3 hand, Stance stance)
    {
        float length = Offset(side.Arm, side.Forearm).Length() + Offset(side.Forearm, side.Hand).Length();
        var reach = side.Of(hand) * length;

        // However the body moves, a hand stops at the floor.
        float shoulderHeight = (chestPlace + chest.Apply(Offset(Bones.Chest, side.Arm))).Y;
        reach.Y = MathF.Max(reach.Y, 0.05f - shoulderHeight);
        Reach(side.Arm, side.Forearm, side.Hand, chest, reach, Vec.Back, side.Of(new Vector3(0.55f, 0, -1)));

        var halfRoll = Rot.AngleAxis(side.Sign * stance.Roll / 2, Offset(side.Forearm, side.Hand));
        pose.Turn(side.Forearm, halfRoll);
        pose.Turn(side.Hand, halfRoll * Rot.Euler(0, 0, -side.Sign * stance.Wrists));
        pose.Turn(side.Fingers, 0, 0, -side.Sign * stance.Claw);
    }

    /// <summary>Bends a limb of two bones so that its end lies at an offset from its root. Returns the lower bone's turn.</summary>
    /// <param name="restPoint">Where the middle joint points at rest.</param>
    /// <param name="hangingPoint">Where it should point while the limb hangs straight down from its parent.</param>
    private Quaternion Reach(
        string upper, string lower, string end, Quaternion parent, Vector3 offset, Vector3 restPoint, Vector3 hangingPoint)
    {
        Vector3 upperRest = Offset(upper, lower), lowerRest = Offset(lower, end), along = offset.Normalized();
        float a = upperRest.Length(), b = lowerRest.Length(), distance = Math.Clamp(offset.Length(), 0.1f, (a + b) * 0.999f);
        var point = Vec.ProjectOnPlane((Rot.FromTo(parent.Apply(Vec.Down), along) * parent).Apply(hangingPoint), along).Normalized();

        float toJoint = (a * a - b * b + distance * distance) / (2 * distance);
        var joint = along * toJoint + point * MathF.Sqrt(MathF.Max(0, a * a - toJoint * toJoint));
        var upperTurn = Rot.Look(joint, point) * Rot.Look(upperRest, restPoint).Inverse();
        var lowerTurn = Rot.Look(along * distance - joint, point) * Rot.Look(lowerRest, restPoint).Inverse();
        pose.Turn(upper, parent.Inverse() * upperTurn);
        pose.Turn(lower, upperTurn.Inverse() * lowerTurn);
        return lowerTurn;
    }
}
