using KOB.Minions;

namespace KOB;

/// <summary>
/// The view of one room: its look, its placement slots, the surface that takes casts, and the bubbles of what digging it
/// brings. Odd rooms are mirrored, so that the path snakes down the dungeon.
/// </summary>
public partial class MonoRoom : Entity<Room>
{
    private Room room = null!;

    /// <summary>A slot of the room was clicked while the slots show.</summary>
    public event Action<MonoRoom, PlacementSlot, CombinedPosition>? OnPositionSelected;

    /// <summary>The player cast on the room.</summary>
    public event Action<MonoRoom, Room>? OnCast;

    public override Room Model => room;

    public override void Setup(Room model) => room = model;

    public void Cast() => OnCast?.Invoke(this, room);

    public virtual void ShowCast() => throw new NotImplementedException();

    public virtual void HideCast() => throw new NotImplementedException();

    /// <summary>Every slot free or occupied, and the minions on them in the foreground.</summary>
    public virtual void ShowSlots() => throw new NotImplementedException();

    /// <summary>The slots as a minion of the kind would take them with its leftmost cell on the position.</summary>
    /// <param name="minionPosition">A position on the path.</param>
    public virtual void ShowSlots(MinionConfig config, DungeonPosition minionPosition) => throw new NotImplementedException();

    public virtual void HideSlots() => throw new NotImplementedException();

    public virtual void BringMinionsToForegroundMode() => throw new NotImplementedException();

    /// <summary>The slot on a cell of the room, or none.</summary>
    public PlacementSlot? Slot(DungeonPosition inRoomCell) => throw new NotImplementedException();

    /// <summary>The middle of the slots that a minion of the kind covers from the cell, in world units.</summary>
    public Vector2 SlotsCenter(MinionConfig config, DungeonPosition inRoomAnchor) => throw new NotImplementedException();

    public void PlayCurrencyGainedAnimation(Action onComplete) => throw new NotImplementedException();

    public void PlayBonusesGainedAnimation(Action onComplete) => throw new NotImplementedException();

    public void PlayArtifactGainedAnimation(Action onComplete) => throw new NotImplementedException();

    protected void RaisePositionSelected(PlacementSlot slot, DungeonPosition inRoomCell) =>
        OnPositionSelected?.Invoke(this, slot, new CombinedPosition(room.Position, inRoomCell));
}
