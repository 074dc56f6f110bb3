/*
 * Checks the chest list from its text helpers up to the opened screen: time format, looks, the VIP
 * hint, the number of tiles, the ways into the list and the rule by which the notifier asks for
 * attention. The static helpers are tested with plain values, the rest in a running game. Open and
 * Model are shared helpers: Open shows the list and waits for it, and Model wraps chest data in a
 * Chest without adding it to the deck.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Views;
using KOB.VIP;
using KOB.VIP.Views;

namespace Gloomcellar.Tests.Economy.ChestViews;

using Chests = KOB.Chests.Chests;

public sealed class ChestListTests
{
    /// <summary>
    /// Fractions are cut off, not rounded (59.9 gives 59), times below zero show as zero, and hours
    /// have no leading zero. 3725 is 3600 + 2 * 60 + 5, so 1:02:05.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(36_000, "10:00:00")]
    [InlineData(59.9, "0:00:59")]
    [InlineData(-3, "0:00:00")]
    public void TimesShowUnpaddedHoursMinutesAndSeconds(double seconds, string text) =>
        Assert.Equal(text, ChestListItemView.FormatTime(seconds));

    /// <summary>
    /// Several chests share a look: fast royal and rigged appear as royal, and the tutorial chest
    /// as silver. An index therefore doesn't identify a chest's configuration.
    /// </summary>
    [Theory]
    [InlineData(ChestIDs.SILVER_CHEST_ID, 0)]
    [InlineData(ChestIDs.GOLD_CHEST_ID, 1)]
    [InlineData(ChestIDs.ROYAL_CHEST_ID, 2)]
    [InlineData(ChestIDs.BOSS_CHEST_ID, 3)]
    [InlineData(ChestIDs.FAST_ROYAL_CHEST_ID, 2)]
    [InlineData(ChestIDs.RIGGED_CHEST_ID, 2)]
    [InlineData(ChestIDs.TUTORIAL_CHEST_ID, 0)]
    public void EachChestLooksAndIsNamedAsItsLookSays(string id, int index) =>
        Assert.Equal(index, ChestArt.IndexOf(ConfigData.DEFAULT.ChestsConfig.ChestConfigs.Single(chest => chest.ID == id)));

    /// <summary>
    /// The hint is about the level after the one reached: 1,500 points are level 1, so it names
    /// level 2. It is empty for the two highest rows.
    /// </summary>
    [Theory]
    [InlineData(0, "VIP 1 adds chest slots: <b>+1</b>")]
    [InlineData(1_500, "VIP 2 adds chest slots: <b>+2</b>")]
    [InlineData(20_000, "VIP 4 adds chest slots: <b>+2</b>")]
    [InlineData(50_000, "")]
    [InlineData(150_000, "")]
    public void TheHintNamesTheNextLevelsSlotsBelowTheTopTwo(int points, string hint)
    {
        using var game = Driver.Playing(save => save.VIPData.Points = points);
        Assert.Equal(hint, ChestView.VipSlotsText(game.Get<VIPs>(), game.Get<Localizer>()));
    }

    [Fact]
    public void AnEmptyDeckShowsAnEmptyTileForEachSlotBeforeTheVIPTileAndMoreOnceVIPPointsArrive()
    {
        using var game = Driver.Playing();
        var view = Open(game);
        Assert.Equal(2, view.Tiles.Count());
        Assert.All(view.Tiles, tile => Assert.False(tile.content.Active));
        Assert.Equal("VIP tile", view.content.Children[^1].Name);
        Assert.Equal("VIP 1 adds chest slots: <b>+1</b>", view.vipSlotsText.Text);

        // The points arrive while the list is open, so the view has to add the third tile, keep
        // the VIP tile last and move the hint on to level 2.
        game.Get<VIPs>().AddPoints(1_500);
        game.Step(2);

        Assert.Equal(3, view.Tiles.Count());
        Assert.Equal("VIP tile", view.content.Children[^1].Name);
        Assert.Equal("VIP 2 adds chest slots: <b>+2</b>", view.vipSlotsText.Text);
    }

    [Fact]
    public void TheVIPButtonOpensTheVIPScreenOverTheList()
    {
        using var game = Driver.Playing();
        Open(game);

        game.Click("VIP info");
        game.Wait(0.6);

        Assert.NotNull(game.Scene.Find<VIPView>());
        // The list has to stay in the scene beneath the VIP screen.
        Assert.NotNull(game.Scene.Find<ChestView>());
    }

    [Fact]
    public void TheSideMenuAndTheHudButtonOpenTheList()
    {
        using var game = Driver.Playing();
        game.Click("Menu");
        game.Wait(0.5);
        game.Click("menu_chests");
        game.Wait(0.6);
        Assert.NotNull(game.Scene.Find<ChestView>());

        // The list opened from the menu must be gone first, or the last check would find it even
        // if the HUD button did nothing.
        game.Get<Views>().CloseAll();
        game.Wait(0.6);
        game.Click("Chests");
        game.Wait(0.6);
        Assert.NotNull(game.Scene.Find<ChestView>());
    }

    // The chests in their slots by state: L locked, U unlocking, R ready, O opened.
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("L", 1, true)]
    [InlineData("UL", 1, false)]
    [InlineData("UL", 2, true)]
    [InlineData("UU", 2, false)]
    [InlineData("UR", 1, true)]
    [InlineData("O", 1, false)]
    public void TheNotifierAsksForAChestThatIsReadyOrThatMayStartUnlocking(string deck, int maxChests, bool hasSomethingToDo)
    {
        // maxChests limits how many chests may be unlocking together. In "UL" with 1, the
        // unlocking chest takes the only place, so the locked one can't start; with 2 it can. "UR"
        // with 1 is true because a ready chest counts whatever the limit.
        using var game = Driver.Playing();
        var time = game.Time;
        var chests = deck.Select(state => state switch
        {
            'L' => Locked(),
            'U' => Unlocking(),
            'R' => Unlocked(),
            _ => Opened(),
        });

        Assert.Equal(hasSomethingToDo, ChestNotifier.HasSomethingToDo(chests.Select(data => Model(game, data)), maxChests));

        ChestData Locked() => new(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true };
        // Unlocking and ready chests differ only in UnlockTime, here a minute ahead or a second
        // past.
        ChestData Unlocking() => new(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = time.GlobalTime + 60 };
        ChestData Unlocked() => new(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = time.GlobalTime - 1 };
        ChestData Opened() => new(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsOpen = true };
    }

    /// <summary>
    /// The wait comes before Get, so that callers receive a list that has been built and has
    /// finished appearing.
    /// </summary>
    internal static ChestView Open(Driver game)
    {
        game.Get<Chests>().ShowView();
        game.Wait(0.6);
        return game.Get<ChestView>();
    }

    /// <summary>
    /// The data must name a configured chest, since the lookup result is used without a null check.
    /// The Chest gets the game's own clock and controller, so its state follows game time.
    /// </summary>
    internal static Chest Model(Driver game, ChestData data)
    {
        var config = game.Get<GameConfig>();
        var chests = game.Get<Chests>();
        return new(game.Time, chests.Config(data)!, data, chests, game.Save, config, config.ChestsConfig);
    }
}
