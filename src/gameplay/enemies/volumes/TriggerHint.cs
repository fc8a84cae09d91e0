/*
 * Shows a popup, with an optional sound, when the player enters, either at once or after ShowAfter
 * seconds counted in OnFrame. Both ways end in Show, which spends the hint by setting isShown, and
 * saved games keep that flag. timedShow marks a delay that has been started.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Shows a hint once. An action's name in braces becomes the control it is bound to.</summary>
public sealed class TriggerHint : PlayerVolume, ISaveable
{
    public string Hint = "";
    public float TimeShow;
    public float ShowAfter;
    public SoundClip? HintSound;

    private SoundSource? soundEffects;
    private float timer;
    private bool timedShow;
    private bool isShown;

    /// <summary>Arms the hint again, or spends it.</summary>
    public void SetTrigger(bool state) => (isShown, timedShow, timer) = (!state, false, 0);

    public Dictionary<string, object?> OnSave() => new() { ["enabled"] = Enabled, ["isShown"] = isShown };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        isShown = saved.Read("isShown", isShown);
        Enabled = saved.Read("enabled", Enabled);
    }

    protected override void OnCreated()
    {
        if (!InputHandler.HasReference)
            throw new InvalidOperationException($"[TriggerHint] {Owner.Name}: Cannot find Input handler script!");
    }

    protected override void OnFirstFrame()
    {
        soundEffects = Get<SoundSource>();
        soundEffects?.SpatialBlend = 0;
        if (HintSound is not null && soundEffects is null)
            Log.Error("[TriggerHint] HintSound require an a AudioSource Component!");
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (isShown || !Vantor_GameManager.HasReference || !InputHandler.HasReference)
            return;
        // Hint itself is overwritten with the control's text; when no control is found for the
        // name, it is shown as written.
        if (Hint.Contains('{') && Hint.Contains('}') && InputHandler.CompositeOf(Hint.GetBetween('{', '}')) is { } control)
            Hint = Hint.ReplacePart('{', '}', control.displayString);
        // A ShowAfter of zero shows the hint now; a positive one leaves it to OnFrame, which
        // counts on even if the player walks out.
        timedShow = ShowAfter > 0;
        if (!timedShow)
            Show();
    }

    protected override void OnFrame()
    {
        if (!timedShow || isShown)
            return;
        // Unscaled time keeps the delay real when game time is slowed or stopped.
        timer += Clock.UnscaledDelta;
        if (timer >= ShowAfter)
            Show();
    }

    /// <summary>
    /// Switching the component off spends the hint, so a pending delay does not show it later.
    /// </summary>
    protected override void OnDisabled() => isShown = true;

    private void Show()
    {
        if (Hint.Length > 0)
            Vantor_GameManager.Instance.ShowHintPopup(Hint, TimeShow);
        soundEffects?.PlayOneShot(HintSound, 1);
        isShown = true;
    }
}
