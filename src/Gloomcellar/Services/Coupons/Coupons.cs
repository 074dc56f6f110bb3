using KOB.Shop;
using KOB.Specials;
using KOB.Tamrel;
using Tamrel.Modules.Coupons;

namespace KOB.Coupons;

/// <summary>The game's side of coupons: it opens the window, and grants diamonds, premium time, products and offers.</summary>
public sealed class Coupons : Redeemer
{
    public const string DiamondsKey = "diamonds";
    public const string PremiumKey = "premium";

    private const int MostIcons = 8;

    /// <summary>The store products that a coupon may grant, by their store ids.</summary>
    public static readonly IReadOnlySet<string> ShopPackageKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        ShopItemIDs.DIAMONDS_T5, ShopItemIDs.DIAMONDS_T10, ShopItemIDs.DIAMONDS_T20, ShopItemIDs.DIAMONDS_T50,
        ShopItemIDs.DIAMONDS_T60, ShopItemIDs.STARTERPACK, ShopItemIDs.PREMIUM_T1, ShopItemIDs.PREMIUM_T2,
        ShopItemIDs.PREMIUM_T3,
    };

    /// <summary>The special offers that a coupon may grant.</summary>
    public static readonly IReadOnlySet<string> SpecialOfferKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        SpecialOfferIDs.OFFER_STARTER_PACK, SpecialOfferIDs.OFFER_DIAMOND_T5, SpecialOfferIDs.OFFER_DIAMOND_T10,
        SpecialOfferIDs.OFFER_DIAMOND_T5_2, SpecialOfferIDs.OFFER_DIAMOND_T10_2, SpecialOfferIDs.OFFER_PREMIUM_T1,
        SpecialOfferIDs.OFFER_PREMIUM_T2, SpecialOfferIDs.OFFER_PREMIUM_T1_2, SpecialOfferIDs.OFFER_PREMIUM_T2_2,
    };

    private Resources.Resources resources = null!;
    private PremiumTime premiumTime = null!;
    private Shop.Shop shop = null!;
    private GameConfig gameConfig = null!;
    private Game game = null!;
    private Views.Views views = null!;

    /// <summary>The settings of the outside services: the coupon server, its salt and the support site.</summary>
    public TamrelConfig Config { get; init; } = new();

    /// <summary>Opens the code's window.</summary>
    public void ShowView() => Module?.OpenCouponInputWindow();

    public override void RedeemCouponPackage(OrderedDictionary<string, double> package)
    {
        if (!IsRedeemable(package))
        {
            Scene.Log.Warning("A coupon package holds an amount that cannot be granted; none of it is.");
            return;
        }

        foreach (var (key, amount) in package)
        {
            var name = key.ToLowerInvariant();
            if (name == DiamondsKey)
            {
                resources.Add(ResourceType.Diamond, Whole(amount));
                FlyIn(Whole(amount), count => views.ShowResourceRewardAnimation(ResourceType.Diamond, count, delay: 0));
            }
            else if (name == PremiumKey)
            {
                premiumTime.Increase(TimeSpan.FromHours(Whole(amount)));
                FlyIn(Whole(amount), count => views.ShowPremiumTimeRewardAnimation(count, delay: 0));
            }
            else if (ShopPackageKeys.Contains(name))
            {
                RedeemShopPackage(name);
            }
            else if (SpecialOfferKeys.Contains(name))
            {
                RedeemSpecialOffer(name);
            }
            else
            {
                Scene.Log.Error("Unknown Key " + key);
            }
        }
    }

    public void RedeemShopPackage(string packageId)
    {
        if (shop.GetProductInfoForPackageId(packageId) is not { } product)
        {
            Scene.Log.Error("Could not find package with ID " + packageId);
            return;
        }

        Grant(product, product.BonusItems);
    }

    public void RedeemSpecialOffer(string offerId)
    {
        var offer = gameConfig.SpecialOffersConfig.NormalSpecialOffers.FirstOrDefault(offer => offer.ID == offerId);
        if (offer is null)
        {
            Scene.Log.Error("Could not find special offer with ID " + offerId);
            return;
        }

        if (shop.GetProductInfoForPackageId(offer.ShopItemID) is not { } product)
        {
            Scene.Log.Error($"Could not find package with ID {offer.ShopItemID} for special offer with ID {offerId}");
            return;
        }

        Grant(product, offer.OverrideBonusItems ?? product.BonusItems);
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref premiumTime);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref views);
        CouponServer = Config.CouponUrl;
        SupportSite = Config.SupportUrl;
        SupportSecret = Config.SupportSecret;
        Initialize(
            Config.GameID, Config.UserID.ToString(System.Globalization.CultureInfo.InvariantCulture), Config.CouponSalt,
            automaticSupportTickets: HasSupport, server: "1", userName: "UNDEFINED", userLevel: "0");
    }

    /// <summary>
    /// Whether the diamonds and premium hours of the package, each summed over its keys, are amounts that the wallet and
    /// premium time can still take: none negative or not a number, and all of them within what is left of the room.
    /// </summary>
    /// <remarks>Keys that name no goods are not the amounts' concern: they are logged and passed over as the goods are granted.</remarks>
    public override bool IsRedeemable(OrderedDictionary<string, double> package)
    {
        long diamonds = 0;
        long hours = 0;
        foreach (var (key, amount) in package)
        {
            var name = key.ToLowerInvariant();
            if (name is not (DiamondsKey or PremiumKey))
            {
                continue;
            }

            if (!double.IsFinite(amount) || amount < 0 || amount >= (double)int.MaxValue + 1)
            {
                return false;
            }

            if (name == DiamondsKey)
            {
                diamonds += Whole(amount);
            }
            else
            {
                hours += Whole(amount);
            }
        }

        return diamonds <= resources.Room(ResourceType.Diamond) && hours <= (long)premiumTime.Room.TotalHours;
    }

    // Toward zero; the amount has been checked to fit.
    private static int Whole(double amount) => (int)Math.Truncate(amount);

    // A few icons for what the counters gained. They wait for the code's window to close, so that they fly over the
    // game rather than over the window's words.
    private void FlyIn(int amount, Action<int> show)
    {
        if (amount <= 0)
        {
            return;
        }

        var count = Math.Min(amount, MostIcons);
        if (Module is { window: { } window } module)
        {
            StartRoutine(FlyInOnceClosed(module, window, () => show(count)));
            return;
        }

        show(count);
    }

    private static IEnumerator<Wait> FlyInOnceClosed(CouponModule module, CouponWindow window, Action show)
    {
        yield return Wait.Until(() => module.window != window);
        show();
    }

    private void Grant(ProductInfo product, BonusItems? bonusItems)
    {
        game.RedeemPaymentPackage(product, bonusItems);
        views.ShowPurchasePresentAnimation(product, bonusItems);
    }
}
