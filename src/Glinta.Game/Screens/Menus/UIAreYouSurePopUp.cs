namespace Glinta;

/// <summary>Asks whether the player really wants to leave the level.</summary>
public sealed class UIAreYouSurePopUp : MenuPopup
{
    /// <summary>Gives the level up.</summary>
    public void DisplayLosePopUp()
    {
        if (!Accept()) return;
        Close();
        Board.Instance?.LevelQuitButton();
    }

    /// <summary>Leaves for the map, which opens this level's popup again.</summary>
    public void Replay()
    {
        if (!Accept()) return;
        Configure.instance.autoPopup = LevelEntry.Level;
        toMap.PerformTransition();
    }

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();
}
