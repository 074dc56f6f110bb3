using System.Globalization;

namespace KOB.Views;

/// <summary>One good in a product's detail list: its picture, how many, and what it is.</summary>
public sealed class ShopProductDetailEntry(Picture imgComponent, Label valueComponent, Label textComponent) : Component
{
    public Picture Image => imgComponent;
    public Label Value => valueComponent;
    public Label Text => textComponent;

    public static ShopProductDetailEntry Create()
    {
        var image = Icon(null, 68);
        var value = Label(Theme.Reading with { Weight = FontWeight.Black, Horizontal = Align.End, Wraps = false }).Wide(Theme.ColumnWidth.Value);
        var text = Label(Theme.Reading with { Size = Theme.TextSize.Label, Horizontal = Align.Start });
        return Row(image, value, text.Growing()).Spaced(Theme.Space.Small).Tall(Theme.RowHeight.Item).Named("Entry")
            .Object.Add(new ShopProductDetailEntry(image, value, text));
    }

    /// <summary>Fills the line; a hidden value leaves the number out, as for a span of premium time.</summary>
    public void Init(Sprite? sprite, int value, string description, bool hideValue)
    {
        valueComponent.Text = hideValue ? "" : value.ToString("n0", CultureInfo.InvariantCulture);
        imgComponent.Sprite = sprite;
        textComponent.Text = description;
    }
}
