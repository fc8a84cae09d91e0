namespace Vantor.Systems;

/// <summary>A volume that saves the game the first time the player enters it.</summary>
public sealed class Autosave : PlayerVolume
{
    private bool isSaved;
    private SaveGameHandler saveGame = null!;

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (!isSaved)
        {
            isSaved = true;
            Run(Save());
        }
    }

    protected override void OnCreated() => saveGame = SaveGameHandler.Instance;

    private IEnumerator<Wait> Save()
    {
        // Whatever else the same step set off belongs in the save.
        yield return Wait.NextFrame;

        // A retry from a dead player's save would die again for ever.
        if (PlayerController.Instance.Require<HealthManager>().Health > 0)
            saveGame.SaveSerializedData(allData: true);
    }
}
