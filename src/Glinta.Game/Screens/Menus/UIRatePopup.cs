namespace Glinta;

/// <summary>Asks for a rating. The map stops asking once the store page has been opened.</summary>
public sealed class UIRatePopup : Component
{
    public const string OpenedKey = "RateUsOpened";

    public void RateUsButtonClick()
    {
        ClosePopup();
        Object.Require<Popup>().Close();
        if (Links.Open(Settings.Current.Links.StorePage)) Preferences.SetInt(OpenedKey, 1);
    }

    /// <summary>Lets the map go on with the stars that waited for this popup.</summary>
    public void ClosePopup() => MapScene.Instance?.FillStars();

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();
}
