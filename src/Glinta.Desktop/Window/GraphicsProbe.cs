using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glinta.Desktop;

/// <summary>
/// Asks the X display for the context that Raylib will ask for, and throws the context away. Raylib itself crashes without a
/// word when the display cannot give it one, before it reports anything.
/// </summary>
/// <remarks>
/// The connection stays open until the window has one of its own. An X server that loses its last client resets itself and
/// drops whoever connects meanwhile, so closing it first would, on a display where the game is alone, leave the window
/// library to connect into that reset.
/// </remarks>
sealed unsafe class GraphicsProbe : IDisposable
{
    // From the GLX 1.3 and GLX_ARB_create_context documents.
    const int None = 0, DoubleBuffer = 5, DrawableType = 0x8010, RenderType = 0x8011, WindowBit = 1, RgbaBit = 1;
    const int ContextMajorVersion = 0x2091, ContextMinorVersion = 0x2092, ContextProfileMask = 0x9126, CoreProfileBit = 1;

    readonly nint x11, display;

    GraphicsProbe(nint x11, nint display, bool? offersOpenGl33) =>
        (this.x11, this.display, OffersOpenGl33) = (x11, display, offersOpenGl33);

    /// <summary>Whether the display can give a core context of OpenGL 3.3; null where there is no X display to ask.</summary>
    public bool? OffersOpenGl33 { get; }

    public static GraphicsProbe Ask()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return new(0, 0, null);
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var display = open(null);
        if (display == 0) return new(x11, 0, null);
        var setErrorHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        // A refused context comes back as an X error, which would otherwise end the process.
        var previous = setErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        try
        {
            var offers = (NativeLibrary.TryLoad("libGLX.so.0", out var glx) || NativeLibrary.TryLoad("libGL.so.1", out glx))
                && MakesContext(x11, glx, display);
            return new(x11, display, offers);
        }
        finally
        {
            setErrorHandler(previous);
        }
    }

    public void Dispose()
    {
        if (display != 0) ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);
    }

    static bool MakesContext(nint x11, nint glx, nint display)
    {
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree");
        if (!NativeLibrary.TryGetExport(glx, "glXChooseFBConfig", out var chooseConfig)
            || !NativeLibrary.TryGetExport(glx, "glXGetProcAddressARB", out var getProcAddress)
            || !NativeLibrary.TryGetExport(glx, "glXDestroyContext", out var destroyContext))
            return false;

        var wanted = stackalloc int[] { RenderType, RgbaBit, DrawableType, WindowBit, DoubleBuffer, 1, None };
        int count;
        var configs = ((delegate* unmanaged<nint, int, int*, int*, nint*>)chooseConfig)(display, defaultScreen(display), wanted,
            &count);
        if (configs is null) return false;
        try
        {
            fixed (byte* name = "glXCreateContextAttribsARB"u8)
            {
                var create = ((delegate* unmanaged<byte*, nint>)getProcAddress)(name);
                if (count == 0 || create == 0) return false;
                var version = stackalloc int[]
                {
                    ContextMajorVersion, 3, ContextMinorVersion, 3, ContextProfileMask, CoreProfileBit, None,
                };
                var context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(display, configs[0], 0, 1,
                    version);
                sync(display, 0);
                if (context == 0) return false;
                ((delegate* unmanaged<nint, nint, void>)destroyContext)(display, context);
                return true;
            }
        }
        finally
        {
            free(configs);
        }
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;
}
