/*
 * Feeds cutscenes through a single routine. The first request sets current and starts PlayAll;
 * requests made while it runs wait in cutsceneQueue. PlayAll fades to black, freezes the player,
 * runs Play for one cutscene after another and gives the player back when the queue is empty. Play
 * ends in black too, which hides the change of cameras. current doubles as the busy sign behind
 * IsPlaying, and skipCurrent is how SkipCutscene reaches a Play that is waiting.
 */
namespace Vantor.Systems;

/// <summary>Plays the level's cutscenes one after another, through black, with the player frozen meanwhile.</summary>
public sealed class CutsceneManager : Singleton<CutsceneManager>
{
    public List<Cutscene> Cutscenes = [];
    public UIFadePanel? fadePanel;

    /// <summary>True while the cutscenes have the screen.</summary>
    public bool cutsceneRunning;

    private readonly Queue<Cutscene> cutsceneQueue = [];
    private Vantor_GameManager? gameManager;
    private ScriptManager? scriptManager;
    private SoundListener? mainListener;
    private Cutscene? current;
    private bool skipCurrent;

    public enum CutsceneTime
    {
        Duration,

        /// <summary>Lasts until it is skipped.</summary>
        Manual,
    }

    /// <summary>True also during the fade that leads into the first cutscene.</summary>
    public bool IsPlaying => current is not null;

    public void PlayOrAddCutscene(string Name)
    {
        // An unknown name is reported here; AddCutsceneQueue then passes over it silently.
        if (!Cutscenes.Exists(cutscene => cutscene.Name == Name))
            Log.Error($"[Cutscene Error] Cutscene {Name} does not exist!");

        AddCutsceneQueue(Name);
    }

    public void AddCutsceneQueue(string Name)
    {
        if (Cutscenes.Find(listed => listed.Name == Name) is not { } cutscene)
            return;

        // Checked before queueing, so that a missing director fails at the call and not midway,
        // with the player already frozen.
        _ = cutscene.Director ?? throw new NullReferenceException($"Cutscene named \"{Name}\" does not have a Director assigned!");
        if (IsPlaying)
        {
            cutsceneQueue.Enqueue(cutscene);
            return;
        }

        // Set before the routine starts, so that a second request in the same frame is queued
        // instead of starting another PlayAll.
        current = cutscene;
        Run(PlayAll());
    }

    /// <summary>
    /// Ends a cutscene whose time is Manual; a Duration one waits on its director and does not look
    /// at the flag. Play clears the flag as it starts, so a skip asked for during the opening fade
    /// does not carry over.
    /// </summary>
    public void SkipCutscene() => skipCurrent = IsPlaying;

    /// <summary>Forgets everything, and leaves the player as the running cutscene had them.</summary>
    public void AbortCutscenes()
    {
        StopRoutines();
        cutsceneQueue.Clear();
        current = null;
        cutsceneRunning = skipCurrent = false;
    }

    protected override void OnCreated()
    {
        gameManager = Vantor_GameManager.InstanceOrNone;
        scriptManager = ScriptManager.InstanceOrNone;
        mainListener = scriptManager?.GetInChildren<SoundListener>();
    }

    private IEnumerator<Wait> PlayAll()
    {
        gameManager?.LockPlayerControls(Controller: false, Interact: false, CursorVisible: false);
        yield return Wait.For(FadeToBlack());
        FreezePlayer(true);
        while (current is not null)
        {
            fadePanel?.FadeOutManually();
            yield return Wait.For(Play(current));
            // An empty queue leaves current null, which ends the loop and makes IsPlaying false.
            cutsceneQueue.TryDequeue(out current);
        }

        FreezePlayer(false);
        fadePanel?.FadeOutManually();
    }

    private IEnumerator<Wait> Play(Cutscene cutscene)
    {
        var director = cutscene.Director;
        skipCurrent = false;
        director.Play();
        yield return cutscene.Time == CutsceneTime.Manual ? Wait.Until(() => skipCurrent) : Wait.While(() => director.IsPlaying);
        director.Stop();
        yield return Wait.For(FadeToBlack());
        director.GetAllInChildren<Camera>().ForEach(camera => camera.Owner.Active = false);
    }

    private IEnumerator<Wait> FadeToBlack()
    {
        // Without a panel there is nothing to wait for, and the routine goes straight on.
        fadePanel?.FadeIn(fadeOutAfter: true);
        while (fadePanel is { IsFadedIn: false })
            yield return Wait.NextFrame;
    }

    private void FreezePlayer(bool state)
    {
        // Needs all three; with one missing, nothing is frozen and cutsceneRunning stays as it
        // was.
        if (mainListener is null || scriptManager is null || gameManager is null)
            return;

        cutsceneRunning = state;
        mainListener.Enabled = !state;
        gameManager.gamePanels.MainGamePanel.Active = !state;
        scriptManager.MainCamera.Owner.Active = !state;
        scriptManager.ArmsCamera.Owner.Active = !state;
        gameManager.LockPlayerControls(!state, !state, false);
    }

    /// <param name="Director">Its object holds the cutscene's cameras.</param>
    public sealed record Cutscene(string Name, CutsceneTime Time, Timeline Director);
}
