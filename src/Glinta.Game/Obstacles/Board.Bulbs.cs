namespace Glinta;

// A hit lights a bulb and the next one breaks it. It goes dark again at a move whose lines are elsewhere.
public sealed partial class Board
{
    const float BulbShakeSeconds = 0.2f;

    /// <summary>The bulbs that the level began with, broken ones included.</summary>
    public readonly List<Item> bulbs = [];

    /// <summary>The bulbs beside the lines of the move being made.</summary>
    public readonly List<Item> BulbsON = [];

    /// <summary>Unlit, then lit.</summary>
    public static Picture?[] bulbSprites => [Resources.PictureOf(Configure.Bulb()), Resources.PictureOf(Configure.BulbOn())];

    public void BulbsOnBoard() => bulbs.AddRange(OnBoard(item => item.IsBulb()));

    public void TurnOnOFFBulb(Item bulbItem, bool x)
    {
        bulbItem.isBulbOn = x;
        bulbItem.Sprite.Picture = bulbSprites[x ? 1 : 0];
        bulbItem.Object.PunchScale(x ? 0.4f : -0.4f, BulbShakeSeconds, swings: 1);
        StartRoutine(SetBulb(bulbItem));
        if (x) bulbItem.BulbOn();
    }

    public Routine SetBulb(Item bulbItem)
    {
        yield return Wait.Seconds(BulbShakeSeconds);
        if (bulbItem.Alive() is { destroying: false }) bulbItem.Object.Scale = Vector2.One;
    }

    /// <summary>Keeps the bulbs beside a piece of this move's lines from going dark.</summary>
    public void CheckBulb(Item item) =>
        BulbsON.AddRange(SidesOf(item.node).Select(cell => cell?.item).OfType<Item>().Where(side => side.IsBulb()));

    public void TurnOFFBulb()
    {
        foreach (var bulb in bulbs)
        {
            if (bulb.Alive() is { isBulbOn: true } && !BulbsON.Contains(bulb)) TurnOnOFFBulb(bulb, false);
        }
        BulbsON.Clear();
    }
}
