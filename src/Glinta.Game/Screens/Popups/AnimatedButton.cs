namespace Glinta;

/// <summary>The button of popups and the map: it bounces when the pointer goes down and clicks a moment later.</summary>
public sealed class AnimatedButton(Action? onClick = null) : Button(onClick)
{
    const float ClickDelay = 0.1f;

    RunningRoutine? pendingClick;

    public bool interactable { get => Interactable; set => Interactable = value; }
    public Action? onClick { get => OnClick; set => OnClick = value; }

    public void Press()
    {
        if (!IsRunning || pendingClick is { IsRunning: true }) return;
        Object.PunchScale(-2 * Sink, 0.35f);
        var topmost = Popup.Topmost;
        pendingClick = After(ClickDelay, () =>
        {
            // A popup that has opened meanwhile covers the button, and two quick presses must not open two.
            if (Popup.Topmost is not { } now || now == topmost) InvokeOnClickAction();
        });
    }

    /// <summary>A button that was locked on its way down, as all are when their popup closes, does not click.</summary>
    public void InvokeOnClickAction()
    {
        if (Interactable) OnClick?.Invoke();
    }

    protected override void OnPress()
    {
        if (Interactable && ScrollSnapRect.Instance?.Lerping() != true) Press();
    }

    protected override void OnRelease() { }

    protected override void OnCancel() => pendingClick?.Stop();
}
