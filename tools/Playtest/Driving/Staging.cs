using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;

namespace Gloomcellar.Playtest;

/// <summary>Puts figures where a picture or a test wants them, in the real game.</summary>
/// <remarks>Minions go on the cells 10 to 13, 18 to 21 and so on.</remarks>
public static class Staging
{
    /// <summary>A game with no waves and a mission that does not end.</summary>
    /// <param name="fortified">Puts a minion on every slot; otherwise the rooms are empty.</param>
    public static Driver EmptyDungeon(int depth, DriverOptions? options = null, bool fortified = false)
    {
        var game = Driver.Playing(Prepare, options);
        game.Get<Heroes>().StopSpawning();
        game.Get<Heroes>().RemoveAllFromDungeon();
        game.Wait(1);
        return game;

        void Prepare(SaveData save)
        {
            Fortress.Build(save, depth, upgrades: 0);
            if (!fortified)
            {
                save.MinionDatas.Clear();
            }

            save.LevelsData.Initialized = true;
            save.LevelsData.CurrentLevel = ConfigData.DEFAULT.LevelsConfig.PredefinedLevels[0] with
            {
                VictoryConditions = new() { RequiredBosses = 99 },
                DifficultyParameters = new() { HeroSpawnRate = 12, LockHeroSpecialAbilities = true, HeroAbilityInterval = 60 },
            };
        }
    }

    extension(Driver game)
    {
        /// <param name="ready">Spares it the wait after its placement.</param>
        public Minion StageMinion(string name, int x, bool ready = true)
        {
            var minions = game.Get<Minions>();
            var kind = minions.Configs.First(config => config.Name == name);
            var minion = minions.Add(new DungeonPosition(x, kind.Row), kind);
            if (ready)
            {
                minion.EndRevive();
            }

            return minion;
        }

        public Hero StageHero(HeroClass heroClass, int tier, int x, int hp = 3000)
        {
            var heroes = game.Get<Heroes>();
            var kind = heroes.Configs.First(config => config.PrefabID == 4 * (int)heroClass + tier - 1);
            heroes.Spawn(new Heroes.ConfigWaveGenerator(WaveTags.GENERATED, heroes, new(x, 0), [kind]));
            var hero = heroes.Models[^1];
            hero.Data.Stats!.MaxHp = hero.Data.Stats.Hp = hp;
            return hero;
        }

        public Boss StageBoss(string id, int x)
        {
            var bosses = game.Get<Bosses>();
            bosses.Debug_Spawn(id);
            var boss = bosses.Models[^1];
            boss.MoveTo(new(x, 0));
            boss.StepOn();
            return boss;
        }
    }
}
