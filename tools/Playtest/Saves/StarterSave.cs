using KOB;
using KOB.Minions;
using KOB.Resources;
using KOB.Spells;

namespace Gloomcellar.Playtest;

/// <summary>
/// A warden some way into the second mission: a handful of levelled and refined cards in the deck, all four spells bought
/// and the tap trained, some gold, and a boss that can be called and beaten. Scripts start from it because a new save owns nothing until the tutorial has given it cards.
/// It has been through the tutorial.
/// </summary>
public static class StarterSave
{
    // The tutorial is done once its index has reached its number of steps; this lies past any course that it could have.
    private const int TutorialDone = 1000;

    private const int Mission = 1;
    private const int CopiesOfEach = 2;

    // Enough that four minions and a busy finger bring down the second mission's boss before it reaches the treasury.
    private const int MinionLevel = 10;
    private const int Refinements = 2;
    private const int TapLevel = 5;

    // Commoners of one cell that stand on the floor or hang, so that every room has room for them.
    private static readonly string[] Cards = ["Gus", "Goblun", "Stony", "Snapper", "Bear Trap", "Swing Axe"];

    public static SaveData Create(RandomSource random)
    {
        var config = ConfigData.DEFAULT;
        var save = SaveData.Default(random);
        save.WatchedIntro = true;
        FinishTutorial(save);
        save.DungeonData.Resources.Set(new ResourceData(gold: 4000, tear: 50, soul: 20, diamond: 80));
        foreach (var name in Cards)
        {
            var kind = config.MinionConfigs.First(kind => kind.Name == name);
            var levels = new MinionLevels { Level = MinionLevel, HPLevel = MinionLevel, AttackLevel = MinionLevel };
            save.MinionClassDatas[kind.ID] = new(count: CopiesOfEach, levels, Refinements);
        }

        save.SpellDatas.ForEach(spell => spell.Level = Math.Max(spell.Level, spell.ConfigID == SpellData.SPELL_TAP_ID ? TapLevel : 1));
        save.LevelsData.Initialized = true;
        save.LevelsData.CurrentLevelIndex = Mission;
        save.LevelsData.CurrentLevel = config.LevelsConfig.PredefinedLevels[Mission];

        // As though more waves than any interval asks for had passed since the last boss.
        save.BossesData.LastWaveCalled = -1000;
        return save;
    }

    /// <summary>Marks the tutorial as done, as it is for a player who has been through it.</summary>
    public static void FinishTutorial(SaveData save) => save.TutorialData.Step = TutorialDone;
}
