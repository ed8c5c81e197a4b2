namespace Glinta.Engine;

/// <summary>Turns the pointer's events into presses and drags of widgets.</summary>
static class Gestures
{
    /// <summary>How far a press may wander before it is a drag, as a fraction of the screen's height.</summary>
    const float DragThreshold = 0.01f;

    static Touchable? pressed, dragged;
    static Vector2 last;

    public static void Reset() => pressed = dragged = null;

    /// <param name="seenFrame">The latest frame that the player had seen when pressing, whose widgets the press was aimed at.</param>
    /// <returns>Whether a widget took the press.</returns>
    public static bool Press(long seenFrame)
    {
        (pressed, dragged, last) = (Touchable.At(Input.WindowPointer, seenFrame), null, Input.WindowPointer);
        Send(pressed, static widget => widget.OnPress());
        return pressed is not null;
    }

    public static void Hold()
    {
        if (dragged is null && Vector2.Distance(last, Input.WindowPointer) > DragThreshold * Screen.Height) BeginDrag();
        if (dragged is null) return;
        Send(dragged, static widget => widget.OnDrag(Travel / widget.Object.SceneScale));
        last = Input.WindowPointer;
    }

    public static void Release()
    {
        if (dragged is not null) Send(dragged, static widget => widget.OnDragEnd());
        else Send(pressed, static widget => widget.OnRelease());
        Reset();
    }

    public static void TurnWheel(float notches)
    {
        var under = Touchable.At(Input.WindowPointer);
        Log.Guard(under?.Object, () => Nearest(under, widget => widget.OnWheel(notches)));
    }

    static Vector2 Travel => Input.Pointer - Camera.ToScene(last);

    static void BeginDrag()
    {
        dragged = Nearest(pressed, static widget => widget.TakesDrag(Travel));
        if (dragged is not null && dragged != pressed) Send(pressed, static widget => widget.OnCancel());
    }

    static Touchable? Nearest(Touchable? from, Func<Touchable, bool> accepts)
    {
        for (var at = from?.Object; at is not null; at = at.Parent)
        {
            if (at.Get<Touchable>() is { IsRunning: true } widget && accepts(widget)) return widget;
        }
        return null;
    }

    static void Send(Touchable? widget, Action<Touchable> message)
    {
        if (widget is not { IsRunning: true }) return;
        try
        {
            message(widget);
        }
        catch (Exception exception)
        {
            Log.Failure(widget.Object, exception);
        }
    }
}
