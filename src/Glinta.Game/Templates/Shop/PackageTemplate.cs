/*
 * Builds a grid of the boosters in Package.Shown, four to a row, with count labels for a Package
 * to fill.
 */
namespace Glinta;

/// <summary>"PackagePopup": the boosters that the player owns.</summary>
static class PackageTemplate
{
    public static SceneObject Build()
    {
        var package = new Package();
        return Kit.Popup("PackagePopup", title: "My boosters",
            Kit.CloseButton(),
            Festive.Showcase(200, Kit.Icon("rewards/booster-bag", 210).Pulsing(0.03f)),
            Stack.Grid(columns: 4, gap: 12, Package.Shown.Select(Stock)),
            Kit.Text("Win more from chests, daily rewards and the lucky spin.", size: 26, lines: 2))
            .With(package);

        // The index ties each label to its booster: counts[i] belongs to the i-th entry of
        // Package.Shown, so counts needs a place for every entry.
        SceneObject Stock(BoosterInfo booster, int index) => Kit.Well(126, 156,
            Kit.Icon(booster.Picture, 96).At(0, 22),
            Kit.Value(size: 32, width: 110).Outlined(Palette.DarkCocoa).At(0, -48).As(out package.counts[index]));
    }
}
