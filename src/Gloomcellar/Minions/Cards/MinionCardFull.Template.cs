/*
 * Builds the full card's controls and wires its buttons to the methods of MinionCardFull. Create
 * makes the parts from the top down: the well with figure and stats, the parchment with level
 * progress and hints, then the upgrade and refine rows. It gathers them in CardParts, constructs
 * the card from that, and only then attaches the handlers, since these are methods of the card.
 * The number labels stay empty until Show picks a kind and UpdateUI writes them, and UpdateUI also
 * decides which of the alternative controls are visible.
 */
namespace KOB.Minions;

public sealed partial class MinionCardFull
{
    /// <summary>How much larger than a frame of the lists the card's frame is drawn.</summary>
    public const float FrameScale = 1.3f;

    /// <summary>
    /// Also the style that UpdateUI puts back on the life and damage labels before it colours the
    /// upgraded ones.
    /// </summary>
    private static TextStyle StatStyle => Theme.Caption with { Size = Theme.TextSize.Body, Horizontal = Align.End };

    private static TextStyle NameStyle => Theme.Title with { MinSize = Theme.TextSize.Compact };

    public static MinionCardFull Create()
    {
        var name = Label(NameStyle).Named("Name");
        var animationParent = Group("Figure").Stretched(MinionElementDisplay.Window);
        var foil = Group("Foil").Stretched();
        var copies = Label(Theme.Caption with { Size = Theme.TextSize.Label }).Sized(220, 56).Pinned(Anchor.Bottom, y: 40).Named("Copies");
        // The display takes in the figure's group, the foil's group and the copies label, while
        // the card keeps its own references to all three in order to fill them later.
        var frame = MinionElementDisplay.Create(animationParent, foil, copies);
        // The holder gets the frame's size times FrameScale, so that the row sets aside the room
        // that the enlarged frame covers.
        var frameHolder = Group("Card", frame.Object.Scaled(FrameScale).Pinned(Anchor.Center))
            .Sized(MinionElementDisplay.FrameSize.X * FrameScale, MinionElementDisplay.FrameSize.Y * FrameScale);

        var (life, damage) = (Label(StatStyle).Named("Health"), Label(StatStyle).Named("Damage"));
        var (range, targets) = (Label(StatStyle).Named("Range"), Label(StatStyle).Named("Targets"));
        var effectList = MinionCardFullEffectListView.Create(iconSize: 76);
        var stats = Column(
                StatLine("health", "fullcard_health", life),
                StatLine("damage", "fullcard_damage", damage),
                StatLine("range", "fullcard_range", range),
                StatLine("targets", "fullcard_targets", targets),
                Group("Effects", effectList.Object.Pinned(Anchor.Center)).Tall(Theme.RowHeight.Entry))
            .Spaced(Theme.Space.Snug).Aligned(Align.Center, Align.Center).Growing();
        var stars = MinionCardFullStars.Create().Pinned(Anchor.TopRight, -22, -18);
        var moreInfo = RoundButton(Icons.Info, size: Theme.ButtonSize.Small).Named("More info").Pinned(Anchor.BottomRight, -14, 14);
        // Glow, stars and info button are held by the well and pinned to its edges instead of
        // being passed to the row, so they take no place beside the frame and the stats.
        var well = Row(frameHolder, stats).Spaced(Theme.Space.Roomy).Padded(new Insets(Left: 20, Top: 50, Right: 24, Bottom: 20))
            .Aligned(Align.Start, Align.Center).Tall(560).With(Plate(Theme.Well))
            .Holding(Glow(0.45f).Pinned(Anchor.Left).Sized(420, 560), stars, moreInfo);

        // This text and the points share a row with the max level text, but not at the same time:
        // UpdateUI shows the first two below the level cap and only the last one at it.
        var levelUpText = Text("fullcard_next_level", Theme.Reading with { Horizontal = Align.Start }).Named("Next level");
        var points = Label(Theme.Reading with { Horizontal = Align.End }).Named("Experience");
        var maxLevel = Text("fullcard_max_level", Theme.Reading with { Weight = FontWeight.Bold }).Named("Max level");
        var levelBar = Bar(Theme.Amber).Tall(Theme.LineHeight.Caption);
        var available = Label(Theme.Reading with { Weight = FontWeight.Bold }).Named("Upgrades available");
        var levelBlock = Column(Row(levelUpText.Growing(), points, maxLevel.Growing()).Tall(Theme.LineHeight.Amount), levelBar, available)
            .Spaced(Theme.Space.Snug).Named("Level up");
        var effectsText = Label(Theme.Reading with { Wraps = true }).Named("Effects text");
        // Three hints are built and Show activates one at most: for monsters, for traps, or for a
        // player whose minions cannot level yet. The monsters' text here is only the first one, as
        // UpdateUI replaces it to match the upgrade buttons.
        var infoMonsters = Text("fullcard_info_monsters", Theme.Reading with { Size = Theme.TextSize.Small, Wraps = true }).Fitted(Axes.Vertical);
        var infoTraps = Text("fullcard_info_traps", Theme.Reading with { Size = Theme.TextSize.Small, Wraps = true }).Fitted(Axes.Vertical);
        var infoCantLevel = Text("fullcard_info_cant_level", Theme.Reading with { Size = Theme.TextSize.Small, Wraps = true })
            .Fitted(Axes.Vertical);
        var reading = Parchment(levelBlock, effectsText.Fitted(Axes.Vertical), infoMonsters, infoTraps, infoCantLevel)
            .Spaced(Theme.Space.Compact).Padded(new Insets(Theme.Space.Wide, Theme.Space.Roomy));

        // The price labels are made before their buttons because each is used twice: as part of
        // the button's face and, further down, as the label that Priced ties to the button's cost
        // check.
        var lifePrice = Label(Theme.ButtonCaption).Named("Health price");
        var attackPrice = Label(Theme.ButtonCaption).Named("Damage price");
        var upgradeLife = ButtonOf(Theme.Green, Icon(FilterSwitch.Picture("health"), Theme.IconSize.Button), lifePrice)
            .Wide(Theme.ButtonSize.WideWidth)
            .Named("Upgrade health").Sounding(ButtonAudioType.Purchase);
        var upgradeDamage = ButtonOf(Theme.Green, Icon(FilterSwitch.Picture("damage"), Theme.IconSize.Button), attackPrice)
            .Wide(Theme.ButtonSize.WideWidth)
            .Named("Upgrade damage").Sounding(ButtonAudioType.Purchase);
        // UpdateUI hides this row as a whole once neither button has an upgrade left to offer.
        var upgradeRow = Row(upgradeLife, upgradeDamage).Spaced(Theme.Space.Roomy).Aligned(Align.Center, Align.Center).Tall(Theme.ButtonHeight);

        var refinePrice = Label(Theme.ButtonCaption).Named("Refine price");
        var refine = ButtonOf(Theme.Purple, Text("fullcard_refine", Theme.ButtonCaption), refinePrice).Wide(500)
            .Named("Refine").Sounding(ButtonAudioType.Purchase2);
        // Lies on the bar and shows the count, such as 2/3, whose share the bar fills.
        var refineLabel = Label(Theme.Caption).Named("Refinements");
        var refineBar = Bar(Theme.Gold, refineLabel).Growing();
        var refineRow = Row(refine, refineBar).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Tall(Theme.ButtonHeight);

        // The arguments go by position, and many neighbours are plain labels or scene objects. Two
        // of them swapped would still compile and put text in the wrong place, so keep this order
        // in step with CardParts.
        var card = new MinionCardFull(new CardParts(
            frame, copies, animationParent, foil, name, life, damage, range, targets, available, effectsText, effectList, levelBar,
            levelUpText, points, maxLevel, levelBlock.Object, upgradeLife, upgradeDamage, upgradeRow.Object, lifePrice,
            attackPrice, infoMonsters.Object, infoTraps.Object, infoCantLevel.Object, refine, refinePrice, refineLabel,
            refineBar, stars.Object.Require<MinionCardFullStars>(), moreInfo));
        // Each check takes the wallet and answers whether the next purchase can be paid. The click
        // handlers test everything again for themselves, so the checks do not replace those tests.
        upgradeLife.Priced(lifePrice, card.AffordsHealthUpgrade).Doing(card.UpgradeHealth);
        upgradeDamage.Priced(attackPrice, card.AffordsDamageUpgrade);
        refine.Priced(refinePrice, card.AffordsRefinement);
        upgradeDamage.Doing(card.UpgradeAttack);
        refine.Doing(card.Refine);
        moreInfo.Doing(card.ShowEvenMoreInfo);
        return Popup(card, name, well, reading, upgradeRow, refineRow);
    }

    /// <summary>
    /// The caption takes up the slack and the value has a fixed width with its text set to the end,
    /// so the numbers of the four lines finish at the same edge.
    /// </summary>
    private static RowLayout StatLine(string icon, string key, Label value) =>
        Row(Icon(FilterSwitch.Picture(icon), 58), Text(key, Theme.Body with { Horizontal = Align.Start }).Growing(), value.Wide(Theme.ColumnWidth.Value))
            .Spaced(Theme.Space.Close).Padded(new Insets(Left: 8, 0, Right: 22, 0)).Sized(440, 70)
            .With(Plate(Theme.Night.Faded(0.8f), cornerRadius: Theme.Radius.Strip));

    /// <summary>What the card's template hands the card.</summary>
    internal sealed record CardParts(
        MinionElementDisplay CardBackground,
        Label CopiesText,
        SceneObject AnimationParent,
        SceneObject HeaderEffectParent,
        Label NameText,
        Label LifeText,
        Label DamageText,
        Label RangeText,
        Label TargetsText,
        Label AvailablePointsText,
        Label EffectsText,
        MinionCardFullEffectListView EffectList,
        Bar LevelUpProgressBar,
        Label LevelUpText,
        Label LevelUpPointsText,
        Label LevelUpMaxLevelText,
        SceneObject LevelUpBlock,
        Button UpgradeLifeButton,
        Button UpgradeDamageButton,
        SceneObject UpgradeRow,
        Label UpgradeLifeText,
        Label UpgradeAttackText,
        SceneObject UpgradeInfoMonsters,
        SceneObject UpgradeInfoTraps,
        SceneObject UpgradeInfoCantLevelYet,
        Button RefineButton,
        Label RefineBtnText,
        Label RefineLabelText,
        Bar RefineProgress,
        MinionCardFullStars Stars,
        Button MoreInfoButton);
}
