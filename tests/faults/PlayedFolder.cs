using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The data folder of a player who has a name, options, bindings, a score and a save of chapter one.</summary>
public sealed class PlayedFolder : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public PlayedFolder()
    {
        using var game = Play.In(SceneNames.MainMenu, folder.Path);
        game.Open("Confirm", "Settings", "Look sensitivity (lodge and chapel)", "Back", "Options", "Graphics", "Bloom", "Apply", "Back");
        InputHandler.StartInteractiveRebind("Jump", 0);
        game.Press(Key.J);
        InputHandler.ApplyChanges();
        UserAccountManager.Instance.SendLeaderboard(100);
        game.Open("Sanatorium");
        game.WaitForScene(SceneNames.Sanatorium);
        game.WaitUntil(() => !CutsceneManager.Instance.IsPlaying, 60);
        game.Inventory.AddItem(Items.Pistol, 5, autoShortcut: true);
        game.Inventory.AddItem(Items.Battery, 2);
        game.ChooseFor(Items.Battery, "Drop");
        game.Seconds(1);
        if (Directory.Exists(SaveFolder.Location))
            Directory.Delete(SaveFolder.Location, recursive: true);
        game.SaveAndLoad();
    }

    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (string file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy.Path, Path.GetRelativePath(folder.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose() => folder.Dispose();
}
