namespace Sablemoor.Content;

/// <summary>A hand closed round a handle. The fingers find their own curl.</summary>
/// <param name="Center">The middle of the handle inside the fist.</param>
/// <param name="Axis">Along the handle, from the little finger to the thumb.</param>
/// <param name="Reach">Roughly from the wrist to the knuckles.</param>
public sealed record Grip(Vector3 Center, Vector3 Axis, Vector3 Reach, float Radius)
{
    /// <summary>How obliquely the handle crosses the palm: 0.25 for a hammer, 0.7 for a pointer.</summary>
    public float Slant { get; init; } = 0.25f;

    /// <summary>Where the thumb's three bones point, in a right hand's space.</summary>
    public Vector3[] Thumb { get; init; } = Wrapped;

    public bool OnTrigger { get; init; }

    public static Vector3[] Wrapped => [new(-0.45f, -0.72f, 0.55f), new(0.05f, -0.7f, 0.7f), new(0.45f, -0.2f, 0.85f)];
    public static Vector3[] AlongHandle => [new(-0.45f, -0.7f, 0.55f), new(-0.35f, -0.5f, 0.8f), new(-0.5f, -0.1f, 0.85f)];
    public static Vector3[] AlongFrame => [new(-0.4f, -0.8f, 0.45f), new(-0.08f, -0.45f, 0.9f), new(0, 0, 1)];

    public static Grip OnFlashlight =>
        new(Center: new(0, 0, -0.015f), Axis: Vec.Forward, Reach: new(-1, -0.75f, 0), Radius: 0.017f) { Slant = 0.6f, Thumb = AlongHandle };

    private Vector3 CenterInHand => new(0, -0.014f - Radius, 0.08f);
    private Vector3 AxisInHand => new Vector3(-1, 0, Slant).Normalized();

    /// <summary>Adds an arm, "RightArm" or "LeftArm", that holds this grip on <paramref name="held"/>.</summary>
    public SceneObject Build(HandShape hand, SceneObject held, SceneObject elbow)
    {
        SceneObject arm = held.AddChild(hand.Side > 0 ? "RightArm" : "LeftArm");
        arm.Layer = held.Layer;
        arm.LocalRotation = Rot.Look(Axis, Reach) * Rot.Look(hand.Sided(AxisInHand), Vec.Forward).Inverse();
        arm.LocalPosition = Center - arm.LocalRotation.Apply(hand.Sided(CenterInHand));
        hand.Model.Build(arm).CastsShadows = false;

        SceneObject palm = arm.FindChild(HandShape.Palm)!;
        palm.FindChild(HandShape.Forearm)!.Add(new ForearmAim { elbow = elbow });
        foreach (HandShape.Digit digit in HandShape.Digits)
            Pose(hand, palm, digit);

        return arm;
    }

    private void Pose(HandShape hand, SceneObject bone, HandShape.Digit digit)
    {
        Quaternion before = Quaternion.Identity;
        Vector3 joint = digit.Joints[0];
        for (int i = 0; i < 3; i++)
        {
            Quaternion turn = digit == HandShape.Digits[^1]
                ? Rot.FromTo(before.Apply(digit.Segment(i)), Thumb[i]) * before
                : Curl(digit, i, joint, i == 0 ? Gathered(digit) : before);
            bone = bone.FindChild(digit.Bone(i))!;
            bone.LocalRotation = hand.Sided(before.Inverse() * turn);
            joint += turn.Apply(digit.Segment(i));
            before = turn;
        }
    }

    /// <summary>Brings the splayed fingers of the rest pose side by side.</summary>
    private Quaternion Gathered(HandShape.Digit finger) =>
        Rot.FromTo(finger.Segment(0), new Vector3(Slant * 0.3f - finger.Joints[0].X * 0.8f, 0, 1));

    /// <summary>Bends one joint until its bone meets the handle.</summary>
    private Quaternion Curl(HandShape.Digit finger, int i, Vector3 joint, Quaternion straight)
    {
        if (OnTrigger && finger == HandShape.Digits[0])
            return Rot.AngleAxis(i == 0 ? 8 : 42, Vec.Right) * (i == 0 ? Rot.Euler(0, -10, 0) : Quaternion.Identity) * straight;

        Vector3 hinge = new Vector3(1, 0, -Slant * 0.3f).Normalized();
        Quaternion turn = straight;
        int widest = i == 2 ? 65 : 95;
        for (int degrees = 0; degrees < widest && !Touches(joint, turn.Apply(finger.Segment(i)), finger.RadiusAt(i + 1)); degrees++)
            turn = Rot.AngleAxis(degrees, hinge) * straight;

        return turn;
    }

    private bool Touches(Vector3 joint, Vector3 bone, float thickness) =>
        FromAxis(joint + bone) < Radius + thickness || FromAxis(joint + bone * 0.6f) < Radius + thickness * 0.7f;

    private float FromAxis(Vector3 point) => Vec.ProjectOnPlane(point - CenterInHand, AxisInHand).Length();
}
