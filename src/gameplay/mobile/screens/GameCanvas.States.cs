/*
 * Moves the game between play, pause, note and game over by switching panels, the hero's input,
 * the camera look, the cursor and the time scale together. Pausing and reading both stop the hero
 * through Click_ShowNote, and ResumePlay undoes that. SetPaused alone handles what only a pause
 * changes, such as the time scale. Game over is entered once, and its panel follows after a delay.
 */
namespace Sablemoor;

// Playing, paused, reading a note, and game over.
public sealed partial class GameCanvas
{
    private const float CaughtSeconds = 3;
    private const float DyingSeconds = 1;

    public SceneObject Panel_GameUI = null!;
    public SceneObject Panel_Pause = null!;
    public SceneObject Panel_Settings = null!;
    public SceneObject Panel_Note = null!;
    public SceneObject Panel_GameOver = null!;
    public SceneObject Panel_Note_Text = null!;
    public Label Button_Close_Note_Text = null!;
    public NoteScript? CurrentNote;
    public bool isGameOver;
    public bool isPaused;

    /// <summary>The time scale covers a pause that is another screen's doing.</summary>
    public bool AllowsProps => !isPaused && !isGameOver && Clock.Scale > 0;

    public void Click_Pause()
    {
        SetPaused(true);
        Click_ShowNote();
    }

    public void Click_Continue()
    {
        SetPaused(false);
        // A note that was open before the pause still holds the hero.
        if (!Panel_Note.Active)
            ResumePlay();
    }

    public void Click_Settings() => ShowSettings(true);

    public void Click_Close_Settings() => ShowSettings(false);

    public void Click_Restart() => SceneDirector.Load(SceneDirector.Active.Index);

    public void Click_BacktoMenu() => SceneDirector.Load(SceneLoader.MainMenu);

    public void Show_GameUI() => Panel_GameUI.Active = true;

    public void Hide_GameUI() => Panel_GameUI.Active = false;

    /// <summary>
    /// Shows no note itself: it clears the screen and stops the hero, which a pause needs just as a
    /// note does.
    /// </summary>
    public void Click_ShowNote()
    {
        Hide_GameUI();
        Hero.DeactivatePlayer();
    }

    public void Show_Note(string text)
    {
        Click_ShowNote();
        Panel_Note.Active = true;
        Panel_Note_Text.Require<Label>().Text = text;
        AudioManager.Instance.Play_Note_Reading();
        if (!MoorlineGameManager.UsesTouch)
            Button_Close_Note_Text.Text = "CLOSE (E)";
    }

    public void Hide_Note()
    {
        ResumePlay();
        // The hero is released and the closing sound played even when no note was ever opened.
        if (CurrentNote is not null)
        {
            CurrentNote.PutBack();
            Panel_Note.Active = false;
            Panel_Note_Text.Require<Label>().Text = "";
        }
        AudioManager.Instance.Play_Item_Close();
    }

    public void Show_GameOverPanel()
    {
        // Later calls must not start a second countdown.
        if (isGameOver)
            return;
        isGameOver = true;
        Hero.DeactivatePlayer();
        TouchpadFPSLook.Instance.Enabled = false;
        Panel_Note.Active = false;
        MoorlineGameManager.CaptureCursor(false);
        // Time runs on during the delay, so the end can be seen before the scale drops to 0.
        CallAfter(MoorlineGameManager.Instance.gameType == GameType.DieWhenYouAreCaught ? CaughtSeconds : DyingSeconds, () =>
        {
            Clock.Scale = 0;
            Hide_GameUI();
            Panel_GameOver.Active = true;
        });
    }

    private void TogglePause()
    {
        if (isPaused)
            Click_Continue();
        else
            Click_Pause();
    }

    private void SetPaused(bool paused)
    {
        isPaused = Panel_Pause.Active = paused;
        // Closed in both directions, so continuing with the settings open, as Escape allows,
        // doesn't leave them on the screen.
        Panel_Settings.Active = false;
        TouchpadFPSLook.Instance.Enabled = !paused;
        // A zero scale also makes AllowsProps false.
        Clock.Scale = paused ? 0 : 1;
        if (!MoorlineGameManager.UsesTouch)
            MoorlineGameManager.CaptureCursor(!paused);
    }

    private void ResumePlay()
    {
        Show_GameUI();
        Hero.ActivatePlayerInputs();
    }

    private void ShowSettings(bool shown)
    {
        // Settings are reached from the pause panel, so exactly one of the two shows.
        Panel_Settings.Active = shown;
        Panel_Pause.Active = !shown;
    }
}
