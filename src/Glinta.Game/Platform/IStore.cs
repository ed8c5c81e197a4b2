namespace Glinta;

/// <summary>The store that sells for money.</summary>
public interface IStore
{
    /// <param name="answer">Called once, on the main thread.</param>
    void Buy(StoreProduct product, Action<PurchaseOutcome> answer);
}

public sealed record StoreProduct(string Id, string Title, string Picture, double Price);

public enum PurchaseOutcome { Bought, Cancelled, Failed }
