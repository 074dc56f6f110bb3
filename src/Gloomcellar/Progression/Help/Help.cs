using KOB.SetBonuses;

namespace KOB.Help;

/// <summary>The help's catalogue: which entries are open, which the player has not seen yet, and the help screen.</summary>
/// <remarks>
/// The configuration opens most entries from the start; the rest open the first time the game meets what they describe.
/// Both saved lists only grow, so an entry stays new until a page on which it shows has been left.
/// </remarks>
public sealed class Help : Component
{
    public const string ID_TEMPLATE = "help_entry_{0}_{1}";

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Rooms? rooms;
    private SetBonuses.SetBonuses? setBonuses;
    private Bosses.Bosses? bosses;
    private Game? game;
    private Views.Views? views;

    /// <summary>The help screen; the cheats open the same one with everything unlocked.</summary>
    public Template<HelpView> viewPrefab { get; init; } = HelpView.Create;

    /// <summary>The entries unlocked in play, oldest first; the daily quests read it.</summary>
    public IReadOnlyList<string> UnlockedIDs => gameData.HelpData.UnlockedIDs;

    /// <summary>The entries open from the start.</summary>
    public IReadOnlyList<string> BaseIds => gameConfig.HelpConfig.DefaultIds;

    /// <summary>The entries unlocked in play that the player has not looked at yet, oldest first.</summary>
    public IReadOnlyList<string> NewEntryIds
    {
        get
        {
            var viewed = gameData.HelpData.ViewedIDs;
            return [.. UnlockedIDs.Where(id => !viewed.Contains(id))];
        }
    }

    /// <summary>Whether any entry is new, without building the list: the badge asks every frame.</summary>
    public bool HasNewEntries
    {
        get
        {
            var viewed = gameData.HelpData.ViewedIDs;
            foreach (var id in UnlockedIDs)
            {
                if (!viewed.Contains(id))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public static string GetItemEntryID(string itemID) => HelpIDs.GetItemEntryID(itemID);

    public static string GetSetBonusID(string bonusID) => HelpIDs.GetSetBonusID(bonusID);

    public static string GetCollectionBonusID(string bonusID) => HelpIDs.GetCollectionBonusID(bonusID);

    public static string GetBossEntryID(string bossID) => HelpIDs.GetBossEntryID(bossID);

    public static string GetHeroEntryID(Element element) => HelpIDs.GetHeroEntryID(element);

    public static string GetVipEntryID(int index) => HelpIDs.GetVipEntryID(index);

    public static string GetChestEntryID(string chestID) => HelpIDs.GetChestEntryID(chestID);

    public static string GetSpellsEntryID(string spellID) => HelpIDs.GetSpellsEntryID(spellID);

    public void UnlockEntry(string id)
    {
        var unlocked = gameData.HelpData.UnlockedIDs;
        if (!unlocked.Contains(id))
        {
            unlocked.Add(id);
        }
    }

    public void MarkAsViewed(string id)
    {
        var viewed = gameData.HelpData.ViewedIDs;
        if (!viewed.Contains(id))
        {
            viewed.Add(id);
        }
    }

    /// <summary>Opens the help screen with what the player has unlocked, and marks what is new.</summary>
    public HelpView ShowView()
    {
        var view = Views.ShowFullScreenView(viewPrefab);
        view.Initialize([.. UnlockedIDs, .. BaseIds], NewEntryIds);
        return view;
    }

    /// <summary>Opens the help screen with every page and entry, none of them new.</summary>
    public HelpView ShowViewUnlocked()
    {
        var view = Views.ShowFullScreenView(viewPrefab);
        view.Initialize();
        return view;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    // For as long as the game runs: the help lives as long as the scene.
    protected override void Start()
    {
        if (this.TryFindAndAssignIfNull(ref rooms))
        {
            Listen(HandleSetBonusActivated, h => rooms.OnSetBonusActivated += h, h => rooms?.OnSetBonusActivated -= h);
        }

        if (this.TryFindAndAssignIfNull(ref setBonuses))
        {
            Listen(HandleCollectionBonusActivated,
                h => setBonuses.OnCollectionBonusActivated += h, h => setBonuses?.OnCollectionBonusActivated -= h);
        }

        if (this.TryFindAndAssignIfNull(ref bosses))
        {
            Listen(HandleBossEnteredDungeon, h => bosses.OnEnteredDungeon += h, h => bosses?.OnEnteredDungeon -= h);
        }

        if (this.TryFindAndAssignIfNull(ref game))
        {
            Listen(HandleLastLevelCompleted, h => game.OnLastLevelCompleted += h, h => game?.OnLastLevelCompleted -= h);
        }
    }

    private Views.Views Views => this.FindAndAssignIfNull(ref views);

    private void HandleSetBonusActivated(string id) => UnlockEntry(GetSetBonusID(id));

    private void HandleCollectionBonusActivated(CollectionSetBonusConfig config) => UnlockEntry(GetCollectionBonusID(config.ID));

    private void HandleBossEnteredDungeon(Bosses.Boss boss) => UnlockEntry(GetBossEntryID(boss.ConfigID));

    private void HandleLastLevelCompleted() => UnlockEntry(HelpIDs.RESET_GENERAL);
}
