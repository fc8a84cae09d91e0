namespace Sablemoor;

/// <summary>Reconciles the two sound settings: the listener gets the volume option, unless sound is switched off.</summary>
public static class MasterVolume
{
    // Remembered for the scenes that have no options store.
    private static readonly RunLocal<float> level = new(() => 1);

    /// <summary>The volume as the options should show it, since being silenced is not a choice of volume.</summary>
    public static float Unmuted => IsSilenced ? level.Value : SoundListener.Volume;

    private static bool IsSilenced => Preferences.GetInt(PreferenceKeys.Sound, 1) == 0 || Runtime.Current.Interlude is not null;

    /// <summary>Applies the settings whenever a scene starts or the options change, for the rest of the run.</summary>
    public static void Follow()
    {
        SceneDirector.Loaded += _ => Apply();
        OptionsController.OnOptionsUpdated += Apply;
    }

    public static void Apply()
    {
        if (OptionsController.HasReference && OptionsController.GetOptionValue(OptionsController.OptionType.Volume, out float option))
            level.Value = option;
        SoundListener.Volume = IsSilenced ? 0 : level.Value;
    }
}
