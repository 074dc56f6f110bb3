namespace KOB;

/// <summary>What the shop's premium tab shows in place of its products once premium is permanent.</summary>
public sealed class PremiumForeverView : Component
{
    private static readonly Sprite Crown = new("hud/premium");

    public static PremiumForeverView Create() =>
        Parchment(Icon(Crown, 180), Text("premium_forever_title", Theme.Reading with { Size = Theme.TextSize.Heading, Weight = FontWeight.Black }),
                Text("premium_forever_text", Theme.Reading))
            .Named("Premium forever").With(new PremiumForeverView()).Object.Require<PremiumForeverView>();
}
