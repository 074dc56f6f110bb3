using System.Globalization;
using KOB;
using KOB.Shop;
using KOB.Views;

namespace Tamrel.Modules.Payment;

/// <summary>
/// The store of a build that sells nothing for real: it knows the game's own products at fixed prices, and its purchase dialog
/// says plainly that no money is taken. Buy reports a purchase with a receipt, anything else a cancel.
/// </summary>
public sealed class StandInStore(Component host) : IStore, IStoreController, IStoreExtensions
{
    /// <summary>What the store adds to every title, as platform stores add the app's name.</summary>
    public const string AppName = "Gloomcellar Warden";

    public const string Currency = "EUR";

    /// <summary>Every product that the store sells: its id, the text key of its name and its price.</summary>
    public static IReadOnlyList<Row> Catalogue { get; } =
    [
        new(ShopItemIDs.STARTERPACK, "store_title_starterpack", 4.99m),
        new(ShopItemIDs.DIAMONDS_T5, "store_title_diamonds_t5", 4.99m),
        new(ShopItemIDs.DIAMONDS_T10, "store_title_diamonds_t10", 9.99m),
        new(ShopItemIDs.DIAMONDS_T20, "store_title_diamonds_t20", 19.99m),
        new(ShopItemIDs.DIAMONDS_T50, "store_title_diamonds_t50", 49.99m),
        new(ShopItemIDs.DIAMONDS_T60, "store_title_diamonds_t60", 99.99m),
        new(ShopItemIDs.PREMIUM_T1, "store_title_premium_t1", 4.99m, IsPremium: true),
        new(ShopItemIDs.PREMIUM_T2, "store_title_premium_t2", 14.99m, IsPremium: true),
        new(ShopItemIDs.PREMIUM_T3, "store_title_premium_t3", 39.99m, IsPremium: true),

        // An offer sells a cheaper twin under the same name. The starter hoard's twin holds keys where the shop's holds souls
        // and potions, so it is named for them: the offer must not pass for the shop's hoard at a lower price.
        new(ShopItemIDs.STARTERPACK_OFFER, "store_title_starterpack_offer", 2.99m),
        new(ShopItemIDs.DIAMONDS_T5_OFFER, "store_title_diamonds_t5", 2.99m),
        new(ShopItemIDs.DIAMONDS_T10_OFFER, "store_title_diamonds_t10", 5.99m),
        new(ShopItemIDs.PREMIUM_T1_OFFER, "store_title_premium_t1", 2.99m, IsPremium: true),
        new(ShopItemIDs.PREMIUM_T2_OFFER, "store_title_premium_t2", 8.99m, IsPremium: true),
    ];

    private readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private readonly HashSet<StoreProduct> pending = [];
    private IStoreListener? listener;
    private StorePurchasePopup? dialog;
    private int transactions;

    /// <summary>The transactions that were reported and not confirmed yet.</summary>
    public IReadOnlyCollection<StoreProduct> PendingTransactions => pending;

    /// <summary>The price as the store shows it, in invariant digits with the currency's symbol.</summary>
    public static string PriceText(decimal price) =>
        price.ToString("0.00", CultureInfo.InvariantCulture) + " " + CurrencyList.GetSymbol(Currency);

    /// <summary>Ready in a later frame, with those products of the catalogue that it sells.</summary>
    public void Initialize(IStoreListener listener, IReadOnlyList<StoreCatalogueEntry> catalogue)
    {
        this.listener = listener;
        var localizer = host.Scene.Find<Localizer>();
        products.Clear();
        foreach (var entry in catalogue)
        {
            if (Catalogue.FirstOrDefault(row => row.Id == entry.Id) is { } row)
            {
                var title = (localizer?.Localize(row.TitleKey) ?? row.TitleKey) + " (" + AppName + ")";
                products[row.Id] = new StoreProduct(row.Id, new(title, row.Price, PriceText(row.Price), Currency));
            }
        }

        host.StartRoutine(Later(() =>
        {
            if (products.Count == 0)
            {
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            }
            else
            {
                listener.OnInitialized(this, this);
            }
        }));
    }

    public StoreProduct? GetProduct(string id) => products.GetValueOrDefault(id);

    /// <summary>Opens the dialog; while one is open, a second purchase is refused.</summary>
    public void InitiatePurchase(StoreProduct product)
    {
        if (listener is not { } answer)
        {
            return;
        }

        if (dialog is not null || host.Scene.Find<Views>() is not { } views)
        {
            var reason = dialog is null
                ? PurchaseFailureReason.PurchasingUnavailable
                : PurchaseFailureReason.ExistingPurchasePending;
            host.StartRoutine(Later(() => answer.OnPurchaseFailed(product, reason)));
            return;
        }

        var popup = dialog = views.ShowPopup(StorePurchasePopup.Create);
        popup.Init(product, Catalogue.Any(row => row.Id == product.DefinitionId && row.IsPremium));
        var bought = false;
        popup.OnOK += _ =>
        {
            bought = true;
            product.TransactionId = FormattableString.Invariant($"standin-{++transactions}");
            product.Receipt = "stand-in receipt " + product.TransactionId + ": no money was taken";
            // Open until confirmed, which may well happen while the listener processes it.
            pending.Add(product);
            if (answer.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            {
                pending.Remove(product);
            }
        };
        popup.OnClose += _ =>
        {
            dialog = null;
            if (!bought)
            {
                answer.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            }
        };
    }

    public void ConfirmPendingPurchase(StoreProduct product) => pending.Remove(product);

    /// <summary>Nothing was ever bought elsewhere, so there is nothing to restore.</summary>
    public void RestoreTransactions(Action<bool> onResult) => onResult(true);

    private static IEnumerator<Wait> Later(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    /// <summary>A product of the stand-in: its id, the text key of its name, its price in euros, and whether it is premium.</summary>
    public sealed record Row(string Id, string TitleKey, decimal Price, bool IsPremium = false);
}
