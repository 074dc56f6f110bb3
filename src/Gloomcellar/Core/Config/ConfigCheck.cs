using KOB.Effects;

namespace KOB;

/// <summary>
/// Whether a configuration can be played on. A download that it refuses is never stored, so the last good one stays.
/// Each reason names the section by its key in the file.
/// </summary>
public sealed partial class ConfigCheck
{
    private readonly ConfigData config;
    private readonly GameConfig tables = new();
    private readonly List<string> problems = [];

    // A file that is wrong throughout would fill the log with one line a value.
    private const int LoggedReasons = 20;

    private ConfigCheck(ConfigData config) => this.config = config;

    /// <summary>Why the configuration cannot be played on; nothing when it can.</summary>
    public static IReadOnlyList<string> Problems(ConfigData config) => new ConfigCheck(config).Run();

    /// <summary>Logs each reason as an error.</summary>
    /// <exception cref="RefusedException">The configuration cannot be played on.</exception>
    public static void Require(ConfigData config, Log log)
    {
        var problems = Problems(config);
        if (problems.Count == 0)
        {
            return;
        }

        foreach (var problem in problems.Take(LoggedReasons))
        {
            log.Error($"The configuration is refused. {problem}");
        }

        if (problems.Count > LoggedReasons)
        {
            log.Error($"The configuration is refused for {problems.Count - LoggedReasons} more reasons.");
        }

        throw new RefusedException($"The configuration fails its check in {problems.Count} places.");
    }

    private List<string> Run()
    {
        // The other checks read the sections, so a missing one ends the check.
        if (HasEverySection())
        {
            CheckValues();
            CheckLists();
            CheckIntervals();
            CheckTables();
        }

        return problems;
    }

    private void Refuse(string section, string reason) => problems.Add($"{section}: {reason}");

    // The rules index into these, most of them from the first frame.
    private void CheckLists()
    {
        NotEmpty("mc", config.MinionConfigs);
        NotEmpty("heroes.configs", config.HeroesConfig.Configs);
        NotEmpty("heroes.heroLevelChances", config.HeroesConfig.HeroLevelChances);
        NotEmpty("bosses.configs", config.BossesConfig.Configs);
        NotEmpty("rc.configs", config.Rooms.Configs);
        NotEmpty("levels.repeatedLevels", config.LevelsConfig.RepeatedLevels);
        NotEmpty("drc", config.DropConfigs);
        NotEmpty("effects.effects", config.EffectsConfig.Effects);
        NotEmpty("scs", config.SpellConfigs);
        NotEmpty("chests.chests", config.ChestConfigs);
        NotEmpty("bst", config.BoosterConfigs);
        NotEmpty("vip.lvl", config.VIPConfig.Levels);
        NotEmpty("prestige.levels", config.Prestige.Levels);
        NotEmpty("idleTimeConfig.simSpeed", config.IdleTimeConfig.SimSpeeds);

        var minions = config.MinionsConfig;
        if (minions.RefinementImprovementFactor.Length <= minions.RefinementMaxLevel)
        {
            Refuse("minionsConfig.refinementImprovementFactor", $"has no factor for refinement {minions.RefinementMaxLevel}");
        }

        foreach (var minion in config.MinionConfigs)
        {
            if (minion.Rarity >= minions.MinTrapDamage.Length)
            {
                Refuse("minionsConfig.minTrapDmg", $"has no least damage for rarity {minion.Rarity} of \"{minion.ID}\"");
            }
        }
    }

    // Each of these is divided or stepped by, so zero would stop the rule or spin it.
    private void CheckIntervals()
    {
        Positive("chests.dropInterval", config.ChestsConfig.DropInterval);
        Positive("idleTimeConfig.millis", config.IdleTimeConfig.Millis);
        Positive("levels.defaultHeroAbilityInterval", config.LevelsConfig.DefaultHeroAbilityInterval);
        foreach (var (from, step) in config.IdleTimeConfig.SimSpeeds)
        {
            Positive($"idleTimeConfig.simSpeed[{from}]", step);
        }
    }

    // Pictures and figures are named by their place in a table that this build holds.
    private void CheckTables()
    {
        foreach (var room in config.Rooms.Configs)
        {
            Within("rc.configs", room.ID, room.PrefabID, tables.RoomPrefabCount);
        }

        foreach (var minion in config.MinionConfigs)
        {
            Within("mc", minion.ID, minion.PrefabID, tables.MinionPrefabCount);
            Within("mc", minion.ID, minion.Rarity, tables.RarityCount, what: "rarity");
        }

        foreach (var hero in config.HeroesConfig.Configs)
        {
            Within("heroes.configs", hero.ID, hero.PrefabID, tables.HeroPrefabCount);
        }

        foreach (var boss in config.BossesConfig.Configs)
        {
            Within("bosses.configs", boss.ID, boss.PrefabID, tables.BossPrefabCount);
        }

        foreach (var chest in config.ChestConfigs)
        {
            Within("chests.chests", chest.ID, chest.PrefabID, tables.ChestPrefabCount);
        }

        foreach (var drop in config.DropConfigs)
        {
            Within("drc", drop.ID, drop.PrefabID, tables.DropPrefabCount);
        }

        foreach (var effect in config.EffectsConfig.Effects.Where(effect => effect.PrefabID != EffectConfig.TapPrefabID))
        {
            Within("effects.effects", effect.ID, effect.PrefabID, tables.EffectPrefabCount);
        }
    }

    private void NotEmpty<T>(string section, IReadOnlyCollection<T> list)
    {
        if (list.Count == 0)
        {
            Refuse(section, "is empty");
        }
    }

    private void Positive(string section, double value)
    {
        if (!(value > 0))
        {
            Refuse(section, $"is {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}, and must be above zero");
        }
    }

    private void Within(string section, string id, int index, int size, string what = "picture")
    {
        if (index < 0 || index >= size)
        {
            Refuse(section, $"\"{id}\" names {what} {index}, and this build has {size}");
        }
    }

    /// <summary>A configuration that was read but cannot be played on.</summary>
    public sealed class RefusedException(string message) : Exception(message);
}
