namespace Glinta;

/// <summary>A component that adapts when it starts, and again whenever the window is resized.</summary>
public abstract class ScreenAdapter : Component
{
    int revision = -1;

    protected abstract void Adapt();

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (revision == Screen.Revision) return;
        revision = Screen.Revision;
        Adapt();
    }
}

/// <summary>Lets screens that are taller than 16:9 see more above and below.</summary>
public sealed class UpdateCamera : ScreenAdapter
{
    const float ReferenceRatio = 1.78f;

    protected override void Adapt() =>
        Camera.Size = Camera.DefaultSize * Math.Max(MathF.Round(Screen.Height / Screen.Width, 2) / ReferenceRatio, 1);
}

/// <summary>Stretches its sprite, placed at the centre of the view, over the whole of it.</summary>
public sealed class ScaleToScreenSize : ScreenAdapter
{
    protected override void Adapt()
    {
        if (Object.Get<Sprite>() is { } sprite) Object.Scale = Screen.WindowSize / Camera.PixelsPerUnit / sprite.Size;
    }
}

/// <summary>Hides its object when it is shown without a network.</summary>
public sealed class InternetAvailabilityCheck : Component
{
    protected override void OnEnable()
    {
        if (!Outside.Current.Device.IsNetworkReachable) Object.SetActive(false);
    }
}
