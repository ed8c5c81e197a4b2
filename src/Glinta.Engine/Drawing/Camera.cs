namespace Glinta.Engine;

/// <summary>The view on the scene. Each scene begins with it at the origin, and canvases travel with it.</summary>
public static class Camera
{
    public const float DefaultSize = 8;

    public static Vector2 Position
    {
        get;
        set
        {
            field = value;
            Canvas.FitAll();
        }
    }

    /// <summary>Half the height of the view, in scene units.</summary>
    public static float Size
    {
        get;
        set
        {
            field = value;
            Canvas.FitAll();
        }
    } = DefaultSize;

    public static float PixelsPerUnit => Screen.Height / (2 * Size);

    internal static Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Position)
        * SceneObject.Compose(Screen.WindowSize / 2, 0, new(PixelsPerUnit, -PixelsPerUnit));

    public static Vector2 ToWindow(Vector2 scenePoint) => Vector2.Transform(scenePoint, View);

    public static Vector2 ToScene(Vector2 windowPoint) =>
        Position + (windowPoint - Screen.WindowSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal static void Reset() => (Position, Size) = (Vector2.Zero, DefaultSize);
}
