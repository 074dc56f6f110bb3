namespace KOB;

/// <summary>The slots of a room, one on each of its cells, painted by a rule while minions are placed.</summary>
public sealed class PlacementSlots(PlacementSlot[] slots) : Component
{
    public enum SlotState
    {
        Free = 0,
        Occupied = 1,
        Selected = 2,
        Conflict = 3,
    }

    private readonly Dictionary<SlotState, Action<PlacementSlot>> slotActionDict = new()
    {
        [SlotState.Free] = slot => slot.Free(),
        [SlotState.Occupied] = slot => slot.Occupied(),
        [SlotState.Selected] = slot => slot.Selected(),
        [SlotState.Conflict] = slot => slot.Conflict(),
    };

    private Action<PlacementSlot, DungeonPosition>? onSelect;

    /// <summary>Any of the slots was clicked while activated.</summary>
    public event Action<PlacementSlot, DungeonPosition>? OnSelect
    {
        add => onSelect += value;
        remove => onSelect -= value;
    }

    public IReadOnlyList<PlacementSlot> Slots => slots;

    /// <summary>The slot on a cell of the room, or none.</summary>
    public PlacementSlot? this[DungeonPosition inRoomCell] => Array.Find(slots, slot => slot.Position == inRoomCell);

    /// <summary>A slot on every cell of a room of eight columns and two rows, column by column.</summary>
    public static PlacementSlots Create()
    {
        PlacementSlot[] slots =
        [
            .. from column in Enumerable.Range(0, DungeonPosition.ColumnsPerRoom)
               from row in Enumerable.Range(0, 2)
               select PlacementSlot.Create(new DungeonPosition(column, row)),
        ];
        return Node(new PlacementSlots(slots)).Holding([.. slots]);
    }

    public void Show(Func<DungeonPosition, SlotState> slotStateFunc)
    {
        foreach (var slot in slots)
        {
            slotActionDict[slotStateFunc(slot.Position)](slot);
        }
    }

    public void Activate() => ForEach(slot => slot.Activate());

    public void Deactivate() => ForEach(slot => slot.Deactivate());

    public void Activate(DungeonPosition inRoomCell) => this[inRoomCell]?.Activate();

    public void Deactivate(DungeonPosition inRoomCell) => this[inRoomCell]?.Deactivate();

    /// <summary>Names every slot after its cell on the path, for the room with this index.</summary>
    public void NameOnPath(int room) => ForEach(slot => slot.NameOnPath(room));

    public void ForEach(Action<PlacementSlot> action) => Array.ForEach(slots, action);

    protected override void Awake()
    {
        foreach (var slot in slots)
        {
            slot.OnSelect += (selected, cell) => onSelect?.Invoke(selected, cell);
        }
    }
}
