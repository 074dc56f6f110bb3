using KOB;
using KOB.Chests;
using KOB.Levels;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save at the two ends of a mission: "ending", the third mission, whose only goal is one room deeper and whose
/// gold pays the dig, and which earns the next title, a word from the steward and a booster; "lost", whose treasury holds one
/// treasure and no minion stands in the way, with gold for one resume and a chest ready to open, and "lostpremium", the same
/// with premium time; and "outoftime", whose
/// clock runs out before the first hero reaches the treasury.
/// </summary>
/// <remarks>
/// Each is made by the game (see <see cref="MadeSave"/>), on the mission that its restart built; only the goals are then
/// narrowed to the one that the save is for, and the treasures or the clock brought to where the mission would stand.
/// </remarks>
public static class EndingSave
{
    public const int Gold = 20_000;

    /// <summary>Enough for one resume by gold in the "lost" mission, and too little for a second.</summary>
    public const int LostGold = 2000;

    /// <summary>The mission before the one that earns the second title.</summary>
    public const int Mission = 2;

    public static SaveData Ending(RandomSource random) => MadeSave.Make(nameof(Ending), random, game =>
    {
        StarterSave.Play(game, Mission);
        game.GrantUpTo(new((ResourceType.Gold, Gold)));
        var save = game.Get<GameData>().SaveData;
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new LevelVictoryConditions { RequiredDepth = save.RoomsData.Depth + 1 },
        };
    });

    public static SaveData Lost(RandomSource random) => MadeSave.Make(nameof(Lost), random, MakeLost);

    /// <summary>The "lost" mission of a player who has bought premium time for good.</summary>
    public static SaveData LostWithPremium(RandomSource random) => MadeSave.Make(nameof(LostWithPremium), random, game =>
    {
        MakeLost(game);
        game.Get<GameData>().SaveData.PremiumTimeData.IsForever = true;
    });

    /// <summary>A mission that ends by its clock: twenty seconds to meet a goal that cannot be met.</summary>
    public static SaveData OutOfTime(RandomSource random) => MadeSave.Make(nameof(OutOfTime), random, game =>
    {
        StarterSave.Play(game);
        var save = game.Get<GameData>().SaveData;
        save.TimeData.Time = 1;
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new LevelVictoryConditions { RequiredBosses = 99, RequiredTimeLimit = 20 },
        };
    });

    private static void MakeLost(Driver game)
    {
        StarterSave.Play(game);
        game.GrantUpTo(new((ResourceType.Gold, LostGold)));
        var save = game.Get<GameData>().SaveData;
        save.DungeonData.Treasures = 1;
        save.ChestDatas.Add(new ChestData(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = 0 });
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new LevelVictoryConditions { RequiredBosses = 99 },
        };
    }
}
