namespace KOB.Shop;

/// <summary>One line of a bonus package in a product's description: a picture and a text, which the description fills.</summary>
public sealed class BonusItemEntry(Picture image, Label text) : Component
{
    public Picture Image => image;
    public Label Text => text;

    public static BonusItemEntry Create()
    {
        var image = Icon(null, Theme.IconSize.Regular);
        var text = Label(Theme.Reading with { Horizontal = Align.Start });
        return Row(image, text.Growing()).Spaced(Theme.Space.Small).Tall(Theme.RowHeight.Entry).Object.Add(new BonusItemEntry(image, text));
    }
}
