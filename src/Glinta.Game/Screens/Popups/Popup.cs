namespace Glinta;

/// <summary>
/// On every popup template: its dimmer and its timed close. Whoever opens a popup pauses the board, not the popup.
/// </summary>
public sealed class Popup : Component
{
    public const string CanvasName = "Canvas";

    const string RewardMessage = "AdReward(Clone)";

    const float DimSeconds = 0.4f, UndimSeconds = 0.2f, CloseSeconds = 0.5f;

    public Color backgroundColor = new(10 / 255f, 10 / 255f, 10 / 255f, 0.6f);

    SceneObject? m_background;

    /// <summary>A closing popup is still found by its name, until it is destroyed.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Without a dimmer, the player can go on with what is behind the popup.</summary>
    public bool Dims => backgroundColor.A > 0 && Object.Name != RewardMessage;

    /// <summary>The popup in front that keeps presses from all the others.</summary>
    public static Popup? Topmost =>
        Scene.Root.Child(CanvasName)?.GetAllInChildren<Popup>().LastOrDefault(popup => popup is { Dims: true, IsClosing: false });

    /// <summary>The topmost popup, or the reward message in front of it, which has a veil of its own instead of a dimmer.</summary>
    static Popup? Frontmost =>
        Scene.Root.Child(CanvasName)?.GetAllInChildren<Popup>().LastOrDefault(popup =>
            popup is { IsClosing: false } and ({ Dims: true } or { Object.Name: RewardMessage }));

    /// <summary>The open or closing popup with a name such as "WinPopup(Clone)".</summary>
    public static Popup? Find(string cloneName) => Scene.Root.Child(CanvasName)?.Child(cloneName)?.Get<Popup>();

    public static bool IsOpen(string cloneName) => Find(cloneName) is not null;

    /// <summary>Open, and not closing.</summary>
    public static bool IsShowing(string cloneName) => Find(cloneName) is { IsClosing: false };

    public static bool IsAnyOpen(params ReadOnlySpan<string> cloneNames)
    {
        foreach (var name in cloneNames)
        {
            if (IsOpen(name)) return true;
        }
        return false;
    }

    /// <summary>
    /// The back key on the topmost popup: it works the popup's cross, or else the one button that closes it, as a click on
    /// it would. A popup whose way out is locked (a wheel that spins) or not shown yet keeps it. False when no popup is open,
    /// which is when a scene may offer to quit.
    /// </summary>
    public static bool GoBack()
    {
        if (Frontmost is not { } popup) return false;
        if (popup.WayOut() is { Interactable: true } button) button.OnClick?.Invoke();
        return true;
    }

    public void Open()
    {
        if (Scene.Name == Scenes.Map) MapScene.popupEnabled = true;
        if (!Dims) return;
        m_background = Kit.Dimmer(backgroundColor).Named("PopupBackground").Faded(0);
        m_background.SetParent(Object.Parent);
        m_background.SiblingIndex = Object.SiblingIndex;
        m_background.FadeTo(1, DimSeconds).Eased(Ease.Linear);
    }

    public void Close()
    {
        if (IsClosing || IsDestroyed) return;
        IsClosing = true;
        foreach (var button in Object.GetAllInChildren<Button>()) button.Interactable = false;
        if (Object.Get<Animator>() is { } animator && animator.State() == "Open") animator.Play("Close");
        if (Scene.Name == Scenes.Map) ReturnToMap();
        else if (Scene.Name == Scenes.Play) ScreenNames.ReportReturnToLevel(Object.Name);
        if (Object.Name == "RatePopup(Clone)") Configure.rateIncrementer = 0;
        LiftDimmer();
        StartRoutine(RunPopupDestroy());
    }

    /// <summary>Fades the dimmer away. It still keeps presses from what is behind it.</summary>
    public void LiftDimmer() => m_background?.FadeTo(0, UndimSeconds).Eased(Ease.Linear);

    protected override void OnDestroy() => m_background?.Destroy();

    Button? WayOut()
    {
        if (Object.Find("Close")?.Get<Button>() is { } cross) return cross;
        Button? only = null;
        foreach (var exit in Object.GetAllInChildren<ClosesPopup>())
        {
            if (!exit.Object.IsActive) continue;
            if (only is not null) return null;
            only = exit.Object.GetInChildren<Button>();
        }
        return only;
    }

    void ReturnToMap()
    {
        ScreenNames.ReportReturnToMap();
        MapScene.popupEnabled =
            Object.Parent!.Children.Any(other => other.Get<Popup>() is { IsClosing: false, IsDestroyed: false });
    }

    Routine RunPopupDestroy()
    {
        yield return Wait.Seconds(CloseSeconds);
        Object.Destroy();
    }
}

/// <summary>Marks a button that closes its popup, which the back key works when the popup has no cross.</summary>
public sealed class ClosesPopup : Component;
