/*
 * Builds the pause menu and the screen of death on a level's canvas and connects both to the hub.
 * AddTo creates the shared Menus first, because the entries of both screens call into it. Each
 * builder returns the button that is to be selected first. The dead screen is also a panel of the
 * menus, so that closing the saved games or the options can bring a dead player back to it.
 */
namespace Sablemoor.Content;

/// <summary>The pause menu and the screen of death.</summary>
internal static class LevelMenus
{
    private const string DeadTag = "Dead";
    private const float Left = 220;

    /// <summary>
    /// Alpha equals the time, so over the clip's length of 1 the picture goes from clear to full.
    /// </summary>
    private static readonly AnimationClip CloseIn =
        new("Close in", 1, clip => clip.Property<Picture>("", (picture, alpha) => picture.Alpha = alpha, time => time));

    public static Menus AddTo(Vantor_GameManager hub, Canvas canvas)
    {
        var pause = canvas.AddBox("Pause").Hidden();
        var general = pause.AddScreen("Pause menu", darkness: 0.45f);
        // The screen is on inside the hidden Pause box, so turning on the box is enough to show
        // it.
        general.Owner.Active = true;
        var dead = canvas.AddScreen("Dead screen", darkness: 0);
        var menus = Menus.AddTo(hub.Owner, canvas, general.Owner);

        hub.gamePanels.PauseGamePanel = pause.Owner;
        menus.Controller.FirstButton = BuildPauseMenu(general, hub, menus);
        hub.gamePanels.DeadFirstButton = BuildDeadScreen(dead, hub, menus);

        // Nothing leads out of death but its own buttons, and the saved games lead back to it.
        menus.AddPanel(DeadTag, dead).SetInvokeEnable(false);
        // Health is read at each closing, not now. For a living player nothing more happens; for a
        // dead one Open resets the panels, hides the general one and shows the dead screen again.
        menus.Closed.Add(() =>
        {
            if (hub.m_PlayerObj.Require<HealthManager>().isDead)
                menus.Open(DeadTag);
        });
        return menus;
    }

    private static Button BuildPauseMenu(Component screen, Vantor_GameManager hub, Menus menus)
    {
        screen.AddPicture("Shade", Theme.Ink.WithAlpha(0.85f), Icons.FadeRight).Down(Anchor.Left, 0, 1400);
        var entries = AddEntries(screen, "Paused");
        var resume = entries.AddMenuEntry("Resume", hub.Unpause);
        entries.AddMenuEntry("Saved games", menus.OpenSavedGames);
        entries.AddMenuEntry("Options", menus.OpenOptions);
        entries.AddMenuEntry("Main menu", () => hub.ChangeScene(SceneNames.MainMenu));
        entries.AddMenuEntry("Quit", menus.Saves.Quit);
        return resume;
    }

    private static Button BuildDeadScreen(Component screen, Vantor_GameManager hub, Menus menus)
    {
        var glass = screen.AddPicture("Glass", Color.White);
        // The glass gets a material of its own, so the blur set on it does not reach pictures that
        // use another one.
        glass.Material = new Material();
        glass.Material.SetFloat(Picture.BlurProperty, 0.01f);
        var blur = glass.With(new BlurController { blurSpeed = 5 });

        // The blood starts with an alpha of 0 and stays unseen until the clip raises it.
        // FadePanelControl finds that clip by name, so the ClipPlayer beside it must hold the same
        // one.
        var blood = screen.AddPicture("Blood", Color.Hex(0x1E0302, 0), Icons.Corners);
        blood.With(new ClipPlayer(CloseIn));
        var closeIn = blood.With(new FadePanelControl { fadePanel = blood, FadeIn = CloseIn.Name, speed = 0.4f });
        // The blur, the blood, the loss of colour and the sound wait for the screen to be shown,
        // as the screen is built along with the level, long before a death.
        screen.With(new WhenShown
        {
            Shown = [closeIn.FadeInPanel, () => blur.BlurMaterial(7), () => hub.greyscaleState = true, LastBreath],
        });

        screen.AddPicture("Shade", Theme.Ink.WithAlpha(0.8f), Icons.FadeRight).Down(Anchor.Left, 0, 1400);
        var entries = AddEntries(screen, "You are dead");
        var retry = entries.AddMenuEntry("Retry", hub.Retry);
        entries.AddMenuEntry("Saved games", menus.OpenSavedGames);
        entries.AddMenuEntry("Main menu", () => hub.ChangeScene(SceneNames.MainMenu));
        return retry;
    }

    private static void LastBreath() => ScriptManager.Instance.SoundEffects.PlayOneShot(Sounds.Death);

    private static StackLayout AddEntries(Component screen, string heading)
    {
        var block = screen.AddBox("Menu").At(Anchor.Left, Left, 0, 700, 480);
        block.AddHeading(heading);
        // The column starts below the heading and keeps 700 - 280 = 420 for the width of the
        // entries.
        return block.AddColumn("Entries").Stretched(top: 130, right: 280);
    }
}
