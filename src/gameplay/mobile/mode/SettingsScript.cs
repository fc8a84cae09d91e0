/*
 * Connects three controls to stored preferences in both directions. The first frame loads the
 * stored values into the controls and then attaches the handlers, and from then on each change is
 * written at once. Only the sound toggle also acts directly, on the listener's volume.
 */
namespace Sablemoor;

/// <summary>The panel with difficulty, look sensitivity and sound, all kept in the preferences.</summary>
public sealed class SettingsScript : Component
{
    public List<string> Difficulties = [];
    public Slider Slider_Mouse = null!;
    public DropDown DropDown_Difficulty = null!;
    public Toggle Toggle_SoundFX = null!;

    public void SelectDifficulty(DropDown dropdown)
    {
        Log.Info($"Difficulty: {dropdown.Value}");
        Preferences.Set(PreferenceKeys.Difficulty, dropdown.Value);
    }

    /// <summary>
    /// Takes effect without further notice, because the camera look reads this preference in every
    /// frame.
    /// </summary>
    public void ChangeMouse(Slider slider) => Preferences.Set(PreferenceKeys.LookSensitivity, slider.Value);

    public void ChangeMusic(Toggle toggle)
    {
        Preferences.Set(PreferenceKeys.Sound, toggle.IsOn ? 1 : 0);
        // Switched on without focus, only the preference changes and the listener is left alone,
        // so an unfocused game stays silent.
        if (!toggle.IsOn)
            SoundListener.Volume = 0;
        else if (App.HasFocus)
            SoundListener.Volume = 1;
    }

    // Each control gets its value before its handler, so that showing the panel stores nothing.
    protected override void OnFirstFrame()
    {
        DropDown_Difficulty.Options.AddRange(Difficulties);
        // The options are added first so that the index has an entry to point to. With nothing
        // stored, index 1 selects the second entry.
        DropDown_Difficulty.Value = Preferences.GetInt(PreferenceKeys.Difficulty, 1);
        DropDown_Difficulty.Changed.AddListener(_ => SelectDifficulty(DropDown_Difficulty));

        Slider_Mouse.Value = Preferences.GetFloat(PreferenceKeys.LookSensitivity, 1);
        Slider_Mouse.Changed.AddListener(_ => ChangeMouse(Slider_Mouse));

        // Sound counts as on when nothing is stored, and any stored number other than 1 shows as
        // off.
        Toggle_SoundFX.IsOn = Preferences.GetInt(PreferenceKeys.Sound, 1) == 1;
        Toggle_SoundFX.Changed.AddListener(_ => ChangeMusic(Toggle_SoundFX));
    }
}
