namespace Glinta;

/// <summary>Covers the scene while the online services change the progress under it.</summary>
public sealed class LoadingIndicator : Component
{
    public static bool IsShown => Find() is { Object.IsActive: true };

    /// <summary>The splash screen and the map have one of their own; any other scene gets one when it first needs it.</summary>
    public static void Show(bool shown)
    {
        var indicator = Find()?.Object;
        if (indicator is null && shown) (indicator = OnlineKit.LoadingIndicator()).SetParent(Scene.Find("Canvas"));
        indicator?.SetActive(shown);
    }

    static LoadingIndicator? Find() => Scene.Root.GetInChildren<LoadingIndicator>();
}
