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
    private int lastCount = -1;
    private bool isDirty = true;
    private FoilParticleEffect? foil;
    private MinionUIAnimation? model;

    public Color NotFoundYetColor { get; init; } = new(0.02f, 0.02f, 0.02f);
    public float NoMinionsAlpha { get; init; } = 0.35f;

    public static MinionListItemView Create()
    {
        var figure = Group("Figure").Stretched(MinionElementDisplay.Window);
        var foil = Group("Foil").Stretched();
        var style = Theme.Caption with { Size = 30 };
        var (name, count) = (Label(style).Sized(200, 46).Pinned(Anchor.Bottom, y: 40), Label(style).Pinned(Anchor.Top, y: -58));
        var stat = Theme.Caption with { Size = Theme.SmallestText, OutlineWidth = 4 };
        var (life, damage, range, targets) = (Label(stat), Label(stat), Label(stat), Label(stat));
        var arrow = Icon(FilterSwitch.Picture("upgrade"), 70).Pinned(Anchor.TopRight, -22, -46);
        var animator = new Animator().OnWake(() => arrow.TweenY(arrow.Object.Position.Y + 12, 0.5f).Eased(Ease.InOutSine).Swinging());
        var stats = Grid(new Vector2(98, 40), Stat("health", life), Stat("damage", damage), Stat("range", range), Stat("targets", targets))
            .Spaced(2).Sized(202, 84).Pinned(Anchor.Bottom, y: 90).With(Plate(Theme.Night.Faded(0.8f), cornerRadius: 18));
        var frame = MinionElementDisplay.Create(figure, foil, stats, arrow.With(animator), count.Sized(160, 46), name);
        var group = new CanvasGroup();
        var tile = new MinionListItemView(frame, figure, foil, name, life, damage, range, targets, count, group, arrow, animator);
        return Node(tile).Sized(MinionElementDisplay.FrameSize.X, MinionElementDisplay.FrameSize.Y).With(group, new HitBox())
            .Holding(frame.Object.Pinned(Anchor.Center));

        RowLayout Stat(string icon, Label value) => Row(Icon(FilterSwitch.Picture(icon), 28), value.Fitted()).Spaced(2);
    }

    protected override void onBind(MonoList<MinionStack> parent, MinionStack item)
    {
        var config = item.Config;
        var level = minions.MinionLevel(config);
        background.Init(config.Element, config.Rarity, Math.Min(level, 3));
        var wanted = gameConfig.FrameParticleFX(config, Math.Min(level, 3), size: 0)?.Invoke();
        if (!(foil.IsAlive() && wanted is not null && foil.Id == wanted.Id))
        {
            if (foil.IsAlive())
            {
                foil.Object.Destroy();
            }

            foil = wanted is null ? null : headerEffectParent.AddChild(wanted.Stretched());
        }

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
        rangeText.Text = Invariant($"{config.Range + 1}");
        targetText.Text = Invariant($"{config.Attack.MaxTargets}");
        lastCount = -1;
        isDirty = true;
    }

    protected override void onUpdate(MinionStack item)
    {
        if (item.AvailableMinions != lastCount)
        {
            lastCount = item.AvailableMinions;
            countText.Text = Amounts.OfTotal(item.AvailableMinions, item.TotalMinions);
            canvasGroup.Alpha = item.AvailableMinions > 0 ? 1 : NoMinionsAlpha;
            model?.Color(item.TotalMinions == 0 ? NotFoundYetColor : Color.White);
        }

        if (isDirty)
        {
            isDirty = false;
            upgradeArrow.Object.Active = minions.IsMinionUpgradable(item.Config);
            upgradeArrowAnimator.Restart();
            upgradeArrowAnimator.Enabled = minions.CanPlayerAffordMinionUpgrade(item.Config);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref resources);
        minions.OnMinionUpgraded += HandleMinionChanged;
        minions.OnMinionXPGained += HandleMinionChanged;
        resources.OnResourceGained += HandleResourceChanged;
        resources.OnResourceSpent += HandleResourceChanged;
        game.OnResume += MarkDirty;
    }

    protected override void OnDestroyed()
    {
        minions.OnMinionUpgraded -= HandleMinionChanged;
        minions.OnMinionXPGained -= HandleMinionChanged;
        resources.OnResourceGained -= HandleResourceChanged;
        resources.OnResourceSpent -= HandleResourceChanged;
        game.OnResume -= MarkDirty;
    }

    private void HandleMinionChanged(MinionConfig config) => MarkDirty();

    private void HandleResourceChanged(ResourceType type, int amount)
    {
        if (type == ResourceType.Gold)
        {
            MarkDirty();
        }
    }

    private void MarkDirty() => isDirty = true;
}
