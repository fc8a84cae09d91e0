/*
 * Runs one coroutine, Cycle, from the first frame until the label's object is inactive. Each round
 * picks a tip through ChangeTip, then waits TipTime or, with TipChangeFade, for a whole fade in
 * and out. SceneLoader ends the cycle by switching that object off once the level is loaded and
 * waits for a tap.
 */
namespace Vantor.Systems;

/// <summary>Shows one random tip after another on the loading screen.</summary>
public sealed class TipsManager : Component
{
    public List<TipInfo> Tips = [];
    public Label? TipsText;
    public string TipPrefix = "";
    public float TipTime;
    public bool TipChangeFade;
    public float TipFadeInSpeed = 1;
    public float TipFadeOutSpeed = 1;

    private readonly RandomHelper random = new();

    public void ChangeTip()
    {
        if (Tips.Count > 0)
        {
            // Picked afresh each time, so the same tip can come twice running.
            var tip = Tips[random.Range(0, Tips.Count)].TipMessage.GetStringWithInput('{', '}', '[', ']');
            TipsText?.Text = TipPrefix.Length > 0 ? $"{TipPrefix}: {tip}" : tip;
        }
    }

    public void OnLocalizationUpdate(string[] values)
    {
        // Surplus values are ignored, and tips beyond the last value keep their text. The label
        // changes only with the next tip.
        for (var i = 0; i < Math.Min(Tips.Count, values.Length); i++)
            Tips[i] = new TipInfo(values[i]);
    }

    protected override void OnFirstFrame()
    {
        if (TipsText is not null)
        {
            // With fading on, the label starts invisible so that the first tip fades in too.
            TipsText.Alpha = TipChangeFade ? 0 : 1;
            Run(Cycle(TipsText));
        }
    }

    private IEnumerator<Wait> Cycle(Label text)
    {
        var tipFader = TipChangeFade ? Fader.Instance(Owner, "[Fader] Tips") : null;
        tipFader?.OnFade += alpha => text.Alpha = alpha;
        // Tips can name the player's controls, so none is put together before input is ready.
        yield return Wait.Until(() => InputHandler.HasReference && InputHandler.InputIsInitialized && text.Owner.Active);
        while (text.Owner.Active)
        {
            ChangeTip();
            yield return tipFader is null ? Wait.Seconds(TipTime) : Wait.For(FadeInAndOut(tipFader));
        }
    }

    private IEnumerator<Wait> FadeInAndOut(Fader fader)
    {
        fader.Fade(new Fader.FadeSettings
        {
            endValue = 1,
            fadeInSpeed = TipFadeInSpeed,
            fadeOutSpeed = TipFadeOutSpeed,
            fadeOutWait = TipTime,
            destroyFader = false,
        });
        yield return Wait.Until(() => fader.IsFadedOut);
    }

    /// <param name="TipMessage">May name an action in braces, which stands for the player's control for it.</param>
    public sealed record TipInfo(string TipMessage);
}
