namespace KOB.Minions;

// Experience, upgrades and refinement. They belong to a kind, and all its copies share them.
public sealed partial class Minions
{
    public event Action<MinionConfig>? OnMinionUpgraded;

    // The kinds that attacked while the views were hidden. A replay attacks a million times, and the deck's tiles only
    // need to hear once that their kind has changed.
    private readonly HashSet<MinionConfig> gainedUnseen = [];

    /// <summary>A minion of the kind has attacked. Raised also at the level cap, where that earns nothing.</summary>
    /// <remarks>While the views are hidden, as they are for a replay, it is raised once for each kind when they show again.</remarks>
    public event Action<MinionConfig>? OnMinionXPGained;

    public event Action<MinionConfig>? OnMinionRefined;

    /// <inheritdoc cref="MinionsConfig.MinTrapDamage"/>
    public IReadOnlyList<float> MinTrapDamage => Settings.MinTrapDamage;

    /// <inheritdoc cref="MinionsConfig.DeathReviveDuration"/>
    public double MinionDeathReviveDuration => Settings.DeathReviveDuration;

    /// <summary>Whether some kind has an upgrade waiting that the player can pay for.</summary>
    public bool IsAnyMinionUpgradable =>
        Configs.Any(config => IsMinionUpgradable(config) && CanPlayerAffordMinionUpgrade(config));

    private MinionsConfig Settings => gameConfig.MinionsConfig;

    public int MinionLevel(MinionConfig config) => ClassData(config).Levels.Level;

    public int HPUpgrade(MinionConfig config) => ClassData(config).Levels.HPLevel;

    public int AttackUpgrade(MinionConfig config) => ClassData(config).Levels.AttackLevel;

    /// <summary>A kind gains experience only below this level.</summary>
    public int GetMinionMaxLevel() => rooms.Bonus.MinionMaxLevel;

    /// <summary>A stat can be upgraded while it has fewer upgrades than this.</summary>
    public int GetMinionMaxUpgradeLevel(MinionConfig config) =>
        ClassData(config).Refinements is var refinements && refinements < Settings.MaxMinionUpgradeLevels.Length
            ? Settings.MaxMinionUpgradeLevels[refinements]
            : int.MaxValue;

    public int GetRequiredGoldForUpgrade(int upgrades) => Rung(Settings.LevelsConfig.UpgradeCost, upgrades);

    public int GetRequiredExpForLevel(int level) => Rung(Settings.LevelsConfig.RequiredExp, level);

    public bool IsMinionUpgradable(MinionConfig config) =>
        config.MinionType == MinionType.Monster && MinionLevel(config) > Math.Min(HPUpgrade(config), AttackUpgrade(config));

    public bool CanPlayerAffordMinionUpgrade(int upgrades) =>
        gameData.ResourceData.Has(ResourceType.Gold, GetRequiredGoldForUpgrade(upgrades));

    public bool CanPlayerAffordMinionUpgrade(MinionConfig config) =>
        CanPlayerAffordMinionUpgrade(HPUpgrade(config)) || CanPlayerAffordMinionUpgrade(AttackUpgrade(config));

    /// <summary>The caller checks the cap and takes the gold.</summary>
    public void UpgradeMinionHealth(MinionConfig config)
    {
        OwnClassData(config.ID).Levels.HPLevel++;
        OnMinionUpgraded?.Invoke(config);
    }

    /// <inheritdoc cref="UpgradeMinionHealth"/>
    public void UpgradeMinionAttack(MinionConfig config)
    {
        OwnClassData(config.ID).Levels.AttackLevel++;
        OnMinionUpgraded?.Invoke(config);
    }

    /// <summary>The caller takes the diamonds, which <see cref="GetRefinementCost"/> gives.</summary>
    /// <returns>False, with nothing changed, when the kind has no further refinement.</returns>
    public bool RefineMinion(MinionConfig config)
    {
        if (GetRefinementCost(config) is null)
        {
            return false;
        }

        RefineMinionToLevel(config, ClassData(config).Refinements + 1);
        return true;
    }

    /// <summary>The diamonds that the kind's next refinement costs; none once it is fully refined or the table ends.</summary>
    public int? GetRefinementCost(MinionConfig config)
    {
        var refinements = ClassData(config).Refinements;
        var costs = Settings.RefinementCosts is { } table && config.Rarity >= 0 && config.Rarity < table.Length
            ? table[config.Rarity]
            : [];
        return refinements < Settings.RefinementMaxLevel && refinements < costs.Length ? costs[refinements] : null;
    }

    /// <summary>Never lowers the refinement. Works also before the first copy arrives.</summary>
    public void RefineMinionToLevel(MinionConfig config, int level)
    {
        var entry = OwnClassData(config.ID);
        entry.Refinements = Math.Max(entry.Refinements, Math.Min(level, Settings.RefinementMaxLevel));
        OnMinionRefined?.Invoke(config);
    }

    /// <param name="classData">Gives only the refinement, so that a card can preview the next.</param>
    public int LeveledMinionHealthStatWithRoomBonus(MinionConfig config, MinionClassData classData) =>
        HealthStat(config, classData.Refinements, HPUpgrade(config));

    /// <inheritdoc cref="LeveledMinionHealthStatWithRoomBonus"/>
    public int LeveledMinionDamageStatWithRoomBonus(MinionConfig config, MinionClassData classData) =>
        DamageStat(config, classData.Refinements, AttackUpgrade(config));

    /// <summary>The share of its target's current health that a trap takes.</summary>
    public float RefinedTrapPercentDamage(MinionConfig config, int refinements) =>
        Settings.RefinementImprovementFactor[refinements] * config.Stats.Damage;

    public float RefinedTrapPercentDamage(MinionConfig config) => RefinedTrapPercentDamage(config, ClassData(config).Refinements);

    internal int HealthStat(MinionConfig config, int refinements, int upgrades) =>
        Stat(config.Stats.HP, refinements, Settings.LevelsConfig.HealthFactor * upgrades, rooms.Bonus.MinionHealth);

    internal int DamageStat(MinionConfig config, int refinements, int upgrades) =>
        Stat(config.Stats.Damage, refinements, Settings.LevelsConfig.AttackFactor * upgrades, rooms.Bonus.MinionDamage);

    /// <summary>Credits one attack to the minion's kind. That gains at most one level.</summary>
    internal void GainExperience(Minion minion)
    {
        var levels = minion.Levels;
        if (levels.Level < GetMinionMaxLevel())
        {
            levels.Experience += (int)(XPMultiplier + 0.5f);
            if (GetRequiredExpForLevel(levels.Level) is var required && levels.Experience >= required)
            {
                levels.Level++;
                levels.Experience -= required;
            }
        }

        if (IsShowingViews)
        {
            OnMinionXPGained?.Invoke(minion.Config);
        }
        else
        {
            gainedUnseen.Add(minion.Config);
        }
    }

    protected override void onViewsShown()
    {
        base.onViewsShown();
        foreach (var config in gainedUnseen)
        {
            OnMinionXPGained?.Invoke(config);
        }

        gainedUnseen.Clear();
    }

    private static int Rung(List<int> ladder, int index) => ladder[Math.Min(index, ladder.Count - 1)];

    private int Stat(float baseValue, int refinements, float upgradeShare, float roomShare) =>
        (int)(Settings.RefinementImprovementFactor[refinements] * baseValue * (1 + upgradeShare) * (1 + roomShare) + 0.5f);
}
