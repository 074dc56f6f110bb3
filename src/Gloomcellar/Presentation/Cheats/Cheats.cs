using KOB.Minions;
using KOB.Specials;
using KOB.Time;
using KOB.VIP;

namespace KOB;

/// <summary>
/// The developer's list of one-tap actions in the side menu: resources, chests, bosses and drops, jumps between missions,
/// the clock and the banners. It is there only when the game is started with its cheats switched on.
/// </summary>
public sealed partial class Cheats : Component
{
    /// <summary>How far before the end of the nearest countdown the clock jump lands.</summary>
    public const double EventTimerLeadSeconds = 65;

    private Minions.Minions minions = null!;
    private Chests.Chests chests = null!;
    private Game game = null!;
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private Ads.Ads ads = null!;
    private PremiumTime premiumTime = null!;
    private VIPs vip = null!;
    private Resources.Resources resources = null!;
    private Shop.Shop shop = null!;
    private Items.Items items = null!;
    private SpecialOffers specials = null!;
    private Drops.Drops drops = null!;
    private Bosses.Bosses bosses = null!;
    private SideMenuView sideMenu = null!;
    private Views.Views views = null!;
    private Coupons.Coupons coupons = null!;
    private bool revealMinionStats;

    public Template<CheatJumpToSpecificMissionPopup> jumpToSpecificMissionPopup { get; init; } =
        CheatJumpToSpecificMissionPopup.Create;

    public string couponTestKey { get; init; } = "special_offer_starter_pack";
    public double couponTestValue { get; init; } = 1;

    /// <summary>Whether the list is offered. Only the game's settings switch it on.</summary>
    public bool areCheatsActive { get; init; }

    /// <summary>The list in the side menu; the cheats put it there when they wake.</summary>
    public CheatList cheatList { get; private set; } = null!;

    public double simulationSpeed { get; init; } = 5;
    public int allResourcesAmount { get; init; } = 1000;
    public int goldAmount { get; init; } = 1000;
    public int tearAmount { get; init; } = 1000;
    public int soulAmount { get; init; } = 1000;
    public int diamondAmount { get; init; } = 1000;
    public int monsterSoulAmount { get; init; } = 1000;
    public int keyAmount { get; init; } = 100;
    public int vipPoints { get; init; } = 100;

    /// <summary>Whether the deck shows the stats of kinds that the player has never owned. Clear at every start.</summary>
    public bool RevealMinionStats => revealMinionStats;

    /// <summary>Every entry in its order, also those with nothing behind them in this game.</summary>
    public IReadOnlyList<Cheat> Entries { get; private set; } = [];

    public static SceneObject Create(bool areCheatsActive) => Node(new Cheats { areCheatsActive = areCheatsActive }).Named("Cheats").Object;

    /// <summary>Moves the global clock so that the countdown that ends first has a little over a minute left.</summary>
    public void AdvanceTimeToNextEventRunningOut()
    {
        var timers = Scene.FindAll<EventTimer>();
        if (timers.Count == 0)
        {
            Log.Info("No countdown runs");
            return;
        }

        var finished = timers.Min(timer => timer.FinishedTime);
        var distance = finished - gameTime.GlobalTime;
        gameTime.AddTimeOffset((float)(distance - EventTimerLeadSeconds));
        Log.Info(TextFormat.Safe("Advanced time by {0}", distance));
    }

    /// <summary>Adds one minion of the kind to the deck.</summary>
    public void onMinionConfigSelected(MinionConfig config) => minions.AddToDeck(config, 1);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref ads);
        this.FindAndAssignIfNull(ref premiumTime);
        this.FindAndAssignIfNull(ref vip);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref items);
        this.FindAndAssignIfNull(ref specials);
        this.FindAndAssignIfNull(ref drops);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref sideMenu);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref coupons);
        cheatList = sideMenu.CheatsSection.AddChild(CheatList.Create());
    }

    protected override void OnEnabled() => sideMenu.CheatsSection.Active = areCheatsActive;

    protected override void Start()
    {
        Entries = Build();

        // No rows are made for a list that nobody sees.
        if (areCheatsActive)
        {
            cheatList.Set(Entries.Where(static cheat => cheat.CanPerform));
        }
    }
}
