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

    static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(25), ScenePatience = TimeSpan.FromSeconds(1);

    readonly Atlas atlas = new();
    readonly List<Order> orders = [];
    long frame;
    string? scene;

    public void Prepare(ReadOnlySpan<Quad> quads, bool flawless)
    {
        frame++;
        var isNewScene = quads.Length > 0 && scene != Scene.Name;
        if (isNewScene) BeginScene();
        foreach (ref readonly var quad in quads) Ask(RasterSet.Of(quad.Picture), quad.Density, exactly: flawless || isNewScene);
        if (orders.Count > 0) Collect(flawless ? TimeSpan.FromMinutes(1) : isNewScene ? ScenePatience : FramePatience, flawless);
    }

    public Raster? Find(in Quad quad)
    {
        var set = RasterSet.Of(quad.Picture);
        if (set.Nearest(set.GradeFor(quad.Density)) is not (>= 0 and var grade)) return null;
        var raster = set[grade].Raster!;
        raster.Page.LastUse = frame;
        return raster;
    }

    public void Dispose() => atlas.Dispose();

    void BeginScene()
    {
        scene = Scene.Name;
        // Shared pages are seldom idle as a whole, so this is the moment to be rid of what they have gathered.
        if (atlas.IsOverBudget) atlas.Dispose();
    }

    void Ask(RasterSet set, float density, bool exactly)
    {
        var wanted = set.GradeFor(density);
        var nearest = set.Nearest(wanted);
        if (nearest == wanted) return;
        if (exactly) Place(set, wanted, isAwaited: true);
        else if (nearest < 0) PlaceFirst(set, wanted);
        else if (nearest < wanted || set[wanted].Ask(frame) >= SteadyFrames) Place(set, wanted, isAwaited: false);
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

    void Collect(TimeSpan patience, bool awaitsAll)
    {
        var began = Stopwatch.GetTimestamp();
        foreach (var order in orders)
        {
            var left = patience - Stopwatch.GetElapsedTime(began);
            if ((order.IsAwaited || awaitsAll) && left > TimeSpan.Zero) Task.WaitAny([order.Pixels], left);
        }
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
