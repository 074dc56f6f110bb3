using System.Globalization;

namespace KOB.Views;

/// <summary>Offers the next boss before its waves are through, for diamonds. The price falls with every wave.</summary>
public sealed class CallBossWithDiamondsPopup(Label message, Label lureButtonText) : Popup
{
    public const string LURE_TEXT_ID = "popup_call_boss_with_diamonds";
    public const string LURE_BUTTON_ID = "popup_call_boss_with_diamonds_lure_button";

    private Bosses.Bosses bosses = null!;
    private Localizer localizer = null!;
    private Resources.Resources resources = null!;
    private Shop.Shop shop = null!;

    /// <summary>The player has confirmed and holds the diamonds. Paying is for the listener.</summary>
    public event Action? OnLureBoss;

    public static CallBossWithDiamondsPopup Create()
    {
        var text = Label(Theme.Reading);
        var price = Label(Theme.ButtonCaption);
        var popup = new CallBossWithDiamondsPopup(text, price);
        var lure = ButtonOf(Theme.Green, price).Wide(Theme.ButtonWidth + 60).Named("Lure")
            .Sounding(ButtonAudioType.Purchase2).Priced(price, popup.Affords).Doing(popup.Lure);
        return Popup(
            popup,
            "popup_call_boss_title",
            Well(Glow(0.4f), Icon(new Sprite("widgets/boss-skull-lit"), Theme.IconSize.Scene)).Aligned(Align.Center, Align.Center).Tall(260),
            Parchment(text),
            Row(lure));
    }

    public bool Affords(Resources.Resources wallet) => wallet.Has(ResourceType.Diamond, bosses.CallDiamondsCost);

    /// <summary>Calls the boss if the diamonds are there, or opens the shop on its diamonds; closes either way.</summary>
    public void Lure()
    {
        // The first answer counts; a second click while the popup closes must not call twice.
        if (IsClosing)
        {
            return;
        }

        Close();
        if (resources.Has(ResourceType.Diamond, bosses.CallDiamondsCost))
        {
            OnLureBoss?.Invoke();
        }
        else
        {
            shop.ShowView(Shop.ShopTab.Diamonds);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref shop);

        var cost = bosses.CallDiamondsCost;
        message.Text = localizer.Localize(LURE_TEXT_ID, bosses.WavesUntilNextBoss, cost);
        var price = string.Format(CultureInfo.InvariantCulture, "{0} {1}", cost, Constants.DIAMOND_ICON);
        lureButtonText.Text = localizer.Localize(LURE_BUTTON_ID, price);
    }
}
