namespace Glinta;

/// <summary>A hint cloud that hides itself.</summary>
public sealed class CloudFadeout : Component
{
    /// <summary>Seconds that the cloud stays up.</summary>
    public float Cloud_TimeRate = 2;

    /// <summary>How far the tail reaches into the bubble, in canvas units.</summary>
    public const float TailOverlap = 2;

    public Label Cloud_text = null!;
    public SceneObject tail = null!;

    double Cloud_NextRate;

    /// <summary>
    /// Shows a text above a widget or, <paramref name="under"/> it, as far over it as the parent's width allows, with the tail
    /// pointing at it.
    /// </summary>
    public void Show(string text, SceneObject widget, bool under = false)
    {
        var parent = Object.Parent!;
        var side = under ? -1 : 1;
        var tip = parent.ToLocal(widget.ToScene(new(0, side * widget.Size.Y / 2)));
        var leeway = Math.Max(parent.Size.X - Object.Size.X, 0) / 2;
        Object.LocalPosition = new(Math.Clamp(tip.X, -leeway, leeway), tip.Y + side * (Object.Size.Y / 2 + tail.Size.Y / 2));
        (tail.Anchor, tail.Rotation) = under ? (Anchors.Top, 180) : (Anchors.Bottom, 0);
        tail.LocalPosition = new(tip.X - Object.LocalPosition.X, -side * TailOverlap);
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
