namespace KOB.Shop;

/// <summary>The shop: where the player is sent for what they lack, and what opens the boosters.</summary>
/// <remarks>
/// Nothing is on sale for money in this build, so the shop's own screen is a popup that says so. Every feature that sends
/// the player to the shop comes through <see cref="ShowView"/>, and gets its callback once the player has read it.
/// </remarks>
public sealed partial class Shop : Component
{
    private Views.Views? views;
    private GameConfig? gameConfig;
    private Minions.Minions? minions;
    private SaveKeeper? saveKeeper;

    private Views.Views ViewManager => this.FindAndAssignIfNull(ref views);

    private GameConfig Config => this.FindAndAssignIfNull(ref gameConfig);

    private Minions.Minions Deck => this.FindAndAssignIfNull(ref minions);

    /// <summary>The text that the closed shop shows on each tab.</summary>
    public static string ClosedTextKey(ShopTab tab) => tab switch
    {
        ShopTab.Diamonds => "shop_closed_diamonds",
        ShopTab.Premium => "shop_closed_premium",
        ShopTab.Items => "shop_closed_items",
        _ => "shop_closed_default",
    };

    /// <summary>Opens the shop on the tab; the callback comes once it has closed, however it was closed.</summary>
    public void ShowView(ShopTab tab = ShopTab.Default, Action? onClose = null)
    {
        var popup = ViewManager.ShowPopup(ShopClosedPopup.Create);
        popup.Init(tab);
        if (onClose is not null)
        {
            popup.OnClose += _ => onClose();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref minions);
        if (this.TryFindAndAssignIfNull(ref saveKeeper))
        {
            saveKeeper.OnSaving += TakeShownCards;
        }
    }

    protected override void OnDestroyed()
    {
        if (saveKeeper is not null)
        {
            saveKeeper.OnSaving -= TakeShownCards;
        }
    }
}
