using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

public sealed partial class SaveGameHandler
{
    private Task lastWrite = Task.CompletedTask;
    private int deferredSaves;

    /// <summary>A save is waiting for its turn or is being written.</summary>
    public bool IsSaving => deferredSaves > 0 || !lastWrite.IsCompleted;

    /// <summary>Keeps the player's state in memory for the next level.</summary>
    public void SaveNextSceneData(string scene) => SaveSerializedData(allData: false);

    /// <param name="allData">True writes the whole level to a new file; false keeps only what is carried over.</param>
    public void SaveSerializedData(bool allData)
    {
        if (IsRestoring)
        {
            Run(SaveAfterRestore(allData));
            return;
        }

        runtimeSaveables.RemoveAll(saveable => !saveable.Obj.Exists());
        if (allData && !forceSaveLoad && !(IsWhole(constantSaveables) && runtimeSaveables.TrueForAll(saveable => IsWhole(saveable.Data))))
        {
            ReportFailedSave("a saveable component is missing or destroyed.");
            return;
        }

        if (Search.First<GameManager>() is { } game)
            Prefs.Save(PreferenceKeys.GameCounter, game.gameCounter);

        SerializeSaveData(JsonFormat.ToNode(Collect(allData))!.AsObject(), betweenScenes: !allData);
    }

    /// <summary>The first snapshot of a run takes a tenth of a second, so one is thrown away while the screen is still dark.</summary>
    protected override void OnFirstFrame()
    {
        if (IsWhole(constantSaveables))
            JsonFormat.ToNode(Collect(allData: true));
    }

    private IEnumerator<Wait> SaveAfterRestore(bool allData)
    {
        deferredSaves++;
        yield return Wait.While(() => IsRestoring);
        deferredSaves--;
        SaveSerializedData(allData);
    }

    /// <param name="snapshot">Shares nothing with the level, so play goes on while it is written.</param>
    private void SerializeSaveData(JsonObject snapshot, bool betweenScenes)
    {
        Hub.ShowSaveIcon();
        if (betweenScenes)
        {
            _dataBetweenScenes = snapshot;
            shared.Value.Saved?.Invoke();
            return;
        }

        lastWrite = WriteAfter(lastWrite, snapshot);
        lastWrite.Forget();
    }

    private async Task WriteAfter(Task earlier, JsonObject snapshot)
    {
        var olderCarryOver = _dataBetweenScenes;
        var jsonManager = SaveFolder.NewManager(debug: true);
        await Task.WhenAny(earlier);
        try
        {
            await Background.Run(() => Fill(jsonManager, snapshot));
            lastSave = await jsonManager.SerializeJsonDataIntoNewFileAsync(SaveFolder.FreeNames(jsonManager.GetCurrentPath()));
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is CryptographicException)
        {
            ReportFailedSave(error.Message);
            return;
        }

        Prefs.Game_SaveName(lastSave);
        if (_dataBetweenScenes == olderCarryOver)
            _dataBetweenScenes = null;

        shared.Value.Saved?.Invoke();
    }

    private static void Fill(JsonManager jsonManager, JsonObject snapshot)
    {
        foreach (var (key, section) in snapshot)
            jsonManager.Add(key, section);
    }

    private void ReportFailedSave(string reason)
    {
        Log.Error("[SaveGameHandler] The game was not saved: " + reason);
        if (this.Exists())
            Hub.ShowQuickMessage(TextsSource.GetText("Save.Failed", "The game could not be saved"), "SaveFailed", isWarning: true);
    }
}
