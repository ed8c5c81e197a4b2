namespace Glinta;

/// <summary>The cake that grows with a level's stars: three designs in four flavours each.</summary>
public static class Cakes
{
    public const int Count = 12, Stages = 4;

    static readonly (string Design, string Flavour)[] Recipes =
    [
        ("tiered", "red"), ("cupcake", "purple"), ("gateau", "maroon"),
        ("tiered", "blue"), ("cupcake", "green"), ("gateau", "orange"),
        ("tiered", "purple"), ("cupcake", "blue"), ("gateau", "yellow"),
        ("tiered", "green"), ("cupcake", "orange"), ("gateau", "red"),
    ];

    /// <summary>A stage, from 1 to 4, of a level's cake. Numbers below 1 give the first cake, and high ones start over.</summary>
    public static Picture? PictureOf(int cake, int stage) =>
        Resources.PictureOf(PathOf((Math.Max(cake, 1) - 1) % Count + 1, stage));

    internal static void Register()
    {
        foreach (var (index, (design, flavour)) in Recipes.Index())
        {
            BoardTemplates.Family(stage => PathOf(index + 1, stage), 1, Stages, stage =>
                () => new SceneObject("Cake").With(new Sprite($"cakes/{design}-stage-{stage}:{flavour}")));
        }
    }

    static string PathOf(int cake, int stage) => Configure.Cake($"cake_{cake}_{stage}");
}
