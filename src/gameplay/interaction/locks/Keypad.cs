/*
 * Collects digits as text and judges them on confirmation. InsertCode is the way in; it edits the
 * entry through Type or hands it to Judge, which compares it with the code, sets the light, shows
 * the verdict, raises the matching event and blocks input for a while. enableInsert also decides
 * who owns the display: OnFrame redraws the entry only while it is true, so a verdict stays
 * readable while input is blocked.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A code lock worked through its <see cref="KeypadButton"/> children.</summary>
public sealed class Keypad : Component, ISaveable
{
    /// <summary>
    /// This and Confirm lie just above the digits 0 to 9, so a single number can stand for any key.
    /// </summary>
    public const int Delete = 10;
    public const int Confirm = 11;

    private const float VerdictTime = 1;

    /// <summary>A number, so it has no leading zeros.</summary>
    public int AccessCode;
    public WorldText AccessCodeText = null!;
    public MeshView? keypadRenderer;
    public Material? LedRedOn;
    public Material? LedGreenOn;
    public SoundClip? enterCode;
    public float enterCodeVolume = 1;
    public SoundClip? accessGranted;
    public float grantedVolume = 1;
    public SoundClip? accessDenied;
    public float deniedVolume = 1;
    public DesignerEvent OnAccessGranted = [];
    public DesignerEvent OnAccessDenied = [];

    private string numberInsert = "";
    private bool enableInsert = true;

    public bool m_accessGranted { get; private set; }

    /// <summary>
    /// Its length is also the limit for the entry: the code 123 gives "123" and allows three
    /// digits.
    /// </summary>
    private string Code => AccessCode.ToString(CultureInfo.InvariantCulture);

    /// <summary>A digit, <see cref="Delete"/> or <see cref="Confirm"/>.</summary>
    public void InsertCode(int number)
    {
        if (!enableInsert)
            return;

        switch (number)
        {
            // An entry shorter than the code can be confirmed too and is denied. Confirm and
            // Delete do nothing on an empty entry.
            case Confirm when numberInsert.Length > 0:
                Judge();
                break;
            case Delete when numberInsert.Length > 0:
                Type(numberInsert[..^1]);
                break;
            // With a four-digit code the fourth digit is accepted and a fifth ignored. A full
            // entry still waits for Confirm.
            case not (Confirm or Delete) when numberInsert.Length < Code.Length:
                Type(numberInsert + number);
                break;
        }
    }

    /// <summary>Opens the keypad without a code, and without raising its event.</summary>
    public void SetAccessGranted()
    {
        // Changes the state and the light but plays no sound and leaves the display as it was.
        SetVerdict(granted: true);
        enableInsert = false;
    }

    public Dictionary<string, object?> OnSave() => new() { ["accessGranted"] = m_accessGranted };

    public void OnLoad(JsonNode token)
    {
        if (SavedValues.Of(token).Read("accessGranted", false))
        {
            // Restores the state, light and text without the sound or the event.
            SetVerdict(granted: true);
            ShowVerdict();
            enableInsert = true;
        }
    }

    protected override void OnFirstFrame()
    {
        // A missing part is only reported; the keypad still judges codes, just without changing
        // its light.
        if (keypadRenderer is null)
            Log.Error("[Keypad] Please assign the Keypad Renderer!");

        if (LedRedOn is null || LedGreenOn is null)
            Log.Error("[Keypad] Please assign the Led Materials!");
    }

    protected override void OnFrame()
    {
        if (enableInsert)
        {
            AccessCodeText.Text = numberInsert;
            AccessCodeText.Color = Color.White;
        }
    }

    private void Type(string digits)
    {
        // Deleting a digit makes the same sound as entering one.
        SoundSource.PlayAt(enterCode, Owner.Position, enterCodeVolume);
        numberInsert = digits;
    }

    private void Judge()
    {
        // Must be worked out before SetVerdict, which clears the entry.
        bool granted = numberInsert == Code;
        SoundSource.PlayAt(granted ? accessGranted : accessDenied, Owner.Position, granted ? grantedVolume : deniedVolume);
        SetVerdict(granted);
        ShowVerdict();
        (granted ? OnAccessGranted : OnAccessDenied).Invoke();
        enableInsert = false;
        // Input opens again after either verdict, and the next frame replaces the verdict with the
        // empty entry.
        CallAfter(VerdictTime, () => enableInsert = true);
    }

    private void SetVerdict(bool granted)
    {
        m_accessGranted = granted;
        numberInsert = "";
        if (keypadRenderer is not null && (granted ? LedGreenOn : LedRedOn) is { } led)
            keypadRenderer.SharedMaterial = led;
    }

    private void ShowVerdict()
    {
        // Reads the stored result, so SetVerdict has to run first.
        AccessCodeText.Text = m_accessGranted ? "GRANTED" : "DENIED";
        AccessCodeText.Color = m_accessGranted ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
    }
}
