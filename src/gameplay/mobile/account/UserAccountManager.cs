using Sablemoor.Online;

/// <summary>The player's account on the back-end. Every operation returns at once, and a failure is only logged.</summary>
public sealed partial class UserAccountManager : Published<UserAccountManager>
{
    private const string DisplayNameFailure = "Display name could not be set to username";

    private static readonly RunLocal<Account> account = new(() => new Account());

    public static string backendPlayerId => account.Value.PlayerId;

    public static DesignerEvent OnSignInSuccess => account.Value.SignedIn;
    public static DesignerEvent<string> OnSignInFailed => account.Value.SignInFailed;
    public static DesignerEvent<(string Key, string? Value)> OnUserDataRetrieved => account.Value.UserDataRetrieved;
    public static DesignerEvent<(string Name, Statistic Record)> OnStatisticRetrieved => account.Value.StatisticRetrieved;

    public void SignInWithDevice()
    {
        if (App.Platform == PlatformKind.Desktop)
            SignInWithCustomId().Forget();
        else if (DeviceIdentity.AndroidId is { Length: > 0 } androidId)
            SignIn("Android Device ID", backend => backend.LoginWithAndroidId(androidId, createAccount: true));
    }

    public void SetDisplayName(string myString) => BackendClient.Tell(
        backend => backend.UpdateDisplayName(myString),
        () => Log.Info("Display name set to " + myString),
        Logged(DisplayNameFailure));

    public void SetDisplayName(Label displayName) => SetDisplayName(displayName.Text);

    public void UpdateMyAvatar()
    {
        string address = Preferences.GetString(PreferenceKeys.Avatar);
        BackendClient.Tell(backend => backend.UpdateAvatar(address), () => Log.Info("Avatar Updated"), Fail);
    }

    public void GetUserData(string key)
    {
        string player = backendPlayerId;
        BackendClient.Ask(backend => backend.GetUserData(player, key), OnRead, Logged("Could not retrieve user data"));

        void OnRead(IReadOnlyDictionary<string, string> values)
        {
            Log.Info("User data retrieved successfully");
            OnUserDataRetrieved.Invoke((key, values.GetValueOrDefault(key)));
        }
    }

    public void SetUserData(string key, string userData) =>
        Update(key, backend => backend.UpdateUserData(new Dictionary<string, string> { [key] = userData }));

    public void GetStatistic(string statistic)
    {
        BackendClient.Ask(backend => backend.GetStatistics(statistic), OnRead, Logged("Could not retrieve " + statistic));

        void OnRead(IReadOnlyList<Statistic> records)
        {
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
        SignInWithDevice();
        Log.Info(Preferences.GetString(PreferenceKeys.Nickname));
    }

    private static async Task SignInWithCustomId()
    {
        const string Kind = "custom device ID";
        try
        {
            string customId = await Background.Run(DeviceIdentity.ReadOrCreate);
            SignIn(Kind, backend => backend.LoginWithCustomId(customId, createAccount: true));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            SignInFailed(Kind, error.Message);
        }
    }

    // The identifier is the account's only credential, so the log never shows it.
    private static void SignIn(string kind, Func<Backend, string> login)
    {
        Log.Info($"Using {kind}: (hidden)");
        BackendClient.Ask(login, OnSignedIn, error => SignInFailed(kind, error.Message));

        void OnSignedIn(string player)
        {
            Log.Info("Successful Login with " + kind);
            account.Value.PlayerId = player;
            CheckDisplayName(player, OnSignInSuccess.Invoke);
        }
    }

    private static void SignInFailed(string kind, string reason)
    {
        Log.Info($"<color=red>Unsuccessful Login with {kind}</color>");
        Log.Warning("Playing on signed out. " + reason);
        OnSignInFailed.Invoke(reason);
    }

    private static void CheckDisplayName(string player, Action completed)
    {
        BackendClient.Ask(backend => backend.GetAccountInfo(player), OnAccount, Logged("Could not retrieve AccountInfo"));

        void OnAccount(AccountInfo info)
        {
            string nickname = Preferences.GetString(PreferenceKeys.Nickname);
            if (info.DisplayName.Length > 0)
                completed();
            else
                BackendClient.Tell(backend => backend.UpdateDisplayName(nickname), OnNamed, Logged(DisplayNameFailure));
        }

        void OnNamed()
        {
            Log.Info("Display name set to username");
            completed();
        }
    }

    private static void Update(string subject, Action<Backend> request) =>
        BackendClient.Tell(request, () => Log.Info(subject + " successfully updated"), Logged(subject + " update unsuccessful"));

    private static Action<BackendException> Logged(string text) => error => Log.Info($"{text} | {error.Message}");

    private static void Fail(BackendException error) => Log.Error(error.Report);

    private sealed class Account
    {
        public string PlayerId { get; set; } = "";
        public DesignerEvent SignedIn { get; } = new();
        public DesignerEvent<string> SignInFailed { get; } = new();
        public DesignerEvent<(string, string?)> UserDataRetrieved { get; } = new();
        public DesignerEvent<(string, Statistic)> StatisticRetrieved { get; } = new();
    }
}
