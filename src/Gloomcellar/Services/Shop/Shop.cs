namespace KOB.Shop;

/// <summary>The shop: what is sold for the game's currencies and for money, and what opens the boosters.</summary>
public sealed partial class Shop : Component
{
    private Views.Views? views;
    private GameConfig? gameConfig;
    private Minions.Minions? minions;
    private SaveKeeper? saveKeeper;

    private Views.Views ViewManager => this.FindAndAssignIfNull(ref views);

    private GameConfig Config => this.FindAndAssignIfNull(ref gameConfig);

    private Minions.Minions Deck => this.FindAndAssignIfNull(ref minions);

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
