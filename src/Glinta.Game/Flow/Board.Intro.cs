using static Glinta.BOOSTER_TYPE;

namespace Glinta;

// From the built board to the first move: the pre-game boosters and the target banner.
public sealed partial class Board
{
    /// <summary>Spends the chosen pre-game boosters. Extra moves and seconds stay chosen until the intro has ended.</summary>
    public void BeginBooster()
    {
        // The popups offer none to such a lesson: a choice that is left was meant for another try. It is neither given nor spent.
        if (Help.instance?.KeepsBoostersOut == true)
        {
            PreGameSlots.ClearChoices();
            return;
        }
        Spend(BEGIN_FIVE_MOVES);
        Spend(BEGIN_ADD_TIMER);
        Plant(BEGIN_RAINBOW_BREAKER, cookie => cookie.ChangeToRainbow());
        Plant(BEGIN_BOMB_BREAKER, cookie => cookie.ChangeToBombBreaker());

        static void Spend(BOOSTER_TYPE chosen)
        {
            if (!Tuning.Chosen(chosen)) return;
            GameData.instance.AddBooster(chosen, -1);
            GameAnalytics.BoosterUsed($"{chosen}", Level.level);
        }

        // The player keeps a booster for which the board has no cookie.
        void Plant(BOOSTER_TYPE chosen, Action<Item> change)
        {
            if (Tuning.Chosen(chosen) && LooseCookies is [_, ..] cookies)
            {
                change(Dice.Pick(cookies));
                Spend(chosen);
            }
            Tuning.Chosen(chosen) = false;
        }
    }

    public void TargetPopup() => StartRoutine(StartTargetPopup());

    public Routine StartTargetPopup()
    {
        state = GAME_STATE.OPENING_POPUP;
        upperCanvas.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(0.1f);
        yield return Wait.Seconds(0.5f);
        Audio.PopupTargetAudio();
        yield return Wait.For(ShowBanner(targetPopup, seconds: 1.9f));
        yield return Wait.Seconds(0.5f);

        state = GAME_STATE.WAITING_USER_SWAP;
        if (isTimerLevel) timerLevel.StartTimerLevel();
        if (IsTutorialRunning) Help.instance!.Show();
        else Hint();
        if (Tuning.beginFiveMoves) StartRoutine(Plus5MovesPopup());
        if (Tuning.beginAddTime) StartRoutine(PlusTimePopup());
    }

    public Routine Plus5MovesPopup() => GrantExtra(BEGIN_FIVE_MOVES, plus5MovesPopup, movesParent, AddPlusMoves);

    public Routine PlusTimePopup() => GrantExtra(BEGIN_ADD_TIMER, plusTimePopup, timerParent, timerLevel.AddTimerForBooster);

    /// <summary>The dynamite counts down from the moves that the level now has.</summary>
    void AddPlusMoves()
    {
        UITop.Set5Moves(moveLeft += Tuning.plusMoves);
        AddDynamateCount(Tuning.plusMoves);
    }

    static Routine GrantExtra(BOOSTER_TYPE chosen, PopupOpener banner, SceneObject counter, Action grant)
    {
        Tuning.Chosen(chosen) = false;
        counter.PunchScale(0.2f, 0.3f, swings: 1);
        grant();
        yield return Wait.For(ShowBanner(banner, seconds: 1));
    }

    static Routine ShowBanner(PopupOpener opener, float seconds)
    {
        var banner = opener.OpenPopup().Require<Popup>();
        yield return Wait.Seconds(seconds);
        banner.Close();
    }
}
