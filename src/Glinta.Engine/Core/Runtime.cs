namespace Glinta.Engine;

/// <summary>Starts a game and steps it frame by frame. A process runs one game at a time, on one thread.</summary>
public static class Runtime
{
    public static Host Host { get; private set; } = new() { Data = new MemoryFolder() };

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then pauses the game and exits.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>The frames a second that the host should aim for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Forgets any earlier game and leaves an empty scene.</summary>
    public static void Start(Host host)
    {
        Host = host;
        IsPaused = WantsToQuit = false;
        MainThread.Reset();
        Time.Reset();
        Dice.Reset(host.Seed);
        Lifecycle.Reset();
        Routines.Reset();
        Tweens.Reset();
        Scene.Reset();
        Resources.Reset();
        Input.Reset();
        Screen.Reset(host.WindowSize);
        MessageBoxes.Reset();
        Notifications.CancelAll();
        Localization.Use(host.Language);
        Preferences.Load(host.StandingPreferences, host.PreferencesFault);
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> and, when given a list, draws into it.</summary>
    public static void Frame(float seconds, DrawList? drawList = null)
    {
        Time.Advance(seconds);
        MainThread.RunPosted();
        Input.Step();
        while (Time.TakeFixedStep()) Lifecycle.FixedSteps.Run();
        Lifecycle.RunPendingStarts();
        Lifecycle.Frames.Run();
        Routines.Step();
        Tweens.Step();
        Lifecycle.RunPendingStarts();
        Lifecycle.AfterFrames.Run();
        drawList?.Draw(Scene.Root);
        Routines.StepEndOfFrame();
        Scene.FinishFrame();
        Preferences.Flush();
    }

    /// <summary>Tells every active component that the game has gone to the background or come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        foreach (var component in Scene.Root.GetAllInChildren<Component>())
        {
            if (component.IsRunning) component.Call(c => c.OnPause(paused));
        }
        Preferences.Flush();
    }

    public static void Quit() => WantsToQuit = true;
}
