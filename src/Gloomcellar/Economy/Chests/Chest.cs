using KOB.Time;

namespace KOB.Chests;

/// <summary>
/// One chest: it lies in the dungeon until it is picked up or vanishes, then waits in the deck to be unlocked and opened.
/// Its state is read afresh from its record and the two clocks at every call.
/// </summary>
public sealed partial class Chest(
    ITime time, ChestConfig config, ChestData data, Chests controller, GameData gameData, GameConfig gameConfig,
    ChestsConfig chestsConfig) : IEntityModel<ChestData>
{
    /// <summary>Unlocking has started, or the chest has been paid for.</summary>
    public event Action<Chest>? OnUnlocking;

    /// <summary>Raised on every update while the chest is unlocked and not yet claimed.</summary>
    public event Action<Chest>? OnUnlocked;

    /// <summary>Its time in the dungeon is over.</summary>
    public event Action<Chest>? OnDisappeared;

    /// <summary>It has been picked up, and moves into the deck.</summary>
    public event Action<Chest>? OnPickup;

    /// <summary>It was clicked while the deck was full.</summary>
    public event Action<Chest>? OnNoFreeSlotOnPickup;

    /// <summary>Its rewards have been rolled; the list is the one that the opening screen shows.</summary>
    public event Action<Chest, List<PickedChestReward>>? OnOpened;

    public string ID => data.ID;
    public string ConfigID => config.ID;
    public string? Tag { get; set; }
    public ChestData Data => data;
    public ChestConfig Config => config;
    public int PrefabID => config.PrefabID;
    public DungeonPosition Position => data.Position;

    /// <summary>The rewards of the last roll; none before the chest is opened.</summary>
    public List<PickedChestReward>? Rewards { get; private set; }

    /// <summary>Run-clock seconds until it vanishes; negative once passed.</summary>
    public double RemainingDisappearDuration => data.DisappearTime - time.Time;
    public double DisappearDuration => config.TimeToDisappear;
    public double DisappearProgress => 1 - RemainingDisappearDuration / config.TimeToDisappear;
    public bool IsDisappearing => RemainingDisappearDuration > 0 && data.IsDisappeared;
    public bool IsDisappeared => RemainingDisappearDuration <= 0 && data.IsDisappeared;
    public bool IsPickedUp => data.IsPickedUp;

    /// <summary>Global-clock seconds until unlocking ends.</summary>
    public double RemainingUnlockDuration => data.UnlockTime - time.GlobalTime;
    public double UnlockDuration => config.TimeToUnlock;
    public double UnlockProgress => 1 - RemainingUnlockDuration / config.TimeToUnlock;
    public bool IsUnlocking => RemainingUnlockDuration > 0 && data.IsUnlocked;
    public bool IsUnlocked => RemainingUnlockDuration <= 0 && data.IsUnlocked;
    public bool IsOpen => data.IsOpen;

    /// <summary>Starts its timer in the dungeon, unless it runs or has run out already.</summary>
    public void Disappear()
    {
        if (!IsDisappeared && !IsDisappearing)
        {
            data.DisappearTime = time.Time + config.TimeToDisappear;
            data.IsDisappeared = true;
        }
    }

    /// <summary>Picks it up into a free slot, or tells the controller that the deck is full.</summary>
    public void TryToPickUp()
    {
        if (controller.HasFreeSlot)
        {
            Pickup();
        }
        else
        {
            OnNoFreeSlotOnPickup?.Invoke(this);
        }
    }

    /// <summary>Marks it picked up, unless it has vanished; the move into the deck follows on the next update.</summary>
    public void Pickup()
    {
        if (!IsDisappeared)
        {
            data.IsPickedUp = true;
        }
    }

    /// <summary>Raises whichever of unlocked, pickup and disappeared holds, in that order.</summary>
    public void Update()
    {
        if (IsUnlocked)
        {
            OnUnlocked?.Invoke(this);
        }
        else if (data.IsPickedUp)
        {
            OnPickup?.Invoke(this);
        }
        else if (IsDisappeared)
        {
            OnDisappeared?.Invoke(this);
        }
    }
}
