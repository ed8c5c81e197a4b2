namespace Glinta;

/// <summary>Opens copies of one popup template under the scene's "Canvas". It does not refuse a second copy.</summary>
public class PopupOpener(Func<SceneObject> popupPrefab) : Component
{
    /// <summary>These make their own entrance instead of growing from nothing.</summary>
    static readonly string[] Banners =
    [
        "TargetPopup(Clone)", "SucessPopup(Clone)", "CompletedPopup(Clone)", "levelFaildAnimPopup(Clone)",
        "GreatPopup(Clone)", "AmazingPopup(Clone)", "ExcellentPopup(Clone)",
    ];

    public virtual SceneObject OpenPopup()
    {
        var popup = Resources.Copy(popupPrefab);
        if (!Banners.Contains(popup.Name)) popup.Scale = Vector2.Zero;
        popup.SetActive(true);
        popup.SetParent(Scene.Root.Child(Popup.CanvasName));
        if (popup.Name == "CompletedPopup(Clone)") StartRoutine(Board.Instance!.FireworkParticles(popup));
        popup.Require<Popup>().Open();
        if (popup.Name == "WinPopup(Clone)") Configure.rateIncrementer++;
        ScreenNames.ReportOpened(popup.Name);
        return popup;
    }
}
