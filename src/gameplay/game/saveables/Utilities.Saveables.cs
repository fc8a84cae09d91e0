namespace Quillan.Utility;

public static partial class Utilities
{
    /// <summary>The blocks that an object gives to a saved game. An object without any is an error, and gives null.</summary>
    public static List<SaveableDataPair>? GetSaveables(this SceneObject owner)
    {
        if (SaveableDataPair.Of(owner) is { Count: > 0 } blocks)
            return blocks;

        Log.Error("There are no saveables in specified object!");
        return null;
    }
}
