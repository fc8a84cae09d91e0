using System.Runtime.InteropServices;

namespace Sablemoor.Content;

/// <summary>
/// A whole body's pose as an animator thinks of it: where hips, hands and feet are. The joints between follow from that.
/// Places are in the space of a figure 1.8 m tall that faces +Z, and turns are Euler angles.
/// </summary>
internal record struct Stance()
{
    public const float AnkleHeight = 0.08f;

    public Vector3 Hips = new(0, 0.945f, 0);

    /// <summary>The turn of the pelvis, and with it of all above.</summary>
    public Vector3 Lean;

    /// <summary>The turn of the chest against the pelvis.</summary>
    public Vector3 Bend;
    public Vector3 Head;
    public float Jaw;

    public Vector3 LeftFoot = new(-0.12f, AnkleHeight, 0), RightFoot = new(0.12f, AnkleHeight, 0);
    public Vector3 LeftSole = new(0, -8, 0), RightSole = new(0, 8, 0);

    /// <summary>From the shoulder, in arm's lengths: outwards, up, forwards.</summary>
    public Vector3 LeftHand = new(0.14f, -0.95f, 0.08f), RightHand = new(0.14f, -0.95f, 0.08f);

    /// <summary>Degrees by which the hands bend towards their palms, roll palm down, and curl their fingers.</summary>
    public float Wrists, Roll = 20, Claw = 15;

    /// <summary>Moves smoothly through stances at rising times.</summary>
    public static Func<float, Stance> Through(params (float Time, Stance Stance)[] keys)
    {
        var curves = Enumerable.Range(0, Numbers(ref keys[0].Stance).Length)
            .Select(channel => new Curve([.. keys.Select(key => (key.Time, Numbers(ref key.Stance)[channel]))]))
            .ToArray();
        return time =>
        {
            var stance = new Stance();
            for (int channel = 0; channel < curves.Length; channel++)
                Numbers(ref stance)[channel] = curves[channel].Evaluate(time);
            return stance;
        };
    }

    public readonly Stance WithHands(float outwards, float up, float forwards) =>
        this with { LeftHand = new(outwards, up, forwards), RightHand = new(outwards, up, forwards) };

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly Stance Mirrored()
    {
        Vector3 place = new(-1, 1, 1), turn = new(1, -1, -1);
        return this with
        {
            Hips = Hips * place,
            Lean = Lean * turn,
            Bend = Bend * turn,
            Head = Head * turn,
            LeftFoot = RightFoot * place,
            RightFoot = LeftFoot * place,
            LeftSole = RightSole * turn,
            RightSole = LeftSole * turn,
            LeftHand = RightHand,
            RightHand = LeftHand,
        };
    }

    /// <summary>Adds a restless sway that repeats after each whole phase. With much haste it is a shudder.</summary>
    public readonly Stance Swaying(float phase, float amount = 1, float haste = 1)
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        Vector3 Drift(int seed)
        {
            var around = new Vector3(cos * haste, sin * haste, seed * 7.3f);
            return new Vector3(Noise.Signed(around), Noise.Signed(around + new Vector3(11.5f)),
                Noise.Signed(around - new Vector3(23.4f))) * amount;
        }

        return this with
        {
            Hips = Hips + Drift(1) * new Vector3(0.025f, 0.006f, 0.025f),
            Bend = Bend + Drift(2) * 7,
            Head = Head + Drift(3) * 16,
            LeftHand = LeftHand + Drift(4) * 0.06f,
            RightHand = RightHand + Drift(5) * 0.06f,
            Jaw = Jaw + Drift(6).X * 8,
            Claw = Claw + Drift(6).Y * 25,
        };
    }

    /// <summary>Adds a fast tremor that swells and dies away over a clip that plays once.</summary>
    public readonly Stance Shuddering(float time, float seconds, float amount) =>
        Swaying(time / seconds, amount * MathF.Sin(time / seconds * MathF.PI), haste: seconds * 1.6f);

    private static Span<float> Numbers(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
