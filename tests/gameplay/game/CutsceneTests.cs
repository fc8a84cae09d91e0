/*
 * Checks the queue of cutscenes on the bare Lobby level: their order, skipping, the camera in use
 * and the return of control. Signals placed inside the cutscenes record how far each one really
 * played.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class CutsceneTests
{
    [Fact]
    public void Queued_cutscenes_play_in_turn_with_one_camera_and_only_once_in_a_game()
    {
        var played = new List<string>();
        using var game = Lobby.Start(stage =>
        {
            stage.Cutscene("A", 2).Signal(1, () => played.Add("A"));
            // At 60 seconds it cannot run out within the test's wait of 3, so only the skip can
            // end it.
            stage.Cutscene("B", 60, skippable: true).Signal(1, () => played.Add("B"));
            stage.OpenWith(["A", "B"]);
        });

        // A cannot be skipped, so neither press may keep it from reaching its signal.
        game.Press(Verb.Submit);
        game.Press(Verb.Pause);
        game.WaitUntil(() => played.Count == 2);
        Assert.Equal("B", Assert.Single(Search.All<Camera>()).Owner.Parent!.Name);
        Assert.False(game.HasControl);

        game.Press(Verb.Submit);
        game.WaitUntil(() => game.HasControl && game.Saves.fadeControl!.FadeImage.Alpha == 0, seconds: 3);
        // No camera of a cutscene may remain once the player has control.
        Assert.All(Search.All<Camera>(), camera => Assert.Same(game.Hub.m_PlayerObj, camera.Owner.Root));

        game.Save();
        game.Retry();
        Assert.True(game.HasControl);
        Assert.Equal(["A", "B"], played);
    }

    [Fact]
    public void An_old_skip_does_not_end_a_later_cutscene_and_one_queued_while_idle_plays_once()
    {
        var finished = 0;
        using var game = Lobby.Start(stage =>
        {
            // The signal comes just before the end, so a skipped play does not count.
            stage.Cutscene("A", 3, skippable: true).Signal(2.9f, () => finished++);
            stage.CutsceneVolume("Volume", Lobby.Doorway + Vec.Up, new Vector3(1, 2, 1), "A");
        });
        var cutscenes = game.Find<CutsceneManager>();
        game.WalkStraightTo(Lobby.Doorway, until: () => cutscenes.cutsceneRunning);
        game.Press(Verb.Submit);
        game.WaitUntil(() => game.HasControl);

        cutscenes.AddCutsceneQueue("A");
        game.WaitUntil(() => game.HasControl, seconds: 20);

        // One means that the first play was skipped and the second ran through. A skip still in
        // force would leave 0.
        Assert.Equal(1, finished);
    }
}
