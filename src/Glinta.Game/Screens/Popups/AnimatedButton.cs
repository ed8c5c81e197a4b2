namespace Glinta;

/// <summary>The button of popups and the map: it bounces when the pointer goes down and clicks a moment later.</summary>
public sealed class AnimatedButton(Action? onClick = null) : Button(onClick)
{
    const float ClickDelay = 0.1f;

    /// <summary>How many of these buttons have clicked, so that of two quick presses on two of them only the first clicks.</summary>
    static int clicks;

    RunningRoutine? pendingClick;

    public bool interactable { get => Interactable; set => Interactable = value; }
    public Action? onClick { get => OnClick; set => OnClick = value; }

    public void Press()
    {
        if (!IsRunning || pendingClick is { IsRunning: true }) return;
        Object.PunchScale(-2 * Sink, 0.35f);
        var clicked = clicks;
        pendingClick = After(ClickDelay, () =>
        {
            // A popup that has opened by itself meanwhile does not take the click that the player has made already; one
            // that another press has opened does, for two quick presses must not open two.
            if (clicks == clicked) InvokeOnClickAction();
        });
    }

    /// <summary>A button that was locked on its way down, as all are when their popup closes, does not click.</summary>
    public void InvokeOnClickAction()
    {
        if (!Interactable) return;
        clicks++;
        OnClick?.Invoke();
    }

    protected override void OnPress()
    {
        if (Interactable && ScrollSnapRect.Instance?.Lerping() != true) Press();
    }

    protected override void OnRelease() { }

    protected override void OnCancel() => pendingClick?.Stop();
}
