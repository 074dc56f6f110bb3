using System.Globalization;
using KOB.SetBonuses;
using KOB.Views;

namespace KOB;

/// <summary>What the minions of a room gain together: the set bonuses at work in it, and their sum.</summary>
public sealed class RoomSetBonusPopup(SceneObject icons, Label shares) : Popup
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public string Text => shares.Text;

    public static RoomSetBonusPopup Create()
    {
        var icons = Row().Aligned(Align.Center, Align.Center).Fitted();
        var shares = Label(Theme.Reading);
        return Popup(new RoomSetBonusPopup(icons.Object, shares), "room_set_bonus_title",
            icons, Parchment(Text("room_set_bonus_body", Theme.Reading), shares), Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    /// <summary>One line for each share that the room's minions gain.</summary>
    public static string Describe(Localizer localizer, AssemblySetBonus bonus)
    {
        (string Key, float Share)[] lines =
        [
            ("room_set_bonus_attack", bonus.Attack), ("room_set_bonus_defense", bonus.Defense), ("room_set_bonus_hp", bonus.HP),
            ("room_set_bonus_speed", bonus.Speed), ("room_set_bonus_regen", bonus.Regen), ("room_set_bonus_effect", bonus.Effect),
        ];
        return string.Join("\n", lines.Where(line => line.Share > 0).Select(line =>
            localizer.Localize(line.Key, Math.Round(line.Share * 100, 1).ToString(CultureInfo.InvariantCulture))));
    }

    public void Init(Room room)
    {
        foreach (var id in room.SetBonusIDs)
        {
            if (gameConfig.SetBonusesConfig.AssemblySetBonuses.FirstOrDefault(bonus => bonus.ID == id) is { } config)
            {
                icons.AddChild(Icon(Icons.Of(config.Element), 96));
            }
        }

        shares.Text = Describe(localizer, room.SetBonus);
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
    }
}
