/*
 * Checks that level JSON is read into the right layers, colours and goals, and that levels which
 * are malformed or cannot be played are refused. Most cases start from Sample with a piece of its
 * text swapped, or from a small board drawn as text and written to JSON by LevelWriter. Both kinds
 * end in LevelParser.Parse, whose result or InvalidDataException is then compared. The last test
 * goes the other way round, writing levels that hold all item kinds and reading them back.
 */
using static Glinta.ITEM_TYPE;

namespace Glinta.Tests;

/// <summary>
/// A refusal message opens with the quoted name of the member at fault, and the tests for refusals
/// rely on that to tell one cause from another.
/// </summary>
public sealed class LevelFormatTests
{
    /// <summary>
    /// A number in a layer is the tile's id plus one, and 0 is an empty cell, so 8 means tile 7.
    /// Numbers may stand as text or as JSON numbers, as width and height show. Other tests replace
    /// exact pieces of this text, so a change of spacing, order or values here can break them. The
    /// ice layer has to stay last, as its closing brackets are what singles it out.
    /// </summary>
    internal const string Sample = """
        { "width": "7", "height": 1,
          "tilesets": [{ "tiles": {
            "0": { "image": "tiles/dark_tile.png" }, "1": { "image": "a/chocolate_1.old.png" }, "2": { "image": "chocolate_5" },
            "3": { "image": "waffle_2.png" }, "7": { "image": "Dark_tile.png" } } }],
          "layers": [
            { "name": "notes" },
            { "name": "tile_layer", "data": [1, 8, 0, 1, 1, 1, 1] }, { "name": "item_layer", "data": [2, 3, 2, 0, 0, 0, 0] },
            { "name": "waffle_layer", "data": [0, 4, 1, 0, 0, 0, 0] }, { "name": "cage_layer", "data": [0, 0, 0, 0, 0, 0, 0] },
            { "name": "bubble_layer", "data": [0, 0, 0, 0, 0, 0, 0] }, { "name": "iceBlock_layer", "data": [0, 0, 0, 0, 0, 0, 0] }],
          "properties": {
            "cookies": "1,0,1,0,1,1", "cookies_weight": "30,5,70,0,0,60", "moves": "20",
            "gingerbread": "0,1", "gingerbread_weight": "9,4", "gingerbread_generate_marker": "3,,5,",
            "fish_left": "1", "fish_left_weight": "", "pawn_max_on_board": "",
            "target_1": "12,99", "target_2": "12,0", "target_3": "5,12,31", "target_4": "10,4,1,1",
            "collectible_max_on_board": "1", "collectible_collect_marker": "4",
            "score_1_star": 100, "score_2_star": 200, "score_3_star": 300, "cake": 2, "target_text": 0 } }
        """;

    [Theory]
    [InlineData(0, 6, "moves")]
    [InlineData(20, 1, "cookies")]
    public void A_level_that_could_never_end_is_refused(int moves, int colours, string member)
    {
        // The first row breaks only the moves, since Take(6) keeps up to six colours. The second
        // keeps 20 moves but leaves a single colour.
        var level = PopupPlay.OneMove with { Moves = moves, Cookies = [.. PopupPlay.OneMove.Cookies.Take(colours)] };
        Assert.Contains(member, Assert.Throws<InvalidDataException>(() => LevelParser.Parse(LevelWriter.Write(level))).Message);
    }

    [Fact]
    public void A_level_is_read_into_layers_colours_and_targets()
    {
        var level = LevelParser.Parse(Sample);
        Assert.Equal((7, 1, 20, 0), (level.Columns, level.Rows, level.Moves, level.Timer));
        // Column 1 holds tile 7, whose image Dark_tile.png differs from dark_tile.png in its
        // capital, so it reads as no floor. Column 2 holds 0 and has none either.
        Assert.Equal([TILE_TYPE.DARD_TILE, TILE_TYPE.NONE, TILE_TYPE.NONE, .. Enumerable.Repeat(TILE_TYPE.DARD_TILE, 4)], level.Tiles);
        // The third waffle cell points at tile 0, a known tile whose image is no waffle, and so
        // reads as NONE.
        Assert.Equal([WAFFLE_TYPE.NONE, WAFFLE_TYPE.WAFFLE_2, .. new WAFFLE_TYPE[5]], level.Waffles);
        // The folder and the endings of a/chocolate_1.old.png are dropped before the name is
        // looked up. chocolate_1 and chocolate_5 give the same kind.
        Assert.Equal([CHOCOLATE_4_LAYER, CHOCOLATE_4_LAYER, CHOCOLATE_4_LAYER, .. new ITEM_TYPE[4]], level.Items);
        // A colour is its place in the list, counted from 1. Colour 2 is not marked, so its weight
        // of 5 is dropped, while colour 5 is marked and stays with a weight of 0.
        Assert.Equal([new(1, 30), new(3, 70), new(5, 0), new(6, 60)], level.Cookies);
        Assert.Equal([new(2, 4)], level.Gingerbread.Colors);
        // The empty entries in "3,,5," are skipped.
        Assert.Equal([3, 5], level.Gingerbread.Markers);
        // One colour is marked for the fish, but its weights are blank, which gives no colours and
        // no refusal.
        Assert.Empty(level.FishLeft.Colors);
        // Target text is type, amount, colour, and the fourth number of target_4 is not kept. The
        // first chocolate goal asks for 1 and not the written 99, because of the three chocolates
        // only the one in column 0 has a floor. The second chocolate goal reads as 0.
        Assert.Equal(
            [
                new(TARGET_TYPE.CHOCOLATE, 1), new(TARGET_TYPE.CHOCOLATE, 0),
                new(TARGET_TYPE.COLLECTIBLE, 12, 31), new(TARGET_TYPE.RAINBOW, 4),
            ],
            level.Targets);
    }

    [Fact]
    public void A_level_may_leave_out_its_ice_and_its_bubbles()
    {
        // The bubble layer goes missing by name. The closing "}]" occurs after the ice layer's
        // cells alone, so only that layer becomes an empty list. Both must read as seven cells of
        // nothing.
        var level = LevelParser.Parse(Sample.Replace("bubble_layer", "unused").Replace("[0, 0, 0, 0, 0, 0, 0] }]", "[] }]"));
        Assert.Equal(new ICEBLOCK_TYPE[7], level.IceBlocks);
        Assert.Equal(new BUBBLE_TYPE[7], level.Bubbles);
    }

    /// <summary>
    /// These rows mark how far the leniency goes. An ice layer may be empty but not one cell long,
    /// and the cage layer may not be missing. The cell value 7 means tile 6, which the tileset
    /// lacks, whereas a listed tile with an unknown image is accepted. With the weights
    /// "0,5,0,0,0,0" only the unmarked colour 2 weighs anything, so the blame falls on the cookies.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, 0, 0, 0, 0, 0] }]", "[0] }]", "iceBlock_layer")]
    [InlineData("\"7\", \"height\"", "0, \"height\"", "width")]
    [InlineData("[2, 3, 2, 0, 0, 0, 0]", "[2, 3]", "item_layer")]
    [InlineData("[1, 8, 0, 1, 1, 1, 1]", "[1, 7, 0, 1, 1, 1, 1]", "tile_layer")]
    [InlineData("cage_layer", "cages", "cage_layer")]
    [InlineData("30,5,70,0,0,60", "30,5,70", "cookies_weight")]
    [InlineData("30,5,70,0,0,60", "0,5,0,0,0,0", "cookies")]
    [InlineData("\"moves\": \"20\"", "\"moves\": null", "moves")]
    [InlineData("\"cake\": 2", "\"cake\": 2, \"timer\": \"\"", "timer")]
    [InlineData("\"5,12,31\"", "5", "target_3")]
    [InlineData("\"gingerbread_weight\": \"9,4\",", "", "gingerbread_weight")]
    public void A_malformed_level_names_the_member_at_fault(string good, string bad, string member) =>
        AssertRefused(good, bad, member);

    /// <summary>
    /// When all four goals are blank or ask for 0, the refusal names target_1. A number that is not
    /// kept must still be one, as "10,4,1,x" shows. Colour 2 is refused as a cookie goal because
    /// Sample deals only colours 1, 3, 5 and 6, and colour 0 is refused as well.
    /// </summary>
    [Theory]
    [InlineData("\"12,99\", \"target_2\": \"12,0\", \"target_3\": \"5,12,31\", \"target_4\": \"10,4,1,1\"",
        "\"\", \"target_2\": \"\", \"target_3\": \"\", \"target_4\": \"\"", "target_1")]
    [InlineData("\"12,99\", \"target_2\": \"12,0\", \"target_3\": \"5,12,31\", \"target_4\": \"10,4,1,1\"",
        "\"3,0,0\", \"target_2\": \"\", \"target_3\": \"9,0,0\", \"target_4\": \"\"", "target_1")]
    [InlineData("5,12,31", "5,-12,31", "target_3")]
    [InlineData("5,12,31", "28,12,0", "target_3")]
    [InlineData("5,12,31", "-1,12,0", "target_3")]
    [InlineData("5,12,31", "abc", "target_3")]
    [InlineData("10,4,1,1", "10,4,1,x", "target_4")]
    [InlineData("5,12,31", "2,12,2", "target_3")]
    [InlineData("5,12,31", "2,12,0", "target_3")]
    [InlineData("\"cake\": 2", "\"cake\": 2, \"timer\": -30", "timer")]
    [InlineData("\"score_2_star\": 200", "\"score_2_star\": -200", "score_2_star")]
    public void A_level_whose_goals_cannot_be_met_or_read_is_refused_by_name(string good, string bad, string member) =>
        AssertRefused(good, bad, member);

    /// <summary>Level files that would cascade for ever, be lost for sure, or miss the screen or the floor.</summary>
    public static TheoryData<string, string, string> Unplayable => new()
    {
        { Mutated(("30,5,70,0,0,60", "30,5,70,0,0,2147483647")), "cookies_weight", "colour 6 a weight of 2147483647, above" },
        { Mutated(("30,5,70,0,0,60", "10001,5,10001,0,0,10001")), "cookies_weight", "colour 1 a weight of 10001, above 10000" },
        { Mutated(("30,5,70,0,0,60", "30,5,130,0,0,60")), "cookies_weight", "colour 3 a weight of 130, more than 4 times" },
        { Mutated(("\"1,0,1,0,1,1\"", "\"1,0,1,0,1,0\"")), "cookies", "fewer than three" },
        { Mutated(("\"1,0,1,0,1,1\"", "\"1,0,9,0,1,1\"")), "cookies", "marks colour 3 with 9, where 1 deals it" },
        {
            Mutated(("\"1,0,1,0,1,1\"", "\"1,0,1,0,1,1,0,1\""), ("30,5,70,0,0,60", "30,5,70,0,0,60,0,20")), "cookies",
            "deals colour 8, and there are only 7 colours"
        },
        { Mutated(("5,12,31", "2,12,5")), "target_3", "colour 5, which the level never deals" },
        {
            Mutated(("5,12,31", "2,2,2"), ("\"chocolate_5\"", "\"green\""), ("Dark_tile.png", "light_tile.png")),
            "target_3", "colour 2, which the level never deals, and places 1 of them"
        },
        {
            Mutated(("5,12,31", "2,1,2"), ("\"chocolate_5\"", "\"green\"")), "target_3",
            "colour 2, which the level never deals, and places 0 of them"
        },
        {
            LevelWriter.Write(BoardPicture.Read("poolball_1_Y g ?\n? ? ?\n? ? ?") with
            {
                Cookies = [new(1, 20), new(3, 20), new(5, 20)], Targets = [new(TARGET_TYPE.COOKIE, 1, 2)],
            }),
            "target_1", "colour 2, which the level never deals, and places 0 of them"
        },
        { Mutated(("[2, 3, 2, 0, 0, 0, 0]", "[2, 3, -1, 0, 0, 0, 0]")), "item_layer", "holds -1 in row 0, column 2, where a cell holds 0" },
        { Mutated(("[1, 8, 0, 1, 1, 1, 1]", "[1, 8, 0, 1, 1, 1, 12]")), "tile_layer", "uses unknown tile 11 in row 0, column 6" },
        { Drawn(Row(Board.LargestColumns + 1)), "width", "is 10, wider than the 9 columns" },
        { Drawn(string.Join('\n', Enumerable.Repeat("?", Board.LargestRows + 1))), "height", "is 10, taller than the 9 rows" },
        { Drawn("? ? ?\n? poolball_4_P ?\n? ? #"), "item_layer", "poolball_4_P in row 1, column 1 over a cell without a floor" },
        { Drawn("? ? ?\n? ? poolball_4_P\n? ? ?"), "item_layer", "poolball_4_P in row 1, column 2 past the edge" },
        { Drawn("? poolball_1_Y ?\npoolball_2_B ? ?\n? ? ?"), "item_layer", "poolball_2_B in row 1, column 0 over a cell of" },
        {
            Mutated(("[2, 3, 2, 0, 0, 0, 0]", "[3, 3, 3, 0, 0, 0, 0]"), ("5,12,31", ""), ("10,4,1,1", "")),
            "target_1", "asks for every chocolate of \"item_layer\", and there is none"
        },
        { Drawn("?"), "layers", "leave no move and no pieces that could make one, so the first board never gets a move" },
        { Drawn("? # ?\n# ? #"), "layers", "leave no move and no pieces that could make one" },
        { Drawn("metalbox metalbox metalbox\nmetalbox metalbox metalbox"), "layers", "leave no move" },
        { Drawn("b+cage g+ice1 r\nmetalbox y+cage #"), "layers", "leave no move" },
        { Drawn("b g\nr y"), "layers", "leave no move" },
        { Drawn("collectible_6 collectible_6 collectible_6\ncollectible_6 collectible_6 collectible_6"), "layers", "leave no move" },
        { Drawn("marshmallow ? marshmallow\ncollectible_1 : collectible_1"), "layers", "leave no move" },
        { Asking(Field, new(TARGET_TYPE.SCORE, 1)), "target_1", "asks for a score of 1, which no goal counts" },
        { Mutated(("\"waffle_2.png\"", "2")), "image", "of tile 3 is not a JSON string" },
        { Mutated(("\"image\": \"chocolate_5\"", "\"picture\": \"chocolate_5\"")), "image", "of tile 2 is missing" },
        { Mutated(("\"data\": [1, 8, 0, 1, 1, 1, 1]", "\"data\": \"1, 8, 0, 1, 1, 1, 1\"")), "data", "of layer \"tile_layer\" is not a JSON array" },
        { Mutated(("{ \"name\": \"notes\" }", "{ \"title\": \"notes\" }")), "name", "of layer 1 is missing" },
        { Mutated(("\"cake\": 2", "\"cake\": 2, \"timer\": null")), "timer", "is null, not a value" },
    };

    /// <summary>
    /// A weight may be at most 4 times the lightest one dealt: 130 fails against 30, though the
    /// unmarked 5 and the marked 0 do not count. Marking colours 1, 3 and 5 is too few, since
    /// colour 5 weighs 0 and two remain. The message for the cell value 12 speaks of tile 11, the
    /// id after taking off one. A pool ball fills two by two cells, right and down from its own,
    /// and all four need a floor inside the board.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_level_that_cannot_be_played_to_an_end_is_refused_in_one_line_that_says_why(
        string json, string member, string why)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => LevelParser.Parse(json)).Message;
        Assert.StartsWith($"\"{member}\"", refusal);
        Assert.Contains(why, refusal);
        // The reason must stay on one line even where the level's own text is quoted in it.
        Assert.DoesNotContain('\n', refusal);
    }

    [Fact]
    public void The_largest_board_on_the_screen_holds_any_weights_within_range_and_pool_balls_on_the_floor()
    {
        var rows = Enumerable.Repeat(Row(Board.LargestColumns), Board.LargestRows).ToArray();
        // Cutting two characters removes the first "? ", so the row keeps its width. The ball
        // stands in the last row but one because it also needs the row below.
        rows[^2] = "poolball_4_P " + rows[^2][2..];
        // This sits on the limits: 4 is exactly four times the lightest weight of 1, and colour 7
        // with a weight of 0 is allowed and must be read back.
        var level = BoardPicture.Read(string.Join('\n', rows)) with { Cookies = [new(1, 1), new(2, 4), new(5, 4), new(7, 0)] };
        var read = LevelParser.Parse(LevelWriter.Write(level));
        Assert.Equal((Board.LargestColumns, Board.LargestRows), (read.Columns, read.Rows));
        Assert.Equal(level.Cookies, read.Cookies);
    }

    /// <summary>
    /// Applies the changes in order, each to the result of the one before. A piece that is not
    /// found throws and names itself. Otherwise a row with two changes could lose one of them
    /// unnoticed and test another level than it says.
    /// </summary>
    static string Mutated(params (string Good, string Bad)[] changes) =>
        changes.Aggregate(Sample, (text, change) =>
            text.Contains(change.Good) ? text.Replace(change.Good, change.Bad) : throw new ArgumentException(change.Good));

    /// <summary>
    /// Cells are parted by spaces and rows by line breaks. LevelWriter has to write boards that
    /// LevelParser refuses, since many callers draw just those.
    /// </summary>
    static string Drawn(string picture) => LevelWriter.Write(BoardPicture.Read(picture));

    /// <summary>
    /// A board on which no goal piece is placed, so a goal added to it can be met only by what
    /// turns or matches bring.
    /// </summary>
    const string Field = "? ? ?\n? ? ?\n? ? ?";

    /// <summary>
    /// There is nothing to compare: the test passes when Parse does not throw. Four cells in one
    /// row are enough for a possible move, whereas the same four letters drawn as two by two are
    /// refused, having no line of three.
    /// </summary>
    [Theory]
    [InlineData("b g r y")]
    [InlineData("@ metalbox")]
    [InlineData("b+cage b+cage g r")]
    [InlineData("collectible_1 ? #\n? marshmallow ?")]
    public void A_first_board_that_a_deal_can_give_a_move_is_read(string picture) => LevelParser.Parse(Drawn(picture));

    /// <summary>The board with this goal alone.</summary>
    static string Asking(string picture, LevelTarget goal) =>
        LevelWriter.Write(BoardPicture.Read(picture.Replace('/', '\n')) with { Targets = [goal] });

    /// <summary>Rows are parted by slashes.</summary>
    [Theory]
    [InlineData(TARGET_TYPE.BEACH_BALL, 1, 0, Field, "asks for 1 beach balls, and the level places 0 where they can stand")]
    [InlineData(TARGET_TYPE.PoolBall, 1, 0, Field, "asks for 1 pool balls, and the level places 0")]
    [InlineData(TARGET_TYPE.CAGE, 2, 0, "?+cage ? ?/#+cage ? ?/? ? ?", "asks for 2 cages, and the level places 1")]
    [InlineData(TARGET_TYPE.COLLECTIBLE, 1, 5, "collectible_5 ? ?/? ? ?/? ? ?", "1 collectibles of id 5, and the level has no exit")]
    [InlineData(TARGET_TYPE.WAFFLE, 3, 0, "?+waffle2 ? ?/:+waffle3 ? ?/? ? ?", "asks for 3 waffle layers, and the level places 2")]
    [InlineData(TARGET_TYPE.BUBBLE, 1, 0, Field, "asks for 1 bubbles")]
    [InlineData(TARGET_TYPE.VIRUS, 1, 0, Field, "asks for 1 viruses or poison bottles, and the level places 0")]
    [InlineData(TARGET_TYPE.METAL_BOX, 1, 0, Field, "asks for 1 metal boxes")]
    [InlineData(TARGET_TYPE.LEGO_WALL, 1, 0, "generic_lego_wall ? ?/? ? ?/? ? ?", "asks for 1 coloured walls, and the level places 0")]
    [InlineData(TARGET_TYPE.ICEBLOCK, 1, 0, Field, "asks for 1 ice block layers")]
    [InlineData(TARGET_TYPE.GINGERBREAD, 1, 0, Field, "asks for 1 gingerbread men")]
    [InlineData(TARGET_TYPE.FIDGET_SPINNER, 9, 0, "fidgetred fidgetblue ?/? ? ?/? ? ?", "9 fidget spinners, and the level places 2")]
    [InlineData(TARGET_TYPE.WOODEN_BLOCK, 1, 1, "Wooden_Block_0_Layer_1 ? ?/? ? ?/? ? ?", "1 wooden blocks, and the level places 0")]
    [InlineData(TARGET_TYPE.BALLOON, 1, 0, "redballoon ? ?/? ? ?/? ? ?", "1 balloons, and the level places 0")]
    [InlineData(TARGET_TYPE.CHICKEN, 2, 0, "plain_egg ? ?/? poolball_8 plain_egg/? ? ?/? ? ?", "2 eggs, and the level places 1")]
    public void A_goal_that_nothing_on_the_board_can_count_is_refused_in_one_line_that_names_it(
        TARGET_TYPE type, int amount, int colour, string picture, string why)
    {
        // Only what can really be reached counts towards the amount. Of two cages the one over a
        // hole is left out, which gives 1. Of two eggs the one at row 1, column 2 lies under the
        // pool ball that starts at row 1, column 1, which also gives 1. A waffle2 adds two layers
        // and not one cell, so a goal of 3 fails with 2.
        var refusal = Assert.Throws<InvalidDataException>(() => LevelParser.Parse(Asking(picture, new(type, amount, colour))));
        Assert.StartsWith("\"target_1\"", refusal.Message);
        Assert.Contains(why, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>Goals that the level places in full, that the turns bring, or that matches make.</summary>
    public static TheoryData<string, LevelTarget> Countable => new()
    {
        { Asking(Field, new(TARGET_TYPE.RAINBOW, 9)), new(TARGET_TYPE.RAINBOW, 9) },
        { Asking(Field, new(TARGET_TYPE.COLUMN_ROW_BREAKER, 9)), new(TARGET_TYPE.COLUMN_ROW_BREAKER, 9) },
        { Asking(Field, new(TARGET_TYPE.MARSHMALLOW, 9)), new(TARGET_TYPE.MARSHMALLOW, 9) },
        { Asking("beachball beachball ?/? ? ?/? ? ?", new(TARGET_TYPE.BEACH_BALL, 2)), new(TARGET_TYPE.BEACH_BALL, 2) },
        { Asking("Wooden_Block_0_Layer_2 ? ?/? ? ?/? ? ?", new(TARGET_TYPE.WOODEN_BLOCK, 1)), new(TARGET_TYPE.WOODEN_BLOCK, 1) },
        { Asking("?+waffle3 ? ?/? ? ?/? ? ?", new(TARGET_TYPE.WAFFLE, 3)), new(TARGET_TYPE.WAFFLE, 3) },
        { Asking("poolball_1_Y ?+ice1 ?/?+ice2 ? ?/? ? ?", new(TARGET_TYPE.ICEBLOCK, 3)), new(TARGET_TYPE.ICEBLOCK, 3) },
        { Asking("virus ? ?/? ? ?/? ? ?", new(TARGET_TYPE.VIRUS, 5)), new(TARGET_TYPE.VIRUS, 5) },
        { Asking("poison_bottle ? ?/? ? ?/? ? ?", new(TARGET_TYPE.VIRUS, 5)), new(TARGET_TYPE.VIRUS, 5) },
        { Asking("poolball_3_R ? ?/? ? ?/? ? ?", new(TARGET_TYPE.PoolBall, 1)), new(TARGET_TYPE.PoolBall, 1) },
        {
            LevelWriter.Write(BoardPicture.Read(Field) with
            {
                Gingerbread = new() { MaxOnBoard = 1, Markers = [1] }, Targets = [new(TARGET_TYPE.GINGERBREAD, 6)],
            }),
            new(TARGET_TYPE.GINGERBREAD, 6)
        },
        {
            LevelWriter.Write(BoardPicture.Read(Field) with
            {
                CollectibleMaxOnBoard = 1, CollectColumns = [2], Targets = [new(TARGET_TYPE.COLLECTIBLE, 4, 12)],
            }),
            new(TARGET_TYPE.COLLECTIBLE, 4, 12)
        },
        {
            LevelWriter.Write(BoardPicture.Read(Field) with
            {
                Pawns = new() { MaxOnBoard = 1, Markers = [0] }, CollectCells = [7],
                Targets = [new(TARGET_TYPE.COLLECTIBLE, 3, PieceKinds.PawnColor)],
            }),
            new(TARGET_TYPE.COLLECTIBLE, 3, PieceKinds.PawnColor)
        },
    };

    /// <summary>
    /// The goal must come back unchanged. Ice under a pool ball does count: ice1 and ice2 both lie
    /// under the ball and make 3 layers. One virus or one poison bottle is enough for a goal of 5,
    /// while a goal of 9 rainbows needs nothing placed at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Countable))]
    public void A_goal_that_the_board_places_spawns_or_makes_is_read(string json, LevelTarget goal) =>
        Assert.Equal(goal, LevelParser.Parse(json).Targets[0]);

    /// <summary>The second chocolate stands on the floor, over a hole, on a pass-through cell or under a pool ball.</summary>
    [Theory]
    [InlineData("chocolate_1 chocolate_1 ?/? ? ?", TILE_TYPE.LIGHT_TILE, 2)]
    [InlineData("chocolate_1 chocolate_1 ?/? ? ?", TILE_TYPE.NONE, 1)]
    [InlineData("chocolate_1 chocolate_1 ?/? ? ?", TILE_TYPE.PASS_THROUGH, 1)]
    [InlineData("poolball_1_Y chocolate_1 chocolate_1/? ? ?/? ? ?", TILE_TYPE.LIGHT_TILE, 1)]
    public void A_chocolate_goal_asks_only_for_the_chocolates_that_stand(string picture, TILE_TYPE second, int asked)
    {
        var level = BoardPicture.Read(picture.Replace('/', '\n'));
        // Only cell 1 gets another floor, so the chocolate there decides the result. The goal is
        // written with an amount of 0, which shows that the number read comes from counting the
        // board.
        var json = LevelWriter.Write(level with
        {
            Tiles = [.. level.Tiles.Select((tile, cell) => cell == 1 ? second : tile)],
            Targets = [new(TARGET_TYPE.CHOCOLATE, 0), BoardPicture.Endless],
        });
        Assert.Equal(new LevelTarget(TARGET_TYPE.CHOCOLATE, asked), LevelParser.Parse(json).Targets[0]);
    }

    /// <summary>
    /// One row of the given number of cells, with no space at its end, so that no extra cell is
    /// read.
    /// </summary>
    static string Row(int cells) => string.Join(' ', Enumerable.Repeat("?", cells));

    [Theory]
    [InlineData("2,12,3", "chocolate_5", TARGET_TYPE.COOKIE, 12, 3)]
    [InlineData("2,0,2", "chocolate_5", TARGET_TYPE.COOKIE, 0, 2)]
    [InlineData("2,1,2", "green", TARGET_TYPE.COOKIE, 1, 2)]
    [InlineData("0,0,0", "chocolate_5", TARGET_TYPE.NONE, 0, 0)]
    [InlineData("9", "chocolate_5", TARGET_TYPE.NONE, 0, 0)]
    public void Goals_of_nothing_beside_real_ones_and_colours_placed_on_the_board_are_read(
        string goal, string middleTile, TARGET_TYPE type, int amount, int colour)
    {
        // The middle tile is tile 2, which the item layer places once, in column 1. That cell has
        // a floor only after Dark_tile.png becomes light_tile.png. With "green" there, a goal of
        // one cookie of colour 2 can be met although the level never deals that colour. A goal of
        // 0 needs no such piece, and "9" without an amount reads as no goal.
        var level = LevelParser.Parse(Sample.Replace("5,12,31", goal).Replace("\"chocolate_5\"", $"\"{middleTile}\"")
            .Replace("Dark_tile.png", "light_tile.png"));
        Assert.Equal(new LevelTarget(type, amount, colour), level.Targets[2]);
    }

    /// <summary>
    /// The numbers are written out so that inserting or reordering a member of ITEM_TYPE fails
    /// here. A name that is not known, such as maroon_egg, gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("maroon_bomb_breaker", 44)]
    [InlineData("maroon_x_breaker", 95)]
    [InlineData("Wooden_Block_3_Layer_2", 7)]
    [InlineData("fidgetred", 87)]
    [InlineData("collectible_46", 141)]
    [InlineData("dynamtered", 170)]
    [InlineData("poolball_3_R", 174)]
    [InlineData("maroon_egg", 0)]
    public void Tile_names_stand_for_fixed_numbers(string name, int value) =>
        Assert.Equal(value, (int)LevelNames.Items.KindOf(name));

    [Fact]
    public void A_written_level_reads_back_the_same()
    {
        // This counts names and not kinds, and several names may share a kind. A name added or
        // removed has to change this number too.
        Assert.Equal(180, LevelNames.Items.Kinds.Count);
        // Every kind once, over as many boards of the largest size as they take.
        var (columns, rows) = (Board.LargestColumns, Board.LargestRows);
        // Distinct keeps a shared kind from being placed twice. Boards of 9 by 9 take 81 kinds
        // each, so 180 names need three boards at most.
        foreach (var kinds in LevelNames.Items.Kinds.Values.Distinct().Chunk(columns * rows))
        {
            // The last chunk may be short, and the rest is filled with the zero kind, because a
            // layer must hold exactly one entry for each cell.
            ITEM_TYPE[] items = [.. kinds, .. new ITEM_TYPE[columns * rows - kinds.Length]];
            var level = new LevelDefinition
            {
                Columns = columns,
                Rows = rows,
                // A pool ball without a floor lays nothing, so that they need no room of their own.
                Tiles = [.. items.Select(kind => kind is >= PoolBall_1_Y and <= PoolBall_8 ? TILE_TYPE.NONE : TILE_TYPE.LIGHT_TILE)],
                Items = items,
                Cookies = [new(2, 10), new(4, 20), new(7, 5)],
                Moves = 9,
                FishRight = new() { Colors = [new(6, 1)], Markers = [4], MaxOnBoard = 2 },
                Timer = 90,
                Targets =
                [
                    new(TARGET_TYPE.RAINBOW, 3), new(TARGET_TYPE.CHOCOLATE, items.Count(kind => kind == CHOCOLATE_4_LAYER)),
                    default, new(TARGET_TYPE.COOKIE, 9, 2),
                ],
                CollectCells = [1, 2],
            };
            var text = LevelWriter.Write(level);
            var read = LevelParser.Parse(text);
            Assert.Equal(items, read.Items);
            // The chocolate amount is recounted on reading, so the level above had to state the
            // true count for its own board, which is 0 on a board without that kind.
            Assert.Equal(level.Targets, read.Targets);
            Assert.Equal(level.Cookies, read.Cookies);
            // Compared member by member, as the two are separate objects.
            Assert.Equivalent(level.FishRight, read.FishRight);
            // Writing the result again must give the same text, which also covers what is not
            // compared above, such as the timer, the moves and the collect cells.
            Assert.Equal(text, LevelWriter.Write(read));
        }
    }

    /// <summary>
    /// Replace leaves Sample as it was when the piece is not found. Sample is valid, so Parse then
    /// throws nothing and the assertion fails, and an outdated row cannot pass by accident.
    /// </summary>
    static void AssertRefused(string good, string bad, string member) =>
        Assert.StartsWith(
            $"\"{member}\"", Assert.Throws<InvalidDataException>(() => LevelParser.Parse(Sample.Replace(good, bad))).Message);
}
