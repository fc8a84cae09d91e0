/*
 * Builds one model per record of the objectives asset when created, then tracks which of them the
 * player holds. Both lists share the same model instances, so progress made through one shows in
 * the other. Adding runs through Activate, which creates the row on screen; completing and
 * pre-completing run through Advance, which counts a step and, on the last one, raises the event
 * and destroys the row. OnFrame rewrites the texts of the rows and switches the panel. Loading
 * swaps a restored model into both lists.
 */
namespace Vantor.Systems;

/// <summary>Gives the player objectives, counts their completion and lists the open ones.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>
{
    /// <summary>The share of <see cref="objectives"/> that has been handed out. Completing one does not remove it.</summary>
    public readonly List<ObjectiveModel> activeObjectives = [];
    public readonly List<ObjectiveModel> objectives = [];

    public ObjectivesScriptable SceneObjectives = null!;
    public SceneObject ObjectivesUI = null!;
    public SceneObject PushObjectivesUI = null!;
    public Template ObjectivePrefab = null!;
    public Template PushObjectivePrefab = null!;
    public float CompleteTime = 3;
    public bool isUppercased;
    public bool allowPreCompleteText = true;
    public SoundClip? newObjective;
    public SoundClip? completeObjective;
    public float volume;

    private string multipleObjectivesText = "You have new objectives, press [Inventory] to check it.";
    private string preCompleteText = "Objective Pre-Completed";
    private string updateText = "Objective Updated";
    private List<ObjectiveEvent> objectiveEventsCache = [];
    private SoundSource soundEffects = null!;
    private bool objShown = true;

    protected override void OnCreated()
    {
        TextsSource.Subscribe(OnInitTexts);
        if (SceneObjectives is null)
            throw new InvalidOperationException("Please assign the objectives asset first!");

        objectives.AddRange(SceneObjectives.Objectives.Select(record =>
            new ObjectiveModel(record.objectiveID, record.completeCount, record.objectiveText, EventOf(record))));
        soundEffects = ScriptManager.Instance.SoundEffects;
    }

    protected override void OnFrame()
    {
        bool anyOpen = false;
        foreach (var model in activeObjectives)
        {
            anyOpen |= !model.isCompleted;
            // A completed model has no row, so the null check skips it; the first child of a row
            // must carry the Label.
            model.objective?.Children[0].Require<Label>().Text = model.Text;
        }

        ObjectivesUI.Active = objShown && anyOpen;
    }

    public void AddObjective(int objectiveID, float time, bool sound = true) => AddObjectives([objectiveID], time, sound);

    public void AddObjectives(int[] objectivesID, float time, bool sound = true)
    {
        // Drops IDs already handed out, duplicates, IDs without a model and objectives completed
        // in advance. With [3, 3, 7] and 7 already active, one model remains, so its own text is
        // pushed instead of the general notice.
        var added = ReturnNonExistObjectives(objectivesID).Select(Find).OfType<ObjectiveModel>()
            .Where(model => !model.isCompleted).ToList();
        if (added.Count == 0)
            return;

        added.ForEach(Activate);
        string text = added.Count == 1 ? added[0].Text : multipleObjectivesText.GetStringWithInput('[', ']', '[', ']');
        PushObjectiveText(text, time, isUppercased);
        PlaySound(sound ? newObjective : null);
    }

    public void CompleteObjective(int ID, bool sound = true)
    {
        // An objective not handed out yet is left untouched here. With a target of 3, the first
        // two calls raise the count silently and the third pushes the update.
        if (ContainsObjective(ID) && Advance(Find(ID)))
        {
            PushObjectiveText(updateText, CompleteTime, upper: false);
            PlaySound(sound ? completeObjective : null);
        }
    }

    /// <summary>Advances an objective that the player may not have been given yet. Once completed it is never given.</summary>
    public void PreCompleteObjective(int ID)
    {
        var model = Find(ID);
        model?.isTouched = true;
        // Advance runs first, so the step counts and the event fires even where
        // allowPreCompleteText suppresses both notice and sound.
        if (Advance(model) && allowPreCompleteText)
        {
            PushObjectiveText(preCompleteText, CompleteTime, upper: false);
            PlaySound(completeObjective);
        }
    }

    /// <summary>
    /// An objective completed before it was handed out is not in activeObjectives, so this returns
    /// false for it.
    /// </summary>
    public bool CheckObjective(int ID) => activeObjectives.Exists(model => model.identifier == ID && model.isCompleted);

    public bool ContainsObjective(int ID) => activeObjectives.Exists(model => model.identifier == ID);

    public int[] ReturnNonExistObjectives(int[] Objectives) => [.. Objectives.Distinct().Where(id => !ContainsObjective(id))];

    /// <summary>For loading: hands the objective out silently, with its saved progress.</summary>
    public void AddObjectiveModel(ObjectiveModel model)
    {
        if (Find(model.identifier) is not { } current || CreateWithEvent(model) is not { } restored)
            return;

        // The old row has to go with the old model, and the restored one takes the same place in
        // objectives; otherwise Find would keep advancing an instance that is no longer listed.
        current.objective?.Destroy();
        activeObjectives.Remove(current);
        objectives[objectives.IndexOf(current)] = restored;
        Activate(restored);
    }

    /// <summary>A saved model made whole with the asset's text, count and event; none if the asset lacks that objective.</summary>
    public ObjectiveModel? CreateWithEvent(ObjectiveModel model) =>
        SceneObjectives.Objectives.Find(candidate => candidate.objectiveID == model.identifier) is { } record
            ? new ObjectiveModel(model.identifier, record.completeCount, model.isCompleted, EventOf(record))
            {
                objectiveText = record.objectiveText,
                completion = model.completion,
            }
            : null;

    public List<ObjectiveEvent> GetEvents() =>
        objectiveEventsCache.Count > 0 ? objectiveEventsCache : objectiveEventsCache = Search.All<ObjectiveEvent>();

    public void ShowObjectives(bool show)
    {
        objShown = show;
        // Can hide the panel at once but not show it; showing waits for OnFrame, which knows
        // whether an objective is open.
        ObjectivesUI.Active &= show;
    }

    public void PushObjectiveText(string text, float time, bool upper) =>
        PushObjectivePrefab.Instantiate(PushObjectivesUI).Require<Notification>().SetMessage(text, time, null, upper);

    public void PlaySound(SoundClip? clip) => soundEffects.PlayOneShot(clip, volume);

    private void OnInitTexts()
    {
        multipleObjectivesText = TextsSource.GetText("Objective.Multiple", multipleObjectivesText);
        preCompleteText = TextsSource.GetText("Objective.PreComplete", preCompleteText);
        updateText = TextsSource.GetText("Objective.Updated", updateText);
    }

    private ObjectiveModel? Find(int ID) => objectives.Find(model => model.identifier == ID);

    private ObjectiveEvent? EventOf(ObjectivesScriptable.Objective record) =>
        GetEvents().Find(reaction => reaction.EventID == record.eventID);

    private void Activate(ObjectiveModel model)
    {
        // A loaded objective that is already completed gets no row but still joins the list, so
        // CheckObjective reports it.
        model.objective = model.isCompleted ? null : ObjectivePrefab.Instantiate(ObjectivesUI);
        activeObjectives.Add(model);
    }

    /// <returns>Whether this step completed the objective.</returns>
    private static bool Advance(ObjectiveModel? model)
    {
        // The count rises only for an open model, since the earlier tests short-circuit. A target
        // of 1, or of 0, is met by the first step.
        if (model is null || model.isCompleted || ++model.completion < model.toComplete)
            return false;

        // Set before the event runs, so a reaction that advances the same objective again is
        // turned away above.
        model.isCompleted = true;
        model.objEvent?.ExecuteEvent();
        model.objective?.Destroy();
        model.objective = null;
        return true;
    }
}
