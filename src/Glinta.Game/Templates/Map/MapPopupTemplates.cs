/*
 * Builds the popups for choosing a theme, for having won all levels and for inviting friends. The
 * latter two show their picture through Stage, whose ground is handed to a PopupTheme with one
 * full-strength tint for each theme, in the order of MapLook.All. Buttons pass their clicks to
 * UIThemePopup or MapScene, so no choice is stored here.
 */
namespace Glinta;

/// <summary>The map's small popups.</summary>
static class MapPopupTemplates
{
    public static SceneObject Theme()
    {
        // Built first so that the wells can put their ticks into its tickMark array, which needs a
        // place for each theme.
        var popup = new UIThemePopup();
        // Tick marks count from 0 but ChangeButton counts from 1: Galaxy has tickMark[3] and calls
        // ChangeButton(4). The ticks start hidden.
        return Kit.Popup("ThemePopup", title: "Themes",
            Kit.CloseButton(),
            Kit.Text("Where shall your path lead?"),
            Stack.Grid(columns: 2, gap: 20, MapLook.All.Select((look, index) => Kit.Well(260, 250,
                Kit.Image(look.Named("thumbnail"), 240, 180).At(0, 26),
                Kit.Text(look.Term, width: 220).At(0, -92),
                Kit.Icon("icons/tick", 84).At(92, -36).Hidden().As(out popup.tickMark[index]))
                .Named(look.Term).Pressable(() => popup.ChangeButton(index + 1)))))
            .With(popup);
    }

    /// <summary>
    /// The button has no action of its own, since Closing is enough to dismiss the message.
    /// </summary>
    public static SceneObject LevelsCompleted() => Kit.Popup("LevelsCompletedPopup", title: "Champion!",
        Stage(Kit.Image("mascot/happy", 270, 298)),
        Kit.Stars(3, size: 80),
        Kit.Text("You have won every level! Can you earn all of their stars?", lines: 2),
        Kit.MainButton("Hooray!", null).Clicking().Closing(),
        RewardTemplates.Confetti());

    /// <summary>
    /// The invitation goes through a static method of MapScene, so this popup needs no reference to
    /// the running scene.
    /// </summary>
    public static SceneObject Invite() => Kit.Popup("InvitePopup", title: "Invite friends",
        Kit.CloseButton(),
        Stage(Kit.Icon("map/invite", 230).Bobbing()),
        Kit.Text("Tell your friends about Glinta, and race them along the path!", lines: 2),
        Kit.MainButton("Invite", MapScene.SendInvitation).Clicking().Closing());

    /// <summary>A picture in front of rays, on a ground in the map's theme.</summary>
    static SceneObject Stage(SceneObject picture) =>
        Kit.Image("ui/rounded", Kit.ContentWidth, 330, Kit.Rays(520), picture).Clipping().As(out var ground)
            .With(new PopupTheme(new ColorObject([ground], MapLook.Tints(1))));
}
