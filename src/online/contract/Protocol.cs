using System.Text.Json;

namespace Sablemoor.Online;

/// <summary>The operations' names, the limits, and the JSON that both ends speak.</summary>
public static class Protocol
{
    public const string TitleId = "sablemoor";

    /// <summary>The one statistic that adds up what is posted; every other keeps its last value.</summary>
    public const string ScoreStatistic = "GameScore";

    public const int MaxBodyBytes = 64 * 1024;
    public const int MaxDisplayNameLength = 32;

    public const string LoginWithAndroidId = "login-android";
    public const string LoginWithCustomId = "login-custom";
    public const string GetAccountInfo = "get-account";
    public const string UpdateDisplayName = "update-display-name";
    public const string UpdateAvatar = "update-avatar";
    public const string UpdateStatistics = "update-statistics";
    public const string GetStatistics = "get-statistics";
    public const string GetLeaderboard = "get-leaderboard";
    public const string UpdateUserData = "update-user-data";
    public const string GetUserData = "get-user-data";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Write(object message) => JsonSerializer.SerializeToUtf8Bytes(message, Strict);

    /// <summary>The message in <paramref name="json"/>, or null when that is not a whole, well-formed one.</summary>
    public static T? Read<T>(byte[] json) where T : class
    {
        try
        {
            var message = JsonSerializer.Deserialize<T>(json, Strict);
            return HasNullElement(message) ? null : message;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The serializer enforces non-null members, but not non-null elements.
    private static bool HasNullElement(object? message) => message switch
    {
        StatisticList list => list.Statistics.Contains(null),
        StatisticsRequest request => request.Names.Contains(null),
        Leaderboard board => board.Entries.Contains(null),
        UserDataRequest request => request.Keys.Contains(null),
        UserData data => data.Values.Values.Contains(null),
        _ => false,
    };
}
