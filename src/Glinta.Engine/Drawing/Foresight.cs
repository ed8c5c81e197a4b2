namespace Glinta.Engine;

/// <summary>
/// Objects whose pictures are about to be shown for the first time, all at once, such as the effects of a clear of the whole
/// board. <see cref="DrawList.Foreseen"/> holds the quads that they would draw, so that their pictures are ready beforehand.
/// </summary>
public static class Foresight
{
    static readonly List<(SceneObject Shown, SceneObject? At)> Objects = [];

    /// <summary>Bumped by every change, so that the quads are painted again only then.</summary>
    internal static int Version { get; private set; }

    internal static IReadOnlyList<(SceneObject Shown, SceneObject? At)> All => Objects;

    /// <summary>
    /// Foresees <paramref name="shown"/>, hidden or not, as it would be drawn at its largest: in the place of
    /// <paramref name="at"/>, or at the scene's origin at its own scale.
    /// </summary>
    public static void Add(SceneObject shown, SceneObject? at = null)
    {
        Objects.Add((shown, at));
        Version++;
    }

    /// <summary>Foresees <paramref name="next"/> in the place and the size of what <paramref name="image"/> shows now.</summary>
    public static void Add(Image image, Picture? next)
    {
        if (next is null) return;
        var standIn = new SceneObject(image.Object.Name) { Size = image.Object.Size }.With(new Image(next) { Fit = image.Fit });
        Add(standIn, at: image.Object);
    }

    internal static void Reset()
    {
        Objects.Clear();
        Version++;
    }
}
