using System.Text;
using KOB.Views;

namespace KOB;

/// <summary>Lists what a dig has brought, with the new caps and shares that the dungeon has now.</summary>
public sealed class RoomBonusesGainedPopup(Label text) : Popup
{
    private Localizer localizer = null!;
    private Rooms rooms = null!;

    public string Text => text.Text;

    public static RoomBonusesGainedPopup Create()
    {
        var text = Label(Theme.Reading);
        return Popup(new RoomBonusesGainedPopup(text), "room_bonuses_gained_title", Parchment(text),
            Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    /// <summary>Builds the list from the bonus that the dig brought and the dungeon's total, which holds it already.</summary>
    public static string Describe(Localizer localizer, RoomBonus2 gained, RoomBonus2 total)
    {
        var lines = new StringBuilder();
        foreach (var type in gained.GetBonusTypes())
        {
            var format = localizer.Localize(RoomBonusesLocalizationIDs.GetGainedLocalizationIDForType(type));
            var isGift = type is RoomBonusType.GRANT_PREMIUM_TIME or RoomBonusType.GRANT_DIAMONDS or RoomBonusType.GRANT_KEYS;
            lines.Append((isGift ? gained : total).FormatLocalizedString(localizer, type, format, isTotalBonus: !isGift))
                .Append("\n\n");
        }

        return lines.ToString();
    }

    public void Init(RoomBonus2 bonus) => text.Text = Describe(localizer, bonus, rooms.Bonus).TrimEnd('\n');

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref rooms);
    }
}
