/*
 * Builds the row of pre-game booster buttons and wires it to a PreGameSlots tray. Build makes one
 * slot for each entry of BoosterInfo.PreGame, and Slot hands the slot's component the pictures,
 * badges and lock parts that it later shows or hides. A press goes to the tray with the slot's
 * number, not to the slot itself.
 */
namespace Glinta;

/// <summary>The tray of pre-game boosters. Its buttons are "Booster 1" to "Booster 4".</summary>
static class PreGameSlotsTemplate
{
    const float SlotSize = 124;

    public static SceneObject Build(PreGameSlots tray)
    {
        // Numbers start at 1 here, so the first entry is "Booster 1" and calls
        // BeginBoosterClick(1), while its component sits at index 0 of tray.slots.
        SceneObject[] slots = [.. BoosterInfo.PreGame.Select((info, i) =>
            Slot(info, () => tray.BeginBoosterClick(i + 1)).Named($"Booster {i + 1}"))];
        tray.slots = Array.ConvertAll(slots, slot => slot.Require<PreGameSlot>());
        return Kit.Well(Kit.ContentWidth, 206,
            Kit.Text("Select boosters", size: 28).At(0, 74),
            Kit.Row(38, slots).At(0, -18),
            Kit.Cloud().As(out tray.TutorialPopup))
            .Named("Boosters").With(tray);
    }

    static SceneObject Slot(BoosterInfo info, Action onClick)
    {
        // Availability is read once, while building: the button's glaze stays blue or grey unless
        // other code changes it later.
        var slot = new PreGameSlot(info);
        return Kit.Icon((slot.avaialbe ? Glaze.Blue : Glaze.Grey).Round, SlotSize).Holding(
            Kit.Icon(info.Picture, 86).At(0, Kit.FaceLift).As(out slot.Boosterimg),
            Kit.Group("Badges", 0, 0,
                Kit.Badge(size: 52).As(out slot.number),
                Kit.Badge("+", Glaze.Green, size: 52).As(out slot.add),
                Kit.Icon("icons/tick", 66).Springing().As(out slot.tick))
                .At(42, -38).As(out slot.greenNumberAndPlus),
            Kit.Group("Lock", 0, 0,
                Kit.Icon("icons/lock", 48).At(44, 38),
                // Across from the lock, for the label below would cover the usual corner.
                Kit.Badge("+", Glaze.Green, size: 52).At(-42, 38).As(out slot.lockedAdd),
                Kit.Image("ui/rounded", 128, 58).Tinted(Glaze.Grey.Rim).At(0, -46),
                Kit.Value(size: 21, width: 112, lines: 2).Tinted(Color.White).At(0, -46).As(out slot.lockedText))
                .As(out slot.locked))
            .Pressable(onClick).With(slot, slot.beginBoosterPopup = new PopupOpener(() => BoosterPopupTemplate.Build(info.Type)));
    }
}
