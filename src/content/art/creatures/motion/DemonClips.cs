/*
 * Builds the demon's clips, nearly all from variations of one crouched stance. Idle sways it and
 * Moving lets a gait carry it, both as loops. The single actions run through timed stances with
 * Stance.Through, and all but Swipe add a tremor through Shuddering. Swipe and Hurt start and end
 * crouched, whereas Seize and Die finish in other poses. Stances stand above the clips, and base
 * stances above those derived from them, since static initializers run in order.
 */
namespace Sablemoor.Content;

/// <summary>The demon keeps low, with its long arms wide.</summary>
public static class DemonClips
{
    private static readonly Gait stalk = new(Speed: 1.2f, Seconds: 1.15f, Contact: 0.6f, Lift: 0.15f, ArmSwing: 0.16f);
    /// <summary>
    /// The limp delays the right landing to 0.514 and shortens its contact to 0.39, against 0.408
    /// on the left, so the lope is uneven, with both feet off the ground twice a cycle.
    /// </summary>
    private static readonly Gait lope = new(Speed: 2.8f, Seconds: 0.8f, Contact: 0.4f, Lift: 0.24f, Limp: 0.2f, ArmSwing: 0.35f);

    /// <summary>
    /// The head's 46 degrees back cancel the 44 of lean and bend, which keeps the face level over a
    /// hunched back.
    /// </summary>
    private static readonly Stance crouched = new Stance
    {
        Hips = new(0, 0.8f, -0.08f),
        Lean = new(22, 0, 0),
        Bend = new(22, 0, 0),
        Head = new(-46, 0, 0),
        Jaw = 6,
        LeftFoot = new(-0.18f, Stance.AnkleHeight, 0),
        RightFoot = new(0.18f, Stance.AnkleHeight, 0),
        Roll = 55,
        Claw = 20,
    }.WithHands(0.38f, -0.72f, 0.25f);

    private static readonly Stance rearing = crouched.WithHands(0.72f, 0.35f, 0.25f) with
    {
        Hips = new(0, 0.9f, -0.05f),
        Lean = new(0, 0, 0),
        Bend = new(-12, 0, 0),
        Head = new(4, 0, 0),
        Jaw = 26,
        Claw = 0,
    };

    /// <summary>
    /// The feet stay where crouched has them while the hips go 0.28 m forward, so the body lunges
    /// over planted feet.
    /// </summary>
    private static readonly Stance pouncing = crouched.WithHands(0.2f, 0.08f, 0.8f) with
    {
        Hips = new(0, 0.82f, 0.2f),
        Lean = new(20, 0, 0),
        Bend = new(8, 0, 0),
        Head = new(-28, 0, 10),
        Jaw = 28,
    };

    /// <summary>
    /// Starts from rearing, so the backward bend and open jaw carry over. The negative outward
    /// value brings both hands inside the shoulders, before the averted face.
    /// </summary>
    private static readonly Stance shielding = rearing.WithHands(-0.12f, 0.22f, 0.42f) with
    {
        Hips = new(0, 0.84f, -0.16f),
        Head = new(10, 45, 0),
        Roll = 130,
    };

    /// <summary>
    /// Gaits are measured on a figure of scale 1, so the scale of 1.1 turns 1.2 into 1.32 metres a
    /// second. Moving the demon at another speed makes its feet slide.
    /// </summary>
    public static float WalkSpeed => stalk.Speed * Creatures.Demon.Physique.Scale;
    public static float RunSpeed => lope.Speed * Creatures.Demon.Physique.Scale;

    public static AnimationClip Idle { get; } =
        Creatures.Demon.Clip("Idle", 4, WrapMode.Loop, time => crouched.Swaying(time / 4, amount: 1.4f, haste: 1.5f));
    public static AnimationClip Walk { get; } = Moving("Walk", stalk, crouched);
    public static AnimationClip Run { get; } = Moving("Run", lope, crouched.WithHands(0.4f, -0.5f, 0.35f));

    /// <summary>
    /// The chest winds up to 38 degrees, then whips round to -36 between 0.16 and 0.46 s as the
    /// right hand goes from out wide to full reach and across the body. The slower return fills the
    /// remaining half second.
    /// </summary>
    public static AnimationClip Swipe { get; } = Creatures.Demon.Clip("Swipe", 1, WrapMode.Default, Stance.Through(
        (0, crouched),
        (0.16f, crouched with { Bend = new(0, 38, 0), Head = new(-20, -35, 0), RightHand = new(0.7f, 0.55f, -0.1f), Jaw = 20 }),
        (0.3f, pouncing with { RightHand = new(0, 0.1f, 0.98f), LeftHand = new(0.5f, -0.6f, 0) }),
        (0.46f, crouched with { Bend = new(26, -36, 0), Head = new(-40, 30, 0), RightHand = new(-0.5f, -0.5f, 0.5f), Claw = 55 }),
        (1, crouched)));

    /// <summary>The catch that ends the game: it holds its last pose, in the victim's face.</summary>
    public static AnimationClip Seize { get; } = Shuddering("Seize", seconds: 2.4f, amount: 0.5f, Stance.Through(
        (0, crouched),
        (0.3f, rearing),
        (0.55f, pouncing),
        (2.4f, pouncing with { Head = new(-28, 0, -18), Claw = 45 })));

    /// <summary>
    /// The message goes up at 0.85 s, when the figure is almost back in its crouch.
    /// </summary>
    public static AnimationClip Hurt { get; } = Shuddering(
        "Hurt",
        seconds: 0.9f,
        amount: 1.2f,
        Stance.Through((0, crouched), (0.18f, shielding), (0.65f, rearing.WithHands(0, 0.15f, 0.45f)), (0.9f, crouched)),
        clip => clip.Event(0.85f, figure => figure.SendUpwards("FinishedGetDamage")));

    /// <summary>
    /// It rears, drops to its knees and topples forward: the lean goes from 5 to 88 degrees while
    /// the hips sink from 0.5 to 0.14. The stance at 1.6 s sets no hands, so the arms fall to their
    /// default hang there.
    /// </summary>
    public static AnimationClip Die { get; } = Shuddering("Die", seconds: 2.4f, amount: 0.9f, Stance.Through(
        (0, crouched),
        (0.4f, rearing with { Bend = new(-30, 0, 0), Head = new(-30, 0, 0) }),
        (1.2f, Fallen(new(0, 0.5f, 0.2f), lean: 5, feetAt: -0.2f).WithHands(0.5f, 0.6f, 0.2f)),
        (1.6f, Fallen(new(0, 0.44f, 0.24f), lean: 30, feetAt: -0.2f)),
        (2.1f, Fallen(new(0, 0.14f, 0.5f), lean: 88, feetAt: -0.34f).WithHands(0.6f, -0.2f, 0.5f))));

    /// <summary>
    /// Builds on a fresh Stance, not crouched, so the back is straight and the hands hang unless
    /// the caller adds WithHands. Soles at 110 degrees point the toes down and back.
    /// </summary>
    private static Stance Fallen(Vector3 hips, float lean, float feetAt) => new()
    {
        Hips = hips,
        Lean = new(lean, 0, 0),
        Head = new(-20, 0, 20),
        Jaw = 24,
        LeftFoot = new(-0.18f, 0.11f, feetAt),
        RightFoot = new(0.18f, 0.11f, feetAt),
        LeftSole = new(110, 0, 0),
        RightSole = new(110, 0, 0),
    };

    private static AnimationClip Moving(string name, Gait gait, Stance carriage) =>
        Creatures.Demon.Clip(name, gait.Seconds, WrapMode.Loop, time => gait.Carry(carriage, time));

    /// <summary>
    /// The tremor is zero at both ends and strongest halfway, so first and last stances are met
    /// exactly: Seize shakes most at 1.2 s and ends still. Events go in through more.
    /// </summary>
    private static AnimationClip Shuddering(
        string name, float seconds, float amount, Func<float, Stance> stanceAt, Action<ClipBuilder>? more = null) =>
        Creatures.Demon.Clip(name, seconds, WrapMode.Default, time => stanceAt(time).Shuddering(time, seconds, amount), more);
}
