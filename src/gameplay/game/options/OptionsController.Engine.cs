/*
 * Translates between the text of an option row and the engine's display, quality, sound and
 * post-processing settings. GetOptionDefault reads the engine's present state as a row's text and
 * ApplyOptionRealtime writes such text back, so a mapping changed in one must be changed in the
 * other. Resolution and window mode take a detour: they are only noted in two pending fields,
 * which RestoreWindow or ApplyPendingResolution later uses and clears. A resolution value is a
 * position in the list that ListResolutions builds, so the list has to exist before such a value
 * is read.
 */
namespace Vantor.Systems;

// What each type of option means to the engine.
public sealed partial class OptionsController
{
    private const int None = -1;
    private const int BestTextures = 3;

    /// <summary>
    /// Static, so that a controller created later in the same run finds it set and leaves the
    /// window alone.
    /// </summary>
    private static readonly RunLocal<bool> windowRestored = new();

    public PostVolume? postProcessing;
    public bool showRefreshRate;

    // Largest first.
    private ScreenResolution[] resolutions = [];

    // Chosen, but not yet applied.
    private int resolutionIndex = None;
    private int fullScreenMode = None;

    private void ListResolutions()
    {
        // With the rate hidden it is 0 in each entry, so Distinct folds modes that differ only in
        // rate: 1920x1080 at 60 and at 144 become one entry.
        resolutions =
        [
            .. Display.Modes.Select(mode => new ScreenResolution(mode.Width, mode.Height, showRefreshRate ? mode.RefreshRate : 0))
                .Distinct().Reverse(),
        ];
        (Find(OptionType.Resolution)?.Instance as DropdownUI)?.SetDropdownValues(
            resolutions.Select(size => $"{size.width}x{size.height}" + (showRefreshRate ? $"@{size.refreshRate}" : "")));
    }

    /// <summary>
    /// The last arm takes any other option too, so callers first check that the option lies between
    /// PostBloom and PostAmbient.
    /// </summary>
    private PostEffect? EffectOf(OptionType option) => option switch
    {
        OptionType.PostBloom => postProcessing?.Profile.Get<Bloom>(),
        OptionType.PostGrain => postProcessing?.Profile.Get<Grain>(),
        OptionType.PostMotionBlur => postProcessing?.Profile.Get<MotionBlur>(),
        _ => postProcessing?.Profile.Get<AmbientOcclusion>(),
    };

    /// <summary>
    /// Volume without focus falls through to the empty text, which Take passes over silently when
    /// the widget refuses it. A viewport size that is not listed gives -1, which Math.Max turns
    /// into the first entry.
    /// </summary>
    private string GetOptionDefault(OptionType option) => TextOf(option switch
    {
        OptionType.Volume when App.HasFocus => MasterVolume.Unmuted,
        >= OptionType.PostBloom and <= OptionType.PostAmbient => EffectOf(option) is { Enabled: true },
        OptionType.Resolution =>
            Math.Max(0, Array.FindIndex(resolutions, size => size.width == Viewport.Width && size.height == Viewport.Height)),
        OptionType.Fullscreen => (int)Display.Mode,
        OptionType.Antialiasing => Quality.Antialiasing switch { 0 => 0, 2 => 1, 4 => 2, _ => 3 },
        OptionType.TextureQuality => BestTextures - Quality.TextureLimit,
        OptionType.ShadowResolution => Quality.ShadowResolution,
        OptionType.ShadowDistance => Quality.ShadowDistance,
        OptionType.VSync => Quality.VerticalSync,
        _ => (object)"",
    });

    /// <summary>
    /// Options without a case, such as Custom and Language, change nothing here; their value only
    /// lands in OverrideValue.
    /// </summary>
    private void ApplyOptionRealtime(OptionType option, string value)
    {
        switch (option)
        {
            case OptionType.Volume when App.HasFocus:
                SoundListener.Volume = Parser.Convert<float>(value);
                break;
            case >= OptionType.PostBloom and <= OptionType.PostAmbient:
                EffectOf(option)?.Enabled = bool.Parse(value);
                break;
            case OptionType.Resolution:
                resolutionIndex = Parser.Convert<int>(value);
                break;
            case OptionType.Fullscreen:
                fullScreenMode = Parser.Convert<int>(value);
                break;
            // Positions 0, 1, 2 and 3 stand for 0, 2, 4 and 8, the reverse of the table in
            // GetOptionDefault.
            case OptionType.Antialiasing:
                Quality.Antialiasing = Parser.Convert<int>(value) switch { 0 => 0, 1 => 2, 2 => 4, _ => 8 };
                break;
            case OptionType.TextureQuality:
                // The limit falls as the position rises: position 3 gives 0 and position 0 gives
                // 3. A position outside that range gives 0 as well.
                Quality.TextureLimit = Parser.Convert<int>(value) is var level and >= 0 and <= BestTextures ? BestTextures - level : 0;
                break;
            case OptionType.ShadowResolution:
                Quality.ShadowResolution = Parser.Convert<int>(value);
                break;
            case OptionType.ShadowDistance:
                Quality.ShadowDistance = Parser.Convert<float>(value);
                break;
            case OptionType.VSync:
                Quality.VerticalSync = bool.Parse(value);
                break;
        }
    }

    /// <summary>The window has no memory of its own, so a run's first scene gives it the stored size and mode.</summary>
    private void RestoreWindow(bool wasStored)
    {
        if (wasStored && !windowRestored.Value && !Display.SizeIsGiven)
            ApplyPendingResolution();

        windowRestored.Value = true;
        // Reading the rows has filled both fields even when the window is left alone; if they
        // stayed, the next Apply would carry them out.
        resolutionIndex = fullScreenMode = None;
    }

    private void ApplyPendingResolution()
    {
        if (platformMode == PlatformMode.Computer)
            ApplyResolution(resolutionIndex, fullScreenMode);

        resolutionIndex = fullScreenMode = None;
    }

    /// <summary>Whichever of the two is <see cref="None"/> stays as it is.</summary>
    private void ApplyResolution(int index, int fullscreen)
    {
        Display.Mode = fullscreen == None ? Display.Mode : (WindowMode)Math.Min(fullscreen, (int)WindowMode.Windowed);
        // None, or a position past the end, yields the default struct with width 0, so the pattern
        // fails and the size stays.
        if (resolutions.ElementAtOrDefault(index) is { width: > 0 } size)
            Display.SetResolution(size.width, size.height, Display.Mode, size.refreshRate);
    }

    private readonly record struct ScreenResolution(int width, int height, int refreshRate);
}
