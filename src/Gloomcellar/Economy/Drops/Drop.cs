using KOB.Time;

namespace KOB.Drops;

/// <summary>Resources or a key that lie in the dungeon until they are picked up or their time is over.</summary>
public sealed class Drop(DropConfig config, DropData data, ITime time) : IEntityModel<DropData>
{
    public event Action<Drop>? OnDisappeared;
    public event Action<Drop>? OnPickup;

    public DropConfig Config => config;
    public DropData Data => data;
    public DropType Type { get; } = config.Type;
    public string? Tag { get; set; }

    public string ID => data.ID;
    public string ConfigID => config.ID;
    public int PrefabID => config.PrefabID;
    public DungeonPosition Position => data.Position;

    public bool IsPickedUp => data.IsPickedUp;
    public bool IsDisappearing => data.IsDisappeared && RemainingDisappearDuration > 0;
    public bool IsDisappeared => data.IsDisappeared && RemainingDisappearDuration <= 0;

    public double DisappearStart => data.DisappearTime;
    public double DisappearDuration => config.DisappearDuration;
    public double DisappearEnd => DisappearStart + DisappearDuration;
    public double RemainingDisappearDuration => DisappearEnd - time.Time;
    public double DisappearProgress => 1 - RemainingDisappearDuration / DisappearDuration;

    /// <summary>Starts the drop's timer, unless it runs already.</summary>
    public void Disappear()
    {
        if (!data.IsDisappeared)
        {
            data.DisappearTime = time.Time;
            data.IsDisappeared = true;
        }
    }

    /// <summary>Takes effect at the next update. Too late once the drop has disappeared.</summary>
    public void Pickup() => data.IsPickedUp |= !IsDisappeared;

    public void Update()
    {
        // The pickup comes first: the clock may have passed the drop's end since it was swiped.
        if (IsPickedUp)
        {
            OnPickup?.Invoke(this);
        }
        else if (IsDisappeared)
        {
            OnDisappeared?.Invoke(this);
        }
    }
}
