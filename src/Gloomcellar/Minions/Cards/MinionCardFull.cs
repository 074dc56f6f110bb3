/*
 * Shows one kind at a time: Show sets Config, dresses the frame, places the figure and calls
 * UpdateUI, which rewrites the texts and controls from the controller's current data. The upgrade
 * buttons pass through UpgradeWithinCap to Upgrade, which pays, steps the stat and calls UpdateUI.
 * Refine only pays and asks the controller; the visible change follows when OnMinionRefined
 * reaches HandleMinionRefined. That plays a timed sequence, during which IsRefining holds back
 * further purchases, and ends with UpdateUI. Awake has to fill the services before any of this can
 * run.
 */
using KOB.Effects;
using KOB.Foil;
using KOB.Resources;
using KOB.Views;
using static System.FormattableString;

namespace KOB.Minions;

/// <summary>
/// Selects the counter that Upgrades reads, the controller call that Step makes and the label that
/// AnimateUpgrade punches.
/// </summary>
public enum UpgradeType
{
    HEALTH = 0,
    ATTACK = 1,
}

/// <summary>
/// The full card of a kind: its stats and effects, its level's progress, and where the player spends gold on upgrades and
/// diamonds on refinement. Every change goes through the minion controller and the wallet.
/// </summary>
public sealed partial class MinionCardFull : Popup
{
    private const float PunchStrength = 0.8f;
    private const float PunchSeconds = 0.5f;

    /// <summary>The text keys of the effects that minions inflict.</summary>
    public static readonly IReadOnlyDictionary<string, string> EffectNames = new Dictionary<string, string>
    {
        [EffectIDs.FREEZE] = "effect_freeze",
        [EffectIDs.HOLD] = "effect_hold",
        [EffectIDs.BURN] = "effect_fire",
        [EffectIDs.POISON] = "effect_poison",
        [EffectIDs.CURSE1] = "effect_curse1",
        [EffectIDs.CURSE2] = "effect_curse2",
        [EffectIDs.CUTPURSE] = "effect_gold1",
        [EffectIDs.MIDAS] = "effect_gold2",
        [EffectIDs.FEAR] = "effect_fear",
        [EffectIDs.PANIC] = "effect_panic",
    };

    private readonly CardParts parts;

    private GameConfig gameConfig = null!;
    private Minions minions = null!;
    /// <summary>
    /// May stay null when the scene has no shop; Refine then looks once more before it gives up.
    /// </summary>
    private Shop.Shop? shop;
    private Resources.Resources resources = null!;
    private Localizer localizer = null!;
    private Effects.Effects effects = null!;
    private Views.Views views = null!;
    private Rooms rooms = null!;
    private MinionUIAnimation? model;
    /// <summary>
    /// The sparkles now on the card, kept so that ApplyRefinementLook can compare their Id with the
    /// wanted ones. Null for a card that has none.
    /// </summary>
    private FoilParticleEffect? foil;
    /// <summary>
    /// Null when no celebration is under way. The sequence clears it in its own last callback.
    /// </summary>
    private TweenSequence? refinement;

    private MinionCardFull(CardParts parts) => this.parts = parts;

    public MinionConfig? Config { get; private set; }

    /// <summary>
    /// The deck entry as of the last Show or UpdateUI. The affordability checks read it, while
    /// Upgrade asks the controller for the current one.
    /// </summary>
    public MinionClassData? ClassData { get; private set; }

    public string MinionId { get; private set; } = "";

    public MinionUIAnimation? Model => model;

    public Color StatUpgradedColor { get; init; } = Theme.Green.Top;

    /// <summary>
    /// Almost black, so that a kind the player has not found appears as a dark figure.
    /// </summary>
    public Color NotFoundYetColor { get; init; } = new(0.02f, 0.02f, 0.02f);

    /// <summary>While the refinement celebration plays; the buttons wait for it.</summary>
    public bool IsRefining => refinement is { IsRunning: true };

    internal CardParts Parts => parts;

    /// <summary>
    /// Config must be set first: ApplyRefinementLook and UpdateUI both return early without it, and
    /// the former also when it names another kind.
    /// </summary>
    public void Show(MinionConfig config)
    {
        (Config, ClassData, MinionId) = (config, minions.ClassData(config), config.ID);
        ApplyRefinementLook(config);
        SetUpModel(config);

        // The conditions exclude one another, so no two hints are active together. With a maximum
        // level of 1 only the last one shows, whatever the type.
        var mayLevel = minions.GetMinionMaxLevel() >= 2;
        parts.UpgradeInfoMonsters.Active = mayLevel && config.MinionType == MinionType.Monster;
        parts.UpgradeInfoTraps.Active = mayLevel && config.MinionType == MinionType.Trap;
        parts.UpgradeInfoCantLevelYet.Active = !mayLevel;
        UpdateUI();
    }

    /// <summary>Writes every text and control anew from the kind's deck entry.</summary>
    public void UpdateUI()
    {
        if (Config is not { } config)
        {
            return;
        }

        // A sacrifice may have dropped the entry since; the controller's is always the current one.
        var classData = ClassData = minions.ClassData(config);
        var levels = classData.Levels;
        var (level, maxLevel, maxRefinements) = (levels.Level, minions.GetMinionMaxLevel(), gameConfig.MinionsConfig.RefinementMaxLevel);
        var isMonster = config.MinionType == MinionType.Monster;

        // Levels count from 0 but are shown from 1, so level 0 reads as LEVEL 1. A kind of which
        // the player has no copies shows its name alone.
        parts.NameText.Text = minions.Total(config) > 0
            ? Invariant($"{config.Name} - LEVEL {level + 1}")
            : config.Name;
        parts.LifeText.Text = isMonster ? Invariant($"{minions.LeveledMinionHealthStatWithRoomBonus(config, classData):N0}") : "-";
        // A trap deals a share of health and not points. Adding 0.5 before the cast rounds to the
        // nearest whole percent: 0.126 gives 13.1 and so 13%.
        parts.DamageText.Text = isMonster
            ? Invariant($"{minions.LeveledMinionDamageStatWithRoomBonus(config, classData):N0}")
            : Invariant($"{(int)(0.5f + minions.RefinedTrapPercentDamage(config) * 100)}%");
        parts.TargetsText.Text = Invariant($"{config.Attack.MaxTargets}");
        parts.CopiesText.Text = Amounts.OfTotal(minions.Available(config), minions.Total(config));
        parts.RangeText.Text = Invariant($"{config.Range}");
        parts.EffectsText.Text = CreateEffectsText(config);
        parts.EffectList.Set(config.Effects.Select(proc => effects.Config(proc.ID)));

        var idle = !IsRefining;
        // Each level grants one upgrade to each stat, and the two are counted apart. At level 3
        // with one health upgrade and three damage upgrades, the health button shows, with two
        // left, and the damage button does not.
        parts.UpgradeLifeButton.Object.Active = isMonster && level - levels.HPLevel > 0;
        parts.UpgradeDamageButton.Object.Active = isMonster && level - levels.AttackLevel > 0;
        parts.UpgradeLifeButton.Interactable = parts.UpgradeDamageButton.Interactable = idle;

        var refinements = classData.Refinements;
        var cost = minions.GetRefinementCost(config);
        // No cost means that there is no refinement to buy, so the button goes away instead of
        // being greyed out.
        parts.RefineButton.Object.Active = cost is not null;
        parts.RefineButton.Interactable = idle;
        // The cast keeps the division from dropping the fraction: 1 of 4 fills 0.25. Where no
        // refinement exists the bar counts as full, which also avoids dividing by zero.
        parts.RefineProgress.Value = maxRefinements > 0 ? (float)refinements / maxRefinements : 1;
        parts.RefineLabelText.Text = Invariant($"{refinements}/{maxRefinements}");
        parts.Stars.Set(refinements, maxRefinements);
        if (cost is { } diamonds)
        {
            parts.RefineBtnText.Text = $"{Amounts.Whole(diamonds)} {Constants.DIAMOND_ICON}";
        }

        parts.LevelUpBlock.Active = isMonster;
        parts.UpgradeRow.Active = parts.UpgradeLifeButton.Object.Active || parts.UpgradeDamageButton.Object.Active;
        // Clears the upgraded colour left by an earlier update or another kind. It stands before
        // the return for traps so that they are reset too.
        parts.LifeText.Style = parts.DamageText.Style = StatStyle;
        // What follows fills the level block, the upgrade prices and the monsters' hint, which are
        // hidden for a trap.
        if (!isMonster)
        {
            return;
        }

        var required = minions.GetRequiredExpForLevel(level);
        var atCap = level >= maxLevel;
        parts.LevelUpPointsText.Text = Invariant($"{levels.Experience:N0}/{required:N0}");
        // Full at the cap whatever the experience; below it 50 of 200 gives 0.25, and a
        // requirement of zero gives an empty bar instead of a division by zero.
        parts.LevelUpProgressBar.Value = atCap ? 1 : required > 0 ? (float)levels.Experience / required : 0;
        parts.LevelUpPointsText.Object.Active = parts.LevelUpText.Object.Active = !atCap;
        parts.LevelUpMaxLevelText.Object.Active = atCap;

        // The hint names the upgrade buttons only while they are shown.
        parts.UpgradeInfoMonsters.Require<Label>().Text = localizer.Localize(
            parts.UpgradeRow.Active ? "fullcard_info_monsters" : atCap ? "fullcard_info_monsters_capped" : "fullcard_info_monsters_later");
        // The sum of both stats' unspent upgrades: at level 4 with one health and three damage
        // upgrades it is 3 + 1 = 4.
        parts.AvailablePointsText.Text =
            localizer.Localize("fullcard_upgrades_available", level - levels.HPLevel + (level - levels.AttackLevel));
        // The price follows from the number of upgrades this stat already has and not from the
        // minion's level, so the two buttons can differ.
        parts.UpgradeLifeText.Text =
            Invariant($"{minions.GetRequiredGoldForUpgrade(levels.HPLevel):N0} {Constants.GOLD_ICON}");
        parts.UpgradeAttackText.Text =
            Invariant($"{minions.GetRequiredGoldForUpgrade(levels.AttackLevel):N0} {Constants.GOLD_ICON}");
        if (levels.HPLevel > 0)
        {
            parts.LifeText.Style = StatStyle with { Color = StatUpgradedColor };
        }

        if (levels.AttackLevel > 0)
        {
            parts.DamageText.Style = StatStyle with { Color = StatUpgradedColor };
        }
    }

    /// <summary>A line for each effect that the kind's hits may inflict, with its chance.</summary>
    public string CreateEffectsText(MinionConfig config)
    {
        // Each entry ends with a line break, the last one included. A trap's description comes
        // before its effects.
        var text = new System.Text.StringBuilder();
        if (config.MinionType == MinionType.Trap)
        {
            text.Append(localizer.Localize("trap_description")).Append('\n');
        }

        foreach (var proc in config.Effects)
        {
            // An effect that has no entry in EffectNames appears under its raw ID.
            var name = EffectNames.TryGetValue(proc.ID, out var key) ? localizer.Localize(key) : proc.ID;
            text.Append(Invariant($"{name} ({(int)(0.5f + proc.ProcChance * 100)}%)")).Append('\n');
        }

        if (config.Effects.Count == 0 && config.MinionType == MinionType.Monster)
        {
            text.Append(localizer.Localize("minion_card_no_effect")).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>
    /// Also true before Show has set a kind, when there is no price to compare.
    /// </summary>
    public bool AffordsHealthUpgrade(Resources.Resources wallet) =>
        ClassData is not { } data || wallet.Has(ResourceType.Gold, minions.GetRequiredGoldForUpgrade(data.Levels.HPLevel));

    public bool AffordsDamageUpgrade(Resources.Resources wallet) =>
        ClassData is not { } data || wallet.Has(ResourceType.Gold, minions.GetRequiredGoldForUpgrade(data.Levels.AttackLevel));

    /// <summary>
    /// Also true when no kind is shown or no further refinement is on offer.
    /// </summary>
    public bool AffordsRefinement(Resources.Resources wallet) =>
        Config is not { } config || minions.GetRefinementCost(config) is not { } diamonds || wallet.Has(ResourceType.Diamond, diamonds);

    public void UpgradeHealth() => UpgradeWithinCap(UpgradeType.HEALTH);

    public void UpgradeAttack() => UpgradeWithinCap(UpgradeType.ATTACK);

    /// <summary>Pays the gold for one upgrade, or offers what is missing for diamonds.</summary>
    public void Upgrade(UpgradeType type)
    {
        if (Config is not { } config || IsRefining)
        {
            return;
        }

        // A second click that lands before the button hides has no point left to spend.
        var levels = minions.ClassData(config).Levels;
        // At level 2 with two upgrades of this stat, 2 - 2 = 0 and nothing is charged.
        if (levels.Level - Upgrades(levels, type) <= 0)
        {
            return;
        }

        // Worked out before the step, because the price depends on the upgrade count that Step is
        // about to change.
        var price = new ResourceData((ResourceType.Gold, minions.GetRequiredGoldForUpgrade(Upgrades(levels, type))));
        // The wallet is asked to pay only if the controller's check passes, and the stat steps
        // only if the payment succeeds.
        if (minions.CanPlayerAffordMinionUpgrade(Upgrades(levels, type)) && resources.PayWithResource(price))
        {
            Step(config, type);
            AnimateUpgrade(type);
            Scene.Sounds.Play(AudioManager.MakeEvent("Minion", "Levelup"));
            UpdateUI();
            return;
        }

        views.ShowBuyMissingResourcesWithDiamondsPopup(
            price,
            onBuyWithDiamonds: () =>
            {
                // The purchase may complete after this card has gone. The step belongs to the deck
                // and is made regardless, while the animation and the texts need a card that is
                // still open.
                Step(config, type);
                if (!IsDestroyed && !IsClosing)
                {
                    AnimateUpgrade(type);
                    UpdateUI();
                }
            },
            onGoToShop: Close,
            onCancel: null);
    }

    public void AnimateUpgrade(UpgradeType type) =>
        Punch(type == UpgradeType.HEALTH ? parts.LifeText : parts.DamageText);

    /// <summary>Pays the diamonds for the next refinement, or sends the player to buy some.</summary>
    public void Refine()
    {
        if (Config is not { } config || IsRefining || minions.GetRefinementCost(config) is not { } cost)
        {
            return;
        }

        // Nothing is redrawn here: the card answers the controller's OnMinionRefined event in
        // HandleMinionRefined.
        if (resources.PayWithResource(new ResourceData((ResourceType.Diamond, cost))))
        {
            minions.RefineMinion(config);
            return;
        }

        // The card closes before the shop opens on its diamonds tab. If no shop is found, closing
        // is all that happens.
        Close();
        shop ??= Scene.Find<Shop.Shop>();
        shop?.ShowView(Shop.ShopTab.Diamonds).ShowDiamondsTab();
    }

    /// <summary>Opens the page that explains upgrades and refinement.</summary>
    public void ShowEvenMoreInfo() => views.ShowPopup(MinionCardFullInfoPopup.Create);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref effects);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref rooms);
        shop = Scene.Find<Shop.Shop>();
        // Subscribing goes through the minions field, so this has to come after the field is
        // filled. The second function undoes the first.
        Listen(HandleMinionRefined, h => minions.OnMinionRefined += h, h => minions.OnMinionRefined -= h);
    }

    private static int Upgrades(MinionLevels levels, UpgradeType type) =>
        type == UpgradeType.HEALTH ? levels.HPLevel : levels.AttackLevel;

    /// <summary>
    /// The kind's upgrade limit is tested here, and Upgrade itself looks only at unspent levels. At
    /// the limit a message appears and nothing is paid.
    /// </summary>
    private void UpgradeWithinCap(UpgradeType type)
    {
        if (Config is not { } config)
        {
            return;
        }

        if (Upgrades(minions.ClassData(config).Levels, type) < minions.GetMinionMaxUpgradeLevel(config))
        {
            Upgrade(type);
        }
        else
        {
            views.ShowInfoPopup(localizer.Localize("popup_max_minion_upgrades_reached"));
        }
    }

    private void Step(MinionConfig config, UpgradeType type)
    {
        if (type == UpgradeType.HEALTH)
        {
            minions.UpgradeMinionHealth(config);
        }
        else
        {
            minions.UpgradeMinionAttack(config);
        }
    }

    private static void Punch(Label text)
    {
        // Finishes a punch that is still running, so that quick repeats start from the label's
        // resting scale and do not add up.
        text.KillTweens(complete: true);
        text.PunchScale(PunchStrength, PunchSeconds, vibrations: 1, elasticity: 1);
    }

    // The celebration, then the new frame; the bar fills, the stats jump, and the card is written anew at 2.2 s.
    private void HandleMinionRefined(MinionConfig config)
    {
        // The event comes for any kind, and only the one on show concerns this card.
        if (Config is not { } shown || config.ID != shown.ID)
        {
            return;
        }

        views.ShowMinionRefinedAnimation("", showParticles: true);
        Scene.Sounds.Play("MINIONCARD:REFINE");
        var maxRefinements = gameConfig.MinionsConfig.RefinementMaxLevel;
        // The entry already counts the new refinement while the bar still shows the old share, so
        // the tween has a distance to cover: from 0.25 to 0.5 for the second of four.
        var target = maxRefinements > 0 ? (float)minions.ClassData(config).Refinements / maxRefinements : 1;
        var bar = parts.RefineProgress;
        refinement?.Kill();
        // The new frame appears at 0.2 s, the bar fills until 0.7 s, and both stats jump at 1.7 s.
        refinement = this.Sequence()
            .AppendDelay(0.2f)
            .AppendCallback(() => ApplyRefinementLook(config))
            .Append(bar.TweenValue(() => bar.Value, value => bar.Value = value, target, 0.5f))
            .AppendDelay(1)
            .AppendCallback(() =>
            {
                Punch(parts.DamageText);
                Punch(parts.LifeText);
            })
            .AppendDelay(0.5f)
            .AppendCallback(() =>
            {
                // Cleared before UpdateUI, which reads IsRefining to decide whether the buttons
                // may be pressed again.
                refinement = null;
                UpdateUI();
            });
        // The buttons are locked directly, as a full UpdateUI at this point would show the new
        // numbers before the celebration gets to them.
        UpdateButtonsWhileRefining();
    }

    private void UpdateButtonsWhileRefining()
    {
        parts.UpgradeLifeButton.Interactable = parts.UpgradeDamageButton.Interactable = false;
        parts.RefineButton.Interactable = false;
    }

    /// <summary>The frame's foil for the kind's refinement, and the sparkles from the second refinement on.</summary>
    private void ApplyRefinementLook(MinionConfig config)
    {
        // The celebration calls this after a delay, by which time Show may have moved the card on
        // to another kind.
        if (Config is not { } shown || config.ID != shown.ID)
        {
            return;
        }

        var refinements = minions.ClassData(config).Refinements;
        parts.CardBackground.Init(config.Element, config.Rarity, refinements);
        var wanted = gameConfig.FrameParticleFX(config, refinements, size: 1)?.Invoke();
        // The Id is made of refinement, rarity and size, so an equal one means the same sparkles,
        // and those on the card run on without a restart. IsAlive comes first because the field
        // may be null.
        if (foil.IsAlive() && wanted is not null && foil.Id == wanted.Id)
        {
            return;
        }

        if (foil.IsAlive())
        {
            foil.Object.Destroy();
        }

        // Null for a common card or one refined less than twice, after the old sparkles have been
        // removed.
        foil = wanted is null ? null : parts.HeaderEffectParent.AddChild(wanted.Stretched());
        parts.Stars.Set(refinements, gameConfig.MinionsConfig.RefinementMaxLevel);
    }

    private void SetUpModel(MinionConfig config)
    {
        // Clears each figure under the parent, hidden ones included, so that showing another kind
        // does not leave two on the card.
        foreach (var old in parts.AnimationParent.FindAll<MinionUIAnimation>(includeInactive: true))
        {
            old.Object.Active = false;
            old.Object.Destroy();
        }

        model = parts.AnimationParent.Instantiate(gameConfig.MinionUIAnimationPrefab(config.PrefabID));
        model.Setup(config);
        model.Color(minions.NumFoundMinions(config) <= 0 ? NotFoundYetColor : Color.White);
    }
}
