namespace Quillan.Input;

/// <summary>
/// Stands between the game and the scene's actions: every read, the choice of device, rebinding and the bindings file.
/// Wherever a map is asked for, "Default" means the configured default map.
/// </summary>
public sealed partial class InputHandler : Singleton<InputHandler>
{
    public const string INPUT_FILENAME = "UserInputs.xml";
    public const string NULL_INPUT = "null";
    public const string KEYBOARD_BINDING = "<Keyboard>";
    public const string MOUSE_BINDING = "<Mouse>";
    public const string DUALSHOCK_BINDING = "<DualShockGamepad>";
    public const string XINPUT_BINDING = "<XInputController>";
    public const string DEFAULTGROUP_PC = "PC";
    public const string DEFAULTGROUP_PS4 = "PS4";
    public const string DEFAULTGROUP_XBOX = "Xbox";
    public const string PREFS_INPUT = "InputController";

    private const string Default = "Default";

    public ActionSet inputActionAsset = null!;
    public CrossPlatformSprites inputSprites = null!;
    public Device prefferedDevice;

    /// <summary>The default map by name and by position; both must mean the same one.</summary>
    public string defaultMapString = "";
    public int defaultMapID;

    public bool debugMode;

    /// <summary>Rebindings wait for <see cref="ApplyChanges"/>.</summary>
    public bool applyManually;

    /// <summary>Start-up leaves the masking to the options.</summary>
    public bool maskInputManually;

    private bool isReaded;

    public static bool InputIsInitialized => Instance.isReaded;

    public static string? DefaultMap => HasReference ? Instance.defaultMapString : null;

    public static int DefaultMapID => HasReference ? Instance.defaultMapID : 0;

    /// <summary>Built on first use, since other components may ask while they are created, and before this one is.</summary>
    public ActionSchemeList actionSchemes => field ??= BuildTables();

    private ActionBinding[] DefaultBindings => actionSchemes[defaultMapID].ActionBindings;

    public static CrossPlatformSprites GetSprites() => Instance.inputSprites;

    protected override void OnEnabled() => Devices.Changed += OnDeviceChanged;

    protected override void OnFirstFrame() => Run(StartUp());

    protected override void OnDisabled()
    {
        Devices.Changed -= OnDeviceChanged;
        rebindOperation?.Cancel();
    }

    protected override void OnDestroyed() => inputActionAsset.Disable();

    private ActionSchemeList BuildTables()
    {
        var tables = new ActionSchemeList();
        foreach (var map in inputActionAsset.Maps)
            tables.list.Add(new ActionScheme(map.Name, [.. map.Actions.Select(action => new ActionBinding(action))]));

        return tables;
    }

    private IEnumerator<Wait> StartUp()
    {
        // By then the whole scene has had its chance to subscribe.
        yield return Wait.EndOfFrame;

        GetConnectedDevices();
        Events.DevicesUpdated?.Invoke([.. connectedDevices]);
        Trace("Controller: " + activeDevice);
        if (ReadInputOverrides(InputPath) is { IsCompleted: false } reading)
            yield return Wait.For(reading);

        isReaded = true;
        if (!maskInputManually)
            inputActionAsset.Mask = activeDevice.DeviceToGroup();

        inputActionAsset.Enable();
        Trace("[Input] Inputs initialized.");
        Events.InputsInitialized?.Invoke();
        SendInputUpdateEvent();
    }

    private void Trace(string line)
    {
        if (debugMode)
            Log.Info(line);
    }
}
