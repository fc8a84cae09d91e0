/*
 * Launches the game at its main menu and adds the menu steps the tests share to Play; StartNewGame
 * and Continue return only once the wanted scene has been reached.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The way into the game from its main menu, with everything as it is shipped.</summary>
internal static class Story
{
    public static Play Launch(string? dataFolder = null, int seed = 1)
    {
        var game = Play.In(SceneNames.MainMenu, dataFolder, seed, new GameOptions());
        game.SitThroughAdvertisements();
        return game;
    }

    extension(Play game)
    {
        // Each read builds new walkthroughs bound to this game, so delegates can't be reused after
        // a relaunch, though an index into the combined list still can.
        public Action[] Legs => [.. new SanatoriumWalkthrough(game).Legs, .. new CellarsWalkthrough(game).Legs];

        public void GiveName()
        {
            game.Type("Ada");
            game.Choose("Confirm");
        }

        public void StartNewGame()
        {
            game.Open("Play");
            game.WaitUntil(() => game.Shows("Start"), 60);
            game.Open("Start");
            game.WaitForScene(SceneNames.Sanatorium);
        }

        public void Continue(string level)
        {
            game.Open("Continue");
            game.WaitForScene(level);
            // Reaching the scene isn't enough; the legs must wait until the fade has finished too.
            game.WaitUntil(() => game.Saves.fadeControl!.IsFadedOut);
        }
    }
}
