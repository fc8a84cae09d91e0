/*
 * Makes windowless OpenGL contexts on one EGL display that they share. TryMake enters itself as a
 * user through Open, then creates a context, makes it current and loads its functions; a step that
 * EGL refuses gives the use back through Close. Dispose must run on the thread that made the
 * context, since it can release only the calling thread's current one.
 */
using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>
/// An OpenGL context of its own, with no window and no objects shared with any other, current on the thread that made it. Made
/// through the system's EGL where it offers contexts without a surface; elsewhere there is none.
/// </summary>
internal sealed partial class SideContext : IDisposable
{
    private const string Egl = "libEGL.so.1";
    private const int PlatformSurfaceless = 0x31DD;
    private const int OpenGlApi = 0x30A2;
    private const int Extensions = 0x3055;
    private const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfile = 0x1, None = 0x3038;

    /// <summary>
    /// Guards display and users together, as contexts may be opened and closed on several threads.
    /// </summary>
    private static readonly Lock Opening = new();
    private static nint display;
    /// <summary>
    /// Counts contexts alive or being made; at zero the display is not initialised.
    /// </summary>
    private static int users;

    private readonly nint context;

    private SideContext(nint context, GL gl) => (this.context, Gl) = (context, gl);

    public GL Gl { get; }

    /// <summary>A new context current on this thread, or null where the system has none to give.</summary>
    public static SideContext? TryMake()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            if (!Open())
                return null;
            // The choice of API belongs to the thread, and without it EGL would create an OpenGL
            // ES context.
            if (!eglBindAPI(OpenGlApi))
                return Close();
            // Names and values alternate, and None ends the list, as EGL is not told its length.
            ReadOnlySpan<int> wanted = [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, None];
            // The zeros stand for no config and no context to share with; the first relies on an
            // extension that Open checks for.
            nint context = eglCreateContext(display, 0, 0, wanted);
            if (context == 0)
                return Close();
            if (!eglMakeCurrent(display, 0, 0, context))
            {
                // This goes before Close, which may terminate the display that the context belongs
                // to.
                eglDestroyContext(display, context);
                return Close();
            }
            return new SideContext(context, GL.GetApi(name => eglGetProcAddress(name)));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing library throws at Open's first call, before the count has risen, so there
            // is nothing to give back.
            return null;
        }
    }

    public void Dispose()
    {
        // A context that is still current would outlive its destruction, so it is released first.
        eglMakeCurrent(display, 0, 0, 0);
        eglDestroyContext(display, context);
        eglReleaseThread();
        Close();
    }

    // One display serves every side context; it is let go with the last of them, and with it what the driver holds for them.
    private static bool Open()
    {
        lock (Opening)
        {
            if (users == 0)
            {
                nint opened = eglGetPlatformDisplay(PlatformSurfaceless, 0, 0);
                // On failure neither display nor users has changed, so a later attempt starts
                // afresh.
                if (opened == 0 || !eglInitialize(opened, out _, out _))
                    return false;
                string offered = Marshal.PtrToStringUTF8(eglQueryString(opened, Extensions)) ?? "";
                if (!offered.Contains("EGL_KHR_surfaceless_context") || !offered.Contains("EGL_KHR_no_config_context"))
                {
                    // Close will not run for this attempt, as it was never counted, so the display
                    // is terminated here.
                    eglTerminate(opened);
                    return false;
                }
                display = opened;
            }
            users++;
            return true;
        }
    }

    /// <summary>
    /// The result is null in every case, so that TryMake can give up in one statement.
    /// </summary>
    private static SideContext? Close()
    {
        lock (Opening)
        {
            // With two contexts, the first Close leaves users at 1 and the display running; the
            // second reaches 0 and ends it, and the next Open initialises it again.
            if (--users == 0)
                eglTerminate(display);
        }
        return null;
    }

    [LibraryImport(Egl)]
    private static partial nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglInitialize(nint display, out int major, out int minor);

    /// <summary>
    /// The text belongs to EGL; returned as a plain pointer, it is copied by the caller and not
    /// freed by the marshaller.
    /// </summary>
    [LibraryImport(Egl)]
    private static partial nint eglQueryString(nint display, int name);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglBindAPI(int api);

    [LibraryImport(Egl)]
    private static partial nint eglCreateContext(nint display, nint config, nint shareWith, ReadOnlySpan<int> attributes);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Egl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglDestroyContext(nint display, nint context);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglReleaseThread();

    /// <summary>
    /// EGL's boolean is four bytes wide, hence the U4 on this and the other bool results.
    /// </summary>
    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglTerminate(nint display);
}
