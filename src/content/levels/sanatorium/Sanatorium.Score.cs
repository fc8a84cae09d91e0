namespace Sablemoor.Content;

// The play timer with its advertisements and the ultimate, and the rooms that count for the leaderboard.
public sealed partial class Sanatorium
{
    private void AddScoring(Stage level)
    {
        foreach (var room in (Room[])[dayRoom, ward, boilerRoom, office])
            room.Scores();
        Volumes.Hint("Ultimate hint", passage.Root, new Vector3(0, 1, 0), new Vector3(2.6f, 2, 1),
            "If you are cornered, {Ultimate} sends out a wave of fire");
        PlayManager.AddTo(level);
    }
}
