/*
 * Finds out once per process what this machine lacks, by opening an off-screen window and
 * searching PATH, and the attributes hand the reason to xUnit's Skip, where null lets the test
 * run.
 */
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

/// <summary>Why a test cannot run on this machine, if so. Under CI nothing is skipped, so what is missing fails.</summary>
internal static class Needs
{
    /// <summary>
    /// Static initialisers run in written order, so IsCi must stand above OpenGl, and OpenGl above
    /// Xvfb, which reads it.
    /// </summary>
    private static readonly bool IsCi = Environment.GetEnvironmentVariable("CI") == "true";

    public static string? OpenGl { get; } = IsCi ? null : TryOpenGl();

    public static string? Xvfb { get; } =
        IsCi || (IsInstalled("Xvfb") && IsInstalled("xdotool")) ? OpenGl : "Xvfb and xdotool are needed.";

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private static string? TryOpenGl()
    {
        try
        {
            GlWindow.OffScreen().Dispose();
            return null;
        }
        catch (StartupException error)
        {
            // Only a StartupException becomes a reason to skip; other errors pass through.
            return error.Message;
        }
    }
}

public sealed class PictureFactAttribute : FactAttribute
{
    public PictureFactAttribute() => Skip = Needs.OpenGl;
}

public sealed class PictureTheoryAttribute : TheoryAttribute
{
    public PictureTheoryAttribute() => Skip = Needs.OpenGl;
}

public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Needs.Xvfb;
}
