/*
 * Moves between three states: standing by, denied and granted. UseObject asks the inventory for
 * the card and either grants access, which stays, or denies it and schedules the return to
 * standby. Each change sets the text and colour together, and both verdicts raise their event.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A reader that grants access when used while its card is in the inventory.</summary>
public sealed class KeycardLock : Component, ISaveable
{
    private const float DeniedTime = 2;

    public int keycardID;
    public bool removeCard;
    public WorldText resultText = null!;
    public Color NormalColor = new(1, 1, 1, 1);
    public Color GrantedColor = new(0, 1, 0, 1);
    public Color DeniedColor = new(1, 0, 0, 1);
    public string NormalText = "";
    public string GrantedText = "";
    public string DeniedText = "";
    public SoundClip? accessGranted;
    public SoundClip? accessDenied;
    public float volume = 1;
    public DesignerEvent OnAccessGranted = [];
    public DesignerEvent OnAccessDenied = [];

    private bool granted;
    private bool denied;

    public void UseObject()
    {
        // Ignores use once granted, and during a denial, so neither sound, event nor timer is
        // repeated.
        if (granted || denied)
            return;

        if (!Inventory.Instance.CheckItemInventory(keycardID))
        {
            Deny();
            return;
        }

        SoundSource.PlayAt(accessGranted, Owner.Position, volume);
        Grant();
        // Without removeCard the card stays in the inventory and can serve other readers.
        if (removeCard)
            Inventory.Instance.RemoveItem(keycardID);
    }

    public Dictionary<string, object?> OnSave() => new() { ["granted"] = granted };

    public void OnLoad(JsonNode token)
    {
        // Raises the granted event again, so its listeners run on load too, but plays no sound and
        // takes no card.
        if (SavedValues.Of(token).Read("granted", false))
            Grant();
    }

    protected override void OnCreated() => StandBy();

    private void StandBy()
    {
        denied = false;
        Show(NormalText, NormalColor);
    }

    private void Grant()
    {
        granted = true;
        Show(GrantedText, GrantedColor);
        OnAccessGranted.Invoke();
    }

    private void Deny()
    {
        denied = true;
        SoundSource.PlayAt(accessDenied, Owner.Position, volume);
        Show(DeniedText, DeniedColor);
        OnAccessDenied.Invoke();
        // The denied flag holds until StandBy clears it after this delay.
        CallAfter(DeniedTime, StandBy);
    }

    private void Show(string text, Color color) => (resultText.Text, resultText.Color) = (text, color);
}
