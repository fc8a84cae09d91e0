/*
 * Wraps the back-end's account calls for the game: display name, avatar, user data and statistics.
 * The public methods hand a request to BackendClient with one callback for success and one for
 * failure, and data that was asked for comes back through static events. Those events and the
 * player id live in one Account held by a RunLocal, so they can be used without an instance. The
 * component starts the sign-in on its first frame, and its object is kept when scenes change.
 */
using Sablemoor.Online;

/// <summary>The player's account on the back-end. Every operation returns at once, and a failure is only logged.</summary>
public sealed partial class UserAccountManager : Published<UserAccountManager>
{
    private const string DisplayNameFailure = "Display name could not be set to username | ";

    private static readonly RunLocal<Account> account = new(() => new Account());

    /// <summary>
    /// Keeps its initial value until a login has succeeded and the sign-in code has stored the id.
    /// </summary>
    public static string backendPlayerId => account.Value.PlayerId;

    public static DesignerEvent OnSignInSuccess => account.Value.SignedIn;
    public static DesignerEvent<string> OnSignInFailed => account.Value.SignInFailed;

    /// <summary>Offered to listeners, though a sign-in creates the account as it goes and never raises it.</summary>
    public static DesignerEvent<string> OnCreateAccountFailed => account.Value.CreateAccountFailed;
    public static DesignerEvent<(string Key, string? Value)> OnUserDataRetrieved => account.Value.UserDataRetrieved;
    public static DesignerEvent<(string Name, Statistic Record)> OnStatisticRetrieved => account.Value.StatisticRetrieved;

    /// <summary>Offered to listeners; the leaderboard fills its rows itself and never raises it.</summary>
    public static DesignerEvent<(string Name, IReadOnlyList<LeaderboardEntry> Entries)> OnLeaderboardRetrieved =>
        account.Value.LeaderboardRetrieved;

    public void SetDisplayName(string myString) => BackendClient.Tell(
        backend => backend.UpdateDisplayName(myString),
        () => Log.Info("Display name set to " + myString),
        Logged(DisplayNameFailure));

    public void SetDisplayName(Label displayName) => SetDisplayName(displayName.Text);

    public void UpdateMyAvatar()
    {
        // Read at the call, so the request carries this address even if the preference changes
        // before the lambda runs.
        string address = Preferences.GetString(PreferenceKeys.Avatar);
        BackendClient.Tell(backend => backend.UpdateAvatar(address), () => Log.Info("Avatar Updated"), Fail);
    }

    public void GetUserData(string key)
    {
        // Copied at the call, so the request asks for the player of that moment even if the id
        // changes before the lambda runs.
        string player = backendPlayerId;
        BackendClient.Ask(backend => backend.GetUserData(player, key), OnRead, Logged("Could not retrieve user data | "));

        void OnRead(IReadOnlyDictionary<string, string> values)
        {
            Log.Info("User data retrieved successfully");
            // A key that is missing from the answer is still reported, with a null value.
            // Listeners can so tell an absent entry from a failed request, which raises nothing.
            OnUserDataRetrieved.Invoke((key, values.GetValueOrDefault(key)));
        }
    }

    public void SetUserData(string key, string userData) =>
        Update(key, backend => backend.UpdateUserData(new Dictionary<string, string> { [key] = userData }));

    public void GetStatistic(string statistic)
    {
        BackendClient.Ask(backend => backend.GetStatistics(statistic), OnRead, Logged($"Could not retrieve {statistic} | "));

        void OnRead(IReadOnlyList<Statistic> records)
        {
            // Only the first record is passed on. An empty list raises no event and leaves just
            // the log line.
            if (records is not [var first, ..])
            {
                Log.Info($"No existing statistic [{statistic}] for user");
                return;
            }
            Log.Info($"Successfully got {statistic} | {first}");
            OnStatisticRetrieved.Invoke((statistic, first));
        }
    }

    public void SetStatistic(string statistic, int value) =>
        Update(statistic, backend => backend.UpdateStatistics(new Statistic(statistic, value)));

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneDirector.KeepAcrossLoads(Owner);
    }

    protected override void OnFirstFrame()
    {
        // Returns before the login is done, so the nickname below is logged whether or not the
        // login succeeds.
        SignInWithDevice();
        Log.Info(Preferences.GetString(PreferenceKeys.Nickname));
    }

    /// <summary>
    /// Shared by SetUserData and SetStatistic. The subject is the key or the statistic's name and
    /// serves only the two log lines.
    /// </summary>
    private static void Update(string subject, Action<Backend> request) =>
        BackendClient.Tell(request, () => Log.Info(subject + " successfully updated"), Logged(subject + " update unsuccessful | "));

    /// <summary>
    /// Builds a failure handler that puts the text in front of the error's message: with "Name | "
    /// and an error saying "timeout" it logs "Name | timeout".
    /// </summary>
    private static Action<BackendException> Logged(string text) => error => Log.Info(text + error.Message);

    /// <summary>
    /// Logs the error's Report at error level, whereas Logged writes its message at information
    /// level.
    /// </summary>
    private static void Fail(BackendException error) => Log.Error(error.Report);

    /// <summary>
    /// Holds the id and the events together, so the RunLocal creates them as one and a new Account
    /// begins with new events.
    /// </summary>
    private sealed class Account
    {
        public string PlayerId { get; set; } = "";
        public DesignerEvent SignedIn { get; } = new();
        public DesignerEvent<string> SignInFailed { get; } = new();
        public DesignerEvent<string> CreateAccountFailed { get; } = new();
        public DesignerEvent<(string, string?)> UserDataRetrieved { get; } = new();
        public DesignerEvent<(string, Statistic)> StatisticRetrieved { get; } = new();
        public DesignerEvent<(string, IReadOnlyList<LeaderboardEntry>)> LeaderboardRetrieved { get; } = new();
    }
}
