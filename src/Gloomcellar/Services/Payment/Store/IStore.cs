namespace Tamrel.Modules.Payment;

/// <summary>
/// The platform store, as the payment module sees it. It is initialised once with the catalogue, hands over its controller and
/// its extensions when ready, and reports each purchase to the listener later, never inside the call that started it.
/// </summary>
public interface IStore
{
    /// <summary>Starts the store with one product for each (id, type); it answers through the listener.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<StoreCatalogueEntry> catalogue);
}

/// <summary>What the store can do once it is initialised.</summary>
public interface IStoreController
{
    /// <summary>The store's product of that id, or none.</summary>
    StoreProduct? GetProduct(string id);

    /// <summary>Opens the store's own purchase dialog; the answer comes through the listener.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>Closes a transaction that the listener left pending.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>The store's extras for one platform.</summary>
public interface IStoreExtensions
{
    /// <summary>Asks the store for the transactions that were bought on another device; they arrive as purchases.</summary>
    void RestoreTransactions(Action<bool> onResult);
}

/// <summary>What the store tells the payment module.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A product was bought, in this run or in an earlier one. Pending keeps the transaction open.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>A product that the store is asked to sell.</summary>
public readonly record struct StoreCatalogueEntry(string Id, ProductType Type);

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
