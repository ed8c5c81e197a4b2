namespace Glinta;

/// <summary>The road and its props in one theme. A stretch looks the same on every visit: its place chooses everything.</summary>
sealed class Scenery(ListPositionCtrl list, MapLook look) : Graphic
{
    /// <summary>How many levels are drawn on either side of the middle.</summary>
    const int Reach = 5;

    const int Left = -1, Right = 1;
    const int PiecesPerLevel = 10, StonesPerLevel = 5, PropsPerWave = 4;
    const float PropDistance = 200, StoneSize = 24;

    /// <summary>In levels: the room that the sign at the end of the path needs.</summary>
    const float SignClearance = 1.4f;

    protected override void Draw(Painter painter)
    {
        var middle = (int)Math.Round(list.Centre);
        for (var place = middle - Reach; place < middle + Reach; place++)
        {
            if (list.Bank.LevelAt(place + 1) != 1) DrawRoad(painter, place);
        }

        // From the top, so that lower props stand in front.
        var spacing = list.Wavelength / PropsPerWave;
        for (var number = (int)((middle + Reach) / spacing); (number + 1) * spacing > middle - Reach; number--)
            DrawProp(painter, number, (number + 0.5) * spacing);
    }

    void DrawRoad(Painter painter, double from)
    {
        var color = Color.Faded(list.AlphaAt(from));
        for (var piece = 0d; piece < PiecesPerLevel; piece++)
        {
            var (near, far) = (from + piece / PiecesPerLevel, from + (piece + 1) / PiecesPerLevel);
            painter.Draw(look.Road, [Kerb(far, Left), Kerb(near, Left), Kerb(near, Right), Kerb(far, Right)], color, 1);
        }
        for (var stone = 1d; stone < StonesPerLevel; stone++)
            painter.Draw(look.Stone, Rect.Around(list.PointAt(from + stone / StonesPerLevel), new(StoneSize)), color);
    }

    Vertex Kerb(double place, int side)
    {
        var centre = list.PointAt(place);
        var along = Vector2.Normalize(list.PointAt(place + 0.01) - centre);
        return new(centre + new Vector2(along.Y, -along.X) * side * look.Road.Size.X / 2, new(0.5f + side / 2f, 0.5f));
    }

    void DrawProp(Painter painter, int number, double place)
    {
        var onPath = list.PointAt(place);
        if (onPath.X < 0 && Math.Abs(list.Bank.PlaceOf(0, place) - place) < SignClearance) return;
        // A stride of three meets all ten props before it repeats one.
        var prop = look.Props[(int)((uint)(3 * number) % look.Props.Length)];
        var x = -Math.Sign(onPath.X) * (PropDistance - 55 * Dice.Noise(number));
        painter.Draw(prop, Rect.Around(new(x, onPath.Y), prop.Size * (0.85f + 0.15f * Dice.Noise(number, 1))), Color);
    }
}
