namespace Vantor.Systems;

/// <summary>The scene's table of texts by dotted key. Lookups never fail: a miss gives the caller's default.</summary>
public sealed class TextsSource : Singleton<TextsSource>
{
    private static readonly RunLocal<State> state = new(() => new State());

    public TextTableAsset textTableAsset = null!;

    private Dictionary<string, TextSourceTable> textTable = [];

    /// <summary>Raised after each load of a table. A component's method drops out when the component is destroyed.</summary>
    public static event Action OnInitTexts
    {
        add => state.Value.Listeners.Add(value);
        remove => state.Value.Listeners.Remove(value);
    }

    public static bool IsInitialized => state.Value.IsInitialized;

    /// <summary>Calls back whenever the texts change, and at once if there is no first table to wait for.</summary>
    public static void Subscribe(Action callback)
    {
        if (HasReference)
            OnInitTexts += callback;

        if (IsInitialized || !HasReference)
            callback();
    }

    public static string GetText(string key) => Stored(key) ?? "";

    public static string GetText(string key, string defaultText) => Stored(key) is { Length: > 0 } text ? text : defaultText;

    public static T? GetText<T>(string key) => Stored(key) is { } text ? Parser.Convert<T>(text) : default;

    public static T GetText<T>(string key, T defaultValue) =>
        Stored(key) is { } text && (text.Length > 0 || typeof(T) != typeof(string)) ? Parser.Convert<T>(text) : defaultValue;

    protected override void OnEnabled()
    {
        if (Vantor_GameManager.LocalizationEnabled)
            return;

        textTable = textTableAsset.GetTextTable();
        var listeners = state.Value.Listeners;
        listeners.RemoveAll(listener => listener.Target is Component component && !component.Exists());
        foreach (var listener in listeners.ToArray())
            listener();

        state.Value.IsInitialized = true;
    }

    private static string? Stored(string key) => HasReference && Instance.textTable.TryGetValue(key, out var row) ? row.Text : null;

    private sealed class State
    {
        public readonly List<Action> Listeners = [];
        public bool IsInitialized;
    }
}
