/*
 * Checks the hub of the game on the bare Lobby level: how pause, inventory, forced locks and death
 * share control, cursor and blur, and how messages, fades and screenshots behave. The tests press
 * keys or call the hub directly and then read the state of both hub and scene.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class HubTests
{
    [Fact]
    public void Leaving_a_pause_over_the_inventory_gives_everything_back()
    {
        using var game = Lobby.Start();
        game.Press(Verb.Inventory);
        game.Press(Verb.Pause);

        // A single Cancel has to leave the pause and the inventory beneath it together.
        game.Press(Verb.Cancel);

        Assert.Equal((false, false, 1), (game.Hub.isPaused, game.Hub.isInventoryShown, Clock.Scale));
        Assert.True(game.HasControl && game.Find<ExamineManager>().Enabled && game.Hub.gamePanels.MiscPanel.IsActiveInScene);
    }

    [Fact]
    public void A_forced_lock_and_its_blur_outlast_a_pause()
    {
        using var game = Lobby.Start();
        var scripts = game.Find<ScriptManager>();
        (bool, bool) Blurred() =>
            (scripts.MainPostProcess.Profile.Get<Blur>()!.Enabled, scripts.ArmsPostProcess.Profile.Get<Blur>()!.Enabled);
        // The forced lock blurs the main camera only. The pause then blurs both, and leaving it
        // must take back just its own share.
        game.Hub.LockPlayerControls(false, false, false, BlurLevels.MainCamera, true, true, ForcedLock.Begin);

        game.Press(Verb.Pause);
        Assert.Equal((true, true), Blurred());
        game.Press(Verb.Pause);
        // The main camera stays blurred and control stays away, since the lock has not been ended
        // yet.
        Assert.Equal(((true, false), false), (Blurred(), game.HasControl));

        game.Hub.LockPlayerControls(true, true, false, BlurLevels.MainCamera, ForceLockLevel: ForcedLock.End);
        Assert.Equal(((false, false), true), (Blurred(), game.HasControl));
    }

    [Fact]
    public void Death_closes_the_inventory_and_nothing_takes_the_cursor_from_its_screen()
    {
        using var game = Lobby.Start();
        game.Press(Verb.Inventory);
        game.Health.ApplyDamage(100);
        game.WaitUntil(() => game.Shows("Retry"));

        // Three attempts to get back into the game: an unlock without force, a pause and a cancel.
        // None may hide the screen or the cursor.
        game.Hub.LockPlayerControls(true, true, false);
        game.Press(Verb.Pause);
        game.Press(Verb.Cancel);

        Assert.True(Cursor.IsShown && game.Shows("Retry"));
        Assert.False(game.Hub.isInventoryShown || game.Hub.isPaused || game.HasControl);
    }

    [Fact]
    public void Quick_messages_do_not_repeat_an_id_and_the_oldest_of_four_yields()
    {
        using var game = Lobby.Start();
        // Of the five messages c is dropped, because its id is already on show. That leaves a, b,
        // d and d, one more than there is room for, so a goes. The labels show them in capitals.
        foreach (var (text, id) in new[] { ("a", ""), ("b", "same"), ("c", "same"), ("d", ""), ("d", "") })
            game.Hub.ShowQuickMessage(text, id);

        game.Frames(3);
        Assert.Equal(["B", "D", "D"], Search.All<Notification>().Select(line => line.GetInChildren<Label>()!.Text));
        game.WaitUntil(() => Search.First<Notification>() is null, seconds: 5);
    }

    [Fact]
    public void A_held_fade_that_began_half_way_stays_black_until_released_and_then_clears()
    {
        using var game = Lobby.Start();
        var fade = game.Saves.fadeControl!;
        // Makes sure of the starting point: the picture is still clearing, so the next fade begins
        // half way.
        Assert.InRange(fade.FadeImage.Alpha, 0.2f, 0.9f);

        fade.FadeIn(fadeOutAfter: true);
        game.Seconds(3);
        // Still fully black after 3 seconds, although fadeOutAfter was asked for; only the manual
        // call below releases it.
        Assert.Equal(1, fade.FadeImage.Alpha);

        fade.FadeOutManually();
        game.WaitUntil(() => fade.FadeImage.Alpha == 0, seconds: 2);
    }

    [Fact]
    public void A_screenshot_takes_a_name_that_is_free()
    {
        using var game = Lobby.Start();
        // Takes number 1 beforehand, so the second shot has to go from 0 on to 2. The first shot
        // is still pending then, and its name must count as taken all the same.
        SafeFile.Write(Path.Combine(game.DataFolder, "Assets/Screenshots/Screenshot_1.png"), "earlier");

        game.Press(Key.F12);
        game.Press(Key.F12);

        Assert.Equal(["Screenshot_0.png", "Screenshot_2.png"], Display.PendingScreenshots.Select(Path.GetFileName));
    }
}
