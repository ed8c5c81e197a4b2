namespace Glinta;

/// <summary>A hint cloud that hides itself.</summary>
public sealed class CloudFadeout : Component
{
    /// <summary>Seconds that the cloud stays up.</summary>
    public float Cloud_TimeRate = 2;

    public Label Cloud_text = null!;
    public SceneObject tail = null!;

    double Cloud_NextRate;

    /// <summary>Shows a text above a widget, as far over it as the parent's width allows, with the tail pointing at it.</summary>
    public void Show(string text, SceneObject below)
    {
        var parent = Object.Parent!;
        var tip = parent.ToLocal(below.ToScene(new(0, below.Size.Y / 2)));
        var leeway = Math.Max(parent.Size.X - Object.Size.X, 0) / 2;
        Object.LocalPosition = new(Math.Clamp(tip.X, -leeway, leeway), tip.Y + Object.Size.Y / 2 + tail.Size.Y / 2);
        tail.LocalPosition = tail.LocalPosition with { X = tip.X - Object.LocalPosition.X };
        Cloud_text.Text = text;
        Object.SetActive(true);
        Object.PunchScale(0.12f, 0.35f);
        GiveTime();
    }

    public void GiveTime() => Cloud_NextRate = Time.Elapsed + Cloud_TimeRate;

    protected override void OnFrame()
    {
        if (Time.Elapsed > Cloud_NextRate) Object.SetActive(false);
    }
}
