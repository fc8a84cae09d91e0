namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    public float saveShowTime = 3;
    public Sprite? DefaultLightIcon;

    /// <param name="type">One of <see cref="HudBars"/>.</param>
    public void UpdateSliderValue(int type, float value)
    {
        if (type is HudBars.Light or HudBars.Stamina)
        {
            var (slider, target) = type == HudBars.Light ? (userInterface.LightSlider, value / 100) : (userInterface.StaminaSlider, value);
            slider.Value = Scalar.MoveTowards(slider.Value, target, Clock.Delta);
        }
    }

    public void ShowLightUI(float start, bool fadeIn = true, Sprite? icon = null)
    {
        userInterface.LightSlider.Value = start / 100;
        gamePanels.LightPanel.Children[0].Require<Picture>().Sprite = icon ?? DefaultLightIcon;
        ShowBar(gamePanels.LightPanel, "[Fader] LightPercentagle", fadeIn);
    }

    public void ShowStaminaUI(float start, bool fadeIn = true)
    {
        userInterface.StaminaSlider.Value = start;
        ShowBar(userInterface.StaminaSlider.Owner, "[Fader] Stamina", fadeIn);
    }

    public void ShowSaveIcon()
    {
        if (userInterface.SaveIcon is { } icon)
            FadeInAndOut(icon, "[Fader] SaveIcon", new Fader.FadeSettings { fadeInSpeed = 3, fadeOutWait = saveShowTime });
    }

    private static void ShowBar(SceneObject bar, string faderName, bool show)
    {
        if (bar.Get<WidgetGroup>() is not { } group)
            bar.Active = show;
        else if (show)
            FadeInAndOut(group, faderName, new Fader.FadeSettings { fadeInSpeed = 1.5f, fadeOutAfterSignal = true });
        else if (bar.Active)
            Fader.Instance(bar, faderName).FadeOutSignal();
    }

    private static void FadeInAndOut(WidgetGroup group, string faderName, Fader.FadeSettings settings)
    {
        settings.endValue = 1;
        settings.fadeOutSpeed = 3;
        settings.actionObj = group.Owner;
        settings.fadedOutAction = Fader.DestroyType.Disable;

        // A fader that is still at work is handed out again, with its listener.
        var fader = Fader.Instance(group.Owner, faderName);
        fader.OnFade -= group.SetAlpha;
        fader.OnFade += group.SetAlpha;
        fader.Fade(settings);
    }
}
