/*
 * Plays the booster opening view in a running game whose ads come from a LoadedAdNetwork. Each
 * test opens the view through Open, asks for a reroll and then decides through network.Showing
 * whether the ad pays out (Earn, then Close) or is merely closed. The outcome is read from the
 * told list, from whether the view is alive or visible, and from the subscribers of the ads'
 * reward event.
 */
using System.Reflection;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Services.Ads;
using KOB.Shop;
using static KOB.Ads.AdPlacementIDs;

namespace Gloomcellar.Tests.Services.Shop.Views;

public sealed class BoosterOpeningViewTests
{
    private readonly LoadedAdNetwork network = new();

    [Fact]
    public void ARerollAskedForTwiceRerollsOnceWhenItsAdPaysOut()
    {
        using var game = AdsPlaying.Start(network);
        var (view, told) = Open(game);

        // This first ad is closed without Earn, so there is no reward: the view stays open and
        // tells nothing.
        view.Reroll();
        game.Step();
        network.Showing!.Close();
        game.Step();
        Assert.Empty(told);
        Assert.True(view.IsVisible);

        view.Reroll();
        game.Step();
        // The second Reroll must not add a second subscription, or one payout would be told as two
        // rerolls.
        Assert.Single(ListenersOf(game.Ads), view);
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Wait(0.5);

        Assert.Equal(["reroll"], told);
        Assert.False(view.IsAlive());
        Assert.DoesNotContain(view, ListenersOf(game.Ads));
    }

    [Fact]
    public void AnAdForAnotherPlacementLeavesTheViewOpenAndAClosedViewHearsNoMore()
    {
        using var game = AdsPlaying.Start(network);
        var (view, told) = Open(game);
        view.Reroll();
        game.Step();
        network.Showing!.Close();
        game.Step();

        // Rewards of different placements reach the same event, so the view has to check the
        // placement before it rerolls.
        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_CHEST);
        game.Step();
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Wait(0.5);
        Assert.True(view.IsVisible);
        Assert.Empty(told);

        view.Take();
        game.Wait(0.5);
        Assert.False(view.IsAlive());
        // Drops what Take told, so that the last check covers only the time after closing.
        told.Clear();
        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Step();
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Wait(0.5);
        Assert.Empty(told);
        Assert.DoesNotContain(view, ListenersOf(game.Ads));
    }

    // Who hears the ads' rewards: one entry per subscription.
    private static List<object?> ListenersOf(KOB.Ads.Ads ads) =>
        (typeof(KOB.Ads.Ads).GetField(nameof(KOB.Ads.Ads.OnRewardEarned), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(ads) as Delegate)?.GetInvocationList().Select(handler => handler.Target).ToList() ?? [];

    // The view, and what it has told its listeners.
    private static (BoosterOpeningView View, List<string> Told) Open(Driver game)
    {
        var view = game.Get<KOB.Views.Views>().ShowFullScreenView(BoosterOpeningView.Create);
        var told = new List<string>();
        view.OnTakeMinions += () => told.Add("take");
        view.OnRerollMinions += () => told.Add("reroll");
        game.Wait(0.5);
        return (view, told);
    }
}
