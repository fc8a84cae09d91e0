/*
 * Keeps a save's file name and scene for loading it, and shows its level name, not its scene,
 * beside the time.
 */
namespace Vantor.Systems;

/// <summary>One entry of the list of saved games.</summary>
public sealed class SavedGame : Component
{
    public Label sceneName = null!;
    public Label dateTime = null!;
    public string save = "";
    public string scene = "";

    public void SetSavedGame(string SaveName, string SceneName, string LevelName, string DateTime) =>
        (save, scene, sceneName.Text, dateTime.Text) = (SaveName, SceneName, LevelName, DateTime);
}
