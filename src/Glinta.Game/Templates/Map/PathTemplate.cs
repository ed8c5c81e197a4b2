/*
 * Builds the level list and hangs the scenery, the end signs and the level buttons on it. A fixed
 * ring of boxes stands for the levels, however many the configuration allows, and each box gets a
 * UILevel with a face of pictures and texts. The list is stored in MapScene, and the scenery and
 * signs in SelectObjects, with one for each theme in the order of MapLook.All. Road, ground and
 * sky read their positions from this same list.
 */
namespace Glinta;

/// <summary>The level list: the road, the props beside it, and the ring of buttons.</summary>
static class PathTemplate
{
    /// <summary>
    /// The number of boxes on the ring, not of levels. Their ids run from 0 to 8.
    /// </summary>
    const int Slots = 9;

    public static SceneObject Build(MapScene map, SelectObjects themes)
    {
        // Also stored in map.levels, which the sky and ground templates need once this method
        // returns.
        var list = map.levels = new ListPositionCtrl(new ListBank(Configure.instance.maxLevel))
        {
            divideFactor = 4,
            angularity = 0.44f,
            scaleFactor = 0.12f,
            slidingFrames = 50,
            slidingFactor = 0.1f,
            listBoxes = [.. Enumerable.Range(0, Slots).Select(id => new ListBox(id))],
        };
        // Every theme gets its own Scenery over the same list, so a change of theme needs no
        // rebuilding of the path.
        themes.ThemeMapObjs = [.. MapLook.All.Select(look => new SceneObject(look.Term).With(new Scenery(list, look)))];
        themes.comingSoonCS = new CommingSoon(list, [.. MapLook.All.Select(Sign)]);
        // Order -2 puts road and props below the drifts, which LandTemplate sorts at -1 in the
        // same layer. The slots come last, so the buttons lie over the signs.
        return new SceneObject("Levels").Stretched().With(list).Holding(
            Kit.Group("Scenery", 0, 0, themes.ThemeMapObjs).Sorted(SortingLayer.Hud, order: -2),
            Kit.Group("ComingSoon", 0, 0, themes.comingSoonCS.comingSoonObjects).At(215, 0).With(themes.comingSoonCS),
            Kit.Group("Slots", 0, 0, list.listBoxes.Select(Slot)));
    }

    static SceneObject Slot(ListBox box)
    {
        // The looks run locked, current, opened, and the face receives them by position, so their
        // order matters.
        var face = new LevelButtonFace(
        [
            new(Art.Get("map/level-locked"), Color.Hex(0xf1ecfa), Glaze.Grey.Rim),
            new(Art.Get("map/level-current"), Color.White, Glaze.Pink.Rim),
            new(Art.Get("map/level-opened"), Color.White, Glaze.Blue.Rim),
        ], Art.Get("icons/star"), Art.Get("icons/star-empty"));
        // One UILevel serves as the box's content, as the click handler and as a component of the
        // "Level" icon, so the box and the button share the same level.
        var button = box.content = new UILevel { face = face };
        // The marker comes first so that its rays stay behind the button. The star array runs
        // left, middle, right, but the middle star is added last, because it is larger and
        // overlaps its neighbours.
        return Kit.Group("Slot", 0, 0,
            Kit.Group("Marker", 0, 0,
                Kit.Rays(250),
                Kit.Icon("icons/avatar-male", 62).Named("Avatar").With(new PlayerAvatar()).At(52, 92),
                Kit.Image("mascot/pointing", 114, 126).At(-112, 18).Bobbing(5, 3)).Hidden().As(out face.marker),
            OnlineKit.FriendMarkers().At(105, 20).As(out box.friends),
            Kit.Icon("map/level-locked", 118).Named("Level").As(out face.background).Holding(
                Kit.Value(size: 38, width: 78).At(0, 9).As(out face.levelNum),
                Kit.Icon("icons/star", 42).At(-37, -40).Turned(-14).As(out face.stars[0]),
                Kit.Icon("icons/star", 42).At(37, -40).Turned(14).As(out face.stars[2]),
                Kit.Icon("icons/star", 46).At(0, -50).As(out face.stars[1]))
                .Pressable(button.LevelClick).With(button))
            .With(box);
    }

    /// <summary>
    /// The text takes the tint of the sign's own theme, so it needs no recolouring when the theme
    /// changes.
    /// </summary>
    static SceneObject Sign(MapLook look) => Kit.Image("map/coming-soon", 270, 195,
        Kit.Text("More levels are on their way!", size: 26, width: 210, lines: 2).Tinted(look.Tint).At(0, 22));
}
