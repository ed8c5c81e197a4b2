/*
 * Collects the template paths that Configure hands out and checks that each can be built, that
 * effects show and end, and that pictures and ids do not collide. The paths are found by
 * reflection, so a new parameterless method that returns a path under one of the roots joins these
 * tests unasked. A Playtest supplies the running scene.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Glinta.Tests;

public sealed class CatalogueTests : IDisposable
{
    static readonly string[] Roots = ["Prefabs/", "Effects/", "StripeAnim/"];

    readonly Playtest game = new();

    static IEnumerable<string> CataloguePaths => typeof(Configure).GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.ReturnType == typeof(string) && method.GetParameters() is [])
        .Select(method => (string)method.Invoke(null, null)!)
        .Where(path => Roots.Any(path.StartsWith));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_catalogue_path_has_a_template_whose_pictures_exist()
    {
        // Counts methods, including those that return a folder or repeat a path, so adding or
        // removing one means changing this number.
        Assert.Equal(396, CataloguePaths.Count());
        var paths = CataloguePaths
            .Where(path => !path.EndsWith('/'))
            .ToList();

        Assert.All(paths, path => Assert.True(Resources.Exists(path), path));
        foreach (var path in Resources.Paths) Resources.Build(path);
        game.Step(); // Fails on a picture that was not found.
    }

    [Fact]
    public void Every_effect_is_seen_and_then_ends_itself()
    {
        var drawn = game.DrawList = new DrawList();
        // With the scene emptied, what is drawn comes from the effect under test.
        Scene.Root.DestroyChildren();
        var paths = CataloguePaths.Where(path => !path.StartsWith("Prefabs/") && path != Configure.BoosterActive());
        Assert.All(paths.Distinct(), path =>
        {
            var effect = Resources.Instantiate(path);
            game.Run(0.1f);
            Assert.False(drawn.Quads.IsEmpty);
            // An effect must draw within 0.1 s and be gone by 2.1 s.
            game.Run(2);
            Assert.True(effect.IsDestroyed);
        });
    }

    [Fact]
    public void No_two_collectibles_or_cakes_look_alike()
    {
        var pictures = Enumerable.Range(1, 46).Select(id => Resources.PictureOf(Configure.Collectible(id)))
            .Concat(Enumerable.Range(1, Cakes.Count).SelectMany(_ => Enumerable.Range(1, Cakes.Stages), Cakes.PictureOf))
            .ToList();

        // Checked separately because a single missing picture would still pass as distinct.
        Assert.DoesNotContain(null, pictures);
        Assert.Distinct(pictures);
    }

    [Fact]
    public void No_sheet_gives_one_id_to_two_things() => Assert.All(Art.Sheets, sheet =>
        Assert.Distinct(XElement.Load(Art.PathOf(sheet)).Descendants().Attributes("id").Select(id => id.Value)));

    /// <summary>
    /// Zero and negative numbers show cake 1, while two past the last shows cake 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(Cakes.Count + 2, 2)]
    public void Any_cake_number_has_a_picture(int cake, int shownAs) =>
        Assert.Same(Resources.PictureOf(Configure.Cake($"cake_{shownAs}_4")), Cakes.PictureOf(cake, 4));
}
