namespace Glinta.Engine;

/// <summary>Sinks while it is held, and clicks when it is released with the pointer still on it.</summary>
public class Button(Action? onClick = null) : Touchable
{
    const float SinkSeconds = 0.08f;

    /// <summary>A button that is not interactable still keeps presses from what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How much of its size it loses while held.</summary>
    public float Sink { get; set; } = 0.07f;

    public Action? OnClick { get; set; } = onClick;

    protected internal override void OnPress()
    {
        if (Interactable) SwellTo(-Sink, SinkSeconds);
    }

    protected internal override void OnRelease()
    {
        OnCancel();
        if (Interactable && IsUnderPointer) OnClick?.Invoke();
    }

    protected internal override void OnCancel() => SwellTo(0, 3 * SinkSeconds).Eased(Ease.OutBack);

    protected internal override void OnDisable() => SwellTo(0, 0);

    Tween SwellTo(float swell, float seconds)
    {
        var from = Object.DrawnSwell;
        return Object.Animate(seconds, t => Object.DrawnSwell = Vector2.Lerp(from, new(swell), t), Channel.Swell).Unscaled();
    }
}
