using Gloomcellar.Tests.Core.Time;
using KOB;
using KOB.Bosses;
using KOB.Drops;
using KOB.Effects;
using KOB.Heroes;
using KOB.Levels;
using KOB.Minions;
using KOB.Time;

namespace Gloomcellar.Tests.Dungeon;

/// <summary>The fighting alone, on the built-in data and with no views: no hub reacts, and waves must be started.</summary>
/// <remarks>Minions go on the cells 10 to 13, 18 to 21 and so on.</remarks>
internal sealed class Battle : IDisposable
{
    // Heroes.
    public const string Squire = "0", Elf = "4", Rogue = "8", Priest = "12", Wizard = "16";

    // Minions: a plain one, one that holds up a single hero on its own cell, a 2 by 2, a 4 by 1, and a floor trap.
    public const string Mortimer = "0", Snapper = "27", Hugo = "11", Crocodie = "19", Saw = "61";

    public const double StepSeconds = 0.05;

    private readonly ClockScene clocks = new();

    public Battle(int depth = 4)
    {
        Save.RoomsData.Depth = depth;
        Save.RoomsData.Rooms =
        [
            .. Enumerable.Repeat(RoomData.ID_ROOM, depth).Prepend(RoomData.ID_ENTRANCE).Append(RoomData.ID_TREASURY)
                .Select((id, index) => new RoomData(id, new(index, 0), Scene.Random)),
        ];
        Difficulty = new() { HeroSpawnRate = 12, LockHeroSpecialAbilities = true, HeroAbilityInterval = 60 };
        Scene.Add(Group("Battle").With(RecoveryBoost, XPBoost, Drops, Rooms, Effects, Minions, Heroes, Bosses, SetBonuses));
        Load();
        Time.AdvanceTime(1000);
    }

    public Rooms Rooms { get; } = new();
    public KOB.Effects.Effects Effects { get; } = new();
    public KOB.Minions.Minions Minions { get; } = new();
    public KOB.Heroes.Heroes Heroes { get; } = new();
    public KOB.Bosses.Bosses Bosses { get; } = new();
    public KOB.SetBonuses.SetBonuses SetBonuses { get; } = new();
    public MinionRecoveryBonusTime RecoveryBoost { get; } = new();
    public MinionXPBonusTime XPBoost { get; } = new();
    public DropLog Drops { get; } = new();

    public Scene Scene => clocks.Test.Scene;
    public GameTime Time => clocks.Time;
    public KOB.GameData Save => clocks.Stores.Data;

    public LevelDifficultyParameters Difficulty
    {
        get => Save.LevelsData.CurrentLevel.DifficultyParameters;
        set => Save.LevelsData.CurrentLevel = Save.LevelsData.CurrentLevel with { DifficultyParameters = value };
    }

    public MinionConfig Kind(string id) => Minions.Config(id)!;

    /// <summary>Places a minion as the player would; <paramref name="ready"/> spares it the wait.</summary>
    public Minion Place(string id, int x, bool ready = true)
    {
        Minions.AddToDeck(Kind(id), 1);
        Minions.RemoveFromDeck(Kind(id), 1);
        var minion = Minions.Add(new DungeonPosition(x, Kind(id).Row), Kind(id));
        if (ready)
        {
            minion.EndRevive();
        }

        return minion;
    }

    /// <summary>Puts a hero of a wave of its own on a cell, with its configured stats unless given other hit points.</summary>
    public Hero Send(string id, int x = 0, int? hp = null)
    {
        Heroes.Spawn(new KOB.Heroes.Heroes.ConfigWaveGenerator(WaveTags.GENERATED, Heroes, new(x, 0), [Heroes.Config(id)!]));
        Save.HeroesData.SpawnStrength = 0;
        var hero = Heroes.Models[^1];
        hero.Data.Stats!.MaxHp = hero.Data.Stats.Hp = hp ?? hero.HP;
        return hero;
    }

    public Boss SendBoss(string id, int x = 0)
    {
        Bosses.Debug_Spawn(id);
        var boss = Bosses.Models[^1];
        boss.MoveTo(new(x, 0));
        boss.StepOn();
        return boss;
    }

    public Effect Afflict(IAffectable target, string id)
    {
        var effect = Effects.Model(Effects.Config(id));
        target.ApplyEffect(effect);
        return effect;
    }

    public void Step(double seconds = StepSeconds)
    {
        Time.AdvanceTime(seconds);
        Time.AdvanceGlobalTime(seconds);
        Minions.Update();
        Heroes.Update();
        Bosses.Update();
    }

    public void Run(double seconds)
    {
        for (var steps = Math.Round(seconds / StepSeconds); steps > 0; steps--)
        {
            Step();
        }
    }

    /// <returns>The seconds that it took.</returns>
    public double RunUntil(Func<bool> condition, double atMost = 300)
    {
        var start = Time.Time;
        while (!condition())
        {
            Assert.True(Time.Time - start < atMost, $"Still waiting after {atMost} seconds.");
            Step();
        }

        return Time.Time - start;
    }

    /// <summary>Builds all models anew, from the written file or from the records that are in memory.</summary>
    public void Reload(bool throughFile)
    {
        if (throughFile)
        {
            Save.Save();
        }

        Rooms.Unload();
        Heroes.Unload();
        Bosses.Unload();
        Minions.Unload();
        if (throughFile)
        {
            Save.Load();
        }

        Load();
    }

    public void Dispose() => clocks.Dispose();

    private void Load()
    {
        Rooms.Load();
        Heroes.Load();
        Bosses.Load();
        Minions.Load();
    }

    public sealed class DropLog : Component, IDrops
    {
        public List<(DungeonPosition Position, DropType Type, int Amount)> Laid { get; } = [];

        public void Add(DungeonPosition position, DropType type, int amount) => Laid.Add((position, type, amount));
    }
}
