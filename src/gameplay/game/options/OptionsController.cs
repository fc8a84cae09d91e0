/*
 * Holds the option rows and moves their values between the widgets, the engine and the settings
 * file. OnCreated hooks up input, lists the resolutions and starts ReadOptions, which fills the
 * widgets and puts the values into force. A later edit reaches OnOptionChanged, which only flags
 * the row; ApplyOptions then puts flagged rows into force and saves, while ResetChangedStatus
 * brings back the settled texts. Both call Settle to clear the flags. The static getters read
 * OverrideValue, so callers see applied values and not open edits.
 */
using System.Globalization;

namespace Vantor.Systems;

/// <summary>The game's options: their rows, the settings they drive, and the file that keeps them.</summary>
public sealed partial class OptionsController : Singleton<OptionsController>
{
    /// <summary>
    /// Static, so that listeners can subscribe without a controller and stay subscribed when one is
    /// replaced.
    /// </summary>
    private static readonly RunLocal<Action?> updated = new();

    public List<OptionSection> GameOptions = [];
    public PlatformMode platformMode;
    public DropdownLink? GameQuality;
    public bool debugMode;

    private InputAction? navigateTab;

    /// <summary>Raised when the settings have been read, and after each Apply.</summary>
    public static event Action OnOptionsUpdated
    {
        add => updated.Value += value;
        remove => updated.Value -= value;
    }

    private IEnumerable<OptionObject> Rows => GameOptions.SelectMany(section => section.OptionObjects);

    public static bool GetOptionValue<T>(string prefix, out T value) =>
        ValueOf(Instance.Find(Instance.Rows, row => row.Prefix == prefix, prefix), out value);

    public static bool GetOptionValue<T>(OptionType option, out T value) => GetOptionValueRef(option, out value, out _);

    public static bool GetOptionValueRef<T>(OptionType option, out T value, out OptionObject? opt) =>
        ValueOf(opt = Instance.Find(option), out value);

    public static OptionObject? GetOptionBehaviour(OptionType type) => HasReference ? Instance.Find(type) : null;

    public static OptionObject? GetOptionBehaviour(string section, string prefix)
    {
        var rows = Instance.GameOptions.Find(listed => listed.Section == section)?.OptionObjects ?? [];
        return Instance.Find(rows, row => row.Prefix == prefix, $"{prefix} in {section}");
    }

    /// <summary>
    /// Changes made by code arrive here too if the widget reports them, which is why Settle clears
    /// the flags after such changes.
    /// </summary>
    public void OnOptionChanged(OptionBehaviour option) => Rows.FirstOrDefault(row => row.Instance == option)?.IsChanged = true;

    /// <summary>Puts the changed rows into force and rewrites the file.</summary>
    public void ApplyOptions()
    {
        foreach (var row in GameOptions.SelectMany(Offered).Where(row => row.IsChanged))
            PutIntoForce(row, TextOf(row));

        // Built before the listeners and the input masking run, as either may alter widgets; the
        // file gets what they showed when Apply was called.
        var document = ToDocument();
        updated.Value?.Invoke();
        MaskInputsByOption(sendDeviceUpdateEvent: true);
        ApplyPendingResolution();
        Settle();
        Write(document);
    }

    /// <summary>Drops the edits that were not applied, from the screen too.</summary>
    public void ResetChangedStatus()
    {
        // The list is fixed before the first SetValue, since setting a widget can report a change
        // and flag more rows during the loop. SettledValue is null until the first Settle, so
        // there is nothing to go back to before then.
        foreach (var row in Rows.Where(row => row.IsChanged && row.SettledValue is not null).ToList())
            row.Instance.SetValue(row.SettledValue!);

        Settle();
    }

    public void OnLanguagesInit(string[] langs) => (Find(OptionType.Language)?.Instance as DropdownUI)?.SetDropdownValues(langs);

    protected override void OnCreated()
    {
        InputHandler.OnInputsInitialized += OnInputsInitialized;
        InputHandler.OnDevicesUpdated += OnDevicesUpdated;
        navigateTab = InputHandler.GetInputAction("NavigateTab", "UI");
        navigateTab?.Performed += OnNavigateTab;
        postProcessing ??= ScriptManager.InstanceOrNone?.MainPostProcess;
        // Has to come before ReadOptions, which checks a stored position against the drop-down's
        // entries and looks up the default in the same list.
        if (platformMode == PlatformMode.Computer)
            ListResolutions();

        ReadOptions().Forget();
    }

    protected override void OnDestroyed()
    {
        // These events belong to the input handler and would go on calling a destroyed controller.
        InputHandler.OnInputsInitialized -= OnInputsInitialized;
        InputHandler.OnDevicesUpdated -= OnDevicesUpdated;
        navigateTab?.Performed -= OnNavigateTab;
    }

    /// <summary>
    /// Falls back from OverrideValue to DefaultValue. With "" and "0.8" the result is 0.8 and true;
    /// with both empty, or no row, it is the type's default and false.
    /// </summary>
    private static bool ValueOf<T>(OptionObject? row, out T value)
    {
        var text = row is { OverrideValue.Length: > 0 } ? row.OverrideValue : row?.DefaultValue ?? "";
        value = text.Length > 0 ? Parser.Convert<T>(text) : default!;
        return text.Length > 0;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in the file and in comparisons whatever the
    /// player's locale; null becomes the empty text.
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string TextOf(OptionObject row) => TextOf(row.Instance.GetValue());

    private bool IsOffered(OptionObject row) => platformMode != PlatformMode.Console || row.EnabledOnConsole;

    /// <summary>On a console, the first row that is not meant for one ends its section.</summary>
    private IEnumerable<OptionObject> Offered(OptionSection section) => section.OptionObjects.TakeWhile(IsOffered);

    private OptionObject? Find(OptionType type) => Find(Rows, row => row.Option == type, type.ToString());

    private OptionObject? Find(IEnumerable<OptionObject> rows, Func<OptionObject, bool> match, string name)
    {
        var row = rows.FirstOrDefault(match);
        if (row is null && debugMode)
            Log.Error($"[Options] There is no option {name}.");

        return row;
    }

    /// <summary>
    /// The value takes effect in the engine first, and is then recorded as the one that the getters
    /// return.
    /// </summary>
    private void PutIntoForce(OptionObject row, string value)
    {
        if (value.Length == 0 && debugMode)
            Log.Error($"[Options] The option {row.Option} has no value.");

        ApplyOptionRealtime(row.Option, value);
        row.OverrideValue = value;
    }

    /// <summary>Takes what the screen shows now as the state that later edits depart from.</summary>
    private void Settle()
    {
        // Refreshing the preset can change its drop-down and flag a row, so it comes before the
        // loop that records texts and clears flags.
        if (platformMode == PlatformMode.Computer)
            GameQuality?.Refresh();

        foreach (var row in Rows)
        {
            row.SettledValue = TextOf(row);
            row.IsChanged = false;
        }
    }
}
