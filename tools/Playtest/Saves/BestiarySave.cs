using KOB;
using KOB.Minions;
using KOB.Resources;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save dug deep enough to open the bestiary, which is marked as just unlocked: Gus has a level to spend and
/// three copies, Stony two, and the wallet holds gold and diamonds for an upgrade and a refinement.
/// </summary>
public static class BestiarySave
{
    public const int Depth = 5;
    public const int Gold = 4000;
    public const int Diamonds = 300;
    public const int GusCopies = 3;
    public const int StonyCopies = 2;

    public static SaveData Create(RandomSource random)
    {
        var save = StarterSave.Create(random);
        var config = ConfigData.DEFAULT;
        save.RoomsData.Depth = save.RoomsData.DepthReached = save.LevelsData.CurrentLevelMaxDepth = Depth;
        save.RoomsData.Rooms = SaveData.MakeStartRooms(Depth, new RandomSource(Depth));
        save.MinionDatas.Clear();
        save.DungeonData.Resources.Set(new ResourceData(gold: Gold, tear: 0, soul: 0, diamond: Diamonds, monsterSoul: 0));
        save.MinionClassDatas[Kind(config, "Gus").ID] = new(count: GusCopies, new MinionLevels { Level = 1 }, refinements: 0);
        save.MinionClassDatas[Kind(config, "Stony").ID] = new(count: StonyCopies, new MinionLevels { Level = 1 }, refinements: 0);
        save.BestiaryJustUnlocked = true;
        return save;
    }

    private static MinionConfig Kind(ConfigData config, string name) => config.MinionConfigs.First(kind => kind.Name == name);
}
