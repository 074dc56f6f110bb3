/*
 * Create builds the widgets without content, Awake looks up the services, and Show fills in the
 * icon and text from the element that `heroes` reports at that moment.
 */
using KOB.Views;

namespace KOB.Heroes;

/// <summary>Says which heroes are about to use their special ability, and what it is.</summary>
public sealed class HeroSpecialAbilityPopup(Label textMesh, Picture heroIcon) : Popup
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Heroes heroes = null!;

    public static HeroSpecialAbilityPopup Create()
    {
        var message = Label(Theme.Reading);
        var arms = Icon(null, Theme.IconSize.Feature);
        return Popup(
            new HeroSpecialAbilityPopup(message, arms),
            "popup_hero_ability_countdown_title",
            Well(Glow(0.35f), arms).Aligned(Align.Center, Align.Center).Tall(260),
            Parchment(message),
            Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    public override void Show()
    {
        base.Show();
        var element = heroes.SpecialAbilityElement;
        heroIcon.Sprite = gameConfig.HeroIcon(element);
        // The two inner lookups run first and go into the outer text as its arguments, heroes
        // before ability, so the translations depend on that order.
        textMesh.Text = localizer.Localize(
            "popup_hero_ability_countdown",
            localizer.Localize(ElementHelper.HeroLocalizationId(element)),
            localizer.Localize(ElementHelper.HeroAbilityLocalizationId(element)));
    }

    /// <summary>
    /// Show uses all three fields without a null check, so this has to run before it.
    /// </summary>
    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref heroes);
    }
}
