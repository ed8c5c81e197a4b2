namespace Glinta;

/// <summary>The quit popup of the map, of the first level and of the splash screen.</summary>
public sealed class UIQuitPopup : Component
{
    public void QuitButtonClick()
    {
        Object.Require<Popup>().Close();
        Runtime.Quit();
    }

    public void RateUsButtonClick()
    {
        ClickAudio();
        Links.Open(Settings.Current.Links.StorePage);
    }

    public void ClickAudio() => AudioManager.instance.ButtonClickAudio();
}
