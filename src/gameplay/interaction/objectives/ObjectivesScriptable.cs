namespace Vantor.Systems;

/// <summary>The objectives of the game. An objective's ID is its position.</summary>
public sealed class ObjectivesScriptable
{
    public List<Objective> Objectives = [];

    /// <param name="objectiveText">May hold "{0}" and "{1}": how many are done, and of how many.</param>
    /// <param name="eventID">Names the <see cref="ObjectiveEvent"/> that reacts to the completion.</param>
    public sealed record Objective(int objectiveID, string objectiveText, int completeCount = 1, string eventID = "");
}
