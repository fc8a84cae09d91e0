/// <summary>Marks the object that takes the leaderboard's rows.</summary>
public sealed class RowParentDisplay : Component;
