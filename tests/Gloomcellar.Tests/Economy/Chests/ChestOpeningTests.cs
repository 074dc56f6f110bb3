/*
 * Checks how an unlocked chest is opened, rerolled and claimed, and which events that raises. Each
 * test starts with one ready silver chest in the deck, and Listen writes the controller's events
 * into one list, so their order can be compared as well as their number. Open rolls the rewards,
 * rerollShown replaces them, and takeShown pays the list it is given and removes the chest.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Chests;
using KOB.Stats;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestOpeningTests : IDisposable
{
    private readonly Driver game = ChestPlay.Quiet(save => save.StockChest(ChestIDs.SILVER_CHEST_ID, chest => chest.IsUnlocked = true));
    private readonly List<string> events = [];

    public ChestOpeningTests() => Listen();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The handlers belong to the current controller, so this must run again after a relaunch or
    /// the later events go unrecorded.
    /// </summary>
    private void Listen()
    {
        game.Chests.OnBeforeOpened += chest => events.Add("before " + chest.ConfigID);
        game.Chests.OnOpened += chest => events.Add("opened " + chest.ConfigID);
        game.Chests.OnClaimed += chest => events.Add("claimed " + chest.ConfigID);
    }

    /// <summary>
    /// Searched anew at each use, so it also finds the chest after its state has changed; once the
    /// chest has left the deck it throws.
    /// </summary>
    private Chest Ready => game.Chests.AllInDeck.First(chest => chest.ConfigID == ChestIDs.SILVER_CHEST_ID);

    private static List<PickedChestReward> Shown => [new(ChestRewardType.GOLD, 120), new(ChestRewardType.KEYS, 3)];

    [Fact]
    public void TakeAfterAReloadPaysWhatTheScreenShowedOnceAndTakesTheChestAway()
    {
        // The ID is kept because it survives the relaunch, unlike the Chest object.
        var id = Ready.ID;
        var gold = game.Gold;
        game.Relaunch();
        Listen();

        game.Chests.takeShown(id, Shown);
        // The chest is gone after the first call, so the repeat must pay nothing and raise no
        // events. Neither call goes through Open, hence no "before" event.
        game.Chests.takeShown(id, Shown);
        game.Step();

        Assert.Equal((gold + 120, 3), (game.Gold, game.Keys));
        Assert.Empty(game.Save.ChestDatas);
        Assert.Equal(["opened 0", "claimed 0"], events);
        Assert.Equal(1, game.Stat(KOBStats.ChestsOpened));
        Assert.Single(game.LogLines, line => line.EndsWith("Chests Opened: 1", StringComparison.Ordinal));
    }

    // Needs the opening screen.
    [Fact]
    public void EachRerollBringsANewRollAndOnlyTheLastIsTaken()
    {
        var chest = Ready;
        game.Chests.Open(chest);
        var first = chest.Rewards;
        Assert.Single(game.Scene.FindAll<ChestOpeningControl>());

        game.Chests.rerollShown(chest.ID);
        Assert.Equal(1, game.Chests.RerollUses);
        game.Chests.rerollShown(chest.ID);
        Assert.Equal(2, game.Chests.RerollUses);
        Assert.NotSame(first, chest.Rewards);

        var last = chest.Rewards!;
        var gold = game.Gold;
        game.Chests.takeShown(chest.ID, last);
        game.Step();

        Assert.Equal(0, game.Chests.RerollUses);
        Assert.Equal(gold + last.Where(reward => reward.RewardType == ChestRewardType.GOLD).Sum(reward => reward.Count), game.Gold);
        // Opening and both rerolls each raise "before", which makes three, while the single take
        // raises the last two once.
        Assert.Equal(["before 0", "before 0", "before 0", "opened 0", "claimed 0"], events);
    }

    [Fact]
    public void ALockedOrClaimedChestDoesNotOpen()
    {
        var locked = game.Stock(ChestIDs.GOLD_CHEST_ID);
        game.Chests.Open(locked);
        // A claimed chest stays in the deck here, so Ready still finds it and Open has to refuse
        // it by its state.
        Ready.MarkAsClaimed();
        game.Chests.Open(Ready);

        Assert.Null(locked.Rewards);
        Assert.Null(Ready.Rewards);
        Assert.Empty(events);
    }
}
