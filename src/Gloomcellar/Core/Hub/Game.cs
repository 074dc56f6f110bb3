using KOB.KillCombo;
using KOB.Stats;
using KOB.Time;

namespace KOB;

/// <summary>
/// The hub of one running game. It loads the features in their order, starts and stops the run, and turns what happens in one
/// feature into calls to the others. It exists from the end of the boot chain on, and has no work of its own in a frame.
/// </summary>
public sealed partial class Game : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private LoadingScreens loadingScreens = null!;
    private IdleTime idleTime = null!;
    private KOBStatTracker statTracker = null!;
    private Dungeon dungeon = null!;
    private Drops.Drops drops = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Rooms rooms = null!;
    private Minions.Minions minions = null!;
    private KOBKillCombos killCombos = null!;
    private Spells.Spells spells = null!;
    private Views.Views views = null!;
    private Resources.Resources resources = null!;
    private Levels.Levels levels = null!;
    private ChestBonusTime chestBonusTime = null!;
    private Chests.Chests chests = null!;
    private VIP.VIPs vips = null!;
    private Ads.Ads ads = null!;
    private SetBonuses.SetBonuses setBonuses = null!;
    private Shop.Shop shop = null!;
    private Minions.Beastiary beastiary = null!;
    private Artifacts.Artifacts artifacts = null!;

    // Every long-lived component, in one order; a missing one stops the start with its name. The engine dispatches input
    // to the scene itself, so there is no input dispatcher to find.
    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref idleTime);
        this.FindAndAssignIfNull(ref achievements);
        this.FindAndAssignIfNull(ref achievementRewards);
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref beastiary);
        this.TryFindAndAssignIfNull(ref tutorial);
        this.FindAndAssignIfNull(ref statTracker);
        this.FindAndAssignIfNull(ref kobCamera);
        this.FindAndAssignIfNull(ref dungeon);
        this.FindAndAssignIfNull(ref drops);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref miniMap);
        this.FindAndAssignIfNull(ref killCombos);
        this.FindAndAssignIfNull(ref sideMenu);
        this.FindAndAssignIfNull(ref dungeonView);
        this.FindAndAssignIfNull(ref spells);
        this.FindAndAssignIfNull(ref items);
        this.FindAndAssignIfNull(ref vips);
        this.FindAndAssignIfNull(ref ads);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref options);
        this.FindAndAssignIfNull(ref credits);
        this.FindAndAssignIfNull(ref premiumTime);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref rigging);
        this.FindAndAssignIfNull(ref rating);
        this.FindAndAssignIfNull(ref googlePlayService);
        this.FindAndAssignIfNull(ref help);
        this.FindAndAssignIfNull(ref coupons);
        this.FindAndAssignIfNull(ref diary);
        this.FindAndAssignIfNull(ref konfetti);
        this.FindAndAssignIfNull(ref prestige);
        this.FindAndAssignIfNull(ref specialOffers);
        this.FindAndAssignIfNull(ref artifacts);
        this.FindAndAssignIfNull(ref setBonuses);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref chestBonusTime);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref dailyQuests);
        this.FindAndAssignIfNull(ref weeklyQuest);
        this.FindAndAssignIfNull(ref missionGoalsButton);
        this.FindAndAssignIfNull(ref bossUI);

        // Besides: the loading screens in place of a template, and the dungeon's two decks, which a reload closes.
        this.FindAndAssignIfNull(ref loadingScreens);
        this.FindAndAssignIfNull(ref minionDeckView);
        this.FindAndAssignIfNull(ref smallMinionDeckView);
    }

    protected override void Start()
    {
        connectComponents();
        loadComponentsOnce();
        loadComponents();
        Resume();
    }

    private void loadComponentsOnce()
    {
        miniMap.Show();
        killCombos.Load();
        achievements.Load();
        Log.Info("Components Loaded Once");
    }

    // Each stands on those before it: the rooms on the mission, and whoever is in a room on the rooms.
    private void loadComponents()
    {
        dungeon.Load();
        killCombos.Rebind();
        levels.Init();
        rooms.Load();
        chests.Load();
        drops.Load();
        heroes.Load();
        bosses.Load();
        minions.Load();
        spells.Load();
        items.Load();
        onWeeklyQuestChangedState();

        // Last: the heroes brought back by the load have entered already, and no storm may catch them again.
        artifacts.Load();
        Log.Info("Components Loaded");
        loadDungeonViews();
    }

    private void unloadComponents()
    {
        artifacts.Unload();
        items.Unload();
        spells.Unload();
        minions.Unload();
        heroes.Unload();
        bosses.Unload();
        drops.Unload();
        chests.Unload();
        rooms.Unload();
        Log.Info("Components UnLoaded");
    }
}
