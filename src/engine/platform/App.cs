using System.Globalization;

namespace Vantor.Engine.Platform;

/// <summary>The program and the machine it runs on.</summary>
public static class App
{
    private static readonly RunLocal<bool> focused = new(() => true);
    private static readonly RunLocal<string> language = new(() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);

    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static string DocumentsFolder => Runtime.Current.Options.DocumentsFolder;
    public static string ProductName => Runtime.Current.Options.ProductName;

    public static PlatformKind Platform =>
        OperatingSystem.IsAndroid() ? PlatformKind.Android : OperatingSystem.IsIOS() ? PlatformKind.Ios : PlatformKind.Desktop;

    /// <summary>The system's language as two letters, such as "en" or "tr".</summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>Set by the host. Components on active objects hear of each change.</summary>
    public static bool HasFocus
    {
        get => focused.Value;
        set
        {
            if (focused.Value == value)
                return;
            focused.Value = value;
            foreach (var component in Search.All<Component>())
                component.Call(Hooks.FocusChanged);
        }
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
