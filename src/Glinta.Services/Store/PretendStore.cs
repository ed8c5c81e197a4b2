/*
 * Shows a purchase dialog for a product and reports through a callback whether it was bought,
 * cancelled or failed.
 */
using System.Globalization;

namespace Glinta.Services;

/// <summary>A store that asks for a confirmation and charges nothing.</summary>
public sealed class PretendStore(Faults faults) : IStore
{
    /// <summary>
    /// The price is formatted with the invariant culture, so 1.5 reads $1.50 whatever the language
    /// of the computer.
    /// </summary>
    public void Buy(StoreProduct product, Action<PurchaseOutcome> answer) => Dialogs.Open(
        "StoreDialog", "Store", "A stand-in for a store: no money is charged.", () => answer(PurchaseOutcome.Cancelled),
        Kit.Group("Product", 200, 200, Kit.Rays(290), Kit.Icon(product.Picture, 150)),
        Kit.Value(product.Title, size: 44).Literal().Golden(),
        Kit.Well(Kit.ContentWidth, 130, Kit.Column(8,
            Kit.Value(string.Create(CultureInfo.InvariantCulture, $"${product.Price:0.00}"), size: 42, width: 470),
            Kit.Text("You will not be charged.", size: 28, width: 470))),
        Kit.Row(20,
            Kit.Button("Cancel", () => SystemDialog.Current?.Dismiss(), width: 250).Clicking(),
            Kit.Button("Buy", () => SystemDialog.Answer(() => answer(Outcome)), width: 250, glaze: Glaze.Green).Clicking()));

    /// <summary>
    /// Read when Buy is pressed, not when the dialog opens, so a fault switched on in between still
    /// counts.
    /// </summary>
    PurchaseOutcome Outcome => faults.Has(Fault.Store) ? PurchaseOutcome.Failed : PurchaseOutcome.Bought;
}
