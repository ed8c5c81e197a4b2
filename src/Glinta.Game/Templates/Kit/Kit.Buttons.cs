namespace Glinta;

// A button is named after its term or its icon, which is how tests and the playtest tool find it.
public static partial class Kit
{
    /// <summary>The green button: one to a screen.</summary>
    public static SceneObject MainButton(string term, Action? onClick, float width = 360) =>
        Button(term, onClick, width, height: 116, Glaze.Green);

    public static SceneObject Button(string term, Action? onClick, float width = 300, float height = 96, Glaze? glaze = null) =>
        ValueButton(Localization.Text(term), onClick, width, height, glaze).Named(term);

    /// <summary>A button whose text is not translated, such as a price: "&lt;icon=icons/coin&gt; 60". Give it a name.</summary>
    public static SceneObject ValueButton(
        string text, Action? onClick, float width = 300, float height = 96, Glaze? glaze = null) =>
        Image((glaze ??= Glaze.Blue).Pill, width, height,
            Value(text, height * 0.42f, width - height * 0.5f).Outlined(glaze.Rim).At(0, FaceLift * height / 110))
            .Pressable(onClick);

    /// <summary>A round button with a white glyph, such as "icons/gear".</summary>
    public static SceneObject RoundButton(string icon, Action? onClick, float size = 96, Glaze? glaze = null)
    {
        var glyph = Icon(icon, size * 0.56f).At(0, FaceLift * size / 110);
        return Icon((glaze ?? Glaze.Blue).Round, size).Named(glyph.Name).Holding(glyph.Named("Glyph")).Pressable(onClick);
    }

    /// <summary>Makes any rectangle an <see cref="AnimatedButton"/>.</summary>
    public static SceneObject Pressable(this SceneObject target, Action? onClick) => target.With(new AnimatedButton(onClick));

    /// <summary>Makes a button play the standard click, or the one that <paramref name="click"/> names, first.</summary>
    public static SceneObject Clicking(this SceneObject target, Action<AudioManager>? click = null)
    {
        var button = target.Require<Button>();
        click ??= audio => audio.ButtonClickAudio();
        button.OnClick = (() => click(AudioManager.instance)) + button.OnClick;
        return target;
    }

    /// <summary>Makes a button close its popup after its handlers.</summary>
    public static SceneObject Closing(this SceneObject target)
    {
        target.Require<Button>().OnClick += () => target.GetInParents<Popup>()!.Close();
        return target.With(new ClosesPopup());
    }
}
