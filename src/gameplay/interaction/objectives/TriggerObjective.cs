namespace Vantor.Systems;

/// <summary>Adds or completes objectives when the player enters its volume, uses its object or takes its item.</summary>
public sealed class TriggerObjective : Component, IItemEvent, ITriggerEnter
{
    public enum TriggerType { NewObjective, Complete, CompleteAndNew }

    public TriggerType triggerType;

    /// <summary>The objective to complete.</summary>
    public int objective;

    /// <summary>The objectives to add.</summary>
    public List<int> objectivesID = [];
    public float showTime;

    /// <summary>Counts even if the player has not been given <see cref="objective"/> yet.</summary>
    public bool preComplete;

    /// <summary>Holds the new objectives back until the player has been given <see cref="objective"/>.</summary>
    public bool newWhenContains;
    public bool isTriggered;

    /// <summary>An item fires its trigger itself, and only when it is really taken.</summary>
    private bool isInteractive => Get<InteractiveItem>() is not null;

    public void OnTriggerEnter(Collider other)
    {
        // An enemy fires its objective by dying, not by being touched.
        if (other.IsPlayer() && Get<NPCHealth>() is null)
            UseObject();
    }

    public void UseObject()
    {
        if (!isTriggered && !isInteractive)
            OnTrigger();
    }

    public void OnItemEvent() => OnTrigger();

    public void OnTrigger()
    {
        var objectiveManager = ObjectiveManager.Instance;
        bool advanced = triggerType != TriggerType.NewObjective && Advance(objectiveManager);
        bool adds =
            triggerType == TriggerType.NewObjective || (triggerType == TriggerType.CompleteAndNew && (advanced || !newWhenContains));
        isTriggered |= advanced || adds;
        if (adds)
            objectiveManager.AddObjectives([.. objectivesID], showTime, triggerType == TriggerType.NewObjective);
    }

    private bool Advance(ObjectiveManager objectiveManager)
    {
        if (objectiveManager.ContainsObjective(objective))
        {
            objectiveManager.CompleteObjective(objective);
            return true;
        }

        if (preComplete)
            objectiveManager.PreCompleteObjective(objective);

        return preComplete;
    }
}
