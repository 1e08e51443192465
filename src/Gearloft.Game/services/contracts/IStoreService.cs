namespace Gearloft.Game.Services.Contracts;

public enum ProductType { Consumable, NonConsumable }

public enum PurchaseFailureReason { UserCancelled, PaymentDeclined, DuplicateTransaction, ProductUnavailable }

/// <summary>A product of the store, with the terms of its name and description.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Price, string TitleTerm, string DescriptionTerm);

/// <summary>Sells the catalogue's products.</summary>
public interface IStoreService
{
    IReadOnlyList<StoreProduct> Catalogue { get; }
    bool CanRestore { get; }

    void Connect(IStoreListener listener);
    void Purchase(string productId);

    /// <summary>Tells the store that the goods are safely delivered.</summary>
    void Confirm(string productId);

    /// <summary>Reports every owned product to the listener as purchased, then calls <paramref name="done"/>.</summary>
    void Restore(Action done);
}

public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed(string reason);
    void ProcessPurchase(string productId);
    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
