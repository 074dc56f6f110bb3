/*
 * Tells the player that diamonds are short and passes on the wish to buy more. Both the OK button
 * and the shop button end in OnBuyDiamonds; going to the shop is left to its listeners.
 */
namespace KOB.Views;

/// <summary>Says that the diamonds are short, and offers the shop.</summary>
public sealed class NotEnoughDiamondsPopup : Popup
{
    /// <summary>OK or the shop button was clicked.</summary>
    public event Action? OnBuyDiamonds;

    public static NotEnoughDiamondsPopup Create()
    {
        var popup = new NotEnoughDiamondsPopup();
        var shop = Button("popup_not_enough_diamonds_shop", Theme.Amber).Named("Shop").Sounding(ButtonAudioType.Ok)
            .Telling<NotEnoughDiamondsPopup>(view => view.OpenShop());
        return Popup(popup, "popup_not_enough_diamonds_title",
            Parchment(Icon(Icons.Diamonds, Theme.IconSize.Huge), Text("popup_not_enough_diamonds_body", Theme.Reading)),
            Row(OkButton().Wide(Theme.ButtonWidth), shop.Wide(Theme.ButtonWidth)));
    }

    public void OpenShop()
    {
        // A click while the popup is already closing is ignored, so it does not raise the event
        // again.
        if (!IsClosing)
        {
            // Closing comes first, so listeners run after the popup has been told to close.
            Close();
            OnBuyDiamonds?.Invoke();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        OnOK += _ => OnBuyDiamonds?.Invoke();
    }
}
