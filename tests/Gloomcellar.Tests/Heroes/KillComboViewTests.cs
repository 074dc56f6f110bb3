/*
 * Checks the kill combo display in a running endless game, from its first appearance until it
 * disappears. The tests drive it through real kills and game time, and compare what the view shows
 * with the combo's count. The last test calls the fill calculation directly, for values that are
 * hard to reach in play.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.KillCombo;

namespace Gloomcellar.Tests.Heroes;

public sealed class KillComboViewTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));
    private readonly WidgetBoard board;

    public KillComboViewTests()
    {
        game.Quieten();
        board = WidgetBoard.Put(game);
    }

    private KillComboView View => board.Combo;
    private Picture Flame => View.Object.FindAll<Picture>().Single(picture => picture.FillDirection == FillDirection.Up);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComboShowsItsCountAndItsWindowBurningDownAndGoesWhenItBreaks()
    {
        Assert.False(View.IsVisible);

        game.Kill(game.Send(x: 1));
        game.Kill(game.Send(x: 1));
        game.Wait(0.5);

        Assert.True(View.IsVisible);
        Assert.True(game.Sees("2"));
        // The window after two kills is 4 seconds, and half a second has passed, so the flame
        // stands at 3.5 / 4 = 0.875.
        Assert.Equal((4 - 0.5) / 4, Flame.FillAmount, precision: 2);

        game.Wait(4);
        Assert.False(View.IsVisible);
    }

    [Fact]
    public void TheTenthKillLeavesNoWindowAndTheViewGoesAtOnce()
    {
        for (var i = 0; i < 10; i++)
        {
            game.Kill(game.Send(x: 1));
        }

        game.Wait(0.5);

        Assert.Equal(0, game.Get<KOBKillCombos>().Default.Count);
        Assert.False(View.IsVisible);
    }

    [Fact]
    public void AComboThatBreaksWhileThePlayerIsAwayIsGoneWhenTheyAreBack()
    {
        game.Kill(game.Send(x: 1));
        game.Wait(0.5);
        Assert.True(View.IsVisible);

        game.Away(60);
        game.Wait(1);

        Assert.Equal(0, game.Get<KOBKillCombos>().Default.Count);
        Assert.False(View.IsVisible);
    }

    /// <summary>
    /// The share is remaining / window, held between 0 and 1: 1.125 / 4.5 gives 0.25, and -1 gives
    /// 0. A window of 0 must give 0 as well, since 0 / 0 would not be a number.
    /// </summary>
    [Theory]
    [InlineData(4.5, 4.5, 1)]
    [InlineData(1.125, 4.5, 0.25)]
    [InlineData(-1, 4.5, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(-0.2, 0, 0)]
    public void TheFlameShowsTheShareOfTheWindowLeftAndAWindowOfNoLengthEmpty(double remaining, double window, float fill) =>
        Assert.Equal(fill, KillComboView.Fill(remaining, window), precision: 5);
}
