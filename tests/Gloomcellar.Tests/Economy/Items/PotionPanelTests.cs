/*
 * Plays the potion panel in a staged dungeon: clicks go through the Driver by the names of the
 * controls, and the results are read from the view, its rows and the Items model. The game moves
 * only when a test calls Step or Wait, so each click is followed by one of them before anything is
 * checked. The stage begins with three of each potion the tests touch, which is why -3 empties a
 * stock.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Items;

namespace Gloomcellar.Tests.Economy.Items;

/// <summary>The potion panel, played by pointer in the HUD.</summary>
public sealed class PotionPanelTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(3);

    public void Dispose() => game.Dispose();

    private KOB.Items.Items Items => game.Get<KOB.Items.Items>();
    private ItemsView Panel => game.Get<ItemsView>();

    [Fact]
    public void TheSwitchTradesTheSpellBarForThePotionsAndBack()
    {
        Assert.False(Panel.IsVisible);
        Assert.True(game.Sees("Potions"));

        game.Click("Show potions");
        game.Wait(0.5);

        Assert.True(Panel.IsVisible);
        Assert.False(game.Get<DungeonView>().SpellsView!.IsVisible);
        Assert.Equal(
            [KOB.Items.Items.ID_HEALING_POTION, KOB.Items.Items.ID_IMMUNITY_POTION, KOB.Items.Items.ID_STRENGTH_POTION, KOB.Items.Items.ID_ACID_POTION],
            Panel.List.Instances.Select(row => row.Item.ConfigID));
        Assert.True(game.Sees("Spells"));

        game.Click("Show spells");
        game.Wait(0.5);

        Assert.False(Panel.IsVisible);
        Assert.True(game.Get<DungeonView>().SpellsView!.IsVisible);
        // Swapping the bars must not stop the run, unlike opening the shop.
        Assert.True(game.Time.IsRunning);

        // The HUD gives the spell bar its place back whenever it shows again, as after a reload.
        game.Click("Show potions");
        game.Wait(0.5);
        game.Get<DungeonView>().Show();
        game.Wait(0.5);
        Assert.False(Panel.IsVisible);
        Assert.True(game.Get<DungeonView>().SpellsView!.IsVisible);
    }

    [Fact]
    public void AClickDrinksThePotionSplashesAndCountsDownOnItsButton()
    {
        var minion = game.StageMinion("Hugo", 10);
        game.Click("Show potions");
        game.Wait(0.5);
        var row = Row(KOB.Items.Items.ID_IMMUNITY_POTION);
        Assert.False(row.IsCountingDown);

        game.Click("Potion immunity_potion");
        game.Step();

        // One of the three is spent by the click.
        Assert.Equal(2, row.Item.Data.Count);
        Assert.True(minion.Effects.Has(KOB.Effects.EffectIDs.POTION_DEFENSE));
        Assert.True(game.Get<PotionFeedback>().Particles.ParticleCount > 0);
        Assert.True(row.IsCountingDown);
        Assert.Equal("2", row.CountText.PlainText);
        // The four hours have already lost a frame, and the text cuts off the unfinished minute,
        // so it reads 3:59h and not 4:00h.
        Assert.Equal("3:59h", row.CountdownText.PlainText);

        // The half second is slack: after one step a little over 30 seconds remain, which is cut
        // to 30s. The wait of 31 seconds below then surely passes the end.
        Items.ActivePotions[0].GlobalExpirationTime = game.Time.GlobalTime + 30.5;
        game.Step();
        Assert.Equal("30s", row.CountdownText.PlainText);
        game.Wait(31);
        Assert.False(row.IsCountingDown);
        Assert.False(minion.Effects.Has(KOB.Effects.EffectIDs.POTION_DEFENSE));
        Assert.True(game.Time.IsRunning);
    }

    [Fact]
    public void AButtonWithNoneLeftIsGreyedOut()
    {
        game.Click("Show potions");
        game.Wait(0.5);
        var row = Row(KOB.Items.Items.ID_ACID_POTION);
        Assert.Equal(ItemsListItemView.AVAILABLE_COLOR, row.Image.Color);

        Items.AddToInventory(row.Item.Config, -3);
        // The row shows a changed stock only after the game has had a frame to update it.
        game.Step();

        Assert.Equal(ItemsListItemView.UNAVAILABLE_COLOR, row.Image.Color);
        Assert.Equal("0", row.CountText.PlainText);
        // The row keeps its name for the pointer even when greyed out, so a click can still reach
        // it.
        Assert.Equal(ItemsListItemView.ProxyPrefix + KOB.Items.Items.ID_ACID_POTION, row.ProxyID);
    }

    [Fact]
    public void ClickingAPotionThatIsUsedUpOpensTheShopInsteadAndTheRunGoesOnOnceItCloses()
    {
        game.Click("Show potions");
        game.Wait(0.5);
        var row = Row(KOB.Items.Items.ID_HEALING_POTION);
        // The stock is emptied through the model, so the click meets a potion with none left and
        // has to lead to the shop.
        Items.AddToInventory(row.Item.Config, -3);

        game.Click("Potion healing_potion");
        game.Wait(0.6);

        Assert.Empty(Items.ActivePotions);
        Assert.NotEmpty(game.OpenViews());
        // The open shop holds the run clock, which must start again once the shop is closed.
        Assert.False(game.Time.IsRunning);
        Assert.True(game.Get<KOB.Shop.ShopView>().itemsTabButton.IsSelected);
        game.Click("Close");
        game.Wait(0.6);
        Assert.Empty(game.OpenViews());
        Assert.True(game.Time.IsRunning);
    }

    /// <summary>
    /// Single throws unless exactly one row shows the potion, so a missing or doubled row fails the
    /// test at once.
    /// </summary>
    private ItemsListItemView Row(string id) =>
        (ItemsListItemView)Panel.List.Instances.Single(row => row.Item.ConfigID == id);
}
