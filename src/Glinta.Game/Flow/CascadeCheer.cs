namespace Glinta;

/// <summary>Calls for an encouragement when a move's cascade grows long.</summary>
public sealed class CascadeCheer(Board board) : Component
{
    const int LongCascade = 4;

    bool wasLong;

    protected override void OnFrame()
    {
        var isLong = board.dropTime >= LongCascade;
        var isPlaying = !board.IsLevelCompleted() && board.state != GAME_STATE.OPENING_POPUP;
        if (isLong && !wasLong && isPlaying && !board.showingInspiringPopup) board.ShowInspiringPopup();
        wasLong = isLong;
    }
}
