/*
 * Drives a whole game by clicks and keys and checks the base menu: its popup and button, the
 * notifier, the quest and goal popups it leads to, and the mission display inside it. Each test
 * starts its own game, changes the save before or after the start, and waits half a second after
 * an action so that the views can settle before they are read. Tests of the display go through
 * Open, and through Reopen once the save has changed, because they read the display of a newly
 * opened popup.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Levels;

namespace Gloomcellar.Tests.Presentation.BaseMenu;

public sealed class BaseMenuTests
{
    [Fact]
    public void ADoubleClickOpensOnePopupAndSeesTheNewQuestsWhileTheButtonStepsAside()
    {
        using var game = Driver.Playing(save => save.AreThereNewQuests = true);
        var menu = game.Get<KOB.BaseMenu>();
        var notifier = game.Get<BaseMenuNotifier>();
        game.Wait(0.5);
        Assert.True(notifier.IsVisible);

        var button = game.Locate("Base menu");
        // The button is located once and clicked twice with no wait between, so the second click
        // comes before the first popup has had time to settle.
        game.Click(button);
        game.Click(button);
        game.Wait(0.5);
        Assert.Single(game.Scene.FindAll<BaseMenuPopup>());
        Assert.True(menu.IsShowing);
        Assert.False(game.Save.AreThereNewQuests);
        Assert.False(notifier.IsVisible);
        Assert.Equal(Vector2.Zero, menu.Button.Object.Scale);

        // The back key closes it, the button comes back, and the next click opens a fresh popup.
        var first = menu.CurrentPopup;
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.False(menu.IsShowing);
        Assert.Empty(game.Scene.FindAll<BaseMenuPopup>());
        Assert.Equal(Vector2.One, menu.Button.Object.Scale);
        game.Click("Base menu");
        game.Wait(0.5);
        Assert.NotSame(first, menu.CurrentPopup);
        Assert.True(menu.CurrentPopup!.IsVisible);
    }

    [Fact]
    public void TheGoalsEntryOpensTheRunningMissionsGoalsOverTheMenuWhichStaysOpen()
    {
        using var game = Driver.Playing();
        var menu = game.Get<KOB.BaseMenu>();
        game.Click("Base menu");
        game.Wait(0.5);
        game.Click("Mission goals");
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<VictoryConditionsPopup>());
        Assert.True(menu.IsShowing && menu.CurrentPopup!.IsVisible);
    }

    [Fact]
    public void TheQuestEntriesOpenTheDailyQuestsAndTheWeeklyEventOnlyWhileItRuns()
    {
        using var game = Driver.Playing();
        var menu = game.Get<KOB.BaseMenu>();
        game.Click("Base menu");
        game.Wait(0.5);
        var popup = menu.CurrentPopup!;
        popup.OpenWeeklyQuestsPopup();
        game.Wait(0.5);
        // The state of the event is not set by the test, so the expectation is taken from the
        // game: the popup must exist in these two states and must be absent in the others.
        var runs = game.Get<WeeklyQuest>().State is WeeklyQuestState.QuestActive or WeeklyQuestState.QuestInactiveButRewardsAvailable;
        Assert.Equal(runs, game.Scene.Find<WeeklyQuestsPopup>() is not null);

        game.Scene.Find<WeeklyQuestsPopup>()?.Close();
        game.Wait(0.5);
        popup.OpenDailyQuestsPopup();
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<KOB.DailyQuests.DailyQuestsPopup>());
        Assert.True(menu.IsShowing);
    }

    /// <summary>
    /// The share is the depth divided by the number of conditions, so 0.5 over 2 shows 25%, and no
    /// conditions show 0% instead of dividing by zero. Halves go to the even neighbour: 98.5
    /// becomes 98%, but 99.5 becomes 100%.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "0%")]
    [InlineData(1, 0.995f, "100%")]
    [InlineData(1, 0.985f, "98%")]
    [InlineData(1, 0.994f, "99%")]
    [InlineData(2, 0.5f, "25%")]
    public void TheMissionShowsItsNumberAndItsShareOfTheGoalsInWholePercent(int conditions, float depth, string shown)
    {
        using var game = Driver.Playing(save => save.LevelsData.CurrentLevelIndex = 4);
        // With the checks stopped, the game does not replace the progress written next before the
        // display reads it.
        game.Levels.StopCheckingConditions();
        game.Save.LevelsData.Progress = new LevelProgress { NumConditions = conditions, Depth = depth };

        var display = Open(game);
        Assert.Equal(shown, display._missionprogressText.Text);
        Assert.Equal(conditions == 0 ? 0 : depth / conditions, display._missionprogressSlider.Value, 4);
        // The saved index counts from zero, so index 4 is shown as mission 5.
        Assert.EndsWith(" 5", display._campaignProgress.Text, StringComparison.Ordinal);
        Assert.Equal(display._campaignProgress.Text, display._missionProgressDescr.Text);
    }

    [Fact]
    public void TheArtifactShownIsTheFirstWithPartsMissingOrTheLastWhenAllAreWhole()
    {
        using var game = Driver.Playing();
        var config = game.Get<GameConfig>();
        var artifacts = config.ArtifactsConfig.Artifacts;
        var records = game.Save.ArtifactsData.Artifacts;
        records.Clear();
        // All artifacts start whole, and then the third gets 2 parts, which makes it the first
        // with parts missing. The record put in front has an ID that the configuration lacks, and
        // it must be passed over although it comes first.
        records.AddRange(artifacts.Select(artifact => new ArtifactData(artifact.ID, artifact.NumParts)));
        records[2].NumCollectedParts = 2;
        records.Insert(0, new ArtifactData("artifact_long_gone", numCollectedParts: 1));

        var display = Open(game);
        Assert.True(display.ArtifactPart.Active);
        Assert.Equal($"2/{artifacts[2].NumParts}", display._artifactProgressText.Text);
        Assert.Equal(2f / artifacts[2].NumParts, display._artifactFill.FillAmount, 4);
        Assert.Equal(config.ArtifactSprite(artifacts[2].SpriteId), display._artifactIcon.Sprite);

        // The inserted record moved the third artifact from index 2 to index 3. Filling it leaves
        // no known artifact incomplete, so the display falls back to the last one.
        records[3].NumCollectedParts = artifacts[2].NumParts;
        var last = artifacts[^1];
        display = Reopen(game);
        Assert.Equal(($"{last.NumParts}/{last.NumParts}", 1f), (display._artifactProgressText.Text, display._artifactFill.FillAmount));
        Assert.Equal(config.ArtifactSprite(last.SpriteId), display._artifactFill.Sprite);

        // Without a record that the configuration knows, there is no artifact to show.
        records.RemoveRange(1, records.Count - 1);
        display = Reopen(game);
        Assert.False(display.ArtifactPart.Active);
        // The only record left is the one with the unknown ID, so its number of parts cannot be
        // looked up.
        Assert.Throws<KeyNotFoundException>(() => display.GetRequiredParts(records[0]));
    }

    [Fact]
    public void AnArtifactMissionSaysSoInItsHeadline()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless, LevelType.ARTIFACT_MISSION));
        var localizer = game.Get<Localizer>();
        Assert.Equal(localizer.Localize("popup_mission_headline_artefact"), Open(game).headlineText.Text);
    }

    /// <summary>
    /// Needs the menu to be closed. The wait comes before CurrentPopup is read, which must not be
    /// null by then.
    /// </summary>
    private static BaseMenuCurrentMissionDisplay Open(Driver game)
    {
        game.Click("Base menu");
        game.Wait(0.5);
        return game.Get<KOB.BaseMenu>().CurrentPopup!.Display;
    }

    /// <summary>
    /// Needs an open popup. It waits for the closing to finish, so that the click in Open meets the
    /// button and not a popup on its way out.
    /// </summary>
    private static BaseMenuCurrentMissionDisplay Reopen(Driver game)
    {
        game.Get<KOB.BaseMenu>().CurrentPopup!.Close();
        game.Wait(0.5);
        return Open(game);
    }
}
