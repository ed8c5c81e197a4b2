namespace Glinta.Playtesting;

/// <summary>Levels that are made to try the rules, not to be enjoyed.</summary>
public static class TrialLevels
{
    public static IEnumerable<string> Names => Ingredients.All.Keys;

    /// <summary>An open board with a single obstacle or target kind, and moves to spare.</summary>
    public static LevelDefinition Of(string name)
    {
        var draft = new Draft(new Random(1), rows: 7, columns: 7, colours: [1, 2, 3, 5]) { Handful = 4, FirstRow = 2 };
        var target = Ingredients.All[name](draft);
        return draft.Level with { Moves = 80, Targets = [target] };
    }

    /// <summary>Every second seed is played by a restless bot.</summary>
    public static PlayJob RandomPlay(int seed) => PlayJob.Of(Mixed(seed), seed) with { Restless = seed % 2 == 0 };

    /// <summary>
    /// A board from 3 by 3 to 9 by 9 with gaps and up to eight kinds of things. It need not be winnable, but a board that the
    /// level reader refuses is drawn again.
    /// </summary>
    public static LevelDefinition Mixed(int seed)
    {
        for (var draw = 0; ; draw++)
        {
            var level = Mixed(new Random(seed + draw * 1_000_003));
            try
            {
                LevelParser.Parse(LevelWriter.Write(level));
                return level;
            }
            catch (InvalidDataException)
            {
                // Such a level is never played, so it says nothing of the rules.
            }
        }
    }

    static LevelDefinition Mixed(Random random)
    {
        var (rows, columns) = (random.Next(3, 10), random.Next(3, 10));
        int[] colours = [.. Enumerable.Range(1, Colours.Count).OrderBy(_ => random.Next()).Take(random.Next(4, 7))];
        var draft = new Draft(random, rows, columns, colours) { Handful = random.Next(1, 2 + rows * columns / 10) };

        draft.Cut(TILE_TYPE.NONE, SometimesAFew());
        draft.Cut(TILE_TYPE.PASS_THROUGH, SometimesAFew());
        draft.Scatter(() => ITEM_TYPE.Passthrough_Tile, SometimesAFew() / 2);
        draft.Scatter(() => PieceKinds.Cookie(draft.Colour()), 3 * SometimesAFew());
        var targets = Enumerable.Range(0, random.Next(1, 9))
            .Select(_ => Ingredients.All.GetAt(random.Next(Ingredients.All.Count)).Value(draft)).ToList();
        if (random.Next(30) == 0) targets.Insert(0, BoardPicture.Endless);

        return draft.Level with
        {
            Moves = random.Next(1, 26),
            Timer = random.Next(8) == 0 ? random.Next(10, 61) : 0,
            Targets = [.. targets.Where(target => target.Amount > 0).DefaultIfEmpty(Ingredients.All["cookies"](draft))
                .Take(LevelDefinition.TargetSlots)],
        };

        int SometimesAFew() => random.Next(2) * random.Next(1 + rows * columns / 8);
    }
}
