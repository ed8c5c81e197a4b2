namespace Glinta.Engine;

/// <summary>Templates, found by resource path. A template is a function that builds a fresh tree.</summary>
public static class Resources
{
    static readonly Dictionary<string, Func<SceneObject>> Templates = [];
    static readonly Dictionary<string, Picture?> Pictures = [];

    public static IEnumerable<string> Paths => Templates.Keys;

    public static void Register(string path, Func<SceneObject> build) => Templates[path] = build;

    public static bool Exists(string path) => Templates.ContainsKey(path);

    /// <summary>A copy of the template, named after it with "(Clone)", that is not yet in the scene.</summary>
    public static SceneObject Build(string path) =>
        Copy(Templates.GetValueOrDefault(path) ?? throw new ArgumentException($"No template \"{path}\"."));

    public static SceneObject Copy(Func<SceneObject> template)
    {
        var copy = template();
        return copy.Named(copy.Name + "(Clone)");
    }

    /// <summary>A live copy of the template, at the top level unless a parent is given.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        var copy = Build(path);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>The picture on the template's first sprite; null when there is no such template.</summary>
    public static Picture? PictureOf(string path)
    {
        if (Pictures.TryGetValue(path, out var known)) return known;
        return Pictures[path] = Templates.GetValueOrDefault(path)?.Invoke().GetInChildren<Sprite>()?.Picture;
    }

    internal static void Reset()
    {
        Templates.Clear();
        Pictures.Clear();
        EffectPool.Reset();
        Foresight.Reset();
    }
}
