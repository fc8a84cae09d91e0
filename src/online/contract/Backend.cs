/*
 * Turns typed calls into single exchanges of bytes: Send writes the request as JSON through
 * Protocol, the subclass's Exchange carries it, and the answer is read back as the expected
 * record. A login has to come first, because it stores the token that Ask hands to the other
 * operations. Subclasses supply the transport and the disposal, while the shape of an answer is
 * checked here for all of them.
 */
using System.Net;

namespace Sablemoor.Online;

/// <summary>
/// One player's connection to the back-end. Every operation blocks until it is answered, may be called from
/// any thread, and fails with a <see cref="BackendException"/> only.
/// </summary>
public abstract class Backend : IDisposable
{
    /// <summary>
    /// Null until a login succeeds, and a failed login leaves the earlier token in place. Volatile,
    /// so that a login on one thread is seen by calls on others.
    /// </summary>
    private volatile string? token;

    /// <returns>The player's identifier.</returns>
    public string LoginWithAndroidId(string deviceId, bool createAccount) => Login(Protocol.LoginWithAndroidId, deviceId, createAccount);

    /// <returns>The player's identifier.</returns>
    public string LoginWithCustomId(string customId, bool createAccount) => Login(Protocol.LoginWithCustomId, customId, createAccount);

    public AccountInfo GetAccountInfo(string playerId) => Ask<AccountInfo>(Protocol.GetAccountInfo, new AccountRequest(playerId));

    public void UpdateDisplayName(string name) => Ask<Acknowledgement>(Protocol.UpdateDisplayName, new DisplayNameRequest(name));

    public void UpdateAvatar(string imageUrl) => Ask<Acknowledgement>(Protocol.UpdateAvatar, new AvatarRequest(imageUrl));

    public void UpdateStatistics(params Statistic[] statistics) =>
        Ask<Acknowledgement>(Protocol.UpdateStatistics, new StatisticList(statistics));

    public IReadOnlyList<Statistic> GetStatistics(params string[] names) =>
        Ask<StatisticList>(Protocol.GetStatistics, new StatisticsRequest(names)).Statistics;

    public IReadOnlyList<LeaderboardEntry> GetLeaderboard(string statistic, int start, int maxResults, bool withDisplayNames) =>
        Ask<Leaderboard>(Protocol.GetLeaderboard, new LeaderboardRequest(statistic, start, maxResults, withDisplayNames)).Entries;

    public void UpdateUserData(IReadOnlyDictionary<string, string> values) =>
        Ask<Acknowledgement>(Protocol.UpdateUserData, new UserData(values));

    public IReadOnlyDictionary<string, string> GetUserData(string playerId, params string[] keys) =>
        Ask<UserData>(Protocol.GetUserData, new UserDataRequest(playerId, keys)).Values;

    public abstract void Dispose();

    /// <summary>Carries one request to the service and returns its answer.</summary>
    protected abstract byte[] Exchange(string operation, string? token, byte[] request);

    private string Login(string operation, string identifier, bool createAccount)
    {
        var result = Send<LoginResult>(operation, null, new LoginRequest(identifier, Protocol.TitleId, createAccount));
        // All is true for an empty text, hence the separate length check. The token later goes
        // into an HTTP header, where a line break would raise a format error.
        if (result.Token.Length == 0 || !result.Token.All(char.IsAsciiLetterOrDigit))
            throw Unintelligible();

        token = result.Token;
        return result.PlayerId;
    }

    /// <summary>
    /// The field is read once, so a login on another thread cannot change it between check and use.
    /// Without a token nothing is sent.
    /// </summary>
    private T Ask<T>(string operation, object request) where T : class =>
        Send<T>(operation, token ?? throw new BackendException(HttpStatusCode.Unauthorized, "Not signed in."), request);

    private T Send<T>(string operation, string? credential, object request) where T : class =>
        Protocol.Read<T>(Exchange(operation, credential, Protocol.Write(request))) ?? throw Unintelligible();

    private static BackendException Unintelligible() => new(HttpStatusCode.BadGateway, "The answer could not be understood.");
}
