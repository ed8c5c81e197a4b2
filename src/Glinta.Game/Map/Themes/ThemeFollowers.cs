namespace Glinta;

/// <summary>The sign at the end of the path, in each theme. It keeps its place beside the last level.</summary>
public sealed class CommingSoon(ListPositionCtrl list, SceneObject[] signs) : Component
{
    /// <summary>In levels. It leaves room for the first level, which follows the last.</summary>
    const double Below = 0.45;

    public SceneObject[] comingSoonObjects => signs;

    protected override void OnAfterFrame()
    {
        var place = list.Bank.PlaceOf(0, list.Centre) - Below;
        (Object.LocalPosition, Object.Alpha) = (Object.LocalPosition with { Y = list.PointAt(place).Y }, list.AlphaAt(place));
    }
}

/// <summary>Recolours parts of a popup in the map's theme when it opens.</summary>
public sealed class PopupTheme(params ColorObject[] Color_items) : Component
{
    public void OnChange(Themes type)
    {
        foreach (var group in Color_items) group.Apply(type);
    }

    protected override void OnStart()
    {
        if (SelectObjects.Instance is { } themes) OnChange(themes.CurrentTheme);
    }
}

/// <summary>Tints the background beside it in the map's theme when it starts.</summary>
public sealed class UIBackgroudChange(Color[] bg_themecolor) : Component
{
    protected override void OnStart()
    {
        if (SelectObjects.Instance is { } themes) Object.Tinted(bg_themecolor[(int)themes.CurrentTheme]);
    }
}

/// <summary>The popup in which the theme is chosen.</summary>
public sealed class UIThemePopup : Component
{
    public SceneObject[] tickMark = new SceneObject[Enum.GetValues<Themes>().Length];

    /// <param name="num">From 1 to 4.</param>
    public void ChangeButton(int num)
    {
        SelectObjects.Instance?.OnButtonChange(num);
        ShowTick();
    }

    protected override void OnStart() => ShowTick();

    void ShowTick()
    {
        foreach (var (index, tick) in tickMark.Index()) tick.SetActive(index + 1 == Preferences.GetInt(Configure.themeSet));
    }
}
