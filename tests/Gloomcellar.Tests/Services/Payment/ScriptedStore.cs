using KOB.Shop;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Payment;

/// <summary>A store that answers when the test says so, with the products that the test names.</summary>
internal sealed class ScriptedStore(bool answersAtOnce = true, params string[] lacking)
    : Component, IStore, IStoreController, IStoreExtensions
{
    private readonly Dictionary<string, StoreProduct> products = [];

    public IStoreListener? Listener { get; private set; }

    public int Initializations { get; private set; }

    /// <summary>What the store asks for every product, in its currency.</summary>
    public decimal Price { get; init; } = 1.99m;

    public List<StoreProduct> Started { get; } = [];

    public List<StoreProduct> Confirmed { get; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreCatalogueEntry> catalogue)
    {
        Listener = listener;
        Initializations++;
        foreach (var entry in catalogue.Where(entry => !lacking.Contains(entry.Id)))
        {
            products[entry.Id] = new StoreProduct(entry.Id, new($"Product {entry.Id.Length} (Test)", Price, "1.99 $", "USD"));
        }

        if (answersAtOnce)
        {
            Answer();
        }
    }

    public void Answer() => Listener!.OnInitialized(this, this);

    public StoreProduct? GetProduct(string id) => products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product) => Started.Add(product);

    public void ConfirmPendingPurchase(StoreProduct product) => Confirmed.Add(product);

    public void RestoreTransactions(Action<bool> onResult) => onResult(false);

    /// <summary>Reports the product as bought, with the transaction and receipt given.</summary>
    public PurchaseProcessingResult Report(string id, string? transaction, string? receipt)
    {
        // A store hands over a fresh product with every report, as a real one does.
        var known = products[id];
        return Listener!.ProcessPurchase(new StoreProduct(known.DefinitionId, known.Metadata, known.AvailableToPurchase)
        {
            TransactionId = transaction,
            Receipt = receipt,
        });
    }

    /// <summary>Reports a purchase of a product that has no id.</summary>
    public PurchaseProcessingResult ReportNameless(string? transaction, string? receipt) =>
        Listener!.ProcessPurchase(new StoreProduct("", new StoreProductMetadata("", 0, "", "EUR"))
        {
            TransactionId = transaction,
            Receipt = receipt,
        });

    public void Fail(string id, PurchaseFailureReason reason) => Listener!.OnPurchaseFailed(products[id], reason);

    public static string T5 => ShopItemIDs.DIAMONDS_T5;
}
