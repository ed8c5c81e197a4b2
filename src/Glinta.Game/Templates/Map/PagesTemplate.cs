/*
 * Builds the Extras, Map and Episodes pages side by side with the row of tabs below them. A page
 * is known by its position, 0 to 2, which ties together the order of the pages, the Tabs table and
 * the holder's tabs array. Pressing a tab calls GotoPage on the shared ScrollSnapRect, which
 * starts on the path. While building, the template also hands MapScene the buttons, dots and icons
 * it works with, and gives SelectObjects the panels that take the theme's colour.
 */
namespace Glinta;

/// <summary>The three pages of the map, and the tabs that turn them.</summary>
static class PagesTemplate
{
    /// <summary>
    /// The position of the path among the pages. The map opens here, and an episode's Visit button
    /// passes it along as the page to go to, so it must change if the pages are reordered.
    /// </summary>
    public const int PathPage = 1;

    /// <summary>The middle of the room between the top bar and the tabs, and the size of a panel that fills it.</summary>
    const float PanelY = -50, PanelWidth = 696, PanelHeight = 892;

    /// <summary>
    /// In the same order as the pages in Build: a tab's index here is the page it turns to.
    /// </summary>
    static readonly (string Term, string Icon)[] Tabs =
        [("Extras", "map/shop"), ("Map", "map/episodes"), ("Episodes", "map/album")];

    public static SceneObject Build(MapScene map, SelectObjects themes, SceneObject path, out SceneObject tabBar)
    {
        // The two side pages hand out their trays for tinting. Home has no such panel, because the
        // land itself shows through behind the path.
        var pages = new SceneObject("Pages").Stretched().Holding(
            Panel("ExtrasPage", Extras(map), out var leftPanel),
            Home(map, path),
            Panel("EpisodesPage", EpisodeTemplates.Page().As(out map.episodes), out var rightPanel));
        // One entry covers both trays, with a tint for each theme in the order of MapLook.All.
        themes.Color_items = [new([leftPanel, rightPanel], MapLook.Tints(1))];

        // The array gets its full length now because Tab writes its PageTab into it by index.
        var holder = new ScrollSnapRect(pages, PathPage) { tabs = new PageTab[Tabs.Length] };
        tabBar = Kit.Row(0, Enumerable.Range(0, Tabs.Length).Select(page => Tab(holder, page)))
            .Named("Tabs").At(Anchors.Bottom, 0, 50);
        // Has to follow the row, since building the row is what fills holder.tabs. Index 0 is the
        // Extras tab, so that tab's icon becomes the map's home position.
        map.homePosition = holder.tabs[0].icon;
        return new SceneObject("MapPopUpHolder").Stretched().With(holder).Holding(pages);
    }

    static SceneObject Tab(ScrollSnapRect holder, int page)
    {
        // The same PageTab goes into the holder's array and onto the tab's object, so the holder
        // reaches the icon and sparkles through it.
        var tab = holder.tabs[page] = new PageTab(Art.Get("map/tab"), Art.Get("map/tab-selected"));
        return Kit.Image("map/tab", 240, 112,
            RewardTemplates.Sparkles(spread: 200).At(0, 36).Hidden().As(out tab.particles),
            Kit.Icon(Tabs[page].Icon, 84).At(0, 30).As(out tab.icon),
            Kit.Text(Tabs[page].Term, size: 26, width: 200).Outlined(Palette.Plum).At(0, -27))
            .Named(Tabs[page].Term).With(new Button(() => holder.GotoPage(page)) { Sink = 0 }, tab);
    }

    /// <summary>
    /// Two images of equal size lie at the same place. The lower tray is handed out to take the
    /// theme's tint, while the frame above it carries the content and keeps its own colours.
    /// </summary>
    static SceneObject Panel(string name, SceneObject content, out SceneObject panel) => new SceneObject(name).Stretched()
        .Holding(
            Kit.Image("ui/tray", PanelWidth, PanelHeight).At(0, PanelY).As(out panel),
            Kit.Image("ui/frame", PanelWidth, PanelHeight, content).At(0, PanelY));

    static SceneObject Home(MapScene map, SceneObject path)
    {
        // The first picture is the one the Offer button is built with, below.
        map.specialPackIcons = [Art.Get("map/special-pack"), Art.Get("icons/gift"), Art.Get("rewards/booster-bag")];
        // The path is held first so that the side buttons, the pin and the play button lie over
        // it. The later Named call replaces the name "Coins" with "Free coins", while the label
        // stays short.
        var page = new SceneObject("MapPage").Stretched().Holding(
            path,
            SideButton("Daily", "map/calendar", map.DailyRewardsButtonClick, Dot().As(out map.dailyrewardObj))
                .At(Anchors.TopLeft, 62, -294),
            SideButton("Spin", "map/wheel", map.LuckySpinButtonClick, Dot().As(out map.spinnerdotIndicator))
                .At(Anchors.TopLeft, 62, -428).As(out map.spinPosition),
            SideButton("Coins", "icons/film", map.ADButtonClicked).Named("Free coins")
                .At(Anchors.TopRight, -62, -294).As(out map.AdButton),
            SideButton("Offer", "map/special-pack", map.SpecialPackButtonClick).Pulsing()
                .At(Anchors.TopRight, -62, -428).As(out map.specialPackButton),
            Kit.RoundButton("icons/pin", map.FoundTargetButtonClick, size: 92).Named("FoundTarget")
                .At(Anchors.BottomRight, -70, 212).Hidden().As(out map.foundTarget),
            PlayButton().At(Anchors.Bottom, 0, 216).As(out map.levelButton));
        // Looks the icon up by the name that SideButton gives it. Renaming that child would make
        // this fail as the map is built, since the exclamation mark checks nothing at run time.
        map.specailpackImage = map.specialPackButton.Child("Icon")!.Require<Image>();
        return page;
    }

    static SceneObject PlayButton()
    {
        // The reveal starts disabled and is given the button's text and its sparkles, so that it
        // can present a new level later.
        var (level, reveal) = (new UILevel(), new NewLevelButton { Enabled = false });
        var button = Kit.MainButton("Play", level.LevelClick, width: 380).With(level, reveal).As(out reveal.levelText);
        // The main button comes with an AnimatedButton, and this turns it off, so it must stay
        // after the button is made.
        button.Require<AnimatedButton>().Enabled = false;
        // The sparkles burst on being shown, so they are built hidden to keep them from going off
        // as the map opens.
        return button.Holding(RewardTemplates.Sparkles(spread: 420).Hidden().As(out reveal.particle));
    }

    /// <summary>
    /// The term is both label and name. The icon is named "Icon" because Home searches for it, and
    /// a button without a dot passes null to the card.
    /// </summary>
    static SceneObject SideButton(string term, string icon, Action onClick, SceneObject? dot = null) =>
        Kit.Card(104, 124, Kit.Icon(icon, 82).Named("Icon").At(0, 18), Kit.Text(term, size: 22, width: 84).At(0, -33), dot)
            .Named(term).Pressable(onClick).Clicking();

    static SceneObject Dot() => Kit.Badge("!", Glaze.Red, size: 40).At(Anchors.TopRight, -8, -10).Pulsing(0.1f, 6);

    /// <summary>
    /// Six tiles in two columns make three rows: 2 * 300 + 22 = 622 wide and 3 * 258 + 2 * 22 = 818
    /// high, which fits the panel of 696 by 892. A seventh tile would start a fourth row and
    /// overflow it.
    /// </summary>
    static SceneObject Extras(MapScene map) => Stack.Grid(columns: 2, gap: 22,
        Tile("Shop", "map/shop", map.OpenShopMenu),
        Tile("My boosters", "rewards/booster-bag", map.PackageButtonClick),
        Tile("Themes", "map/themes", map.ThemeButtonClick),
        Tile("How to play", "mascot/pointing", map.TutorialHelpButtonClick),
        // The way to friends has a click of its own, apart from the ways to the game's own goods.
        Tile("Invite friends", "map/invite", map.InviteFriendClick, audio => audio.ButtonClickAudio3()),
        Tile("Log in", "icons/avatar-female", MapScene.FB_LoginClick).As(out map.Fb_loginButton));

    /// <summary>
    /// A tile can bring its own click sound; left out, null goes on to Clicking.
    /// </summary>
    static SceneObject Tile(string term, string icon, Action onClick, Action<AudioManager>? click = null) => Kit.Card(300, 258,
        Kit.Well(256, 164, Kit.Icon(icon, 140)).At(0, 28),
        Kit.Text(term, size: 34, width: 260).At(0, -84))
        .Named(term).Pressable(onClick).Clicking(click);
}
