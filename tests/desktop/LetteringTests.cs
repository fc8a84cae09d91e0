/*
 * Plays through the menu and three levels while an off-screen renderer draws, and has a
 * Proofreader check named texts at each stop. The game's steps drive the drawing, so the waits
 * between checks also produce pictures. The menu is proofread before the first level and again
 * after each return, which is where letters lost with a scene's pictures would show.
 */
using Sablemoor.Content;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

[Collection(Easel.Collection)]
public sealed class LetteringTests
{
    // A picture every few frames, as a software driver manages while a level loads, keeps the trip short.
    private const int DrawEvery = 6;

    /// <summary>
    /// Leaving a scene lets the graphics card's copies of its pictures go, pages of letters among them, and the letters on a page
    /// must all come back with it.
    /// </summary>
    [PictureFact]
    public void Every_text_is_whole_on_every_visit_of_a_round_trip_through_the_menu_and_three_levels()
    {
        using var window = GlWindow.OffScreen();
        var assets = new AssetLoader();
        // Locals are disposed in reverse order: the game goes first, then the renderer, and last
        // the window whose Gl the renderer uses.
        using var renderer = new Renderer(window.Gl, assets) { Rehearses = _ => false };
        using var game = Play.In(SceneNames.MainMenu, configure: host => host with { PrepareScene = assets.Prepare });
        Viewport.Size = new Vector2(640, 360);
        int frame = 0;
        game.Stepped += () =>
        {
            // Draws at frames 0, 6, 12 and so on, counted across scenes.
            if (frame++ % DrawEvery == 0)
                renderer.Draw();
        };
        var proof = new Proofreader(renderer);
        string[] menu = [Game.Name, "Play", "Saved games", "Options", "Quit", "Go straight to"];

        game.GiveName();
        game.Seconds(1);
        proof.AssertWhole(menu);
        game.Open("Play");
        game.WaitUntil(() => game.Shows("Start"), 60);
        proof.AssertWhole("November 1987", "Start");

        game.Open("Start");
        game.WaitForScene(SceneNames.Sanatorium);
        game.WaitUntil(() => game.Shows("The door shut behind me"), 20);
        game.Seconds(1);
        proof.AssertWhole("The door shut behind me. I had not touched it.");
        game.WaitUntil(() => game.Shows("Skip"), 20);
        game.Press(Verb.Submit);
        // The cutscene must be over and control returned, or the inventory could not be opened
        // below.
        game.WaitUntil(() => !CutsceneManager.Instance.IsPlaying && game.HasControl, 5);
        game.Seconds(1);
        proof.AssertWhole("100");
        game.Press(Verb.Inventory);
        game.Seconds(1);
        proof.AssertWhole("Inventory");
        game.CloseInventory();
        ToTheMenu(game);
        proof.AssertWhole(menu);

        GoStraightTo(game, "Lodge", SceneNames.Lodge);
        proof.AssertWhole("60", "Walk with W, A, S and D. Read the note and take the flashlight: whatever glows can be used");
        ToTheMenu(game);
        proof.AssertWhole(menu);

        GoStraightTo(game, "Chapel", SceneNames.Chapel);
        proof.AssertWhole("100", "Drag on the left to walk (or use W, A, S and D), and on the right to look");
    }

    /// <summary>
    /// Starts from the main menu, where the button is, and leaves the level running for two seconds
    /// before the caller proofreads it.
    /// </summary>
    private static void GoStraightTo(Play game, string button, string level)
    {
        game.Open(button);
        game.WaitForScene(level, 60);
        game.Seconds(2);
    }

    /// <summary>
    /// Starts from a level that can be paused, and ends with the menu up for a second, ready for
    /// proofreading or for GoStraightTo.
    /// </summary>
    private static void ToTheMenu(Play game)
    {
        game.Press(Verb.Pause);
        game.WaitUntil(() => game.Shows("Main menu"));
        game.Open("Main menu");
        game.WaitForScene(SceneNames.MainMenu);
        game.Seconds(1);
    }
}
