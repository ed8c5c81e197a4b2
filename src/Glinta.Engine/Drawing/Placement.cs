namespace Glinta.Engine;

/// <summary>The drawing layers, from back to front.</summary>
public enum SortingLayer { Background, Default, Effects, Hud, OnTopUI, Popups, Loading, Modal }

/// <summary>Where and how an object shows in the window: all that it inherits from its parents.</summary>
readonly record struct Placement(Matrix3x2 ToWindow, float Alpha, Rect Clip, SortingLayer Layer, int Order)
{
    public static Placement OfRoot(Vector2 shift = default) =>
        new(Camera.View * Matrix3x2.CreateTranslation(shift), 1, Screen.Column, SortingLayer.Default, 0);

    /// <summary>Where an object in the scene is drawn now.</summary>
    public static Placement Of(SceneObject shown) =>
        shown.Parent is { } parent ? Of(parent).Below(shown, shown.DrawnMatrix) : OfRoot().Below(shown, shown.DrawnMatrix);

    /// <summary>Sorts from back to front.</summary>
    public long Depth(int treeIndex) => (long)Layer << 56 | (long)(Order + (1 << 23)) << 32 | (uint)treeIndex;

    public Placement Below(SceneObject child, Matrix3x2 local)
    {
        var toWindow = local * ToWindow;
        var clip = child.Bleeds ? new Rect(Vector2.Zero, Screen.WindowSize) : Clip;
        if (child.Clips) clip = clip.Intersect(Rect.Around(default, child.Size).Transformed(toWindow));
        return new(toWindow, Alpha * child.Alpha, clip, child.Layer ?? Layer, child.Order ?? Order);
    }
}
