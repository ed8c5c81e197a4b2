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

    readonly List<Quad> quads = new(MostQuads);
    readonly List<(Graphic Graphic, Placement Placement)> visible = new(MostGraphics);
    readonly List<long> depths = new(MostGraphics);
    readonly Painter painter;

    public DrawList() => painter = new Painter(quads);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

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
