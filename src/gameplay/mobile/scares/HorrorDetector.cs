/*
 * Measures how near the closest HorrorItem is, at intervals rather than on each frame, and turns
 * that distance into sound and movement. OnFrame passes the smallest distance to Feel, which sets
 * both volumes and, when near enough, lets DisturbHalfOf pick objects around the hero. Three
 * timestamps, all handled by IsDue, pace the check, the shaking and the flickering.
 */
namespace Sablemoor;

/// <summary>Raises breathing and rattling as a source of dread comes near, and close to one makes things shake and flicker.</summary>
public sealed class HorrorDetector : Component
{
    /// <summary>Things are only disturbed within the range divided by this.</summary>
    private const float DisturbanceDivisor = 1.5f;

    public float LastPeriodPlayerCheck = 1;
    public float PlayerRange = 20;
    public float PlayerRangeForShake = 20;
    public float ShakeTimePeriod = 4;
    public float FlickerTimePeriod = 1;
    public SoundSource audioSourceBreathing = null!;
    public SoundSource audioSourceShakingObjects = null!;

    private float LastTimePlayerCheck;
    private float LastShakeTime;
    private float LastFlickerTime;

    protected override void OnFrame()
    {
        // IsDue stands first so that the scene is searched only when a check is due.
        if (IsDue(ref LastTimePlayerCheck, LastPeriodPlayerCheck) && Search.All<HorrorItem>() is { Count: > 0 } sources)
            Feel(sources.Min(DistanceTo));
    }

    private float DistanceTo(HorrorItem source) => Vector3.Distance(source.Owner.Position, Owner.Position);

    private void Feel(float distance)
    {
        // With a range of 20, a distance of 5 gives 0.75, and 20 or more gives silence.
        audioSourceBreathing.Volume = audioSourceShakingObjects.Volume = Scalar.Clamp01((PlayerRange - distance) / PlayerRange);
        // With a range of 20, things are disturbed up to about 13.3.
        if (distance > PlayerRange / DisturbanceDivisor)
            return;
        if (IsDue(ref LastShakeTime, ShakeTimePeriod))
            DisturbHalfOf<ShakableObject>(static thing => thing.Shake());
        if (IsDue(ref LastFlickerTime, FlickerTimePeriod))
            DisturbHalfOf<FlickableObject>(static light => light.FlickerNow());
    }

    private void DisturbHalfOf<T>(Action<T> disturb) where T : Component
    {
        foreach (var collider in Cast.Overlap(HeroPlayerScript.Instance.Owner.Position, PlayerRangeForShake, []))
        {
            // The coin is flipped per collider found, so about half of the objects react each
            // time.
            if (collider.TryGet<T>(out var thing) && Utilities.CoinFlip())
                disturb(thing);
        }
    }

    private static bool IsDue(ref float last, float period)
    {
        // The timestamp moves only when the answer is true, so asking too early doesn't put off
        // the next turn.
        if (Clock.SinceSceneLoad - last < period)
            return false;
        last = Clock.SinceSceneLoad;
        return true;
    }
}
