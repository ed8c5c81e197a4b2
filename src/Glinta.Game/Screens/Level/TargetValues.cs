/*
 * Fills one target's icon and remaining count; at zero the number gives way to the trickmark, so 3
 * shows "3" and 0 shows the mark alone.
 */
namespace Glinta;

/// <summary>One target on the lose popup.</summary>
public sealed class TargetValues
{
    public SceneObject targetObj = null!, trickmark = null!;
    public Image icon = null!;
    public Label value = null!;

    public void Show(Picture? picture, int left)
    {
        icon.Picture = picture;
        value.Text = left == 0 ? "" : $"{left}";
        trickmark.SetActive(left == 0);
    }
}
