/*
 * Builds the popup for a won level as a column: a bar of buttons, the panel with stars, score and
 * bonus, and the confetti. The texts, pictures and stars are handed to a UIWinPopup, which fills
 * and reveals them. Star makes each star in two layers, an empty one in view and a gold one hidden
 * over it. Confetti is built apart and anchored to the popup's foot.
 */
namespace Glinta;

/// <summary>"WinPopup".</summary>
static class WinTemplate
{
    /// <summary>
    /// The outer two mirror each other: the same size and height, with opposite offsets and tilts.
    /// The index here is also the index into ui.stars and ui.sparkles.
    /// </summary>
    static readonly (Vector2 Place, float Size, float Tilt)[] Stars =
        [(new(-166, -22), 150, 12), (new(0, 6), 190, 0), (new(166, -22), 150, -12)];

    public static SceneObject Build(Board board)
    {
        // The win popup uses the board's own shop opener instead of making another. Continue joins
        // three calls that run in order, the click sound, MapAutoPopup and the transition, so
        // whatever MapAutoPopup does comes before the scene change is asked for.
        var (ui, toMap) = (new UIWinPopup { shopPopup = board.shopPopupPlay }, new SceneTransition(Scenes.Map));
        return Kit.Column(76,
            Kit.Row(40,
                PopupParts.CoinBar(ui.OpenShop, out _).Clicking(),
                Kit.RoundButton("icons/ranking", ui.OpenGoogleLeaderBoard, size: 80).Clicking(),
                Kit.RoundButton("icons/share", ui.ShareOnFacebook, size: 80).Clicking().As(out ui.shareButton),
                PopupParts.RemoveAds(ui.OpenShop).As(out ui.removeAds)),
            Kit.Panel(
                Kit.Group("Stars", Kit.ContentWidth, 180, [Kit.Rays(440), .. Stars.Select((_, index) => Star(ui, index))]),
                Kit.Heading().As(out ui.levelText),
                Kit.Well(Kit.ContentWidth, 160,
                    Kit.Value("0", size: 80, width: 480).Golden().At(0, 24).As(out ui.scoreText),
                    Kit.Value(size: 32, width: 480).At(0, -48).As(out ui.bestscoreText)),
                Kit.Row(30,
                    Kit.Icon((Picture?)null, 190).As(out ui.cake),
                    Kit.Column(6,
                        Kit.Text("Star bonus", size: 32, width: 230),
                        Kit.Row(8, Kit.Icon("icons/coin", 76), Kit.Value(size: 56, width: 100).Golden().As(out ui.bonusText)))),
                Kit.Group("Onward", Kit.ContentWidth, 116,
                    Kit.MainButton("Continue", (Action)ui.ButtonClickAudio + ui.MapAutoPopup + toMap.PerformTransition)
                        .Springing().Hidden().As(out ui.buttonText))),
            Confetti().At(Anchors.Bottom, 0, 0))
            .Named("WinPopup").AsPopup().Final().With(ui, toMap);
    }

    /// <summary>An empty star, on which the gold one slams down and shakes.</summary>
    static SceneObject Star(UIWinPopup ui, int index)
    {
        var (place, size, tilt) = Stars[index];
        var star = ui.stars[index] = Kit.Icon("icons/star", size).Named($"Star {index + 1}").Hidden();
        // The star falls from 2.2 times its size to 0.85 at 0.15 s, swells to 1.12 and rests at 1
        // at 0.45 s, while its turn goes from 50 through -6 to 0. As the default clip it plays
        // when the star is shown, so the star must start hidden.
        star.With(new Animator().AddDefault("Land", new Clip(0.45f)
            .Scale(star, Curve.Smooth((0, 2.2f), (0.15f, 0.85f), (0.28f, 1.12f), (0.45f, 1)))
            .Rotation(star, Curve.Smooth((0, 50), (0.15f, -6), (0.45f, 0)))
            .Alpha(star, Curve.Straight((0, 0), (0.08f, 1)))));
        var burst = new Particles(
            Sprays.Ring(Tints.Gold, 3.2f, 0.45f) with { Additive = false },
            Sprays.Scatter("star", 16, Tints.Fire, reach: 2),
            Sprays.Twinkles(3, Tints.White, 1.1f) with { Endless = true, Life = (0.8f, 1.4f) });
        // The sparkles grow with their star: 150 * 0.6 = 90 for the outer ones and 114 for the
        // middle one. Being held by the empty star, they share its place and tilt.
        ui.sparkles[index] = new SceneObject("Sparkles").Scaled(size * 0.6f).With(burst).Hidden();
        return Kit.Icon("icons/star-empty", size).At(place).Turned(tilt).Holding(star, ui.sparkles[index]);
    }

    /// <summary>Two cannons at the popup's foot, and then a thin rain.</summary>
    static SceneObject Confetti()
    {
        var paper = new Spray(Art.Get("fx/confetti"), 45)
        {
            Colors = Tints.Rainbow,
            Width = (22, 38),
            Spin = (-400, 400),
            Growth = Curve.Straight((0, 1)),
            Fade = Curve.Straight((0.8f, 1), (1, 0)),
        };
        // Both cannons use this spray and differ only in direction. The ranges mirror each other
        // about 90, straight up: 180 - 88 = 92 and 180 - 52 = 128.
        var shot = paper with { Life = (2, 3), Delay = (0.25f, 0.5f), Speed = (1500, 3600), Drag = 2.6f, Gravity = 230 };
        // The rain starts 1200 above the foot, over a strip 800 wide, and falls within 12 degrees
        // of straight down (270).
        var rain = paper with { Count = 18, Endless = true, Life = (5, 8), Speed = (170, 240), Area = new(800, 0) };
        return Kit.Group("Confetti", 0, 0,
            Emitter(shot with { Direction = (52, 88) }).At(-340, 0),
            Emitter(shot with { Direction = (92, 128) }).At(340, 0),
            Emitter(rain with { Direction = (258, 282) }).At(0, 1200)).Bleeding();

        static SceneObject Emitter(Spray spray) => new SceneObject("Emitter").With(new Particles(spray));
    }
}
