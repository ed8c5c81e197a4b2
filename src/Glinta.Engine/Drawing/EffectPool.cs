namespace Glinta.Engine;

/// <summary>Short-lived effects that are hidden when they end and shown again for the next use.</summary>
public static class EffectPool
{
    static readonly Dictionary<string, Stack<SceneObject>> Resting = [];
    static SceneObject? shelf;

    /// <summary>
    /// Shows the template at a scene position, unturned and at its own scale, until its <see cref="Effect"/> ends.
    /// </summary>
    public static SceneObject Spawn(string path, Vector2 position)
    {
        var resting = RestingOf(path);
        var effect = TakeFrom(resting) ?? Create(path, resting);
        effect.SetParent(null);
        (effect.Position, effect.Rotation, effect.Scale) = (position, 0, effect.Require<Effect>().RestingScale);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Builds resting copies of the template until <paramref name="count"/> wait: as many shown at once build nothing.</summary>
    public static void Fill(string path, int count)
    {
        if (!Resources.Exists(path)) return;
        var resting = RestingOf(path);
        // The copies of one template draw the same pictures, so one of them is foreseen.
        if (resting.Count == 0 && count > 0)
        {
            resting.Push(Create(path, resting));
            Foresight.Add(resting.Peek());
        }
        while (resting.Count < count) resting.Push(Create(path, resting));
    }

    /// <summary>Holds the resting effects out of sight, so that a frame passes them all by at once.</summary>
    internal static SceneObject Shelf =>
        shelf is { IsDestroyed: false } ? shelf : shelf = Scene.Add(new SceneObject("Resting effects").Hidden());

    internal static void Reset()
    {
        Resting.Clear();
        shelf = null;
    }

    static Stack<SceneObject> RestingOf(string path) =>
        Resting.TryGetValue(path, out var resting) ? resting : Resting[path] = [];

    static SceneObject? TakeFrom(Stack<SceneObject> resting)
    {
        while (resting.TryPop(out var effect))
        {
            if (!effect.IsDestroyed) return effect;
        }
        return null;
    }

    static SceneObject Create(string path, Stack<SceneObject> pool)
    {
        var created = Resources.Build(path).Hidden();
        var effect = created.Get<Effect>() ?? created.Add(new Effect());
        (effect.Pool, effect.RestingScale) = (pool, created.Scale);
        created.SetParent(Shelf);
        return created;
    }
}

/// <summary>Ends its object after some seconds, or with its particles: back into its pool, or destroyed if it has none.</summary>
public sealed class Effect(float? seconds = null) : Component
{
    float secondsLeft;

    internal Stack<SceneObject>? Pool { get; set; }
    internal Vector2 RestingScale { get; set; }

    public void End()
    {
        if (Pool is null) Object.Destroy();
        else if (Object.ActiveSelf)
        {
            Object.SetActive(false);
            Object.SetParent(EffectPool.Shelf);
            Pool.Push(Object);
        }
    }

    protected internal override void OnEnable() => secondsLeft = seconds ??= LongestParticles();

    // A plain loop: a query over numbers would be compiled anew for them the first time that an effect shows.
    float LongestParticles()
    {
        var all = Object.GetAllInChildren<Particles>();
        if (all.Count == 0) return 1;
        var longest = 0f;
        foreach (var particles in all) longest = Math.Max(longest, particles.Seconds);
        return longest;
    }

    protected internal override void OnFrame()
    {
        if ((secondsLeft -= Time.Delta) <= 0) End();
    }
}
