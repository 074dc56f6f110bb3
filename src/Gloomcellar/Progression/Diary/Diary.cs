using System.Globalization;
using KOB.Stats;
using KOB.Time;

namespace KOB.Diary;

/// <summary>
/// The Warden's journal: a page for each day on which something worth noting happened, newest first. The hub hands it the
/// changes of the lifetime counters and the bosses killed; it hears the room bonuses and the titles itself.
/// </summary>
public sealed class Diary : Component
{
    /// <summary>How a page's date is written.</summary>
    public const string DateFormat = "dddd, d MMMM yyyy";

    private readonly List<DiaryEntry> entries = [];
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private KOBStatTracker tracker = null!;
    private Rooms rooms = null!;
    private Prestige.Prestige prestige = null!;
    private Views.Views? views;
    private DiaryData? wrapped;
    private RandomSource? random;

    // The next value of each counter that earns a line; -1 once none is left.
    private int nextMinionsCollectedMs = -1;
    private int nextRestartMs = -1;
    private int nextDepthMs = -1;
    private int nextWavesMs = -1;
    private int nextHeroesKilledMs = -1;

    public Template<DiaryView> viewPrefab { get; init; } = DiaryView.Create;

    /// <summary>The pages, newest first, in the order of the save.</summary>
    public IReadOnlyList<DiaryEntry> Entries => Wrapped();

    public DiaryConfig Config => gameConfig.DiaryConfig;

    public Prestige.Prestige Prestige => prestige;

    /// <summary>Which of several phrasings a line takes. Its own source, so that reading the diary changes no fight.</summary>
    public RandomSource Random => random ??= new RandomSource(Scene.Random.SeedFor(nameof(Diary)));

    private DiaryData Data => gameData.DiaryData;

    public static int GetNextMilestoneForValue(IReadOnlyList<int> milestones, int value)
    {
        foreach (var milestone in milestones)
        {
            if (milestone > value)
            {
                return milestone;
            }
        }

        return -1;
    }

    /// <summary>Today's page, which is begun when there is none yet. Today is the global clock's, in the player's time zone.</summary>
    public DiaryEntry GetCurrentOrCreateNew()
    {
        var pages = Wrapped();
        if (pages is [var newest, ..] && gameTime.ToDay(newest.Data.TimeStamp) == gameTime.Today)
        {
            return newest;
        }

        var data = new DiaryEntryData { TimeStamp = gameTime.GlobalTime };
        Data.Entries.Insert(0, data);
        var entry = new DiaryEntry(this, data);
        entries.Insert(0, entry);
        return entry;
    }

    public bool IsFirstEntry(DiaryEntry entry) => Wrapped() is [.., var oldest] && oldest == entry;

    public bool IsPlayerUpToDate() => !Data.IsThereNewInfo;

    public void SetPlayerIsUpToDate() => Data.IsThereNewInfo = false;

    public void ShowView() => this.FindAndAssignIfNull(ref views).ShowFullScreenView(viewPrefab);

    /// <summary>The page's day in the player's calendar, written out in full.</summary>
    public string FormatDate(double timeStamp) =>
        gameTime.TimeFormatter.FromUnixTime(timeStamp).ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Notes the lowest milestone that the change has passed. One that jumps over several skips the rest.</summary>
    public void HandleStatUpdated(StatData stat, int oldValue)
    {
        switch (stat.ID)
        {
            case KOBStats.MinionsCollected:
                Milestone(ref nextMinionsCollectedMs, Config.MinionsCollectedMilestones, stat.Value, DiaryEntryType.MINIONS_COLLECTED,
                    static (page, value) => page.MinionsCollected = value);
                break;
            case KOBStats.Restarts:
                Milestone(ref nextRestartMs, Config.RunMilestones, stat.Value, DiaryEntryType.RUNS_STARTED,
                    static (page, value) => page.Run = value);
                break;
            case KOBStats.DepthReached:
                Milestone(ref nextDepthMs, Config.DepthMilestones, stat.Value, DiaryEntryType.DEPTH_REACHED,
                    static (page, value) => page.Depth = value);
                break;
            case KOBStats.WavesKilled:
                Milestone(ref nextWavesMs, Config.Waves, stat.Value, DiaryEntryType.WAVES_DEFEATED,
                    static (page, value) => page.Waves = value);
                break;
            case KOBStats.HeroesKilled:
                Milestone(ref nextHeroesKilledMs, Config.HeroesKilledMilestones, stat.Value, DiaryEntryType.HEROES_KILLED,
                    static (page, value) => page.HeroesKilled = value);
                break;
        }
    }

    /// <summary>The day's boss; a later one of the same day takes its place.</summary>
    public void HandleBossDefeated(Bosses.Boss boss)
    {
        var entry = GetCurrentOrCreateNew();
        entry.AddDiaryEntryType(DiaryEntryType.BOSS_DEFEATED);
        entry.Data.Boss = new DiaryEntryData.BossData(boss.Name, 0);
    }

    /// <summary>What the depth just reached unlocked. Only the bonus of that depth is read, not the total.</summary>
    public void HandleBonusUpdated(RoomBonus2 bonus, RoomBonus2 total)
    {
        if (bonus.Beastiary)
        {
            Unlock(DiaryEntryType.UNLOCKED_BEASTIARY, static page => page.CanSacrifice = true);
        }

        if (bonus.IceSpell)
        {
            Unlock(DiaryEntryType.UNLOCKED_ICE_SPELL, static page => page.CanIceSpell = true);
        }

        if (bonus.FireSpell)
        {
            Unlock(DiaryEntryType.UNLOCKED_FIRE_SPELL, static page => page.CanFireSpell = true);
        }

        if (bonus.HealingSpell)
        {
            Unlock(DiaryEntryType.UNLOCKED_HEALING_SPELL, static page => page.CanHealingSpell = true);
        }
    }

    /// <summary>A new title is the one piece of news that lights the marker on the menu.</summary>
    /// <remarks>
    /// The prestige also says so when New Game+ takes the titles back to the first: that is no title earned, and must not
    /// wipe the line of one that the day earned before it. A day's page keeps the highest title of the day.
    /// </remarks>
    public void HandlePrestigeLevelUp(int newLevel)
    {
        if (newLevel <= 0 || GetCurrentOrCreateNew() is { Data.PrestigeLevel: var earned } && earned >= newLevel)
        {
            return;
        }

        Data.IsThereNewInfo = true;
        var entry = GetCurrentOrCreateNew();
        entry.AddDiaryEntryType(DiaryEntryType.PRESTIGE_LEVEL_UP);
        entry.Data.PrestigeLevel = newLevel;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref tracker);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref prestige);
        Listen(HandleBonusUpdated, h => rooms.OnBonusUpdated += h, h => rooms.OnBonusUpdated -= h);
        Listen(HandlePrestigeLevelUp, h => prestige.OnLevelUp += h, h => prestige.OnLevelUp -= h);

        if (Wrapped().Count == 0)
        {
            GetCurrentOrCreateNew();
        }

        nextMinionsCollectedMs = GetNextMilestoneForValue(Config.MinionsCollectedMilestones, tracker.GetValue(KOBStats.MinionsCollected));
        nextRestartMs = GetNextMilestoneForValue(Config.RunMilestones, tracker.GetValue(KOBStats.Restarts));
        nextDepthMs = GetNextMilestoneForValue(Config.DepthMilestones, tracker.GetValue(KOBStats.DepthReached));
        nextWavesMs = GetNextMilestoneForValue(Config.Waves, tracker.GetValue(KOBStats.WavesKilled));
        nextHeroesKilledMs = GetNextMilestoneForValue(Config.HeroesKilledMilestones, tracker.GetValue(KOBStats.HeroesKilled));
    }

    private void Milestone(
        ref int next, IReadOnlyList<int> milestones, int value, DiaryEntryType type, Action<DiaryEntryData, int> record)
    {
        if (next <= 0 || value < next)
        {
            return;
        }

        var entry = GetCurrentOrCreateNew();
        entry.AddDiaryEntryType(type);
        record(entry.Data, next);
        next = GetNextMilestoneForValue(milestones, value);
    }

    private void Unlock(DiaryEntryType type, Action<DiaryEntryData> record)
    {
        var entry = GetCurrentOrCreateNew();
        record(entry.Data);
        entry.AddDiaryEntryType(type);
    }

    // A save loaded anew brings pages of its own, which get wrappers of their own.
    private List<DiaryEntry> Wrapped()
    {
        if (!ReferenceEquals(wrapped, Data))
        {
            wrapped = Data;
            entries.Clear();
            entries.AddRange(Data.Entries.Select(data => new DiaryEntry(this, data)));
        }

        return entries;
    }
}
