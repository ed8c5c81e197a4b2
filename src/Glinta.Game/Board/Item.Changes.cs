using static Glinta.ITEM_TYPE;

namespace Glinta;

// A piece becomes another kind where it stands, and keeps its object.
public sealed partial class Item
{
    /// <summary>Becomes a cookie of one of the level's colours, if possible unlike those above and beside it.</summary>
    public void GenerateColor(int except)
    {
        int?[] taken = [node.TopNeighbor()?.item?.color, node.LeftNeighbor()?.item?.color, node.RightNeighbor()?.item?.color];
        var others = Level.usingColors.FindAll(colour => colour != except);
        var free = others.FindAll(colour => !taken.Contains(colour));
        Recolour(Dice.Pick(free.Count > 0 ? free : others.Count > 0 ? others : Level.usingColors));
    }

    /// <summary>The colour of a plain cookie by its kind, and 0 for any other piece. It changes nothing.</summary>
    public int SetColor() => Board.CookieNumber(type);

    /// <summary>Becomes the plain cookie of a colour from 1 to 7.</summary>
    public void Recolour(int colour) => Become(PieceKinds.Cookie(colour));

    public void ChangeToRainbow() => Become(COOKIE_RAINBOW);
    public void ChangeToBombBreaker() => ChangeToBreaker(GetBombBreaker(type));
    public void ChangeToXBreaker() => ChangeToBreaker(GetXBreaker(type));
    public void ChangeToColRowBreaker() => ChangeToBreaker(RandomLineBreaker());

    /// <summary>Marks a plain cookie to leave a row or a column breaker.</summary>
    public void SetRandomNextType()
    {
        if (IsCookie()) next = RandomLineBreaker();
    }

    public void ChangeToPawn() => ChangeToMover(PAWN, piece => piece.IsPawn(), board.GetUpperItem(node), Audio.GingerbreadAudio);

    public void ChangeToGingerbread(ITEM_TYPE kind) =>
        ChangeToMover(kind, piece => piece.IsGingerbread(), board.GetUpperItem(node), Audio.GingerbreadAudio);

    public void ChangeToLeftFish(ITEM_TYPE kind) =>
        ChangeToMover(kind, piece => piece.IsFishL(), board.GetLeftItem(node), Audio.FishExplodeAudio);

    public void ChangeToRightFish(ITEM_TYPE kind) =>
        ChangeToMover(kind, piece => piece.IsFishR(), board.GetRightItem(node), Audio.FishExplodeAudio);

    /// <summary>Takes the kind, the colour and the picture of another piece.</summary>
    public void Become(ITEM_TYPE kind)
    {
        Wear(kind);
        (color, effect) = (PieceKinds.Color(kind), BREAKER_EFFECT.NORMAL);
    }

    void Wear(ITEM_TYPE kind) =>
        (type, Sprite.Picture) = (kind, Resources.PictureOf(PieceKinds.Template(kind)) ?? Sprite.Picture);

    ITEM_TYPE RandomLineBreaker() => Dice.Range(0, 2) == 1 ? GetRowBreaker(type) : GetColumnBreaker(type);

    void ChangeToBreaker(ITEM_TYPE breaker)
    {
        if (IsCookie()) Become(breaker);
        Audio.PlayFunVocal(Audio.fun_vocal);
    }

    /// <summary>A mover does not appear right behind another of its family.</summary>
    void ChangeToMover(ITEM_TYPE kind, Func<Item, bool> isFamily, Item? ahead, Action sound)
    {
        if (isFamily(this) || (ahead is not null && isFamily(ahead))) return;
        Burst(sound, kind == PAWN || type != COOKIE_7 ? Configure.CookieExplosion(SetColor()) : "");
        Become(kind);
    }
}
