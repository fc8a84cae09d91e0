/*
 * Builds the attack clips from poses. Each method derives a wind-up, a blow and a follow-through
 * from the shared hunting stance, so any member it does not set keeps hunting's value, and hands
 * the three to Attack. Attack gives every attack the same timing: 0.42 s to the wind-up, 0.18 s
 * more to the blow, then 0.75 s back to hunting. The Strike call falls at 0.6 s, exactly on the
 * blow key, so moving one without the other would part the damage from the picture.
 */
namespace Sablemoor.Content;

public sealed partial class ZombieClips
{
    /// <summary>A wind-up that gives the player time to step back, a fast blow, and a heavy recovery.</summary>
    private AnimationClip Attack(string name, Stance windUp, Stance blow, Stance after) =>
        Once(name, shudder: 0.3f, call: (0.6f, Strike), (0, hunting), (0.42f, windUp), (0.6f, blow), (0.78f, after), (1.35f, hunting));

    /// <summary>
    /// Y values of Head run against those of Lean and Bend, for instance -42 against 18 + 30 in the
    /// wind-up, which offsets the twist of the trunk. The striking hand crosses from X 0.6 through
    /// 0 to -0.55.
    /// </summary>
    private AnimationClip Swipe(string name, bool mirrored)
    {
        var windUp = hunting with
        {
            Hips = new(0.04f, 0.89f, -0.08f),
            Lean = new(0, 18, 0),
            Bend = new(-6, 30, 6),
            Head = new(0, -42, 0),
            RightHand = new(0.6f, 0.55f, -0.25f),
            Claw = 0,
        };
        var blow = hunting with
        {
            Hips = new(0, 0.84f, 0.16f),
            Lean = new(16, -10, 0),
            Bend = new(14, -18, 0),
            Head = new(-28, 24, 0),
            RightHand = new(0, 0.12f, 0.98f),
            LeftHand = new(0.4f, -0.7f, 0),
            Jaw = 20,
        };
        var after = hunting with
        {
            Hips = new(-0.04f, 0.82f, 0.18f),
            Lean = new(20, -20, 0),
            Bend = new(22, -30, 0),
            Head = new(-25, 30, 0),
            RightHand = new(-0.55f, -0.55f, 0.45f),
            LeftHand = new(0.4f, -0.7f, -0.4f),
            Claw = 55,
        };
        // Attack opens and closes on the unmirrored hunting stance, whose feet stand at Z 0.06 and
        // -0.08. Mirrored feet would slide to new places and back within the clip, hence Sided
        // restores them.
        return Attack(name, Sided(windUp), Sided(blow), Sided(after));

        // The feet stay planted whichever arm strikes.
        Stance Sided(Stance stance) =>
            mirrored ? stance.Mirrored() with { LeftFoot = stance.LeftFoot, RightFoot = stance.RightFoot } : stance;
    }

    private AnimationClip Hammer()
    {
        var windUp = hunting.WithHands(0.15f, 0.8f, 0.15f) with
        {
            Hips = new(0, 0.92f, -0.06f),
            Lean = new(-4, 0, 0),
            Bend = new(-18, 0, 0),
            Head = new(12, 0, 0),
            Jaw = 20,
        };
        var blow = hunting.WithHands(-0.1f, 0.1f, 0.96f) with { Hips = new(0, 0.84f, 0.14f), Lean = new(16, 0, 0), Claw = 60 };
        var after = hunting.WithHands(-0.1f, -0.85f, 0.4f) with
        {
            Hips = new(0, 0.78f, 0.12f),
            Lean = new(26, 0, 0),
            Bend = new(30, 0, 0),
            Claw = 60,
        };
        return Attack("Hammer", windUp, blow, after);
    }

    /// <summary>
    /// The jaw tells the story here: 24 in the wind-up, 26 at the strike, then -8 by 0.78 s, so it
    /// snaps shut just after the damage is reported.
    /// </summary>
    private AnimationClip Bite()
    {
        var windUp = hunting.WithHands(0.7f, 0.1f, 0.5f) with
        {
            Hips = new(0, 0.88f, -0.12f),
            Lean = new(0, 0, 0),
            Bend = new(-4, 0, 0),
            Head = new(-12, 0, -14),
            Jaw = 24,
            Claw = 0,
        };
        var blow = hunting.WithHands(0.1f, 0.1f, 0.9f) with
        {
            Hips = new(0, 0.85f, 0.24f),
            Lean = new(20, 0, 0),
            Head = new(-38, 0, 30),
            Jaw = 26,
        };
        var after = hunting.WithHands(-0.05f, -0.1f, 0.55f) with
        {
            Hips = new(0, 0.85f, 0.22f),
            Lean = new(18, 0, 0),
            Head = new(-14, 18, 34),
            Jaw = -8,
            Claw = 65,
        };
        return Attack("Bite", windUp, blow, after);
    }

    /// <summary>
    /// Sweeps the right hand the opposite way to Swipe, from X -0.6 through 0 to 0.92. The wind-up
    /// sets no Hips and so keeps hunting's.
    /// </summary>
    private AnimationClip Backhand()
    {
        var windUp = hunting with
        {
            Lean = new(12, -16, 0),
            Bend = new(18, -32, 0),
            Head = new(-25, 40, 0),
            RightHand = new(-0.6f, 0, 0.3f),
            LeftHand = new(0.3f, -0.8f, -0.2f),
        };
        var blow = hunting with
        {
            Hips = new(0, 0.86f, 0.15f),
            Bend = new(8, -6, 0),
            RightHand = new(0, 0.15f, 0.98f),
            LeftHand = new(0.3f, -0.8f, 0),
            Jaw = 18,
        };
        var after = hunting with
        {
            Hips = new(0.04f, 0.87f, 0.12f),
            Lean = new(6, 16, 0),
            Bend = new(0, 26, 0),
            Head = new(-8, -30, 0),
            RightHand = new(0.92f, 0.2f, 0.1f),
        };
        return Attack("Backhand", windUp, blow, after);
    }
}
