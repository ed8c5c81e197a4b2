/*
 * Builds the reward message with its veil, the flights of rewards across the map, and the bursts
 * of sparkles and confetti. AdRewardUI runs the message: it receives the icon, text and video
 * button as they are built, and handles their clicks. RewardFlights gets functions that make its
 * flying icons and landings, so it can create them as needed. Landings remove themselves when
 * their clip ends.
 */
namespace Glinta;

/// <summary>The reward message, what flies to the bars, and the sparkle of a celebration.</summary>
static class RewardTemplates
{
    /// <summary>The reward message as a popup of its own. It gets no dimmer, so a veil sets it off from the shop.</summary>
    public static SceneObject MessagePopup()
    {
        // Kept apart from each other so that the panel can spring while the veil merely fades.
        var (veil, panel) = (Kit.Veil(Palette.Night.Faded(0.7f)), Message());
        var popup = Kit.Group("AdReward", 0, 0, veil, panel);
        // The veil takes 0.3 to appear and 0.25 to go. The pose sets the group's scale to one, so
        // the spring shows on the panel and the veil covers its full area from the start.
        return popup.AsPopup(
            open: Kit.SpringOpen(panel).Alpha(veil, Curve.Flat((0, 0), (0.3f, 1))).Pose(_ => popup.Scale = Vector2.One),
            close: Kit.SpringShut(panel).Alpha(veil, Curve.Flat((0, 1), (0.25f, 0))));
    }

    static SceneObject Message()
    {
        // Comes before the panel because the buttons need its methods. The icon is built without a
        // picture, and message.icon is the handle for setting one.
        var message = new AdRewardUI();
        return Kit.Panel(
            Kit.Heading(Localization.Text("Reward"), width: 340),
            Kit.CornerButton(message.Dismiss).Clicking(),
            Festive.Showcase(230, Kit.Icon((Picture?)null, 190).Pulsing().As(out message.icon)),
            Kit.Value(size: 46, width: 480, lines: 2).Golden().As(out message.rewardInfo),
            Festive.VideoButton("More coins", message.WatchVideoForContinueButtonClick).Named("Video").As(out message.AdButton))
            .With(message);
    }

    /// <summary>
    /// The lambda and Landing are passed uncalled: a flying icon 68 in size and its burst are made
    /// when the flights ask for them.
    /// </summary>
    public static SceneObject Flights(MapScene map) =>
        new SceneObject("Flights").With(map.flights = new RewardFlights(map, picture => Kit.Icon(picture, 68), Landing));

    /// <summary>Bursts each time it is shown.</summary>
    public static SceneObject Sparkles(float spread) => new SceneObject("Sparkles").With(new Particles(
        new Spray(Art.Get("fx/spark"), 12)
        {
            Width = (22, 44),
            Speed = (spread, 2 * spread),
            Drag = 4,
            Colors = [Color.White, Palette.Gold],
        }));

    /// <summary>Bursts from a popup's heading.</summary>
    public static SceneObject Confetti() => new SceneObject("Confetti").At(Anchors.Top, 0, 0).With(new Particles(Shreds));

    /// <summary>
    /// A property and not a field, so each Confetti gets a Spray of its own. The delays of 0.15 to
    /// 0.4 let the shreds start at different moments.
    /// </summary>
    static Spray Shreds => new(Art.Get("fx/confetti"), 60)
    {
        Life = (1.6f, 2.6f),
        Delay = (0.15f, 0.4f),
        Width = (22, 36),
        Speed = (400, 1100),
        Direction = (20, 160),
        Spin = (-400, 400),
        Gravity = 520,
        Drag = 2.5f,
        Colors = [Palette.Gold, Palette.Pink, Color.Hex(0x4db8ff), Color.Hex(0x7be04a)],
    };

    static SceneObject Landing()
    {
        // The event sits at 0.7, the very end of the clip, and destroys the object. If the clip is
        // made shorter, move the event with it, or it falls outside the clip and the bursts can
        // pile up.
        var end = new DestroyStar();
        return Sparkles(spread: 130)
            .With(end, new Animator().AddDefault("Burst", new Clip(0.7f).Event(0.7f, end.DestroyThisObject)));
    }
}
