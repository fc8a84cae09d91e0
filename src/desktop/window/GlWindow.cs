/*
 * Opens an SDL window, makes an OpenGL context for it and loads the OpenGL functions through that
 * context. The constructor's order matters: video must be running before the window is created,
 * and the context must exist before its functions are looked up. Disposal goes the other way and
 * ends by shutting SDL down as a whole, so whatever else uses SDL must be let go first.
 */
namespace Sablemoor.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    protected GlWindow(string title, (int Width, int Height) size, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        // SDL reads these attributes when it creates the window and the context, so setting them
        // later would have no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window passes on as a null context, so the one check below catches both
        // failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is needed and is not available ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>A context to draw with that needs no display.</summary>
    public static GlWindow OffScreen()
    {
        // The override priority beats a driver named in the environment, and the hint must come
        // before SDL_Init picks one.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GlWindow("", (16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
        GC.SuppressFinalize(this);
    }
}
