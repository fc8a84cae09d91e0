namespace Sablemoor.Content;

/// <summary>The wraith never walks: whatever shows her moves her whole.</summary>
public static class WraithClips
{
    private static readonly Stance hanging = new Stance
    {
        Hips = new(0, 1.04f, 0),
        Lean = new(8, 0, 0),
        Head = new(-12, 0, 28),
        Jaw = 28,
        LeftFoot = new(-0.07f, 0.18f, -0.12f),
        RightFoot = new(0.07f, 0.19f, -0.16f),
        LeftSole = new(60, 0, 0),
        RightSole = new(65, 0, 0),
        Wrists = -20,
        Roll = 80,
    }.WithHands(0.25f, 0.12f, 0.88f);

    /// <summary>Off the floor with her arms out, shaking.</summary>
    public static AnimationClip Lunge { get; } =
        Creatures.Wraith.Clip("Lunge", 1.5f, WrapMode.Loop, time => hanging.Swaying(time / 1.5f, amount: 1, haste: 4));
}
