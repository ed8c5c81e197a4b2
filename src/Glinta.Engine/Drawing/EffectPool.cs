namespace Glinta.Engine;

/// <summary>Short-lived effects that are hidden when they end and shown again for the next use.</summary>
public static class EffectPool
{
    static readonly Dictionary<string, Stack<SceneObject>> Resting = [];

    /// <summary>
    /// Shows the template at a scene position, unturned and at its own scale, until its <see cref="Effect"/> ends.
    /// </summary>
    public static SceneObject Spawn(string path, Vector2 position)
    {
        if (!Resting.TryGetValue(path, out var resting)) Resting[path] = resting = [];
        var effect = TakeFrom(resting) ?? Create(path, resting);
        (effect.Position, effect.Rotation, effect.Scale) = (position, 0, effect.Require<Effect>().RestingScale);
        effect.SetActive(true);
        return effect;
    }

    internal static void Reset() => Resting.Clear();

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
        return Scene.Add(created);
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
            Object.SetParent(null);
            Pool.Push(Object);
        }
    }

    protected internal override void OnEnable() =>
        secondsLeft = seconds ??= Object.GetAllInChildren<Particles>()
            .Select(particles => particles.Seconds).DefaultIfEmpty(1).Max();

    protected internal override void OnFrame()
    {
        if ((secondsLeft -= Time.Delta) <= 0) End();
    }
}
