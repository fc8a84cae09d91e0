namespace Vantor.Systems;

/// <summary>A volume that saves the game the first time the player enters it.</summary>
public sealed class Autosave : Component, ITriggerEnter
{
    private bool isSaved;
    private SaveGameHandler saveGame = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!isSaved && other.Owner.Tag == "Player")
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
        {
            saveGame.SaveSerializedData(allData: true);
        }
    }
}
