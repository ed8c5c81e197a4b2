namespace Glinta;

/// <summary>Shows the catalogue's effects on the board. A path with nothing behind it shows nothing.</summary>
static class Effects
{
    const float StripeSeconds = 1;

    public static void Show(string path, Vector2 position)
    {
        if (Resources.Exists(path)) EffectPool.Spawn(path, position);
    }

    /// <summary>One stripe of light for each angle, in degrees clockwise from upright.</summary>
    public static void Stripes(string path, Vector2 position, params ReadOnlySpan<float> angles)
    {
        if (!Resources.Exists(path)) return;
        foreach (var angle in angles) Scene.Add(Resources.Build(path).At(position).Turned(-angle)).Destroy(StripeSeconds);
    }
}
