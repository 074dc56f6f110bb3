using KOB;
using KOB.Bosses;
using KOB.Chests;
using KOB.Drops;
using KOB.Effects;
using KOB.Heroes;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class WellFilledSave
{
    private const int Depth = 40;
    private const int MinionsPerRoom = 4;
    private const int HeroesInside = 40;
    private const int HeroesWaiting = 10;
    private const int Drops = 60;

    private void FillDungeon()
    {
        save.RoomsData.Rooms = SaveData.MakeStartRooms(Depth, random);
        save.RoomsData.Depth = save.RoomsData.DepthReached = Depth;
        save.RoomsData.Rooms.FindAll(room => room.ConfigID == RoomData.ID_ROOM).ForEach(Furnish);

        save.HeroesData.Datas.AddRange(Enumerable.Range(0, HeroesInside).Select(_ => FightingHero()));
        for (var i = 0; i < HeroesWaiting; i++)
        {
            save.HeroesData.SpawnQueue.Enqueue(Hero(config.HeroesConfig.Configs.Random(random), default));
        }

        save.BossesData.Datas.Add(Boss(config.BossesConfig.Configs[0]));
        save.BossesData.DefeatedIDs.AddRange(config.BossesConfig.Configs.Select(boss => boss.ID));
        save.DropDatas.AddRange(
            Enumerable.Range(1, Drops).Select(gold => new DropData(DropType.Gold, gold) { Position = AnyCell() }));
        save.EffectsData.Effects?.Add(Effect(EffectIDs.POTION_ACID));
        save.KillComboDatas[0].Count = 7;
    }

    private void Furnish(RoomData room)
    {
        room.ResourceRoomRewards.Add(new(ResourceType.Tear, 5));
        room.SetBonus = new(Attack: 0.1f, HP: 0.05f);
        room.SetBonusIDs.Add(config.SetBonusesConfig.AssemblySetBonuses.Random(random).ID);
        for (var slot = 0; slot < MinionsPerRoom; slot++)
        {
            var kind = config.MinionConfigs.Random(random);
            var minion = new MinionData(kind.ID)
            {
                Position = new CombinedPosition(room.Position, new(2 + slot, kind.Row)).Converted,
                Stats = new(kind.Stats) { HP = slot * 100, AttackTime = RunTime + random.Value },
                EffectDatas = { Effect(EffectIDs.POTION_STRENGTHEN) },
            };
            save.MinionDatas.Add(minion);
            room.MinionIDs.Add(minion.ID);
        }
    }

    private HeroData FightingHero()
    {
        var kind = config.HeroesConfig.Configs.Random(random);
        var hero = Hero(kind, AnyCell());
        hero.Stats = new(kind.Stats, hero.Multiplier, hero.BaseStatMultiplier, random);
        hero.SpecialStats = new(kind.SpecialStats, hero.Multiplier, RunTime, random);
        hero.EffectDatas.AddRange([Effect(EffectIDs.POISON), Effect(EffectIDs.BURN)]);
        hero.ImmuneEffects.Add(EffectIDs.FEAR);
        hero.TrapAttackList.Add(save.MinionDatas.Random(random).ID);
        save.RoomsData.Rooms[hero.Position.Converted.RoomPosition.X].HeroIDs.Add(hero.ID);
        return hero;
    }

    private static HeroData Hero(HeroConfig kind, DungeonPosition position) =>
        new(kind.ID, position, waveNumber: 120, WaveTags.GENERATED, multiplier: 3.7f, baseStatMultiplier: 1.1f);

    private BossData Boss(BossConfig kind)
    {
        var boss = new BossData(
            kind.ID, levelBossIndex: 2, AnyCell(), hpFactor: 2.5f, damageFactor: 1.3f, ChestIDs.BOSS_CHEST_ID);
        boss.Stats = new(kind.Stats, boss.HpFactor, boss.DamageFactor, random);
        boss.HitZones.AddRange(kind.HitZones.Select(zone => new BossData.HitZone(zone, boss.HpFactor)));
        boss.HitZones[0].Effects.Add(Effect(EffectIDs.SPELL_FIRE));
        return boss;
    }

    private EffectData Effect(string id) => new(id) { Level = random.Range(0, 4), ApplyTime = RunTime - random.Value };

    private DungeonPosition AnyCell() => new(random.Range(0, Depth * DungeonPosition.ColumnsPerRoom), 0);
}
