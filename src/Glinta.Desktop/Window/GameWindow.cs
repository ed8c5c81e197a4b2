using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Glinta.Desktop;

/// <summary>The game's window. <see cref="Run"/> is the player's loop; a tool calls <see cref="Step"/> itself.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Glinta Match Three";

    static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.2);

    readonly Renderer renderer = new();
    readonly WindowInput input = new();
    int frameRate;
    string? shownScene;
    Notification? announced;
    volatile bool toldToStop;

    /// <param name="size">In pixels; without it the window is as tall as suits the monitor.</param>
    public GameWindow(Vector2? size)
    {
        SvgSheet.ReadAhead();
        NativeWindow.Open(Title, size);
    }

    /// <summary>In pixels.</summary>
    public static Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The quads of the latest frame.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>How long frames have waited for pictures that were not made in time, flawless ones aside.</summary>
    internal TimeSpan WaitedForPictures => renderer.WaitedForPictures;

    /// <summary>Whether frames are held to the game's frame rate. A benchmark lets them run free.</summary>
    public bool KeepsPace { get; set; } = true;

    /// <summary>Plays until the window closes, the game quits or a signal comes, and leaves the game paused.</summary>
    public void Run()
    {
        using PosixSignalRegistration terminate = StopOn(PosixSignal.SIGTERM), interrupt = StopOn(PosixSignal.SIGINT),
            hangUp = StopOn(PosixSignal.SIGHUP);
        var last = Stopwatch.GetTimestamp();
        while (!toldToStop && !Runtime.WantsToQuit && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            Runtime.SetPaused(Raylib.IsWindowMinimized());
            Announce(Runtime.IsPaused ? Notifications.Due : null);
            input.Report();
            if (Runtime.IsPaused) Nap();
            else Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
        Runtime.SetPaused(true);
    }

    /// <summary>Runs one frame of the game and shows it.</summary>
    public void Step(float seconds) => Show(flawless: Advance(seconds));

    /// <summary>Runs one frame of the game into <see cref="DrawList"/>.</summary>
    /// <returns>Whether it is the first frame of a scene.</returns>
    public bool Advance(float seconds)
    {
        if (Size != Screen.WindowSize) Screen.Resize(Size);
        // A scene is replaced after its last frame is drawn, so a name that is new by now is about to be seen for the first time.
        var isNewScene = shownScene != Scene.Name;
        shownScene = Scene.Name;
        Runtime.Frame(seconds, DrawList);
        return isNewScene;
    }

    /// <summary>Shows what <see cref="DrawList"/> holds.</summary>
    /// <param name="flawless">Waits for every picture at its final sharpness.</param>
    public void Show(bool flawless = false)
    {
        var wanted = KeepsPace ? Runtime.TargetFrameRate : 0;
        if (wanted != frameRate) Raylib.SetTargetFPS(frameRate = wanted);
        Raylib.BeginDrawing();
        renderer.Draw(DrawList.Quads, DrawList.Foreseen, flawless);
        Raylib.EndDrawing();
        if (flawless) Log.Info($"Showing \"{shownScene}\".");
    }

    /// <summary>Saves the latest frame as a PNG, with every picture at its final sharpness.</summary>
    public void SaveScreenshot(string path)
    {
        Raylib.BeginDrawing();
        renderer.Draw(DrawList.Quads, DrawList.Foreseen, flawless: true);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    static void Nap()
    {
        Thread.Sleep(MinimisedNap);
        Raylib.PollInputEvents();
    }

    void Announce(Notification? due)
    {
        if (due == announced) return;
        announced = due;
        Raylib.SetWindowTitle(due is null ? Title : $"{due.Text} - {Title}");
    }

    PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = toldToStop = true);
}
