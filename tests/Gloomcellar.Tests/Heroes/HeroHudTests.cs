/*
 * Checks the countdown to the heroes' special ability, its popup and the wave counter as the
 * player sees them. The game starts from a save with a fixed ten-second countdown, which the tests
 * set off themselves through StartSpecialAbilityCountdown once a hero is in the dungeon.
 * WidgetBoard.Put must come before the widgets are read, and time has to pass for them to pop up,
 * blink or shrink.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Heroes;
using KOB.Levels;

namespace Gloomcellar.Tests.Heroes;

public sealed class HeroHudTests : IDisposable
{
    // Seconds of a countdown.
    private const double Duration = 10;

    /// <summary>
    /// The difficulty is written into the save before play begins. The level is replaced by a
    /// changed copy.
    /// </summary>
    private readonly Driver game = Driver.Playing(save =>
    {
        save.SetMission(Playing.Endless);
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            DifficultyParameters = new LevelDifficultyParameters
            {
                HeroSpawnRate = 12,
                HeroAbilityInterval = 60,
                HeroAbilityTimerDuration = Duration,
            },
        };
    });

    public HeroHudTests() => game.Quieten();

    /// <summary>
    /// Looked up on each use, because the board is placed after construction and a relaunch brings
    /// up a new one.
    /// </summary>
    private HeroSpecialAbilityCountdown Countdown => game.Get<HeroSpecialAbilityCountdown>();
    private bool IsBlinking => Countdown.Object.Require<Animator>().GetBool(HeroSpecialAbilityCountdown.BLINK);
    private bool IsUp => Countdown.Container.Object.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCountdownPopsUpFillsBlinksWhenTheOrderIsGivenAndShrinksAway()
    {
        WidgetBoard.Put(game);
        game.Send(x: 1);
        // A hero in the dungeon is not enough; the countdown stays hidden until it is started.
        Assert.False(IsUp);

        game.Heroes.StartSpecialAbilityCountdown();
        game.Wait(0.5);
        Assert.True(IsUp);
        Assert.Equal(1, Countdown.Container.Object.Scale.X, precision: 3);

        // Subtracts the half second already waited, so that 5 of the 10 seconds are gone and the
        // filler stands at 0.5.
        game.Wait(Duration / 2 - 0.5);
        Assert.Equal(0.5f, Countdown.Filler.FillAmount, precision: 1);

        game.WaitUntil(() => !game.Heroes.IsSpecialAbilityCountdownActive);
        game.Step();
        // The widget outlives the countdown: it still blinks 2.5 seconds after the end and is gone
        // a second later.
        game.Wait(2.5);
        Assert.True(IsUp && IsBlinking);

        game.Wait(1);
        Assert.False(IsUp || IsBlinking);
    }

    [Fact]
    public void ACountdownWhoseLastHeroDiesShrinksAwayAtOnceWithoutBlinking()
    {
        WidgetBoard.Put(game);
        var hero = game.Send(x: 1);
        game.Heroes.StartSpecialAbilityCountdown();
        game.Wait(1);

        game.Kill(hero);
        // One frame lets the countdown notice that its last hero is dead.
        game.Step();
        Assert.False(IsBlinking);
        game.Wait(0.5);

        Assert.False(IsUp);
    }

    [Fact]
    public void ACountdownThatRunsWhenTheGameComesUpShowsAtOnce()
    {
        game.Send(x: 1);
        game.Heroes.StartSpecialAbilityCountdown();
        game.Step();

        game.Relaunch();
        game.Heroes.StopSpawning();
        // The board is first placed when the countdown is already running, so the widget must show
        // it from the current state, without having seen it start.
        WidgetBoard.Put(game);
        game.Wait(0.5);

        Assert.True(game.Heroes.IsSpecialAbilityCountdownActive);
        Assert.True(IsUp);
    }

    [Fact]
    public void ItsPopupNamesTheHeroesAndTheirAbility()
    {
        WidgetBoard.Put(game);
        game.Send(x: 1);
        game.Heroes.StartSpecialAbilityCountdown();
        game.Wait(0.5);

        game.Click("Special ability");
        game.Wait(0.5);

        Assert.Equal([nameof(HeroSpecialAbilityPopup)], game.OpenViews());
        // The popup's text is built from the heroes present, here the one that was sent in.
        Assert.True(game.Sees("the knights in the dungeon use Charge, running at a minion"));
    }

    [Fact]
    public void TheWaveCounterShowsTheLatestWaveInWhite()
    {
        var board = WidgetBoard.Put(game);
        // Writes the count straight into the save, so the counter has to pick it up within the
        // next frame.
        game.Save.HeroesData.SpawnCount = 37;
        game.Step();

        Assert.Equal("Wave <color=white>37</color>", board.WaveCounter.Text.Text);
    }
}
