/*
 * Waits out a random period, then plays a thunder clip and flickers the light on the same object.
 * OnFrame starts each strike and draws the next period from the current limits, while Flash runs
 * on as a coroutine. DecreaseVolume and IncreaseVolume change those limits along with the
 * loudness.
 */
namespace Sablemoor;

/// <summary>Thunder at random intervals, with the light on its object as the lightning.</summary>
public sealed class ThunderManager : Component
{
    /// <summary>The shortest and the longest time between two changes of the light.</summary>
    public float anonymousWaitTime;
    public float maxWaitTime;
    public float ThunderPeriodMin = 5;
    public float ThunderPeriodMax = 10;
    public List<SoundClip> thunderSounds = [];
    public SoundSource audioSource = null!;

    private Light testLight = null!;
    private float LastThunderTime;
    private float ThunderPeriod;

    /// <summary>
    /// New limits count from the next draw; the period already running keeps its length.
    /// </summary>
    public void DecreaseVolume() => (audioSource.Volume, ThunderPeriodMin, ThunderPeriodMax) = (0.15f, 30, 60);

    public void IncreaseVolume() => (audioSource.Volume, ThunderPeriodMin, ThunderPeriodMax) = (1, 10, 30);

    protected override void OnFirstFrame()
    {
        testLight = Require<Light>();
        // Only the first wait uses the limits set on the component; the later ones start from 10
        // to 30 seconds.
        ThunderPeriod = Dice.Range(ThunderPeriodMin, ThunderPeriodMax);
        (ThunderPeriodMin, ThunderPeriodMax) = (10, 30);
    }

    protected override void OnFrame()
    {
        if (Clock.SinceSceneLoad - LastThunderTime <= ThunderPeriod)
            return;
        LastThunderTime = Clock.SinceSceneLoad;
        Run(Flash(Dice.Range(3, 8)));
        audioSource.PlayAny(thunderSounds);
        ThunderPeriod = Dice.Range(ThunderPeriodMin, ThunderPeriodMax);
    }

    private IEnumerator<Wait> Flash(int count)
    {
        for (int toggles = 0; toggles < count; toggles++)
        {
            yield return Wait.Seconds(Dice.Range(anonymousWaitTime, maxWaitTime));
            testLight.Enabled = !testLight.Enabled;
        }
        // An odd number of toggles would leave a light that began dark switched on, so it is put
        // out here.
        testLight.Enabled = false;
    }
}
