/*
 * Names the scenes by string; prefixes and casing follow no single pattern, so use the constants
 * and never build a name from parts.
 */
namespace Sablemoor.Content;

/// <summary>Saved games hold these names.</summary>
public static class SceneNames
{
    public const string MainMenu = "Scene_MainMenu";
    public const string Loader = "SceneLoader";
    public const string Sanatorium = "Scene";
    public const string Lodge = "Scene_Lodge";
    public const string Chapel = "Scene_Chapel";
    public const string Cellars = "Scene_Cellars";
    public const string CourtyardByDay = "scene_day";
    public const string CourtyardByNight = "scene_night";
}
