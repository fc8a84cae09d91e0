namespace Sablemoor;

/// <summary>Reconciles the two sound settings: the listener gets the volume option, unless sound is switched off.</summary>
public sealed class MasterVolume : Component
{
    // Remembered for the scenes that have no options store.
    private static readonly RunLocal<float> level = new(() => 1);

    public static void Apply()
    {
        if (OptionsController.HasReference && OptionsController.GetOptionValue(OptionsController.OptionType.Volume, out float option))
            level.Value = option;
        bool silent = Preferences.GetInt(PreferenceKeys.Sound, 1) == 0 || Runtime.Current.Interlude is not null;
        SoundListener.Volume = silent ? 0 : level.Value;
    }

    protected override void OnCreated()
    {
        SceneDirector.KeepAcrossLoads(Owner);
        SceneDirector.Loaded += OnSceneLoaded;
        OptionsController.OnOptionsUpdated += Apply;
    }

    protected override void OnDestroyed()
    {
        SceneDirector.Loaded -= OnSceneLoaded;
        OptionsController.OnOptionsUpdated -= Apply;
    }

    private static void OnSceneLoaded(Scene scene) => Apply();
}
