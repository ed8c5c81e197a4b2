namespace Glinta;

/// <summary>Calls for an encouragement when a move's cascade grows long.</summary>
public sealed class CascadeCheer(Board board) : Component
{
    const int LongCascade = 4;

    bool wasLong;

    protected override void OnFrame()
    {
        var isLong = board.dropTime >= LongCascade;
        if (isLong && !wasLong && !board.showingInspiringPopup && !board.IsLevelCompleted() && board.state != GAME_STATE.OPENING_POPUP)
            board.ShowInspiringPopup();
        wasLong = isLong;
    }
}
