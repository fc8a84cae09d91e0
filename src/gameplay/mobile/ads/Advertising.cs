/*
 * Plays the part of an advertising service with the game's own cards. Setting Card makes it
 * supported, Initialize marks it as started, Load marks a unit as ready, and Show spends that mark
 * and presents a card. Load and Show check these steps and answer a call made too early through
 * the listener's failure method. Starting and loading report before the method returns, while a
 * show reports its completion when the card closes.
 */
namespace Sablemoor;

/// <summary>The advertising service. It has no network: a unit is a card of our own, and each load is good for one show.</summary>
public static class Advertising
{
    private static readonly RunLocal<Service> service = new(() => new Service());

    /// <summary>An object with an <see cref="AdCard"/>. Without one the service is not supported.</summary>
    public static Template? Card
    {
        get => service.Value.Card;
        set => service.Value.Card = value;
    }

    public static bool IsSupported => Card is not null;
    public static bool IsInitialized => service.Value.Initialized;

    public static void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        if (gameId.Length == 0)
        {
            listener.OnInitializationFailed(AdError.InvalidArgument, "The game identifier is empty.");
            return;
        }
        Log.Info($"Advertising starts for {gameId}{(testMode ? " in test mode" : "")}.");
        service.Value.Initialized = true;
        listener.OnInitializationComplete();
    }

    public static void Load(string unit, IAdLoadListener listener)
    {
        // A pattern with parts does not match null, so this branch is taken only when Unavailable
        // has returned an error.
        if (Unavailable() is var (error, message))
        {
            listener.OnAdFailedToLoad(unit, error, message);
            return;
        }
        // Loaded is a set, so loading a unit twice before a show still allows only one show.
        service.Value.Loaded.Add(unit);
        listener.OnAdLoaded(unit);
    }

    public static void Show(string unit, IAdShowListener listener)
    {
        // NotShowable is asked only when the service itself is available, so the more general
        // error is the one reported.
        if ((Unavailable() ?? NotShowable(unit)) is var (error, message))
        {
            listener.OnAdShowFailed(unit, error, message);
            return;
        }
        service.Value.Loaded.Remove(unit);
        // The start of the id chooses the card: "Rewarded_Android" runs for 5 seconds,
        // "Interstitial_Android" for 3. A rewarded unit whose id lacks this prefix would get the
        // short card.
        bool rewarded = unit.StartsWith("Rewarded", StringComparison.Ordinal);
        Card!.Instantiate().Require<AdCard>().Present(rewarded, completion => listener.OnAdShowComplete(unit, completion));
    }

    private static (AdError, string)? Unavailable() =>
        !IsSupported ? (AdError.NotSupported, "Advertisements are switched off.")
        : !IsInitialized ? (AdError.NotInitialized, "The service has not been started.")
        : null;

    /// <summary>
    /// A card sets Interlude while it is shown and clears it on closing, so a value there means
    /// that the screen is taken.
    /// </summary>
    private static (AdError, string)? NotShowable(string unit) =>
        Runtime.Current.Interlude is not null ? (AdError.AlreadyShowing, "Another advertisement is on screen.")
        : !service.Value.Loaded.Contains(unit) ? (AdError.NotLoaded, "The unit has not been loaded.")
        : null;

    private sealed class Service
    {
        public Template? Card { get; set; }
        public bool Initialized { get; set; }
        public HashSet<string> Loaded { get; } = [];
    }
}
