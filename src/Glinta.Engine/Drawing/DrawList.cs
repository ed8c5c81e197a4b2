using System.Runtime.InteropServices;

namespace Glinta.Engine;

/// <summary>A corner in window pixels, and its place in the picture from (0, 0) top left to (1, 1) bottom right.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>Four corners in order around a convex shape, in either direction. A triangle repeats its last corner.</summary>
/// <param name="Density">Window pixels for each unit of the picture's natural size: how finely it should be rasterised.</param>
public readonly record struct Quad(
    Picture Picture, Vertex A, Vertex B, Vertex C, Vertex D, Color Color, float Density, bool Additive);

/// <summary>The result of a frame: quads from back to front, already cut to their clips and masks.</summary>
public sealed class DrawList
{
    /// <summary>Room for the busiest frames, a clear of a whole board, so that the lists do not grow in the middle of one.</summary>
    const int MostQuads = 2048, MostGraphics = 1024;

    readonly List<Quad> quads = new(MostQuads), foreseen = [];
    readonly List<(Graphic Graphic, Placement Placement)> visible = new(MostGraphics);
    readonly List<long> depths = new(MostGraphics);
    readonly Painter painter, foreseer;
    int foreseenVersion = -1;

    public DrawList() => (painter, foreseer) = (new Painter(quads), new Painter(foreseen) { Foresees = true });

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The quads that the objects in <see cref="Foresight"/> would draw, unclipped and in no order.</summary>
    public ReadOnlySpan<Quad> Foreseen => CollectionsMarshal.AsSpan(foreseen);

    internal void Draw(SceneObject root)
    {
        quads.Clear();
        visible.Clear();
        depths.Clear();
        painter.Masks.Clear();
        Collect(root, Placement.OfRoot(Screen.ShakeOffset));
        depths.Sort();
        foreach (var depth in depths)
        {
            var (graphic, placement) = visible[(int)depth];
            painter.Paint(graphic, placement);
        }
        if (foreseenVersion != Foresight.Version) Foresee();
    }

    void Foresee()
    {
        foreseenVersion = Foresight.Version;
        foreseen.Clear();
        foreach (var (shown, at) in Foresight.All)
        {
            if (shown.IsDestroyed || at is { IsDestroyed: true }) continue;
            var placement = at is null
                ? Placement.OfRoot().Below(shown, SceneObject.Compose(default, 0, shown.Scale))
                : Placement.Of(at);
            Foresee(shown, placement with { Alpha = 1 });
        }
    }

    /// <summary>Shown or hidden alike, as each part may be shown in its turn.</summary>
    void Foresee(SceneObject shown, in Placement placement)
    {
        foreach (var component in shown.Components)
        {
            if (component is Graphic graphic) foreseer.Paint(graphic, placement);
        }
        foreach (var child in shown.Children)
        {
            if (child.Scale.X * child.Scale.Y != 0) Foresee(child, placement.Below(child, child.DrawnMatrix) with { Alpha = 1 });
        }
    }

    void Collect(SceneObject parent, in Placement placement)
    {
        for (var i = 0; i < parent.Components.Count; i++)
        {
            var component = parent.Components[i];
            if (!component.IsRunning) continue;
            if (component is SpriteMask) painter.Masks.Add(Rect.Around(default, parent.Size).Transformed(placement.ToWindow));
            if (component is not Graphic graphic) continue;
            depths.Add(placement.Depth(visible.Count));
            visible.Add((graphic, placement));
        }
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActive && child.Alpha > 0 && child.Scale.X * child.Scale.Y != 0)
                Collect(child, placement.Below(child, child.DrawnMatrix));
        }
    }
}
