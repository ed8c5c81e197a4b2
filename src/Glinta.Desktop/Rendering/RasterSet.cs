namespace Glinta.Desktop;

/// <summary>The rasters of one picture, by grade. Each grade is √2 times as dense as the one below it.</summary>
sealed class RasterSet(Picture picture)
{
    /// <summary>The grade that has one pixel for each unit of the picture.</summary>
    const int Natural = 10, Grades = 18;

    const int LongestSide = 4000, DraftSide = 360;

    /// <summary>In grades: a picture may be stretched by a twentieth before it needs the next one.</summary>
    const float Tolerance = 0.15f;

    readonly Slot[] slots = new Slot[Grades];
    readonly int finest = picture is SolidPicture ? 0 : GradeWithin(picture, LongestSide);

    public Picture Picture => picture;

    /// <summary>The finest grade that is quick to make.</summary>
    public int DraftGrade { get; } = GradeWithin(picture, DraftSide);

    public ref Slot this[int grade] => ref slots[grade];

    public static RasterSet Of(Picture picture) => (RasterSet)(picture.RendererData ??= new RasterSet(picture));

    public static float DensityOf(int grade) => MathF.Pow(2, (grade - Natural) / 2f);

    public int GradeFor(float density) =>
        Math.Clamp((int)MathF.Ceiling(Natural + 2 * MathF.Log2(density) - Tolerance), 0, finest);

    public Raster? RasterFor(float density) =>
        Nearest(GradeFor(density)) is >= 0 and var grade ? slots[grade].Raster : null;

    /// <summary>The grade to draw with: the wanted one, else the next finer, else the next coarser; -1 for none.</summary>
    public int Nearest(int wanted)
    {
        for (var grade = wanted; grade <= finest; grade++)
        {
            if (slots[grade].IsReady) return grade;
        }
        var coarser = wanted - 1;
        while (coarser >= 0 && !slots[coarser].IsReady) coarser--;
        return coarser;
    }

    static int GradeWithin(Picture picture, int side) =>
        Math.Clamp((int)(Natural + 2 * MathF.Log2(side / Math.Max(picture.Size.X, picture.Size.Y))), 0, Grades - 1);

    public struct Slot
    {
        public Raster? Raster;
        public bool IsOrdered;
        float steadyDensity;
        long firstAsked, lastAsked;

        public readonly bool IsReady => Raster is { Page.IsDropped: false };

        /// <returns>
        /// For how many frames in a row this grade has been wanted at one density. A stream of particles passes through a grade
        /// at ever other sizes, none of which stays.
        /// </returns>
        public long Ask(long frame, float density)
        {
            if (density != steadyDensity)
            {
                // Another size of this grade was seen in this frame or the last.
                if (lastAsked >= frame - 1) return 0;
                (steadyDensity, firstAsked) = (density, frame);
            }
            else if (lastAsked < frame - 1) firstAsked = frame;
            lastAsked = frame;
            return frame - firstAsked;
        }
    }
}
