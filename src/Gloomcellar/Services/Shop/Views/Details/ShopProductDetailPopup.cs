using KOB.Shop;

namespace KOB.Views;

#pragma warning disable CS0067 // raised once the popup is written

/// <summary>The contents of a store product or a shop item, one line per good, with its buy button.</summary>
public sealed partial class ShopProductDetailPopup : Popup
{
    /// <summary>The buy button was pressed. Openers replace what they subscribed before.</summary>
    public event Action? onPurchase;

    public static ShopProductDetailPopup Create() => throw new NotImplementedException();

    public void Init(
        string title, string text, string buyButtonText, Sprite? sprite, string percentOffText, bool showPercentOff,
        string? oldPriceText, bool isSpecialOffer) => throw new NotImplementedException();

    public void SetProductInfo(ProductInfo prodInfo, BonusItems? overrideBonusItems) => throw new NotImplementedException();

    public void SetShopItem(ShopItemConfig shopItem, BonusItems? overrideBonusItems) => throw new NotImplementedException();

    /// <summary>Forgets every buy action, for the opener to subscribe its own.</summary>
    public void ClearPurchaseHandlers() => throw new NotImplementedException();
}
