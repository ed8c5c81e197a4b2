/*
 * Reads the shipped levels once into a shared array, indexed by level number, and checks the
 * campaign as a whole. Some tests compare the first level that asks for or holds a kind with the
 * level of its lesson, and others compare the levels with each other. NumbersOf turns a condition
 * into level numbers, and the Holds and Asks helpers build such conditions. Only the last test
 * opens the levels in a running game, to see how their boards start.
 */
using System.Text.RegularExpressions;
using static Glinta.Configure;
using static Glinta.TARGET_TYPE;

namespace Glinta.Tests;

/// <summary>What the shipped levels promise, as far as it can be read from their files.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Numbering starts at 0, so there is one level more than MaxLevel, and an element's index is
    /// its level's number. The other members rely on that.
    /// </summary>
    static readonly LevelDefinition[] Levels =
    [
        .. Enumerable.Range(0, Settings.Load(Content.ReadText("settings.json")!).Map.MaxLevel + 1)
            .Select(number => LevelParser.Parse(Content.ReadText($"levels/{number}.json")!)),
    ];

    /// <summary>
    /// Pairs a kind of target with the level that teaches it. Two kinds may share a lesson, as the
    /// bomb and the X breaker do.
    /// </summary>
    public static TheoryData<TARGET_TYPE, int> Introductions => new()
    {
        { COOKIE, match3TutorialLevel }, { COLUMN_ROW_BREAKER, col_RowBreakerTutorialLevel },
        { BOMB_BREAKER, cross_BombBreakerTutorialLevel }, { X_BREAKER, cross_BombBreakerTutorialLevel },
        { RAINBOW, rainbowTutorialLevel }, { MARSHMALLOW, horizontalBoosterTutorialLevel }, { COLLECTIBLE, collectibleTutorialLevel },
        { CAGE, cageTutorialLevel }, { BALLOON, balloonTutorialLevel }, { WOODEN_BLOCK, plainWoodenBoxTutorialLevel },
        { BEACH_BALL, beachBallTutorialLevel }, { VIRUS, virusTutorialLevel }, { BUBBLE, bubbleTutorialLevel },
        { METAL_BOX, metalBoxTutorialLevel }, { CHICKEN, eggTutorialLevel }, { CHOCOLATE, _4_Layered_ChocolateTutorialLevel },
        { GINGERBREAD, gingerBreadTutorialLevel }, { BULB, bulbTutorialLevel }, { FISH, fishTutorialLevel },
        { LEGO_WALL, legoWallTutorialLevel }, { DYNAMATE, dynamiteTutorialLevel }, { FIDGET_SPINNER, fidgetSpinnerTutorialLevel },
        { ICEBLOCK, iceBlocksTutorialLevel }, { TARGET_TYPE.PoolBall, poolBallTutorialLevel },
        { ROCK_CANDY, rockCandyTutorialLevel }, { WAFFLE, waffleTutorialLevel },
    };

    [Theory]
    [MemberData(nameof(Introductions))]
    public void A_kind_first_appears_where_it_is_taught_and_keeps_returning(TARGET_TYPE kind, int taughtAt)
    {
        // The numbers come in ascending order, so the first element is the earliest level that
        // asks for the kind. With no such level the index below throws and the test fails.
        var asking = NumbersOf(level => level.Targets.Any(target => target.Type == kind));
        Assert.Equal(taughtAt, asking[0]);
        // A kind taught on level 40, for example, must be asked for again on level 71 or later.
        Assert.Contains(asking, number => number > taughtAt + 30);
        // Being on the board before the lesson is as wrong as being asked for. A census of 0 or of
        // int.MaxValue does not count as holding the kind.
        Assert.DoesNotContain(NumbersOf(level => Census.Of(level, new(kind, 0)) is > 0 and < int.MaxValue),
            number => number < taughtAt);
    }

    [Theory]
    [InlineData(ITEM_TYPE.COLLECTIBLE_1, ITEM_TYPE.COLLECTIBLE_26, alphabetCollectibleTutorialLevel)]
    [InlineData(ITEM_TYPE.BALLOON_1, ITEM_TYPE.BALLOON_6, colorBalloonsTutorialLevel)]
    [InlineData(ITEM_TYPE.Wooden_Block_1_Layer_2, ITEM_TYPE.Wooden_Block_6_Layer_1, colorWoodenBoxTutorialLevel)]
    [InlineData(ITEM_TYPE.PAWN, ITEM_TYPE.PAWN, pawnTutorialLevel)]
    [InlineData(ITEM_TYPE.POISON_BOTTLE, ITEM_TYPE.POISON_BOTTLE, poisonTutorialLevel)]
    public void So_does_a_piece_that_shares_its_target_with_another(ITEM_TYPE first, ITEM_TYPE last, int taughtAt)
    {
        // The comparison takes in both ends and everything declared between them, so it depends on
        // the order of the values in ITEM_TYPE.
        var holding = NumbersOf(level => level.Items.Any(kind => kind >= first && kind <= last));
        Assert.Equal(taughtAt, holding[0]);
        Assert.True(holding[^1] > taughtAt + 30);
    }

    /// <summary>Each kind of piece, by a word that a lesson would use for it.</summary>
    static readonly (string Word, Func<LevelDefinition, bool> Holds)[] Pieces =
    [
        ("breaker", Holds(Item.IsLineBreaker)), ("bomb", Holds(Item.IsBombBreaker)), ("X breaker", Holds(Item.IsXBreaker)),
        ("rainbow", Holds(ITEM_TYPE.COOKIE_RAINBOW)), ("marshmallow", Holds(ITEM_TYPE.MARSHMALLOW)),
        ("cherries", level => Holds(ITEM_TYPE.COLLECTIBLE_27, ITEM_TYPE.COLLECTIBLE_46)(level) || Asks(level, id => id > 26)),
        ("cage", level => level.Cages.Any(cage => cage > 0)),
        ("balloon", Holds(ITEM_TYPE.RAINBOW_BALLOON, ITEM_TYPE.BALLOON_6)),
        ("crate", Holds(ITEM_TYPE.Wooden_Block_0_Layer_2, ITEM_TYPE.Wooden_Block_6_Layer_1)),
        ("beach ball", Holds(ITEM_TYPE.BEACH_BALL)), ("virus", Holds(ITEM_TYPE.VIRUS)),
        ("bubble", level => level.Bubbles.Any(bubble => bubble > 0)), ("metal box", Holds(ITEM_TYPE.METAL_BOX)),
        ("egg", Holds(ITEM_TYPE.PLAIN_EGG, ITEM_TYPE.EGG_RANDOM)),
        ("chocolate", Holds(ITEM_TYPE.CHOCOLATE_1_LAYER, ITEM_TYPE.CHOCOLATE_6_LAYER)),
        ("gingerbread", level => Holds(ITEM_TYPE.GINGERBREAD_RANDOM, ITEM_TYPE.GINGERBREAD_6)(level)
            || level.Gingerbread.Colors.Count > 0),
        ("bulb", Holds(ITEM_TYPE.BULB)),
        ("fish", level => Holds(ITEM_TYPE.FISH_GENERIC_L, ITEM_TYPE.FISH_6_R)(level)
            || level.FishLeft.Colors.Count + level.FishRight.Colors.Count > 0),
        ("toy brick", Holds(ITEM_TYPE.Lego_Wall_Generic, ITEM_TYPE.Lego_Wall_6)),
        ("dynamite", Holds(ITEM_TYPE.DYNAMATE_1, ITEM_TYPE.DYNAMATE_6)),
        ("letter", level => Holds(ITEM_TYPE.COLLECTIBLE_1, ITEM_TYPE.COLLECTIBLE_26)(level) || Asks(level, id => id <= 26)),
        ("pawn", level => Holds(ITEM_TYPE.PAWN)(level) || level.Pawns.Markers.Count > 0),
        ("spinner", Holds(ITEM_TYPE.FIDGET_SPINNER_1, ITEM_TYPE.FIDGET_SPINNER_6)),
        ("ice", level => level.IceBlocks.Any(ice => ice > 0)),
        ("pool ball", Holds(ITEM_TYPE.PoolBall_1_Y, ITEM_TYPE.PoolBall_8)),
        ("rock candy", Holds(ITEM_TYPE.ROCK_CANDY_RANDOM, ITEM_TYPE.ROCK_CANDY_6)),
        ("bottle", Holds(ITEM_TYPE.POISON_BOTTLE)), ("waffle", level => level.Waffles.Any(waffle => waffle > 0)),
    ];

    [Fact]
    public void Every_piece_first_appears_on_or_after_a_lesson_that_names_it()
    {
        // Lines without exactly two columns are skipped. A key that occurs twice makes
        // ToDictionary throw.
        var texts = Content.ReadText("text/en.tsv")!.Split('\n').Select(line => line.Split('\t'))
            .Where(columns => columns.Length == 2).ToDictionary(columns => columns[0], columns => columns[1]);
        Assert.All(Pieces, piece =>
        {
            // The part of the template after its last slash is the key of the text. Only the start
            // of the word is bound, so "crate" is also found in "crates".
            var naming = Lessons.InLevel.Where(lesson => lesson.Steps.Any(step =>
                Regex.IsMatch(texts[step.Template.Split('/')[^1]], $@"\b{piece.Word}", RegexOptions.IgnoreCase)));
            // FindIndex gives -1 when no level holds the piece, which is below any lesson's level,
            // so a piece that has dropped out of the campaign fails too.
            var firstHeld = Array.FindIndex(Levels, level => piece.Holds(level));
            // A piece that no lesson names gets int.MaxValue, which no level number reaches.
            var firstNamed = naming.Select(lesson => lesson.Level).DefaultIfEmpty(int.MaxValue).Min();
            Assert.True(firstHeld >= firstNamed, $"The {piece.Word} comes on level {firstHeld}, and is named on {firstNamed}.");
        });
    }

    /// <summary>
    /// Lifts a test of one piece to a test of a level, which passes when at least one of its items
    /// fits.
    /// </summary>
    static Func<LevelDefinition, bool> Holds(Func<ITEM_TYPE, bool> isOfKind) => level => level.Items.Any(isOfKind);

    /// <summary>
    /// Without a last kind the range shrinks to the first one alone. As above, the range follows
    /// the order of ITEM_TYPE.
    /// </summary>
    static Func<LevelDefinition, bool> Holds(ITEM_TYPE first, ITEM_TYPE? last = null) =>
        Holds(kind => kind >= first && kind <= (last ?? first));

    /// <summary>Collectibles that only drop in are known from the targets that ask for them.</summary>
    static bool Asks(LevelDefinition level, Func<int, bool> isOfId) =>
        level.Targets.Any(target => target.Type == COLLECTIBLE && target.Color != PieceKinds.PawnColor && isOfId(target.Color));

    [Fact]
    public void The_levels_vary()
    {
        Assert.True(Levels.Select(Shape).Distinct().Count() >= 40);
        // With moves, timer, cake and star scores blanked, two levels that differ in nothing else
        // are written alike and fail as duplicates.
        Assert.Distinct(
            Levels.Select(level => LevelWriter.Write(level with { Moves = 0, Timer = 0, Cake = 0, StarScores = [] })));
        // Pairs each level with its successor. Neighbors may share a shape or their kinds of
        // targets, but not both.
        Assert.DoesNotContain(Levels.Zip(Levels.Skip(1)),
            pair => Shape(pair.First) == Shape(pair.Second) && Kinds(pair.First) == Kinds(pair.Second));

        var timed = NumbersOf(level => level.Timer > 0);
        Assert.Equal(timerTutorialLevel, timed[0]);
        // The bounds are whole-number divisions: 601 levels would allow 50 to 75 timed ones.
        Assert.InRange(timed.Length, Levels.Length / 12, Levels.Length / 8);

        // The column count is part of the key because the tiles are a flat list, which could read
        // the same at another width.
        static string Shape(LevelDefinition level) =>
            $"{level.Columns}:{string.Concat(level.Tiles.Select(tile => tile >= TILE_TYPE.LIGHT_TILE))}";
        // Sorting makes the order of the targets irrelevant, while two targets of one type still
        // count twice.
        static string Kinds(LevelDefinition level) => string.Concat(level.Targets.Select(target => target.Type).Order());
    }

    [Fact]
    public void Every_level_starts_without_a_line_and_with_targets_that_are_pictured_and_within_reach()
    {
        using var game = new Playtest();
        Assert.All(Levels.Index(), entry =>
        {
            var (number, level) = entry;
            var targets = level.Targets.TakeWhile(target => target.Type != NONE).ToList();
            // Targets must come before the first NONE. COOKIE, NONE, CAGE would give 1 against 2
            // and fail.
            Assert.Equal(targets.Count, level.Targets.Count(target => target.Type != NONE));
            Assert.All(targets, target =>
            {
                Assert.NotNull(TargetIcons.PictureOf(target));
                // No target may ask for more than the census finds, and marshmallows alone have no
                // upper bound. A census of 0 leaves no valid amount.
                Assert.InRange(target.Amount, 1, target.Type == MARSHMALLOW ? int.MaxValue : Census.Of(level, target));
                // A cookie target is within reach only if its color is among those the level uses.
                if (target.Type == COOKIE) Assert.Contains(level.Cookies, cookie => cookie.Color == target.Color);
            });
            if (number > 0) Assert.InRange(level.Moves, 12, 45);
            // Equality holds only for strictly rising scores: 100, 100, 300 would become 100, 300
            // and differ.
            Assert.Equal(level.StarScores.Distinct().Order(), level.StarScores);

            game.OpenLevel(number);
            game.Run(0.2f);
            Assert.Empty(game.Board.GetMatches());
        });
    }

    static int[] NumbersOf(Func<LevelDefinition, bool> fits) =>
        [.. Levels.Index().Where(level => fits(level.Item)).Select(level => level.Index)];
}
