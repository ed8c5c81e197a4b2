/*
 * Measures the running distance to each point once, then finds positions by searching those
 * distances. A curved route is first cut into short straight legs, so both kinds are walked alike.
 * At least one point is needed, and an uncurved route keeps the caller's array, which must not
 * change afterwards.
 */
namespace Glinta.Engine;

/// <summary>A line through points that can be walked at an even pace.</summary>
public sealed class Route
{
    const int StepsPerBend = 10;

    readonly Vector2[] points;
    readonly float[] distances;

    public Route(Vector2[] through, bool curved)
    {
        points = curved && through.Length > 2 ? Smooth(through) : through;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The point after a fraction of the length. Beyond either end the last leg goes straight on.</summary>
    public Vector2 At(float fraction)
    {
        if (fraction == 1 || Length == 0) return points[^1];
        var distance = fraction * Length;
        // With distances 0, 3 and 7, fraction 0.5 gives 3.5, an eighth along the second leg.
        // Repeated points at the start are skipped, so a negative fraction still has a direction
        // to follow.
        var i = 1;
        while (i < points.Length - 1 && (distances[i] < distance || distances[i] == 0)) i++;
        var leg = distances[i] - distances[i - 1];
        return leg == 0 ? points[i] : Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / leg);
    }

    static Vector2[] Smooth(Vector2[] through)
    {
        var last = through.Length - 1;
        var smooth = new Vector2[last * StepsPerBend + 1];
        for (var n = 0; n < smooth.Length - 1; n++)
        {
            var (i, t) = (n / StepsPerBend, n % StepsPerBend / (float)StepsPerBend);
            // At either end the missing neighbour is replaced by the end point itself, which
            // halves the slope there.
            var leaving = (through[i + 1] - through[Math.Max(i - 1, 0)]) / 2;
            var arriving = (through[Math.Min(i + 2, last)] - through[i]) / 2;
            smooth[n] = new(
                Curve.Hermite(through[i].X, leaving.X, through[i + 1].X, arriving.X, t),
                Curve.Hermite(through[i].Y, leaving.Y, through[i + 1].Y, arriving.Y, t));
        }
        // Set apart because the loop's formula would read past the last point.
        smooth[^1] = through[last];
        return smooth;
    }
}
