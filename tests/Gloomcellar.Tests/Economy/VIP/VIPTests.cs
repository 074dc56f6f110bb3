/*
 * Covers the VIP levels from the points in the save up to the screen that shows them. The first
 * tests ask the VIPs service for level, span and announcements. The later ones open the screen
 * through the Open helper and read its rows, where a row's index is its level. The rest check how
 * the screen is opened and closed, and what it does to the run clock and to a view beneath it.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Views;
using KOB.VIP;
using KOB.VIP.Views;

namespace Gloomcellar.Tests.Economy.VIP;

/// <summary>
/// Each test makes and disposes its own game, since the starting points are part of the save and
/// have to be set before play begins.
/// </summary>
public sealed class VIPTests
{
    /// <summary>
    /// The last number is the span from the current row to the next, not what the player still
    /// lacks: 1,499 points still give 1,500, and level 4, which runs from 50,000 to 150,000, gives
    /// 100,000. The top row has nothing after it and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1500)]
    [InlineData(1499, 0, 1500)]
    [InlineData(1500, 1, 6000)]
    [InlineData(149_999, 4, 100_000)]
    [InlineData(150_000, 5, 0)]
    [InlineData(9_000_000, 5, 0)]
    public void PointsPlaceThePlayerOnTheLastRowTheyReach(int points, int level, int neededForLevelUp)
    {
        using var game = Driver.Playing(save => save.VIPData.Points = points);
        var vips = game.Get<VIPs>();

        Assert.Equal(level, vips.CurrentLevelIndex);
        Assert.Equal(neededForLevelUp, vips.PointsNeededForLevelUp);
        // The next index stops at 5, so on the top row the next level is the current one and never
        // null.
        Assert.Equal(Math.Min(level + 1, 5), vips.NextLevelIndex);
        Assert.Same(vips.LevelForIndex(vips.NextLevelIndex), vips.NextLevel);
    }

    [Fact]
    public void AddedPointsAreSavedBeforeTheyAreAnnounced()
    {
        using var game = Driver.Playing(save => save.VIPData.Points = 1200);
        var vips = game.Get<VIPs>();
        var heard = new List<(int Points, int Total, int Level)>();
        // Total and level are read while the event runs. An announcement made before the points
        // were added would record 1200 and level 0 instead of 1700 and level 1.
        vips.OnPointsGained += points => heard.Add((points, vips.Points, vips.CurrentLevelIndex));

        vips.AddPoints(500);

        Assert.Equal([(500, 1700, 1)], heard);
        Assert.Equal(1700, game.Save.VIPData.Points);
    }

    [Fact]
    public void TheScreenMarksReachedActiveAndNextRowsAndFadesTheRest()
    {
        // 20,000 points lie on level 3: rows 0 to 3 are reached, row 4 is the next and has the
        // bar, and row 5 is neither.
        using var game = Driver.Playing(save => save.VIPData.Points = 20_000);
        var rows = Open(game);

        Assert.Equal(6, rows.Count);
        Assert.All(rows.Take(4), row => Assert.All(row.rewardGroups, group => Assert.Equal(1, group.Alpha)));
        Assert.All(rows.Skip(4), row => Assert.All(row.rewardGroups, group => Assert.Equal(row.inactiveAlpha, group.Alpha)));
        Assert.Equal([true, true, true, true, false, false], rows.Select(row => row.levelReachedText.Active));
        Assert.Equal([false, false, false, false, true, false], rows.Select(row => row.progressBar.Object.Active));
        Assert.Equal([0, 0, 0, 0, 1, 0], rows.Select(row => row.progressGroups.Single().Alpha));
        Assert.Equal(("VIP 3", "3"), (rows[3].levelText.Text, rows[3].badgeLevelText.Text));

        // The bar fills as far as its label counts: 20,000 of 50,000 is two fifths.
        var bar = rows[4].progressBar;
        Assert.Equal(0.4f, bar.BarMaskImage.Value, precision: 4);
        Assert.True(game.Sees("VIP #3") && game.Sees("20,000 / 50,000"));
        Assert.Equal("Chest slots: <b>8</b>\nChests unlocking at once: <b>4</b>\nRerolls: <b>15</b>\n", rows[3].rewardText.Text);
    }

    [Fact]
    public void TheBarGlidesToANewTotalThroughTheLevelsItPassesAndIsFullAtTheTop()
    {
        using var game = Driver.Playing(save => save.VIPData.Points = 140_000);
        var vips = game.Get<VIPs>();
        var bar = Open(game)[5].progressBar;
        // The fill is measured from zero and not from the start of level 4, so it is 140 of 150
        // and not 90 of 100.
        Assert.Equal(140f / 150f, bar.BarMaskImage.Value, precision: 4);

        vips.AddPoints(60_000);
        game.Step();
        // One step later the shown number must lie strictly between the old and the new total,
        // which rules out both a jump and a bar that has not started.
        Assert.InRange(bar.ShownPoints, 140_001, 199_999);

        game.Wait(5);
        // The total passes the last threshold by 50,000. The shown points and the label go on to
        // 200,000, while the fill stops at 1.
        Assert.Equal((200_000f, 1f), (bar.ShownPoints, bar.BarMaskImage.Value));
        var texts = bar.Object.FindAll<Label>().Select(label => label.Text);
        Assert.Contains("VIP #5", texts);
        Assert.Contains("200,000 / 150,000", texts);
    }

    [Fact]
    public void RowsThatOpenShopItemsNameTheirBoostersOneAfterAnother()
    {
        using var game = Driver.Playing();
        var level = game.Get<VIPs>().LevelForIndex(1);

        // The slice drops the ten characters of "shop_item_". The trap booster is given no title,
        // and its place stays empty between two commas rather than being skipped.
        var text = VIPListItemView.RewardText(level, game.Get<Localizer>(), id => id == "shop_item_trap_booster" ? null : id[10..]);

        Assert.EndsWith("Rerolls: <b>5</b>\nOpens in the shop: <b>ranged_booster, , ceiling_booster</b>", text);
    }

    [Fact]
    public void TheScreenStopsTheRunClockUntilItsCloseButtonAndThenItIsGone()
    {
        using var game = Driver.Playing();
        var views = game.Get<Views>();
        Open(game);
        // Taken once the screen is open, so the second of waiting that follows must leave the run
        // clock exactly where it is.
        var runClock = game.Time.Time;
        game.Wait(1);
        Assert.True(views.IsShowingAny);
        Assert.Equal(runClock, game.Time.Time);

        game.Click("Close");
        game.Wait(0.6);

        Assert.Null(game.Scene.Find<VIPView>());
        Assert.False(views.IsShowingAny);
        Assert.True(game.Time.IsRunning);
    }

    [Fact]
    public void TheSideMenuOpensTheVIPScreen()
    {
        using var game = Driver.Playing();
        game.Click("Menu");
        game.Wait(0.5);

        game.Click("menu_vip");
        game.Wait(0.6);

        Assert.NotNull(game.Scene.Find<VIPView>());
        Assert.False(game.Get<SideMenuView>().IsVisible);
    }

    [Fact]
    public void TheRowThatOpensBoostersNamesThemFromTheShop()
    {
        using var game = Driver.Playing();
        var rows = Open(game);
        // The titles are listed in the order in which the level names its shop items, because the
        // row's text keeps that order.
        var titles = string.Join(", ", new[] { "booster_ranged_title", "booster_trap_title", "booster_ceiling_title" }
            .Select(game.Get<Localizer>().Localize));

        Assert.EndsWith($"Opens in the shop: <b>{titles}</b>", rows[1].rewardText.Text);
    }

    [Fact]
    public void EscapeClosesTheVIPScreenAndNotTheChestListUnderIt()
    {
        using var game = Driver.Playing();
        // The chest list is opened first so that it lies under the VIP screen; a single press of
        // Escape may take only the upper one.
        game.Get<KOB.Chests.Chests>().ShowView();
        game.Wait(0.6);
        Open(game);

        game.PressKey(Key.Escape);
        game.Wait(0.6);

        Assert.Null(game.Scene.Find<VIPView>());
        Assert.NotNull(game.Scene.Find<KOB.Chests.ChestView>());
    }

    /// <summary>
    /// Shows the screen, waits until it has come up and returns its rows in list order, so that
    /// rows[3] is the row of level 3.
    /// </summary>
    private static List<VIPListItemView> Open(Driver game)
    {
        game.Get<VIPs>().ShowView();
        game.Wait(0.6);
        return [.. game.Get<VIPView>().List.Instances.Cast<VIPListItemView>()];
    }
}
