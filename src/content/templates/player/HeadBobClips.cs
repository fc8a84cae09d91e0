/*
 * Makes the looping clips that sway the camera, the arms and the breathing node, all from one
 * formula in Stride. Sideways shift, yaw and roll follow one sine per loop, while height and pitch
 * follow a sine twice as fast. The step lengths also pace the footstep sounds in PlayerTemplate,
 * which keeps sound and sway at the same rate.
 */
namespace Sablemoor.Content;

/// <summary>The sway of view and arms. A stride is two steps, so it dips twice for each swing from side to side.</summary>
internal static class HeadBobClips
{
    public const float WalkStep = 0.52f;
    public const float RunStep = 0.34f;

    /// <summary>
    /// These clips move a node named Bob, which must exist under the clip player that
    /// PlayerTemplate.Cameras puts on Shake.
    /// </summary>
    public static AnimationClip[] Camera { get; } =
    [
        Stride("CameraIdle", "Bob", 4.4f, new(0.001f, 0.002f), new(0.08f, 0.05f, 0)),
        Stride("CameraWalk", "Bob", 2 * WalkStep, new(0.014f, 0.016f), new(0.16f, 0, 0.22f)),
        Stride("CameraRun", "Bob", 2 * RunStep, new(0.024f, 0.032f), new(0.42f, 0, 0.55f)),
    ];

    public static AnimationClip[] Arms { get; } =
    [
        Stride("ArmsIdle", "", 1, default, default),
        Stride("ArmsBreath", "", 7, new(0.002f, 0.001f), new(0.12f, 0.2f, 0.15f)),
        Stride("ArmsWalk", "", 2 * WalkStep, new(0.008f, 0.005f), new(0.45f, 0.6f, 0.7f)),
        Stride("ArmsRun", "", 2 * RunStep, new(0.018f, 0.012f), new(1.5f, 1.9f, 2)),
    ];

    public static AnimationClip[] Breath { get; } =
    [
        Stride("Breath", "", 7.4f, new(0, 0.0012f), new(0.1f, 0, 0)),
        Stride("BreathIdle", "", 1, default, default),
    ];

    /// <summary>
    /// Both sines are zero at the start and the end, so the loop closes without a jump. CameraWalk
    /// lasts 2 * 0.52 = 1.04 seconds: it is lowest, at -0.016, after 0.13 and again after 0.65
    /// seconds, one WalkStep apart.
    /// </summary>
    private static AnimationClip Stride(string name, string node, float seconds, Vector2 shift, Vector3 turn) =>
        new(name, seconds, WrapMode.Loop, clip => clip.Pose((time, pose) =>
        {
            float swing = MathF.Sin(time / seconds * MathF.Tau);
            float dip = MathF.Sin(2 * time / seconds * MathF.Tau);
            pose.Move(node, new Vector3(shift.X * swing, -shift.Y * dip, 0));
            pose.Turn(node, turn.X * dip, turn.Y * swing, -turn.Z * swing);
        }));
}
