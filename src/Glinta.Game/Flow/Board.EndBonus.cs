namespace Glinta;

// When the targets are done early, the moves or seconds left turn into breakers, and every special fires.
public sealed partial class Board
{
    const float BonusSpeed = 1.4f, StarFlightSeconds = 0.2f;

    /// <summary>This bonus piece takes all the moves that are still left.</summary>
    const int LastBonusPiece = 8;

    public int maxBonusMovesPoweronWin = 8;

    /// <summary>How many more specials may fire than there were bonus pieces.</summary>
    public int maxBonusloopCountonWin = 10;

    /// <summary>The specials fired so far.</summary>
    public int loopCount;

    /// <summary>The score of one bonus piece, paid when its star leaves, or by Skip.</summary>
    public int starScoreMultiplier;

    /// <summary>The bonus pieces whose stars have not left. Skip pays for these, not for every move or second left.</summary>
    public int bonusPiecesLeft;

    public bool skipClicked;

    RunningRoutine? bonus;

    public Routine PreWinAutoPlay()
    {
        skipClicked = false;
        yield return Wait.For(bonus = StartRoutine(PlayBonus()));
    }

    public void SkipAutoWin()
    {
        if (IsResultSaved) return;
        bonus?.Stop();
        skipClicked = true;
        StartRoutine(SkipButtonCo());
    }

    public Routine SkipButtonCo()
    {
        AddScore(starScoreMultiplier * bonusPiecesLeft);
        bonusPiecesLeft = 0;
        ShowBonusLeft(0);
        StartRoutine(DestroyMatches());
        (Time.Scale, stopDrop) = (1, true);
        yield return Wait.For(EndBonus());
    }

    /// <summary>Up to <paramref name="number"/> different plain cookies, in the order drawn.</summary>
    public List<Item> GetRandomItems(int number)
    {
        var cookies = Pieces.Where(piece => piece.IsCookie()).ToArray();
        Dice.Shuffle(cookies.AsSpan());
        return [.. cookies.Take(number)];
    }

    public List<Item> GetAllSpecialItems() => [.. Pieces.Where(piece => piece.IsRainbow() || piece.IsSpecialPower())];

    protected override void OnDestroy() => Time.Scale = 1;

    Routine PlayBonus()
    {
        HideHint();
        (dropTime, state) = (1, GAME_STATE.OPENING_POPUP);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(ShowSuccess());
        if (isTimerLevel) moveLeft = timerLevel.GetTimer();
        var wanted = isTimerLevel ? Tuning.addBombsAfterTimerWin : Math.Min(moveLeft, maxBonusMovesPoweronWin);
        // The board is still until the cookies are drawn, so as many of them will be found.
        bonusPiecesLeft = Math.Min(wanted, Pieces.Count(piece => piece.IsCookie()));
        // Skip takes the place of the extra box, which few moves or seconds left may have brought.
        UITop.extrabox.SetActive(false);
        autoPlaySkipButon.SetActive(true);
        yield return Wait.Seconds(0.5f);

        state = GAME_STATE.PRE_WIN_AUTO_PLAYING;
        var share = wanted == 0 ? 0 : moveLeft / wanted;
        var cookies = GetRandomItems(wanted);
        foreach (var (index, cookie) in cookies.Index())
            yield return Wait.For(TurnIntoBreaker(cookie, left: index + 1 == LastBonusPiece ? 0 : moveLeft - share));
        if (isTimerLevel) timerLevel.SetTimer(0);
        yield return Wait.Seconds(0.5f);

        Time.Scale = BonusSpeed;
        yield return Wait.For(FireSpecials(limit: cookies.Count + maxBonusloopCountonWin));
        Time.Scale = 1;
        yield return Wait.For(ClearAway());
        yield return Wait.For(EndBonus());
    }

    Routine TurnIntoBreaker(Item cookie, int left)
    {
        cookie.SetRandomNextType();
        cookie.nextSound = false;
        UITop.DecreaseMoves(true);
        AddScore(starScoreMultiplier);
        bonusPiecesLeft--;
        ShowBonusLeft(left);

        var star = Resources.Instantiate(Configure.StarGold());
        var from = star.Position = (isTimerLevel ? UITop.effectOrigin_Timmer : UITop.movesText.Object).Position;
        var to = cookie.Object.Position;
        yield return Wait.For(star
            .Animate(StarFlightSeconds, t => star.Position = Vector2.Lerp(from, to, t) + new Vector2(float.SinPi(t)))
            .OnSettled(star.Destroy));
        cookie.Alive()?.Destroy(false);
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Lines are only resolved once no special is left, and may make new ones.</summary>
    Routine FireSpecials(int limit)
    {
        loopCount = 0;
        while (NextSpecial() is { } special)
        {
            loopCount++;
            special.Blast();
            yield return Wait.For(Settle(Wait.Frame));
            if (!MayFire()) yield return Wait.For(StartRoutine(DestroyMatches()));
        }
        stopDrop |= loopCount >= limit;
        yield return Wait.While(() => destroyingItems > 0 || droppingItems > 0 || matching > 0, every: Poll);

        bool MayFire() => loopCount <= limit && GetAllSpecialItems().Count > 0;
        Item? NextSpecial() => MayFire() ? Dice.Pick(GetAllSpecialItems()) : null;
    }

    Routine EndBonus()
    {
        autoPlaySkipButon.SetActive(false);
        Popup.Find("CompletedPopup(Clone)")?.Close();
        yield return Wait.For(SaveAndShowWin());
    }

    void ShowBonusLeft(int left)
    {
        moveLeft = left;
        if (isTimerLevel) timerLevel.SetTimer(left);
        else UITop.movesText.SetNumber(left);
    }
}
