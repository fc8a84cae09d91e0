/// <summary>Marks the leaderboard screen.</summary>
public sealed class LeaderboardDisplay : Component;
