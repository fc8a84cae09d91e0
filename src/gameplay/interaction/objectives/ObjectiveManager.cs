namespace Vantor.Systems;

/// <summary>Gives the player objectives, counts their completion and lists the open ones.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>
{
    /// <summary>Those given to the player, completed ones included. They are the same models as in <see cref="objectives"/>.</summary>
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
    private bool objShown = true;

    protected override void OnCreated()
    {
        TextsSource.Subscribe(OnInitTexts);
        if (SceneObjectives is null)
        {
            throw new InvalidOperationException("Please assign the objectives asset first!");
        }

        var events = Search.All<ObjectiveEvent>();
        objectives.AddRange(SceneObjectives.Objectives.Select(objective => new ObjectiveModel
        {
            identifier = objective.objectiveID,
            toComplete = objective.completeCount,
            objectiveText = objective.objectiveText,
            objEvent = events.FirstOrDefault(reaction => reaction.EventID == objective.eventID),
        }));
    }

    protected override void OnFrame()
    {
        bool anyOpen = false;
        foreach (var model in activeObjectives)
        {
            anyOpen |= !model.isCompleted;
            model.objective?.Children[0].Require<Label>().Text = model.Text;
        }

        ObjectivesUI.Active = objShown && anyOpen;
    }

    public void AddObjective(int objectiveID, float time, bool sound = true) => AddObjectives([objectiveID], time, sound);

    public void AddObjectives(int[] objectivesID, float time, bool sound = true)
    {
        var added = ReturnNonExistObjectives(objectivesID).Select(Find).OfType<ObjectiveModel>().Where(model =>
            !model.isCompleted).ToList();
        if (added.Count == 0)
        {
            return;
        }

        added.ForEach(Activate);
        string text = added.Count == 1 ? added[0].Text : multipleObjectivesText.GetStringWithInput('[', ']', '[', ']');
        PushObjectiveText(text, time, isUppercased);
        PlaySound(sound ? newObjective : null);
    }

    public void CompleteObjective(int ID, bool sound = true)
    {
        if (ContainsObjective(ID) && Advance(Find(ID)))
        {
            PushObjectiveText(updateText, CompleteTime, false);
            PlaySound(sound ? completeObjective : null);
        }
    }

    /// <summary>Advances an objective that the player may not have been given yet. Once completed it is never given.</summary>
    public void PreCompleteObjective(int ID)
    {
        var model = Find(ID);
        model?.isTouched = true;
        if (Advance(model) && allowPreCompleteText)
        {
            PushObjectiveText(preCompleteText, CompleteTime, false);
            PlaySound(completeObjective);
        }
    }

    public bool CheckObjective(int ID) => activeObjectives.Exists(model => model.identifier == ID && model.isCompleted);

    public bool ContainsObjective(int ID) => activeObjectives.Exists(model => model.identifier == ID);

    public int[] ReturnNonExistObjectives(int[] Objectives) => [.. Objectives.Distinct().Where(id => !ContainsObjective(id))];

    /// <summary>Restores an active objective from a saved game.</summary>
    public void AddObjectiveModel(ObjectiveModel saved)
    {
        if (Find(saved.identifier) is not { } model)
        {
            return;
        }

        model.completion = saved.completion;
        model.isCompleted = saved.isCompleted;
        if (!activeObjectives.Contains(model))
        {
            Activate(model);
        }

        RemoveRowIfCompleted(model);
    }

    public void ShowObjectives(bool show) => objShown = show;

    public void PushObjectiveText(string text, float time, bool upper) =>
        PushObjectivePrefab.Instantiate(PushObjectivesUI).Require<Notification>().SetMessage(text, time, null, upper);

    public void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
        {
            ScriptManager.Instance.SoundEffects.PlayOneShot(clip, volume);
        }
    }

    private void OnInitTexts()
    {
        multipleObjectivesText = TextsSource.GetText("Objective.Multiple", multipleObjectivesText);
        preCompleteText = TextsSource.GetText("Objective.PreComplete", preCompleteText);
        updateText = TextsSource.GetText("Objective.Updated", updateText);
    }

    private ObjectiveModel? Find(int ID) => objectives.Find(model => model.identifier == ID);

    private void Activate(ObjectiveModel model)
    {
        model.objective = ObjectivePrefab.Instantiate(ObjectivesUI);
        activeObjectives.Add(model);
    }

    /// <returns>Whether this step completed the objective.</returns>
    private static bool Advance(ObjectiveModel? model)
    {
        if (model is null || model.isCompleted || ++model.completion < model.toComplete)
        {
            return false;
        }

        model.isCompleted = true;
        model.objEvent?.ExecuteEvent();
        RemoveRowIfCompleted(model);
        return true;
    }

    private static void RemoveRowIfCompleted(ObjectiveModel model)
    {
        if (model.isCompleted)
        {
            model.objective?.Destroy();
            model.objective = null;
        }
    }
}
