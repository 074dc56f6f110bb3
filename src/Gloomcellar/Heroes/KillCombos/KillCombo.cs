using KOB.Time;

namespace KOB.KillCombo;

/// <summary>A run of hero kills. It breaks when no kill follows in time, and while it lasts drops are likelier.</summary>
public sealed class KillCombo(KillComboConfig config, KillComboData data, ITime time) : IModel<KillComboData>
{
    /// <summary>The combo and its new count.</summary>
    public event Action<KillCombo, int>? OnChange;

    public KillComboData Data => data;
    public string ID => data.ID;
    public string ConfigID => config.ID;
    public DungeonPosition Position => data.Position;
    public string? Tag { get; set; }

    public int Count => data.Count;

    /// <summary>Seconds on the run clock that the combo survives after its latest kill.</summary>
    public double ComboTime => config.ComboTime.Evaluate(Count);

    public float CurrentComboMultiplier => (float)config.ComboMultiplier.Evaluate(Count);

    public bool IsExpiring => data.LastComboTime > 0;
    public bool IsExpired => IsExpiring && RemainingExpireDuration <= 0;
    public double ExpireStart => data.LastComboTime;
    public double ExpireDuration => ComboTime;
    public double ExpireEnd => ExpireStart + ComboTime;
    public double RemainingExpireDuration => ExpireEnd - time.Time;

    /// <summary>The share of the window that has passed. A window of no length is over.</summary>
    public double ExpireProgress => ComboTime > 0 ? 1 - RemainingExpireDuration / ComboTime : 1;

    public void Increase()
    {
        data.Count++;
        data.LastComboTime = time.Time;
        OnChange?.Invoke(this, Count);
    }

    public void Reset()
    {
        data.Count = 0;
        data.LastComboTime = 0;
        OnChange?.Invoke(this, 0);
    }

    public void Update()
    {
        if (IsExpired)
        {
            Reset();
        }
    }
}
