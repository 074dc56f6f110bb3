/*
 * Checks that the treasure gauges follow the number of treasures in the dungeon: the chests shown,
 * the flash and the sound of a loss, and the mark on the last one. Treasures are lost through
 * heroes who walk in or through RemoveTreasure, and come back by writing the save. The gauges
 * compare what they show with the dungeon as frames run, so each change is followed by Step or
 * Wait before it is read.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class TreasureGaugeTests
{
    [Fact]
    public void AHeroWhoReachesTheTreasuryTakesAChestThatEveryGaugeLosesWithAFlashAndACueAndTheLastIsMarked()
    {
        using var game = Driver.Playing();
        game.Quieten();
        var cues = new List<string>();
        game.Scene.Sounds.OnPlayed += cues.Add;
        var (hud, room, miniMap) = (game.Get<TreasuryView>().Gauge, game.Rooms.TreasuryInstance!.Chests, game.Get<MiniMap>());
        game.Wait(0.5);
        Assert.Equal((3, 3, "3"), (hud.Shown, room.Shown, miniMap.TreasureCountText));
        Assert.False(hud.IsFlashing || room.IsFlashing || miniMap.IsTreasureFlashing);

        game.Send(x: 0);
        game.WaitUntil(() => game.Dungeon.Treasures < 3, timeoutSeconds: 120);
        // A single frame is enough for the gauges to catch up, and the flash has to be read before
        // it fades.
        game.Step();
        Assert.Equal((2, 2, "2"), (hud.Shown, room.Shown, miniMap.TreasureCountText));
        Assert.True(hud.IsFlashing && room.IsFlashing && miniMap.IsTreasureFlashing);
        // Three gauges lose a chest at once, yet the cue may sound only once among all the sounds
        // heard.
        Assert.Single(cues, TreasureGauge.TakenCue);
        Assert.False(hud.IsWarningShown || room.IsWarningShown || miniMap.IsTreasureInDanger);

        // The flash fades; the next theft leaves one chest, which all three gauges mark until it goes too.
        game.Wait(1.5);
        Assert.False(hud.IsFlashing || room.IsFlashing || miniMap.IsTreasureFlashing);
        game.Send(x: 0);
        game.WaitUntil(() => game.Dungeon.Treasures < 2, timeoutSeconds: 120);
        game.Wait(1);
        Assert.Equal((1, 1, "1"), (hud.Shown, room.Shown, miniMap.TreasureCountText));
        Assert.True(hud.IsWarningShown && room.IsWarningShown && miniMap.IsTreasureInDanger);
        Assert.Equal(2, cues.Count(cue => cue == TreasureGauge.TakenCue));
    }

    [Fact]
    public void ABossHaulEmptiesTheGaugeWithOneCueAndARestockedTreasuryFillsItAgainInSilence()
    {
        using var game = Driver.Playing();
        game.Quieten();
        var cues = new List<string>();
        game.Scene.Sounds.OnPlayed += cues.Add;
        var gauge = game.Get<TreasuryView>().Gauge;
        game.Wait(0.5);

        // As a boss that walks out with everything: the treasures fall below none.
        game.Dungeon.RemoveTreasure(game.Dungeon.MaxTreasures + 1);
        game.Step();
        Assert.Equal((0, true, false), (gauge.Shown, gauge.IsFlashing, gauge.IsWarningShown));
        Assert.Single(cues, TreasureGauge.TakenCue);

        // A gain changes the gauge without a sound, so the single cue of the loss is still the
        // only one.
        game.Save.DungeonData.Treasures = game.Dungeon.MaxTreasures;
        game.Wait(1);
        Assert.Equal(game.Dungeon.MaxTreasures, gauge.Shown);
        Assert.Single(cues, TreasureGauge.TakenCue);
    }

    [Fact]
    public void MoreTreasuresThanFitAreOneChestAndACount()
    {
        using var game = Driver.Playing();
        game.Quieten();
        // SetValue goes through the property's set accessor and would throw if MaxTreasures had
        // none.
        typeof(DungeonConfig).GetProperty(nameof(DungeonConfig.MaxTreasures))!.SetValue(game.Get<GameConfig>().DungeonConfig, 12);
        game.Save.DungeonData.Treasures = 12;
        var gauge = game.Get<TreasuryView>().Gauge;
        game.Wait(0.5);
        Assert.Equal((true, "×12"), (gauge.ShowsCount, gauge.CountText));

        // 12 - 11 leaves 1. The gauge keeps to its count although one chest would fit, so the form
        // does not follow the number left.
        game.Dungeon.RemoveTreasure(11);
        game.Wait(1);
        Assert.Equal(("×1", true), (gauge.CountText, gauge.IsWarningShown));
        Assert.True(gauge.Width < TreasuryView.ChestSize * TreasureGauge.MostChests);
    }
}
