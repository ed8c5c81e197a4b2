/*
 * Checks that the loader draws pieces by weight and keeps its level when another cannot be read.
 * The constructor supplies and loads a good level 7 before each test case, because the loader is
 * reached through a static instance and the tests change its weights and level.
 */
namespace Glinta.Tests;

public sealed class LevelLoaderTests
{
    readonly Device device = new();

    public LevelLoaderTests()
    {
        Loader.Supply(Loader.level = 7, LevelFormatTests.Sample);
        Assert.True(Loader.LoadLevel());
    }

    static LevelLoader Loader => LevelLoader.instance;

    [Fact]
    public void Draws_follow_the_weights_in_force_and_a_new_load_restores_them()
    {
        var colors = Enumerable.Range(0, 5000).CountBy(_ => Loader.RandomColor()).ToDictionary();
        Assert.Equal([1, 3, 6], colors.Keys.Order());
        // The weights 30, 70, 0 and 60 add up to 160, so colour 1 is expected 5000 * 30 / 160, or
        // about 937, times.
        Assert.InRange(colors[1], 850, 1030);
        Assert.Equal(ITEM_TYPE.GINGERBREAD_2, Loader.RandomGingerbread());

        (Loader.cookieWeight[0], Loader.cookieWeight[1], Loader.cookieWeight[2], Loader.cookieWeight[3]) = (-5, 0, 1, 0);
        // Only the third weight is above 0, so the draw is certain: a negative weight counts as
        // none.
        Assert.Equal((ITEM_TYPE.COOKIE_5, ITEM_TYPE.FISH_5_L), (Loader.RandomCookie(), Loader.RandomLeftFish()));
        Assert.Equal([30, 70, 0, 60], Loader.cookieWeightAtStart);
        Loader.LoadLevel();
        Assert.Equal([30, 70, 0, 60], Loader.cookieWeight);
    }

    [Theory]
    [InlineData(8, "item_layer")]
    [InlineData(12345, "missing")]
    public void A_bad_level_is_reported_and_leaves_the_level_in_hand_as_it_was(int level, string reason)
    {
        Loader.Supply(8, LevelFormatTests.Sample.Replace("[2, 3, 2, 0, 0, 0, 0]", "[2]"));
        var cookies = Loader.usingCookies;
        Loader.level = level;
        Assert.False(Loader.LoadLevel());
        Assert.Equal((true, 7, 20), (Loader.IsLoaded, Loader.level, Loader.moves));
        // The same list object shows that a failed load has not swapped in a half-read level.
        Assert.Same(cookies, Loader.usingCookies);
        Assert.Matches($"level {level}.*{reason}", Assert.Single(device.Warnings));
        Assert.Contains($"{level}", MessageBoxes.Current?.Text);
    }
}
