/*
 * Shows one booster's stock and lock state and slides its button between two heights. Count and
 * IsLocked are read from GameData at each access, but the icons and number change only when
 * Refresh runs, so it must follow a change of stock or level.
 */
namespace Glinta;

/// <summary>One button of the booster bar.</summary>
public sealed class BoosterButton(BoosterInfo info) : Component
{
    public const float RestHeight = 56, RaisedHeight = 97;

    public SceneObject lockIcon = null!, unlockedLook = null!, activeMarker = null!;
    public SceneObject countBadge = null!, buyBadge = null!, infinityIcon = null!, blackImage = null!;
    public Label amount = null!;
    public AnimatedButton button = null!;
    public PopupOpener purchasePopup = null!;

    public BoosterInfo Info => info;
    public int Count => GameData.instance.GetBooster(info.Type);
    /// <summary>
    /// With a TutorialLevel of 12, the booster is locked at openedLevel 11 and open at 12.
    /// </summary>
    public bool IsLocked => GameData.instance.openedLevel < info.TutorialLevel;

    /// <summary>The level that teaches a booster gives it for free.</summary>
    public bool IsTaught => LevelLoader.instance.level == info.TutorialLevel;

    public void Refresh()
    {
        amount.SetNumber(Count);
        lockIcon.SetActive(IsLocked);
        unlockedLook.SetActive(!IsLocked);
        // Exactly one of the three badges shows: an empty stock shows the buy badge even in the
        // teaching level.
        buyBadge.SetActive(Count < 1);
        countBadge.SetActive(Count > 0 && !IsTaught);
        infinityIcon.SetActive(Count > 0 && IsTaught);
    }

    public void Raise() => MoveTo(RaisedHeight, 0.25f).Eased(Ease.OutSine);

    public void Lower() => MoveTo(RestHeight, 0.5f).Eased(Ease.OutElastic);

    Tween MoveTo(float height, float seconds) => Object.MoveLocalTo(Object.LocalPosition with { Y = height }, seconds);
}
