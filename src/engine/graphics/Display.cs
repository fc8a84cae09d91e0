namespace Vantor.Engine.Graphics;

/// <summary>
/// What the game asks of its window. The window follows after the frame, and <see cref="Viewport"/> then has the new size.
/// </summary>
public static class Display
{
    private static readonly RunLocal<Values> Local = new(() => new Values());

    /// <summary>The resolutions on offer, smallest first.</summary>
    public static IReadOnlyList<VideoMode> Modes { get => Local.Value.Modes; set => Local.Value.Modes = value; }

    public static WindowMode Mode { get => Local.Value.Mode; set => Local.Value.Mode = value; }

    /// <summary>The player named a size for this run, which holds over any that is stored.</summary>
    public static bool SizeIsGiven { get => Local.Value.SizeIsGiven; set => Local.Value.SizeIsGiven = value; }

    /// <summary>The resolution last asked for.</summary>
    public static VideoMode? Resolution => Local.Value.Resolution;

    /// <summary>Screenshots that were asked for and are not yet taken: paths of PNG files.</summary>
    public static Queue<string> PendingScreenshots => Local.Value.Screenshots;

    public static void SetResolution(int width, int height, WindowMode mode, int refreshRate = 0) =>
        (Local.Value.Resolution, Mode) = (new VideoMode(width, height, refreshRate), mode);

    /// <summary>Writes the next picture drawn to a PNG file.</summary>
    public static void SaveScreenshot(string path) => PendingScreenshots.Enqueue(path);

    private sealed class Values
    {
        public readonly Queue<string> Screenshots = [];
        public IReadOnlyList<VideoMode> Modes = [new(960, 540, 60), new(1280, 720, 60), new(1920, 1080, 60)];
        public WindowMode Mode = WindowMode.Windowed;
        public VideoMode? Resolution;
        public bool SizeIsGiven;
    }
}
