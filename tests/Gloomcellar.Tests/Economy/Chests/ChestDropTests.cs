/*
 * Checks which chest a killed wave or boss leaves behind, and where. Loaded dice make the outcome
 * certain: the first roll decides whether a wave drops a chest and the second which one. Scripted
 * waves skip that chance, and waves in general advance the DropInterval counter whether or not
 * they drop. Each test sends a wave or stages a boss, kills it and reads the dungeon's chests.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Heroes;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestDropTests : IDisposable
{
    private readonly Driver game = ChestPlay.Quiet();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null when nothing dropped; two chests make it throw, so a double drop can't go unnoticed.
    /// </summary>
    private string? Dropped => game.Chests.AllInDungeon.SingleOrDefault()?.ConfigID;

    /// <summary>
    /// An empty deck gives a chance of 5 percent, so 0.049 drops and 0.051 doesn't. The scripted
    /// waves drop even at a roll of 1, while the first tutorial wave drops nothing even at 0.
    /// </summary>
    [Theory]
    [InlineData(WaveTags.TUTORIAL_1, 0f, null)]
    [InlineData(WaveTags.TUTORIAL_2, 1f, ChestIDs.TUTORIAL_CHEST_ID)]
    [InlineData(WaveTags.TUTORIAL_3, 1f, ChestIDs.FAST_ROYAL_CHEST_ID)]
    [InlineData(WaveTags.RIGGED, 1f, ChestIDs.RIGGED_CHEST_ID)]
    [InlineData(WaveTags.GENERATED, 0.049f, ChestIDs.SILVER_CHEST_ID)]
    [InlineData(WaveTags.GENERATED, 0.051f, null)]
    public void ScriptedWavesAlwaysDropTheirChestAndOthersBelowTheChanceOfAnEmptyDeck(string tag, float dice, string? expected)
    {
        game.Save.ChestsData.DropInterval = 7;
        game.LoadDice(dice, 0);
        game.Kill(game.Send(x: 12, tag));

        Assert.Equal(expected, Dropped);
        Assert.Equal(8, game.Save.ChestsData.DropInterval);
    }

    [Fact]
    public void AnIntervalLetsOnlyEveryThirdWaveTryItsLuckWhileScriptedOnesNeedNoTurn()
    {
        // The loaded configuration is this game's own copy.
        typeof(ChestsConfig).GetProperty(nameof(ChestsConfig.DropInterval))!.SetValue(game.Chests.ChestsConfig, 3);
        game.LoadDice(0);
        var dropped = new List<int>();
        for (var wave = 0; wave < 7; wave++)
        {
            // Waves 0, 3 and 6 have their turn and drop with a roll of 0. Wave 4 is rigged and
            // drops out of turn, which gives the running counts 1, 1, 1, 2, 3, 3, 4.
            game.Kill(game.Send(x: 12, wave == 4 ? WaveTags.RIGGED : WaveTags.GENERATED));
            dropped.Add(game.Chests.AllInDungeon.Count());
        }

        Assert.Equal([1, 1, 1, 2, 3, 3, 4], dropped);
        Assert.Equal(7, game.Save.ChestsData.DropInterval);
    }

    [Fact]
    public void AFullerDeckAndTheChestBonusChangeTheChance()
    {
        game.Stock(ChestIDs.SILVER_CHEST_ID);
        // 0.045 would win with an empty deck, but one stocked chest brings the chance below it.
        // The bonus then lifts the chance above the same roll.
        game.LoadDice(0.045f, 0);
        game.Kill(game.Send(x: 12));
        Assert.Null(Dropped);

        game.Get<ChestBonusTime>().Increase(60);
        game.Kill(game.Send(x: 12));
        Assert.Equal(ChestIDs.SILVER_CHEST_ID, Dropped);
    }

    /// <summary>
    /// A chest that would land on a stair is moved one cell, up from 16 to 17 or down from 23 to
    /// 22; at 20 it stays.
    /// </summary>
    [Theory]
    [InlineData(16, 17)]
    [InlineData(23, 22)]
    [InlineData(20, 20)]
    public void AChestNeverLiesOnAStair(int killedAt, int liesAt)
    {
        game.Kill(game.Send(killedAt, WaveTags.RIGGED));
        Assert.Equal(new DungeonPosition(liesAt, 0), game.Chests.AllInDungeon.Single().Position);
    }

    /// <summary>
    /// With no boss beaten even the highest roll gives silver. One boss adds gold, with silver
    /// taking 13 parts of 19, so the rolls just below and above 13/19 fall on different sides.
    /// Royal joins at four bosses, not at three.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, ChestIDs.SILVER_CHEST_ID)]
    [InlineData(1, 12.9f / 19, ChestIDs.SILVER_CHEST_ID)]
    [InlineData(1, 13.1f / 19, ChestIDs.GOLD_CHEST_ID)]
    [InlineData(3, 1f, ChestIDs.GOLD_CHEST_ID)]
    [InlineData(4, 1f, ChestIDs.ROYAL_CHEST_ID)]
    public void TheBossesBeatenThisMissionRaiseTheRarestChestThatAWaveDrops(int bosses, float roll, string expected)
    {
        game.Levels.CurrentLevelBossCount = bosses;
        game.LoadDice(0, roll);
        game.Kill(game.Send(x: 12));

        Assert.Equal(expected, Dropped);
    }

    [Fact]
    public void ABossDropsItsOwnChestWhereItFell()
    {
        var boss = game.StageBoss(game.Bosses.Configs[0].ID, x: 15);
        // Damage equal to its full health kills the boss in one blow.
        boss.Hurt(boss.HP, DamageSource.SpellTap);
        game.Step(2);

        var chest = Assert.Single(game.Chests.AllInDungeon);
        Assert.Equal((boss.RewardChestID, new DungeonPosition(14, 0)), (chest.ConfigID, chest.Position));
        Assert.Contains(chest.ID, game.Rooms.FirstAt(chest.Position.Converted.RoomPosition)!.Data.ChestIDs);
    }
}
