namespace Sablemoor.Content;

/// <summary>A way of walking. A foot on the ground moves back at exactly the gait's speed, so it does not slide.</summary>
/// <param name="Speed">Metres a second; negative backwards.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of that time for which each foot is down.</param>
/// <param name="Limp">From 0 to 1: how much the right leg drags and hurries off its weight.</param>
internal sealed record Gait(float Speed, float Seconds, float Contact, float Lift, float Limp = 0, float ArmSwing = 0.2f)
{
    /// <summary>The phase at which the right foot lands; the left lands at 0.</summary>
    public float RightLanding => 0.5f + 0.07f * Limp;

    /// <summary>Turning on the spot by an angle, with two shuffling steps. The root turns evenly, and a planted foot stays put.</summary>
    public static Stance Pivot(Stance stance, float phase, float degrees)
    {
        (Vector3 Place, Vector3 Sole) Step(Vector3 place, Vector3 sole, float lifts)
        {
            float swing = Scalar.InverseLerp(lifts, lifts + 0.45f, phase), lead = degrees * (Scalar.SmoothStep(0, 1, swing) - phase);
            return (Rot.Euler(0, lead, 0).Apply(place) + Vec.Up * (0.06f * MathF.Sin(swing * MathF.PI)), sole + new Vector3(0, lead, 0));
        }

        (stance.LeftFoot, stance.LeftSole) = Step(stance.LeftFoot, stance.LeftSole, degrees < 0 ? 0.05f : 0.5f);
        (stance.RightFoot, stance.RightSole) = Step(stance.RightFoot, stance.RightSole, degrees < 0 ? 0.5f : 0.05f);
        stance.Head.Y += degrees * 0.5f * MathF.Sin(MathF.Sqrt(phase) * MathF.PI);
        return stance;
    }

    /// <summary>Sets a carriage in motion.</summary>
    public Stance Carry(Stance stance, float time)
    {
        float phase = time / Seconds;
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        Stride(ref stance.LeftFoot, ref stance.LeftSole, phase, Contact + 0.04f * Limp, drag: 0);
        Stride(ref stance.RightFoot, ref stance.RightSole, phase - RightLanding, Contact - 0.05f * Limp, Limp);

        // A walker is highest over the standing leg, a runner lowest.
        float overLeg = MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau), onBadLeg = MathF.Max(0, -sin) * Limp;
        stance.Hips += new Vector3(-0.028f * sin, (Contact > 0.5f ? 0.016f : -0.03f) * overLeg - 0.035f * onBadLeg, 0);
        stance.Lean += new Vector3(4 * onBadLeg, 8 * cos, -3 * sin);
        stance.Bend += new Vector3(5 * onBadLeg, -14 * cos, 3 * sin - 9 * onBadLeg);
        stance.Head += new Vector3(-2 * overLeg, 5 * cos, 7 * Limp * cos);
        stance.LeftHand += new Vector3(0, 0.15f * cos * cos, -cos) * ArmSwing;
        stance.RightHand += new Vector3(0, 0.15f * cos * cos, cos) * ArmSwing;
        return stance;
    }

    private void Stride(ref Vector3 foot, ref Vector3 sole, float phase, float contact, float drag)
    {
        phase = Scalar.Repeat(phase, 1);
        bool isDown = phase < contact;
        float swing = Scalar.InverseLerp(contact, 1, phase), arc = MathF.Sin(swing * MathF.PI);
        float ahead = isDown ? 0.5f - phase / contact : Scalar.SmoothStep(-0.5f, 0.5f, swing);

        // The heel rises at the end of the contact, and comes level again in the air.
        float heel = isDown
            ? Scalar.SmoothStep(0, 1, Scalar.InverseLerp(0.65f, 1, phase / contact))
            : 1 - Scalar.SmoothStep(0, 1, swing * (1.3f - 0.3f * drag));

        float travel = Speed * Seconds * contact;
        foot += new Vector3(0.06f * drag * arc, Lift * (1 - 0.8f * drag) * arc + 0.07f * heel, travel * ahead + 0.03f * heel);
        sole += new Vector3(32 * heel, 18 * drag, 0);
    }
}
