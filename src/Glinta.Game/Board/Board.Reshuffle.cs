namespace Glinta;

// Recolouring, for a first board and for a board without a move.
public sealed partial class Board
{
    const string NoMovesPopupName = "NoMatchesdPopup(Clone)";

    /// <summary>The most rounds of random recolouring, whether to find a move or to break the lines of a first board.</summary>
    const int MaxRecolourings = 60;

    List<Item> LooseCookies => [.. Pieces.Where(piece => piece.IsCookie() && piece.Movable())];

    public void GenerateCookieInEmptyTile()
    {
        foreach (var node in nodes.Where(node => node.IsGap())) node.GenerateItem(ITEM_TYPE.COOKIE_RAMDOM);
    }

    Routine SetGenerateNoMatchesAtStart()
    {
        yield return Wait.For(RecolourUntilMove());
        GenerateNoMatches();
    }

    /// <summary>Only random cookies change: a line that the level placed waits for the first cascade.</summary>
    void GenerateNoMatches()
    {
        for (var round = 0; round < MaxRecolourings && GetMatches() is [_, ..] lines; round++)
        {
            foreach (var line in lines)
            {
                var random = line.FindAll(piece => piece.IsCookie() && piece.OriginCookieType() == ITEM_TYPE.COOKIE_RAMDOM);
                for (var n = 0; n < random.Count; n++) random[n].GenerateColor(except: random[n].color + n);
            }
        }
    }

    /// <summary>Gathers the cookies and deals them anew. Where that can give no move, the level is lost.</summary>
    Routine Reshuffle()
    {
        (state, lockSwap) = (GAME_STATE.NO_MATCHES_REGENERATING, true);
        Audio.PopupNoMatchesAudio();
        noMatchesPopup.OpenPopup();
        GenerateCookieInEmptyTile();
        var cookies = LooseCookies;
        cookies.ForEach(cookie => cookie.Object.PunchScale(-1, 0.2f, swings: 4));
        yield return Wait.Seconds(0.5f);

        if (!GetHintByAll())
        {
            cookies.ForEach(cookie => cookie.Object.MoveTo(Object.Position, 0.5f));
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(RecolourUntilMove());
            cookies.ForEach(DealOut);
        }
        Scene.Find(NoMovesPopupName)?.Get<Popup>()?.Close();
        yield return Wait.Seconds(1);

        if (GetHintByAll())
        {
            state = GAME_STATE.WAITING_USER_SWAP;
            FindMatches();
            yield break;
        }
        (lockSwap, IsHopeless) = (false, true);
        LevelQuitButton();
    }

    void DealOut(Item cookie)
    {
        var (from, to) = (Object.Position, cookie.node.Position);
        cookie.Object.Animate(0.35f, t => cookie.Object.Position = Vector2.Lerp(from, to, Easing.InOutBack(t, overshoot: 0.5f)),
            Channel.Position);
    }

    Routine RecolourUntilMove()
    {
        for (var round = 0; round < MaxRecolourings; round++)
        {
            if (GetHintByAll()) yield break;
            NoMoveRegenerate();
            yield return Wait.EndOfFrame;
        }
        PlantMove();
    }

    void NoMoveRegenerate() => LooseCookies.ForEach(cookie => cookie.Recolour(Level.RandomColor()));

    /// <summary>If any recolouring gives a move, so does making all cookies alike. That move's pieces stay so.</summary>
    void PlantMove()
    {
        HideHint();
        var cookies = LooseCookies;
        foreach (var colour in Level.usingColors.ToArray())
        {
            cookies.ForEach(cookie => cookie.Recolour(colour));
            if (GetHintByAll()) break;
        }
        foreach (var cookie in cookies.Except(hintItems)) cookie.GenerateColor(except: cookie.color);
    }
}
