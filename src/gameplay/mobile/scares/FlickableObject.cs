/*
 * Runs dark-then-lit cycles for as long as FlickIt is set, which FlickerNow does for a second.
 * OnFrame starts the next cycle once the last has ended.
 */
namespace Sablemoor;

/// <summary>A light, or else a particle effect, that flickers for a second on demand.</summary>
public sealed class FlickableObject : Component
{
    public bool FlickIt;

    private Light? light;
    private Particles? particle;
    private bool isFlickering;

    public void FlickerNow()
    {
        FlickIt = true;
        CallAfter(1, () => FlickIt = false);
    }

    protected override void OnFirstFrame()
    {
        light = Get<Light>();
        // Cuts the range by a third at the start, for example from 9 to 6.
        light?.Range /= 1.5f;
        particle = Get<Particles>();
    }

    protected override void OnFrame()
    {
        // Without isFlickering a new cycle would start on each frame.
        if (FlickIt && !isFlickering)
            Run(Flicker());
    }

    private IEnumerator<Wait> Flicker()
    {
        isFlickering = true;
        yield return Hold(lit: false);
        // The lit half comes last, so a cycle that outlives FlickIt still leaves the light on.
        yield return Hold(lit: true);
        isFlickering = false;
    }

    private Wait Hold(bool lit)
    {
        if (light is not null)
            light.Enabled = lit;
        else if (lit)
            particle?.Play();
        else
            particle?.Stop();
        float timeDelay = Dice.Range(0.01f, 0.2f);
        return Wait.Seconds(timeDelay);
    }
}
