/*
 * Shows one minion stack as a tile whose content is refreshed at two rates. Create builds the node
 * tree and hands the tile the parts that it later fills. Awake finds the services and subscribes
 * to game events, onBind then draws the frame, foil, figure, name and stats of a stack, and
 * onUpdate rewrites the copies and the arrow only when lastCount or isDirty calls for it. The
 * event handlers do no drawing themselves: they set isDirty, so several events between two updates
 * cost one refresh.
 */
using KOB.Foil;
using KOB.Views;
using static System.FormattableString;

namespace KOB.Minions;

/// <summary>
/// The simpler tile of a kind: its card, name, stats and copies. Its frame shines with the kind's level rather than its
/// refinement, and every tile looks at its arrow again after any kind's upgrade.
/// </summary>
public sealed class MinionListItemView(
    MinionElementDisplay background, SceneObject animationParent, SceneObject headerEffectParent, Label nameText, Label lifeText,
    Label damageText, Label rangeText, Label targetText, Label countText, CanvasGroup canvasGroup, Picture upgradeArrow,
    Animator upgradeArrowAnimator)
    : MonoListItem<MinionStack>
{
    private Game game = null!;
    private GameConfig gameConfig = null!;
    private Minions minions = null!;
    private Resources.Resources resources = null!;
    /// <summary>
    /// The available count last drawn; -1 matches no real count, so the first update after a bind
    /// draws it.
    /// </summary>
    private int lastCount = -1;
    /// <summary>
    /// Set while the upgrade arrow needs another look; it does not cover the copies, which
    /// lastCount tracks.
    /// </summary>
    private bool isDirty = true;
    private FoilParticleEffect? foil;
    private MinionUIAnimation? model;

    public Color NotFoundYetColor { get; init; } = new(0.02f, 0.02f, 0.02f);
    public float NoMinionsAlpha { get; init; } = 0.35f;

    /// <summary>The card, and the health and damage on a plate under it.</summary>
    public static Vector2 Size => MinionElementDisplay.FrameSize + new Vector2(0, StatsHeight);

    /// <summary>
    /// Added to the card's height in Size, so the tile's cell in a list has to allow for the plate
    /// as well as the card.
    /// </summary>
    private const float StatsHeight = 56;

    public static MinionListItemView Create()
    {
        // The figure and foil groups start empty: they are placed in the frame here and also
        // passed to the tile, which fills them in onBind.
        var figure = Group("Figure").Stretched(MinionElementDisplay.Window);
        var foil = Group("Foil").Stretched();
        var style = Theme.Caption with { Size = Theme.TextSize.Tiny };
        var (name, count) = (Label(style).Sized(200, 46).Pinned(Anchor.Bottom, y: 40), Label(style).Fitted());
        var stat = Theme.Caption with { Size = Theme.SmallestText, OutlineWidth = Theme.Outline.Thin };
        var (life, damage, range, targets) = (Label(stat), Label(stat), Label(stat), Label(stat));

        // The window is the figure's: the copies sit on the crest, the arrow on the corner, range and targets on the rim.
        var arrow = CardCorners.InfoButton(Icon(FilterSwitch.Picture("upgrade"), CardCorners.EdgeIconSize));
        // The tween is made when the animator wakes, and its target is taken from the arrow's
        // position at that moment: 10 units away, half a second for each swing.
        var animator = new Animator().OnWake(() => arrow.TweenY(arrow.Object.Position.Y - 10, 0.5f).Eased(Ease.InOutSine).Swinging());
        var copies = CardCorners.Crest(Row(count).Padded(new Insets(Theme.Space.Snug, 0)).Tall(CardCorners.ChipHeight).Fitted(Axes.Horizontal)
            .With(Plate(Theme.Night.Faded(0.8f), cornerRadius: CardCorners.ChipHeight / 2)));
        var frame = MinionElementDisplay.Create(
            figure, foil, copies, arrow.With(animator), CardCorners.LeftChip(Chip("range", range)),
            CardCorners.RightChip(Chip("targets", targets)), name);
        // The plate is 56 - 8 = 48 units tall and pinned to the bottom, while the card is pinned
        // to the top, which leaves 8 units between them.
        var stats = Row(Stat("health", life), Stat("damage", damage)).Spaced(Theme.Space.Compact).Padded(new Insets(Theme.Space.Compact, 0))
            .Tall(StatsHeight - 8).Fitted(Axes.Horizontal).Pinned(Anchor.Bottom)
            .With(Plate(Theme.Night.Faded(0.85f), cornerRadius: Theme.Radius.NamePlate));
        var group = new CanvasGroup();
        var tile = new MinionListItemView(frame, figure, foil, name, life, damage, range, targets, count, group, arrow, animator);
        // The canvas group sits on the tile's own node, so its alpha fades the card and the stats
        // plate together.
        return Node(tile).Sized(Size.X, Size.Y).With(group, new HitBox())
            .Holding(frame.Object.Pinned(Anchor.Top), stats);

        // A stat has no plate of its own, as the row that holds both stats draws one behind them.
        RowLayout Stat(string icon, Label value) => Row(Icon(FilterSwitch.Picture(icon), Theme.IconSize.Tiny), value.Fitted())
            .Spaced(Theme.Space.Hairline);

        // The corner radius is half the chip's height, which makes its ends round.
        RowLayout Chip(string icon, Label value) =>
            Row(Icon(FilterSwitch.Picture(icon), Theme.IconSize.Stat), value.Fitted()).Spaced(Theme.Space.Hairline)
                .Padded(new Insets(Left: Theme.Space.Tiny, 0, Right: Theme.Space.Snug, 0))
                .Tall(CardCorners.ChipHeight).Fitted(Axes.Horizontal)
                .With(Plate(Theme.Night.Faded(0.8f), cornerRadius: CardCorners.ChipHeight / 2));
    }

    protected override void onBind(MonoList<MinionStack> parent, MinionStack item)
    {
        var config = item.Config;
        var level = minions.MinionLevel(config);
        // Levels above 3 use the look of 3: level 2 passes 2, level 5 passes 3. The foil below is
        // chosen with the same cap.
        background.Init(config.Element, config.Rarity, Math.Min(level, 3));
        var wanted = gameConfig.FrameParticleFX(config, Math.Min(level, 3), size: 0)?.Invoke();
        // A living foil with the same Id is kept when the tile is bound again; otherwise the old
        // one is destroyed before its replacement is added, or none is added when the kind has no
        // effect at this level.
        if (!(foil.IsAlive() && wanted is not null && foil.Id == wanted.Id))
        {
            if (foil.IsAlive())
            {
                foil.Object.Destroy();
            }

            foil = wanted is null ? null : headerEffectParent.AddChild(wanted.Stretched());
        }

        // Earlier figures have to go before the new one is instantiated under the same parent, or
        // this search would find and destroy that one too.
        foreach (var old in animationParent.FindAll<MinionUIAnimation>(includeInactive: true))
        {
            old.Object.Destroy();
        }

        model = animationParent.Instantiate(gameConfig.MinionUIAnimationPrefab(config.PrefabID));
        model.Setup(config);
        nameText.Text = config.Name;
        var classData = minions.ClassData(config);
        lifeText.Text = Invariant($"{minions.LeveledMinionHealthStatWithRoomBonus(config, classData)}");
        damageText.Text = Invariant($"{minions.LeveledMinionDamageStatWithRoomBonus(config, classData)}");
        // The tile shows one more than the configured range: a Range of 0 reads "1", and 2 reads
        // "3".
        rangeText.Text = Invariant($"{config.Range + 1}");
        targetText.Text = Invariant($"{config.Attack.MaxTargets}");
        // Both markers are reset because the new stack may have the same available count as the
        // last one, and onUpdate would then leave the old copies, fade and colour in place.
        lastCount = -1;
        isDirty = true;
    }

    protected override void onUpdate(MinionStack item)
    {
        if (item.AvailableMinions != lastCount)
        {
            lastCount = item.AvailableMinions;
            countText.Text = Amounts.OfTotal(item.AvailableMinions, item.TotalMinions);
            // Having no copy available fades the tile, but only a kind never owned gets the dark
            // figure: 0 of 3 gives alpha 0.35 with a white figure, 0 of 0 gives alpha 0.35 with a
            // nearly black one.
            canvasGroup.Alpha = item.AvailableMinions > 0 ? 1 : NoMinionsAlpha;
            model?.Color(item.TotalMinions == 0 ? NotFoundYetColor : Color.White);
        }

        if (isDirty)
        {
            isDirty = false;
            // The arrow's presence depends on whether the kind can be upgraded, its animator on
            // whether the player can also afford it, so an upgrade out of reach shows an arrow
            // with its animator disabled.
            upgradeArrow.Object.Active = minions.IsMinionUpgradable(item.Config);
            upgradeArrowAnimator.Restart();
            upgradeArrowAnimator.Enabled = minions.CanPlayerAffordMinionUpgrade(item.Config);
        }
    }

    protected override void Awake()
    {
        // onBind and onUpdate use these services without a null check, so they must be found
        // before the first bind.
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref resources);
        Listen(HandleMinionChanged, h => minions.OnMinionUpgraded += h, h => minions.OnMinionUpgraded -= h);
        Listen(HandleMinionChanged, h => minions.OnMinionXPGained += h, h => minions.OnMinionXPGained -= h);
        Listen(HandleResourceChanged, h => resources.OnResourceGained += h, h => resources.OnResourceGained -= h);
        Listen(HandleResourceChanged, h => resources.OnResourceSpent += h, h => resources.OnResourceSpent -= h);
        Listen(MarkDirty, h => game.OnResume += h, h => game.OnResume -= h);
    }

    private void HandleMinionChanged(MinionConfig config) => MarkDirty();

    /// <summary>
    /// Gained and spent gold both land here, since either can change whether an upgrade is
    /// affordable; the amount is not needed, as onUpdate asks minions again.
    /// </summary>
    private void HandleResourceChanged(ResourceType type, int amount)
    {
        if (type == ResourceType.Gold)
        {
            MarkDirty();
        }
    }

    private void MarkDirty() => isDirty = true;
}
