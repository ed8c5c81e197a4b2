using static Glinta.ITEM_TYPE;

namespace Glinta;

// Every piece enters the board here.
public sealed partial class Node
{
    /// <summary>Creates a piece in this cell, drawing a colour for a random kind. Some kinds create nothing.</summary>
    public Item? GenerateItem(ITEM_TYPE kind)
    {
        if (kind == Passthrough_Tile) tile.type = TILE_TYPE.PASS_THROUGH;
        return kind switch
        {
            COOKIE_RAMDOM => GenerateRandomCookie(),
            GINGERBREAD_RANDOM => GenerateRandomGingerbread(),
            ROCK_CANDY_RANDOM => GenerateRandomRockCandy(),
            EGG_RANDOM => GenerateRandomEgg(),
            _ => InstantiateItem(kind),
        };
    }

    Item? GenerateRandomCookie() => InstantiateItem(LevelLoader.instance.RandomCookie());
    Item? GenerateRandomGingerbread() => GenerateInRandomColor(GINGERBREAD_1);
    Item? GenerateRandomRockCandy() => GenerateInRandomColor(ROCK_CANDY_1);
    Item? GenerateRandomEgg() => GenerateInRandomColor(EGG_1);

    /// <summary>No obstacle is maroon: blue stands in for it.</summary>
    Item? GenerateInRandomColor(ITEM_TYPE blue) =>
        InstantiateItem(blue + (LevelLoader.instance.RandomColor() - 1) % LevelParser.ObstacleColors);

    Item? InstantiateItem(ITEM_TYPE kind)
    {
        if (Lay(PieceKinds.Template(kind), "Item")?.Get<Item>() is not { } piece) return null;
        (piece.board, piece.node, piece.type, piece.color) = (board, this, kind, PieceKinds.Color(kind));
        item = piece;
        if (!piece.IsPoolBall()) return piece;

        foreach (var covered in (Node?[])[RightNeighbor(), BottomNeighbor(), BottomRightNeighbor()]) covered?.item = piece;
        return piece;
    }
}
