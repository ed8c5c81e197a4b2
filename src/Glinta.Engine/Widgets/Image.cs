/*
 * Draws a picture into its object's rectangle, whole or filled in part. Draw and Foresee both go
 * through one private method, which works out the scale and the filled area and then picks a way
 * to paint: a fan of triangles for a clockwise fill, up to nine cells for a sliced picture, or a
 * single cut rectangle. Positions are relative to the object's centre with y upwards, while
 * picture parts run from 0 to 1 downwards from the top.
 */
namespace Glinta.Engine;

/// <summary>How a picture meets its rectangle. A nine-slice always stretches.</summary>
public enum Fit { Inside, Cover, Stretch }

/// <summary>Which part of an image <see cref="Image.FillAmount"/> shows.</summary>
public enum Fill { FromLeft, FromBottom, Clockwise }

/// <summary>A picture in its object's rectangle.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;
    public Fit Fit { get; set; }
    public Fill Fill { get; set; }

    /// <summary>From 0 to 1. A nine-slice keeps its rounded end; any other picture is cut.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(Painter painter) => Draw(painter, FillAmount);

    /// <summary>A bar that fills up is foreseen full.</summary>
    protected internal override void Foresee(Painter painter) => Draw(painter, 1);

    void Draw(Painter painter, float fillAmount)
    {
        if (Picture is not { } shown || fillAmount <= 0) return;
        var isSliced = shown.Slice != default;
        var ratio = Object.Size / shown.Size;
        // A picture of 200 by 100 in a 100 by 100 object has ratios 0.5 and 1: Inside draws it 100
        // by 50, Cover 200 by 100, past the object's sides.
        var scale = Fit == Fit.Inside ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        var stretches = isSliced || Fit == Fit.Stretch || shown is SolidPicture;
        var area = Rect.Around(default, stretches ? Object.Size : shown.Size * scale);
        var filled = Fill == Fill.FromLeft ? new Vector2(fillAmount, 1) : new Vector2(1, fillAmount);
        // Min is the left bottom corner, so both fills grow from there. A quarter filled from the
        // bottom shows the picture's part from 0.75 to 1.
        var filledArea = area with { Max = area.Min + area.Size * filled };

        if (Fill == Fill.Clockwise && fillAmount < 1) DrawSector(painter, shown, area.Size, scale);
        else if (isSliced) DrawSliced(painter, shown, filledArea);
        else painter.Draw(shown, filledArea, new(new(0, 1 - filled.Y), new(filled.X, 1)), Color, scale);
    }

    void DrawSliced(Painter painter, Picture shown, Rect area)
    {
        var (left, top, right, bottom) = shown.Slice;
        // A picture that is sliced one way only, like a pill, is scaled to fit the other way so that its ends stay round.
        var scale = top + bottom == 0 ? area.Size.Y / shown.Size.Y : left + right == 0 ? area.Size.X / shown.Size.X : 1;
        // How often the borders fit into the area. A direction without borders divides by zero and
        // gives infinity, which the minimum below ignores.
        var room = area.Size / new Vector2(left + right, top + bottom);
        // Keeps opposite borders from overlapping: two of 20 in a width of 30 shrink by 0.75 to 15
        // each and just meet.
        var border = top + bottom == 0 || left + right == 0
            ? Vector2.Min(new(scale), room)
            : new(Math.Min(1, Math.Min(room.X, room.Y)));

        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + left * border.X, area.Max.X - right * border.X, area.Max.X];
        // Listed from the top down to match v, so row 0 is the top row in both.
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * border.Y, area.Min.Y + bottom * border.Y, area.Min.Y];
        ReadOnlySpan<float> u = [0, left / shown.Size.X, 1 - right / shown.Size.X, 1];
        ReadOnlySpan<float> v = [0, top / shown.Size.Y, 1 - bottom / shown.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
                var part = new Rect(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                // Cells are empty where the slice has no border or where two borders meet.
                if (!cell.IsEmpty) painter.Draw(shown, cell, part, Color, scale);
            }
        }
    }

    void DrawSector(Painter painter, Picture shown, Vector2 size, float scale)
    {
        // Steps of an eighth put a vertex on each corner of the rectangle that the fill passes.
        // For 0.3 the triangles end at 0.125, 0.25 and 0.3.
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            painter.Draw(shown, [Corner(default), Rim(eighth / 8f), Rim(Math.Min((eighth + 1) / 8f, FillAmount))], Color, scale);
        }

        Vertex Rim(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            // Pushes the point on the circle out to the edge of a unit square: turn 0 is the top
            // middle, and 0.125 gives (0.5, 0.5), the top right corner.
            return Corner(new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
        }

        Vertex Corner(Vector2 fromCentre) => new(fromCentre * size, new(0.5f + fromCentre.X, 0.5f - fromCentre.Y));
    }
}
