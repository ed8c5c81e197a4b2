namespace Glinta.Engine;

/// <summary>The tree of live objects, and the change from one named scene to the next.</summary>
public static class Scene
{
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    static readonly Queue<SceneObject> Destroyed = [];
    static string? next;

    /// <summary>The nameless parent of all top-level objects.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.NewRoot();

    public static string Name { get; private set; } = "";

    /// <summary>A scene creates all its objects, then starts them in the order in which it lists them.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => next = Exists(name) ? name : throw new ArgumentException($"No scene \"{name}\".");

    /// <summary>Brings a newly built tree alive at the top level.</summary>
    public static SceneObject Add(SceneObject tree)
    {
        tree.SetParent(Root);
        return tree;
    }

    /// <summary>An active object by name or path. This walks the tree: keep it out of per-frame code.</summary>
    public static SceneObject? Find(string path) => Root.Find(path);

    internal static void Reset()
    {
        Builders.Clear();
        Destroyed.Clear();
        // Whatever still points into the last game must read as absent.
        Root.MarkDestroyed();
        Root = SceneObject.NewRoot();
        (Name, next) = ("", null);
    }

    internal static void Bury(SceneObject destroyed) => Destroyed.Enqueue(destroyed);

    internal static void FinishFrame()
    {
        TearDownDestroyed();
        if (next is { } name) Replace(name);
    }

    static void TearDownDestroyed()
    {
        while (Destroyed.TryDequeue(out var destroyed)) destroyed.TearDown();
    }

    static void Replace(string name)
    {
        next = null;
        foreach (var leaving in Root.Children.Where(child => !child.KeepAcrossScenes).ToArray()) leaving.Destroy();
        Routines.DropStopped();
        TearDownDestroyed();
        Tweens.DropOrphans();
        EffectPool.Reset();
        Foresight.Reset();
        Camera.Reset();
        Name = name;
        Log.Guard(null, () => Root.Adopt([.. Builders[name]()]));
    }
}
