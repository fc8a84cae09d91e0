using System.Globalization;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

// Reading a saved game value by value, so that one value that is missing or damaged costs only itself.
public sealed partial class SaveGameHandler
{
    /// <summary>The number that ends the name of a part, such as the 3 of "inv_slot_3".</summary>
    private static int NumberIn(string key, SavedValues part) =>
        int.TryParse(key.AsSpan(key.LastIndexOf('_') + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new DamagedSaveException(part.Name, "has no number in its name");

    /// <summary>
    /// One damaged piece of a save does not cost the player the rest. Only damage that the save's reading reports is taken for
    /// a damaged save: anything else that goes wrong is a fault of the game, and is logged as one.
    /// </summary>
    private static void Attempt(string what, Action restore)
    {
        try
        {
            restore();
        }
        catch (DamagedSaveException damage)
        {
            SavedValues.Skip(damage.Path, damage.Problem);
        }
        catch (Exception error)
        {
            Log.Error($"[SaveGameHandler] Could not restore {what}: {error}");
        }
    }
}
