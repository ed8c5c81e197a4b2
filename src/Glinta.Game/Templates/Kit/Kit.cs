namespace Glinta;

/// <summary>
/// The parts that every screen is built from. Sizes are canvas units: the screen is 720 wide and at least 1280 high.
/// </summary>
public static partial class Kit
{
    /// <summary>The face of a button or a panel sits this far above its centre, because of the thickness beneath it.</summary>
    public const float FaceLift = 5;

    /// <summary>An empty rectangle whose children are placed by hand.</summary>
    public static SceneObject Group(string name, float width, float height, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name).Sized(width, height).Holding(children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) => Stack.Row(gap, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) => Stack.Column(gap, children);

    public static SceneObject Space(float size) => Group("Space", size, size);

    public static SceneObject Image(string picture, float width, float height, params IEnumerable<SceneObject?> children) =>
        Group(picture[(picture.LastIndexOf('/') + 1)..], width, height, children).With(new Image(Art.Get(picture)));

    public static SceneObject Icon(string picture, float size) => Image(picture, size, size);

    /// <summary>An icon whose picture may be set later.</summary>
    public static SceneObject Icon(Picture? picture, float size) => Group("Icon", size, size).With(new Image(picture));

    /// <summary>A small cream panel.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject?> children) =>
        Image("ui/card", width, height, children);

    /// <summary>The tan inset of a panel.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject?> children) =>
        Image("ui/well", width, height, children);

    /// <summary>A progress bar; <paramref name="fill"/> takes the amount.</summary>
    public static SceneObject Bar(float width, out Image fill, float height = 32) =>
        Image("ui/bar-track", width, height, Image("ui/bar-fill", width, height).As(out fill));

    /// <summary>A row of gold stars.</summary>
    public static SceneObject Stars(int count, float size = 90) =>
        Row(6, Enumerable.Range(0, count).Select(_ => Icon("icons/star", size)));

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static SceneObject Rays(float size) =>
        Icon("ui/rays", size).Tinted(Palette.Gold.Faded(0.7f)).With(new LinearAnimatior { rotation = true });

    /// <summary>An illustration that covers the whole window.</summary>
    public static SceneObject Backdrop(string picture) =>
        new SceneObject("Backdrop").Stretched(Stretch.Window).With(new Image(Art.Get(picture)) { Fit = Fit.Cover });

    /// <summary>One colour over the whole window.</summary>
    public static SceneObject Veil(Color color) =>
        new SceneObject("Veil").Stretched(Stretch.Window).With(new Image(Picture.Solid) { Color = color });

    /// <summary>A veil that keeps presses from all behind it.</summary>
    public static SceneObject Dimmer(Color color) => Veil(color).Named("Dimmer").With(new Blocker());

    /// <summary>Makes an object breathe, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject target, float amount = 0.04f, float speed = 4) =>
        target.With(new LinearAnimatior { sizeX = new(amount, speed), sizeY = new(amount, speed) });

    /// <summary>Makes an object float up and down. Its place must be its own, not a row's or a column's.</summary>
    public static SceneObject Bobbing(this SceneObject target, float height = 8, float speed = 2, float phase = 0) =>
        target.With(new LinearAnimatior { posY = new(height, speed, phase) });
}
