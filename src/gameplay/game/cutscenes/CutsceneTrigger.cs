using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A volume that starts a list of cutscenes, once in a game.</summary>
public sealed class CutsceneTrigger : Component, ITriggerEnter, ISaveable
{
    public List<string> cutscenesQueue = [];
    public bool isTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
        {
            Trigger();
        }
    }

    public void Trigger()
    {
        if (isTriggered)
        {
            return;
        }

        isTriggered = true;
        if (cutscenesQueue.Count == 0)
        {
            Log.Error("[Cutscene Trigger] Cutscenes Queue could not be empty!");
        }

        foreach (var name in cutscenesQueue.Where(name => name.Length > 0))
        {
            CutsceneManager.Instance.PlayOrAddCutscene(name);
        }
    }

    public void SkipCutscene() => CutsceneManager.Instance.SkipCutscene();

    public Dictionary<string, object?> OnSave() => new() { ["isTriggered"] = isTriggered };

    public void OnLoad(JsonNode token) => isTriggered = (bool?)token["isTriggered"] ?? isTriggered;
}
