using KOB;
using KOB.Chests;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save with loot to handle: keys and diamonds to pay with, a deck of two slots that holds one chest ready to
/// open, a gold and a silver chest lying in the dungeon and a silver one waiting in the queue. A click on the gold one fills
/// the second slot, and the silver one clicked after it joins the queue.
/// </summary>
/// <remarks>
/// Made by the game (see <see cref="MadeSave"/>); the chests are then laid on its record where drops would have left them.
/// Times of the global clock count from the virtual clock's first launch.
/// </remarks>
public static class LootSave
{
    public const int Keys = 60;
    public const int Diamonds = 200;

    /// <summary>The run-clock seconds that the lying chest and the queue last.</summary>
    public const double LyingTime = 3600;

    /// <summary>Where the gold chest lies: room 1, column 4.</summary>
    public static readonly DungeonPosition LyingAt = new(12, 0);

    /// <summary>Where the silver chest lies: room 1, column 2.</summary>
    public static readonly DungeonPosition SilverLyingAt = new(10, 0);

    public static SaveData Create(RandomSource random) => MadeSave.Make(nameof(LootSave), random, Play);

    private static void Play(Driver game)
    {
        StarterSave.Play(game);
        game.GrantUpTo(new((ResourceType.Diamond, Diamonds)));
        var save = game.Get<GameData>().SaveData;
        game.Get<Dungeon>().GrantKeys(Keys - save.DungeonData.Keys.Count);

        var start = save.TimeData.Time;
        save.ChestDatas.Add(new ChestData(ChestIDs.ROYAL_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = 0 });
        save.ChestDatas.Add(new ChestData(ChestIDs.GOLD_CHEST_ID)
        {
            Position = LyingAt,
            IsDisappeared = true,
            DisappearTime = start + LyingTime,
        });
        save.ChestDatas.Add(new ChestData(ChestIDs.SILVER_CHEST_ID)
        {
            Position = SilverLyingAt,
            IsDisappeared = true,
            DisappearTime = start + LyingTime,
        });
        save.ChestsData.ChestsQueued.Add(new ChestData(ChestIDs.SILVER_CHEST_ID));
        save.ChestsData.ClearQueueTime = start + LyingTime;
    }
}
