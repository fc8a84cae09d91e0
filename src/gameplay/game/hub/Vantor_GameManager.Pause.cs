/*
 * Opens and closes the pause menu and the inventory, and shows the death screen. The input actions
 * lead to TogglePause and OnInventoryButtonClick, which IgnoresToggles can block. SetPaused and
 * ShowInventory then switch the panels and meet in HoldForScreen, which locks and blurs the game
 * or gives it back. isPaused, isInventoryShown and isDeadPanelShown record which screens are up.
 */
namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    /// <summary>Whether pausing also stops time.</summary>
    public bool pauseTime;
    public bool isPaused;
    public bool isInventoryShown;

    private readonly List<IPauseEvent> PauseEvents = [];
    private bool isDeadPanelShown;

    /// <summary>A menu or the player's death owns the lock and the cursor, so nothing in the hands may touch them.</summary>
    internal bool IsPlayInterrupted => isPaused || isInventoryShown || healthManager.isDead;

    /// <summary>
    /// Death, a scene change and a cutscene, its opening fade included, block both pausing and the
    /// inventory.
    /// </summary>
    internal bool IgnoresToggles => healthManager.isDead || isLeaving || cutscene is { IsPlaying: true };

    /// <summary>What the pause action does, for an on-screen button too.</summary>
    public void TogglePause()
    {
        if (IgnoresToggles)
            return;

        greyscaleState = false;
        if (isPaused)
        {
            menuUI.ResetPanels();
            Unpause();
        }
        else
        {
            SetPaused(true);
            menuUI.ShowGeneralMenu();
        }
    }

    public void Unpause()
    {
        // Closed separately, because SetPaused does not touch the inventory.
        if (isInventoryShown)
            ShowInventory(false);

        // Clears the flag when greyscale is in use and leaves it alone otherwise.
        greyscaleState &= !useGreyscale;
        SetPaused(false);
    }

    public void OnInventoryButtonClick()
    {
        if (!isPaused && !isExamining && !IgnoresToggles)
            ShowInventory(!gamePanels.TabButtonPanel.Active);
    }

    /// <summary>Opens or closes the inventory. The switches say which other things change along with it.</summary>
    public void ShowInventory(bool show, bool miscPanel = true, bool crosshair = true, bool examine = true)
    {
        isInventoryShown = show;
        gamePanels.TabButtonPanel.Active = show;
        if (miscPanel)
            gamePanels.MiscPanel.Active = !show;

        if (crosshair)
            userInterface.Crosshair.Enabled = !show;

        // LockScript throws without an ExamineManager, so a scene that lacks one must pass false
        // for examine.
        if (examine)
            LockScript<ExamineManager>(!show);

        HoldForScreen(show);
        if (show)
        {
            HideSprites(HudPrompts.Interaction);
            HideSprites(HudPrompts.HelpKeys);
        }
    }

    public void ShowDeadPanel()
    {
        // Must come before the lock below: closing the inventory hands the controls back, and the
        // lock then takes them away.
        if (isInventoryShown)
            ShowInventory(false);

        // Set ahead of the lock, because from here on LockPlayerControls refuses the controls and
        // ShowCursor keeps the cursor visible unless a gamepad is in use.
        isDeadPanelShown = true;
        LockPlayerControls(Controller: false, Interact: false, CursorVisible: true);
        if (scriptManager.C<ItemSwitcher>() is { } switcher)
        {
            switcher.DisableItems();
            switcher.Enabled = false;
        }

        menuUI.ShowPanel("Dead");
        MenuController.FirstOrAltButton(gamePanels.DeadFirstButton, null);
        gamePanels.PauseGamePanel.Active = false;
        gamePanels.MainGamePanel.Active = false;
    }

    private void OnPause(InputAction action) => TogglePause();

    private void OnInventory(InputAction action) => OnInventoryButtonClick();

    private void SetPaused(bool paused)
    {
        isPaused = paused;
        gamePanels.PauseGamePanel.Active = paused;
        gamePanels.MainGamePanel.Active = !paused;
        userInterface.Crosshair.Enabled = !paused;
        HoldForScreen(paused);
        // Without pauseTime the clock runs on and the listeners are not told, though the controls
        // are still locked.
        if (pauseTime)
        {
            // Listeners destroyed since they were collected are dropped first, because the next
            // step calls those that are left.
            PauseEvents.RemoveAll(listener => !listener.Exists());
            PauseEvents.ForEach(listener => listener.OnPauseEvent(paused));
            Clock.Scale = paused ? 0 : 1;
        }
    }

    /// <summary>Locks and blurs the game behind a screen, or gives it back.</summary>
    private void HoldForScreen(bool shown)
    {
        Get<FloatingIconManager>()?.SetAllIconsVisible(!shown);
        // Shown means no controls, a visible cursor and blur on both cameras. When a screen closes
        // under a forced lock, LockPlayerControls leaves the controls as they are and restores
        // that lock's blur.
        LockPlayerControls(!shown, !shown, shown, BlurLevels.Both, shown);
    }
}
