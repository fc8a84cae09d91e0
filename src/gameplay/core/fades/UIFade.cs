/*
 * Drives the alpha of one panel's graphics through the stages FadingIn, Holding, FadingOut and
 * Over. In each frame Advance moves the stage or m_Alpha on, then OnFrame writes the alpha with
 * Apply or, once the stage is Over, lets the panel go with Dismiss. FadeInOut starts the cycle
 * from alpha 0 and must follow Instance in the same frame. Dismiss clears FadeObj, and a driver
 * without a panel destroys itself on its next frame.
 */
namespace Quillan.Helpers;

/// <summary>Shows a panel for a while, fading it in and out. It stands still in a pause.</summary>
public sealed class UIFade : Component
{
    private const float Invisible = 0.01f;

    /// <summary>Set this to end a fade that waits with <see cref="FadeOutAfter.Bool"/>.</summary>
    public bool fadeOut;

    private SceneObject? FadeObj;
    private List<FadeValue> fadeValues = [];
    private FadeOutAfter outAfter;
    private DisableTypeAfter disableType;
    /// <summary>
    /// A driver not started by its first frame is already Over, so OnFrame dismisses the panel:
    /// with the default type it is switched off.
    /// </summary>
    private Stage stage = Stage.Over;
    private float m_Alpha;
    private float m_fadeTo;
    private float m_fadeInSpeed;
    private float m_fadeOutSpeed;
    private float m_fadeOutTime;
    private float m_imgAlpha = 1;
    private float m_txtAlpha = 1;
    private float time;
    private bool single;
    private Color m_fadeColor = Color.White;

    public event Action? OnFadeInEvent;
    public event Action? OnFadeOutEvent;
    public event Action? OnFadeCompleted;

    public enum FadeOutAfter
    {
        Bool,
        Time,
    }

    public enum DisableTypeAfter
    {
        Disable,
        Destroy,
        BothDestroy,
    }

    private enum Stage
    {
        FadingIn,
        Holding,
        FadingOut,
        Over,
    }

    /// <summary>The driver of that object, or a new one, which must be started in this frame.</summary>
    public static UIFade Instance(SceneObject fadeObject, string name = "[UIFader]") =>
        FindUIFader(fadeObject) ?? new SceneObject(name).Add(new UIFade { FadeObj = fadeObject });

    public static UIFade? FindUIFader(SceneObject fadeObject) => Search.All<UIFade>().FirstOrDefault(fade => fade.FadeObj == fadeObject);

    /// <summary>Caps the alpha of pictures and of all other graphics.</summary>
    public void ImageTextAlpha(float imageAlpha = 1, float textAlpha = 1) => (m_imgAlpha, m_txtAlpha) = (imageAlpha, textAlpha);

    public void SetFadeValues(IEnumerable<FadeValue> values) => fadeValues = [.. values];

    public void FadeInOut(
        float fadeTo = 1,
        float fadeInSpeed = 1.2f,
        float fadeOutSpeed = 2.5f,
        float fadeOutTime = 3,
        bool singleFade = false,
        DisableTypeAfter disableAfter = DisableTypeAfter.Disable,
        FadeOutAfter fadeOutAfter = FadeOutAfter.Time)
    {
        (m_fadeTo, m_fadeInSpeed, m_fadeOutSpeed, m_fadeOutTime) = (fadeTo, fadeInSpeed, fadeOutSpeed, fadeOutTime);
        (single, disableType, outAfter) = (singleFade, disableAfter, fadeOutAfter);
        m_Alpha = time = 0;
        fadeOut = false;
        stage = Stage.FadingIn;
        if (FadeObj.Exists())
        {
            FadeObj.Active = true;
            // Writes alpha 0 at once, or the panel could show for a frame with its old alpha.
            // Objects in fadeValues get their own value even here.
            Apply(FadeObj);
        }
    }

    /// <summary>Only the alpha is faded: the graphics keep their own colours, whichever is given here.</summary>
    public void FadeInOut(
        Color startColor,
        float fadeTo,
        float fadeInSpeed,
        float fadeOutSpeed,
        float fadeOutTime,
        bool singleFade,
        DisableTypeAfter disableAfter,
        FadeOutAfter fadeOutAfter)
    {
        m_fadeColor = startColor;
        FadeInOut(fadeTo, fadeInSpeed, fadeOutSpeed, fadeOutTime, singleFade, disableAfter, fadeOutAfter);
    }

    public void ResetGraphicsColor(float alpha = 0)
    {
        if (FadeObj.Exists())
        {
            foreach (var graphic in FadeObj.GetAllInChildren<Graphic>())
                graphic.Color = graphic.Color with { A = alpha };
        }
    }

    public float GetAlpha() => m_Alpha;

    public float GetAlpha(float max) => MathF.Min(m_Alpha, max);

    protected override void OnFrame()
    {
        Advance();
        if (!FadeObj.Exists())
            Owner.Destroy();
        else if (stage != Stage.Over)
            Apply(FadeObj);
        else
            Dismiss(FadeObj);
    }

    private void Advance()
    {
        switch (stage)
        {
            case Stage.FadingIn when m_Alpha < m_fadeTo:
                // Min lands exactly on m_fadeTo, so the guard fails on the next frame and Holding
                // begins there. From 0 to 1 at 1.2 takes about 0.83 s of game time.
                m_Alpha = MathF.Min(m_fadeTo, m_Alpha + Clock.Delta * m_fadeInSpeed);
                break;
            case Stage.FadingIn:
                stage = Stage.Holding;
                OnFadeInEvent?.Invoke();
                break;
            case Stage.Holding:
                time += Clock.Delta;
                // The fadeOut flag counts only for FadeOutAfter.Bool; set during the fade-in, it
                // is kept and ends the hold at the first look here.
                if (outAfter == FadeOutAfter.Time ? time > m_fadeOutTime : fadeOut)
                    stage = Stage.FadingOut;

                break;
            case Stage.FadingOut when m_Alpha > Invisible:
                m_Alpha = MathF.Max(0, m_Alpha - Clock.Delta * m_fadeOutSpeed);
                break;
            case Stage.FadingOut:
                m_Alpha = 0;
                // Set before the events, so a listener to OnFadeCompleted can call FadeInOut: the
                // stage is then FadingIn again, and OnFrame applies instead of dismissing.
                stage = Stage.Over;
                OnFadeOutEvent?.Invoke();
                OnFadeCompleted?.Invoke();
                break;
        }
    }

    private void Apply(SceneObject target)
    {
        if (target.Get<Graphic>() is { } graphic)
            graphic.Color = graphic.Color with { A = AlphaOf(graphic) };

        for (int i = 0; !single && i < target.Children.Count; i++)
        {
            // An inactive child is skipped with all below it; one switched on during the fade
            // takes up the current alpha at the next Apply.
            if (target.Children[i].Active)
                Apply(target.Children[i]);
        }
    }

    private float AlphaOf(Graphic graphic)
    {
        foreach (var entry in fadeValues)
        {
            // The first entry for the object wins, whatever m_Alpha is; a single fade ignores the
            // entries.
            if (!single && entry.Obj == graphic.Owner)
                return entry.Value;
        }

        // With m_Alpha at 0.8 and a text cap of 0.5 the text gets 0.5, so on the way out it stays
        // there until m_Alpha falls below 0.5.
        return GetAlpha(graphic is Picture ? m_imgAlpha : m_txtAlpha);
    }

    private void Dismiss(SceneObject target)
    {
        // Once cleared, FindUIFader no longer gives this driver for the panel, so a new fade gets
        // a new one. Unless BothDestroy ends the driver here, its next OnFrame does.
        FadeObj = null;
        if (disableType == DisableTypeAfter.Disable)
        {
            target.Active = false;
            return;
        }

        target.Destroy();
        if (disableType == DisableTypeAfter.BothDestroy)
            Owner.Destroy();
    }

    /// <summary>An object whose graphic keeps this alpha throughout.</summary>
    public sealed record FadeValue(SceneObject Obj, float Value);
}
