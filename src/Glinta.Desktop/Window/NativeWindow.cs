using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Glinta.Desktop;

/// <summary>Opens the system's window: its size, its place and its icon.</summary>
static unsafe class NativeWindow
{
    /// <summary>Leaves room for a title bar and a task bar.</summary>
    const float ShareOfMonitor = 0.86f;

    const string IconPicture = "pieces/cookie:red";
    const int IconSide = 128;

    const string NeedsOpenGl = "The window could not be opened: the game needs OpenGL 3.3.";

    /// <summary>Whether the display was there and could draw, when the window was about to open; null for no display.</summary>
    static bool? displayDraws;

    /// <summary>What the window library said last went wrong, in its own words.</summary>
    static string? libraryError;

    /// <exception cref="StartFailure">The display cannot draw what the game draws.</exception>
    public static void Open(string title, Vector2? size)
    {
        using var probe = GraphicsProbe.Ask();
        displayDraws = probe.OffersOpenGl33;
        if (displayDraws == false) throw new StartFailure(NeedsOpenGl);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint);
        // Raylib would otherwise block while minimised, deaf to signals and to reminders that fall due.
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        // Elsewhere a window is measured in real pixels anyway.
        if (OperatingSystem.IsMacOS()) Raylib.SetConfigFlags(ConfigFlags.HighDpiWindow);
        var first = size ?? Canvas.ReferenceSize / 2;
        Raylib.InitWindow((int)first.X, (int)first.Y, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 180);
        Centre(size);
        if (!OperatingSystem.IsMacOS()) SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    static void Centre(Vector2? asked)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0) return;
        var fit = room * ShareOfMonitor / Canvas.ReferenceSize;
        var size = asked ?? Canvas.ReferenceSize * Math.Min(fit.X, fit.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(room - size, default) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void SetIcon()
    {
        var picture = Art.Get(IconPicture);
        using var pixels = Rasteriser.Rasterise(picture, IconSide / picture.Size.X);
        var icon = Raylib.ImageCopy(new()
        {
            Data = (void*)pixels.GetPixels(),
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    // Raylib only warns when it gets no window, and then crashes: this is the one moment to say why and leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var said = new string(format);
        if (said.StartsWith(LibraryError, StringComparison.Ordinal))
        {
            var line = Logging.GetLogMessage((nint)format, (nint)arguments);
            libraryError = line[(line.IndexOf(Description, StringComparison.Ordinal) is >= 0 and var at ? at + Description.Length : 0)..];
            return;
        }
        var because = libraryError is null ? "" : $" ({libraryError.TrimEnd('.')})";
        var reason = said switch
        {
            "GLFW: Failed to initialize GLFW" when displayDraws is null => $"There is no display to open a window on{because}.",
            "GLFW: Failed to initialize GLFW" => $"The window library could not start{because}.",
            "GLFW: Failed to initialize Window" => NeedsOpenGl,
            _ => null,
        };
        if (reason is not null) Environment.Exit(new StartFailure(reason).Report());
    }

    /// <summary>How Raylib passes on an error of the window library, followed by its number and its description.</summary>
    const string LibraryError = "GLFW: Error:", Description = "Description: ";
}
