namespace Glinta;

/// <summary>One target as the player sees it: an icon with the amount left, or with a tick.</summary>
public sealed class TargetValues : Component
{
    public Image icon = null!;
    public Label value = null!;
    public SceneObject trickmark = null!, backing = null!;

    bool isLetter;

    public int Left { get; private set; }

    /// <summary>Shows a target as the level sets it, and hides the slot for one that has nothing to collect.</summary>
    public void Show(LevelTarget target)
    {
        Object.SetActive(TargetIcons.IsShown(target));
        icon.Picture = TargetIcons.PictureOf(target) ?? icon.Picture;
        icon.Object.Scaled(TargetIcons.ScaleOf(target.Type));
        backing.SetActive(TargetIcons.IsSeeThrough(target.Type));
        isLetter = TargetIcons.IsLetter(target);
        Show(target.Amount);
    }

    public void Show(int left)
    {
        value.SetNumber(Left = left);
        value.Object.SetActive(left > 0 && !isLetter);
        trickmark.SetActive(left <= 0);
    }
}
