using static Glinta.BOOSTER_TYPE;

namespace Glinta;

// From the tap with an armed booster until the cascade takes over. A booster never spends a move.
public sealed partial class Board
{
    /// <summary>Seconds between a booster's last hit and the search for lines.</summary>
    const float BoosterSettleTime = 0.4f;

    public BOOSTER_TYPE booster;

    /// <summary>The next colour clear is the rainbow booster's.</summary>
    public bool Grenades_lamp_index;

    public SceneObject hammerhit = null!;

    public Booster boosterScript => Booster.instance!;

    public void PressWithBooster(Item piece)
    {
        if (booster != SINGLE_BREAKER || !IsBoosterTarget(piece))
        {
            DestroyBoosterItems(piece);
            return;
        }
        hammerhit.Hidden().At(piece.Object.Position).SetActive(true);
        lockSwap = true;
        StartRoutine(GiveItemToDestroyBoosterItems(piece));
    }

    public Routine GiveItemToDestroyBoosterItems(Item piece)
    {
        yield return Wait.Seconds(0.5f);
        // The swing took the lock, and no cascade will give it back if the hammer was put away meanwhile.
        if (booster == SINGLE_BREAKER && !piece.IsDestroyed) DestroyBoosterItems(piece);
        else lockSwap = false;
    }

    public void DestroyBoosterItems(Item piece)
    {
        matchesCount = 0;
        if (booster == OVEN_BREAKER)
        {
            if (piece.Movable()) DestroyOvenBooster(piece);
            return;
        }
        if (!IsBoosterTarget(piece) || (booster == RAINBOW_BREAKER && !piece.IsCookie())) return;

        TakeInputForMove();
        if (booster == RAINBOW_BREAKER) DestroyRainbowBooster(piece);
        else if (booster == SINGLE_BREAKER) CascadeAfter(DestroySingleBooster(piece));
        else CascadeAfter(booster == ROW_BREAKER ? DestroyRowBooster(piece) : DestroyColumnBooster(piece));
        boosterScript.BoosterComplete();

        var endsTutorial = BoosterInfo.InGame.Any(info => info.Type != OVEN_BREAKER && info.TutorialLevel == Level.level);
        if (endsTutorial && Help.instance is { step: 2 } help) help.Hide();
    }

    static bool IsBoosterTarget(Item piece) => !piece.IsCollectible() && piece.type != ITEM_TYPE.PAWN;

    Routine DestroySingleBooster(Item piece)
    {
        Audio.PlaySingleSound(Audio.singleBooster);
        piece.Blast();
        yield return Wait.Seconds(BoosterSettleTime);
    }

    void DestroyRainbowBooster(Item piece)
    {
        Audio.RainbowBoosterAudio();
        Grenades_lamp_index = true;
        piece.DestroyItemsSameColor(piece.color);
    }
}
