/*
 * Hands its list of names to CutsceneManager when the player enters or Trigger is called, with
 * isTriggered, which is kept in the save, blocking a second run.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Queues its cutscenes on the first visit. Saved games remember that it has.</summary>
public sealed class CutsceneTrigger : PlayerVolume, ISaveable
{
    public List<string> cutscenesQueue = [];
    public bool isTriggered;

    public void Trigger()
    {
        if (isTriggered)
            return;

        isTriggered = true;
        if (cutscenesQueue.Count == 0)
            Log.Error("[Cutscene Trigger] Cutscenes Queue could not be empty!");

        // Empty entries are skipped; the others are requested in list order.
        foreach (var name in cutscenesQueue.Where(name => name.Length > 0))
            CutsceneManager.Instance.PlayOrAddCutscene(name);
    }

    public void SkipCutscene() => CutsceneManager.Instance.SkipCutscene();

    public Dictionary<string, object?> OnSave() => new() { ["isTriggered"] = isTriggered };

    /// <summary>
    /// A save without this value leaves the flag as it is.
    /// </summary>
    public void OnLoad(JsonNode token) => isTriggered = SavedValues.Of(token).ReadIfSaved("isTriggered", isTriggered);

    protected override void OnPlayerEnter(SceneObject player) => Trigger();
}
