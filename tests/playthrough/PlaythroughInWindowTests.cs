using Sablemoor.Content;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

/// <summary>
/// The first minutes in a real window, with every press and mouse move sent by xdotool. A process can show windows on one display
/// only, so this assembly is started again as a program on a display of its own. There the player watches the game and steps its
/// clock, which makes the outcome independent of the machine's speed.
/// </summary>
public sealed class PlaythroughInWindowTests
{
    private const int FramesPerPicture = 20;

    [WindowFact]
    public void From_the_menu_to_the_flashlight_the_inventory_a_dragged_door_the_pause_and_out()
    {
        using var game = new GameProcess(withDisplay: true);
        game.Launch(GetType().Assembly, "--size", "640x360", "--seed", "1", "--frames", "1");
        var (code, _, errors) = game.Finish();
        Assert.True(code == 0, string.Join('\n', errors));
    }

    /// <summary>The run in the window, in the assembly started again.</summary>
    internal static int PlayInWindow(string[] arguments)
    {
        using var host = new Host(CommandLine.Parse(arguments)!);
        host.Show();
        Xdotool.Send("search --sync --name Sablemoor windowmove 0 0 windowfocus --sync");
        var game = new Play(Runtime.Current, seconds => Step(host, seconds)) { Controller = new Xdotool() };
        game.SitThroughAdvertisements();
        PlayTheFirstRooms(game);
        return game.Runtime.ErrorCount;
    }

    private static void Step(Host host, float seconds)
    {
        host.Step(seconds);
        if (Clock.Frame % FramesPerPicture == 0)
            host.Show();
    }

    private static void ResumeWithThePointerOutside(Play game)
    {
        game.Press(Verb.Pause);
        game.WaitUntil(() => game.Shows("Resume"));
        Xdotool.Send("mousemove 900 700");
        game.Seconds(0.5f);
        game.Press(Verb.Pause);
        game.Seconds(0.5f);
        var facing = game.Eye.Forward;
        Xdotool.Send("mousemove_relative 100 0");
        game.WaitUntil(() => Vec.Angle(facing, game.Eye.Forward) > 5);
    }

    private static void PlayTheFirstRooms(Play game)
    {
        Xdotool.Send("type ada");
        game.WaitUntil(() => game.Shows("ada"));
        game.Choose("Confirm");
        game.StartNewGame();

        var walk = new SanatoriumWalkthrough(game);
        walk.Hall();
        ResumeWithThePointerOutside(game);
        walk.Reception();
        game.Press(Verb.Inventory);
        game.Click(game.SlotOf(Items.Flashlight));
        game.WaitUntil(() => game.Shows("eats batteries"));
        game.CloseInventory();
        walk.Corridor();

        game.Press(Verb.Pause);
        game.WaitUntil(() => game.Shows("Resume"));
        game.Open("Quit");
        game.WaitUntil(() => game.Runtime.QuitRequested);
    }
}
