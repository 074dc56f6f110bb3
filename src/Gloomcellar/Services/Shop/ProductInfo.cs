using Tamrel.Modules.Payment;

namespace KOB.Shop;

/// <summary>
/// A store product joined with the payment item of the same id and its bonus bundle. When the store lacks the product, its
/// title, price and currency read empty and 0, and listings leave the product out.
/// </summary>
public sealed class ProductInfo(PaymentItem paymentItem, StoreProduct? product, BonusItems? bonusItems) : IEquatable<ProductInfo>
{
    public PaymentItem PaymentItem => paymentItem;

    /// <summary>The store's product; none when the store has no product of this id.</summary>
    public StoreProduct? Product => product;

    public string PackageID => paymentItem.PackageID;

    public string ProductID => product?.DefinitionId ?? "";

    public ShopItemType Type => paymentItem.ItemType;

    /// <summary>The store's title without the app's name, which the store adds in brackets after a blank.</summary>
    public string Title => CutTitle(product?.Metadata.LocalizedTitle ?? "");

    /// <summary>The most that a store's price can be: more than any currency asks, and still a whole count of hundredths.</summary>
    public const decimal MostPrice = 1_000_000_000_000m;

    /// <summary>The store's price; 0 when the store names none, or one that no store means (below 0 or past <see cref="MostPrice"/>).</summary>
    public decimal Price => product?.Metadata.LocalizedPrice is { } price && IsPrice(price) ? price : 0;

    public string PriceLocalized => product?.Metadata.LocalizedPriceString ?? "";

    public string CurrencyCode => product?.Metadata.IsoCurrencyCode ?? "";

    /// <summary>The bonus in percent of the value, rounded half to even.</summary>
    public float Discount => paymentItem.Value == 0 ? 0 : MathF.Round(((float)TotalValue / paymentItem.Value - 1) * 100, MidpointRounding.ToEven);

    public int TotalValue => paymentItem.Value + paymentItem.BonusValue;

    public int Value => paymentItem.Value;

    public int BonusValue => paymentItem.BonusValue;

    public int VIPPoints => paymentItem.VipPoints;

    /// <summary>Whether a store's price is one that a product can have.</summary>
    public static bool IsPrice(decimal price) => price is >= 0 and <= MostPrice;

    public int Icon => paymentItem.Icon;

    public string SleeveText => paymentItem.SleeveText;

    public BonusItems? BonusItems => bonusItems;

    public static string CutTitle(string title)
    {
        var bracket = title.IndexOf('(', StringComparison.Ordinal);
        return bracket >= 1 ? title[..(bracket - 1)] : title;
    }

    public bool Equals(ProductInfo? other) => other is not null && other.PackageID == PackageID;

    public override bool Equals(object? obj) => Equals(obj as ProductInfo);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(PackageID);
}

public static class ProductInfoExtension
{
    public static bool IsStarterPack(this ProductInfo productInfo) => productInfo.PackageID == ShopItemIDs.STARTERPACK;

    /// <summary>The product that makes premium time permanent.</summary>
    public static bool IsPremiumForever(this ProductInfo productInfo) => productInfo.PackageID == ShopItemIDs.PREMIUM_T3;
}
