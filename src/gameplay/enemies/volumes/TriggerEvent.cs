using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Raises its event when the player comes in: once, a number of times, or always.</summary>
public sealed class TriggerEvent : PlayerVolume, ITriggerExit, ISaveable
{
    public Modes Mode;
    public uint MaxTriggerCount = 1;
    public DesignerEvent OnTriggerEvent = [];

    private Collider? volume;
    private bool triggerEnter;
    private bool isTriggered;
    private uint triggerCount;

    public enum Modes
    {
        Once,
        NTimes,
        Infinite,
    }

    public void OnTriggerExit(Collider other) => triggerEnter &= !other.IsPlayer();

    public Dictionary<string, object?> OnSave() => new() { ["isTriggered"] = isTriggered, ["triggerCount"] = triggerCount };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        (isTriggered, triggerCount) = (saved.Read("isTriggered", isTriggered), saved.Read("triggerCount", triggerCount));
    }

    protected override void OnCreated() => volume = Get<Collider>();

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (triggerEnter)
            return;
        triggerEnter = true;
        if (isTriggered)
            return;

        // Spent before the event is raised, so that a save made by the event holds the volume as spent.
        isTriggered = Mode == Modes.Once || (Mode == Modes.NTimes && ++triggerCount >= MaxTriggerCount);
        OnTriggerEvent.Invoke();
    }

    protected override void OnFrame()
    {
        // A disabled collider reports no exit, so the stay ends here too.
        if (volume is { Enabled: false })
            isTriggered = triggerEnter = false;
    }
}
