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
            game.Frames(6);
        }
        Assert.Equal(["signed in", ("pet", (string?)null), ("pet", "rat"), new Statistic("Deaths", 3)], heard);
    }
}
