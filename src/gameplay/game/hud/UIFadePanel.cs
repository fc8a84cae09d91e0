namespace Vantor.UI;

/// <summary>The black sheet that scene changes and cutscenes happen behind.</summary>
public sealed class UIFadePanel : Component
{
    /// <summary>On an object of its own, which is switched off while it is clear.</summary>
    public Picture FadeImage = null!;
    public float FadeInSpeed = 1;
    public float FadeOutSpeed = 1;
    public bool startFadeOut;

    private Fader fader = null!;
    private bool isClearing;
    private bool isHeld;

    public bool IsFadedIn => !isClearing && fader.IsFadedIn;

    public bool IsFadedOut => isClearing && fader.IsFadedIn;

    /// <param name="fadeOutAfter">Whether <see cref="FadeOutManually"/> may lift it again.</param>
    public void FadeIn(bool fadeOutAfter = false)
    {
        isHeld = fadeOutAfter;
        Fade(clear: false);
    }

    public void FadeOut() => Fade(clear: true);

    /// <summary>Lifts a held fade as soon as it has reached black.</summary>
    public void FadeOutManually()
    {
        FadeImage.CatchesPointer = false;
        if (isHeld)
        {
            isHeld = false;
            Run(ClearOnceBlack());
        }
    }

    protected override void OnCreated()
    {
        FadeImage.CatchesPointer = false;
        fader = Fader.Instance(FadeImage.Owner, "[Fader] Fade Panel");
        fader.OnFade += alpha => FadeImage.Alpha = alpha;
    }

    protected override void OnFirstFrame()
    {
        if (startFadeOut && !FadeImage.CatchesPointer)
            FadeOut();
    }

    private IEnumerator<Wait> ClearOnceBlack()
    {
        yield return Wait.Until(() => fader.IsFadedIn);
        FadeOut();
    }

    private void Fade(bool clear)
    {
        StopRoutines();
        isClearing = clear;
        FadeImage.CatchesPointer = !clear;
        fader.Fade(new Fader.FadeSettings
        {
            startValue = FadeImage.Alpha,
            endValue = clear ? 0 : 1,
            fadeInSpeed = clear ? FadeOutSpeed : FadeInSpeed,
            oneWayFade = true,
            destroyFader = false,
            actionObj = FadeImage.Owner,
            fadedOutAction = clear ? Fader.DestroyType.Disable : Fader.DestroyType.None,
        });
    }
}
