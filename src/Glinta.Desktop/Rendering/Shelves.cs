namespace Glinta.Desktop;

/// <summary>Packs rectangles into rows of similar height.</summary>
sealed class Shelves(int width, int height)
{
    const int HeightStep = 8;

    readonly List<(int Top, int Height, int Filled)> rows = [];
    int bottom;

    /// <returns>The top left corner of a free place, or null when there is none.</returns>
    public (int X, int Y)? Take(int wide, int high)
    {
        var index = rows.FindIndex(row =>
            row.Filled + wide <= width && row.Height >= high && row.Height <= high * 1.3f + HeightStep);
        if (index < 0)
        {
            if (wide > width || bottom + high > height) return null;
            index = rows.Count;
            rows.Add((bottom, Math.Min((high + HeightStep - 1) / HeightStep * HeightStep, height - bottom), 0));
            bottom += rows[index].Height;
        }
        var found = rows[index];
        rows[index] = found with { Filled = found.Filled + wide };
        return (found.Filled, found.Top);
    }
}
