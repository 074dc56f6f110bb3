/*
 * Builds and fills the card that shows one chest reward. Create assembles the node tree and wires
 * its clicks, then Init sets the content and hands the position to the base class, whose animator
 * deals and turns the card. Call Init before Show, so that the animator has its target.
 */
namespace KOB.Chests;

/// <summary>A reward card of a chest: an icon on its coloured ground, and the amount under it.</summary>
public sealed class RewardCardViewControl(RewardCard.Parts parts, Picture iconImage, Box iconBackgroundImage, Label amountText)
    : RewardCard(parts)
{
    public static readonly Vector2 Size = new(230, 340);

    private static readonly Sprite Face = new("opening/card-face");

    public Sprite? Icon => iconImage.Sprite;

    public string Amount => amountText.Text;

    public static RewardCardViewControl Create()
    {
        var icon = Node(new Picture()).Sized(Theme.IconSize.Picture).Pinned(Anchor.Center).Named("Icon");
        // The radius is half of the 180 size, which makes the ground a circle; change both
        // together.
        var background = Node(new Box(Theme.Well) { CornerRadius = 90, Outline = Theme.Ink, OutlineWidth = Theme.OutlineWidth })
            .Sized(180).Pinned(Anchor.Top, y: -36).Named("Icon background").Holding(icon);
        var amount = Label(Theme.Title with { Size = Theme.TextSize.Amount }).Sized(200, 80).Pinned(Anchor.Bottom, y: 26).Named("Amount");
        // Declared before the frame because the callback captures it: until the card is assigned
        // below, the callback answers false.
        RewardCardViewControl? card = null;
        var (root, cardParts) = CardFrame.Build("Reward card", Size, () => card?.IsExciting == true,
            Node(new Picture(Face)).Stretched().Named("Face picture"), background, amount);
        card = root.Add(new RewardCardViewControl(cardParts, icon, background, amount));
        root.Add(new HitBox());
        // ButtonTurnCallback ignores a card already turned, whereas Turn would raise OnIsTurned
        // again.
        root.Add(new Button()).Doing(card.ButtonTurnCallback);
        return card;
    }

    public void Init(Sprite iconSprite, Color iconBackgroundColor, string amountString, float xPosition, float yPosition, bool isExciting)
    {
        iconImage.Sprite = iconSprite;
        amountText.Text = amountString;
        iconBackgroundImage.Fill = new Brush(iconBackgroundColor.Lighter(0.15f), iconBackgroundColor.Darker(0.15f));
        Place(xPosition, yPosition, isExciting);
    }
}
