/*
 * Compares the pictures ready before the first move with those drawn while two swapped rainbows
 * clear the board. Ready means drawn or foreseen in a single frame before the swipe. A picture
 * that turns up later without being ready is reported by name, letters excepted.
 */
namespace Glinta.Tests;

public sealed class ForesightTests
{
    [Fact]
    public void Before_the_first_move_the_board_foresees_every_picture_that_a_clear_of_the_whole_board_shows()
    {
        using var game = Playtest.Level("""
            g b o r y g b o
            b o r y g b o r
            o r y @ @ o r y
            r y g b o r y g
            """);
        game.DrawList = new DrawList();
        game.Step();
        var ready = Largest(game.DrawList.Quads);
        foreach (var (picture, density) in Largest(game.DrawList.Foreseen))
            ready[picture] = Math.Max(density, ready.GetValueOrDefault(picture));

        var shown = new Dictionary<Picture, float>();
        game.Swipe((2, 3), (2, 4));
        // The condition doubles as the recorder: it notes the pictures drawn each time it is
        // asked, and only then says whether the board has settled.
        game.RunUntil(() =>
        {
            foreach (var (picture, density) in Largest(game.DrawList.Quads))
                shown[picture] = Math.Max(density, shown.GetValueOrDefault(picture));
            return game.Board.IsStill && !game.Board.destroyMatches;
        });

        // Lettering is left out: a counter's digits change with every piece, and each is a picture of its own.
        var missing = shown.Keys.Where(picture => !ready.ContainsKey(picture) && !IsLetter(picture)).Select(picture => picture.Name);
        Assert.Empty(missing.ToList());
    }

    static bool IsLetter(Picture picture) =>
        picture.Name.Length == 1 || picture.Name.EndsWith(" outline", StringComparison.Ordinal);

    /// <summary>
    /// Keeps the highest density per picture. One not met yet counts as 0, so its first quad sets
    /// the entry.
    /// </summary>
    static Dictionary<Picture, float> Largest(ReadOnlySpan<Quad> quads)
    {
        var largest = new Dictionary<Picture, float>();
        foreach (var quad in quads) largest[quad.Picture] = Math.Max(quad.Density, largest.GetValueOrDefault(quad.Picture));
        return largest;
    }
}
