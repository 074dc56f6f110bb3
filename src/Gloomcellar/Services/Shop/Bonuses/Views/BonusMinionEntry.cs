/*
 * Builds the card of a bonus minion and fills it with that minion's data. Create lays out the
 * widgets and hands them to the entry as Parts, still without content. Init then finds the
 * services, looks up the minion's configuration by the bonus's id, and runs three steps for the
 * frame and effects, the figure, and the name and stats. Those steps take no arguments: they read
 * the properties and services that Init has stored, so they work only after it has found a
 * configuration.
 */
using System.Globalization;
using KOB.Minions;

namespace KOB.Shop;

/// <summary>The card of a minion given as a bonus: its frame, effects, figure and stats, as the deck would show it.</summary>
public sealed class BonusMinionEntry(BonusMinionEntry.Parts parts) : Component
{
    /// <summary>
    /// Init looks these services up rather than Awake, so they are null until it first runs.
    /// </summary>
    private GameConfig? gameConfig;
    private Minions.Minions? minions;
    private Effects.Effects? effects;

    public BonusMinion? BonusMinion { get; private set; }
    /// <summary>
    /// Null before Init, and after it when the configuration has no minion with the bonus's id.
    /// </summary>
    public MinionConfig? MinionConfig { get; private set; }
    public MinionClassData? ClassData { get; private set; }
    public MinionUIAnimation? Animation { get; private set; }
    public Parts Widgets => parts;

    /// <summary>The card's tree, from its template.</summary>
    public static BonusMinionEntry Create()
    {
        // The figure starts as an empty group of the card's window size; Init puts the animation
        // inside it.
        var figure = Group("Figure").Stretched(MinionElementDisplay.Window);
        var effectList = MinionCardFullEffectListView.Create(iconSize: CardCorners.EdgeIconSize);
        var (range, targets) = (Label(OnCard), Label(OnCard));

        // The frame's plate, which counts copies on a deck tile, says how many the bonus gives.
        var amount = Label(OnCard).Named("Amount");
        var card = MinionElementDisplay.Create(
            figure,
            CardCorners.Effect(effectList.Object),
            CardCorners.LeftChip(Chip("range", range)),
            CardCorners.RightChip(Chip("targets", targets)),
            amount.Sized(200, 46).Pinned(Anchor.Bottom, y: 40));
        var name = Label(Theme.Caption with { Size = Theme.TextSize.Caption, OutlineWidth = Theme.Outline.Thin }).Sized(240, 46).Named("Name");
        var (life, damage) = (Label(StatStyle), Label(StatStyle));
        var stats = Row(Stat("health", life), Stat("damage", damage)).Spaced(Theme.Space.Close).Tall(Theme.LineHeight.Stats);
        // Name and stats form a strip 100 high, as wide as the frame.
        var info = Column(name, stats).Spaced(0).Padded(new Insets(Theme.Space.Touching, Theme.Space.Hairline))
            .Sized(MinionElementDisplay.FrameSize.X, 100)
            .Pinned(Anchor.Bottom).With(Plate(Theme.Night.Faded(0.85f), cornerRadius: Theme.Radius.NamePlate));
        var entry = new BonusMinionEntry(new Parts(figure, card, effectList, name, life, damage, range, targets, amount));
        // The node is 100 taller than the frame, exactly the strip's height. With the card pinned
        // to the top and the strip to the bottom, the two meet without overlapping; change both
        // numbers together.
        return Node(entry).Sized(MinionElementDisplay.FrameSize.X, MinionElementDisplay.FrameSize.Y + 100)
            .Holding(card.Object.Pinned(Anchor.Top), info).Named("Bonus minion");
    }

    /// <summary>Fills the card for the bonus minion. A minion that the configuration lacks leaves the card empty.</summary>
    public void Init(BonusMinion bonusMinion)
    {
        Log.Info("INIT : " + Object.Name);
        this.FindAndAssignIfNull(ref gameConfig);
        // The call also fills the field of the same name, which InitializeMinionStats reads later;
        // the local only spares null checks here.
        var minions = this.FindAndAssignIfNull(ref this.minions);
        this.FindAndAssignIfNull(ref effects);
        BonusMinion = bonusMinion;
        MinionConfig = gameConfig.MinionConfigs.WithID(bonusMinion.MinionID);
        if (MinionConfig is null)
        {
            // The name lies in the strip beside the card, not under it, so hiding the card does
            // not hide the name and it is emptied separately.
            parts.Card.Object.Active = false;
            parts.NameText?.Text = "";
            return;
        }

        ClassData = minions.ClassData(MinionConfig);
        parts.AmountText?.Text = "×" + Amounts.Whole(bonusMinion.Amount);
        // These steps read MinionConfig, and the stats also ClassData, so both must be set before
        // them.
        InitializeMinionEffectList();
        InitializeMinionAnimation();
        InitializeMinionStats();
    }

    private void InitializeMinionEffectList()
    {
        var config = MinionConfig!;
        // An inactive card gets no element, rarity or refinement; the effect list below is filled
        // either way.
        if (parts.Card is { IsActive: true } card)
        {
            card.Init(config.Element, config.Rarity, BonusMinion!.RefinementLevel);
        }

        parts.EffectList?.Set(config.Effects.Select(proc => effects!.Config(proc.ID)));
    }

    private void InitializeMinionAnimation()
    {
        Log.Info("INIT ANIMATION : " + Object.Name);
        // Figures left by an earlier Init go first, hidden ones included, so that they do not pile
        // up under the same parent.
        foreach (var old in parts.AnimationParent.FindAll<MinionUIAnimation>(includeInactive: true))
        {
            old.Object.Active = false;
            old.Object.Destroy();
        }

        Animation = parts.AnimationParent.Instantiate(gameConfig!.MinionUIAnimationPrefab(MinionConfig!.PrefabID));
        // The parent takes over the pivot of the figure just created, so this has to follow
        // Instantiate.
        parts.AnimationParent.Pivot = Animation.Object.Pivot;
        Animation.Setup(MinionConfig);
        Animation.Color(Color.White);
    }

    private void InitializeMinionStats()
    {
        var config = MinionConfig!;
        var isTrap = config.MinionType == MinionType.Trap;
        parts.NameText?.Text = config.Name;
        // A trap shows "-" for health and a percentage for damage, worked out from the bonus's
        // refinement level. Other minions show health and damage from their class data, with the
        // room bonus, so the bonus's refinement level does not enter their numbers here.
        parts.LifeText?.Text = isTrap ? "-" : Invariant(minions!.LeveledMinionHealthStatWithRoomBonus(config, ClassData!));
        parts.DamageText?.Text = isTrap
            ? TrapPercent(minions!.RefinedTrapPercentDamage(config, BonusMinion!.RefinementLevel))
            : Invariant(minions!.LeveledMinionDamageStatWithRoomBonus(config, ClassData!));
        parts.TargetsText?.Text = Invariant(config.Attack.MaxTargets);
        parts.RangeText?.Text = Invariant(config.Range);
    }

    /// <summary>A share of 0.125 reads "13%".</summary>
    public static string TrapPercent(float share) => Invariant((int)(0.5f + 100 * share)) + "%";

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The card is drawn smaller than its frame, so its texts are set larger to read at the smallest size allowed.
    private static TextStyle OnCard => Theme.Caption with { Size = Theme.TextSize.OnCard, MinSize = Theme.TextSize.OnCard };
    private static TextStyle StatStyle => Theme.Caption with { Size = Theme.SmallestText, OutlineWidth = Theme.Outline.Thin };

    private static RowLayout Stat(string icon, Label value) =>
        Row(Icon(FilterSwitch.Picture(icon), Theme.IconSize.Tiny), value.Fitted()).Spaced(0).Fitted(Axes.Horizontal);

    /// <summary>
    /// A corner radius of half the chip's height rounds its ends into half circles.
    /// </summary>
    private static RowLayout Chip(string icon, Label value) =>
        Row(Icon(FilterSwitch.Picture(icon), Theme.IconSize.Stat), value.Fitted()).Spaced(Theme.Space.Hairline)
            .Padded(new Insets(Left: Theme.Space.Tiny, 0, Right: Theme.Space.Snug, 0)).Tall(CardCorners.ChipHeight)
            .Fitted(Axes.Horizontal).With(Plate(Theme.Night.Faded(0.8f), cornerRadius: CardCorners.ChipHeight / 2));

    /// <summary>The widgets of a card; all but the figure's place and the frame may be left out.</summary>
    public sealed record Parts(
        SceneObject AnimationParent,
        MinionElementDisplay Card,
        MinionCardFullEffectListView? EffectList,
        Label? NameText,
        Label? LifeText,
        Label? DamageText,
        Label? RangeText,
        Label? TargetsText,
        Label? AmountText = null);
}
