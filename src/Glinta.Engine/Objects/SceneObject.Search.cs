namespace Glinta.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>The component that the template is known to carry, here or on a descendant.</summary>
    public T Require<T>() where T : class =>
        GetInChildren<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first one here or on a descendant, hidden ones included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (child.IsDestroyed == IsDestroyed && child.GetInChildren<T>() is { } found) return found;
        }
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>All of them here and on the descendants, hidden ones included, in tree order.</summary>
    public List<T> GetAllInChildren<T>() where T : class => GetAllInChildren<T>(includeDestroyed: false);

    /// <summary>The direct child of that name, shown or hidden.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && child.Name == name) return child;
        }
        return null;
    }

    /// <summary>An active descendant by its name, or by a path of names such as "Canvas/WinPopup(Clone)".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
        {
            if (child.IsActive && (child.Follow(path) ?? child.Find(path)) is { } found) return found;
        }
        return null;
    }

    SceneObject? Follow(ReadOnlySpan<char> path)
    {
        if (!path.StartsWith(Name)) return null;
        if (path.Length == Name.Length) return this;
        if (path[Name.Length] != '/') return null;
        foreach (var child in children)
        {
            if (child.IsActive && child.Follow(path[(Name.Length + 1)..]) is { } found) return found;
        }
        return null;
    }

    List<T> GetAllInChildren<T>(bool includeDestroyed) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject from)
        {
            if (from.IsDestroyed && !includeDestroyed) return;
            foreach (var component in from.components)
            {
                if (component is T match) found.Add(match);
            }
            foreach (var child in from.children) Collect(child);
        }
    }
}
