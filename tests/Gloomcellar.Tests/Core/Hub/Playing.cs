using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.Heroes;
using KOB.Levels;
using KOB.Stats;
using KOB.Time;

namespace Gloomcellar.Tests.Core.Hub;

/// <summary>Short ways into a booted game, and into the save that it is about to start from.</summary>
internal static class Playing
{
    /// <summary>A goal that no test reaches by accident.</summary>
    public static readonly LevelVictoryConditions Endless = new() { RequiredBosses = 99 };

    extension(SaveData save)
    {
        public void SetMission(LevelVictoryConditions goals, LevelType type = LevelType.STORY_MISSION)
        {
            save.LevelsData.Initialized = true;
            save.LevelsData.CurrentLevel = ConfigData.DEFAULT.LevelsConfig.PredefinedLevels[0] with
            {
                LevelType = type,
                VictoryConditions = goals,
                DifficultyParameters = new() { HeroSpawnRate = 12, LockHeroSpecialAbilities = true, HeroAbilityInterval = 60 },
            };
        }

        /// <summary>Fills the two rooms with minions that the first hours' heroes do not get past.</summary>
        public void Fortify(LevelVictoryConditions goals)
        {
            save.SetMission(goals);
            Fortress.Build(save, depth: 2, upgrades: 500);
        }

        /// <summary>Chooses the artifact as won. In a running game the effect is the one given; a load works it out anew.</summary>
        public void Activate(string artifactID, ArtifactEffectData effect = default)
        {
            if (save.ArtifactsData.Artifacts.Find(artifact => artifact.ConfigID == artifactID) is not { } record)
            {
                save.ArtifactsData.Artifacts.Add(record = new(artifactID));
            }

            (record.Activated, record.Effect) = (true, effect);
            save.ArtifactsData.ActivatedArtifactId = artifactID;
        }
    }

    extension(Driver game)
    {
        public Game Hub => game.Get<Game>();
        public KOB.GameData Save => game.Get<KOB.GameData>();
        public GameTime Time => game.Get<GameTime>();
        public IdleTime IdleTime => game.Get<IdleTime>();
        public KOB.Resources.Resources Wallet => game.Get<KOB.Resources.Resources>();
        public KOB.Dungeon Dungeon => game.Get<KOB.Dungeon>();
        public Rooms Rooms => game.Get<Rooms>();
        public Levels Levels => game.Get<Levels>();
        public KOB.Heroes.Heroes Heroes => game.Get<KOB.Heroes.Heroes>();
        public KOB.Bosses.Bosses Bosses => game.Get<KOB.Bosses.Bosses>();
        public KOB.Minions.Minions Minions => game.Get<KOB.Minions.Minions>();
        public KOB.Drops.Drops Drops => game.Get<KOB.Drops.Drops>();
        public KOB.Spells.Spells Spells => game.Get<KOB.Spells.Spells>();

        public int Gold => game.Wallet.Get(ResourceType.Gold);
        public int Keys => game.Save.DungeonData.Keys.Count;

        /// <summary>"open", "won", "lost" or "out of time".</summary>
        public string Outcome => (string)game.State()["mission"]!["outcome"]!;

        public int Stat(string id) => game.Get<KOBStatTracker>().GetValue(id);

        /// <summary>Sends everybody home and calls off the waves. The run clock goes on.</summary>
        public void Quieten()
        {
            game.Heroes.StopSpawning();
            game.Heroes.RemoveAllFromDungeon();
            game.Step();
        }

        /// <summary>Puts a squire, who is a wave of his own, on a cell of the path.</summary>
        public Hero Send(int x, string waveTag = WaveTags.GENERATED)
        {
            var heroes = game.Heroes;
            heroes.Spawn(new KOB.Heroes.Heroes.ConfigWaveGenerator(waveTag, heroes, new(x, 0), [heroes.Config("0")!]));
            return heroes.Models[^1];
        }

        public void Kill(Hero hero)
        {
            hero.Hurt(hero.HP, DamageSource.SpellTap);
            game.Heroes.Update();
        }
    }
}
