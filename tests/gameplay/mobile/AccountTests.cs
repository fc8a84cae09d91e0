/*
 * Runs the account manager and the leaderboard against a local store. The first test collects
 * event results in one list and compares it whole, so an unexpected event fails it just as a
 * missing one does. The second prepares a store on disk, changes it by hand and then opens the
 * game on that folder.
 */
using Sablemoor.Content;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class AccountTests
{
    [Fact]
    public void Sign_in_needs_a_name_and_stored_values_come_back_through_events()
    {
        using var game = Play.In(() => LeaderboardScreen.NewAccount());
        var (account, heard) = (UserAccountManager.Instance, new List<object>());
        UserAccountManager.OnSignInSuccess.AddListener(() => heard.Add("signed in"));
        UserAccountManager.OnUserDataRetrieved.AddListener(pair => heard.Add(pair));
        UserAccountManager.OnStatisticRetrieved.AddListener(found => heard.Add(found.Record));
        UserAccountManager.OnCreateAccountFailed.AddListener(heard.Add);
        UserAccountManager.OnLeaderboardRetrieved.AddListener(board => heard.Add(board));
        // Eleven steps leave four entries. Signing in without a nickname reports nothing, unset
        // user data comes back as null, and a statistic that was never set stays silent.
        Action[] steps =
        [
            account.SignInWithDevice, () => Preferences.Set("Nickname", "Ada"), account.SignInWithDevice,
            () => account.GetUserData("pet"), () => account.SetUserData("pet", "rat"), () => account.GetUserData("pet"),
            () => account.GetStatistic("Deaths"), () => account.SetStatistic("Deaths", 3), () => account.GetStatistic("Deaths"),
            () => account.SendLeaderboard(40), account.GetLeaderBoard,
        ];
        foreach (var step in steps)
        {
            step();
            // The frames let an answer arrive before the next step, which keeps the list in a
            // fixed order.
            game.Frames(6);
        }
        Assert.Equal(["signed in", ("pet", (string?)null), ("pet", "rat"), new Statistic("Deaths", 3)], heard);
    }

    [Fact]
    public void A_hand_edited_store_still_shows_its_board_at_the_int_limit_and_says_what_it_left_out()
    {
        using var folder = new TemporaryFolder();
        using (var store = new EmbeddedBackend(folder.Path))
        {
            foreach (var name in new[] { "Ada", "Bo", "Cy" })
            {
                store.LoginWithCustomId(name, createAccount: true);
                store.UpdateDisplayName(name);
                store.UpdateStatistics(new Statistic(Protocol.ScoreStatistic, 100));
            }
        }
        // The store is closed by now. Ada's 3,000,000,000 exceeds an int and is shown as
        // 2147483647; Bo's score is no number, so the row is dropped with one warning and Cy moves
        // up to second.
        HandEditedStore.SetScores(folder.Path, ("Ada", 3_000_000_000L), ("Bo", "a lot"));

        using var game = Play.In(SceneNames.MainMenu, folder.Path);
        if (game.Shows("Confirm"))
            game.Open("Confirm");
        game.Open("Leaderboard");
        game.WaitUntil(() => game.Shows("Cy"));

        // Each row has three labels, for rank, name and score, hence the chunks of three.
        var rows = game.Find<RowParentDisplay>().Owner.GetAllInChildren<Label>().Select(label => label.Text).Chunk(3);
        Assert.Equal([["1", "Ada", "2147483647"], ["2", "Cy", "100"]], rows);
        Assert.Contains("cannot be read", Assert.Single(game.Logged(LogLevel.Warning)));
    }
}
