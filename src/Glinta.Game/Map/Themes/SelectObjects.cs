/*
 * Applies a theme by showing its decoration, hiding the others and recolouring each group.
 * OnCreate restores the stored theme, OnButtonChange stores and applies a new one, and other code
 * reads CurrentTheme through Instance. The stored number is the theme plus one, which leaves 0 to
 * mean that none was chosen.
 */
namespace Glinta;

/// <summary>
/// The values serve as indexes into the colours and decorations, so those arrays must keep this
/// order and have an entry for each theme.
/// </summary>
public enum Themes { Plain_White, Show_White, Sea_Beach, Space_Galaxy }

/// <summary>Objects that are recoloured together, with their colour in each theme.</summary>
public sealed record ColorObject(SceneObject[] colorObjs, Color[] colors)
{
    public Color theme_1 => colors[0];
    public Color theme_2 => colors[1];
    public Color theme_3 => colors[2];
    public Color theme_4 => colors[3];

    public void Apply(Themes theme)
    {
        // A label is preferred; a target without one must have an image.
        foreach (var target in colorObjs) (target.Get<Label>() ?? (Graphic)target.Require<Image>()).Color = colors[(int)theme];
    }
}

/// <summary>Keeps the map in the chosen theme.</summary>
public sealed class SelectObjects : Component
{
    /// <summary>The decoration of each theme.</summary>
    public SceneObject[] ThemeMapObjs = [];

    public ColorObject[] Color_items = [];
    public CommingSoon? comingSoonCS;

    public static SelectObjects? Instance { get => field.Alive(); private set; }

    public Themes CurrentTheme { get; private set; }

    public void OnChangeTheme(Themes type)
    {
        CurrentTheme = type;
        foreach (var theme in Enum.GetValues<Themes>())
        {
            ThemeMapObjs[(int)theme].SetActive(theme == type);
            comingSoonCS?.comingSoonObjects[(int)theme].SetActive(theme == type);
        }
        foreach (var group in Color_items) group.Apply(type);
    }

    /// <param name="typeNum">The theme plus one, as it is stored.</param>
    public void OnButtonChange(int typeNum)
    {
        AudioManager.instance.ButtonClickAudio();
        Preferences.SetInt(Configure.themeSet, typeNum);
        if (ThemeOf(typeNum) is { } theme) OnChangeTheme(theme);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        // Storing the default, 4, lets other readers of the preference, such as the theme popup's
        // tick, find a valid number.
        if (Preferences.GetInt(Configure.themeSet) == 0) Preferences.SetInt(Configure.themeSet, (int)Themes.Space_Galaxy + 1);
        OnChangeTheme(ThemeOf(Preferences.GetInt(Configure.themeSet)) ?? Themes.Space_Galaxy);
    }

    /// <summary>
    /// Null outside 1 to 4: 4 gives Space_Galaxy, while 0 and 5 give no theme.
    /// </summary>
    static Themes? ThemeOf(int typeNum) => Enum.IsDefined((Themes)(typeNum - 1)) ? (Themes)(typeNum - 1) : null;
}
