/*
 * Opens the goals popup over missions in different states and checks what it shows and which of
 * its events fire. GoalsPlaying starts the game, the test changes the save or the level state, and
 * OpenGoals then shows the popup and waits half a second for it to settle. The state has to be set
 * before that call, since the popup chooses its buttons early on. Larger cases sit in dictionaries
 * whose keys are handed to the theories, and the later tests follow clicks, waits and closing over
 * time.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Bosses;
using KOB.Kit;
using KOB.Levels;
using KOB.Time;
using static KOB.Element;

namespace Gloomcellar.Tests.Heroes.Missions.Views;

public sealed class VictoryConditionsPopupTests
{
    /// <summary>
    /// Weights stand in the order NATURE, ORDER, CHAOS, LIGHT, DEATH, while the bar runs from the
    /// smallest share to the largest. Weights 4, 1, 2, 1, 2 add up to 10, so ORDER fills 0 to 0.1,
    /// LIGHT 0.1 to 0.2, CHAOS up to 0.4, DEATH up to 0.6 and NATURE the rest. Listed holds the
    /// elements that still come when others have weight 0; it stays empty when nobody is left out.
    /// </summary>
    private static readonly Dictionary<string, (float[]? Weights, Element[] Listed, (Element Element, float From, float To, string Text)[] Bar)>
        Shares = new()
        {
            ["two left out, two shares alike"] = (
                [0, 1, 1, 0, 2], [ORDER, CHAOS, DEATH],
                [(ORDER, 0, 0.25f, "25%"), (CHAOS, 0.25f, 0.5f, "25%"), (DEATH, 0.5f, 1, "50%")]),
            ["all alike"] = ([1, 1, 1, 1, 1], [], []),
            ["all unequal"] = (
                [4, 1, 2, 1, 2], [],
                [(ORDER, 0, 0.1f, "10%"), (LIGHT, 0.1f, 0.2f, "10%"), (CHAOS, 0.2f, 0.4f, "20%"), (DEATH, 0.4f, 0.6f, "20%"),
                    (NATURE, 0.6f, 1, "40%")]),
            ["all nought"] = ([0, 0, 0, 0, 0], [], []),
            ["none"] = (null, [], []),
        };

    /// <summary>
    /// The theory receives just the key and looks its row up, so a row added to the dictionary is
    /// run without further wiring.
    /// </summary>
    public static TheoryData<string> ShareNames => [.. Shares.Keys];

    [Theory]
    [MemberData(nameof(ShareNames))]
    public void TheHeroesShowWhoIsLeftOutAndTheBarOnlyUnequalShares(string shares)
    {
        var row = Shares[shares];
        // The null row tests a default distribution, which was never given weights, apart from one
        // built of five noughts.
        var distribution = row.Weights is null ? default : new ElementSpawnDistribution(row.Weights);
        using var game = GoalsPlaying.Start(Playing.Endless, new() { ElementSpawnDistribution = distribution });
        var popup = game.OpenGoals();

        var listed = popup.Object.FindAll<VictoryConditionHeroDisplay>().Select(hero => hero.Object.Find<HeroElementDisplay>()!.Element);
        Assert.Equal(row.Listed, listed);
        Assert.Equal(row.Bar.Length > 0, popup.Shows("Distribution"));
        // Looks up the segment of each element, keeps the visible ones and sorts them by their
        // left anchor, because enum order is not bar order. Name[6..] cuts off "Share " to get the
        // element back.
        var shown = Enum.GetValues<Element>().Select(element => popup.Object.Named("Share " + element))
            .Where(segment => segment.IsActiveInScene)
            .OrderBy(segment => segment.AnchorMin.X)
            .Select(segment => (Enum.Parse<Element>(segment.Name[6..]), segment.AnchorMin.X, segment.AnchorMax.X,
                segment.Find<Label>(includeInactive: true)!.Text));
        Assert.Equal(row.Bar.Select(share => (share.Element, share.From, share.To, share.Text)), shown, ShareComparer.Instance);
        // A first weight of 0 or a bar calls for the section. Five noughts therefore show it
        // although it lists nobody and has no bar, while five ones and the null row hide it.
        Assert.Equal(row.Weights is [0, ..] || row.Bar.Length > 0, popup.Shows("Heroes"));
    }

    [Fact]
    public void EachGoalHasItsLineAndOnlyCountedGoalsHaveABar()
    {
        // Depth 4 of 3 keeps its true numbers, but its fill stops at 1. The two boss counts, 1 and
        // 2, are added into the single line's "0 / 3".
        using (var game = GoalsPlaying.Start(
            new() { RequiredDepth = 3, RequiredBosses = 99, RequiredBossIDCounts = [new("no such boss", 1), new(BossIDs.WIZARD_01, 2)] },
            prepare: save => save.RoomsData.Depth = 4))
        {
            var lines = Lines(game.OpenGoals());
            Assert.Equal(
                [("Dig down to depth 3", "4 / 3", 1f, true), ("Defeat 99 bosses", "0 / 99", 0, false), ("Defeat Boss ×1", "0 / 3", 0, false)],
                lines);
        }

        // One boss is no plural.
        using (var game = GoalsPlaying.Start(new() { RequiredDepth = 3, RequiredBosses = 1 }))
        {
            Assert.Contains(("Defeat 1 boss", "0 / 1", 0, false), Lines(game.OpenGoals()));
        }

        using (var game = GoalsPlaying.Start(new() { RequiredDuration = 7200, RequiredTimeLimit = 3600 }))
        {
            // Checking stops before the clock is moved, so the jump in time cannot decide the
            // mission while its lines are read.
            game.Levels.StopCheckingConditions();
            // The fraction shows that times round up: 7200 - 1800.4 leaves 5399.6 seconds, shown
            // as 1h 30m, and 3600 - 1800.4 leaves 1799.6, shown as 30m.
            game.Save.TimeData.Time = 1800.4;
            Assert.Equal(
                [("Hold out for 1h 30m more", null, -1, false), ("Time left: 30m", null, -1, false)],
                Lines(game.OpenGoals()));
        }

        static List<(string Text, string? Numbers, float Share, bool IsDone)> Lines(VictoryConditionsPopup popup) =>
        [
            .. popup.Object.FindAll<LevelConditionListEntry>().Select(line =>
            {
                // A line without a bar gives null numbers and a share of -1, which sets it apart
                // from a counted goal that stands at 0.
                var bar = line.Object.Find<Bar>();
                return (line.Text, bar?.Object.Find<Label>()?.Text, bar?.Value ?? -1, line.Object.Named("Done").IsActiveInScene);
            }),
        ];
    }

    /// <summary>
    /// Decide brings the fresh game into the state under test before the popup opens. A null
    /// GameOver means the mission is not lost, and the expected banner, IsLost and the colour of OK
    /// follow from it.
    /// </summary>
    private static readonly Dictionary<string, (LevelVictoryConditions Goals, Action<Driver> Decide, string? GameOver, string[] Extras)>
        Ends = new()
        {
            ["running"] = (Playing.Endless, _ => { }, null, []),
            ["robbed"] = (Playing.Endless, game => game.Levels.CurrentLevelEnded = true, "Click Resume", ["Resume with ad"]),
            ["out of time"] = (Playing.Endless with { RequiredTimeLimit = 60 }, OutOfTime, "Time ran out", []),
        };

    public static TheoryData<string> EndNames => [.. Ends.Keys];

    [Theory]
    [MemberData(nameof(EndNames))]
    public void ALostMissionShowsItsBannerAndHowToGoOnButOneOutOfTimeOffersNoResume(string end)
    {
        var row = Ends[end];
        using var game = GoalsPlaying.Start(row.Goals);
        row.Decide(game);
        var popup = game.OpenGoals();

        var isLost = row.GameOver is not null;
        Assert.Equal((isLost, isLost), (popup.Shows("Mission lost"), popup.Shows("Game over")));
        Assert.Equal(isLost, popup.IsLost);
        if (row.GameOver is { } text)
        {
            Assert.Contains(text, popup.Object.Named("Game over").Require<Label>().Text);
        }

        var buttons = popup.Object.Named("Extra buttons");
        // Hidden buttons remain children of the row, so they are filtered out before the names are
        // compared.
        Assert.Equal(row.Extras, buttons.Children.Where(button => button.IsActiveInScene).Select(button => button.Name));
        Assert.Equal(isLost ? Theme.Red : Theme.Green, popup.Object.Named("OK").Require<ButtonFace>().Fill);
    }

    private static void OutOfTime(Driver game)
    {
        // With checking stopped first, the clock can pass the limit of 60 without
        // CurrentLevelEnded being set here; the popup must still report the loss.
        game.Levels.StopCheckingConditions();
        game.Save.TimeData.Time = 61;
    }

    /// <summary>
    /// The cooldown is weighed first: while it runs, gold is offered with or without premium time.
    /// Once it is over, premium time takes the place of the ad.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Resume with ad")]
    [InlineData(true, true, "Resume with premium")]
    [InlineData(false, false, "Resume with gold")]
    [InlineData(true, false, "Resume with gold")]
    public void ALossOffersTheAdOrPremiumTimeOnceTheCooldownIsOverAndGoldBeforeThat(bool premium, bool cooledDown, string offered)
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        game.Levels.CurrentLevelEnded = true;
        game.Save.PremiumTimeData.Expiration = premium ? game.Time.GlobalTime + 3600 : 0;
        // Five hours since the last resume is past the cooldown, 60 seconds is still within it.
        game.Save.DungeonData.LastTimeResumedViaAdd = cooledDown ? game.Time.GlobalTime - (5 * 3600) : game.Time.GlobalTime - 60;
        var popup = game.OpenGoals();

        var shown = popup.Object.Named("Extra buttons").Children.Where(button => button.IsActiveInScene).Select(button => button.Name);
        Assert.Equal([offered], shown);
        // The banner text depends on the cooldown alone, so a premium player reads the same text
        // as one who is offered the ad.
        var expected = cooledDown ? "popup_mission_defetaed_text_ad" : "popup_mission_defetaed_text_gold";
        Assert.Equal(game.Get<Localizer>().Localize(expected), popup.Object.Named("Game over").Require<Label>().Text);
        if (!cooledDown)
        {
            var gold = popup.Object.Named("Resume with gold").Find<Label>()!.Text;
            Assert.Equal($"Resume\n{Amounts.Whole(game.Dungeon.ResumeCostGold)} <sprite name=\"gold\">", gold);
        }
    }

    [Fact]
    public void ALossShowsNoWayOnBeforeThePopupHasWeighedTheCooldown()
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        game.Levels.CurrentLevelEnded = true;
        // Premium time is running but the last resume was a minute ago, so gold is the right offer
        // and a premium or ad button on screen would be a wrong one.
        game.Save.PremiumTimeData.Expiration = game.Time.GlobalTime + 3600;
        game.Save.DungeonData.LastTimeResumedViaAdd = game.Time.GlobalTime - 60;

        // Opened in the middle of a frame, as the hub opens it after a banner or an absence: the frame is drawn before the
        // popup's first step has chosen its buttons.
        var views = game.Get<KOB.Views.Views>();
        VictoryConditionsPopup? popup = null;
        // The routine yields once before it shows the popup, so ShowPopup and Init run inside the
        // step below and not between two frames. The captured variable stays null until then.
        views.StartRoutine(Open());
        game.Step();
        Assert.NotNull(popup);
        // Parent names are gathered too, because what is drawn of a button may be a child with a
        // name of its own.
        var drawn = game.Scene.InPlainSight<Graphic>()
            .SelectMany(graphic => new[] { graphic.Object.Name, graphic.Object.Parent?.Name })
            .ToList();
        Assert.DoesNotContain("Resume with premium", drawn);
        Assert.DoesNotContain("Resume with ad", drawn);

        // This second step lets the popup choose its buttons, after which gold alone is offered.
        game.Step();
        var offered = popup.Object.Named("Extra buttons").Children.Where(button => button.IsActiveInScene).Select(button => button.Name);
        Assert.Equal(["Resume with gold"], offered);

        IEnumerator<Wait> Open()
        {
            yield return Wait.NextFrame;
            popup = views.ShowPopup(VictoryConditionsPopup.Create);
            popup.Init(showFailed: false, okButtonText: null, increaseTitleProgressOnClose: false);
        }
    }

    [Fact]
    public void TheAdResumeGoesOnOnlyOnceThePosterHasPaidAndStartsTheCooldown()
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        game.Levels.CurrentLevelEnded = true;
        var popup = game.OpenGoals();
        var continued = 0;
        popup.OnContinue += () => continued++;

        // Closed early, the poster pays nothing and the goals wait.
        game.Click("Resume with ad");
        // One second is too short to earn the reward, so Close leads to a question that Leave has
        // to answer.
        game.Wait(1);
        game.Click("Close");
        game.Wait(0.5);
        game.Click("Leave");
        game.Wait(0.5);
        Assert.Equal((0, false), (continued, popup.IsClosing));

        game.Click("Resume with ad");
        // After 5.5 seconds the poster has paid, and Close ends it without the question.
        game.Wait(5.5);
        game.Click("Close");
        // Taken right after the click, before the wait moves the clock on; the comparison below
        // rounds to whole seconds.
        var resumedAt = game.Time.GlobalTime;
        game.Wait(0.5);
        Assert.Equal((1, true), (continued, popup.IsClosing));
        Assert.Equal(resumedAt, game.Save.DungeonData.LastTimeResumedViaAdd, precision: 0);

        // Ad and premium time share the cooldown, so the next loss asks for gold.
        game.Wait(1);
        var next = game.OpenGoals();
        Assert.True(next.Shows("Resume with gold"));
        Assert.False(next.Shows("Resume with ad"));
    }

    [Fact]
    public void ADoubleClickAnswersOnceAndAWonStoryMissionRaisesTheTitleBarFirst()
    {
        using var game = GoalsPlaying.Start(Playing.Endless, prepare: save => save.LevelsData.CurrentLevelIndex = 2);
        var popup = game.OpenGoals(isClaimVictory: true);
        var bar = popup.Object.Named("Title").Find<Bar>()!;
        // Level index 2 puts the title bar at 2/3, and winning this mission fills it to 1.
        Assert.Equal(2f / 3, bar.Value, precision: 3);
        var confirmed = 0;
        popup.OnOK += _ => confirmed++;

        game.Click("OK");
        // The second click comes one step later, while the first answer is still waiting for the
        // bar to rise.
        game.Step();
        game.Click("OK");
        game.Wait(0.5);
        // Half a second in, the bar is still on its way and OnOK has not fired; 1.1 seconds in,
        // the bar is full and it has fired once. The last wait would catch a late second answer.
        Assert.Equal(0, confirmed);
        Assert.InRange(bar.Value, 2f / 3, 1);
        game.Wait(0.6);
        Assert.Equal((1, 1f), (confirmed, bar.Value));
        game.Wait(1);
        Assert.Equal(1, confirmed);

        game.Levels.CurrentLevelEnded = true;
        // A resume stamped with the present time starts the cooldown, which brings up the gold
        // button that the next part clicks.
        game.Save.DungeonData.LastTimeResumedViaAdd = game.Time.GlobalTime;
        var lost = game.OpenGoals();
        var paid = 0;
        lost.OnPayAndContinue += () => paid++;
        game.Click("Resume with gold");
        game.Step();
        // Calls the method directly, so it is the popup that has to ignore a second answer,
        // whatever state its button is in.
        lost.PayAndContinue();
        game.Wait(1);
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData(true, "Cancel")]
    [InlineData(false, "Dismiss")]
    public void BackingOutOfALostMissionIsCancelAndOfAnyOtherAPlainClose(bool lost, string answer)
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        game.Levels.CurrentLevelEnded = lost;
        var popup = game.OpenGoals();
        var answers = new List<string>();
        popup.OnCancel += _ => answers.Add("Cancel");
        popup.OnDismiss += _ => answers.Add("Dismiss");
        popup.OnOK += _ => answers.Add("OK");

        game.PressKey(Key.Escape);
        game.Step();
        // The second Escape reaches a popup that is already closing and must add no second answer.
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Equal([answer], answers);
    }

    [Theory]
    [InlineData(LevelType.STORY_MISSION, false, false)]
    [InlineData(LevelType.ARTIFACT_MISSION, false, true)]
    [InlineData(LevelType.ARTIFACT_MISSION, true, false)]
    public void OnlyAnArtifactMissionNotYetWonCanBeLeft(LevelType type, bool won, bool abort)
    {
        // Two goals, of which only the depth counts for the win.
        using var game = GoalsPlaying.Start(new() { RequiredDepth = won ? 2 : 99 }, type: type);
        // A fresh game already meets depth 2, so this wait is enough to win; depth 99 stays out of
        // reach.
        game.Wait(0.5);
        Assert.Equal(won, game.Levels.Victory && game.Levels.CurrentLevelEnded);
        // Clears anything that the win has opened, so that the texts and buttons read below belong
        // to the popup opened next.
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(0.5);
        var popup = game.OpenGoals();
        Assert.Equal(abort, popup.Shows("Abort"));
        Assert.Equal(type == LevelType.ARTIFACT_MISSION ? "Artifact mission" : "Mission goals", game.Texts()
            .Find(text => text is "Artifact mission" or "Mission goals"));
    }

    [Fact]
    public void LeavingAnArtifactMissionAsksFirstAndThenGoesBackToTheStory()
    {
        using var game = GoalsPlaying.Start(Playing.Endless, type: LevelType.ARTIFACT_MISSION);
        var popup = game.OpenGoals();
        game.Click("Abort");
        game.Wait(0.5);
        // Escape turns the question down, so the popup beneath it stays open and can ask again.
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.False(popup.IsClosing);

        game.Click("Abort");
        game.Wait(0.5);
        game.Click(game.Get<Localizer>().Localize("popup_yes"));
        game.Wait(1);
        Assert.True(popup.IsClosing);
        Assert.NotNull(game.Scene.Find<RestartScreen>());

        // The mission that was left stands still behind the screen: no clock, no waves, no goals that could still decide it.
        var clock = game.Get<GameTime>().Time;
        game.Wait(3);
        Assert.False(game.Get<GameTime>().IsRunning);
        Assert.Equal(clock, game.Get<GameTime>().Time);
        Assert.False(game.Get<KOB.GameData>().MissionFinished);
    }

    [Fact]
    public void TheBodyFliesIntoTheGoalsButtonAsThePopupCloses()
    {
        using var game = GoalsPlaying.Start(Playing.Endless);
        var popup = game.OpenGoals();
        var button = game.Get<MissionGoalsButton>();
        var icon = button.Object.Named("Icon").Children[0];

        game.Click("OK");
        game.Wait(0.6);
        // Looked for below the views object, because the popup's own object is already gone while
        // its panel is still flying.
        var panel = game.Get<KOB.Views.Views>().Object.Named("Panel");
        Assert.False(popup.Object.IsAlive());
        Assert.True(Vector2.Distance(panel.WorldPosition, button.Object.WorldPosition) <
            Vector2.Distance(new Vector2(540, 960), button.Object.WorldPosition));
        game.Wait(0.4);
        // One second after the click the panel has arrived and is destroyed, and the button's icon
        // is swollen by its arrival. It is back at scale 1 another 0.6 seconds later.
        Assert.True(panel.IsDestroyed);
        Assert.True(icon.Scale.X > 1.05f);
        game.Wait(0.6);
        Assert.Equal(1, icon.Scale.X, precision: 3);
    }

    /// <summary>
    /// Compares bar segments with a tolerance of 0.0001 on both edges, since the anchors are
    /// computed floats and may miss 0.1 or 0.6 by a rounding error.
    /// </summary>
    private sealed class ShareComparer : IEqualityComparer<(Element, float, float, string)>
    {
        public static readonly ShareComparer Instance = new();

        public bool Equals((Element, float, float, string) x, (Element, float, float, string) y) =>
            x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 1e-4f && MathF.Abs(x.Item3 - y.Item3) < 1e-4f && x.Item4 == y.Item4;

        /// <summary>
        /// Hashes the element alone: two edges within the tolerance count as equal but could hash
        /// differently, which would break the rule that equal values share a hash.
        /// </summary>
        public int GetHashCode((Element, float, float, string) share) => share.Item1.GetHashCode();
    }
}
