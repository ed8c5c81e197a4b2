namespace Glinta;

// After a move that has harmed no virus, one of them takes a plain cookie beside it.
public sealed partial class Board
{
    /// <summary>The virus has spread in this move, or must not.</summary>
    public bool spreadingVirus = true;

    /// <summary>The cookies that the virus may take, each once for every virus beside it.</summary>
    public readonly List<Item> VirusNeighboritems = [];

    /// <summary>The piece that the virus took last.</summary>
    public Item? randomItem { get => field.Alive(); set; }

    public List<Item> VirusOnBoard() => OnBoard(item => item.IsVirus());

    public List<Item> VirusOnBoardForTarget() => OnBoard(item => item.IsVirus() || item.IsPoisonBottle());

    public bool SpreadVirus()
    {
        if (spreadingVirus) return false;
        GetRandomitem();
        if (VirusNeighboritems.Count == 0) return false;

        spreadingVirus = true;
        Infect(randomItem = Dice.Pick(VirusNeighboritems));
        RecountViruses();
        return true;
    }

    public void GetRandomitem()
    {
        VirusNeighboritems.Clear();
        foreach (var cell in VirusOnBoard().Select(virus => virus.node))
        {
            foreach (var side in new[] { cell.TopNeighbor(), cell.BottomNeighbor(), cell.LeftNeighbor(), cell.RightNeighbor() })
            {
                if (side?.item is { } neighbour && neighbour.IsCookie()) VirusNeighboritems.Add(neighbour);
            }
        }
    }

    static void Infect(Item cookie)
    {
        cookie.type = ITEM_TYPE.VIRUS;
        cookie.Sprite.Picture = Level.virusSprite;
        Audio.PlaySingleSound(Audio.virusExplode);
        Effects.Show(Configure.VirusExpansion(), cookie.Object.Position);
        cookie.Object.PunchScale(new Vector2(0.3f, 0.4f), 0.2f).Eased(Ease.InOutElastic);
    }

    void RecountViruses()
    {
        var slot = Level.Targets.ToList().FindIndex(target => target.Type == TARGET_TYPE.VIRUS);
        if (slot < 0) return;
        targetLeft[slot] = VirusOnBoardForTarget().Count;
        UITarget.slots[slot].Show(targetLeft[slot]);
    }
}
