/*
 * Holds the shop's links to the rest of the game and ties its life to the store's payment module.
 * Awake resolves the links needed early, makes sure the module exists and hooks the save; Start
 * then configures, registers and initializes the module; OnDestroyed takes it off the registry.
 * Catalogue, purchase and payment code reach their collaborators through the private properties,
 * which fill a field when it is still null.
 */
using KOB.Specials;
using Tamrel.Modules.Core;
using Tamrel.Modules.Payment;

namespace KOB.Shop;

/// <summary>The shop: what is sold for the game's currencies and for money, and what opens the boosters.</summary>
public sealed partial class Shop : Component
{
    private Views.Views? views;
    private GameConfig? gameConfig;
    private GameData? gameData;
    private Game? game;
    private Minions.Minions? minions;
    private PremiumTime? premiumTime;
    private Resources.Resources? resources;
    private Items.Items? items;
    private Localizer? localizer;
    private VIP.VIPs? vips;
    /// <summary>
    /// Has no property and is looked up only in Awake, where it may stay null, as may saveKeeper;
    /// readers must allow for that.
    /// </summary>
    private Options.Options? options;
    private SaveKeeper? saveKeeper;
    private PaymentModule? paymentModule;

    private Views.Views ViewManager => this.FindAndAssignIfNull(ref views);

    private GameConfig Config => this.FindAndAssignIfNull(ref gameConfig);

    private GameData Save => this.FindAndAssignIfNull(ref gameData);

    private Game Hub => this.FindAndAssignIfNull(ref game);

    private Minions.Minions Deck => this.FindAndAssignIfNull(ref minions);

    private PremiumTime Premium => this.FindAndAssignIfNull(ref premiumTime);

    private Resources.Resources Wallet => this.FindAndAssignIfNull(ref resources);

    private Items.Items Inventory => this.FindAndAssignIfNull(ref items);

    private Localizer Texts => this.FindAndAssignIfNull(ref localizer);

    private VIP.VIPs Vips => this.FindAndAssignIfNull(ref vips);

    // Both come later than the shop in some games, and special offers not at all in others.
    private Rigging? Rigging => Scene.Find<Rigging>();

    /// <summary>
    /// Searched for on each read and not kept, so late arrivals are found; null means there is
    /// nothing to stop when a payment ends.
    /// </summary>
    private SpecialOffers? Offers => Scene.Find<SpecialOffers>();

    /// <summary>The store's module on the shop's own object.</summary>
    public PaymentModule PaymentModule => paymentModule ??= Object.Get<PaymentModule>() ?? Object.Add(new PaymentModule());

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref minions);
        this.TryFindAndAssignIfNull(ref options);
        // Read for its side effect: the getter adds a module when the object has none.
        _ = PaymentModule;
        rerollUses = 0;
        if (this.TryFindAndAssignIfNull(ref saveKeeper))
        {
            Listen(TakeShownCards, h => saveKeeper.OnSaving += h, h => saveKeeper.OnSaving -= h);
        }
    }

    protected override void Start()
    {
        var module = PaymentModule;
        module.SetPaymentItems(Config.ShopConfig.PaymentItems);
        // Without options the player id is 0.
        module.SetPlayerId(options?.TamrelConfig.UserID ?? 0);
        module.OnPaymentInitialized += onPaymentInitialized;
        module.OnPaymentSuccessfully += onTamrelPaymentOK;
        module.OnError += onTamrelPaymentError;
        module.OnUserCanceled += onTamrelPaymentCanceled;
        // Purchases for money find the module through this registry and end at once when it is
        // missing.
        ModuleManager.Of(Scene).RegisterModule(module);
        // Comes last, so items, player id and handlers are in place before the module can report
        // anything.
        module.Initialize();
    }

    protected override void OnDestroyed()
    {
        ModuleManager.Of(Scene).UnregisterModule<PaymentModule>();
    }
}
