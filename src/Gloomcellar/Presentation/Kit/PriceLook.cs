namespace KOB.Kit;

/// <summary>
/// Draws a price button as short of money while the wallet cannot pay: the cap goes a dull purple and the figures red. It
/// looks only; a click on it still does what the button always does, such as offering to make up the rest for diamonds.
/// </summary>
/// <param name="affords">Whether the wallet holds the price now; asked every frame, so it should not allocate.</param>
public sealed class PriceLook(Label price, ButtonFace face, Func<Resources.Resources, bool> affords) : Component
{
    private Resources.Resources? resources;
    private Brush paidFill;
    private Color paidColor;

    /// <summary>Whether the button shows now that the wallet lacks its price.</summary>
    public bool LooksShort { get; private set; }

    protected override void Awake()
    {
        (paidFill, paidColor) = (face.Fill, price.Style.Color);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        resources ??= Scene.Find<Resources.Resources>();
        var isShort = resources is not null && !affords(resources);
        if (!isShort && !LooksShort)
        {
            // The owner may change the cap while the price is paid for, so that colour is the one to come back to.
            paidFill = face.Fill;
        }

        if (isShort == LooksShort)
        {
            return;
        }

        LooksShort = isShort;
        face.Fill = isShort ? Theme.Purple : paidFill;
        price.Style = price.Style with { Color = isShort ? Theme.ShortOfMoney : paidColor };
    }
}

public static class PriceLooks
{
    /// <summary>Gives the button a short look while <paramref name="affords"/> says that the wallet cannot pay.</summary>
    public static T Priced<T>(this T button, Label price, Func<Resources.Resources, bool> affords) where T : INode
    {
        button.Object.Add(new PriceLook(price, button.Object.Require<ButtonFace>(), affords));
        return button;
    }
}
