/*
 * Turns what graphics draw into coloured quads in window pixels, appended to a list that the
 * creator of the painter supplies and clears. Paint sets the current graphic, placement and scale,
 * then calls the graphic back; its Draw calls rely on that state, so they only make sense during
 * Paint. Each shape is moved to the window, cut to the clip or to the masks, and split into quads.
 * A foreseeing painter skips the cutting and keeps invisible shapes.
 */
namespace Glinta.Engine;

/// <summary>What a graphic draws with, in its object's own units.</summary>
public sealed class Painter
{
    /// <summary>
    /// Each of the four cuts adds at most one corner to a convex shape, so a rectangle ends with at
    /// most eight, and shapes of up to eight corners fit.
    /// </summary>
    const int MostCorners = 12;

    readonly List<Quad> quads;
    Placement placement;
    Graphic graphic = null!;
    float pixelsPerUnit;

    internal Painter(List<Quad> quads) => this.quads = quads;

    /// <summary>
    /// Window rectangles that must all be gathered before the first masked graphic is painted, as
    /// each is cut to those present at that moment.
    /// </summary>
    internal List<Rect> Masks { get; } = [];

    /// <summary>Paints what a graphic may show at its largest, whether it shows now or not, and cuts nothing.</summary>
    internal bool Foresees { get; init; }

    /// <summary>Draws a whole picture into a rectangle.</summary>
    public void Draw(Picture picture, Rect area, Color color) =>
        Draw(picture, area, Rect.Unit, color, ScaleOf(picture, area.Size));

    /// <summary>Draws the <paramref name="part"/> of a picture, in fractions from its top left.</summary>
    /// <param name="scale">Local units for each unit of the picture.</param>
    public void Draw(Picture picture, Rect area, Rect part, Color color, float scale) =>
        Draw(picture, area, part, Matrix3x2.Identity, color, scale, graphic.Additive);

    /// <summary>Draws a whole picture turned about its centre.</summary>
    public void Draw(Picture picture, Vector2 centre, Vector2 size, float degrees, Color color, bool additive) =>
        Draw(picture, Rect.Around(default, size), Rect.Unit, SceneObject.Compose(centre, degrees, Vector2.One),
            color, ScaleOf(picture, size), additive);

    /// <summary>Draws a convex shape whose corners are in local units.</summary>
    public void Draw(Picture picture, ReadOnlySpan<Vertex> corners, Color color, float scale) =>
        Add(picture, corners, placement.ToWindow, color, scale, graphic.Additive);

    internal void Paint(Graphic next, in Placement where)
    {
        (graphic, placement) = (next, where);
        var matrix = where.ToWindow;
        // The longer of the two transformed axes, so that a picture stretched unevenly is
        // rasterised finely enough for its larger direction.
        pixelsPerUnit = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        try
        {
            if (Foresees) graphic.Foresee(this);
            else graphic.Draw(this);
        }
        catch (Exception exception)
        {
            // A graphic that throws loses only the rest of its own drawing: quads it already added
            // stay, and the next graphic is painted as usual.
            Log.Failure(graphic.Object, exception);
        }
    }

    /// <summary>
    /// The larger ratio wins: a picture of 100 by 50 in an area of 2 by 2 gives 0.04, not 0.02.
    /// </summary>
    static float ScaleOf(Picture picture, Vector2 size) => Math.Max(size.X / picture.Size.X, size.Y / picture.Size.Y);

    /// <summary>
    /// Local y points up but picture y points down, so the area's top left corner, at Max.Y, takes
    /// part.Min. The corners run top left, bottom left, bottom right, top right, the unbroken round
    /// that a quad needs.
    /// </summary>
    void Draw(Picture picture, Rect area, Rect part, Matrix3x2 local, Color color, float scale, bool additive) => Add(picture,
        [
            new(new(area.Min.X, area.Max.Y), part.Min),
            new(area.Min, new(part.Min.X, part.Max.Y)),
            new(new(area.Max.X, area.Min.Y), part.Max),
            new(area.Max, new(part.Max.X, part.Min.Y)),
        ],
        local * placement.ToWindow, color, scale, additive);

    void Add(Picture picture, ReadOnlySpan<Vertex> local, Matrix3x2 toWindow, Color color, float scale, bool additive)
    {
        var style = new Quad(
            picture, default, default, default, default, color.Faded(placement.Alpha), scale * pixelsPerUnit, additive);
        if (style.Color.A <= 0 && !Foresees) return;

        Span<Vertex> corners = stackalloc Vertex[local.Length];
        var bounds = new Rect(new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < local.Length; i++)
        {
            var position = Vector2.Transform(local[i].Position, toWindow);
            corners[i] = new(position, local[i].Uv);
            bounds = new(Vector2.Min(bounds.Min, position), Vector2.Max(bounds.Max, position));
        }

        // A masked graphic is added once for each mask that it meets, and so not at all when there
        // are no masks.
        if (Foresees) AddFan(corners, style);
        else if (!graphic.Masked) AddWithin(placement.Clip, corners, bounds, style);
        else foreach (var mask in Masks) AddWithin(mask.Intersect(placement.Clip), corners, bounds, style);
    }

    void AddWithin(Rect clip, scoped ReadOnlySpan<Vertex> corners, Rect bounds, in Quad style)
    {
        // The bounding box settles the two common cases, wholly outside and wholly inside, without
        // cutting.
        if (clip.Intersect(bounds).IsEmpty) return;
        if (clip.Contains(bounds))
        {
            AddFan(corners, style);
            return;
        }
        // Two buffers take turns, because a cut reads the corners that the previous one wrote
        // while it writes its own.
        Span<Vertex> one = stackalloc Vertex[MostCorners], other = stackalloc Vertex[MostCorners];
        corners = Cut(corners, one, Vector2.UnitX, clip.Min);
        corners = Cut(corners, other, Vector2.UnitY, clip.Min);
        corners = Cut(corners, one, -Vector2.UnitX, clip.Max);
        AddFan(Cut(corners, other, -Vector2.UnitY, clip.Max), style);
    }

    void AddFan(ReadOnlySpan<Vertex> corners, in Quad style)
    {
        // All quads share corner 0 and take two more edges each. Five corners give 0-1-2-3 and
        // 0-3-4-4, the last a triangle; fewer than three give nothing.
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var last = Math.Min(i + 2, corners.Length - 1);
            quads.Add(style with { A = corners[0], B = corners[i], C = corners[i + 1], D = corners[last] });
        }
    }

    /// <summary>The part of a convex shape on the inner side of a line through <paramref name="edge"/>.</summary>
    static Span<Vertex> Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 inwards, Vector2 edge)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            // Signed distances from the line, positive on the inner side.
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position - edge, inwards), Vector2.Dot(to.Position - edge, inwards));
            if (fromDepth >= 0) kept[count++] = from;
            // Only an edge that truly crosses the line adds a corner. One that merely touches it
            // is skipped, which avoids a duplicate corner and a division by zero below.
            if (fromDepth * toDepth >= 0) continue;
            // Depths of 3 and -1 cross at t = 0.75. Position and Uv share t, so the picture stays
            // in place where it is cut.
            var t = fromDepth / (fromDepth - toDepth);
            kept[count++] = new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
        }
        return kept[..count];
    }
}
