namespace Glinta;

public static partial class Kit
{
    /// <summary>The width of what a popup holds.</summary>
    public const float ContentWidth = 520;

    /// <summary>A term's translation in cocoa, wrapped over so many lines and shrunk if it still does not fit.</summary>
    public static SceneObject Text(string term, float size = 32, float width = ContentWidth, int lines = 1) =>
        Value(Localization.Text(term), size, width, lines).Named(term);

    /// <summary>A text that holds the token of a live value, or whose term changes.</summary>
    public static SceneObject LiveText(
        string term, Parameters? parameter, float size = 32, float width = ContentWidth, int lines = 1)
    {
        var text = Value("", size, width, lines).Named(term);
        if (parameter is { } kind) text.Add(new LocalizationParameters(kind));
        return text.With(new LocalizedText(term));
    }

    /// <summary>A label that is not translated: a number, a name, or one that code fills in.</summary>
    public static SceneObject Value(string text = "", float size = 32, float width = ContentWidth, int lines = 1) =>
        Group("Text", width, size * (1.26f * lines - 0.1f)).With(new Label(text, size) { Color = Palette.Cocoa });

    /// <summary>Turns a label white, or to <paramref name="face"/>, and gives it an outline.</summary>
    public static SceneObject Outlined(this SceneObject text, Color outline, Color? face = null)
    {
        var label = text.Require<Label>();
        (label.Color, label.Outline) = (face ?? Color.White, outline);
        return text;
    }

    /// <summary>The lettering of scores and prizes.</summary>
    public static SceneObject Golden(this SceneObject text) => text.Outlined(Palette.DarkCocoa, Palette.Gold);

    public static SceneObject Aligned(this SceneObject text, Align align)
    {
        text.Require<Label>().Align = align;
        return text;
    }

    /// <summary>For text from outside, such as a name: tags in it are shown and not obeyed.</summary>
    public static SceneObject Literal(this SceneObject text)
    {
        text.Require<Label>().ReadsTags = false;
        return text;
    }

    /// <summary>A small round count for the corner of a button.</summary>
    public static SceneObject Badge(string text = "", Glaze? glaze = null, float size = 48) =>
        Icon((glaze ??= Glaze.Pink).Round, size).Named("Badge")
            .Holding(Value(text, size * 0.52f, size * 0.78f).Outlined(glaze.Rim).At(0, size * 0.045f));
}
