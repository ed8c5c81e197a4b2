namespace Glinta.Engine;

/// <summary>
/// The window, in pixels from its top left corner. The game lives in a portrait column, which is the whole window unless
/// that is wider than the reference shape.
/// </summary>
public static class Screen
{
    const float ShakeSeconds = 0.25f, ShakePixels = 5;

    static double shakeEnds;

    public static Vector2 WindowSize { get; private set; } = Canvas.ReferenceSize;
    public static Rect Column { get; private set; } = new(Vector2.Zero, Canvas.ReferenceSize);

    public static float Width => Column.Size.X;
    public static float Height => Column.Size.Y;

    /// <summary>Grows with every change of size, so that a component can tell when to adapt again.</summary>
    public static int Revision { get; private set; }

    internal static Vector2 ShakeOffset
    {
        get
        {
            var left = (float)Math.Max(shakeEnds - Time.UnscaledElapsed, 0) / ShakeSeconds;
            return ShakePixels * left * new Vector2(MathF.Sin(left * 31), MathF.Sin(left * 23));
        }
    }

    public static void Resize(Vector2 windowSize)
    {
        WindowSize = Vector2.Max(windowSize, Vector2.One);
        var width = Math.Min(WindowSize.X, WindowSize.Y * Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y);
        Column = Rect.Around(WindowSize / 2, new(width, WindowSize.Y));
        Revision++;
        Canvas.FitAll();
    }

    /// <summary>A short shake of the view: what a desktop has for vibration.</summary>
    public static void Vibrate() => shakeEnds = Time.UnscaledElapsed + ShakeSeconds;

    internal static void Reset(Vector2 windowSize)
    {
        shakeEnds = 0;
        Camera.Reset();
        Resize(windowSize);
    }
}
