namespace Glinta;

/// <summary>One target as the player sees it: an icon with the amount left, or with a tick.</summary>
public sealed class TargetSlot : Component
{
    public Image Icon = null!;
    public Label Amount = null!;
    public SceneObject Tick = null!, Backing = null!;

    bool isLetter;

    public int Left { get; private set; }

    /// <summary>Shows a target as the level sets it, and hides the slot for one that has nothing to collect.</summary>
    public void Show(LevelTarget target)
    {
        Object.SetActive(TargetIcons.IsShown(target));
        Icon.Picture = TargetIcons.PictureOf(target) ?? Icon.Picture;
        Icon.Object.Scaled(TargetIcons.ScaleOf(target.Type));
        Backing.SetActive(TargetIcons.IsSeeThrough(target.Type));
        isLetter = TargetIcons.IsLetter(target);
        Show(target.Amount);
    }

    public void Show(int left)
    {
        Amount.SetNumber(Left = left);
        Amount.Object.SetActive(left > 0 && !isLetter);
        Tick.SetActive(left <= 0);
    }
}
