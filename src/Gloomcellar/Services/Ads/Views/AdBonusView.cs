/*
 * Fills a full screen with the list of bonuses under a header that shows the remaining ad uses,
 * the wait for the next one and the price of buying one. Awake finds the ads service and the
 * localizer, which onShow and onUpdate then rely on. The list is set on each showing, while the
 * header texts are written again on each update, so the countdown moves and a purchase shows
 * without further notice.
 */
using KOB.Views;

namespace KOB.Ads;

/// <summary>The five ad bonuses, with the player's ad uses and the price of one more.</summary>
public sealed class AdBonusView(AdBonusListView listView, Label usesText, Label nextUseText, Label buyUseText) : FullScreenView
{
    public const string ADS_USES_KEY = "ads_uses";
    public const string ADS_NEXT_USE_KEY = "ads_next_use";
    public const string ADS_BUY_USE = "ads_buy_use";

    private Ads ads = null!;
    private Localizer localizer = null!;

    public AdBonusListView ListView => listView;

    /// <summary>
    /// Can be replaced when the view is constructed. The default is written with its namespace
    /// because the property has the same name as the type.
    /// </summary>
    public Template<AdBonusInfoPopup> AdBonusInfoPopup { get; init; } = KOB.Views.AdBonusInfoPopup.Create;

    public static AdBonusView Create()
    {
        var column = Column().Spaced(Theme.Gap);
        var list = column.Object.Add(new AdBonusListView { SynchronousSet = true });
        var uses = Label(Theme.Caption with { Size = Theme.TextSize.Medium });
        var nextUse = Label(Theme.Note);
        var buyText = Label(Theme.ButtonCaption);
        var view = new AdBonusView(list, uses, nextUse, buyText);
        var buy = ButtonOf(Theme.Amber, buyText).Named("Buy ad use").Wide(Theme.ButtonSize.WideWidth).Doing(view.PurchaseAdUse)
            .Sounding(ButtonAudioType.Purchase);
        var info = RoundButton(Icons.Info).Named("Info").Doing(view.ShowInfoPopup);
        var header = Row(Column(uses.Tall(Theme.LineHeight.Amount), nextUse.Tall(Theme.LineHeight.Caption)).Spaced(Theme.Space.Touching).Growing(), buy, info)
            .Spaced(Theme.Gap).Padded(new Insets(Theme.Space.Small, 0)).Aligned(Align.Start, Align.Center);
        return FullScreen(view, "ads_view_title", Text("ads_view_note", Theme.Note), header, ScrollList(column).Growing());
    }

    public void PurchaseAdUse() => ads.PurchaseAdUse();

    /// <summary>Explains the bonuses, when there is a view manager to open it.</summary>
    public void ShowInfoPopup() => Scene.Find<KOB.Views.Views>()?.ShowPopup(AdBonusInfoPopup);

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref ads);
        this.FindAndAssignIfNull(ref localizer);
    }

    protected override void onShow()
    {
        // The texts are written here as well, so the header is current before the first update.
        updateTexts();
        listView.Enabled = true;
        listView.Set(ads.Boni);
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        updateTexts();
    }

    private void updateTexts()
    {
        usesText.Text = localizer.Localize(ADS_USES_KEY, ads.RemainingUses);
        // With no use spent there is none to wait for, so the line is hidden; its text is still
        // set below.
        nextUseText.Object.Active = ads.Uses > 0;
        // The fraction is cut off, not rounded: 59.9 seconds left count as 59.
        nextUseText.Text = localizer.Localize(
            ADS_NEXT_USE_KEY,
            TimeFormatter.FormatWithSeperatorHoursMinutesSeconds(
                TimeFormatter.Span(Math.Truncate(ads.RemainingNextUseDuration)), ":", 2));
        buyUseText.Text = localizer.Localize(ADS_BUY_USE, ads.UseCostWithAd);
    }
}
