/*
 * Drives the dungeon's digging through a running game: the digging tests put gold in the save or
 * the wallet, call RequestExpand and compare rooms, depth, gold and keys. A new game has two dug
 * rooms, with the entrance at index 0 and the treasury just below the deepest one, so a dig pushes
 * the treasury down by one. The first three digs cost 100, 250 and 500 gold, and the amounts in
 * the tests are cut to these prices. The last test covers the limits that a mission puts on
 * placing minions.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Levels;

namespace Gloomcellar.Tests.Dungeon;

public sealed class DiggingTests
{
    [Fact]
    public void DigsCostGoldBringTheirBonusesAndStopAtTheGoal()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless with { RequiredDepth = 5 }));
        game.Wallet.Set(ResourceType.Gold, 99);
        // One gold short of the first price, so the request is dropped and nothing is charged.
        game.Rooms.RequestExpand();
        Assert.Equal((2, 99), (game.Rooms.RealDepth, game.Gold));

        game.Wallet.Set(ResourceType.Gold, 5000);
        // Four requests make three digs: the depth goes from 2 to 5, and the fourth stops at
        // RequiredDepth without taking gold.
        for (var i = 0; i < 4; i++)
        {
            game.Rooms.RequestExpand();
        }

        Assert.Equal((5, 5, 5000 - 100 - 250 - 500), (game.Rooms.RealDepth, game.Levels.CurrentLevelMaxDepth, game.Gold));
        Assert.Equal((5, true, true), (game.Keys, game.Rooms.Bonus.Beastiary, game.Save.BesitaryJustUnlocked));
        Assert.Equal(Enumerable.Range(0, 7), game.Rooms.Models.Select(room => room.Position.X));
        Assert.Same(game.Rooms.Treasury, game.Rooms.Models[^1]);
    }

    [Fact]
    public void ADepthThatAnEarlierAttemptReachedPaysGoldInPlaceOfItsBonuses()
    {
        using var game = Driver.Playing(save =>
        {
            save.LevelsData.CurrentLevelMaxDepth = 4;
            save.DungeonData.Resources.Set(ResourceType.Gold, 100 + 250);
        });
        // ToList reads the rewards before the digs change the rooms. Skip(4) passes over the
        // entrance, the two dug rooms and the treasury.
        var rewards = game.Rooms.Models.Skip(4).Select(room => room.Data.ResourceRoomRewards).ToList();
        Assert.Equal([1, 2, 0], rewards.Select(room => room.Count));
        Assert.InRange(rewards[0][0].Amount, 10, 24);
        Assert.All(rewards[1], reward => Assert.InRange(reward.Amount, 25, 62));

        // The 350 gold pays for exactly these two digs, so what the wallet holds afterwards is
        // reward alone.
        game.Rooms.RequestExpand();
        game.Rooms.RequestExpand();

        // The gold is paid once its coins have flown to the wallet.
        game.Wait(3);
        Assert.Equal((rewards.SelectMany(room => room).Sum(reward => reward.Amount), 0), (game.Gold, game.Keys));
    }

    [Fact]
    public void WhoeverStandsInTheTreasuryDuringADigIsCountedInTheNewRoom()
    {
        using var game = Driver.Playing(save => save.DungeonData.Resources.Set(ResourceType.Gold, 100));
        game.Quieten();
        // Column 25 is 3 * 8 + 1, in the treasury at index 3. After the dig index 3 is an ordinary
        // room and the treasury is at 4.
        var hero = game.Send(x: 25);

        game.Rooms.RequestExpand();
        Assert.Equal((1, 0), (game.Rooms.RoomAt(hero.Position)!.HeroCount, game.Rooms.Treasury!.HeroCount));

        game.Kill(hero);
        Assert.All(game.Rooms.Models, room => Assert.Equal(0, room.HeroCount));
    }

    [Fact]
    public void AnArtifactMissionWithoutADepthGoalAlwaysHasFiveRoomsLeftAndNoBonuses()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless, LevelType.ARTIFACT_MISSION));
        game.Wallet.Set(ResourceType.Gold, 350);
        game.Rooms.RequestExpand();
        game.Rooms.RequestExpand();

        Assert.Equal(5, game.Rooms.Models.Count(game.Rooms.IsBelowTreasury));
        Assert.Equal((4, 0, 0), (game.Rooms.RealDepth, game.Levels.CurrentLevelMaxDepth, game.Keys));
    }

    [Fact]
    public void AMissionLimitsWhichMinionsArePlacedAndAMovedOneKeepsItsRecord()
    {
        using var game = Driver.Playing();
        game.Levels.CurrentLevel = game.Levels.CurrentLevel with
        {
            DifficultyParameters = new()
            {
                MaxPlaceableMinionCount = 1,
                MinPlaceableMinionLevel = 1,
                ForbiddenMinionElements = [Element.CHAOS],
            },
        };
        var (dungeon, stacks) = (game.Dungeon, game.Minions.AllStacks.Take(3).ToList());
        Assert.Equal([false, true, false], stacks.Select(dungeon.IsPlaceableMinion));

        var kind = stacks[1].Config;
        game.Minions.AddToDeck(kind, 1);
        dungeon.PlaceMinion(new(10, 0), kind);
        dungeon.PlaceMinion(new(11, 0), kind);
        Assert.Null(dungeon.MinionAt(new(11, 0)));
        Assert.False(dungeon.CanPlaceMoreMinions);

        var minion = dungeon.MinionAt(new(10, 0))!;
        dungeon.RemoveMinion(minion);
        Assert.True(dungeon.CanPlaceMoreMinions);

        minion.Data.Position = new(12, 0);
        dungeon.RePlaceMinion(minion);
        // The one card that was added is back in the dungeon under its old ID, so the deck holds
        // none.
        Assert.Equal((minion.ID, 0), (dungeon.MinionAt(new(12, 0))?.ID, stacks[1].AvailableMinions));
    }
}
