namespace Sablemoor.Content;

// The play timer with its advertisements and the ultimate, and the rooms that count for the leaderboard.
public sealed partial class Sanatorium
{
    private void AddScoring()
    {
        foreach (var room in (Room[])[dayRoom, ward, boilerRoom, office])
            room.Scores();
        PlayManager.AddTo(stage);
    }
}
