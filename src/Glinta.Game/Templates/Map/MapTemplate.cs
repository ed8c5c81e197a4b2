/*
 * Assembles the map scene and wires its parts to one MapScene, whose fields are filled as the
 * parts are built. The path comes first, because it creates the list that ground and sky follow.
 * Then come the canvases, with the pages, bars and help, and late in the list the object that
 * carries MapScene and its popup openers. The templates called here share the MapScene and
 * SelectObjects made at the start, so a new part should be given these and not make its own.
 */
namespace Glinta;

/// <summary>The scene "Map": the land at the back, then the sky, the pages, the bars and the popups.</summary>
static class MapTemplate
{
    public static IEnumerable<SceneObject> Build()
    {
        var map = new MapScene();
        var themes = new SelectObjects();
        // Must run before the sky and the ground are made: it sets map.levels, which both take as
        // an argument. In the other order they would be given a list that is not there yet.
        var path = PathTemplate.Build(map, themes);
        var sky = LandTemplate.Sky(map.levels);
        // The elements are built from top to bottom, and the order matters. PagesTemplate.Build
        // sets tabBar before the next argument uses it, and the pages, bars and flights fill the
        // map's fields before the map itself is attached further down.
        return
        [
            .. SceneParts.Frame(),
            new SceneObject("ThemeObjects").With(themes),
            new SceneObject("MapCamera")
                .With(map.cameraObj = new MapCamera(room: new(2, 1)), LandTemplate.Parallax(sky)).Holding(sky),
            LandTemplate.Ground(map.levels),
            Canvas.Create("Map", SortingLayer.Hud,
                PagesTemplate.Build(map, themes, path, out var tabBar),
                tabBar,
                TopBarTemplate.Build(map),
                Game.Launch.Debug ? DebugTemplate.MapTools() : null),
            Canvas.Create("Canvas Up", SortingLayer.Popups,
                new SceneObject("Help").Stretched().With(new Help { onMap = true }),
                RewardTemplates.Flights(map).As(out map.currentPosition),
                OnlineKit.LoadingIndicator().As(out map.loadingParse))
                .Sorted(SortingLayer.Popups, order: 100),
            new SceneObject("InfiniteLifeTimer").With(new InfiniteLifeTimer()),
            new SceneObject("DayTracker").With(new DailyChangeScript()),
            new SceneObject("MapScene").With(Openers(map)).With(map),
            SoundKit.Music("map"),
        ];
    }

    /// <summary>
    /// Each line stores an opener in the map's field and also puts it in the array, which Build
    /// attaches to the "MapScene" object. The openers receive building methods, not finished
    /// popups, so making this array builds none of them. The quit popup needs a lambda because its
    /// builder takes a name.
    /// </summary>
    static PopupOpener[] Openers(MapScene map) =>
    [
        map.levelPopup = new(LevelPopupTemplate.Build),
        map.boosterUnlockedPopUp = new(BoosterUnlockedTemplate.Build),
        map.settingsPopup = new(SettingsTemplate.OnMap),
        map.rateUsPopup = new(RateTemplate.Build),
        map.quitPopup = new(() => QuitTemplate.Build("QuitPopup")),
        map.tutorialHelpPopup = new(CardTemplates.HelpPopup),
        map.ThemePopup = new(MapPopupTemplates.Theme),
        map.shopPopup = new(ShopTemplate.Build),
        map.lifePopup = new(LivesTemplate.Build),
        map.dailyRewardsPopup = new(DailyRewardsTemplate.Build),
        map.luckySpinPopup = new(WheelTemplate.Build),
        map.packagePopup = new(PackageTemplate.Build),
        map.specialPackpopup = new(SpecialPackTemplate.Build),
        map.starChestPopup = new(ChestTemplate.Star),
        map.levelChestPopup = new(ChestTemplate.Level),
        map.chapterUnlockedPopup = new(EpisodeTemplates.UnlockedPopup),
        map.levelsCompletedPopup = new(MapPopupTemplates.LevelsCompleted),
        map.invitePopup = new(MapPopupTemplates.Invite),
        map.fbLoginPopup = new(LoginTemplates.Login),
        map.fbLogoutPopup = new(LoginTemplates.Logout),
        map.fbsuccesspopup = new(LoginTemplates.Success),
    ];
}
