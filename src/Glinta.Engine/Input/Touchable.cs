namespace Glinta.Engine;

/// <summary>A widget that takes the presses on its object's rectangle. Only the topmost one gets a press.</summary>
public abstract class Touchable : Component
{
    /// <summary>The topmost widget at a point of the window.</summary>
    /// <param name="seenFrame">
    /// The latest frame that the player had seen: a widget that came after it, such as a popup that opened by itself, was not
    /// yet there to be aimed at, and what lay under it is found instead.
    /// </param>
    public static Touchable? At(Vector2 windowPoint, long seenFrame = long.MaxValue)
    {
        (Touchable? Widget, long Depth) top = (null, long.MinValue);
        Search(Scene.Root, Placement.OfRoot(), windowPoint, seenFrame, ref top);
        return top.Widget;
    }

    /// <summary>The pointer in this object's own units.</summary>
    protected Vector2 LocalPointer => Object.ToLocal(Input.Pointer);

    protected bool IsUnderPointer => Covers(LocalPointer);

    /// <summary>Whether a point in this object's units is on the widget.</summary>
    protected virtual bool Covers(Vector2 localPoint) => Rect.Around(default, Object.Size).Contains(localPoint);

    protected internal virtual void OnPress() { }

    protected internal virtual void OnRelease() { }

    /// <summary>The press has become a parent's drag; no release follows.</summary>
    protected internal virtual void OnCancel() { }

    /// <summary>
    /// Whether a drag that began here or on a child, and has travelled so far in scene units, is this widget's.
    /// </summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    /// <summary>Each frame of a drag that it took, with the pointer's movement in this object's units.</summary>
    protected internal virtual void OnDrag(Vector2 movement) { }

    protected internal virtual void OnDragEnd() { }

    /// <returns>Whether the turn was used; if not, the parents are asked.</returns>
    protected internal virtual bool OnWheel(float notches) => false;

    static void Search(
        SceneObject parent, in Placement placement, Vector2 point, long seenFrame, ref (Touchable? Widget, long Depth) top)
    {
        if (parent.Get<Touchable>() is { IsRunning: true } widget && widget.RunningSince <= seenFrame
            && placement.Depth(0) >= top.Depth && placement.Clip.Contains(point)
            && Matrix3x2.Invert(placement.ToWindow, out var toLocal)
            && widget.Covers(Vector2.Transform(point, toLocal)))
        {
            top = (widget, placement.Depth(0));
        }
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActive) Search(child, placement.Below(child, child.LocalMatrix), point, seenFrame, ref top);
        }
    }
}

/// <summary>Keeps presses from all that is behind its rectangle.</summary>
public sealed class Blocker : Touchable;
