namespace Glinta.Engine;

/// <summary>
/// Makes its top-level object cover the portrait column, 720 units wide and at least 1280 high, wherever the camera is.
/// Its widgets have scene positions like anything else, so a piece can fly straight to one.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    /// <summary>The whole window in canvas units.</summary>
    public static Vector2 WindowSize => Screen.WindowSize / PixelsPerUnit;

    /// <summary>Scene units for each canvas unit.</summary>
    public static float UnitSize => PixelsPerUnit / Camera.PixelsPerUnit;

    static float PixelsPerUnit => Screen.Width / ReferenceSize.X;

    public static SceneObject Create(string name, SortingLayer layer, params IEnumerable<SceneObject?> children)
    {
        var canvas = new SceneObject(name).Sorted(layer).With(new Canvas());
        Fit(canvas);
        return canvas.Holding(children);
    }

    internal static void FitAll()
    {
        var topLevel = Scene.Root.Children;
        for (var i = 0; i < topLevel.Count; i++)
        {
            if (topLevel[i].Get<Canvas>() is not null) Fit(topLevel[i]);
        }
    }

    static void Fit(SceneObject canvas) =>
        (canvas.LocalPosition, canvas.Scale, canvas.Size) = (Camera.Position, new(UnitSize), Screen.Column.Size / PixelsPerUnit);
}
