using Raylib_cs;

namespace Glinta.Desktop;

/// <summary>Reports the mouse, the Esc key and typing to the engine.</summary>
sealed class WindowInput
{
    // Kinds of Raylib's automation events.
    const uint MouseButtonDown = 6, TouchUp = 14;

    Vector2 pointer = new(-1);
    bool isDown;

    /// <summary>Passes on what the latest poll of the window brought.</summary>
    public void Report()
    {
        ReportPointer();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) ReportButton(endsDown: false);
        else if (Raylib.IsMouseButtonPressed(MouseButton.Left)) ReportButton(endsDown: true);
        ArmButton();
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) Input.TurnWheel(notches);
        while (Raylib.GetKeyPressed() is var key and not 0)
        {
            if (key == (int)KeyboardKey.Escape) Input.PressBack();
            if (key == (int)KeyboardKey.Backspace) Input.Type(Input.Backspace);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Input.Type(Input.Backspace);
        while (Raylib.GetCharPressed() is var letter and not 0)
        {
            if (letter <= char.MaxValue) Input.Type((char)letter);
        }
    }

    void ReportPointer()
    {
        var now = Raylib.GetMousePosition() * GameWindow.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (now != pointer && float.IsFinite(now.X + now.Y)) Input.MoveTo(pointer = now);
    }

    void ReportButton(bool endsDown)
    {
        // Ending as it began means that the button went both ways within the frame.
        if (endsDown == isDown) Toggle();
        Toggle();
    }

    void Toggle()
    {
        isDown = !isDown;
        if (isDown) Input.Press();
        else Input.Release();
    }

    /// <summary>
    /// Raylib keeps only a button's last state, so a click within one frame would leave no trace. But it keeps that state
    /// twice, as mouse and as touch. With one set down and the other up, any real event changes one of them.
    /// </summary>
    static void ArmButton()
    {
        Raylib.PlayAutomationEvent(new() { Type = MouseButtonDown });
        Raylib.PlayAutomationEvent(new() { Type = TouchUp });
    }
}
