/*
 * Puts a given panel on a modal canvas over a dimmer, springs it open, and adds a corner button
 * that clicks before calling the dialog's Dismiss.
 */
namespace Glinta;

/// <summary>The frame around a dialog of an outside service.</summary>
static class SystemDialogTemplate
{
    public static SceneObject Build(string name, SceneObject panel, SystemDialog dialog) =>
        Canvas.Create(name, SortingLayer.Modal,
            Kit.Dimmer(Palette.Night.Faded(0.8f)),
            panel.Holding(Kit.CornerButton(dialog.Dismiss).Clicking())
                .With(new Animator().AddDefault("Open", Kit.SpringOpen(panel))))
            .Sorted(SortingLayer.Modal, order: -1).With(dialog);
}
