using static Glinta.ITEM_TYPE;

namespace Glinta.Playtesting;

/// <summary>
/// A board as text, one word for each cell:
/// <c>b g o p r y m</c> are cookies, and with <c>| - * x</c> after them column, row, bomb and X breakers;
/// <c>@</c> is the rainbow, <c>?</c> a random cookie, <c>.</c> an empty cell, <c>#</c> a hole, <c>:</c> a pass-through cell;
/// any other word is an item's name in level files, such as <c>metalbox</c>.
/// Overlays follow with a plus: <c>b+ice2+waffle1+cage+bubble</c>.
/// </summary>
public static class BoardPicture
{
    static readonly Dictionary<string, ITEM_TYPE> Signs = SignsOfKinds();

    /// <summary>A goal that a test's few moves never meet, though it counts: a level never counts a score.</summary>
    public static readonly LevelTarget Endless = new(TARGET_TYPE.X_BREAKER, 999);

    /// <summary>A level of six colours and thirty moves with a target that is never met.</summary>
    public static LevelDefinition Read(string picture)
    {
        var rows = picture.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var cells = rows.SelectMany(row => row).Select(cell => cell.Split('+')).ToArray();
        var columns = rows[0].Length;
        return new()
        {
            Rows = rows.Length,
            Columns = columns,
            Tiles = [.. cells.Select((cell, order) => TileOf(cell[0], light: (order / columns + order % columns) % 2 == 0))],
            Items = [.. cells.Select(cell => KindOf(cell[0]))],
            Waffles = [.. cells.Select(cell => (WAFFLE_TYPE)Layers(cell, "waffle"))],
            IceBlocks = [.. cells.Select(cell => (ICEBLOCK_TYPE)Layers(cell, "ice"))],
            Cages = [.. cells.Select(cell => (CAGE_TYPE)Layers(cell, "cage"))],
            Bubbles = [.. cells.Select(cell => (BUBBLE_TYPE)Layers(cell, "bubble"))],
            Cookies = [.. Enumerable.Range(1, 6).Select(colour => new ColorWeight(colour, 20))],
            Moves = 30,
            Targets = [Endless, default, default, default],
            StarScores = [1000, 2000, 3000],
        };
    }

    static ITEM_TYPE KindOf(string word) =>
        word is "." or "#" or ":" ? NONE : Signs.TryGetValue(word, out var kind) ? kind : LevelNames.Items.Kinds[word];

    static TILE_TYPE TileOf(string word, bool light) => word switch
    {
        "#" => TILE_TYPE.NONE,
        ":" => TILE_TYPE.PASS_THROUGH,
        _ => light ? TILE_TYPE.LIGHT_TILE : TILE_TYPE.DARD_TILE,
    };

    static int Layers(string[] cell, string overlay) =>
        cell.Skip(1).FirstOrDefault(word => word.StartsWith(overlay)) is not { } word ? 0 : word == overlay ? 1 : word[^1] - '0';

    static Dictionary<string, ITEM_TYPE> SignsOfKinds()
    {
        Dictionary<string, ITEM_TYPE> signs = new() { ["@"] = COOKIE_RAINBOW, ["?"] = COOKIE_RAMDOM };
        for (var colour = 1; colour <= Colours.Count; colour++)
        {
            var (letter, cookie) = (Colours.Word(colour)[..1], PieceKinds.Cookie(colour));
            signs[letter] = cookie;
            signs[letter + "|"] = Item.GetColumnBreaker(cookie);
            signs[letter + "-"] = Item.GetRowBreaker(cookie);
            signs[letter + "*"] = Item.GetBombBreaker(cookie);
            signs[letter + "x"] = Item.GetXBreaker(cookie);
        }
        return signs;
    }
}
