/*
 * Plays the coin flight of a freshly dug room and counts the coins under the full-screen parent
 * and the calls of the end callback.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class DigAnimationTests
{
    /// <summary>
    /// Twelve gold fly as 10 coins, the ceiling, while three fly as 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12 }, 10)]
    [InlineData(new[] { 3, 0 }, 3)] // a last reward of nothing leaves the end to the one before
    [InlineData(new[] { 0 }, 0)]
    public void TheCoinsOfADugRoomFlyToTheWalletAndTheEndIsToldOnce(int[] amounts, int drops)
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        var view = game.Rooms.Instance(game.Rooms.Models[^1])!;
        view.Model.Data.ResourceRoomRewards.Clear();
        view.Model.Data.ResourceRoomRewards.AddRange(amounts.Select(amount => new ResourceRoomReward(ResourceType.Gold, amount)));
        var ends = 0;
        var flying = game.Get<KOB.Views.Views>().FullScreenParent;

        view.PlayCurrencyGainedAnimation(() => ends++);
        Assert.Equal(drops, flying.Children.Count);
        game.Wait(0.8);
        // Without coins the end is told by now; with coins it has to wait until they land.
        Assert.Equal(drops == 0 ? 1 : 0, ends);

        game.Wait(2);
        Assert.Equal((0, 1), (flying.Children.Count, ends));
    }
}
