using System.Globalization;
using System.Runtime.InteropServices;
using Tamrel.Modules.Core;

namespace Tamrel.Modules.Payment;

/// <summary>
/// Purchases for money: starts the store with the catalogue, asks it to sell, confirms what it reports and says how each
/// purchase ended. It talks to the scene's <see cref="IStore"/>, or to the <see cref="StandInStore"/> when there is none.
/// </summary>
public sealed class PaymentModule : Component, IModule, IPaymentModule
{
    private const float InitializeTimeout = 10;
    private const string NoPaymentConfig = "No payment config!";
    private const string PurchaseFailedMessage = "Product purchase failed! Please contact our support team.";

    /// <summary>The key of the player's id among the preferences kept between runs.</summary>
    public const string PlayerIdKey = "Payment_PlayerId";

    private IStore? store;
    private Routine? timeoutRoutine;

    public event PaymentErrorCallback? OnError;

    public event PaymentPurchaseCallback? OnPurchase;

    public event PaymentCallback? OnPaymentInitialized;

    public event PaymentPurchaseCallback? OnPaymentSuccessfully;

    public event PaymentCallback? OnUserCanceled;

    /// <summary>Where the store reports to; there is one from registration to disposal.</summary>
    public StoreListener? Listener { get; private set; }

    /// <summary>0 while it is not set, and then no purchase is made.</summary>
    public long PlayerId { get; private set; }

    /// <summary>The purchase that this module started and the store has not finished.</summary>
    public StoreProduct? ProductPurchaseInProgress { get; private set; }

    /// <summary>The last purchase that the store reported while none of ours was under way, left from an earlier run.</summary>
    public StoreProduct? ProductPendingInProgress { get; private set; }

    public IReadOnlyList<PaymentItem> PaymentItems => Shared.PaymentItems;

    public bool IsInitialized => Shared.Controller is not null && Shared.Extensions is not null;

    /// <summary>The store the module talks to: the scene's own, or the stand-in.</summary>
    public IStore Store => store ??= Scene.Find<IStore>() ?? new StandInStore(this);

    // What the store hands over lives as long as the game, whichever module instance asks.
    private StoreObjects Shared => Scene.Shared<StoreObjects>();

    public void OnRegister() => Listener = new StoreListener(this);

    public void OnGameInitialized()
    {
    }

    public void Dispose()
    {
        Listener = null;
        OnError = null;
        OnPurchase = null;
        OnPaymentInitialized = null;
        OnPaymentSuccessfully = null;
        OnUserCanceled = null;
    }

    public void Initialize()
    {
        ForgetTimeout();
        if (IsInitialized)
        {
            OnPaymentInitialized?.Invoke();
            return;
        }

        if (Shared.PaymentItems.Count == 0)
        {
            Log.Warning(NoPaymentConfig);
            OnError?.Invoke(NoPaymentConfig);
            return;
        }

        List<StoreCatalogueEntry> catalogue =
        [
            .. Shared.PaymentItems.Where(item => item.PackageID.Length > 0)
                .Select(item => new StoreCatalogueEntry(item.PackageID, item.ProductType)),
        ];
        timeoutRoutine = StartRoutine(CheckIfInitializingFailed());
        try
        {
            Store.Initialize(Listener ?? new StoreListener(this), catalogue);
        }
        catch (Exception failure)
        {
            OnError?.Invoke(failure.Message);
        }
    }

    public void SetPaymentItems(IReadOnlyList<PaymentItem> items) => Shared.PaymentItems = [.. items];

    public IReadOnlyList<PaymentItem> GetPaymentItems()
    {
        if (!IsInitialized)
        {
            Log.Warning("Payment not yet initialized");
        }

        return Shared.PaymentItems;
    }

    public StoreProduct? GetProduct(string packageId) => Shared.Controller?.GetProduct(packageId);

    public float GetPricePerCoin() => GetFirstPaymentItem() is { } product && Shared.PaymentItems[0].Value != 0
        ? (float)Math.Round(product.Metadata.LocalizedPrice / Shared.PaymentItems[0].Value, 2, MidpointRounding.ToEven)
        : 0;

    public string GetLocalizedCurrencySymbol() =>
        GetFirstPaymentItem() is { } product ? CurrencyList.GetSymbol(product.Metadata.IsoCurrencyCode) : "";

    /// <summary>Keeps the player's id for the purchases, and under <see cref="PlayerIdKey"/> for whoever looks there.</summary>
    public void SetPlayerId(long playerId)
    {
        PlayerId = playerId;

        // Nothing in the game reads it back, so a folder that cannot be written costs nothing but this line.
        if (!KOB.KeyValueStore.Of(Scene).SetString(PlayerIdKey, playerId.ToString(CultureInfo.InvariantCulture)))
        {
            Log.Warning("The player's id could not be kept in " + KOB.KeyValueStore.FileName);
        }
    }

    public bool Purchase(string packageId)
    {
        if (!IsInitialized)
        {
            Log.Error($"Purchasing item '{packageId}' failed! Purchasing not yet initialized!");
            return false;
        }

        try
        {
            if (PlayerId == 0)
            {
                throw new InvalidOperationException(
                    "Player ID was not set! Check the module documentation for further informations!");
            }

            if (ProductPurchaseInProgress is not null)
            {
                Log.Error("A purchase is already in process!");
                return false;
            }

            if (Shared.Controller?.GetProduct(packageId) is not { AvailableToPurchase: true } product)
            {
                Log.Error($"Purchasing item '{packageId}' failed! Product not available!");
                return false;
            }

            ProductPurchaseInProgress = product;
            Log.Info($"Purchasing product asynchronously: '{product.DefinitionId}'");
            Shared.Controller.InitiatePurchase(product);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Purchasing item '{packageId}' failed! Error: {failure.Message}");
            return false;
        }
    }

    public void SetTransactionAsFinished(StoreProduct product)
    {
        Shared.Controller?.ConfirmPendingPurchase(product);

        // Analytics of this build is the log.
        Log.Info(FormattableString.Invariant($"Analytics user {PlayerId}"));
        var (price, currency) = (product.Metadata.LocalizedPrice, product.Metadata.IsoCurrencyCode);
        Log.Info(FormattableString.Invariant($"Analytics transaction {product.DefinitionId} {price} {currency}"));
        ProductPurchaseInProgress = null;
    }

    public void RestorePurchases()
    {
        if (!IsInitialized)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }

        if (!OperatingSystem.IsMacOS() && !OperatingSystem.IsIOS())
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + RuntimeInformation.OSDescription);
            return;
        }

        Log.Info("RestorePurchases started ...");
        Shared.Extensions!.RestoreTransactions(result => Log.Info($"RestorePurchases continuing: {(result ? "True" : "False")}. "
            + "If no further messages, no purchases available to restore."));
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        if (IsInitialized)
        {
            return;
        }

        Shared.Controller = controller;
        Shared.Extensions = extensions;
        ForgetTimeout();
        foreach (var item in Shared.PaymentItems)
        {
            if (controller.GetProduct(item.PackageID) is { } product && !KOB.Shop.ProductInfo.IsPrice(product.Metadata.LocalizedPrice))
            {
                Log.Warning($"The store's price of {item.PackageID} cannot be one; it counts as 0.");
            }
        }

        Log.Info($"Payment successfully initialized. Controller: {controller}, Extensions: {extensions}");
        OnPaymentInitialized?.Invoke();
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        ForgetTimeout();
        Log.Warning(reason.ToString());
        OnError?.Invoke(reason.ToString());
    }

    /// <summary>Completes what the store reports; the transaction stays open until it is confirmed.</summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchase)
    {
        try
        {
            if (ProductPurchaseInProgress is null)
            {
                if (ProductPendingInProgress?.TransactionId is { } known
                    && string.Equals(known, purchase.TransactionId, StringComparison.OrdinalIgnoreCase))
                {
                    Log.Warning("Duplicate pendings");
                    return PurchaseProcessingResult.Pending;
                }

                ProductPendingInProgress = purchase;
            }

            Log.Info($"Purchase in progress {purchase.TransactionId}");
            if (purchase.DefinitionId.Length > 0 && !string.IsNullOrEmpty(purchase.Receipt))
            {
                if (ProductPurchaseInProgress is not null)
                {
                    OnPurchase?.Invoke(purchase);
                }

                SetTransactionAsFinished(purchase);
                OnPaymentSuccessfully?.Invoke(purchase);
            }
            else
            {
                // Without a receipt the store will not finish it, and ours must not stay under way for ever. A report that
                // names no product can only be the answer to ours.
                if (ProductPurchaseInProgress is { } ours
                    && (purchase.DefinitionId.Length == 0 || ours.DefinitionId == purchase.DefinitionId))
                {
                    ProductPurchaseInProgress = null;
                }

                OnError?.Invoke(PurchaseFailedMessage);
            }
        }
        catch (Exception failure)
        {
            Log.Warning($"Processing the purchase failed: {failure.Message}");
        }

        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info($"Purchase failed. Reason {reason}");
        ProductPurchaseInProgress = null;
        if (reason == PurchaseFailureReason.UserCancelled)
        {
            OnUserCanceled?.Invoke();
        }
        else
        {
            OnError?.Invoke($"{reason} \nProductID was: {product.DefinitionId}");
        }
    }

    /// <summary>The store of the first payment item, for the price per diamond and the currency.</summary>
    public StoreProduct? GetFirstPaymentItem()
    {
        if (!IsInitialized)
        {
            Log.Warning("Payment not initialzed yet! Cannot return price per coin");
            return null;
        }

        if (Shared.PaymentItems.Count == 0)
        {
            return null;
        }

        var id = Shared.PaymentItems[0].PackageID;
        var product = GetProduct(id);
        if (product is null)
        {
            Log.Warning($"Product with id {id} not found! Cannot return price per coin");
        }

        return product;
    }

    // A store that answers after a pause is still taken, but that attempt reports no time-out.
    protected override void OnAppPause(bool isPaused) => timeoutRoutine?.Stop();

    private IEnumerator<Wait> CheckIfInitializingFailed()
    {
        var timer = 0f;
        while (!IsInitialized)
        {
            yield return Wait.EndOfFrame;
            timer += Scene.Time.Delta;
            if (timer >= InitializeTimeout && !IsInitialized)
            {
                OnInitializeFailed(InitializationFailureReason.AppNotKnown);
                yield break;
            }
        }
    }

    private void ForgetTimeout()
    {
        timeoutRoutine?.Stop();
        timeoutRoutine = null;
    }

    /// <summary>Hands the store's reports to the module as they are.</summary>
    public sealed class StoreListener(PaymentModule module) : IStoreListener
    {
        public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
            module.OnInitialized(controller, extensions);

        public void OnInitializeFailed(InitializationFailureReason reason) => module.OnInitializeFailed(reason);

        public PurchaseProcessingResult ProcessPurchase(StoreProduct purchase) => module.ProcessPurchase(purchase);

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
            module.OnPurchaseFailed(product, reason);
    }

    private sealed class StoreObjects
    {
        public IStoreController? Controller { get; set; }

        public IStoreExtensions? Extensions { get; set; }

        public IReadOnlyList<PaymentItem> PaymentItems { get; set; } = [];
    }
}
