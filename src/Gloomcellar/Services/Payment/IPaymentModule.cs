namespace Tamrel.Modules.Payment;

public delegate void PaymentCallback();

public delegate void PaymentErrorCallback(string message);

public delegate void PaymentPurchaseCallback(StoreProduct product);

/// <summary>Purchases for money through the platform store.</summary>
public interface IPaymentModule
{
    event PaymentErrorCallback? OnError;

    event PaymentPurchaseCallback? OnPurchase;

    event PaymentCallback? OnPaymentInitialized;

    event PaymentPurchaseCallback? OnPaymentSuccessfully;

    event PaymentCallback? OnUserCanceled;

    bool IsInitialized { get; }

    void Initialize();

    void SetPaymentItems(IReadOnlyList<PaymentItem> items);

    IReadOnlyList<PaymentItem> GetPaymentItems();

    StoreProduct? GetProduct(string packageId);

    float GetPricePerCoin();

    /// <summary>Asks the store to sell the product. False when the purchase was refused here and nothing will follow.</summary>
    bool Purchase(string packageId);

    void RestorePurchases();

    void SetPlayerId(long playerId);

    string GetLocalizedCurrencySymbol();

    void SetTransactionAsFinished(StoreProduct product);
}
