namespace Glinta.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is inert, so a template can build and wire a
/// whole tree; the tree comes alive when it is given a parent in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, switched on, and below active parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a top-level object: keeps it alive when another scene is loaded.</summary>
    public bool KeepAcrossScenes { get; set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            Parent!.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsActive) component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf) return;
        ActiveSelf = active;
        Parent?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the scene itself for null.</summary>
    /// <param name="keepPlace">Keeps the position, turn and scale in the scene instead of the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = false)
    {
        if (IsDestroyed) return;
        parent ??= Scene.Root;
        if (keepPlace) CarryPlaceOverTo(parent);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        RefreshActivity();
        if (parent.IsDestroyed) Destroy();
    }

    /// <summary>From now on the object and its children are absent; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Scene.Bury(this);
        Parent?.ChildrenChanged();
        RefreshActivity();
    }

    public void Destroy(float afterSeconds) => this.Delay(afterSeconds).OnSettled(Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public override string ToString() => Path;

    internal static SceneObject NewRoot() => new("") { IsActive = true };

    internal void TearDown()
    {
        foreach (var component in GetAllInChildren<Component>(includeDestroyed: true)) component.TearDown();
        Parent?.children.Remove(this);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    void ChildrenChanged()
    {
        foreach (var component in components) component.OnChildrenChanged();
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && Parent is { IsActive: true };

    // The whole tree is switched before any callback runs, so each callback can find and use the others.
    void RefreshActivity()
    {
        if (ShouldBeActive == IsActive) return;
        List<Component> affected = [];
        Switch(affected);
        foreach (var component in affected) component.Refresh();
    }

    void Switch(List<Component> affected)
    {
        if (ShouldBeActive == IsActive) return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children) child.Switch(affected);
    }

    /// <summary>Adds several children that come alive together.</summary>
    internal void Adopt(IEnumerable<SceneObject> newcomers)
    {
        List<Component> affected = [];
        foreach (var child in newcomers)
        {
            child.Parent = this;
            children.Add(child);
            child.Switch(affected);
        }
        foreach (var component in affected) component.Refresh();
    }
}
