/*
 * Assembles the first scene around one SplashScene component, which handles the clicks and holds
 * references to the parts it works with. The screen's tree is built first and fills some of those
 * fields. The component, the scene transition and the popup openers are then attached to the
 * screen, which is returned along with the shared managers, the frame and the music.
 */
namespace Glinta;

/// <summary>The scene "Splash".</summary>
static class SplashTemplate
{
    public static IEnumerable<SceneObject> Build()
    {
        // This has to exist before the tree, because the buttons bind to its methods and the tree
        // writes into its fields. The backdrop and the Play button share one handler.
        var splash = new SplashScene();
        var screen = Canvas.Create("Splash", SortingLayer.Hud,
            Kit.Backdrop("backdrops/splash").Named("Start").With(new Button(splash.TouchStartClick) { Sink = 0 }).Clicking(),
            DriftingCookies(),
            TitleTemplate.Build().At(0, 400),
            Kit.Image("mascot/happy", 380, 420).At(0, -40).Bobbing(),
            Kit.Group("Buttons", 0, 0,
                Kit.MainButton("Play", splash.TouchStartClick, width: 400).Clicking().Pulsing(0.03f).At(0, -350),
                Kit.Button("Log in", splash.LoginPopup, height: 88).Clicking().At(0, -480).With(new InternetAvailabilityCheck())
                    .As(out splash.facebookButton))
                .With(new tweens(Tweenbuttons.bringToDown_01, Tweentype.easeOutBack) { distance = 420, delayTime = 0.3f }),
            Kit.Value($"v{Game.Version}", size: 20, width: 120).Outlined(Palette.Plum).At(Anchors.BottomRight, -60, 26),
            OnlineKit.LoadingIndicator().As(out splash.loadingParse));
        // Each assignment here does two jobs: it stores the opener in the splash field and passes
        // the same object on as a component.
        screen.With(
            splash,
            new SceneTransition(Scenes.Map),
            splash.fbLoginPopup = new PopupOpener(LoginTemplates.Login),
            splash.fbLoggedInPopup = new PopupOpener(LoginTemplates.SplashGreeting),
            splash.quitPopup = new PopupOpener(() => QuitTemplate.Build("QuitPopupSplash")),
            splash.termsPopup = new PopupOpener(TermsTemplate.Build));
        return [.. SceneParts.Managers(), .. SceneParts.Frame(), screen, SoundKit.Music("splash")];
    }

    /// <summary>
    /// There is one spray for each colour number from 1 to 6. Directions of 262 to 278 lie 8 to
    /// either side of 270, straight down.
    /// </summary>
    static SceneObject DriftingCookies() => new SceneObject("Cookies").At(Anchors.Top, 0, 60).Bleeding().With(
        new Particles([.. Enumerable.Range(1, 6).Select(colour => new Spray(Art.Get($"pieces/cookie:{Colours.Word(colour)}"), 2)
        {
            Endless = true,
            Life = (10, 14),
            Width = (42, 70),
            Speed = (70, 100),
            Direction = (262, 278),
            Spin = (-40, 40),
            Area = new(900, 0),
            Growth = Curve.Straight((0, 1)),
            Fade = Curve.Straight((0.8f, 0.9f), (1, 0)),
        })]));
}
