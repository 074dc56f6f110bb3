using KOB.Tutorial;

namespace KOB.Minions;

public partial class MinionDeckListItem
{
    /// <summary>How much smaller than a full-sized frame the card of a tile is.</summary>
    public const float FrameScale = 0.813f;

    public const float InfoHeight = 118;

    public static Vector2 Size => new(CardSize.X, CardSize.Y + InfoHeight);

    private static Vector2 CardSize => MinionElementDisplay.FrameSize * FrameScale;

    // The card is drawn smaller than its frame, so its texts are set larger to read at the smallest size allowed.
    private static TextStyle OnCard => Theme.Caption with { Size = Theme.TextSize.OnCard, MinSize = Theme.TextSize.OnCard };

    public static readonly Sprite UnknownPicture = new("bestiary/unknown");

    /// <summary>The tile of the deck's lists.</summary>
    public static MinionDeckListItem Create() => Build(bestiary: false);

    /// <summary>The tile of the bestiary, which also counts the copies chosen for a sacrifice.</summary>
    public static MinionDeckListItem CreateForBestiary() => Build(bestiary: true);

    private static MinionDeckListItem Build(bool bestiary)
    {
        var figure = new CanvasGroup();
        var animationParent = Group("Figure").Stretched(MinionElementDisplay.Window).With(figure);
        var foil = Group("Foil").Stretched();
        var count = Label(OnCard).Sized(200, 46).Pinned(Anchor.Bottom, y: 40).Named("Count");
        var (range, targets) = (Label(OnCard), Label(OnCard));

        // The marks keep to the frame: the effect and the arrow on the top edge, the chips on the bottom corners.
        var arrow = CardCorners.Arrow(Icon(FilterSwitch.Picture("upgrade"), CardCorners.EdgeIconSize)).Named("Upgrade");
        var arrowAnimator = new Animator().OnWake(() =>
            arrow.TweenY(arrow.Object.Position.Y - 10, 0.5f).Eased(Ease.InOutSine).Swinging());
        var effects = MinionCardFullEffectListView.Create(iconSize: CardCorners.EdgeIconSize);

        // Between the chips, where it has room for any level, when the name with its level is too long for its plate.
        var levelText = Label(OnCard).Named("Level");
        var level = CardCorners.Rim(Row(levelText.Fitted()).Padded(new Insets(Theme.Space.Snug, 0)).Tall(CardCorners.ChipHeight)
            .Fitted(Axes.Horizontal)
            .With(new Box(Theme.Amber) { CornerRadius = Theme.Radius.Tag, Outline = Theme.Ink, OutlineWidth = Theme.Outline.Thin }))
            .Named("Level badge").Inactive();
        var frame = MinionElementDisplay.Create(
            animationParent,
            foil,
            CardCorners.Effect(effects.Object).Named("Effects"),
            arrow.With(arrowAnimator),
            CardCorners.LeftChip(Chip("range", range)).Named("Range"),
            CardCorners.RightChip(Chip("targets", targets)).Named("Targets"),
            level,
            count);
        var cardButton = CardCorners.InfoButton(RoundButton(Icons.Info, size: CardCorners.InfoButtonSize)).Named("Full card")
            .Proxied(TutorialIds.FullCard);
        var unknown = Icon(UnknownPicture, Theme.IconSize.Picture).Pinned(Anchor.Center, 0, 16).Named("Unknown");
        frame.Object.Holding(unknown, cardButton);

        Picture? overlay = null;
        Label? sacrificeText = null;
        SceneObject? sacrificeBadge = null;
        if (bestiary)
        {
            // Behind the card, like the highlight of a card chosen in the deck, so that it rims the card's own edge.
            overlay = Node(new Picture { Color = Theme.Red.Top, Enabled = false }).Stretched(-SelectionReach).Named("Chosen");
            sacrificeText = Label(Theme.Title with { Size = Theme.TextSize.Heading }).Named("Chosen count");
            sacrificeBadge = CardCorners.Crest(Node(Plate(Theme.Red, cornerRadius: Theme.Radius.Crest)).Sized(80))
                .Holding(sacrificeText.Stretched()).With(new SacrificeCounter()).Named("Chosen badge").Object;
            sacrificeBadge.Active = false;
            frame.Object.Holding(sacrificeBadge);
        }

        var outline = Node(new Picture { Color = Theme.Gold }).Stretched(-SelectionReach);
        var selection = Group("Selected", outline).Stretched();
        INode[] behind = overlay is null ? [selection] : [selection, overlay.Object];
        var card = Group("Card", [.. behind, frame.Object.Pinned(Anchor.Center)])
            .Sized(MinionElementDisplay.FrameSize.X, MinionElementDisplay.FrameSize.Y)
            .Pinned(Anchor.Top).Scaled(FrameScale);

        // One line at every length: the name shrinks to the smallest size, and past that the level leaves it for a badge.
        var name = Label(NameStyle).Tall(NameHeight).Named("Name");
        var (life, damage) = (Label(StatStyle), Label(StatStyle));
        var stats = Row(Stat("health", life), Stat("damage", damage)).Spaced(Theme.Space.Close).Tall(Theme.LineHeight.Stats);
        var info = Column(name, stats).Spaced(Theme.Space.Tight).Padded(new Insets(NamePadding, 6)).Stretched(new Insets(-InfoOverhang, 0))
            .Anchored(Anchor.BottomLeft, Anchor.BottomRight).Tall(InfoHeight - 6).Pivoted(Anchor.Bottom)
            .With(Plate(Theme.Night.Faded(0.85f), cornerRadius: Theme.Radius.NamePlate));

        var content = Group("Content", card, info).Stretched();
        var tile = new MinionDeckListItem(new DeckTileParts(
            content, name, life, damage, range, targets, count, sacrificeBadge, sacrificeText,
            frame, overlay, animationParent, foil, new CanvasGroup(), figure, selection, outline, arrow,
            arrowAnimator, effects, stats.Object, cardButton, unknown, level.Object, levelText));
        cardButton.Doing(tile.ShowFullCardView);
        var button = new Button();
        return Node(tile).Sized(Size.X, Size.Y)
            .With(tile.Parts.CanvasGroup, new HitBox(), button.Doing(tile.Click), new ButtonAudio(), new Watcher(Lift))
            .Proxied(TutorialIds.MinionItemPrefix)
            .Holding(content);

        // The card rises under the pointer and sinks when pressed, as the kit's buttons do.
        void Lift() => card.Position = card.Position with
        {
            Y = button.State switch { ControlState.Hovered => 8, ControlState.Pressed => -4, _ => 0 },
        };
    }

    /// <summary>How far the highlight of a chosen card reaches past its frame, in the frame's units.</summary>
    public const float SelectionReach = 9;

    // The plate reaches past the card on both sides, into the gap between tiles, to give long names room.
    private const float InfoOverhang = 10;
    private const float NamePadding = 4;
    private const float NameHeight = 46;

    /// <summary>The width that a name has on its plate.</summary>
    public static float NameRoom => Size.X + 2 * (InfoOverhang - NamePadding);

    public static TextStyle NameStyle =>
        Theme.Caption with { Size = Theme.TextSize.Caption, MinSize = Theme.SmallestText, Weight = FontWeight.Bold, OutlineWidth = Theme.Outline.Thin };

    private static TextStyle StatStyle => Theme.Caption with { Size = Theme.SmallestText, OutlineWidth = Theme.Outline.Thin };

    private static RowLayout Stat(string icon, Label value) =>
        Row(Icon(FilterSwitch.Picture(icon), Theme.IconSize.Tiny), value.Fitted()).Spaced(0).Fitted(Axes.Horizontal);

    private static RowLayout Chip(string icon, Label value) =>
        Row(Icon(FilterSwitch.Picture(icon), Theme.IconSize.Stat), value.Fitted()).Spaced(Theme.Space.Hairline)
            .Padded(new Insets(Left: Theme.Space.Tiny, 0, Right: Theme.Space.Snug, 0)).Tall(CardCorners.ChipHeight)
            .Fitted(Axes.Horizontal).With(Plate(Theme.Night.Faded(0.8f), cornerRadius: CardCorners.ChipHeight / 2));
}
