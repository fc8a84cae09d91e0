/*
 * Wraps the preference store in typed accessors and a general Save and Load pair. HandOver writes
 * the three values of a pending load; SceneLoader then reads the level name, and SaveGameHandler
 * reads the load state as it is created. The values must be in place before the loading screen's
 * first frame, because SceneLoader throws when LevelToLoad is absent.
 */
namespace Vantor.Systems;

/// <summary>The preferences that hand a load over from one scene to the next.</summary>
public static class Prefs
{
    public const string LoadState = "LoadState";
    public const string LevelToLoad = "LevelToLoad";
    public const string LoadSaveName = "LoadSaveName";

    public static int Game_LoadState() => Preferences.GetInt(LoadState);

    public static void Game_LoadState(int state) => Preferences.Set(LoadState, state);

    public static string Game_LevelName() => Preferences.GetString(LevelToLoad);

    public static void Game_LevelName(string scene) => Preferences.Set(LevelToLoad, scene);

    public static string Game_SaveName() => Preferences.GetString(LoadSaveName);

    public static void Game_SaveName(string name) => Preferences.Set(LoadSaveName, name);

    public static bool Exist(string key) => Preferences.Has(key);

    public static void HandOver(int state, string saveName, string scene)
    {
        Game_SaveName(saveName);
        Game_LoadState(state);
        Game_LevelName(scene);
    }

    public static void Save(string key, object value)
    {
        switch (value)
        {
            case string text:
                Preferences.Set(key, text);
                break;
            case int whole:
                Preferences.Set(key, whole);
                break;
            case float real:
                Preferences.Set(key, real);
                break;
            case bool truth:
                // Stored as an int; PrefsConvert reads it back as true for anything but 0.
                Preferences.Set(key, truth ? 1 : 0);
                break;
            // Nothing is thrown and nothing is stored, so the key keeps what it held.
            default:
                Log.Error("Supported types are (string, int, float, bool)!");
                break;
        }
    }

    /// <summary>
    /// A type that PrefsConvert has no case for, such as double, gives null there and so the
    /// default of T here.
    /// </summary>
    public static T? Load<T>(string key) => PrefsConvert(typeof(T), key) is T value ? value : default;

    public static object? PrefsConvert(Type type, string key) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => Preferences.GetString(key),
        TypeCode.Int32 => Preferences.GetInt(key),
        TypeCode.Single => Preferences.GetFloat(key),
        TypeCode.Boolean => Preferences.GetInt(key) != 0,
        _ => null,
    };
}
