namespace Glinta.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>Lines up the shown children, left to right or top to bottom, and sizes its object around them.</summary>
public sealed class Stack(Axis axis, float gap, Borders padding = default) : Component
{
    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) =>
        new SceneObject("Row").With(new Stack(Axis.Horizontal, gap)).Holding(children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) =>
        new SceneObject("Column").With(new Stack(Axis.Vertical, gap)).Holding(children);

    /// <summary>Rows of so many children each.</summary>
    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject?> children) =>
        Column(gap, children.OfType<SceneObject>().Chunk(columns).Select(row => Row(gap, row))).Named("Grid");

    /// <summary>Happens by itself when children come and go; call it after changing a child's size.</summary>
    public void Arrange()
    {
        var forward = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var along = Vector2.Abs(forward);
        // An anchored child, such as a close button on a corner, keeps its own place.
        var lined = Object.Children
            .Where(child => child is { ActiveSelf: true, IsDestroyed: false, Stretch: Stretch.None } && child.Anchor == default)
            .ToList();
        var length = lined.Sum(child => Vector2.Dot(child.Size, along)) + gap * Math.Max(lined.Count - 1, 0);
        var widest = lined.Aggregate(Vector2.Zero, (most, child) => Vector2.Max(most, child.Size));

        var edge = new Vector2(padding.Left - padding.Right, padding.Bottom - padding.Top) / 2 - forward * length / 2;
        foreach (var child in lined)
        {
            child.LocalPosition = edge + forward * child.Size / 2;
            edge += forward * (child.Size + new Vector2(gap));
        }

        var margins = new Vector2(padding.Left + padding.Right, padding.Top + padding.Bottom);
        var size = along * length + (Vector2.One - along) * widest + margins;
        if (size == Object.Size) return;
        Object.Size = size;
        Object.Parent?.Get<Stack>()?.Arrange();
    }

    protected internal override void OnChildrenChanged() => Arrange();
}
