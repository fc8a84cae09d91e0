namespace Sablemoor.Online;

// What travels between a client and the service, as JSON. Stored games and running servers rely on these names.

public sealed record LoginRequest(string Identifier, string TitleId, bool CreateAccount);

public sealed record LoginResult(string PlayerId, string Token);

public sealed record AccountRequest(string PlayerId);

public sealed record AccountInfo(string PlayerId, string DisplayName, string AvatarUrl);

public sealed record DisplayNameRequest(string DisplayName);

public sealed record AvatarRequest(string ImageUrl);

public sealed record Statistic(string Name, int Value);

public sealed record StatisticList(IReadOnlyList<Statistic> Statistics);

public sealed record StatisticsRequest(IReadOnlyList<string> Names);

public sealed record LeaderboardRequest(string Statistic, int StartPosition, int MaxResults, bool WithDisplayNames);

/// <param name="Position">The place on the board, counted from 0.</param>
public sealed record LeaderboardEntry(int Position, string DisplayName, int Value);

public sealed record Leaderboard(IReadOnlyList<LeaderboardEntry> Entries);

public sealed record UserDataRequest(string PlayerId, IReadOnlyList<string> Keys);

public sealed record UserData(IReadOnlyDictionary<string, string> Values);

public sealed record Acknowledgement(bool Done);

public sealed record Refusal(string Message);
