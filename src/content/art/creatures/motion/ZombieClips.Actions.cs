/*
 * Builds the clips a zombie plays through once: rising from back or front, flinching, screaming,
 * writhing and feeding. Each method derives its key stances from a few bases using with, so
 * unnamed parts carry over, then gives them to Once with rising times in seconds, a shudder and an
 * optional timed call. Squat and kneeling are shared way stations between the floor and slump. The
 * clips finish in slump, except the scream, which passes into hunting.
 */
namespace Sablemoor.Content;

// Getting up, flinching, screaming and feeding.
public sealed partial class ZombieClips
{
    // What a clip can tell the brain, by the numbers that it expects.
    private const int Strike = 0, ScreamSound = 1, AgonySound = 2, EatSound = 3;

    /// <summary>
    /// The hips lie at the origin with the head towards -Z and the feet towards +Z. Hands are
    /// offsets along the figure's axes, not the tilted chest's, so 0.72 forwards means towards the
    /// feet and -0.15 up means towards the floor.
    /// </summary>
    private static readonly Stance onBack = new()
    {
        Hips = new(0, 0.12f, 0),
        Lean = new(-89, 0, 0),
        Head = new(0, 38, 0),
        Jaw = 8,
        LeftFoot = new(-0.2f, 0.07f, 0.86f),
        RightFoot = new(0.16f, 0.07f, 0.78f),
        LeftSole = new(-60, -25, 0),
        RightSole = new(-50, 25, 0),
        LeftHand = new(0.6f, -0.15f, 0.72f),
        RightHand = new(0.7f, -0.15f, -0.2f),
    };

    /// <summary>
    /// Lies the other way round from onBack, head towards +Z. The left arm therefore reaches past
    /// the head and the right trails beside the hip.
    /// </summary>
    private static readonly Stance onFront = new()
    {
        Hips = new(0, 0.13f, 0),
        Lean = new(88, 0, 0),
        Head = new(-8, -65, 0),
        LeftFoot = new(-0.16f, 0.09f, -0.87f),
        RightFoot = new(0.28f, 0.09f, -0.82f),
        LeftSole = new(150, 0, 0),
        RightSole = new(150, -20, 0),
        LeftHand = new(0.4f, -0.2f, 0.6f),
        RightHand = new(0.4f, -0.2f, -0.85f),
        Roll = 70,
    };

    /// <summary>
    /// Both soles are flat and the hips sit behind them, which lets one stance serve for rising
    /// from either side and for going down to feed.
    /// </summary>
    private static readonly Stance squat = new()
    {
        Hips = new(0, 0.44f, -0.2f),
        Lean = new(38, 0, 0),
        Bend = new(30, 0, -8),
        Head = new(-12, 0, 8),
        LeftFoot = new(-0.13f, Stance.AnkleHeight, 0.06f),
        RightFoot = new(0.14f, Stance.AnkleHeight, -0.08f),
        LeftHand = new(0.15f, -0.93f, 0.25f),
        RightHand = new(0.2f, -0.95f, 0.1f),
        Roll = 70,
    };

    /// <summary>
    /// The ankles are 0.36 behind and the soles tipped 75 degrees, so the weight is on knees and
    /// toes. Bent-back wrists suit hands resting near the floor.
    /// </summary>
    private static readonly Stance kneeling = new()
    {
        Hips = new(0, 0.42f, -0.16f),
        Lean = new(52, 0, 0),
        Bend = new(34, 0, 0),
        Head = new(-5, 0, 0),
        LeftFoot = new(-0.15f, 0.12f, -0.36f),
        RightFoot = new(0.15f, 0.12f, -0.36f),
        LeftSole = new(75, 0, 0),
        RightSole = new(75, 0, 0),
        LeftHand = new(0.15f, -0.9f, 0.25f),
        RightHand = new(0.1f, -0.9f, 0.35f),
        Wrists = -55,
        Roll = 80,
    };

    private AnimationClip RisingFromBack()
    {
        var stirring = onBack with { Head = new(-20, 0, 0), Bend = new(-14, 0, 0), Jaw = 16 };
        // Hips and feet stay as they lay. Only the trunk comes up: -32 of lean and 42 of bend
        // bring the chest 10 degrees past upright, with the hands propped behind.
        var sitting = onBack.WithHands(0.3f, -0.85f, -0.35f) with
        {
            Lean = new(-32, 0, 0),
            Bend = new(42, 0, 6),
            Head = new(-45, 0, 15),
        };
        // The feet are drawn in from about 0.8 to under 0.2 and set flat, ready to take the
        // weight. The right hand keeps its prop from sitting while the left swings forward.
        var gathered = sitting with
        {
            Hips = new(0, 0.15f, -0.22f),
            Lean = new(-12, 12, 0),
            Head = new(-10, -10, -12),
            LeftFoot = new(-0.13f, Stance.AnkleHeight, 0.2f),
            RightFoot = new(0.16f, Stance.AnkleHeight, 0.12f),
            LeftSole = Vector3.Zero,
            RightSole = Vector3.Zero,
            LeftHand = new(0.1f, -0.3f, 0.7f),
        };
        // From gathered to squat the feet hardly move, so the body can shift its weight onto them.
        return Once(
            "StandUpBack", shudder: 0.6f, call: null,
            (0, onBack), (0.25f, stirring), (1, sitting), (1.6f, gathered), (2.2f, squat), (3, slump));
    }

    private AnimationClip RisingFromFront()
    {
        // Only the hands move, drawn in beside the shoulders before the push.
        var bracing = onFront.WithHands(0.35f, -0.2f, 0.1f);
        // The arms straighten downwards and the chest rises to 58 degrees, 76 less 18, while the
        // hips gain just 4 cm.
        var pushing = onFront.WithHands(0.25f, -0.75f, 0.1f) with
        {
            Hips = new(0, 0.17f, -0.03f),
            Lean = new(76, 0, 0),
            Bend = new(-18, 0, 0),
            Head = new(-35, 0, 14),
            Wrists = -60,
        };
        // Kneeling comes between pushing and squat because the feet are still far behind, and have
        // to come forward under the hips.
        return Once(
            "StandUpFront", shudder: 0.6f, call: null,
            (0, onFront), (0.4f, bracing), (1, pushing), (1.6f, kneeling), (2.2f, squat), (3, slump));
    }

    private AnimationClip Flinch()
    {
        // Lean and bend throw the trunk 22 degrees back, and the turns to one side make the blow
        // look off-centre.
        var struck = slump.WithHands(0.4f, -0.45f, 0.6f) with
        {
            Hips = new(0, 0.9f, -0.12f),
            Lean = new(-6, 8, 0),
            Bend = new(-16, 18, 6),
            Head = new(-24, 20, -16),
            Jaw = 18,
        };
        var doubled = slump with { Hips = new(0, 0.86f, -0.1f), Bend = new(26, 4, 0) };
        // The blow lands in 0.1 s and recovery takes the other 0.6, with a fold forward between
        // them as the rebound.
        return Once("Hit", shudder: 0.3f, call: null, (0, slump), (0.1f, struck), (0.38f, doubled), (0.7f, slump));
    }

    private AnimationClip Screaming()
    {
        // Drawing breath with a closed jaw gives the cry something to open from.
        var breath = slump.WithHands(0.25f, -0.6f, 0.35f) with
        {
            Lean = new(-3, 0, 0),
            Bend = new(-16, 0, 0),
            Head = new(-22, 0, 0),
            Jaw = 0,
            Claw = 60,
        };
        var cry = hunting.WithHands(0.65f, -0.55f, -0.25f) with
        {
            Hips = new(0, 0.84f, 0),
            Lean = new(16, 0, 0),
            Head = new(-42, 0, 8),
            Jaw = 27,
            Claw = 5,
            Roll = -30,
        };
        // The sound is called at 0.45 s, just after the breath, as the jaw starts to open towards
        // its 27 degrees at 0.65. Keep the two together when retiming.
        return Once(
            "Scream", shudder: 0.6f, call: (0.45f, ScreamSound),
            (0, slump), (0.4f, breath), (0.65f, cry), (1.6f, cry with { Head = new(-38, 0, -16) }), (2.1f, hunting));
    }

    private AnimationClip Writhing()
    {
        var clutching = slump.WithHands(-0.08f, 0.08f, 0.42f) with
        {
            Hips = new(0, 0.84f, -0.08f),
            Lean = new(16, 0, 0),
            Bend = new(36, 22, 0),
            Head = new(10, 0, 0),
            Jaw = 16,
            Claw = 40,
            Roll = 0,
        };
        // Swings the chest from 22 to -26 degrees with the hands still clutched, a twist of 48 in
        // 0.7 s.
        var twisted = clutching with { Bend = new(32, -26, 0) };
        var arched = clutching.WithHands(-0.05f, 0.38f, 0.1f) with
        {
            Hips = new(0, 0.9f, 0.04f),
            Lean = new(-5, 0, 0),
            Bend = new(-22, 0, 8),
            Head = new(-32, 0, 0),
            Jaw = 26,
        };
        // Arched is given twice so that the pose is held from 2 to 2.6 s.
        return Once(
            "Agony", shudder: 1, call: (0.3f, AgonySound),
            (0, slump), (0.6f, clutching), (1.3f, twisted), (2, arched), (2.6f, arched), (3.4f, slump));
    }

    private AnimationClip Feeding()
    {
        // Lean and bend add up to 114 degrees, past horizontal, which brings the face down to the
        // food.
        var biting = kneeling with
        {
            Hips = new(0, 0.44f, -0.1f),
            Lean = new(74, 0, 0),
            Bend = new(40, 0, 0),
            Head = new(-14, 0, 14),
            Jaw = 22,
        };
        // The trunk comes back up to 72 degrees with the jaw shut, and the right hand crosses to
        // the mouth.
        var tearing = kneeling with
        {
            Lean = new(38, 0, 0),
            Head = new(-30, 28, -18),
            Jaw = -8,
            RightHand = new(-0.25f, 0, 0.4f),
            Claw = 55,
            Wrists = 10,
        };
        var chewing = tearing with { Head = new(-22, -20, 6), Jaw = 9 };
        // Bites open at 1.5, 3.3 and 5.1 s. The first two snap shut with Jaw -8 before the head
        // pulls away, or the tear would start with an open mouth. The second tear and chew are
        // mirrored, so the other hand works and the repeat is less plain. The sound is called at
        // 1.2 s, on the way down to the first bite.
        return Once(
            "Eat", shudder: 0.6f, call: (1.2f, EatSound),
            (0, slump), (0.6f, squat), (1, kneeling), (1.5f, biting), (1.9f, biting with { Jaw = -8 }), (2.15f, tearing), (2.7f, chewing),
            (3.3f, biting), (3.8f, biting with { Jaw = -8 }), (4.05f, tearing.Mirrored()), (4.6f, chewing.Mirrored()), (5.1f, biting),
            (5.5f, tearing), (6.2f, squat), (7, slump));
    }
}
