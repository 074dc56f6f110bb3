/*
 * Drives the boss panel in a running game: the call button, its lock, bar and countdown, the popup
 * that sells an early call, and the horn for the next wave. Start must come first in every test
 * that touches the game, since it creates the game and the board that the helper properties read.
 * Tests then click or call the panel, let game time pass, and compare the widgets with the wallet,
 * the open views, the sounds and the boss state.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Views;

namespace Gloomcellar.Tests.Heroes.Bosses;

public sealed class BossPanelTests : IDisposable
{
    // The shipped interval between free calls, in waves, and the price of a call at its start.
    private const int Interval = 200;

    /// <summary>
    /// Collects the names of sounds from Start onwards, so a test can find a short sound after it
    /// has ended.
    /// </summary>
    private readonly List<string> played = [];
    private Driver game = null!;
    private WidgetBoard board = null!;

    // The theory of the bar alone starts no game.
    public void Dispose() => game?.Dispose();

    private BossUI Panel => board.BossPanel;
    private Animator CallAnimator => Panel.CallButton.Object.Require<Animator>();
    private int Diamonds => game.Wallet.Get(ResourceType.Diamond);

    /// <summary>
    /// Mission 0 disables the call altogether. From mission 1 on, the lock stays until no waves are
    /// left, and a negative count is still due. A running call hides the lock even with 50 waves to
    /// go and shows the countdown instead.
    /// </summary>
    [Theory]
    [InlineData(0, Interval, false, false, false, true, false)]
    [InlineData(1, Interval, false, true, false, true, false)]
    [InlineData(1, 0, false, true, true, false, false)]
    [InlineData(1, -5, false, true, true, false, false)]
    [InlineData(1, 50, true, true, false, false, true)]
    public void ThePanelShowsWhetherACallIsOpenDueOrUnderWay(
        int mission, int wavesLeft, bool isCalled, bool isEnabled, bool isActive, bool isLocked, bool isCounting)
    {
        Start(mission, wavesLeft);
        if (isCalled)
        {
            game.Bosses.Call();
            // The panel needs a frame to pick up the call before its widgets are read.
            game.Step();
        }

        Assert.Equal(
            (isEnabled, isActive, isLocked, isCounting),
            (CallAnimator.GetBool(BossUI.IS_ENABLED), CallAnimator.GetBool(BossUI.IS_ACTIVE), Panel.LockImage.Object.Active,
                Panel.CountdownText.Object.IsActiveInScene));
        Assert.Equal(isEnabled && !isCalled, Panel.CallButton.IsUsable);
        Assert.Equal(!isCalled, Panel.CallWaveButton.IsUsable);
    }

    /// <summary>
    /// The fill is 0.1 plus 0.87 times the share of waves gone: half an interval gives 0.1 + 0.435
    /// = 0.535. It is not capped, so a call overdue by a whole interval gives 0.1 + 1.74 = 1.84. An
    /// interval of 0 yields 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(Interval, Interval, 0.1f)]
    [InlineData(Interval, Interval / 2, 0.535f)]
    [InlineData(Interval, 0, 0.97f)]
    [InlineData(Interval, -Interval, 1.84f)]
    [InlineData(0, 0, 0)]
    [InlineData(0, -3, 0)]
    public void TheBarFillsTowardsTheFreeCallAndShowsAnEmptyIntervalEmpty(int interval, int wavesLeft, float fill) =>
        Assert.Equal(fill, BossUI.Progress(interval, wavesLeft), precision: 5);

    [Fact]
    public void TheBarFollowsTheWavesAndTheCountdownShowsWholeSeconds()
    {
        Start(mission: 1, wavesLeft: Interval / 2);
        Assert.Equal(0.535f, Panel.ProgressBar.Value, precision: 5);

        game.Bosses.Call();
        game.Wait(0.3);
        Assert.Equal(14.7, game.Bosses.SecondsUntilSpawn, precision: 1);
        // The text drops the fraction, so 14.7 seconds read as 14 and not 15.
        Assert.Equal("14", Panel.CountdownText.Text);
    }

    [Fact]
    public void ADueCallIsFreeAndStartsTheBossMusic()
    {
        Start(mission: 1, wavesLeft: 0);
        game.Wallet.Set(ResourceType.Diamond, 100);

        game.Click("Call boss");

        // A due call skips the popup and, as the wallet shows below, leaves the 100 diamonds
        // alone.
        Assert.Empty(game.OpenViews());
        Assert.True(game.Bosses.WasBossCalled);
        Assert.Equal((100, "MUSIC:BOSSFIGHT"), (Diamonds, game.Scene.Sounds.CurrentMusic));
        Assert.Contains("TAP:LUREBOSS", played);
    }

    [Fact]
    public void TheLastWaveOfAnIntervalCostsNothingAndTheLureCallsTheBossAtOnce()
    {
        Start(mission: 1, wavesLeft: 1);

        game.Click("Call boss");
        // With one wave left the call is not yet due, so the popup still opens, though its price
        // has sunk to 0 and an empty wallet is enough.
        Assert.Equal([nameof(CallBossWithDiamondsPopup)], game.OpenViews());
        Assert.True(game.Sees("In 1 more waves"));
        Assert.True(game.Sees("Lure it 0"));
        game.Click("Lure");
        game.Wait(0.5);

        Assert.True(game.Bosses.WasBossCalled);
        Assert.Equal((0, "MUSIC:BOSSFIGHT"), (Diamonds, game.Scene.Sounds.CurrentMusic));
        Assert.Empty(game.OpenViews());
    }

    [Fact]
    public void WithTooFewDiamondsTheShopOpensOnItsDiamondsAndNoBossComes()
    {
        Start(mission: 1, wavesLeft: Interval / 2);
        // One diamond short of the 25 that the call costs halfway through the interval.
        game.Wallet.Set(ResourceType.Diamond, 24);

        game.Click("Call boss");
        Assert.True(game.Sees("Lure it 25"));
        game.Click("Lure");
        game.Wait(0.5);

        Assert.False(game.Bosses.WasBossCalled);
        Assert.Equal(24, Diamonds);
        Assert.Equal([nameof(KOB.Shop.ShopView)], game.OpenViews());
        Assert.True(game.Get<KOB.Shop.ShopView>().diamondsTabButton.IsSelected);
    }

    [Fact]
    public void TheLureIsPaidOnceHoweverOftenItIsConfirmed()
    {
        Start(mission: 1, wavesLeft: Interval / 2);
        game.Wallet.Set(ResourceType.Diamond, 100);
        game.Click("Call boss");
        var popup = game.Get<CallBossWithDiamondsPopup>();

        popup.Lure();
        popup.Lure();
        // Confirms a third time, past the popup and straight at the panel. One payment leaves 100
        // - 25 = 75.
        Panel.PayAndCallBoss();
        game.Wait(0.5);

        Assert.True(game.Bosses.WasBossCalled);
        Assert.Equal(75, Diamonds);
    }

    [Fact]
    public void TheHornSendsTheNextWaveDownAtOnce()
    {
        // Uses mission 0 to show that the horn works while the boss call is still disabled.
        Start(mission: 0, wavesLeft: Interval);
        var waves = game.Heroes.SpawnCount;

        game.Click("Call wave");

        Assert.Equal(waves + 1, game.Heroes.SpawnCount);
    }

    [Fact]
    public void ThePanelLeavesAndComesBackWithTheMission()
    {
        Start(mission: 1, wavesLeft: Interval);
        // The button's parent is what shrinks and grows, so its scale tells whether the panel is
        // away; each half second lets the movement finish.
        var row = Panel.CallButton.Object.Parent!;

        Panel.Show(false);
        game.Wait(0.5);
        Assert.Equal(0, row.Scale.X);

        Panel.Show(true);
        game.Wait(0.5);
        Assert.Equal(1, row.Scale.X, precision: 3);
    }

    /// <summary>
    /// Brings up a game with the given number of waves left until the free call. The mission goes
    /// into the save before play begins, and the board is placed after the wave count is set, so
    /// the panel's first frame already shows the wanted state.
    /// </summary>
    private void Start(int mission, int wavesLeft)
    {
        game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.LevelsData.CurrentLevelIndex = mission;
        });
        game.Quieten();
        // Solves for the wave count: with LastWaveCalled at 0, 50 waves left means 150 spawned,
        // and -5 means 205.
        game.Save.HeroesData.SpawnCount = game.Save.BossesData.LastWaveCalled + Interval - wavesLeft;
        game.Scene.Sounds.OnPlayed += played.Add;
        board = WidgetBoard.Put(game);
        game.Step();
    }
}
