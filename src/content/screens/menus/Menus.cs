namespace Sablemoor.Content;

/// <summary>The options and the saved games, with the components that run them. Levels and the main menu share them.</summary>
public sealed class Menus
{
    private const string OptionsTag = "Settings";
    private const string SavedGamesTag = "Load";

    private SavedGamesScreen savedGames = null!;

    private Menus(SceneObject hub, SceneObject generalPanel)
    {
        hub.AddChild("Menu sounds").AddSpeaker().With(new MenuSounds());
        Controller = hub.Add(new MenuController { GeneralPanel = generalPanel });
        Options = hub.Add(new OptionsController { chngeableInput = true });
        Saves = hub.Add(new GameLoadManager
        {
            SelectFirstSave = true,
            sceneLoaderName = SceneNames.Loader,
            NewGameBuildName = SceneNames.Sanatorium,
        });
    }

    public MenuController Controller { get; }

    public OptionsController Options { get; }

    public GameLoadManager Saves { get; }

    /// <summary>Raised when the player has gone back out of a panel.</summary>
    public DesignerEvent Closed { get; } = new();

    /// <param name="hub">Carries the core services, and has the canvas below it.</param>
    /// <param name="generalPanel">The menu that the screens are opened from; it is hidden while one of them shows.</param>
    public static Menus AddTo(SceneObject hub, Component canvas, SceneObject generalPanel)
    {
        var menus = new Menus(hub, generalPanel);
        var options = menus.AddPanel(OptionsTag, new OptionsScreen(menus).Build(canvas), isSettings: true);
        options.OnApply = [MenuSounds.Press, menus.Controller.ApplyChanges];
        menus.savedGames = new SavedGamesScreen(canvas, menus);
        menus.AddPanel(SavedGamesTag, menus.savedGames.Screen);
        return menus;
    }

    /// <summary>Makes a screen one of the panels, which "Cancel" closes.</summary>
    public TabPanelEvents AddPanel(string tag, Component screen, bool isSettings = false)
    {
        var events = screen.With(new TabPanelEvents { OnCancel = [MenuSounds.Back, Close] });
        var panel = new MenuController.PanelViewData
        {
            PanelTag = tag,
            PanelObject = screen.Owner,
            Events = events,
            IsSettings = isSettings,
        };
        Controller.panelViewDatas = [.. Controller.panelViewDatas, panel];
        return events;
    }

    /// <summary>Gives the saved games a button for a new game, which asks first while there is a game to continue.</summary>
    public void OfferNewGame() => savedGames.AddNewGame();

    public void OpenOptions() => Open(OptionsTag);

    public void OpenSavedGames()
    {
        Open(SavedGamesTag);
        Saves.LoadSaves();
    }

    public void Open(string tag)
    {
        Controller.ResetPanels();
        Controller.GeneralPanel!.Active = false;
        Controller.ShowPanel(tag);
    }

    public void Close()
    {
        Controller.ResetPanels();
        Closed.Invoke();
    }
}
