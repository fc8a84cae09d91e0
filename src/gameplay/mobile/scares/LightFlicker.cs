/*
 * Repeats one endless coroutine: a rest of some seconds, then a burst of short blinks in which the
 * light and the glow of its mesh change together.
 */
namespace Sablemoor;

/// <summary>A lamp that flickers in bursts, every few seconds, for good.</summary>
public sealed class LightFlicker : Component
{
    public Light light = null!;
    public MeshView meshRenderer = null!;

    private float startIntesity;
    private float delayBetweenFlickers;

    protected override void OnFirstFrame()
    {
        // Taken before the first blink, since Shine sets the intensity to 0 and needs this value
        // to restore it.
        startIntesity = light.Intensity;
        // Drawn once, so each lamp keeps its own tempo; 0.08 gives pauses from 0.04 to 0.12
        // seconds.
        delayBetweenFlickers = Dice.Range(0f, 0.1f);
        Run(Flicker());
    }

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            int waitTime = Dice.Range(2, 5);
            yield return Wait.Seconds(waitTime);
            light.Enabled = true;
            for (int flickerCount = Dice.Range(3, 8); flickerCount > 0; flickerCount--)
            {
                float pause = delayBetweenFlickers * Dice.Range(0.5f, 1.5f);
                yield return Wait.Seconds(pause);
                Shine(false);
                yield return Wait.Seconds(pause);
                // Each blink ends lit, so the lamp shines through the rest.
                Shine(true);
            }
        }
    }

    private void Shine(bool lit)
    {
        light.Intensity = lit ? startIntesity : 0;
        meshRenderer.Material.Glow(lit);
    }
}
