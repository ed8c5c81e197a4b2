/*
 * Finds where a label's letters break and the scale at which they fit. Letters must be filled
 * before Fit, which has BreakLines rebuild Lines and Extent for each scale it tries. Those stay in
 * lettering units, and only Scale turns them into the object's units.
 */
namespace Glinta.Engine;

/// <summary>Breaks letters into lines at spaces, and shrinks them until they fit a rectangle.</summary>
sealed class TextLayout
{
    /// <summary>In lettering units: the distance between lines, and the height that a single line needs.</summary>
    public const float LinePitch = 126, LineHeight = 100;

    const float ShrinkStep = 0.95f;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>Local units for each lettering unit.</summary>
    public float Scale { get; private set; }

    /// <summary>In lettering units.</summary>
    public Vector2 Extent { get; private set; }

    public void Fit(Vector2 room, float textSize, bool wraps)
    {
        for (Scale = textSize / 100; ; Scale *= ShrinkStep)
        {
            BreakLines(wraps ? room.X / Scale : float.MaxValue);
            var fitting = Math.Min(room.X / Extent.X, room.Y / Extent.Y);
            // A room of zero size ends here too, as no scale would ever fit it.
            if (fitting >= Scale * 0.999f || !(fitting > 0)) return;
            // Wrapped text that is over 5% too big is broken anew at a smaller scale, where more
            // letters go on a line. Otherwise the exact ratio is taken and the breaks stay.
            if (wraps && fitting < Scale * ShrinkStep) continue;
            Scale = fitting;
            return;
        }
    }

    void BreakLines(float widest)
    {
        Lines.Clear();
        // Starts at -26, so one line of size 1 makes 100 and two make 226.
        Extent = new(0, LineHeight - LinePitch);
        // Runs up to Count itself, so that empty text or a final line break still gets a line.
        for (var start = 0; start <= Letters.Count;)
        {
            // The first word is taken even when it is too wide; Fit then has to shrink it.
            var end = WordEnd(start);
            while (end < Letters.Count && Letters[end].IsSpace && Measure(start, WordEnd(end + 1)).Width <= widest)
                end = WordEnd(end + 1);
            var line = Measure(start, end);
            Lines.Add(line);
            Extent = new(Math.Max(Extent.X, line.Width), Extent.Y + line.Size * LinePitch);
            start = end + 1;
        }
    }

    int WordEnd(int from)
    {
        while (from < Letters.Count && !Letters[from].IsSpace && !Letters[from].IsLineBreak) from++;
        return from;
    }

    Line Measure(int start, int end)
    {
        // An empty line counts as size 1 to keep its height.
        var (width, size) = (0f, start == end ? 1f : 0f);
        for (var i = start; i < end; i++) (width, size) = (width + Letters[i].Advance, Math.Max(size, Letters[i].Size));
        return new(start, end, width, size);
    }

    public readonly record struct Line(int Start, int End, float Width, float Size);
}
