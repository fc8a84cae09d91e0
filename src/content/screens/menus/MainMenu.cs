/*
 * Builds the main menu scene: the exterior with its camera and music, then the canvas with its
 * panels. The MainMenuCanvas in menu is the hub of it all: each Add method makes a panel and
 * stores its widgets in that component, whose Click and Load methods the buttons call. Build runs
 * the constructor first, since the Add methods need the canvas, the menu and the waiting veil. The
 * fade panel is added last.
 */
namespace Sablemoor.Content;

/// <summary>The scene that the game starts in: the house in the rain, behind the menu.</summary>
public sealed class MainMenu
{
    private const float Left = 160;

    private readonly SceneObject hub = new("Hub");
    private readonly Canvas canvas;
    private readonly MainMenuCanvas menu;
    private readonly SceneObject waiting;

    /// <summary>
    /// The order matters: AddWaiting hangs its canvas on the hub and stores a label in menu, so
    /// both must exist by then.
    /// </summary>
    private MainMenu()
    {
        CoreServices.AddTo(hub);
        hub.Add(new DefaultTimeScale());
        canvas = Ui.NewCanvas("Canvas", hub);
        menu = canvas.With(new MainMenuCanvas { SceneName_GamePlay = SceneNames.Sanatorium });
        canvas.With(new WhenShown { Shown = [() => MoorlineGameManager.CaptureCursor(false)] });
        waiting = AddWaiting();
    }

    public static void Build()
    {
        var eye = Exterior.Build().Owner;
        eye.Add<SoundListener>();
        var music = new SceneObject("Menu music");
        // The music has to survive the change of scene for LingeringMusic to fade it. It holds its
        // volume here and in the loader, then drops by 0.25 a second: from 0.8 it is silent after
        // 3.2 seconds, and its object is destroyed.
        music.Add(new DontDestroyLoad());
        music.Add(new LingeringMusic(music.LoopEverywhere(Sounds.MenuMusic, volume: 0.8f)));

        var screen = new MainMenu();
        screen.AddMainPanel(eye.Add(new PostVolume { Profile = Looks.World() }));
        screen.AddSettings();
        screen.AddLoading();
        screen.AddFirstName();
        screen.canvas.AddFadePanel();
    }

    private void AddMainPanel(PostVolume picture)
    {
        var panel = canvas.AddScreen("Main menu", darkness: 0);
        panel.Owner.Active = true;
        panel.AddPicture("Shade", Theme.Ink.WithAlpha(0.85f), Icons.FadeRight).Down(Anchor.Left, 0, 1300);
        menu.Panel_MainMenu = panel.Owner;

        // The main panel serves as the general panel here, so Menus hides it whenever one of its
        // screens opens.
        var menus = Menus.AddTo(hub, canvas, panel.Owner);
        menus.Options.postProcessing = picture;
        menus.Saves.isMainMenu = true;
        menus.OfferNewGame();

        var block = panel.AddBox("Menu").At(Anchor.Left, Left, 0, 900, 860);
        block.AddText(Game.Name, Theme.Title).Across(Anchor.Top, 0, 110).AddPicture("Accent", Theme.Accent)
            .At(Anchor.BottomLeft, 4, -14, 72, 3);
        var entries = block.AddColumn("Entries").At(Anchor.TopLeft, 4, -190, 420, 470);
        menus.Saves.ContinueButton = entries.AddMenuEntry("Continue", menus.Saves.Continue);
        // Continue starts disabled and nothing in this class enables it; the button is handed to
        // Saves, which holds it from here on.
        menus.Saves.ContinueButton.Interactable = false;
        entries.AddMenuEntry("Play", menu.Click_PlayGame);
        entries.AddMenuEntry("Saved games", menus.OpenSavedGames);
        // AddTo runs once, now, and registers the panel; only the action it returns runs on a
        // press.
        entries.AddMenuEntry("Leaderboard", LeaderboardScreen.AddTo(menus, canvas, LeaderboardScreen.NewAccount()));
        entries.AddMenuEntry("Settings", menu.Click_Settings);
        entries.AddMenuEntry("Options", menus.OpenOptions);
        entries.AddMenuEntry("Quit", menu.Click_Exit);

        block.AddText("Go straight to", Theme.Caption).At(Anchor.BottomLeft, 4, 74, 500, 30);
        var levels = block.AddRow("Levels").At(Anchor.BottomLeft, 4, 0, 800, Theme.RowHeight);
        levels.AddButton("Sanatorium", () => StartAfresh(menu.LoadScene2));
        levels.AddButton("Lodge", () => StartAfresh(menu.LoadScene3));
        levels.AddButton("Chapel", () => StartAfresh(menu.LoadScene4));
        block.AddText("The lodge is played with keys and mouse, the chapel by touch or mouse.", Theme.Note)
            .At(Anchor.BottomLeft, 4, -48, 900, 32);
    }

    /// <summary>
    /// The load state is set before the load, so that whatever reads it during the load finds 0
    /// already there. The waiting veil comes last and covers the menu in the meantime.
    /// </summary>
    private void StartAfresh(Action load)
    {
        Prefs.Game_LoadState(0);
        load();
        ShowWaiting();
    }

    /// <summary>Covers the menu until the level that is being built takes over.</summary>
    private void ShowWaiting()
    {
        // The veil has a canvas of its own, so it stays visible when these panels go.
        menu.Panel_MainMenu.Active = menu.Panel_Loading.Active = false;
        waiting.Active = true;
    }

    private SceneObject AddWaiting()
    {
        // Order 1 sets this canvas apart from the main one, which takes the default. It starts
        // hidden, and ShowWaiting turns it on through the returned object.
        var veil = Ui.NewCanvas("Waiting", hub, order: 1).Hidden();
        veil.AddPicture("Veil", Theme.Ink.WithAlpha(0.7f)).Solid().AddText("Loading", Theme.Heading, Anchor.Center);
        veil.AddBox("Progress").At(Anchor.Center, 0, -90, 44, 44).AddSpinner(44);
        menu.text_Preparing = veil.AddText("", Theme.Caption, Anchor.Center).At(Anchor.Center, 0, -160, 1000, 44).Hidden();
        return veil.Owner;
    }

    private void AddSettings()
    {
        (menu.Panel_Settings, var rows) = RigSettings.AddTo(canvas, menu.Click_Close_Settings);
        rows.AddBox("Gap").Sized(0, 48);
        rows.AddText("Your name on the leaderboard", Theme.Caption).Sized(0, 48);
        var rename = rows.AddRow("Name").Sized(0, 66);
        menu.nicknameChangeInputText = rename.AddTextField("New name", "Name");
        // Submitting the field and pressing Rename do the same thing.
        menu.nicknameChangeInputText.Submitted.Add(menu.ChangeMyName);
        rename.AddButton("Rename", menu.ChangeMyName);
    }

    private void AddLoading()
    {
        var panel = canvas.AddScreen("Loading", darkness: 0.55f);
        menu.Panel_Loading = panel.Owner;
        var block = panel.AddBox("Page").At(Anchor.BottomLeft, Left, 140, 900, 330);
        block.AddHeading("November 1987");
        block.AddText("The sanatorium has been shut for years. You have only come for the night staff's records.",
            Theme.Body, Anchor.TopLeft)
            .Across(Anchor.Top, -116, 90);
        // The chain returns the inner picture, so image_Progress is the fill and not the bar
        // around it. It fills from the left and starts empty.
        menu.image_Progress = block.AddPicture("Bar", Theme.Hairline).Across(Anchor.Bottom, 92, 3).AddPicture("Fill", Theme.Bone);
        (menu.image_Progress.Fill, menu.image_Progress.FillAmount) = (PictureFill.FromLeft, 0);
        menu.text_Progress = block.AddBox("Progress").Across(Anchor.Bottom, 0, Theme.RowHeight).AddText("", Theme.Note);
        // A press runs Click_Start and then ShowWaiting. The button starts hidden, in the same
        // bottom strip as the progress text.
        menu.ButtonStart = block.AddButton("Start", menu.Click_Start, ShowWaiting)
            .At(Anchor.BottomLeft, 0, 0, Theme.ButtonWidth, Theme.RowHeight).Hidden().Owner;
    }

    private void AddFirstName()
    {
        var (screen, _, buttons) = canvas.AddDialog("First name", "What shall the leaderboard call you?");
        // The dialog is up from the start, and menu holds it as nicknamePanel.
        screen.Active = true;
        menu.nicknamePanel = screen;
        var field = menu.nicknameInputText = buttons.AddTextField("Your name", "Name").Sized(460, Theme.RowHeight);
        field.Submitted.Add(Confirm);
        buttons.AddButton("Confirm", Confirm);

        void Confirm()
        {
            // A blank name leaves the dialog open and changes nothing.
            if (string.IsNullOrWhiteSpace(field.Text))
                return;
            menu.SetMyName();
            // ChangeMyName belongs to the rename field in the settings, so the name is copied
            // there before the call. That field is made by AddSettings, which must therefore have
            // run before anyone can confirm.
            menu.nicknameChangeInputText.Text = field.Text;
            menu.ChangeMyName();
            screen.Active = false;
        }
    }
}
