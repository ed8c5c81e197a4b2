namespace Glinta.Playtesting;

/// <summary>
/// Puts one level together from a shape, a few flavours and their patterns. The same arguments give the same level.
/// </summary>
sealed class Baker
{
    public const int MostEffort = 4;

    /// <summary>So many levels after a lesson practise what it taught, the first few of them alone.</summary>
    const int Practice = 5, PracticeAlone = 2;

    /// <summary>The top cells of each column stay free of obstacles, and so does this share of the board.</summary>
    const int Headroom = 2;
    const float OpenShare = 0.62f;

    readonly Random random;
    readonly int effort;
    readonly Sketch sketch;

    /// <param name="effort">From 0 to <see cref="MostEffort"/>: more colours, more layers and larger targets.</param>
    Baker(int number, int attempt, int effort, out List<Flavour> flavours)
    {
        (Number, this.effort, random) = (number, effort, new Random(number * 1000 + attempt));
        var isTimed = number > Configure.timerTutorialLevel && number % 10 == 8;
        flavours = ChooseFlavours(isTimed, attempt);
        // Odd and even levels take turns through different halves of the shapes, so neighbours never share one.
        var shape = RecipeBook.Shapes[(number / 2 * 7 + attempt * 5) % (RecipeBook.Shapes.Count / 2) * 2 + number % 2];
        var colours = flavours.SelectMany(flavour => flavour.Needs).Concat(Shuffled(Enumerable.Range(1, 6))).Distinct();
        sketch = new Sketch(Sketch.CellsOf(shape), [.. colours.Take(effort switch { 0 => 4, MostEffort => 6, _ => 5 })])
        {
            IsTimed = isTimed,
        };
    }

    public int Number { get; }

    public int FreeSlots => LevelDefinition.TargetSlots - sketch.Targets.Count;

    int[] ObstacleColours => [.. sketch.Colours.Where(colour => colour < Colours.Count)];

    /// <returns>Null if the level's leading flavour does not fit this attempt's shape.</returns>
    public static Sketch? Bake(int number, int attempt, int effort)
    {
        var baker = new Baker(number, attempt, effort, out var flavours);
        if (!flavours[0].Lay(baker)) return null;
        foreach (var flavour in flavours.Skip(1)) flavour.Lay(baker);
        var cookieTargets = baker.sketch.Targets.Count == 1 ? baker.random.Next(1, 3) : baker.random.Next(3) / 2;
        foreach (var colour in baker.ObstacleColours.TakeLast(cookieTargets))
            baker.Want(new(TARGET_TYPE.COOKIE, 5 * baker.Scale(6), colour));
        return baker.sketch;
    }

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>An amount that grows with the effort. Fewer colours make everything quicker, so effort 0 asks for more.</summary>
    public int Scale(int amount) =>
        (int)MathF.Round(amount * effort switch { 0 => 1.3f, MostEffort => 1.1f, _ => 0.6f + 0.35f * effort });

    /// <summary>Thickest towards the middle.</summary>
    public int Layers(Spot spot, int most) => Math.Clamp(effort + 1 - (spot.X + spot.Y) / 2, 1, most);

    /// <summary>Two colours in a chequer, so that pieces that can match never start in a line.</summary>
    public int ColourNumberAt(Spot spot) => ObstacleColours[(spot.X + spot.Row) % 2];

    public string ColourAt(Spot spot) => Colours.Word(ColourNumberAt(spot));

    public int Playable(Index column) => sketch.Playable.Count(cell => cell.Column == column.GetOffset(sketch.Columns));

    public bool Want(LevelTarget target)
    {
        if (FreeSlots > 0) sketch.Targets.Add(target);
        return sketch.Targets.Contains(target);
    }

    /// <summary>
    /// Lays a pattern of between <paramref name="fewest"/> and <paramref name="most"/> cells, and asks for them.
    /// </summary>
    /// <param name="amount">0 asks for all that are laid.</param>
    /// <param name="blocks">Whether they take room from the cookies.</param>
    public bool Lay(
        TARGET_TYPE kind, int fewest, int most, Func<Spot, string> word, int colour = 0, int amount = 0, bool blocks = true)
    {
        if (!MayWant(kind)) return false;
        var free = sketch.Playable.Where(IsFree).ToList();
        if (blocks) most = Math.Min(most, free.Count - (int)(OpenShare * sketch.Playable.Count()));
        var cells = Shuffled(Patterns.All)
            .Select(pattern => free.FindAll(cell => pattern(SpotOf(cell)) && HasHeadroom(cell, blocks ? Headroom : 1)))
            .FirstOrDefault(found => found.Count >= fewest && found.Count <= most);
        cells?.ForEach(cell => sketch.Cells[cell.Row][cell.Column] = word(SpotOf(cell)));
        return cells is not null && Want(new(kind, amount, colour));
    }

    /// <summary>Lays balls of two by two cells, mirrored.</summary>
    public bool LayBalls(string word)
    {
        if (!MayWant(TARGET_TYPE.PoolBall)) return false;
        var corners = Shuffled(sketch.Playable
                .Where(cell => 2 * cell.Column + 2 == sketch.Columns || 2 * cell.Column + 4 < sketch.Columns))
            .Select(corner => new[] { corner, (corner.Row, Column: sketch.Columns - 2 - corner.Column) }.Distinct().ToArray())
            .FirstOrDefault(pair => pair.SelectMany(Square).All(cell => IsFree(cell) && HasHeadroom(cell, Headroom + 1)));
        foreach (var cell in corners?.SelectMany(Square) ?? [])
            sketch.Cells[cell.Row][cell.Column] = corners!.Contains(cell) ? word : ".";
        return corners is not null && Want(new(TARGET_TYPE.PoolBall, 0));

        static (int Row, int Column)[] Square((int Row, int Column) at) =>
            [at, (at.Row, at.Column + 1), (at.Row + 1, at.Column), (at.Row + 1, at.Column + 1)];
    }

    /// <summary>Puts collectibles side by side in the middle of the second row. More can only enter through the first.</summary>
    public bool Drop(int[] ids)
    {
        var cells = ids.Select((_, place) => (Row: 1, Column: (sketch.Columns - ids.Length) / 2 + place)).ToArray();
        if (!MayWant(TARGET_TYPE.COLLECTIBLE) || !cells.All(IsFree) || sketch.Playable.Count(cell => cell.Row == 0) < 5)
            return false;
        foreach (var (cell, id) in cells.Zip(ids)) sketch.Cells[cell.Row][cell.Column] = $"collectible_{id}";
        return true;
    }

    /// <summary>
    /// The newest flavour while it is being practised, and else each known one in turn; then some others to mix in.
    /// </summary>
    List<Flavour> ChooseFlavours(bool isTimed, int attempt)
    {
        var known = Flavours.All.Where(flavour => flavour.From <= Number && (flavour.SuitsTimer || !isTimed)).ToList();
        var age = Number - known[^1].From;
        var leads = age <= Practice || (age < 25 && age % 4 == 0);
        var first = leads ? known[^1] : known[(Number * 11 + Number / known.Count + attempt / 8) % known.Count];
        var others = age <= PracticeAlone ? 0 : Number < 100 ? 1 : random.Next(1, 3);
        return [first, .. Shuffled(known.Where(flavour => flavour != first)).Take(others)];
    }

    bool MayWant(TARGET_TYPE kind) => FreeSlots > 0 && !sketch.Targets.Exists(target => target.Type == kind);

    bool IsFree((int Row, int Column) cell) => cell.Row < sketch.Rows && sketch.Cells[cell.Row][cell.Column] == Sketch.Cookie;

    bool HasHeadroom((int Row, int Column) cell, int cells) =>
        sketch.Playable.Count(other => other.Column == cell.Column && other.Row < cell.Row) >= cells;

    Spot SpotOf((int Row, int Column) cell) => new(
        X: Math.Abs(2 * cell.Column - sketch.Columns + 1) / 2,
        Y: Math.Abs(2 * cell.Row - sketch.Rows + 1) / 2,
        Side: Math.Min(cell.Column, sketch.Columns - 1 - cell.Column),
        Floor: sketch.Playable.Count(other => other.Column == cell.Column && other.Row > cell.Row),
        cell.Row);

    T[] Shuffled<T>(IEnumerable<T> things)
    {
        var shuffled = things.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
