/*
 * Names the bones that skeletons, sculptors and ragdolls share, and pairs them into two sides so
 * that a loop over Sides can do an arm or a leg once for both.
 */
namespace Sablemoor.Content;

/// <summary>The bones of everything that walks on two legs.</summary>
public static class Bones
{
    public const string Hips = "Hips", Spine = "Spine", Chest = "Chest", Neck = "Neck", Head = "Head", Jaw = "Jaw";
    public const string LeftArm = "LeftArm", LeftForearm = "LeftForearm", LeftHand = "LeftHand", LeftFingers = "LeftFingers";
    public const string RightArm = "RightArm", RightForearm = "RightForearm", RightHand = "RightHand", RightFingers = "RightFingers";
    public const string LeftThigh = "LeftThigh", LeftShin = "LeftShin", LeftFoot = "LeftFoot";
    public const string RightThigh = "RightThigh", RightShin = "RightShin", RightFoot = "RightFoot";

    /// <summary>
    /// Static initialisers run from top to bottom, so Left and Right must stay above Sides, which
    /// would otherwise hold nulls.
    /// </summary>
    internal static Side Left { get; } = new(-1, LeftArm, LeftForearm, LeftHand, LeftFingers, LeftThigh, LeftShin, LeftFoot);
    internal static Side Right { get; } = new(1, RightArm, RightForearm, RightHand, RightFingers, RightThigh, RightShin, RightFoot);
    internal static IReadOnlyList<Side> Sides { get; } = [Left, Right];

    /// <summary>One half of the body. Everything is modelled for the right and mirrored for the left.</summary>
    internal sealed record Side(int Sign, string Arm, string Forearm, string Hand, string Fingers, string Thigh, string Shin, string Foot)
    {
        /// <summary>
        /// Flips X for the left: (0.2, 1, 0) becomes (-0.2, 1, 0), and the right side keeps it.
        /// </summary>
        public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };

        public Solid Of(Solid right) => Sign > 0 ? right : right.Mirrored();
    }
}
