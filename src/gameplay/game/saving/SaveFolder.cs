namespace Vantor.Systems;

/// <summary>Where saved games live, and what they are called.</summary>
public static class SaveFolder
{
    public const string Extension = ".sav";

    private const string Pattern = "*.sav";

    public static string Location => Path.Combine(SerializationHelper.Settings.GetSerializationPath(), "SavedGame");

    /// <summary>Only a bare file name counts, so that a stored preference cannot point anywhere else.</summary>
    public static bool Holds(string name) => name.AsSpan().IndexOfAny(@"/\:") < 0 && File.Exists(Path.Combine(Location, name));

    internal static JsonManager NewManager(bool debug) => new(SerializationHelper.Settings, Location, debug);

    internal static string[] Names(string folder) =>
        Directory.Exists(folder) ? Array.ConvertAll(Directory.GetFiles(folder, Pattern), path => Path.GetFileName(path)) : [];

    // Each name offered was free when it was looked at; only another writer taking it first makes it fail.
    private const int Offers = 100;

    /// <summary>
    /// The names that a new save may take, in order: the number of saves first, and the numbers after it, up to a hundred of them.
    /// Nothing is read until they are asked for, so the folder is listed on whichever thread writes the save.
    /// </summary>
    internal static IEnumerable<string> FreeNames(string folder)
    {
        for (int number = Names(folder).Length, offered = 0; offered < Offers; number++)
        {
            string name = $"Save{number}{Extension}";
            if (!Path.Exists(Path.Combine(folder, name)))
            {
                offered++;
                yield return name;
            }
        }
    }
}
