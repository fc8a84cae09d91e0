namespace Sablemoor.Desktop;

/// <summary>The player's window. It follows what the game asks of the display and the cursor.</summary>
internal sealed unsafe class GameWindow : GlWindow
{
    public const int SmallestSide = 120;

    private (WindowMode Mode, VideoMode? Resolution) applied = (WindowMode.Windowed, null);
    private bool? synchronised;
    private (bool Captured, bool Shown, bool Focused)? cursor;

    public GameWindow(string title, (int Width, int Height) size)
        : base(title, size, NeedDisplay(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY))
    {
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The window's size in the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 PointSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Tells the game the window's size and the resolutions it may choose from.</summary>
    public void Describe()
    {
        var display = SDL_GetDisplayForWindow(Handle);
        var desktop = InPixels(*SDL_GetDesktopDisplayMode(display));

        // The settings store a position in this list, so it depends on the monitor alone and never on the window.
        List<VideoMode> modes = [desktop];
        modes.AddRange(Display.Modes.Where(mode => mode.Width <= desktop.Width && mode.Height <= desktop.Height)
            .Select(mode => mode with { RefreshRate = desktop.RefreshRate }));
        using var offered = SDL_GetFullscreenDisplayModes(display);
        for (int i = 0; i < offered?.Count; i++)
            modes.Add(InPixels(offered[i]));
        Display.Modes = [.. modes.Distinct().OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
        Viewport.Size = PictureSize();
    }

    public void FollowGame(bool verticalSync)
    {
        if (applied != (Display.Mode, Display.Resolution))
            ApplyDisplay();
        if (synchronised != verticalSync)
            SDL_GL_SetSwapInterval((synchronised = verticalSync) == true ? 1 : 0);
        if (cursor != (Cursor.IsCaptured, Cursor.IsShown, App.HasFocus))
            ApplyCursor();
        Viewport.Size = PictureSize();
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    // On a dense display a mode is measured in points.
    private static VideoMode InPixels(SDL_DisplayMode mode) => new(
        (int)MathF.Round(mode.w * mode.pixel_density), (int)MathF.Round(mode.h * mode.pixel_density), (int)MathF.Round(mode.refresh_rate));

    // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
    private static SDL_WindowFlags NeedDisplay(SDL_WindowFlags flags)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        return flags;
    }

    // A full-screen window keeps the desktop's size, so a lower resolution is drawn small and stretched.
    private Vector2 PictureSize()
    {
        var pixels = new Vector2(PixelSize.Width, PixelSize.Height);
        return applied is (not WindowMode.Windowed, { } wanted) && wanted.Height < pixels.Y
            ? Vector2.Round(pixels * (wanted.Height / pixels.Y)) : pixels;
    }

    private void ApplyDisplay()
    {
        applied = (Display.Mode, Display.Resolution);
        var wanted = Display.Resolution ?? new VideoMode(PixelSize.Width, PixelSize.Height, 0);
        SDL_DisplayMode closest;
        bool exclusive = Display.Mode == WindowMode.ExclusiveFullScreen
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(Handle), wanted.Width,
                wanted.Height, wanted.RefreshRate, true, &closest);
        SDL_SetWindowFullscreenMode(Handle, exclusive ? &closest : null);
        SDL_SetWindowFullscreen(Handle, Display.Mode != WindowMode.Windowed);
        if (Display.Mode == WindowMode.Windowed && Display.Resolution is not null)
        {
            float density = SDL_GetWindowPixelDensity(Handle);
            SDL_SetWindowSize(Handle, (int)(wanted.Width / density), (int)(wanted.Height / density));
        }
        SDL_SyncWindow(Handle);
    }

    // Text input is off while the mouse looks around, or an input method would swallow the movement keys.
    private void ApplyCursor()
    {
        cursor = (Cursor.IsCaptured, Cursor.IsShown, App.HasFocus);
        if (Cursor.IsCaptured && App.HasFocus && SDL_GetMouseFocus() != Handle)
            FetchPointer();
        SDL_SetWindowRelativeMouseMode(Handle, Cursor.IsCaptured);

        // The click that brings the window to the front may press a button, but must not fire a gun.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, Cursor.IsCaptured ? "0" : "1");
        _ = Cursor.IsShown ? SDL_ShowCursor() : SDL_HideCursor();
        _ = Cursor.IsCaptured ? SDL_StopTextInput(Handle) : SDL_StartTextInput(Handle);
    }

    // A pointer that is outside the window, as after a return by the keyboard, would stay there and turn nothing.
    private void FetchPointer()
    {
        SDL_SetWindowRelativeMouseMode(Handle, false);
        SDL_WarpMouseInWindow(Handle, PointSize.X / 2, PointSize.Y / 2);
    }
}
