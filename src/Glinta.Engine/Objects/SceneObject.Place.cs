namespace Glinta.Engine;

/// <summary>Which sides of an object's rectangle follow something else.</summary>
[Flags]
public enum Stretch
{
    None = 0,
    Width = 1,
    Height = 2,
    Parent = Width | Height,

    /// <summary>On a canvas: the whole window, also beside the portrait column.</summary>
    Window = 4,
}

/// <summary>Points of the parent's rectangle, as fractions of its size from its centre.</summary>
public static class Anchors
{
    public static readonly Vector2 Centre = new(0, 0), Top = new(0, 0.5f), Bottom = new(0, -0.5f);
    public static readonly Vector2 Left = new(-0.5f, 0), Right = new(0.5f, 0);
    public static readonly Vector2 TopLeft = Top + Left, TopRight = Top + Right;
    public static readonly Vector2 BottomLeft = Bottom + Left, BottomRight = Bottom + Right;
}

// One space serves board and canvas alike: y points up, turns are degrees anticlockwise, and an object is placed by its centre.
public sealed partial class SceneObject
{
    /// <summary>The centre, measured from the <see cref="Anchor"/> in the parent's units.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;
    public float Rotation { get; set; }
    public Vector2 Anchor { get; set; }
    public Stretch Stretch { get; set; }

    /// <summary>The rectangle of a widget. On a stretched side the value that was set is added to the parent's.</summary>
    public Vector2 Size
    {
        get
        {
            if (Stretch == Stretch.None || Parent is null) return field;
            if (Stretch == Stretch.Window) return Canvas.WindowSize;
            return field + Parent.Size * new Vector2((int)(Stretch & Stretch.Width), (int)(Stretch & Stretch.Height) / 2);
        }
        set;
    }

    /// <summary>The centre in scene units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToScene(LocalPosition + AnchorPoint) ?? LocalPosition;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) - AnchorPoint;
    }

    /// <summary>Scene units for each local unit.</summary>
    public Vector2 SceneScale => Scale * (Parent?.SceneScale ?? Vector2.One);

    /// <summary>Opacity, which also fades the children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The drawing layer; without one the parent's holds.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>The drawing order within the layer; without one the parent's holds. Equals are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>Cuts this object and its children off at its rectangle, for drawing and for presses.</summary>
    public bool Clips { get; set; }

    /// <summary>Lets this object and its children show beside the portrait column of a wide window.</summary>
    public bool Bleeds { get => field || Stretch == Stretch.Window; set; }

    // Shakes and punches only change how an object is drawn, so the rules never see it out of place.
    internal Vector2 DrawnOffset { get; set; }
    internal Vector2 DrawnSwell { get; set; }
    internal float DrawnTilt { get; set; }

    public Vector2 ToScene(Vector2 localPoint) => Vector2.Transform(localPoint, SceneMatrix);

    public Vector2 ToLocal(Vector2 scenePoint) =>
        Matrix3x2.Invert(SceneMatrix, out var inverse) ? Vector2.Transform(scenePoint, inverse) : Vector2.Zero;

    internal Matrix3x2 LocalMatrix => Compose(LocalPosition + AnchorPoint, Rotation, Scale);

    internal Matrix3x2 DrawnMatrix =>
        Compose(LocalPosition + AnchorPoint + DrawnOffset, Rotation + DrawnTilt, Scale * (Vector2.One + DrawnSwell));

    Matrix3x2 SceneMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.SceneMatrix;

    Vector2 AnchorPoint => Anchor == default || Parent is null ? default : Anchor * Parent.Size;

    float SceneRotation => Rotation + (Parent?.SceneRotation ?? 0);

    internal static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCosPi(degrees / 180);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    void CarryPlaceOverTo(SceneObject parent)
    {
        var parentScale = parent.SceneScale;
        LocalPosition = parent.ToLocal(Position) - Anchor * parent.Size;
        Rotation = SceneRotation - parent.SceneRotation;
        if (parentScale.X != 0 && parentScale.Y != 0) Scale = SceneScale / parentScale;
    }
}
