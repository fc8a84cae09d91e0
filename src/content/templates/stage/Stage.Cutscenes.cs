namespace Sablemoor.Content;

public sealed partial class Stage
{
    /// <summary>Lists a cutscene under a name, and returns it to be given its shots, lines and sounds.</summary>
    public Screenplay Cutscene(string name, float seconds, bool skippable = false)
    {
        var screenplay = new Screenplay(Hub.Owner.AddChild(name), seconds, Player.GetInChildren<ScriptManager>()!);
        var time = skippable ? CutsceneManager.CutsceneTime.Manual : CutsceneManager.CutsceneTime.Duration;
        Cutscenes.Cutscenes.Add(new CutsceneManager.Cutscene(name, time, screenplay.Timeline));
        if (skippable)
        {
            screenplay.OfferSkipping();
            screenplay.Timeline.Signal(seconds, Cutscenes.SkipCutscene);
        }

        return screenplay;
    }

    /// <summary>A volume that queues cutscenes on the first visit.</summary>
    public CutsceneTrigger CutsceneVolume(string name, Vector3 center, Vector3 size, params string[] cutscenes) =>
        Volumes.Box(name, null, center, size).Add(new CutsceneTrigger { cutscenesQueue = [.. cutscenes] });

    /// <summary>Plays cutscenes before the player first sees the level, and not again in a game loaded later.</summary>
    public void OpenWith(string[] cutscenes, Action? afterwards = null) =>
        new SceneObject("Opening").Add(new CutsceneTrigger { cutscenesQueue = [.. cutscenes] }).Owner.Add(new Opening(this, afterwards));

    private sealed class Opening(Stage stage, Action? afterwards) : Component
    {
        protected override void OnFrame()
        {
            if (stage.Saves.IsRestoring)
                return;
            Require<CutsceneTrigger>().Trigger();
            Enabled = false;
            if (stage.Cutscenes.IsPlaying)
                stage.Cutscenes.Run(FollowUp());
        }

        private IEnumerator<Wait> FollowUp()
        {
            yield return Wait.While(() => stage.Cutscenes.IsPlaying);
            yield return Wait.Seconds(1);
            afterwards?.Invoke();
        }
    }
}
