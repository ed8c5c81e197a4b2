namespace Glinta;

// Which pieces a rainbow takes.
public sealed partial class Item
{
    /// <summary>Clears a colour from the board and then starts the cascade.</summary>
    public void DestroyItemsSameColor(int colour)
    {
        board.sameColorList.AddRange(
            board.Pieces.Where(piece => piece.color == colour && (piece.IsCookie() || piece.IsColouredFigure())));
        board.DestroySameColorList();
    }

    /// <summary>Hits the piece in a flash of colours. False when it has gone, is going or cannot be destroyed.</summary>
    public bool VanishInRainbow()
    {
        if (IsDestroyed || destroying || !Destroyable()) return false;
        ShowEffect(Configure.RainbowExplosion());
        Destroy(false);
        return true;
    }

    /// <summary>Turns the cookies of a colour into breakers like the given one, to be fired in turn.</summary>
    void ChangeItemsType(int colour, ITEM_TYPE breaker)
    {
        foreach (var cookie in board.Pieces.Where(piece => piece.color == colour && piece.IsCookie()))
        {
            cookie.ShowEffect(Configure.RainbowExplosion());
            if (IsBombBreaker(breaker)) cookie.ChangeToBombBreaker();
            else if (IsXBreaker(breaker)) cookie.ChangeToXBreaker();
            else cookie.ChangeToColRowBreaker();
            board.changingList.Add(cookie);
        }
        board.DestroyChangingList();
    }
}
