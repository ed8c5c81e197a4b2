/*
 * Opens the settings popup and holds the level, ignoring the click while the board can't be
 * interrupted.
 */
namespace Glinta;

/// <summary>The gear of the play scene.</summary>
public sealed class UISettings(Board board) : Component
{
    public PopupOpener settingsPopup = null!;

    public void SettingsClick()
    {
        if (!board.CanBeInterrupted) return;
        AudioManager.instance.ButtonClickAudio();
        settingsPopup.OpenPopup();
        board.HoldLevel();
    }
}
