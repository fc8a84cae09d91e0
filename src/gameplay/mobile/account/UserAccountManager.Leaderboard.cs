/*
 * Sends the player's score as a statistic and fills the on-screen table with the first places the
 * back-end returns. GetLeaderBoard asks for the entries, and OnLeaderBoardGet then rebuilds the
 * rows under the object that carries RowParentDisplay. If either request fails, Fail logs it.
 */
using System.Globalization;
using Sablemoor.Online;

public sealed partial class UserAccountManager
{
    private const int ShownPlaces = 10;

    /// <summary>A row with three labels, in child order: rank, name, score.</summary>
    public Template rowTemplate = null!;
    public SceneObject? rowsParent;

    public void SendLeaderboard(int score) => BackendClient.Tell(
        backend => backend.UpdateStatistics(new Statistic(Protocol.ScoreStatistic, score)),
        () => Log.Info("Leaderboard sent succesfully !!"),
        Fail);

    public void GetLeaderBoard() => BackendClient.Ask(
        backend => backend.GetLeaderboard(Protocol.ScoreStatistic, 0, ShownPlaces, withDisplayNames: true), OnLeaderBoardGet, Fail);

    private void OnLeaderBoardGet(IReadOnlyList<LeaderboardEntry> entries)
    {
        // Looked up anew for each answer, and the previous object stays when the search finds
        // none. The request returns at once, so the screen may be gone by the time the answer
        // arrives.
        rowsParent = Search.First<RowParentDisplay>()?.Owner ?? rowsParent;
        if (!rowsParent.Exists())
            return;

        foreach (var row in rowsParent.Children)
            row.Destroy();
        foreach (var entry in entries.Take(ShownPlaces))
        {
            var labels = rowTemplate.Instantiate(rowsParent).GetAllInChildren<Label>(includeInactive: true);
            // Positions count from zero, so the entry at 0 is shown as rank 1.
            labels[0].Text = (entry.Position + 1).ToString(CultureInfo.InvariantCulture);
            labels[1].Text = PlainText.Of(entry.DisplayName, Protocol.MaxDisplayNameLength);
            labels[2].Text = entry.Value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
