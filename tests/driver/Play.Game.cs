/*
 * Looks up the level's managers afresh on each access, so that none is kept across a scene change,
 * and saves or reloads through them.
 */
namespace Sablemoor.Driver;

// The level's managers, and saving.
public sealed partial class Play
{
    public Vantor_GameManager Hub => Find<Vantor_GameManager>();

    public SaveGameHandler Saves => Find<SaveGameHandler>();

    public HealthManager Health => Find<HealthManager>();

    public bool HasControl => Find<PlayerController>().isControllable;

    public DynamicObject Device(string name) => this[name].Require<DynamicObject>();

    public void Save()
    {
        Saves.SaveSerializedData(allData: true);
        WaitUntil(() => !Saves.IsSaving);
    }

    /// <summary>Saves, and comes back by way of the loading screen.</summary>
    public void SaveAndLoad()
    {
        // Kept so that the wait below sees this handler go; otherwise the old scene, which has the
        // same name, could pass for the reloaded one.
        var left = Saves;
        string scene = SceneDirector.Active.Name;
        Save();
        Hub.Retry();
        WaitUntil(() => !left.Exists());
        WaitForScene(scene);
        WaitUntil(() => !Saves.IsRestoring);
        Seconds(1.2f);
    }
}
