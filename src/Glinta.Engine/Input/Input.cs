namespace Glinta.Engine;

/// <summary>
/// The pointer and the back key. The host reports events in window pixels; a frame takes them up to and including one
/// press or release, so that even the shortest click is seen as both.
/// </summary>
public static class Input
{
    enum Kind { Move, Press, Release, Wheel, Back, Letter }

    public const char Backspace = '\b';

    /// <summary>Each event with the latest frame that the player had seen when making it.</summary>
    static readonly Queue<(Kind Kind, Vector2 Value, long Seen)> Events = [];
    static bool backPressed;

    /// <summary>The pointer in window pixels.</summary>
    public static Vector2 WindowPointer { get; private set; }

    /// <summary>The pointer in scene units.</summary>
    public static Vector2 Pointer => Camera.ToScene(WindowPointer);

    public static bool IsDown { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>The latest press landed on a widget, and so is not meant for the scene behind it.</summary>
    public static bool PressIsOnWidget { get; private set; }

    /// <summary>The back key went down in this frame, and nothing has used it up.</summary>
    public static bool BackPressed => backPressed;

    /// <summary>The characters that were typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static void MoveTo(Vector2 windowPoint) => Report(Kind.Move, windowPoint);

    public static void Press() => Report(Kind.Press, default);

    public static void Release() => Report(Kind.Release, default);

    /// <param name="notches">Positive away from the player.</param>
    public static void TurnWheel(float notches) => Report(Kind.Wheel, new(notches));

    public static void PressBack() => Report(Kind.Back, default);

    public static void Type(char letter) => Report(Kind.Letter, new(letter));

    static void Report(Kind kind, Vector2 value) => Events.Enqueue((kind, value, Time.Frame - Runtime.Host.UnseenFrames));

    /// <summary>Whether the back key went down in this frame. No later component will see it.</summary>
    public static bool TakeBack() => Interlocked.Exchange(ref backPressed, false);

    internal static void Reset()
    {
        Events.Clear();
        WindowPointer = default;
        IsDown = WentDown = WentUp = PressIsOnWidget = backPressed = false;
        Gestures.Reset();
    }

    internal static void Step()
    {
        WentDown = WentUp = backPressed = false;
        Typed = "";
        var moved = false;
        // A release waits for the next frame after a move, so that a quick swipe is seen while the pointer is still down.
        while (!WentDown && !WentUp && !backPressed && Events.TryPeek(out var next) && !(next.Kind == Kind.Release && moved))
        {
            Handle(Events.Dequeue());
            moved |= next.Kind == Kind.Move;
        }
        if (IsDown && !WentDown) Gestures.Hold();
    }

    static void Handle((Kind Kind, Vector2 Value, long Seen) next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                WindowPointer = next.Value;
                break;
            case Kind.Press when !IsDown:
                IsDown = WentDown = true;
                PressIsOnWidget = Gestures.Press(next.Seen);
                break;
            case Kind.Release when IsDown:
                (IsDown, WentUp) = (false, true);
                Gestures.Release();
                break;
            case Kind.Wheel:
                Gestures.TurnWheel(next.Value.X);
                break;
            case Kind.Back:
                backPressed = true;
                break;
            case Kind.Letter:
                Typed += (char)next.Value.X;
                break;
        }
    }
}
