using System.Diagnostics;
using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>
/// Has pictures rasterised on other threads at the density that the quads ask for. A frame makes do with another grade
/// while the right one is on its way, and waits only for pictures of which it has none, so that nothing pops in.
/// </summary>
sealed class RasterCache : IDisposable
{
    /// <summary>A size that lasts this many frames is no passing moment of a tween, and deserves a raster of its own.</summary>
    const int SteadyFrames = 10;

    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(18);

    readonly Atlas atlas = new();
    readonly List<Order> orders = [];
    long frame;

    /// <summary>How long frames have waited for pictures, flawless ones aside.</summary>
    public TimeSpan Waited { get; private set; }

    /// <param name="flawless">Waits for every picture at its ideal grade.</param>
    public void Prepare(ReadOnlySpan<Quad> quads, bool flawless)
    {
        frame++;
        // Shared pages are seldom idle as a whole, so a frame that may take its time is the one to clear them out.
        if (flawless && atlas.IsOverBudget) atlas.Dispose();
        foreach (ref readonly var quad in quads) Ask(RasterSet.Of(quad.Picture), quad.Density, flawless);
        if (orders.Count > 0) Collect(flawless);
    }

    /// <summary>
    /// Orders the pictures of quads that are about to show, at their grade or finer, so that no frame waits for them then. It
    /// is asked in every frame, so that what a new scene's first frame clears out is made again.
    /// </summary>
    public void Foresee(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            var set = RasterSet.Of(quad.Picture);
            var wanted = set.GradeFor(quad.Density);
            if (set.Nearest(wanted) is var nearest && nearest >= wanted) set[nearest].Raster!.Page.LastUse = frame;
            else Place(set, wanted, isAwaited: false);
        }
    }

    public void Dispose()
    {
        Collect(awaitsAll: true);
        atlas.Dispose();
    }

    void Ask(RasterSet set, float density, bool flawless)
    {
        var wanted = set.GradeFor(density);
        var nearest = set.Nearest(wanted);
        if (nearest >= 0) set[nearest].Raster!.Page.LastUse = frame;
        if (nearest == wanted) return;
        if (flawless) Place(set, wanted, isAwaited: true);
        else if (nearest < 0) PlaceFirst(set, wanted);
        else if (nearest < wanted || set[wanted].Ask(frame, density) >= SteadyFrames) Place(set, wanted, isAwaited: false);
    }

    void PlaceFirst(RasterSet set, int wanted)
    {
        // What first shows very small is usually about to grow.
        Place(set, Math.Min(Math.Max(wanted, set.GradeFor(0.5f)), set.DraftGrade), isAwaited: true);
        if (wanted > set.DraftGrade) Place(set, wanted, isAwaited: false);
    }

    void Place(RasterSet set, int grade, bool isAwaited)
    {
        if (set[grade].IsOrdered) return;
        set[grade].IsOrdered = true;
        orders.Add(new(set, grade, isAwaited));
    }

    void Collect(bool awaitsAll)
    {
        var began = Stopwatch.GetTimestamp();
        foreach (var order in orders)
        {
            var left = Patience - Stopwatch.GetElapsedTime(began);
            if (awaitsAll) Task.WaitAny(order.Pixels);
            else if (order.IsAwaited && left > TimeSpan.Zero) Task.WaitAny([order.Pixels], left);
        }
        if (!awaitsAll) Waited += Stopwatch.GetElapsedTime(began);
        for (var i = orders.Count - 1; i >= 0; i--)
        {
            if (!orders[i].Pixels.IsCompleted) continue;
            Deliver(orders[i]);
            orders.RemoveAt(i);
        }
    }

    void Deliver(Order order)
    {
        if (order.Pixels.Exception is { } failure)
        {
            // It stays marked as ordered, so that it is not tried again in every frame.
            Log.Error($"The picture \"{order.Set.Picture}\" cannot be drawn: {failure.InnerException}");
            return;
        }
        using var pixels = order.Pixels.Result;
        order.Set[order.Grade] = new() { Raster = atlas.Add(pixels, frame) };
    }

    sealed record Order(RasterSet Set, int Grade, bool IsAwaited)
    {
        public Task<SKBitmap> Pixels { get; } = Task.Run(() => Rasteriser.Rasterise(Set.Picture, RasterSet.DensityOf(Grade)));
    }
}
