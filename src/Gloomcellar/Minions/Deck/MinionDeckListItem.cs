using KOB.Foil;
using KOB.Tutorial;
using KOB.Views;
using static System.FormattableString;

namespace KOB.Minions;

/// <summary>
/// The tile of one kind in a list of minions: its card with the figure, name and level, stats, copies and effects, and an
/// arrow while it has an upgrade to spend. It fades when no copy is left to place.
/// </summary>
public partial class MinionDeckListItem : MonoListItem<MinionStack>
{
    private readonly DeckTileParts parts;

    private Game game = null!;
    private GameConfig gameConfig = null!;
    private Effects.Effects effects = null!;
    private Minions minions = null!;
    private Resources.Resources resources = null!;
    private Dungeon dungeon = null!;
    private Cheats? cheats;
    private int lastCount = -1;
    private bool isDirty = true;
    private FoilParticleEffect? foil;
    private MinionUIAnimation? model;

    public MinionDeckListItem(DeckTileParts parts) => this.parts = parts;

    public Color NotFoundYetColor { get; init; } = new(0.02f, 0.02f, 0.02f);
    public Color NoMinionsColor { get; init; } = new(0.15f, 0.15f, 0.15f);
    public float NoMinionsAlpha { get; init; } = 0.5f;
    public bool DontFadeCountZeroMinions { get; init; }
    public bool DontFadeNonPlaceableMinions { get; init; } = true;

    public MinionClassData? MinionClassData { get; private set; }

    public string MinionId { get; private set; } = "";

    public MinionUIAnimation? Model => model;

    public DeckTileParts Parts => parts;

    /// <summary>Copies chosen for a sacrifice: from 0 to the copies in the deck, and round to 0 past that.</summary>
    public int SelectedCount
    {
        get;
        set
        {
            field = value % (Available + 1);
            if (parts.SacrificeCountText is { } text)
            {
                var shows = field > 0;
                parts.SacrificeCountBackground?.Active = shows;
                text.Text = Invariant($"{field}");
                parts.SelectedOverlay?.Enabled = shows;
            }
        }
    }

    private MinionConfig Config => Item.Config;

    private int Available => Item is null ? 0 : Item.AvailableMinions;

    private bool IsContentShown => parts.Container is not { Active: false };

    public bool IsSelected => parts.SelectionIndicator.Active;

    public void Select() => parts.SelectionIndicator.Active = true;

    public void Deselect() => parts.SelectionIndicator.Active = false;

    /// <summary>Hides or shows what the tile draws, for a list that skips the tiles out of sight.</summary>
    public void SetActive(bool active)
    {
        if (parts.Container is not { } container || container.Active == active)
        {
            return;
        }

        container.Active = active;
        if (active && Item is not null)
        {
            setupAnimation();
            UpdateModelColor();
        }
    }

    /// <summary>Opens the full card of the tile's kind.</summary>
    public void ShowFullCardView()
    {
        if (Item is not null)
        {
            minions.ShowFullMinionCard(Item.Config);
        }
    }

    public void Init(MinionStack stack)
    {
        Object.Active = true;
        (MinionClassData, MinionId) = (minions.ClassData(stack.Config), stack.Config.ID);
        // Only the strip's cards are named after their kind: the tutorial leads through the strip, and the whole deck
        // behind it, which holds the same cards, would otherwise be found first.
        if (Object.FindAbove<SmallMinionDeckView>() is not null)
        {
            Object.Get<TutorialStepProxy>()?.SetId(TutorialIds.MinionItemPrefix + stack.Config.ID);
        }

        var config = stack.Config;
        parts.SelectionIndicatorSprite.Sprite = gameConfig.FrameOverlaySprite(config);
        parts.SelectedOverlay?.Sprite = gameConfig.FrameSpriteBeastiarySelectOverlay(config);
        updateBackgroundMaterial(config);
        if (IsContentShown)
        {
            setupAnimation();
        }

        UpdateTexts(stack);
        SelectedCount = 0;
        parts.SelectedOverlay?.Enabled = false;

        var isOwned = stack.TotalMinions > 0;
        var isRevealed = isOwned || cheats is { RevealMinionStats: true };
        parts.Stats.Active = isRevealed;
        parts.InfoButton?.Interactable = isRevealed;
        parts.InfoButton?.Object.Name = $"Full card {config.Name}";
        parts.UnknownMark?.Object.Active = !isOwned;
        parts.EffectList.Set(isRevealed ? config.Effects.Select(proc => effects.Config(proc.ID)) : []);
        lastCount = stack.AvailableMinions;
        isDirty = true;
        onUpdateCount(stack);
        onUpdatePlacablility(stack);
    }

    /// <summary>Colours the figure: dark for a kind never owned, dim for one with no copy left to place.</summary>
    public void UpdateModelColor()
    {
        if (model is null || Item is null)
        {
            return;
        }

        // The cheat that reveals the stats shows every figure as it is.
        model.Color(cheats is { RevealMinionStats: true } ? Color.White
            : Item.TotalMinions == 0 ? NotFoundYetColor
            : Item.AvailableMinions > 0 || DontFadeCountZeroMinions ? Color.White
            : NoMinionsColor);
    }

    protected override void onBind(MonoList<MinionStack> parent, MinionStack item) => Init(item);

    protected override void onUpdate(MinionStack item)
    {
        if (!IsContentShown)
        {
            return;
        }

        if (item.AvailableMinions != lastCount)
        {
            lastCount = item.AvailableMinions;
            onUpdateCount(item);
            onUpdatePlacablility(item);
        }

        if (isDirty)
        {
            isDirty = false;
            UpdateTexts(item);
            UpdateUpgradeArrow(item);
        }
    }

    protected virtual void onUpdateCount(MinionStack stack)
    {
        var isOwned = stack.TotalMinions > 0;
        parts.CountText.Text = Amounts.OfTotal(stack.AvailableMinions, stack.TotalMinions);
        var alpha = stack.AvailableMinions > 0 || (DontFadeCountZeroMinions && isOwned) ? 1 : NoMinionsAlpha;
        parts.CanvasGroup.Alpha = alpha;

        // A kind never owned keeps its dark figure whole, however faded the tile.
        parts.MinionCanvasGroup.Alpha = isOwned ? 1 : 1 / alpha;
        UpdateModelColor();
    }

    protected virtual void onUpdatePlacablility(MinionStack stack)
    {
        if (!DontFadeNonPlaceableMinions && !dungeon.IsPlaceableMinion(stack))
        {
            parts.CanvasGroup.Alpha = NoMinionsAlpha;
            model?.Color(NoMinionsColor);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref effects);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref dungeon);
        this.TryFindAndAssignIfNull(ref cheats);
        Listen(HandleMinionUpgraded, h => minions.OnMinionUpgraded += h, h => minions.OnMinionUpgraded -= h);
        Listen(HandleMinionXPGained, h => minions.OnMinionXPGained += h, h => minions.OnMinionXPGained -= h);
        Listen(HandleMinionRefined, h => minions.OnMinionRefined += h, h => minions.OnMinionRefined -= h);
        Listen(HandleResourceChanged, h => resources.OnResourceGained += h, h => resources.OnResourceGained -= h);
        Listen(HandleResourceChanged, h => resources.OnResourceSpent += h, h => resources.OnResourceSpent -= h);
        Listen(MarkDirty, h => game.OnResume += h, h => game.OnResume -= h);
        Deselect();
    }

    private void UpdateTexts(MinionStack stack)
    {
        var config = stack.Config;
        var classData = minions.ClassData(config);
        ShowName(config.Name, stack.TotalMinions > 0 ? classData.Levels.Level + 1 : null);
        if (config.MinionType == MinionType.Monster)
        {
            parts.LifeText.Text = Number(minions.LeveledMinionHealthStatWithRoomBonus(config, classData));
            parts.DamageText.Text = Number(minions.LeveledMinionDamageStatWithRoomBonus(config, classData));
        }
        else
        {
            parts.LifeText.Text = "-";
            parts.DamageText.Text = Invariant($"{(int)(0.5f + minions.RefinedTrapPercentDamage(config) * 100)}%");
        }

        parts.RangeText.Text = Invariant($"{config.Range}");
        parts.TargetText.Text = Invariant($"{config.Attack.MaxTargets}");
    }

    /// <summary>
    /// "{name} ({level})" where it fits its plate on one line at the smallest size; otherwise the name alone, and the level in
    /// a badge on the card's bottom rim.
    /// </summary>
    private void ShowName(string name, int? level)
    {
        var withLevel = level is { } shown ? Invariant($"{name} ({shown})") : name;
        parts.NameText.Text = withLevel;
        var moves = level is not null && parts.LevelBadge is not null && !FitsOneLine(parts.NameText);
        parts.NameText.Text = moves ? name : withLevel;
        parts.LevelBadge?.Active = moves;
        parts.LevelText?.Text = moves ? Invariant($"{level}") : "";
    }

    /// <summary>Whether the label's text fits the width of a name's plate on one line, shrunk as far as its style lets it.</summary>
    private static bool FitsOneLine(Label label)
    {
        var style = label.Style;
        return label.Measure(float.PositiveInfinity).X * (style.MinSize ?? style.Size) / style.Size <= NameRoom;
    }

    private void UpdateUpgradeArrow(MinionStack stack)
    {
        var shows = minions.IsMinionUpgradable(stack.Config);
        parts.UpgradeArrow.Object.Active = shows;
        if (shows)
        {
            parts.UpgradeArrowAnimator.Restart();
            parts.UpgradeArrowAnimator.Enabled = minions.CanPlayerAffordMinionUpgrade(stack.Config);
        }
    }

    /// <summary>The frame's foil for the kind's refinement, and the sparkles from the second refinement on.</summary>
    private void updateBackgroundMaterial(MinionConfig config)
    {
        if (Item is not null && config != Item.Config && config.ID != MinionId)
        {
            return;
        }

        var refinements = minions.ClassData(config).Refinements;
        parts.Background.Init(config.Element, config.Rarity, refinements);
        var template = gameConfig.FrameParticleFX(config, refinements, size: 0);
        var wanted = template?.Invoke();
        if (foil.IsAlive() && wanted is not null && foil.Id == wanted.Id)
        {
            return;
        }

        if (foil.IsAlive())
        {
            foil.Object.Destroy();
        }

        foil = wanted is null ? null : parts.HeaderEffectParent.AddChild(wanted.Stretched());
    }

    private void setupAnimation()
    {
        foreach (var old in parts.AnimationParent.FindAll<MinionUIAnimation>(includeInactive: true))
        {
            old.Object.Active = false;
            old.Object.Destroy();
        }

        model = parts.AnimationParent.Instantiate(gameConfig.MinionUIAnimationPrefab(Config.PrefabID));
        model.Setup(Config);
        UpdateModelColor();
    }

    private void HandleMinionUpgraded(MinionConfig config)
    {
        if (Item is not null && config.ID == Item.Config.ID)
        {
            MarkDirty();
        }
    }

    // A level gained changes the name and both stats, as well as the arrow.
    private void HandleMinionXPGained(MinionConfig config) => MarkDirty();

    private void HandleMinionRefined(MinionConfig config)
    {
        if (Item is not null && config.ID == Item.Config.ID)
        {
            updateBackgroundMaterial(config);
            UpdateTexts(Item);
        }
    }

    private void HandleResourceChanged(ResourceType type, int amount)
    {
        if (type == ResourceType.Gold)
        {
            MarkDirty();
        }
    }

    private void MarkDirty() => isDirty = true;

    /// <summary>Short enough for a tile: "6,600", and whole thousands from ten thousand on.</summary>
    private static string Number(int value) => value < 10_000 ? Amounts.Whole(value) : Invariant($"{value / 1000}k");
}
