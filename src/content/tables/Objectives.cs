namespace Sablemoor.Content;

/// <summary>The objectives of all levels, and the ways a level hands them out. Saved games hold the IDs.</summary>
public static class Objectives
{
    public const int FindRecords = 0;
    public const int FindLight = 1;
    public const int EnterWards = 2;
    public const int FindFuses = 3;
    public const int RestorePower = 4;
    public const int WatchTape = 5;
    public const int SearchSecurity = 6;
    public const int FindKeycard = 7;
    public const int ReachCellar = 8;
    public const int DrainLaundry = 9;
    public const int FindWayOut = 10;
    public const int ReachGate = 11;
    public const int Survive = 12;
    public const int StopPorter = 13;

    private const float ShowSeconds = 4;

    public static ObjectivesScriptable Asset { get; } = new()
    {
        Objectives =
        [
            Define(FindRecords, "Find the night staff's records"),
            Define(FindLight, "Find a light in reception"),
            Define(EnterWards, "Get into the wards"),
            Define(FindFuses, "Find the fuses for the main board ({0}/{1})", count: 2),
            Define(RestorePower, "Restore the power in the boiler room"),
            Define(WatchTape, "Play the tape from the boiler room in the day room"),
            Define(SearchSecurity, "Search the security office. Its number is on the tape"),
            Define(FindKeycard, "Take the keycard from the superintendent's office"),
            Define(ReachCellar, "Go down to the cellars"),
            Define(DrainLaundry, "Drain the laundry"),
            Define(FindWayOut, "Find a way out of the cellars"),
            Define(ReachGate, "Reach the gate across the moor"),
            Define(Survive, "Stay alive"),
            Define(StopPorter, "Stop the porter, who keeps the gate key"),
        ],
    };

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
        {
            manager.CompleteObjective(objective);
        }
        else
        {
            manager.PreCompleteObjective(objective);
        }

        Give(next);
    }

    public static void Give(params int[] objectives) => ObjectiveManager.Instance.AddObjectives(objectives, ShowSeconds);

    /// <summary>Runs the action when the objective is completed. It is not run again on loading.</summary>
    public static void WhenCompleted(int objective, SceneObject holder, Action action) =>
        holder.Add(new ObjectiveEvent { EventID = Asset.Objectives[objective].eventID, CompleteEvent = { action } });

    private static ObjectivesScriptable.Objective Define(int id, string text, int count = 1) => new(id, text, count, $"Objective{id}");
}
