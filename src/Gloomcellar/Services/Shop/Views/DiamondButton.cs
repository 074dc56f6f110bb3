using KOB.Tutorial;

namespace KOB.Shop;

/// <summary>A button that buys something for diamonds, with its price on it.</summary>
public sealed class DiamondButton(Button button, Label priceText) : Component
{
    public event Action? OnPurchase;

    public Button Button => button;

    /// <summary>The diamonds that the button asks for.</summary>
    public int Price
    {
        get;
        set
        {
            field = value;
            priceText.Text = $"{Amounts.Whole(value)} {Constants.DIAMOND_ICON}";
        }
    }

    public static DiamondButton Create()
    {
        var price = Label(Theme.ButtonCaption);
        var button = ButtonOf(Theme.Amber, price).Named("Diamonds").Sounding(ButtonAudioType.Purchase)
            .Proxied(TutorialIds.DiamondsPrefix);
        var view = button.Object.Add(new DiamondButton(button, price));
        button.Priced(price, view.Affords);
        button.Doing(view.Purchase);
        return view;
    }

    public bool Affords(Resources.Resources wallet) => wallet.Has(ResourceType.Diamond, Price);

    /// <summary>For the button to call.</summary>
    public void Purchase() => OnPurchase?.Invoke();
}
