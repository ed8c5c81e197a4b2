/*
 * Gives fixed names to the parts of the booster buttons, each read from the buttons array at the
 * moment of access. The names rest on position alone: single, row, column, rainbow, oven. The
 * array must therefore hold at least five entries in that order, or a name fails or yields another
 * booster's part. ButtonOf searches by type instead, so a changed order would not show there.
 */
namespace Glinta;

// The parts of the five buttons, by name.
public sealed partial class Booster
{
    public SceneObject singleBooster => buttons[0].Object;
    public SceneObject rowBooster => buttons[1].Object;
    public SceneObject columnBooster => buttons[2].Object;
    public SceneObject rainbowBooster => buttons[3].Object;
    public SceneObject ovenBooster => buttons[4].Object;

    public SceneObject singleBooster_Lock => buttons[0].lockIcon;
    public SceneObject rowBooster_Lock => buttons[1].lockIcon;
    public SceneObject columnBooster_Lock => buttons[2].lockIcon;
    public SceneObject rainbowBooster_Lock => buttons[3].lockIcon;
    public SceneObject ovenBooster_Lock => buttons[4].lockIcon;

    public SceneObject singleActive => buttons[0].activeMarker;
    public SceneObject rowActive => buttons[1].activeMarker;
    public SceneObject columnActive => buttons[2].activeMarker;
    public SceneObject rainbowActive => buttons[3].activeMarker;
    public SceneObject ovenActive => buttons[4].activeMarker;

    public Label singleAmount => buttons[0].amount;
    public Label rowAmount => buttons[1].amount;
    public Label columnAmount => buttons[2].amount;
    public Label rainbowAmount => buttons[3].amount;
    public Label ovenAmount => buttons[4].amount;

    /// <summary>
    /// These names count from one while the array counts from zero, so add1 belongs to the single
    /// booster and add5 to the oven.
    /// </summary>
    public SceneObject add1 => buttons[0].buyBadge;
    public SceneObject add2 => buttons[1].buyBadge;
    public SceneObject add3 => buttons[2].buyBadge;
    public SceneObject add4 => buttons[3].buyBadge;
    public SceneObject add5 => buttons[4].buyBadge;

    public PopupOpener singleBoosterPopup => buttons[0].purchasePopup;
    public PopupOpener rowBoosterPopup => buttons[1].purchasePopup;
    public PopupOpener columnBoosterPopup => buttons[2].purchasePopup;
    public PopupOpener rainbowBoosterPopup => buttons[3].purchasePopup;
    public PopupOpener ovenBoosterPopup => buttons[4].purchasePopup;
}
