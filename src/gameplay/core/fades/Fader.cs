/*
 * Carries a number or a colour from a start to an end and, unless the fade is one-way, back again.
 * Fade resets the state and runs ThereAndBack, which calls Approach once a frame on each leg and
 * ends in Finish. No graphic is touched here: listeners to OnFade or OnColorFade apply what is
 * reported. Instance finds a driver by its FadingObj, and by default a driver serves one fade and
 * is then destroyed.
 */
namespace Quillan.Helpers;

/// <summary>Moves a value or a colour to its end and back in real time, and reports each step.</summary>
public sealed class Fader : Component
{
    private SceneObject? FadingObj;
    /// <summary>
    /// Read only while ThereAndBack waits for it: a signal during the way in is kept until then,
    /// one given before Fade is lost.
    /// </summary>
    private bool fadeOut;

    public event Action<float>? OnFade;
    public event Action<Color>? OnColorFade;
    public event Action? OnFadeCompleted;

    public enum DestroyType
    {
        None,
        Disable,
        Destroy,
    }

    /// <summary>
    /// After a full fade both flags are true, after a one-way fade just this one, until the next
    /// Fade clears them.
    /// </summary>
    public bool IsFadedIn { get; private set; }
    public bool IsFadedOut { get; private set; }
    public Color FadingColor { get; private set; }
    public float FadingValue { get; private set; }

    /// <summary>The driver of that object; one is made, on an object called <paramref name="name"/>, when it has none.</summary>
    public static Fader Instance(SceneObject fadingObj, string name = "[Fader]") =>
        Search.All<Fader>().FirstOrDefault(fader => fader.FadingObj == fadingObj)
            ?? new SceneObject(name).Add(new Fader { FadingObj = fadingObj });

    public void Fade(FadeSettings settings)
    {
        if (settings.colorFade)
            FadingColor = settings.startColor;
        else
            FadingValue = settings.startValue;

        fadeOut = IsFadedIn = IsFadedOut = false;
        Owner.Active |= !settings.destroyFader;
        StopRoutines();
        Run(ThereAndBack(settings));
    }

    public void FadeOutSignal() => fadeOut = true;

    private IEnumerator<Wait> ThereAndBack(FadeSettings settings)
    {
        if (FadingObj.Exists())
            FadingObj.Active = true;

        while (Approach(settings.colorFade, settings.endValue, settings.endColor, settings.fadeInSpeed))
            yield return Wait.NextFrame;

        IsFadedIn = true;
        if (!settings.oneWayFade)
        {
            if (settings.fadeOutAfterSignal)
                yield return Wait.Until(() => fadeOut);
            else if (settings.fadeOutWait > 0)
                yield return Wait.RealSeconds(settings.fadeOutWait);

            while (Approach(settings.colorFade, settings.startValue, settings.startColor, settings.fadeOutSpeed))
                yield return Wait.NextFrame;

            IsFadedOut = true;
        }

        Finish(settings);
    }

    /// <summary>Takes one step; false when there was none left to take.</summary>
    private bool Approach(bool isColor, float value, Color color, float speed)
    {
        // Exact equality relies on MoveTowards stopping at the target. The value a leg starts from
        // is not reported, and a leg whose ends are equal reports nothing.
        if (isColor ? FadingColor == color : FadingValue == value)
            return false;

        float step = Clock.UnscaledDelta * speed;
        if (isColor)
        {
            FadingColor = Utilities.MoveTowards(FadingColor, color, step);
            OnColorFade?.Invoke(FadingColor);
        }
        else
        {
            FadingValue = Scalar.MoveTowards(FadingValue, value, step);
            OnFade?.Invoke(FadingValue);
        }

        return true;
    }

    private void Finish(FadeSettings settings)
    {
        if (settings.destroyFader)
        {
            // A fade asked for later in this frame must get a new driver.
            FadingObj = null;
            Owner.Destroy();
        }

        // Comes before the action on actionObj, so listeners still find that object as it was;
        // Exists, asked afterwards, covers a listener that destroys it.
        OnFadeCompleted?.Invoke();
        if (settings.actionObj.Exists() && settings.fadedOutAction == DestroyType.Disable)
            settings.actionObj.Active = false;
        else if (settings.actionObj.Exists() && settings.fadedOutAction == DestroyType.Destroy)
            settings.actionObj.Destroy();
    }

    public sealed class FadeSettings
    {
        public Color startColor;
        public Color endColor;
        public float startValue;
        public float endValue;
        /// <summary>
        /// In units per real second: from 0 to 1 takes about 0.83 s at 1.2, and the way back 0.4 s
        /// at 2.5.
        /// </summary>
        public float fadeInSpeed = 1.2f;
        public float fadeOutSpeed = 2.5f;
        /// <summary>
        /// Real seconds, ignored when fadeOutAfterSignal is set or the fade is one-way.
        /// </summary>
        public float fadeOutWait;
        public bool fadeOutAfterSignal;
        public bool colorFade;
        public bool oneWayFade;
        public bool destroyFader = true;
        public SceneObject? actionObj;
        public DestroyType fadedOutAction;
    }
}
