/*
 * Builds the loading canvas around one SceneLoader, which gets the curtain, the progress fill and
 * the root group through out parameters before it is attached. The root starts hidden with the
 * card, cookies and bar inside it. The curtain lies outside the root, so the two can be shown
 * separately.
 */
namespace Glinta;

/// <summary>The loading screen: a tutorial card over a row of hopping cookies and a progress bar.</summary>
static class LoadingTemplate
{
    public static SceneObject Build()
    {
        var loader = new SceneLoader();
        return Canvas.Create("SceneLoader 2_new", SortingLayer.Loading,
            Kit.Veil(Palette.Night).As(out loader.curtain),
            Kit.Group("LoaderRoot", 0, 0,
                Backdrop(),
                Kit.Group("Card", 620, 640).At(0, 130).With(new LoadingInfoScript(CardTemplates.ForLoading())),
                Kit.Group("Cookies", 0, 0, Enumerable.Range(1, 6).Select(HoppingCookie)).At(0, -330),
                Kit.Bar(460, out loader.progressBar).At(0, -410),
                Kit.Text("Loading...", size: 38).Outlined(Palette.Plum).At(0, -475))
                .Hidden().As(out loader.loaderRoot))
            .With(loader);
    }

    public static SceneObject Backdrop() => Kit.Backdrop("backdrops/play").Named("Loading Image").With(new Blocker());

    /// <summary>
    /// Subtracting 3.5 centres six cookies: colour 1 sits at -190 and colour 6 at 190. Each phase
    /// is 0.7 behind the last, so the hop travels along the row.
    /// </summary>
    static SceneObject HoppingCookie(int colour) =>
        Kit.Icon($"pieces/cookie:{Colours.Word(colour)}", 68).At((colour - 3.5f) * 76, 0)
            .Bobbing(12, speed: 7, phase: -colour * 0.7f);
}
