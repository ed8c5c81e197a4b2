namespace Glinta;

/// <summary>The tab of one page. Its icon rises and pops while that page is shown.</summary>
public sealed class PageTab(Picture normal, Picture highlighted) : Component
{
    const float SlidingDistance = 15, SelectedScale = 1.2f;

    public SceneObject icon = null!, particles = null!;

    Vector2 restingPlace;

    public void Show(bool selected)
    {
        Object.Require<Image>().Picture = selected ? highlighted : normal;
        particles.SetActive(selected);
        icon.MoveLocalTo(restingPlace + new Vector2(0, selected ? SlidingDistance : 0), 0.2f);
        icon.ScaleTo(selected ? SelectedScale : 1, 0.3f);
        if (selected) icon.PunchScale(0.9f, 0.3f, swings: 1);
    }

    protected override void OnCreate() => restingPlace = icon.LocalPosition;
}
