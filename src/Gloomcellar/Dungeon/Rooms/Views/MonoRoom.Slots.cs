using KOB.Minions;

namespace KOB;

// The slots of a room while minions are placed: free, taken, where the new one would go, and who it would push out.
public partial class MonoRoom
{
    private bool shouldShowSlots => !rooms.IsBelowTreasury(room);

    private PlacementSlots? Slots => parts.PlacementSlots;

    /// <summary>Every slot free or occupied, and the minions on them in the foreground.</summary>
    public virtual void ShowSlots()
    {
        if (!shouldShowSlots || Slots is not { } slots)
        {
            return;
        }

        ShowDarkening(slots);
        slots.Show(cell => MinionAt(cell) is { } minion
            ? Foreground(minion, PlacementSlots.SlotState.Occupied)
            : PlacementSlots.SlotState.Free);

        // A slot reads the right way round in a mirrored room too.
        var mirrored = Object.Scale.X < 0;
        slots.ForEach(slot =>
        {
            var width = MathF.Abs(slot.Object.Scale.X);
            slot.Object.Scale = slot.Object.Scale with { X = mirrored ? -width : width };
            slot.HideIcons();
        });
    }

    public virtual void BringMinionsToForegroundMode() => Slots?.Show(cell =>
        MinionAt(cell) is { } minion ? Foreground(minion, PlacementSlots.SlotState.Free) : PlacementSlots.SlotState.Free);

    /// <summary>The slots as a minion of the kind would take them with its leftmost cell on the position.</summary>
    /// <param name="minionPosition">A position on the path.</param>
    public virtual void ShowSlots(MinionConfig config, DungeonPosition minionPosition)
    {
        if (!shouldShowSlots || Slots is not { } slots)
        {
            return;
        }

        ShowDarkening(slots);
        var covered = Minions.Minions.OccupiedPositions(config, minionPosition)
            .SelectMany(minions.MinionsAt).Distinct().ToList();
        foreach (var minion in covered)
        {
            minions.Instance(minion)?.EnterBackgroundMode();
        }

        var conflicts = covered.SelectMany(minion => minion.OccupiedSlots).ToHashSet();
        var (width, height) = (config.ModelSize.X, config.ModelSize.Y);
        slots.Show(cell =>
        {
            var at = PathCell(cell);
            if (conflicts.Contains(at))
            {
                return PlacementSlots.SlotState.Conflict;
            }

            return IsInShadow(at)
                ? PlacementSlots.SlotState.Selected
                : minions.MinionsAt(at).Count > 0 ? PlacementSlots.SlotState.Occupied : PlacementSlots.SlotState.Free;
        });

        var range = config.Range;
        slots.ForEach(slot =>
        {
            slot.HideIcons();
            var at = PathCell(slot.Position);
            if (at.Y == 0)
            {
                slot.ShowIcons(
                    range: minionPosition.X - range <= at.X && at.X < minionPosition.X + width,
                    targets: at.X == minionPosition.X + width - 1,
                    config.Attack.MaxTargets);
            }
        });

        bool IsInShadow(DungeonPosition at) =>
            minionPosition.X <= at.X && at.X < minionPosition.X + width &&
            (config.Row == 0 ? 0 <= at.Y && at.Y < height : 1 - height < at.Y && at.Y <= 1);
    }

    public virtual void HideSlots()
    {
        if (!shouldShowSlots || Slots is not { } slots)
        {
            return;
        }

        parts.DarkenCanvas.Active = false;
        slots.Deactivate();
    }

    /// <summary>The slot on a cell of the room, or none.</summary>
    public PlacementSlot? Item(DungeonPosition inRoomCell) => Slots?[inRoomCell];

    /// <summary>The middle of the slots that a minion of the kind covers from the cell, in world units.</summary>
    public Vector2 SlotsCenter(MinionConfig config, DungeonPosition inRoomAnchor)
    {
        var covered = Minions.Minions.OccupiedPositions(config, inRoomAnchor)
            .Select(Item).OfType<PlacementSlot>().Select(slot => slot.Object.WorldPosition).ToList();
        return covered.Count == 0
            ? DungeonLayout.MinionPlace(PathCell(inRoomAnchor), config.ModelSize.X, hangs: config.Row > 0)
            : covered.Aggregate(Vector2.Zero, (sum, point) => sum + point) / covered.Count;
    }

    private void ShowDarkening(PlacementSlots slots)
    {
        parts.DarkenCanvas.Active = true;
        slots.Activate();
    }

    private Minion? MinionAt(DungeonPosition inRoomCell) => minions.MinionsAt(PathCell(inRoomCell)) is [var first, ..] ? first : null;

    private PlacementSlots.SlotState Foreground(Minion minion, PlacementSlots.SlotState state)
    {
        minions.Instance(minion)?.EnterForegroundMode();
        return state;
    }

    private DungeonPosition PathCell(DungeonPosition inRoomCell) =>
        new((room.Position.X * DungeonPosition.ColumnsPerRoom) + inRoomCell.X, inRoomCell.Y);
}
