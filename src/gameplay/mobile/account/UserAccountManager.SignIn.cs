/*
 * Signs the player in with the device's identifier. SignInWithDevice picks a LoginKind by
 * platform, and SignIn reads the identifier in the background and passes it to that kind's login
 * call. After a successful login CheckDisplayName makes sure that the account has a name before
 * OnSignInSuccess is raised. A refused login or a file error raises OnSignInFailed instead.
 */
using Sablemoor.Online;

// The device's identifier is the account's only credential, so the log never shows it.
public sealed partial class UserAccountManager
{
    private static readonly LoginKind Android = new(
        static (backend, id) => backend.LoginWithAndroidId(id, createAccount: true),
        "Using Android Device ID: ",
        "Successful Login with Android Device ID",
        "<color=red>Unsuccessful Login with Android Device ID</color>");

    private static readonly LoginKind Custom = new(
        static (backend, id) => backend.LoginWithCustomId(id, createAccount: true),
        "Using custom device ID: ",
        "Successful Login with custom device ID",
        "<color=red>Unsuccessful Login with custom device ID</color>");

    private static bool IsMobile => App.Platform != PlatformKind.Desktop;

    public void SignInWithDevice() => SignIn(IsMobile ? Android : Custom).Forget();

    /// <summary>Empty on a phone that has no Android identifier. It may have to wait for the disk.</summary>
    private static string GetDeviceId() => IsMobile ? DeviceIdentity.AndroidId : DeviceIdentity.ReadOrCreate();

    private static async Task SignIn(LoginKind kind)
    {
        try
        {
            // Without an identifier no login is attempted, and neither event is raised.
            if (await Background.Run(GetDeviceId) is not { Length: > 0 } id)
                return;
            Log.Info(kind.Attempt + "(hidden)");
            BackendClient.Ask(backend => kind.Login(backend, id), OnSignedIn, OnRefused);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The identifier may have to be read from or written to the disk, so a file error
            // there ends like a refused login.
            OnRefused(error);
        }

        void OnSignedIn(string player)
        {
            Log.Info(kind.Success);
            // Stored before the name check, so backendPlayerId is already set when the listeners
            // of OnSignInSuccess run.
            account.Value.PlayerId = player;
            CheckDisplayName(player, OnSignInSuccess.Invoke);
        }

        // Takes the base Exception so that it can serve both the back-end's errors and the file
        // errors caught above.
        void OnRefused(Exception error)
        {
            Log.Info(kind.Failure);
            Log.Warning("Playing on signed out. " + error.Message);
            OnSignInFailed.Invoke(error.Message);
        }
    }

    /// <summary>
    /// Runs completed once the account has a display name: directly if it already has one,
    /// otherwise after the back-end has accepted the nickname from the preferences. If either
    /// request fails, completed is not run and a log line is left.
    /// </summary>
    private static void CheckDisplayName(string player, Action completed)
    {
        BackendClient.Ask(backend => backend.GetAccountInfo(player), OnAccount, Logged("Could not retrieve AccountInfo | "));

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

    /// <summary>A way to log in, with its lines for the log.</summary>
    private sealed record LoginKind(Func<Backend, string, string> Login, string Attempt, string Success, string Failure);
}
