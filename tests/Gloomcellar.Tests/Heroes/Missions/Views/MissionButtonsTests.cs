/*
 * Plays the goals button and its complete button inside a running game. A test starts a game
 * through GoalsPlaying with goals of its choosing, sets mission state by hand or clicks a button
 * by its object name, and lets time pass so that the views can follow. It then reads fill, scale
 * and visibility from the named scene objects.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Kit;
using KOB.Levels;

namespace Gloomcellar.Tests.Heroes.Missions.Views;

public sealed class MissionButtonsTests
{
    [Fact]
    public void TheGoalsButtonFillsWithTheMeanOfTheGoalsAndWithNoGoalsStaysEmpty()
    {
        // No boss of the 99 is beaten, so a mean of 0.25 means the depth goal counts as 0.5. Depth
        // 3 of 4 is thus not taken as 3/4, which would give 0.375.
        using (var game = GoalsPlaying.Start(new() { RequiredDepth = 4, RequiredBosses = 99 }, prepare: save => save.RoomsData.Depth = 3))
        {
            game.Wait(0.2);
            Assert.Equal(0.25f, Fill(game), precision: 4);
            Assert.True(game.Sees("Mission 1"));
        }

        using (var game = GoalsPlaying.Start(new()))
        {
            game.Wait(0.2);
            Assert.Equal(0, Fill(game));
        }

        static float Fill(Driver game) => game.Get<MissionGoalsButton>().Object.Named("Mission goals").Find<Bar>()!.Value;
    }

    [Fact]
    public void AClearedDungeonSwapsTheGoalsForAPulsingButtonThatFitsTheOutcome()
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        var goals = game.Get<MissionGoalsButton>();
        var complete = goals.Object.Named("Pulse");
        Assert.False(complete.IsActiveInScene);
        var sounds = new List<string>();
        game.Scene.Sounds.OnPlayed += sounds.Add;

        // Ended without a victory is the lost outcome, hence the restart label below; a won
        // mission gets button_complete_mission instead.
        game.Levels.CurrentLevelEnded = true;
        goals.levelComplete = true;
        game.Wait(0.5);
        Assert.Equal(Vector2.Zero, goals.Object.Named("Mission goals").Scale);
        Assert.True(complete.IsActiveInScene);
        Assert.True(game.Sees(game.Get<Localizer>().Localize("button_restart_mission")));
        // Two samples 0.3 seconds apart must differ to show that the button pulses, though its
        // sound is heard once.
        var first = complete.Scale.X;
        game.Wait(0.3);
        Assert.NotEqual(first, complete.Scale.X);
        Assert.Single(sounds, "MISSION:PULSE");

        goals.levelComplete = false;
        game.Wait(0.5);
        Assert.Equal(Vector2.One, goals.Object.Named("Mission goals").Scale);
        Assert.False(complete.IsActiveInScene);
    }

    [Fact]
    public void TheGoalsButtonOpensTheGoalsAndSwells()
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        game.Click("Mission goals");
        // The swell has to be caught while it runs, before the longer wait for the popup.
        game.Wait(0.2);
        Assert.True(game.Get<MissionGoalsButton>().Object.Named("Icon").Children[0].Scale.X > 1);
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<VictoryConditionsPopup>());
        Assert.True(game.Sees("Mission goals"));
    }

    [Fact]
    public void TheCompleteButtonTakesAWonMissionOnToItsGoals()
    {
        using var game = GoalsPlaying.Start(new() { RequiredDepth = 2 });
        game.Wait(0.5);
        Assert.True(game.Levels.Victory);
        // Clears what the win may have opened, so the popup found at the end comes from the click.
        game.Get<KOB.Views.Views>().CloseAll();
        game.Get<MissionGoalsButton>().levelComplete = true;
        game.Wait(0.5);

        game.Click("Complete mission");
        game.Wait(0.5);
        Assert.True(game.Sees(game.Get<Localizer>().Localize("button_complete_mission")));
        Assert.NotNull(game.Scene.Find<VictoryConditionsPopup>());
    }
}
