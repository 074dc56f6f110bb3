/*
 * Builds a popup of a picture beside a text and fills it for one kind of bonus. Init uses the
 * configuration and the localizer that Awake finds, so it must run after Awake.
 */
using KOB.Views;

namespace KOB;

/// <summary>Explains the bonus in a bubble of an undug room.</summary>
public sealed class RoomBonusInfoPopup(Picture image, Label text) : Popup
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public static RoomBonusInfoPopup Create()
    {
        var image = Icon(null, Theme.IconSize.Picture);
        var text = Label(Theme.Reading).Growing();
        return Popup(new RoomBonusInfoPopup(image, text), "room_bonus_info_title",
            Parchment(Row(image, text).Aligned(Align.Start, Align.Center)),
            Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    public void Init(RoomBonus2 bonus, RoomBonusType bonusType)
    {
        image.Sprite = gameConfig.RoomBonusSprite(bonusType);
        var format = localizer.Localize(RoomBonusesLocalizationIDs.GetInfoLocalizationIDForType(bonusType));
        // The bonus counts as one room's, not a sum, so a minion level cap of 1 is worded as 1 and
        // not as 2.
        text.Text = bonus.FormatLocalizedString(localizer, bonusType, format, isTotalBonus: false);
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
    }
}
