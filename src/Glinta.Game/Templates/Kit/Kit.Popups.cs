namespace Glinta;

public static partial class Kit
{
    const float PopupGap = 22;

    static readonly Borders PopupPadding = new(44, 84, 44, 52);

    /// <summary>A popup with a translated heading; see the other overload.</summary>
    public static SceneObject Popup(string name, string title, params IEnumerable<SceneObject?> children) =>
        Popup(name, [Heading(Localization.Text(title)), .. children]);

    /// <summary>A panel that springs open. Its children are stacked from the top, except those with an anchor.</summary>
    public static SceneObject Popup(string name, params IEnumerable<SceneObject?> children) =>
        Panel(children).Named(name).AsPopup();

    /// <summary>The cream panel of a popup, as high as its stacked children need.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Image("ui/panel", 0, 0).With(new Stack(Axis.Vertical, PopupGap, PopupPadding), new Blocker()).Holding(children);

    /// <summary>The pink heading on a panel's top edge, with a text that is already translated or is filled in later.</summary>
    public static SceneObject Heading(string text = "", float width = 420) =>
        Image("ui/heading", width, 110, Value(text, 52, width - 70).Outlined(Palette.Berry).At(0, FaceLift))
            .At(Anchors.Top, 0, -4);

    /// <summary>The cross on a panel's corner. It clicks and closes the popup.</summary>
    public static SceneObject CloseButton() => CornerButton(null).Clicking().Closing();

    /// <summary>The cross on a panel's corner, for a popup with its own way out.</summary>
    public static SceneObject CornerButton(Action? onClick) =>
        RoundButton("icons/close", onClick, size: 84, Glaze.Red).Named("Close").At(Anchors.TopRight, -26, -26);

    /// <summary>Makes any tree a popup, with its own "Open" and "Close" clips or with the usual spring.</summary>
    public static SceneObject AsPopup(this SceneObject root, Clip? open = null, Clip? close = null) => root.With(
        new Popup(),
        new Animator()
            .AddDefault("Open", open ?? SpringOpen(root))
            .Add("Close", close ?? SpringShut(root)));

    /// <summary>Lets a popup open without a dimmer.</summary>
    public static SceneObject Undimmed(this SceneObject popup)
    {
        popup.Require<Popup>().backgroundColor = Color.Clear;
        return popup;
    }

    public static Clip SpringOpen(SceneObject root) =>
        new Clip(0.4f).Scale(root, Curve.Smooth((0, 0), (0.2f, 1.06f), (0.31f, 0.985f), (0.4f, 1)));

    public static Clip SpringShut(SceneObject root) =>
        new Clip(0.25f).Scale(root, Curve.Flat((0, 1), (0.08f, 1.05f), (0.25f, 0)));
}
