/*
 * Shapes a right hand from a table of joints and derives the left hand from it. The constructor
 * builds a skeleton out of Digits, mirrored where the side is -1. Only the right hand is given
 * Sculpt, which forms palm, digits and sleeve; the left is handed the right's model instead.
 * Static members are set in written order, so Digits must stay above Right, and Right above Left.
 * Grip finds the bones by the names made here, and counts on the forefinger being first in Digits
 * and the thumb last.
 */
namespace Sablemoor.Content;

/// <summary>
/// The player's hand with its wrist and coat sleeve. At rest the wrist is at the origin, the fingers point along +Z and the palm
/// faces down. All measures are the right hand's; the left is its mirror image in X.
/// </summary>
public sealed class HandShape
{
    public const string Palm = "Palm";
    public const string Forearm = "Forearm";

    private static readonly Finish Skin = Finish.Plain(0xAC8C78, roughness: 0.55f, grain: 0.22f)
        .Mottled(0x9C7666, size: 0.018f, share: 0.4f, strength: 0.55f)
        .Mottled(0x5E4C3C, size: 0.03f, share: 0.16f, strength: 0.35f)
        .Veined(0x7C7478, size: 0.035f, strength: 0.25f);

    private static readonly Finish Knuckle = Finish.Plain(0xA66E5C, roughness: 0.6f, grain: 0.4f);
    private static readonly Finish Crease = Finish.Plain(0x6E483A);
    private static readonly Finish Nail = Finish.Plain(0xC8A494, roughness: 0.3f, grain: 0.02f);
    private static readonly Finish Wool = Finish.Plain(0x55504A, roughness: 0.95f, grain: 0.6f);
    private static readonly Finish Coat = Finish.Plain(0x3A4232, roughness: 0.75f, grain: 0.3f)
        .Mottled(0x262A20, size: 0.035f, share: 0.45f, strength: 0.7f);

    private readonly Skeleton skeleton = new();

    private HandShape(string name, float side)
    {
        Side = side;
        skeleton.Add(Palm, null, Vector3.Zero).Add(Forearm, Palm, new Vector3(0, 0, -0.004f));
        foreach (Digit digit in Digits)
        {
            // A digit's first bone hangs from the palm and each later one from the bone before it.
            // The positions are still measured from the wrist, as in Joints, and not from the
            // parent bone.
            for (int i = 0; i < 3; i++)
                skeleton.Add(digit.Bone(i), i == 0 ? Palm : digit.Bone(i - 1), Sided(digit.Joints[i]));
        }

        Model = side > 0
            ? new SculptedModel(name, skeleton, triangles: 3000, Sculpt, cellSize: 0.0026f)
            : new SculptedModel(name, skeleton, Right.Model);
    }

    /// <summary>From the forefinger to the little finger, and last the thumb.</summary>
    public static Digit[] Digits { get; } =
    [
        Finger("Index", new(-0.029f, 0, 0.091f), -9, 0.094f, 0.0098f),
        Finger("Middle", new(-0.0085f, 0.002f, 0.095f), -1, 0.102f, 0.01f),
        Finger("Ring", new(0.0115f, 0, 0.09f), 7, 0.096f, 0.0095f),
        Finger("Little", new(0.03f, -0.004f, 0.081f), 17, 0.077f, 0.0085f),
        new("Thumb", [new(-0.018f, -0.007f, 0.018f), new(-0.043f, -0.024f, 0.047f), new(-0.06f, -0.036f, 0.072f),
            new(-0.07f, -0.044f, 0.094f)], 0.0122f),
    ];

    public static HandShape Right { get; } = new("Right hand", 1);
    public static HandShape Left { get; } = new("Left hand", -1);

    /// <summary>1 for the right hand, -1 for the left.</summary>
    public float Side { get; }
    public SculptedModel Model { get; }

    public Vector3 Sided(Vector3 right) => right with { X = right.X * Side };

    /// <summary>
    /// Mirroring in X keeps a turn about X and reverses turns about Y and Z, hence the two signs.
    /// For the right hand nothing changes.
    /// </summary>
    public Quaternion Sided(Quaternion right) => new(right.X, right.Y * Side, right.Z * Side, right.W);

    private static Digit Finger(string name, Vector3 knuckle, float splay, float length, float radius)
    {
        Vector3 along = Rot.Euler(0, splay, 0).Apply(Vec.Forward) * length;
        // The joints lie at 0, 46, 74 and 94 percent of the length, so the bones get shorter
        // towards the tip: 0.047, 0.029 and 0.020 for the middle finger.
        return new Digit(name, [knuckle, knuckle + along * 0.46f, knuckle + along * 0.74f, knuckle + along * 0.94f], radius);
    }

    private static void Sculpt(Sculpture s)
    {
        SculptPalm(s.On(Palm, Skin));
        foreach (Digit digit in Digits)
            SculptDigit(s, digit);

        SculptSleeve(s.On(Forearm));
        // The finer region is centred ahead of the wrist, so most of the sleeve, which runs back
        // to z -0.44, stays coarse and leaves more of the 3000 triangles to the hand.
        s.Detail(Bounds.Around(new Vector3(0, 0, 0.1f), new Vector3(0.22f)), 2.2f);
    }

    private static void SculptPalm(Sculpture s)
    {
        s.Add(Solid.Egg(new(0, -0.001f, 0.004f), new(0.029f, 0.02f, 0.034f)))
            .Add(Solid.Block(new(0, -0.003f, 0.054f), new(0.068f, 0.022f, 0.074f), rounding: 0.011f), blend: 0.014f)
            .Add(Solid.Egg(new(0.025f, -0.011f, 0.042f), new(0.015f, 0.013f, 0.036f)), blend: 0.008f)
            .Add(Solid.Egg(new(-0.019f, -0.015f, 0.034f), new(0.018f, 0.015f, 0.027f)), blend: 0.008f);
        // The thumb is left out because its root is blended into the palm by SculptDigit.
        foreach (Digit finger in Digits[..4])
        {
            Vector3 knuckle = finger.Joints[0];
            s.Add(Solid.Limb(new(knuckle.X * 0.4f, 0.009f, 0.018f), knuckle + Vec.Up * 0.005f, 0.006f, 0.005f), blend: 0.006f)
                .Add(Solid.Ball(knuckle + Vec.Up * 0.001f, finger.Radius * 1.2f), blend: 0.005f)
                .Paint(Solid.Ball(knuckle + Vec.Up * 0.012f, 0.007f), Knuckle, softness: 0.006f, opacity: 0.7f);
        }
    }

    private static void SculptDigit(Sculpture s, Digit digit)
    {
        bool thumb = digit == Digits[^1];
        // The way the nail faces. The thumb's is almost of length 1 and nearly square to its last
        // bone, so that multiplying it by a radius lands on the skin.
        Vector3 back = thumb ? new Vector3(-0.85f, 0.45f, -0.27f) : Vec.Up;
        for (int i = 0; i < 3; i++)
        {
            (Vector3 from, Vector3 to) = (digit.Joints[i], digit.Joints[i + 1]);
            float root = thumb && i == 0 ? 0.017f : digit.RadiusAt(i);
            // Each limb ends at 95 percent of the radius at which the next one starts, which
            // leaves a slight swelling at the joints. The thumb's root is thicker and blends more
            // widely, to merge with the palm.
            s.On(digit.Bone(i)).Add(Solid.Limb(from, to, root, digit.RadiusAt(i + 1) * 0.95f), thumb && i == 0 ? 0.012f : 0.002f);
            if (i > 0)
            {
                Vector3 top = from + back * digit.RadiusAt(i);
                s.Paint(Solid.Ball(top, 0.006f), Knuckle, softness: 0.005f, opacity: 0.8f);
                Wrinkle(s, top, (to - from).Normalized());
            }
        }

        Vector3 nail = Vector3.Lerp(digit.Joints[2], digit.Joints[3], 0.88f) + back * digit.RadiusAt(3);
        Quaternion heading = Rot.Look(digit.Joints[3] - digit.Joints[2], back);
        Solid plate = Solid.Egg(Vector3.Zero, new Vector3(0.56f, 0.5f, 0.72f) * digit.Radius);
        // The larger dark plate is painted first, so that the nail covers its middle and leaves
        // just a rim.
        s.Paint(plate.Placed(nail, heading, scale: 1.14f), Crease, softness: 0.001f, opacity: 0.6f)
            .Paint(plate.Placed(nail, heading), Nail, softness: 0.0006f);
    }

    private static void Wrinkle(Sculpture s, Vector3 joint, Vector3 along)
    {
        // Three folds, 0.0028 apart, lie across the finger with the middle one on the joint.
        for (int line = -1; line <= 1; line++)
        {
            Solid fold = Solid.Block(Vector3.Zero, new(0.012f, 0.012f, 0.0005f)).Placed(joint + along * (line * 0.0028f), Rot.Look(along));
            s.Paint(fold, Crease, softness: 0.0006f, opacity: 0.4f);
        }
    }

    private static void SculptSleeve(Sculpture s)
    {
        var cuff = Solid.Egg(new(0, 0, -0.062f), new(0.035f, 0.029f, 0.06f)).Within(Solid.Block(new(0, 0, -0.08f), new(0.1f, 0.1f, 0.1f)));
        // The sine makes 22 ribs, 0.0007 high and deep. The count has to be whole, or the pattern
        // would break where the angle jumps from pi to -pi. The function calls cuff and not the
        // new solid, which would call itself without end.
        var ribbed = cuff with { Distance = (in p) => cuff.Distance(p) + 0.0007f * p.Each(at => MathF.Sin(22 * MathF.Atan2(at.Y, at.X))) };
        var tube = Solid.Limb(new(0, -0.003f, -0.07f), new(0, -0.004f, -0.44f), 0.039f, 0.056f);
        var folded = tube with
        {
            Distance = (in p) => tube.Distance(p) + 0.005f * new Points(p.X * 20, p.Y * 20, p.Z * 48 + p.X * 30).Noise(),
        };
        s.Add(Solid.Egg(new(0, 0, -0.04f), new(0.028f, 0.021f, 0.06f)), blend: 0.008f)
            .Add(ribbed, blend: 0.001f, Wool)
            .Add(folded.Within(Solid.Block(new(0, 0, -0.31f), new(0.2f, 0.2f, 0.5f))), blend: 0.001f, Coat)
            .Coat(Solid.Block(new(0, 0, -0.083f), new(0.12f, 0.12f, 0.036f)), Coat, 0.002f);
    }

    /// <summary>A finger or the thumb: three joints and the tip.</summary>
    public sealed record Digit(string Name, Vector3[] Joints, float Radius)
    {
        public string Bone(int joint) => $"{Name}{joint + 1}";

        /// <summary>
        /// Joint 0 is the root and 3 the tip, so a digit tapers from 1.06 to 0.805 of its Radius.
        /// </summary>
        public float RadiusAt(int joint) => Radius * (1.06f - 0.085f * joint);

        public Vector3 Segment(int joint) => Joints[joint + 1] - Joints[joint];
    }
}
