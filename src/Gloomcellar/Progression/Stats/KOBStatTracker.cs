namespace KOB.Stats;

/// <summary>Keeps the player's lifetime counters in the save and announces every call that touches one.</summary>
public sealed class KOBStatTracker : Component
{
    private readonly Dictionary<string, StatData> lookUpDict = [];
    private GameData gameData = null!;

    /// <summary>The counter, which already holds its new value, and the value that it had. The two may be equal.</summary>
    public event Action<StatData, int>? OnTrack;

    /// <summary>The saved record. A counter that was never touched joins the save at 0.</summary>
    public StatData this[string id] => lookUpDict.TryGetValue(id, out var stat) ? stat : createNewStat(id);

    public int GetValue(string id) => this[id].Value;

    public void Track(string id, int value = 1)
    {
        var stat = this[id];
        var oldValue = stat.Value;
        stat.Increase(value);
        OnTrack?.Invoke(stat, oldValue);
    }

    public void TrackMax(string id, int value)
    {
        var stat = this[id];
        var oldValue = stat.Value;
        stat.Max(value);
        OnTrack?.Invoke(stat, oldValue);
    }

    protected override void Awake()
    {
        foreach (var stat in this.FindAndAssignIfNull(ref gameData).Stats.Stats)
        {
            lookUpDict.TryAdd(stat.ID, stat);
        }
    }

    private StatData createNewStat(string id)
    {
        var stat = lookUpDict[id] = new StatData(id, 0);
        gameData.Stats.Stats.Add(stat);
        return stat;
    }
}
