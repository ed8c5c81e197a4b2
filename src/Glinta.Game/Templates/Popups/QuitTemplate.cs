namespace Glinta;

/// <summary>"QuitPopup" on the map and on the first level, and "QuitPopupSplash" on the splash screen.</summary>
static class QuitTemplate
{
    public static SceneObject Build(string name)
    {
        var quit = new UIQuitPopup();
        return Kit.Popup(name, title: "Quit",
            Kit.CloseButton(),
            Kit.Image("mascot/sad", 250, 276),
            Kit.Text("Leaving already? Your progress is saved.", lines: 2),
            Kit.MainButton("Keep playing", quit.ClickAudio, width: 440).Closing(),
            Kit.Row(20,
                Links.HasStorePage ? Kit.Button("Rate us", quit.RateUsButtonClick, width: 240) : null,
                Kit.Button("Quit", quit.QuitButtonClick, width: 240).Clicking()))
            .With(quit);
    }
}
