namespace Glinta;

/// <summary>Shades the window but for some rectangles, and draws a bright edge round what they make together.</summary>
public sealed class Spotlight : Graphic
{
    const float EdgeWidth = 4;

    /// <summary>In scene units. They are asked each frame, so they follow what they light. They do not overlap.</summary>
    public List<Func<Rect>> Holes { get; } = [];

    public Color EdgeColor { get; init; }

    /// <summary>Whether the lit places can be pressed, or only looked at.</summary>
    public bool LetsPressesThrough { get; set; }

    public bool Stops(Vector2 scenePoint) => !LetsPressesThrough || !Holes.Exists(hole => hole().Contains(scenePoint));

    protected override void Draw(Painter painter)
    {
        var window = Rect.Around(default, Object.Size);
        Span<Rect> holes = stackalloc Rect[Holes.Count];
        Span<float> levels = stackalloc float[2 * Holes.Count + 2];
        (levels[^1], levels[^2]) = (window.Min.Y, window.Max.Y);
        for (var i = 0; i < holes.Length; i++)
        {
            var hole = Holes[i]();
            // Rounding makes the holes of neighbouring cells meet exactly.
            holes[i] = new(Vector2.Round(Object.ToLocal(hole.Min)), Vector2.Round(Object.ToLocal(hole.Max)));
            (levels[2 * i], levels[2 * i + 1]) = (holes[i].Min.Y, holes[i].Max.Y);
        }
        levels.Sort();
        holes.Sort(static (one, other) => one.Min.X.CompareTo(other.Min.X));

        for (var i = 1; i < levels.Length; i++)
            ShadeBand(painter, new(new(window.Min.X, levels[i - 1]), new(window.Max.X, levels[i])), holes);
        foreach (var hole in holes) DrawEdges(painter, hole, holes);
    }

    void ShadeBand(Painter painter, Rect band, ReadOnlySpan<Rect> holes)
    {
        foreach (var hole in holes)
        {
            if (hole.Intersect(band).IsEmpty) continue;
            Fill(painter, band with { Max = band.Max with { X = hole.Min.X } }, Color);
            band = band with { Min = band.Min with { X = hole.Max.X } };
        }
        Fill(painter, band, Color);
    }

    void DrawEdges(Painter painter, Rect hole, ReadOnlySpan<Rect> holes)
    {
        foreach (var outwards in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var middle = hole.Centre + outwards * hole.Size / 2;
            var isShared = false;
            foreach (var other in holes) isShared |= other.Contains(middle + outwards * EdgeWidth);
            var size = (Vector2.One - Vector2.Abs(outwards)) * hole.Size + new Vector2(EdgeWidth);
            if (!isShared) Fill(painter, Rect.Around(middle, size), EdgeColor);
        }
    }

    static void Fill(Painter painter, Rect area, Color color)
    {
        if (!area.IsEmpty) painter.Draw(Picture.Solid, area, color);
    }
}

/// <summary>Takes the presses on the shaded part of the spotlight beside it.</summary>
public sealed class SpotlightMask(HelpPopup overlay) : Touchable
{
    protected override bool Covers(Vector2 localPoint) => overlay.shade.Stops(Object.ToScene(localPoint));

    protected override void OnPress() => overlay.MaskDown();

    protected override void OnRelease() => overlay.MaskUp();
}
