namespace Glinta.Engine;

/// <summary>Steps all tweens in the order in which they were made.</summary>
static class Tweens
{
    static readonly List<Tween> All = [];

    public static void Reset() => All.Clear();

    public static void Add(Tween tween) => All.Add(tween);

    public static void Step()
    {
        for (int i = 0, count = All.Count; i < count; i++) All[i].Step();
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    public static void TakeOver(Tween newcomer)
    {
        if (newcomer.Channel == Channel.None) return;
        foreach (var tween in All)
        {
            if (tween.Target == newcomer.Target && tween.Channel == newcomer.Channel && tween.HasBegun) tween.Stop();
        }
    }

    public static void Stop(SceneObject target, Channel? channel)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target && (channel is null || tween.Channel == channel)) tween.Stop();
        }
    }

    /// <summary>The tweens of a scene that has been left go without callbacks: whatever waited for them is gone too.</summary>
    public static void DropOrphans() => All.RemoveAll(static tween => tween.Target.IsDestroyed);
}
