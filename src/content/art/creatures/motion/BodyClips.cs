/*
 * Builds the looping clips of the player's body as functions from a phase, 0 to 1, to a Stance.
 * Moving lets a Gait carry a fixed carriage, and the other clips sway, pivot or compute their
 * stance directly. Both ways end in Loop, which hands the clip to Creatures.PlayerBody. Gaits and
 * stances are declared before the clips because the clip initializers read them.
 */
namespace Sablemoor.Content;

/// <summary>The player's own body, as seen when looking down and in its shadow.</summary>
public static class BodyClips
{
    private static readonly Gait walk = new(Speed: 2, Seconds: 0.84f, Contact: 0.52f, Lift: 0.09f, ArmSwing: 0.25f);
    /// <summary>
    /// A contact below half leaves moments with both feet in the air, and makes Gait.Carry dip the
    /// hips over the standing leg instead of raising them.
    /// </summary>
    private static readonly Gait run = new(Speed: 4, Seconds: 0.66f, Contact: 0.34f, Lift: 0.24f, ArmSwing: 0.35f);
    private static readonly Gait creep = new(Speed: 1.1f, Seconds: 1, Contact: 0.6f, Lift: 0.06f, ArmSwing: 0.08f);

    private static readonly Stance standing = new() { Jaw = -6 };
    /// <summary>
    /// Hips 6.5 cm lower than standing give the legs spare length for the stride: 2 * 0.84 * 0.52
    /// puts a walking foot about 0.44 m ahead and behind.
    /// </summary>
    private static readonly Stance striding = standing with { Hips = new(0, 0.88f, 0) };
    private static readonly Stance running = striding.WithHands(0.12f, -0.6f, 0.2f) with { Lean = new(8, 0, 0) };

    /// <summary>
    /// Lean and bend tip the chest 42 degrees forward, and the head takes back 35, so the face
    /// looks just 7 degrees down.
    /// </summary>
    private static readonly Stance crouching = standing.WithHands(0.25f, -0.8f, -0.1f) with
    {
        Hips = new(0, 0.52f, -0.2f),
        Lean = new(28, 0, 0),
        Bend = new(14, 0, 0),
        Head = new(-35, 0, 0),
    };

    private static readonly Stance leaping = standing.WithHands(0.4f, -0.7f, 0.15f) with
    {
        LeftFoot = new(-0.12f, 0.3f, 0.14f),
        RightFoot = new(0.12f, 0.22f, -0.14f),
    };

    public static AnimationClip Idle { get; } = Loop("Idle", seconds: 5, phase => standing.Swaying(phase, amount: 0.3f, haste: 0.6f));
    public static AnimationClip Walk { get; } = Moving("Walk", walk, striding);
    /// <summary>
    /// The negative speed reverses the foot's travel, so a planted foot slides forward under the
    /// body.
    /// </summary>
    public static AnimationClip WalkBack { get; } = Moving("WalkBack", walk with { Speed = -1.6f }, striding);
    public static AnimationClip Run { get; } = Moving("Run", run, running);
    public static AnimationClip CrouchIdle { get; } =
        Loop("CrouchIdle", seconds: 5, phase => crouching.Swaying(phase, amount: 0.3f, haste: 0.6f));
    public static AnimationClip CrouchWalk { get; } = Moving("CrouchWalk", creep, crouching);
    public static AnimationClip CrouchBack { get; } = Moving("CrouchBack", creep with { Speed = -0.9f }, crouching);
    /// <summary>
    /// The feet stay planted only if the figure itself turns evenly by 50 degrees in these 0.7 s.
    /// </summary>
    public static AnimationClip TurnLeft { get; } = Loop("TurnLeft", seconds: 0.7f, phase => Gait.Pivot(standing, phase, -50));
    public static AnimationClip TurnRight { get; } = Loop("TurnRight", seconds: 0.7f, phase => Gait.Pivot(standing, phase, 50));

    public static AnimationClip Jump { get; } = Loop("Jump", seconds: 1, phase => leaping.Swaying(phase, amount: 0.4f));

    public static AnimationClip Climb { get; } = Loop("Climb", seconds: 1, phase =>
    {
        // At a quarter of the loop the left foot is up at 0.47 and the right down at 0.13, while
        // the right hand is the higher one.
        float rung = MathF.Sin(phase * MathF.Tau);
        return standing with
        {
            LeftFoot = new(-0.11f, 0.3f + 0.17f * rung, 0.18f),
            RightFoot = new(0.11f, 0.3f - 0.17f * rung, 0.18f),
            LeftHand = new(0, -0.35f - 0.15f * rung, 0.7f),
            RightHand = new(0, -0.35f + 0.15f * rung, 0.7f),
            Roll = 80,
            Claw = 65,
        };
    });

    private static AnimationClip Loop(string name, float seconds, Func<float, Stance> atPhase) =>
        Creatures.PlayerBody.Clip(name, seconds, WrapMode.Loop, time => atPhase(time / seconds));

    /// <summary>
    /// Carry takes seconds, so the phase from Loop is multiplied back.
    /// </summary>
    private static AnimationClip Moving(string name, Gait gait, Stance carriage) =>
        Loop(name, gait.Seconds, phase => gait.Carry(carriage, phase * gait.Seconds));
}
