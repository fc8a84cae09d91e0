/*
 * Answers operations by name: Handle opens one store transaction, and inside it Dispatch finds the
 * caller from the token, parses the body and picks the method that checks limits and calls the
 * store. A refusal is a BackendException that leaves through the transaction, which undoes
 * whatever the request had already written. The methods here need no locks, since the store runs
 * one transaction at a time.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Sablemoor.Online;

/// <summary>Checks a request, carries it out on the store and answers it. A request is stored whole or not at all.</summary>
/// <param name="warn">Told of what the store had to leave out; it may be called on any thread.</param>
public sealed class BackendService(string folder, Action<string>? warn = null) : IDisposable
{
    private const int MaxKeyLength = 128;
    private const int MaxTextLength = 2048;
    private const int MaxListLength = 100;

    private static readonly Acknowledgement Done = new(true);

    /// <summary>
    /// The store calls warn while it holds its lock, so a slow handler holds up other requests.
    /// </summary>
    private readonly BackendStore store = new(folder, warn ?? (_ => { }));

    public byte[] Handle(string operation, string? token, byte[] body)
    {
        // Checked ahead of the transaction, so an oversized body is neither parsed nor made to
        // wait for the store. Exactly 65536 bytes still pass.
        if (body.Length > Protocol.MaxBodyBytes)
            throw new BackendException(HttpStatusCode.RequestEntityTooLarge, "The request is too large.");

        try
        {
            // The answer is serialized after the commit and outside the lock, so Dispatch must
            // return finished lists; a lazy query would reach the store too late.
            return Protocol.Write(store.InTransaction(() => Dispatch(operation, token, body)));
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Messages of the other exceptions can contain the folder's path, and this text goes
            // back to the client.
            var reason = e is SqliteException ? e.Message : "its folder cannot be used.";
            throw new BackendException(HttpStatusCode.InternalServerError, $"The store failed: {reason}");
        }
    }

    public void Dispose() => store.Dispose();

    /// <summary>
    /// Arguments are evaluated from left to right, so a caller who is not signed in gets 401 before
    /// the body is parsed. Only the two logins do without a token.
    /// </summary>
    private object Dispatch(string operation, string? token, byte[] body) => operation switch
    {
        Protocol.LoginWithAndroidId => Login("android", Parse<LoginRequest>(body)),
        Protocol.LoginWithCustomId => Login("custom", Parse<LoginRequest>(body)),
        Protocol.GetAccountInfo => store.Account(Self(Player(token), Parse<AccountRequest>(body).PlayerId)),
        Protocol.UpdateDisplayName => Rename(Player(token), Parse<DisplayNameRequest>(body)),
        Protocol.UpdateAvatar => SetAvatar(Player(token), Parse<AvatarRequest>(body)),
        Protocol.UpdateStatistics => Post(Player(token), Parse<StatisticList>(body)),
        Protocol.GetStatistics => Statistics(Player(token), Parse<StatisticsRequest>(body)),
        Protocol.GetLeaderboard => Board(token, body),
        Protocol.UpdateUserData => WriteData(Player(token), Parse<UserData>(body)),
        Protocol.GetUserData => ReadData(Player(token), Parse<UserDataRequest>(body)),
        _ => throw new BackendException(HttpStatusCode.NotFound, "There is no such operation."),
    };

    private LoginResult Login(string kind, LoginRequest request)
    {
        Require(request.TitleId == Protocol.TitleId, "The title is unknown.");
        // The prefix keeps the two kinds of login apart: "android:abc" and "custom:abc" are
        // different accounts.
        var credential = $"{kind}:{Key(request.Identifier)}";
        // An existing account is used even when CreateAccount is set. The shared transaction keeps
        // two first logins from both creating one.
        var player = store.FindPlayer(credential) ?? (request.CreateAccount ? store.CreatePlayer(credential) : null)
            ?? throw new BackendException(HttpStatusCode.NotFound, "There is no such account.");
        return new LoginResult(player, store.IssueToken(player));
    }

    private Acknowledgement Rename(string player, DisplayNameRequest request)
    {
        Require(request.DisplayName.Length <= Protocol.MaxDisplayNameLength, "The display name is too long.");
        // Used for the check alone, which refuses a name made only of invisible characters such as
        // zero-width spaces; the store gets the name as sent.
        var shown = PlainText.Of(request.DisplayName, Protocol.MaxDisplayNameLength);
        Require(!string.IsNullOrWhiteSpace(shown), "The display name is empty.");
        store.SetDisplayName(player, request.DisplayName);
        return Done;
    }

    private Acknowledgement SetAvatar(string player, AvatarRequest request)
    {
        store.SetAvatar(player, Text(request.ImageUrl));
        return Done;
    }

    private Acknowledgement Post(string player, StatisticList request)
    {
        foreach (var (name, value) in Few(request.Statistics))
        {
            var key = Key(name);
            // With 100 stored, posting 20 leaves 120 for the score and 20 for any other statistic.
            // If Total cannot read the old score it throws, and the entries before it are undone
            // too.
            store.SetStatistic(player, key, key == Protocol.ScoreStatistic ? SaturatingSum(store.Total(player, key), value) : value);
        }

        return Done;
    }

    /// <summary>
    /// Statistic gives null for a value that is absent or unreadable and OfType drops it, so the
    /// answer may be shorter than the list of names.
    /// </summary>
    private StatisticList Statistics(string player, StatisticsRequest request) =>
        new([.. Few(request.Names).Select(name => store.Statistic(player, Key(name))).OfType<Statistic>()]);

    private Leaderboard Board(string? token, byte[] body)
    {
        // Called only to refuse callers who are not signed in; the board does not depend on who
        // asks.
        Player(token);
        var request = Parse<LeaderboardRequest>(body);
        Require(request is { StartPosition: >= 0, MaxResults: > 0 and <= MaxListLength }, "The range of places is invalid.");
        var entries = store.Ranking(Key(request.Statistic), request.StartPosition, request.MaxResults);
        // Names are blanked, not nulled, because the strict JSON reader rejects a null there.
        return new(request.WithDisplayNames ? entries : [.. entries.Select(entry => entry with { DisplayName = "" })]);
    }

    private Acknowledgement WriteData(string player, UserData request)
    {
        foreach (var (key, value) in Few(request.Values))
            store.SetUserData(player, Key(key), Text(value));
        return Done;
    }

    private UserData ReadData(string player, UserDataRequest request)
    {
        Self(player, request.PlayerId);
        var values = new Dictionary<string, string>();
        foreach (var key in Few(request.Keys))
        {
            if (store.UserData(player, Key(key)) is { } value)
                values[key] = value;
        }

        return new(values);
    }

    private string Player(string? token) => (token == null ? null : store.PlayerOf(token))
        ?? throw new BackendException(HttpStatusCode.Unauthorized, "Not signed in.");

    /// <summary>
    /// The sum is formed in 128 bits and then clamped, so long.MaxValue plus 1 stays long.MaxValue
    /// and does not wrap to a negative score.
    /// </summary>
    private static long SaturatingSum(long total, int value) => long.CreateSaturating((Int128)total + value);

    private static string Self(string player, string asked) =>
        player == asked ? player : throw new BackendException(HttpStatusCode.Forbidden, "That is another player's data.");

    private static T Parse<T>(byte[] body) where T : class =>
        Protocol.Read<T>(body) ?? throw new BackendException(HttpStatusCode.BadRequest, "The request is malformed.");

    private static string Key(string key)
    {
        Require(key.Length is > 0 and <= MaxKeyLength, "A name or identifier is empty or too long.");
        return key;
    }

    /// <summary>
    /// Empty text is allowed, unlike in Key, so a client can clear its avatar or a value.
    /// </summary>
    private static string Text(string text)
    {
        Require(text.Length <= MaxTextLength, "A value is too long.");
        return text;
    }

    private static IReadOnlyCollection<T> Few<T>(IReadOnlyCollection<T> list)
    {
        Require(list.Count <= MaxListLength, "The request has too many entries.");
        return list;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new BackendException(HttpStatusCode.BadRequest, complaint);
    }
}
