/*
 * Runs the game on a scripted game services client and checks signing in and out, the stored
 * option, achievement reports and how an absence is treated. Start builds the game with the client
 * and the option already in the save; the tests then act through Options, GooglePlayService or the
 * stat tracker and read what the client recorded. With Answers set to null a sign-in stays open
 * until the test answers it, so its middle can be inspected. An absence that falls within a
 * sign-in or the services' own screen is not replayed as idle time, which is why several tests end
 * with game.Away.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Achievements;
using KOB.GameServices;
using KOB.Kit;
using KOB.Options;
using KOB.Stats;

namespace Gloomcellar.Tests.Services.GameServices;

public sealed class GameServicesTests
{
    private const string Refused = "The game services would not let you in.";

    /// <summary>A quiet game on the scripted services, with the option as the player left it, or never touched.</summary>
    private static Driver Start(ScriptedGameServices? client, bool? option = null) =>
        Driver.Playing(
            save =>
            {
                save.SetMission(Playing.Endless);
                // A null option leaves the save untouched, like a fresh install. Otherwise
                // IsUserChanged marks the value as the player's own choice.
                if (option is { } chosen)
                {
                    save.OptionsData.GooglePlay = new() { IsUserChanged = true, Value = chosen };
                }
            },
            client is null ? null : new DriverOptions
            {
                Build = DriverOptions.BuildWith(client),
            });

    private static GooglePlayService Service(Driver game) => game.Get<GooglePlayService>();

    [Fact]
    public void WithoutGameServicesNobodySignsInAndTheirControlsAreHidden()
    {
        // The option is on, so the missing client is the sole reason that nobody signs in.
        using var game = Start(client: null, option: true);

        Assert.False(game.Get<Options>().HasGameServices);
        Assert.False(Service(game).IsSigningIn || Service(game).IsSignedIn);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("GooglePlay authentication", StringComparison.Ordinal));
        game.Get<KOBAchievements>().ShowView();
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<AchievementView>());
        Assert.Null(game.Scene.Find<GooglePlayButton>());
        game.Get<Options>().ShowView();
        game.Wait(0.5);
        Assert.False(game.Sees("Game services"));
    }

    [Fact]
    public void AFreshInstallSignsOutAtTheStartAndStoresTheDefaultUntilThePlayerSwitchesItOn()
    {
        var client = new ScriptedGameServices();
        using var game = Start(client);

        Assert.Equal((0, 1), (client.SignIns, client.SignOuts));
        // The default is stored as though the player had chosen it: the value is off, yet
        // IsUserChanged is true.
        Assert.True(game.Save.SaveData.OptionsData.GooglePlay is { IsUserChanged: true, Value: false });

        game.Get<Options>().ShowView();
        game.Wait(0.5);
        game.Click("Game services switch");
        game.Wait(0.5);
        Assert.Equal(1, client.SignIns);
        Assert.True(Service(game).IsSignedIn && Service(game).IsAchievementsLoaded);
        Assert.Equal(PopupGravity.Bottom, client.Gravity);
        Assert.Equal(45, Service(game).AchievementDescriptions.Count);
        Assert.True(game.Get<Options>().GooglePlayOption);
    }

    /// <remarks>No resume follows a dialog on this machine, so the answer itself takes the flag down.</remarks>
    [Theory]
    [InlineData("signed in", true, false)]
    [InlineData("refused", false, false)]
    [InlineData("cannot start", false, true)]
    public void EveryOutcomeOfASignInClearsItsFlagSoTheNextAbsenceIsReplayed(string outcome, bool signsIn, bool breaks)
    {
        // No answer comes by itself, so the state between the call and client.Answer can be
        // checked.
        var client = new ScriptedGameServices { Answers = null };
        using var game = Start(client, option: false);
        game.AllowsErrors = true;
        var changes = new List<bool>();
        Service(game).OnUserChange += (_, signedIn) => changes.Add(signedIn);
        var answers = new List<bool>();

        client.Breaks = breaks;
        game.Get<Options>().ToggleGooglePlay(true, answers.Add);
        // A sign-in that cannot start has no open dialog to inspect and gets no answer from the
        // client; it must end as a refusal without one.
        if (!breaks)
        {
            Assert.True(Service(game).IsSigningIn && !game.Hub.NeedsResync);
            client.Answer(signsIn);
        }

        game.Wait(0.5);
        Assert.False(Service(game).IsSigningIn, outcome);
        // One callback and one event per sign-in. A list with a second entry would mean that the
        // outcome was handled twice.
        Assert.Equal([signsIn], answers);
        Assert.Equal([signsIn], changes);
        Assert.Equal(signsIn, game.Get<Options>().GooglePlayOption);
        Assert.Equal(!signsIn, game.Sees(Refused));
        if (!signsIn)
        {
            game.Click("OK");
        }

        game.Away(120);
        // At least one replayed step proves that the flag is down; while a sign-in is open, the
        // same absence gives 0 steps.
        Assert.InRange(game.IdleTime.Steps, 1, int.MaxValue);
    }

    [Fact]
    public void AnErrorInHandlingASignInThatSucceededAtOnceIsNoSecondRefusedAnswer()
    {
        var client = new ScriptedGameServices();
        using var game = Start(client, option: false);
        var changes = new List<bool>();
        Service(game).OnUserChange += (_, signedIn) =>
        {
            changes.Add(signedIn);
            throw new InvalidOperationException("a listener that breaks");
        };

        // The listener's exception reaches the caller of SignIn. If it were taken for a failed
        // sign-in, changes would gain a false and the refusal would be shown.
        Assert.Throws<InvalidOperationException>(() => Service(game).SignIn());

        game.Wait(0.5);
        Assert.Equal([true], changes);
        Assert.False(game.Sees(Refused));
    }

    [Fact]
    public void AnAbsenceWhileTheSignInDialogIsUpIsTheDialogsAndTheResumeClearsTheFlag()
    {
        var client = new ScriptedGameServices { Answers = null };
        using var game = Start(client, option: false);

        Service(game).SignIn();
        game.Away(120);

        // The client has given no answer, so it is the return from the absence that clears the
        // flag, and the time away is not made up.
        Assert.Equal(0, game.IdleTime.Steps);
        Assert.False(Service(game).IsSigningIn);
    }

    [Fact]
    public void AchievementsReportTheirPercentToTheServicesByTheirIdsWhileSignedInAndNeverLowerThem()
    {
        var client = new ScriptedGameServices();
        using var game = Start(client, option: true);
        var tracker = game.Get<KOBStatTracker>();
        var levels = game.Get<KOBAchievements>().Models.Where(level => level.ID == KOBStats.HeroesKilled).ToList();

        // Three fifths of what the first level needs, hence the 60 below. The second and third
        // levels measure the same count against their own requirements.
        tracker.Track(KOBStats.HeroesKilled, levels[0].Required * 3 / 5);
        tracker.Track(KOBStats.MoneyGained, game.Get<KOBAchievements>().Models.First(level => level.ID == KOBStats.MoneyGained).Required);

        var ids = GooglePlayAchievements.Ids;
        // The list fixes the order too: one report per level, in level order, with heroes before
        // money. Money meets its first level in full, which gives 100, and the higher levels are
        // worked out from the stat's actual value.
        Assert.Equal(
            [
                (ids["heroes_killed_1"], 60),
                (ids["heroes_killed_2"], KOBAchievements.ProgressSteps(levels[1], levels[0].Required * 3 / 5)),
                (ids["heroes_killed_3"], KOBAchievements.ProgressSteps(levels[2], levels[0].Required * 3 / 5)),
                (ids["money_gained_1"], 100),
                (ids["money_gained_2"], KOBAchievements.ProgressSteps(game.Get<KOBAchievements>().Models.First(level => level.UniqueID == "money_gained_2"), game.Stat(KOBStats.MoneyGained))),
                (ids["money_gained_3"], KOBAchievements.ProgressSteps(game.Get<KOBAchievements>().Models.First(level => level.UniqueID == "money_gained_3"), game.Stat(KOBStats.MoneyGained))),
            ],
            client.Reports);

        // The services keep what they had; a level past the third, or a report while signed out, goes nowhere.
        Service(game).SetAchievement("heroes_killed_1", 40);
        Service(game).SetAchievement("heroes_killed_4", 40);
        // The 40 is reported but does not lower the stored 60. The fourth level has no ID to
        // report under, so the six reports become 7, not 8.
        Assert.Equal(60, client.Steps[ids["heroes_killed_1"]]);
        Assert.Equal(7, client.Reports.Count);
        Service(game).SignOut();
        tracker.Track(KOBStats.HeroesKilled);
        Assert.Equal(7, client.Reports.Count);
    }

    [Fact]
    public void ACounterThatStaysWhereItWasReportsItsLevelsAgainSoASignInSinceThenCatchesUp()
    {
        var client = new ScriptedGameServices();
        using var game = Start(client, option: true);
        var tracker = game.Get<KOBStatTracker>();
        var depth = tracker.GetValue(KOBStats.DepthReached);
        // Drops the reports made since the start, so that what follows comes from TrackMax alone.
        client.Reports.Clear();

        // One less than the record leaves the maximum as it is, and the reports must carry the
        // record, not this lower value.
        tracker.TrackMax(KOBStats.DepthReached, depth - 1);

        var ids = GooglePlayAchievements.Ids;
        var levels = game.Get<KOBAchievements>().Models.Where(level => level.ID == KOBStats.DepthReached && !level.IsComplete).ToList();
        // Without this, two empty lists would compare as equal and the test would prove nothing.
        Assert.NotEmpty(levels);
        Assert.Equal(
            levels.Select(level => (ids[level.UniqueID], KOBAchievements.ProgressSteps(level, depth))),
            client.Reports);
    }

    [Fact]
    public void TheAchievementsButtonOpensTheServicesOwnScreenWhenSignedInAndTheOptionsOtherwise()
    {
        // The services refuse at first, so the button starts red and leads to the options.
        var client = new ScriptedGameServices { Answers = false };
        using var game = Start(client, option: false);
        var button = OpenAchievements(game);
        Assert.Equal(Theme.Red.Top, button.Object.Find<Picture>()!.Color);

        game.Click("Game services");
        game.Wait(0.5);
        Assert.Contains("OptionsView", game.OpenViews());
        Assert.Equal(0, client.ScreensShown);
        // Closes the options before the achievements are opened again.
        game.PressKey(Key.Escape);
        button = OpenAchievements(game);

        client.Answers = true;
        game.Get<Options>().ToggleGooglePlay(true);
        game.Wait(0.5);
        // The button that is already open changes colour on sign-in, with no need to reopen the
        // view.
        Assert.Equal(Theme.Green.Top, button.Object.Find<Picture>()!.Color);
        game.Click("Game services");
        Assert.Equal(1, client.ScreensShown);
        // While the services' own screen is up, an absence belongs to it and needs no resync. The
        // return below replays nothing and takes the flag down.
        Assert.True(game.Hub.IsShowingGPS && !game.Hub.NeedsResync);

        game.Away(120);
        Assert.Equal(0, game.IdleTime.Steps);
        Assert.False(game.Hub.IsShowingGPS);
    }

    private static GooglePlayButton OpenAchievements(Driver game)
    {
        game.Get<KOBAchievements>().ShowView();
        game.Wait(0.5);
        return game.Get<GooglePlayButton>();
    }
}
