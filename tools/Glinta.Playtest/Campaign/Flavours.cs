/*
 * Lists what a campaign level can be built around. Each entry pairs the level that introduces it
 * with a delegate that puts it on a Baker's board and returns whether that worked. Most entries
 * hand Baker.Lay a target type and a function that names the piece for a spot, while Collectibles
 * and Letters drop their pieces first and then ask for targets with the same ids.
 */
using static Glinta.Configure;
using static Glinta.TARGET_TYPE;

namespace Glinta.Playtesting;

/// <summary>One thing that a level can be about.</summary>
/// <param name="From">The level that introduces it.</param>
/// <param name="Lay">Puts it on the board with its target; false if there is no room for it.</param>
sealed record Flavour(int From, Func<Baker, bool> Lay)
{
    /// <summary>Colours that a level with this flavour must have.</summary>
    public int[] Needs { get; init; } = [];

    /// <summary>
    /// True unless an entry opts out in its initializer, as the DYNAMATE one does.
    /// </summary>
    public bool SuitsTimer { get; init; } = true;
}

/// <summary>Every flavour, in the order in which the player meets them.</summary>
static class Flavours
{
    /// <summary>
    /// Colourless wooden blocks have one layer below this level, so level 70 always lays
    /// Wooden_Block_0_Layer_1; from 71 on Baker.Layers decides.
    /// </summary>
    const int SteelFrom = 71;

    /// <summary>
    /// Letters needs plain capitals from A to Z here. No word repeats a letter, because each letter
    /// becomes a target of amount 1 and a repeat would ask twice for the same id.
    /// </summary>
    static readonly string[] Words =
        ["BUN", "PIE", "TEA", "FIG", "YUM", "CAKE", "MINT", "OVEN", "MILK", "LIME", "NUTS", "WHIP", "ZEST"];

    /// <summary>
    /// Gingerbread, fish and pawns pass an explicit amount because Census has no rule for them and
    /// would answer int.MaxValue. Fish also need four playable cells in both outer columns, since
    /// Sketch.ToLevel opens their spawn rows only where the cell at the edge is playable. In the
    /// first entry, "is var" always matches and merely names the picked target for Want.
    /// </summary>
    public static readonly Flavour[] All =
    [
        new(powerCombinationTutorialLevel, baker => baker.Pick<LevelTarget>(
            new(COLUMN_ROW_BREAKER, baker.Scale(5)), new(BOMB_BREAKER, baker.Scale(2)),
            new(X_BREAKER, baker.Scale(1)), new(RAINBOW, baker.Scale(1))) is var specials && baker.Want(specials)),
        new(horizontalBoosterTutorialLevel, baker => baker.Lay(MARSHMALLOW, 4, 14, _ => "marshmallow")),
        new(collectibleTutorialLevel, Collectibles),
        new(cageTutorialLevel, baker => baker.Lay(CAGE, 4, 16, _ => "?+cage")),
        new(balloonTutorialLevel, baker => baker.Lay(BALLOON, 6, 20, _ => "rainbowballoon")),
        new(plainWoodenBoxTutorialLevel, baker => baker.Lay(WOODEN_BLOCK, 6, 26,
            spot => $"Wooden_Block_0_Layer_{(baker.Number < SteelFrom ? 1 : baker.Layers(spot, 2))}")),
        new(beachBallTutorialLevel, baker => baker.Lay(BEACH_BALL, 6, 20, _ => "beachball")),
        new(colorBalloonsTutorialLevel, baker => baker.Lay(BALLOON, 4, 12, spot => $"{baker.ColourAt(spot)}balloon", colour: 1)),
        new(virusTutorialLevel, baker => baker.Lay(VIRUS, 4, 14, _ => "virus")),
        new(bubbleTutorialLevel, baker => baker.Lay(BUBBLE, 12, 41, _ => "?+bubble", blocks: false)),
        new(colorWoodenBoxTutorialLevel, baker => baker.Lay(WOODEN_BLOCK, 3, 10,
            spot => $"Wooden_Block_{baker.ColourNumberAt(spot)}_Layer_{baker.Layers(spot, 2)}", colour: 1)),
        new(metalBoxTutorialLevel, baker => baker.Lay(METAL_BOX, 2, 8, _ => "metalbox")),
        new(eggTutorialLevel, baker => baker.Lay(CHICKEN, 4, 16, _ => "plain_egg")),
        new(164, baker => baker.Lay(CHICKEN, 3, 8, spot => $"{baker.ColourAt(spot)}_egg")),
        new(_4_Layered_ChocolateTutorialLevel, baker => baker.Lay(CHOCOLATE, 3, 12, _ => "chocolate_4")),
        new(gingerBreadTutorialLevel, baker =>
            baker.Lay(GINGERBREAD, 2, 6, spot => $"{baker.ColourAt(spot)}_gingerbread", amount: baker.Scale(6), blocks: false)),
        new(bulbTutorialLevel, baker => baker.Lay(BULB, 2, 9, _ => "bulb")),
        new(fishTutorialLevel, baker => baker.Playable(column: 0) >= 4 && baker.Playable(column: ^1) >= 4
            && baker.Lay(FISH, 2, 6, spot => $"{baker.ColourAt(spot)}_fish_{"LR"[spot.Row % 2]}",
                amount: baker.Scale(6), blocks: false)),
        new(legoWallTutorialLevel, baker => baker.Lay(LEGO_WALL, 4, 12, spot => $"{baker.ColourAt(spot)}_lego_wall")),
        new(dynamiteTutorialLevel, baker => baker.Lay(DYNAMATE, 3, 9, spot => $"dynamte{baker.ColourAt(spot)}", blocks: false))
        {
            SuitsTimer = false,
        },
        new(alphabetCollectibleTutorialLevel, Letters),
        new(pawnTutorialLevel, baker =>
            baker.Lay(COLLECTIBLE, 1, 4, _ => "pawn", PieceKinds.PawnColor, amount: baker.Scale(2), blocks: false)),
        new(fidgetSpinnerTutorialLevel, baker => baker.Lay(FIDGET_SPINNER, 2, 5, spot => $"fidget{baker.ColourAt(spot)}")),
        new(iceBlocksTutorialLevel, baker => baker.Lay(ICEBLOCK, 6, 22, spot => $"?+ice{baker.Layers(spot, 3)}")),
        // A ball asks for the colours of its remaining numbers in turn.
        new(poolBallTutorialLevel, baker => baker.LayBalls(baker.Pick("poolball_4_P", "poolball_5_O", "poolball_6_G")))
        {
            // This list is the same whichever of the three balls is picked, so a ball added to the
            // pick may need more colours here.
            Needs = [2, 3, 4, 7],
        },
        new(rockCandyTutorialLevel, baker => baker.Lay(ROCK_CANDY, 4, 12, spot => $"{baker.ColourAt(spot)}_rock_candy")),
        new(poisonTutorialLevel, baker => baker.Lay(VIRUS, 3, 10, _ => "poison_bottle")),
        new(waffleTutorialLevel, baker => baker.Lay(WAFFLE, 12, 41, spot => $"?+waffle{baker.Layers(spot, 3)}", blocks: false)),
    ];

    /// <summary>
    /// Drop comes first: if it finds no room, &amp;&amp; skips Want and no target is left for a
    /// piece that is not there.
    /// </summary>
    static bool Collectibles(Baker baker)
    {
        // Division comes before the remainder, so three levels in a row share an id: levels 9, 10
        // and 11 all give 30. The ids run from 27 to 46, clear of the 1 to 26 that Letters uses,
        // and repeat after 60 levels.
        var id = 27 + baker.Number / 3 % 20;
        return baker.Drop([id]) && baker.Want(new(COLLECTIBLE, baker.Scale(2), id));
    }

    /// <summary>
    /// Spells a picked word in collectibles, with one target for each letter. The slots are checked
    /// before anything is dropped, because a Want that failed halfway would leave letters on the
    /// board without a target.
    /// </summary>
    static bool Letters(Baker baker)
    {
        // A becomes 1 and Z becomes 26, so "TEA" gives 20, 5, 1.
        int[] letters = [.. baker.Pick(Words).Select(letter => letter - 'A' + 1)];
        return baker.FreeSlots >= letters.Length && baker.Drop(letters) && letters.All(id => baker.Want(new(COLLECTIBLE, 1, id)));
    }
}
