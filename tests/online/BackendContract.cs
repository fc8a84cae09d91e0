/*
 * Holds the tests that a back-end must pass whichever way it is reached; a derived class supplies
 * Connect and so decides what the tests talk to. A test gets clients through Client or Player,
 * acts through them, and checks refusals by their HTTP status with Refused. Clients of one test
 * share the store in Folder, so a second client sees what the first one wrote. Some tests also
 * read that store directly, or change it with HandEditedStore.
 */
using System.Net;
using System.Text;
using Sablemoor.Online;

namespace Sablemoor.Tests;

/// <summary>What every form of the back-end promises.</summary>
public abstract class BackendContract : IDisposable
{
    protected const string Score = "GameScore";

    private readonly List<Backend> clients = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("backend").FullName;

    protected abstract Backend Connect();

    public virtual void Dispose()
    {
        // Clients go first, because one may still have the store's files open, and an open file
        // can stop the folder from being deleted.
        clients.ForEach(client => client.Dispose());
        Directory.Delete(Folder, recursive: true);
    }

    protected Backend Client()
    {
        clients.Add(Connect());
        return clients[^1];
    }

    /// <summary>
    /// The login identifier is made from the name, so a second call with the same name gives
    /// another client of the same account. The login must come before the naming, which needs one.
    /// </summary>
    protected (Backend Client, string Id) Player(string name)
    {
        var client = Client();
        var id = client.LoginWithCustomId($"device of {name}", createAccount: true);
        client.UpdateDisplayName(name);
        return (client, id);
    }

    protected static void Refused(HttpStatusCode status, Action request) =>
        Assert.Equal(status, Assert.Throws<BackendException>(request).Status);

    [Fact]
    public void A_device_finds_its_own_account_again_and_the_store_keeps_no_credential_and_is_its_owners_alone()
    {
        var (ada, id) = Player("Ada");
        ada.UpdateAvatar("flags/is.png");
        ada.UpdateUserData(new Dictionary<string, string> { ["pet"] = "rat'); DROP TABLE players;--" });

        var later = Client();
        Refused(HttpStatusCode.Unauthorized, () => later.UpdateStatistics(new Statistic(Score, 50)));
        Refused(HttpStatusCode.NotFound, () => later.LoginWithCustomId("stranger", createAccount: false));
        // The same text as another kind of identifier leads to a different account. The next login
        // moves this client over to Ada's.
        Assert.NotEqual(id, later.LoginWithAndroidId("device of Ada", createAccount: true));
        Assert.Equal(id, later.LoginWithCustomId("device of Ada", createAccount: true));
        Assert.Equal(new AccountInfo(id, "Ada", "flags/is.png"), later.GetAccountInfo(id));
        Assert.Equal(new("pet", "rat'); DROP TABLE players;--"), Assert.Single(later.GetUserData(id, "pet", "unset")));

        string[] files = Directory.GetFiles(Folder, "backend.db*");
        Assert.Equal(3, files.Length);
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in files)
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
        }
        foreach (var file in files.Where(file => !file.EndsWith("-shm")))
        {
            // The store still has these files open, hence the sharing mode. Latin1 turns each byte
            // into one character, so plain text can be searched for in binary data.
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            Assert.DoesNotContain("device of Ada", reader.ReadToEnd());
        }
    }

    [Fact]
    public void The_score_adds_up_without_overflowing_and_ranks_the_players()
    {
        foreach (var (name, points) in new[] { ("Ada", 250), ("Bo", int.MaxValue), ("Cy", 250), ("Di", 10) })
        {
            var client = Player(name).Client;
            client.UpdateStatistics(new(Score, points), new("Deaths", 7));
            client.UpdateStatistics(new(Score, 50), new("Deaths", 2));
        }

        var ada = Player("Ada").Client;
        // The score is a sum, 250 + 50 = 300, while Deaths keeps the last post, 2. Unknown is left
        // out of the answer.
        Assert.Equal([new(Score, 300), new("Deaths", 2)], ada.GetStatistics(Score, "Unknown", "Deaths"));
        Assert.Equal([new(0, "Bo", int.MaxValue), new(1, "Ada", 300), new(2, "Cy", 300)], ada.GetLeaderboard(Score, 0, 3, true));
        Assert.Equal([new(3, "", 60)], ada.GetLeaderboard(Score, 3, 10, withDisplayNames: false));
    }

    [Fact]
    public void Scores_beyond_the_int_are_shown_at_its_limit_and_never_wrap_and_an_unreadable_one_is_left_alone()
    {
        foreach (var name in new[] { "Ada", "Bo", "Cy", "Di" })
            Player(name).Client.UpdateStatistics(new Statistic(Score, 100));
        HandEditedStore.SetScores(Folder, ("Ada", 3_000_000_000L), ("Bo", long.MaxValue), ("Cy", "a lot"));
        var (ada, bo, cy) = (Player("Ada").Client, Player("Bo").Client, Player("Cy").Client);

        // Ranking goes by the stored number, so Bo stands above Ada though both show the int's
        // limit. Cy's text takes no rank, which leaves 2 to Di.
        Assert.Equal([new(0, "Bo", int.MaxValue), new(1, "Ada", int.MaxValue), new(2, "Di", 100)], ada.GetLeaderboard(Score, 0, 10, true));
        Assert.Equal([new(2, "Di", 100)], ada.GetLeaderboard(Score, 2, 10, true));
        Assert.Equal([new(Score, int.MaxValue)], ada.GetStatistics(Score));
        Assert.Empty(cy.GetStatistics(Score));

        ada.UpdateStatistics(new Statistic(Score, 1));
        bo.UpdateStatistics(new Statistic(Score, 250));
        Refused(HttpStatusCode.Conflict, () => cy.UpdateStatistics(new Statistic(Score, 50)));
        var stored = HandEditedStore.Scores(Folder);
        // Ada's point is added to the stored 3,000,000,000 and not to the limit shown; Bo's sum
        // stops at the long's limit.
        Assert.Equal([3_000_000_001L, long.MaxValue, "a lot", 100L], new[] { "Ada", "Bo", "Cy", "Di" }.Select(name => stored[name]));
    }

    [Fact]
    public void A_display_name_that_the_store_holds_as_null_reads_as_none()
    {
        Player("Ada").Client.UpdateStatistics(new Statistic(Score, 250));
        var (bo, id) = Player("Bo");
        bo.UpdateStatistics(new Statistic(Score, 100));
        HandEditedStore.ClearDisplayName(Folder, "Bo");

        Assert.Equal([new(0, "Ada", 250), new(1, "", 100)], bo.GetLeaderboard(Score, 0, 10, true));
        Assert.Equal(new AccountInfo(id, "", ""), bo.GetAccountInfo(id));
    }

    [Fact]
    public void A_refused_request_changes_nothing()
    {
        var (ada, id) = Player("Ada");
        var other = Player("Bo").Id;

        Refused(HttpStatusCode.BadRequest, () => ada.UpdateDisplayName(" \u200B\u001B"));
        Refused(HttpStatusCode.BadRequest, () => ada.UpdateDisplayName(new string('x', 33)));
        // The score here is valid and only the unnamed statistic is not; the empty answer at the
        // end shows that neither was kept.
        Refused(HttpStatusCode.BadRequest, () => ada.UpdateStatistics(new(Score, 50), new("", 1)));
        Refused(HttpStatusCode.BadRequest, () => ada.GetLeaderboard(Score, 0, -1, true));
        Refused(HttpStatusCode.RequestEntityTooLarge, () => ada.UpdateAvatar(new string('x', Protocol.MaxBodyBytes)));
        Refused(HttpStatusCode.Forbidden, () => ada.GetAccountInfo(other));
        Refused(HttpStatusCode.Forbidden, () => ada.GetUserData(other, "pet"));

        Assert.Equal(new AccountInfo(id, "Ada", ""), ada.GetAccountInfo(id));
        Assert.Empty(ada.GetStatistics(Score));
    }

    [Fact]
    public void Clients_posting_at_once_lose_no_point()
    {
        // Four clients of one account make 60 posts of 50, which is 3000; a lost update would
        // leave less. ToList makes the logins happen once, before the posts.
        var devices = Enumerable.Range(0, 4).Select(_ => Player("Ada").Client).ToList();
        Parallel.For(0, 60, post => devices[post % 4].UpdateStatistics(new Statistic(Score, 50)));
        Assert.Equal(3000, devices[0].GetStatistics(Score)[0].Value);
    }
}
