namespace Glinta;

/// <summary>Presents the booster that the opened level has unlocked, on the way to the level popup.</summary>
public sealed class UIBoosterUnlockedPopUp : Component
{
    public Image icon = null!;
    public Label nameText = null!, infoText = null!;

    public void CloseButtonClick()
    {
        AudioManager.instance.ButtonClickAudio();
        if (Scene.Name == Scenes.Play)
        {
            Board.Instance?.ResumeLevel();
            return;
        }
        DisplayLevelPopUp();
        MapScene.boosterPopupactive = false;
    }

    /// <summary>Silent, for the close button has clicked already.</summary>
    public void DisplayLevelPopUp() => MapScene.Instance?.levelPopup.OpenPopup();

    protected override void OnEnable()
    {
        AudioManager.instance.WinRewardSound();
        var unlocked = BoosterInfo.InGame.FirstOrDefault(booster => booster.UnlockLevel == GameData.instance.openedLevel);
        if (unlocked is null) return;
        icon.Picture = unlocked.Picture;
        nameText.Text = Localization.Text(BoosterPopupTemplate.TitleOf(unlocked.Type));
        infoText.Text = Localization.Text(unlocked.InfoTerm);
    }
}
