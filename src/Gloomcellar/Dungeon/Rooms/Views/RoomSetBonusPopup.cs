using KOB.SetBonuses;
using KOB.Views;

namespace KOB;

/// <summary>The set bonuses at work in a room, each with what it asks for and what it gives at its threshold.</summary>
public sealed class RoomSetBonusPopup(SceneObject entryParent) : Popup
{
    private GameConfig gameConfig = null!;
    private SetBonuses.SetBonuses setBonuses = null!;

    public IEnumerable<SetBonusListEntry> Entries => entryParent.Children.Select(child => child.Require<SetBonusListEntry>());

    public static RoomSetBonusPopup Create()
    {
        var entries = Column().Spaced(Theme.Space.Large);
        return Popup(new RoomSetBonusPopup(entries.Object), "room_set_bonus_title",
            Text("room_set_bonus_body", Theme.Body), Parchment(entries), Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    /// <summary>An entry for each of the room's bonuses, in the room's order; an id that names no bonus is passed over.</summary>
    public void Init(Room room)
    {
        foreach (var id in room.SetBonusIDs)
        {
            if (setBonuses.GetAssemblySetBonusConfigById(id) is { } config)
            {
                var entry = SetBonusListEntry.Create();
                entryParent.AddChild(entry.Object);
                entry.Init(gameConfig.AssemblySetBonusSprite(config.SpriteID),
                    setBonuses.GetConditionString(config) + "\n" + setBonuses.GetBonusString(config.Bonus));
            }
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref setBonuses);
    }
}
