using KOB.KillCombo;
using KOB.Resources;

namespace KOB.Time;

/// <summary>Lets the dungeon live through the player's absence, and holds what it earned until that is granted.</summary>
public sealed partial class IdleTime : Component
{
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Resources.Resources resources = null!;
    private Levels.Levels levels = null!;
    private Drops.Drops drops = null!;
    private Minions.Minions minions = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private KOBKillCombos killCombo = null!;

    public event Action? OnResourcesGranted;
    public event Action? OnResourcesDoubled;

    public ResourceData GainedResources => Pending.ResourcesGained;
    public int GainedKeys => Pending.KeysGained;

    /// <summary>Keys alone do not count; they wait for a replay that also earns resources.</summary>
    public bool HasGainedResources => !GainedResources.IsEmpty;

    private IdleTimeData Pending => gameData.IdleTimeData;

    public void GrantGainedResources()
    {
        resources.Add(GainedResources);
        gameData.DungeonData.Keys.Add(GainedKeys);
        Pending.Clear();
        OnResourcesGranted?.Invoke();
    }

    public void DoubleGainedResources()
    {
        // A sum, because scaling goes through single precision and would round a large amount.
        GainedResources.Add(new ResourceData(GainedResources));
        Pending.KeysGained *= 2;
        OnResourcesDoubled?.Invoke();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref drops);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref killCombo);
    }

    // Only gains: what a gold goal took meanwhile stays paid, instead of becoming a debt that a doubling would double.
    private void withholdGains(ResourceData walletBefore, int keysBefore)
    {
        var gained = ResourceData.Empty;
        foreach (var (type, change) in resources.ResourceData - walletBefore)
        {
            gained.Set(type, Math.Max(0, change));
        }

        var keys = gameData.DungeonData.Keys;
        var newKeys = Math.Max(0, keys.Count - keysBefore);
        resources.Remove(gained);
        keys.Subtract(newKeys);
        GainedResources.Add(gained);
        Pending.KeysGained += newKeys;
        Log.Info($"<color=red>Resources gained {gained}</color>");
    }
}
