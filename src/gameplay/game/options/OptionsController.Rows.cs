/*
 * Defines the data behind the options: sections hold rows, and a row ties a name and an option
 * type to a widget and its values. An edit lives in the widget with IsChanged set, until it is
 * applied to OverrideValue or replaced by SettledValue.
 */
namespace Vantor.Systems;

public sealed partial class OptionsController
{
    /// <summary>
    /// PostBloom to PostAmbient must stay adjacent and in this order, because the engine mapping
    /// tests them as a range.
    /// </summary>
    public enum OptionType
    {
        Custom,
        Volume,
        PostBloom,
        PostGrain,
        PostMotionBlur,
        PostAmbient,
        Resolution,
        Fullscreen,
        Antialiasing,
        TextureQuality,
        ShadowResolution,
        ShadowDistance,
        VSync,
        InputController,
        Language,
    }

    public enum OptionVisibleType
    {
        Both,
        GamepadOnly,
        KeyboardOnly,
    }

    public enum PlatformMode
    {
        Computer,
        Console,
    }

    public sealed class OptionObject
    {
        /// <summary>The option's name, which is unique over all sections.</summary>
        public string Prefix = "";
        public OptionBehaviour Instance = null!;
        public OptionType Option;
        public OptionVisibleType VisibleType;
        public bool EnabledOnConsole = true;
        /// <summary>
        /// Used for a Custom row when there is no settings file, and by the value getters while
        /// OverrideValue is empty.
        /// </summary>
        public string DefaultValue = "";

        /// <summary>The value in force.</summary>
        public string OverrideValue = "";
        public bool IsChanged;

        /// <summary>What the widget showed before the player's latest edits.</summary>
        internal string? SettledValue;
    }

    public sealed class OptionSection
    {
        public string Section = "";
        public List<OptionObject> OptionObjects = [];
    }
}
