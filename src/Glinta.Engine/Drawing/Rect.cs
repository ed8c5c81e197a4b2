/*
 * Corner arithmetic on immutable values; Y may grow up or down, since only Min and Max count.
 * Intersecting rectangles that lie apart puts Min beyond Max, which IsEmpty reports and Contains
 * then rejects for every point.
 */
namespace Glinta.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The bounds of this rectangle after it has been moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Each side contributes its absolute extent along both axes, so a 4 by 2 rectangle after a
        // quarter turn reaches 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), reach);
    }
}
