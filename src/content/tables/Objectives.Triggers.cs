namespace Sablemoor.Content;

// The ways in which a level hands objectives out.
public static partial class Objectives
{
    private const float ShowSeconds = 4;

    /// <summary>Entering, using or taking the object gives these objectives.</summary>
    public static SceneObject Gives(this SceneObject target, params int[] objectives)
    {
        target.Add(new TriggerObjective { objectivesID = [.. objectives], showTime = ShowSeconds });
        return target;
    }

    /// <summary>Entering, using or taking the object advances an objective, even one not given yet, and gives the next ones.</summary>
    public static SceneObject Completes(this SceneObject target, int objective, params int[] next)
    {
        target.Add(new TriggerObjective
        {
            triggerType = next.Length == 0 ? TriggerObjective.TriggerType.Complete : TriggerObjective.TriggerType.CompleteAndNew,
            objective = objective,
            objectivesID = [.. next],
            preComplete = true,
            showTime = ShowSeconds,
        });
        return target;
    }

    public static T Gives<T>(this T part, params int[] objectives) where T : Component
    {
        part.Owner.Gives(objectives);
        return part;
    }

    public static T Completes<T>(this T part, int objective, params int[] next) where T : Component
    {
        part.Owner.Completes(objective, next);
        return part;
    }

    /// <summary>For designer events. Raising it again, as a load may, changes nothing unless the objective is counted.</summary>
    public static void Complete(int objective, params int[] next)
    {
        var manager = ObjectiveManager.Instance;
        if (manager.ContainsObjective(objective))
            manager.CompleteObjective(objective);
        else
            manager.PreCompleteObjective(objective);

        Give(next);
    }

    public static void Give(params int[] objectives) => ObjectiveManager.Instance.AddObjectives(objectives, ShowSeconds);

    /// <summary>Runs the action when the objective is completed. It is not run again on loading.</summary>
    public static void WhenCompleted(int objective, SceneObject holder, Action action) =>
        holder.Add(new ObjectiveEvent { EventID = Asset.Objectives[objective].eventID, CompleteEvent = { action } });
}
