/*
 * Checks that the amounts on screen run after the real ones over some frames and then rest on them
 * exactly. One test watches the counters of the dungeon view, the other a ResourceDisplay built by
 * hand around its own label.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Kit;
using KOB.Resources;

namespace Gloomcellar.Tests.Economy;

public sealed class ResourceCounterTests
{
    [Fact]
    public void TheHudsCountersRunAfterTheWalletAndTheKeysSwellingAsTheyCount()
    {
        using var game = Driver.Playing();
        var counters = game.Get<DungeonView>().ResourcesView;
        game.Wallet.Add(ResourceType.Gold, 1000);
        game.Dungeon.GrantKeys(4);
        game.Step();
        // After one step the gold counter is about half way from 0 to 1,000, and swollen.
        Assert.InRange(counters.GoldView.ShownAmount, 400, 600);
        Assert.NotEqual(Vector2.One, counters.GoldView.Object.Scale);

        game.Wait(1);
        Assert.Equal(("1,000", "4"), (counters.GoldView.Text.Text, counters.KeysView.Text.Text));
        Assert.True(game.Sees("1,000"));

        // dontUpdate holds the counter at 0 while the wallet grows; UpdateInstantly sets it
        // regardless.
        counters.TearsView.dontUpdate = true;
        game.Wallet.Add(ResourceType.Tear, 50);
        game.Wait(0.5);
        Assert.Equal("0", counters.TearsView.Text.Text);
        counters.TearsView.UpdateInstantly();
        Assert.Equal("50", counters.TearsView.Text.Text);
    }

    /// <summary>
    /// Covers the smallest gap, a fall below zero, a rise across zero and a gap too large to count
    /// by ones in half a second.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, -3)]
    [InlineData(-5, 4)]
    [InlineData(0, 12345)]
    public void ADisplayComesToRestOnTheExactAmount(int from, int to)
    {
        using var game = Driver.Playing();
        game.Wallet.Set(ResourceType.Soul, from);
        var amount = Node(new Label("", Theme.Body));
        var display = new ResourceDisplay(amount, ResourceType.Soul);
        game.Scene.Add(Node(display).Holding(amount));
        game.Step();
        Assert.Equal($"{from}", amount.Text);

        game.Wallet.Set(ResourceType.Soul, to);
        game.Wait(0.5);
        Assert.Equal((to, Amounts.Whole(to)), (display.ShownAmount, amount.Text));
    }
}
