namespace Glinta.Engine;

// Chained calls for templates, so that the code of a tree shows its shape.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents) Add(component);
        return this;
    }

    /// <summary>Adds children, skipping nulls so that a child can depend on a condition.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject?> newChildren)
    {
        foreach (var child in newChildren) child?.SetParent(this);
        return this;
    }

    public SceneObject Named(string newName) => Then(Name = newName);

    public SceneObject At(float x, float y) => At(new Vector2(x, y));

    public SceneObject At(Vector2 localPosition) => Then(LocalPosition = localPosition);

    /// <summary>Places the centre at an offset from one of the <see cref="Anchors"/>.</summary>
    public SceneObject At(Vector2 anchor, float x, float y) => Then(Anchor = anchor).At(x, y);

    public SceneObject Sized(float width, float height) => Then(Size = new(width, height));

    public SceneObject Stretched(Stretch stretch = Stretch.Parent) => Then(Stretch = stretch);

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y) => Then(Scale = new(x, y));

    public SceneObject Turned(float degrees) => Then(Rotation = degrees);

    public SceneObject Faded(float alpha) => Then(Alpha = alpha);

    public SceneObject Tinted(Color color) => Then(Require<Graphic>().Color = color);

    public SceneObject Sorted(SortingLayer layer, int order = 0) => Then((Layer, Order) = (layer, order));

    public SceneObject Clipping() => Then(Clips = true);

    public SceneObject Bleeding() => Then(Bleeds = true);

    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Wires this object into a field.</summary>
    public SceneObject As(out SceneObject slot) => slot = this;

    /// <summary>Wires a component of this object, or of a descendant, into a field.</summary>
    public SceneObject As<T>(out T slot) where T : Component => Then(slot = Require<T>());

    SceneObject Then<T>(T _) => this;
}
