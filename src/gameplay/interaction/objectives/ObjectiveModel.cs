/*
 * Holds one objective's target, count and reaction, and caches the display text beside the count
 * it was built for.
 */
namespace Vantor.Systems;

/// <summary>The player's progress with one objective.</summary>
public sealed class ObjectiveModel
{
    public string objectiveText = "";
    public int identifier;
    public int toComplete;
    public int completion;

    /// <summary>Its row in the list on screen.</summary>
    public SceneObject? objective;
    public bool isCompleted;

    /// <summary>Advanced before it was given to the player.</summary>
    public bool isTouched;
    public ObjectiveEvent? objEvent;

    private (int Completion, string? Text) filled;

    public ObjectiveModel()
    {
    }

    public ObjectiveModel(int id, int complete, string text, ObjectiveEvent? reaction) =>
        (identifier, toComplete, objectiveText, objEvent) = (id, complete, text, reaction);

    public ObjectiveModel(int id, int complete, bool completed, ObjectiveEvent? reaction) : this(id, complete, "", reaction) =>
        isCompleted = completed;

    public string Text
    {
        get
        {
            // The count alone decides whether the cache is stale, so objectiveText and toComplete
            // must be set before the first read.
            if (filled.Text is null || filled.Completion != completion)
            {
                // Without both braces the text bypasses string.Format. "Keys {0}/{1}" with 2 of 5
                // done gives "Keys 2/5".
                bool isCounted = objectiveText.Contains('{') && objectiveText.Contains('}');
                filled = (completion, isCounted ? string.Format(objectiveText, completion, toComplete) : objectiveText);
            }

            return filled.Text;
        }
    }
}
