/*
 * Offers typed access to the run's PreferenceFile, where every value is a text. Numbers are
 * written and read in the invariant culture, so a file means the same under any system language.
 */
using System.Globalization;

namespace Vantor.Engine.Platform;

/// <summary>Small values that outlast the run. Changes reach the disk by themselves, shortly after the frame.</summary>
public static class Preferences
{
    private static readonly RunLocal<PreferenceFile> file = new(() => new PreferenceFile(Path.Combine(App.DataFolder, "preferences.json")));

    public static bool Has(string key) => file.Value[key] is not null;

    public static string GetString(string key, string fallback = "") => file.Value[key] ?? fallback;

    /// <summary>
    /// Text that is missing, malformed or out of range gives the fallback; "12.5" does, for
    /// example.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(file.Value[key], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// Infinity and NaN parse as floats, so they are turned away separately.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(file.Value[key], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void Set(string key, string value) => file.Value[key] = value;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => file.Value[key] = null;

    public static void Clear() => file.Value.Clear();
}
