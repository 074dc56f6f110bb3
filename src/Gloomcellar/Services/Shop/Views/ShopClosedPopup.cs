using KOB.Views;

namespace KOB.Shop;

/// <summary>What the shop shows while it has nothing on sale: why the player was sent, and that there is no counter yet.</summary>
public sealed class ShopClosedPopup(Label message, Picture picture) : Popup
{
    private static readonly Sprite Sign = new("opening/shop-closed");

    public static ShopClosedPopup Create()
    {
        var message = Label(Theme.Reading).Tall(260);
        var picture = Icon(Sign, 220);
        return Popup(
            new ShopClosedPopup(message, picture), "shop_closed_title",
            Row(picture, Parchment(message).Growing()).Aligned(Align.Center, Align.Center),
            Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    public ShopTab Tab { get; private set; }

    public void Init(ShopTab tab)
    {
        Tab = tab;
        message.Text = Scene.Find<Localizer>()?.Localize(Shop.ClosedTextKey(tab)) ?? Shop.ClosedTextKey(tab);
        picture.Sprite = Sign;
    }
}
