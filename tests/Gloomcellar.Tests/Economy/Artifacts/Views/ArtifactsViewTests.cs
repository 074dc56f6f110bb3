/*
 * Opens the artifacts screen on a prepared save and checks its rows, refusals, choices and mission
 * start. Open builds the game and shows the screen, Record edits a saved artifact beforehand, and
 * Row finds the row shown for an id. Most steps are pointer clicks followed by a frame or a short
 * wait, after which the tests read the save, the row widgets or the popups. The hint popup is
 * tested in an ordinary game, without the screen.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.Artifacts.Views;

/// <summary>The artifacts screen, opened on a save three artifacts into the story and played by pointer.</summary>
public sealed class ArtifactsViewTests
{
    /// <summary>
    /// The expected rows cover the distinct states. An activated artifact can be chosen but has no
    /// mission to start; a complete one offers both; a partial one offers neither. Gold has no
    /// parts yet can be chosen and shows its full picture, because it was kept through a New Game+.
    /// </summary>
    [Fact]
    public void EachRowShowsItsProgressItsSecretOrItsEffectAndOnlyTheButtonsThatMayBeUsed()
    {
        using var game = Open(save =>
        {
            // One part too many must not keep an artifact from counting as complete.
            Record(save, ArtifactIds.ElementOrder2).NumCollectedParts = 11;
        });
        var artifacts = game.Get<KOB.Artifacts.Artifacts>();

        // Id: picture fill, hidden, part count, gold pill, active mark, choose, start.
        (string Id, float Fill, bool Hidden, string Count, bool Gold, bool Active, bool Choose, bool Start)[] expected =
        [
            (ArtifactIds.FogOrder, 1, false, "20/20", true, true, true, false),
            (ArtifactIds.FogDeath, 1, false, "20/20", true, false, true, false),
            (ArtifactReadySave.Ready, 1, false, "20/20", true, false, true, true),
            (ArtifactIds.ElementOrder1, 0.4f, false, "4/10", false, false, false, false),
            (ArtifactIds.ElementOrder2, 1.1f, false, "11/10", true, false, true, true),
            (ArtifactIds.ElementDeath1, 0, true, "0/10", false, false, false, false),
            (ArtifactIds.Gold, 1, false, "0/20", false, false, true, false),
        ];
        foreach (var row in expected)
        {
            var view = Row(game, row.Id);
            // The picture's fill is capped at 1 while the count is not: 11 of 10 parts gives a
            // fill of 1 and the text 11/10.
            Assert.Equal(
                row with { Fill = Math.Min(1, row.Fill) },
                (row.Id, view.image.FillAmount, view.image.Color == ArtifactsListItemView.HiddenColor, view.count.PlainText,
                    view._progressBackground.Sprite == view._progressCompletedBackgroundSprite, view.checkMark.Active,
                    view._selectionButton.Object.Active, view.startMissionButton.Object.Active));
            // The dark copy behind the picture takes the same colour, so a hidden artifact is
            // hidden in both.
            Assert.Equal(view.image.Color, view.imageDark.Color);
            Assert.Equal(game.Get<GameConfig>().ArtifactSprite(view.Item.Config.SpriteId), view.imageDark.Sprite);
            // A hidden row shows a fixed text in place of the effect, which would give the
            // artifact away.
            Assert.Equal(
                row.Hidden ? game.Get<Localizer>().Localize("artifacts_list_item_effect_unknown") : artifacts.GetLocalizedDescription(view.Item),
                view.effect.Text);
        }

        // The rows have to follow the controller's own order.
        Assert.Equal(artifacts.Models, game.Get<ArtifactsView>().List.Instances.Select(row => row.Item));
    }

    /// <summary>
    /// Two refusals are checked in each language: a complete artifact whose mission is not won, and
    /// one with parts missing. Neither may replace the artifact already chosen.
    /// </summary>
    [Theory]
    [InlineData("en", "You must collect every part", "Win this artifact's mission first")]
    [InlineData("de", "Ihr müsst zuerst alle Teile dieses Artefakts sammeln, um es aktivieren zu können.",
        "Schließt zuerst die Mission für dieses Artefakt ab, um es zu aktivieren.")]
    public void ARowThatMayNotActYetSaysWhyInTheSystemsLanguageAndChangesNothing(string language, string partsText, string missionText)
    {
        using var game = Open(options: new DriverOptions { Language = language });
        var screen = game.Get<ArtifactsView>();

        game.Click("Choose " + ArtifactReadySave.Ready);
        game.Wait(0.5);
        Assert.Contains(missionText, game.Get<InfoPopup>().Object.Find<Label>()!.PlainText, StringComparison.Ordinal);
        // The first popup is closed before the next refusal, so that the later lookup reads the
        // new message.
        game.Click("OK");
        game.Wait(0.5);

        // Such a row has no button to click, but the screen answers it all the same.
        var partial = Row(game, ArtifactIds.ElementOrder1);
        // Calls the screen's handler directly with the row and its item, as a selection from the
        // list would.
        screen.HandleArtifactSelected(screen.List, partial, partial.Item);
        game.Wait(0.5);
        Assert.Contains(partsText, game.Get<InfoPopup>().Object.Find<Label>()!.PlainText, StringComparison.Ordinal);
        // FogOrder was chosen in the save and must still be after both refusals.
        Assert.Equal(ArtifactIds.FogOrder, game.Save.ArtifactsData.ActivatedArtifactId);
    }

    [Fact]
    public void ChoosingTheActiveArtifactClearsItAndAnActivatedOrKeptOneTakesItsPlace()
    {
        using var game = Open();
        var changes = 0;
        game.Get<KOB.Artifacts.Artifacts>().onChangeArtifact += () => changes++;

        // FogOrder is already active, so this click takes the choice back and leaves null in the
        // save.
        game.Click("Choose " + ArtifactIds.FogOrder);
        game.Step();
        Assert.Null(game.Save.ArtifactsData.ActivatedArtifactId);
        Assert.False(Row(game, ArtifactIds.FogOrder).checkMark.Active);

        game.Click("Choose " + ArtifactIds.FogDeath);
        game.Step();
        Assert.Equal(ArtifactIds.FogDeath, game.Save.ArtifactsData.ActivatedArtifactId);
        Assert.True(Row(game, ArtifactIds.FogDeath).checkMark.Active);

        // An artifact kept through a New Game+ acts before it is found again.
        var kept = Row(game, ArtifactIds.Gold);
        // Clicks the row itself, which has to choose the artifact just as its button does.
        kept.Click();
        game.Step();
        Assert.Equal((ArtifactIds.Gold, true, false), (game.Save.ArtifactsData.ActivatedArtifactId, kept.checkMark.Active, Row(game, ArtifactIds.FogDeath).checkMark.Active));
        // Clearing the choice is announced like the two new choices, hence three.
        Assert.Equal(3, changes);
    }

    [Fact]
    public void TheStartButtonAsksFirstAndOnOkStartsThatArtifactsMissionOnceAndLeavesTheScreen()
    {
        using var game = Open();
        List<string> started = [];
        game.Get<KOB.Artifacts.Artifacts>().onStartArtifactLevel += started.Add;

        game.Click("Start " + ArtifactReadySave.Ready);
        game.Wait(0.5);
        var question = game.Get<ArtifactMissionConfirmationPopup>();
        Assert.Contains(game.Get<Localizer>().Localize(ArtifactReadySave.Ready), question.Message.PlainText, StringComparison.Ordinal);
        // Cancelling must start nothing and keep the screen open, so the same button can be tried
        // again.
        game.Click("Cancel");
        game.Wait(0.5);
        Assert.Empty(started);
        Assert.True(game.Get<ArtifactsView>().IsVisible);

        game.Click("Start " + ArtifactReadySave.Ready);
        game.Wait(0.5);
        // The button is located once and clicked twice with no wait between, so the second click
        // arrives while the popup may still be closing. The mission must still start just once.
        var ok = game.Locate("OK");
        game.Click(ok);
        game.Click(ok);
        game.Wait(0.5);
        Assert.Equal([ArtifactReadySave.Ready], started);
        Assert.Null(game.Scene.Find<ArtifactsView>());
    }

    [Fact]
    public void TheHintOpensThroughTheViewManagerAndOkClosesIt()
    {
        using var game = Driver.Playing();
        var hint = game.Get<KOB.Views.Views>().ShowArtifactsHintPopup();
        // Counts the answers, so an OK reported twice would be noticed as well as one that is
        // lost.
        var oks = 0;
        hint.OnOK += _ => oks++;
        game.Wait(0.5);
        Assert.True(game.Sees("Show me"));

        game.Click("OK");
        game.Wait(0.5);
        Assert.Equal(1, oks);
        Assert.Null(game.Scene.Find<ArtifactsHintPopup>());
    }

    /// <summary>
    /// The save is set last, so it replaces any save in the options passed in, while other settings
    /// such as the language are kept. The wait gives the screen time to open before a test clicks
    /// on it.
    /// </summary>
    private static Driver Open(Action<SaveData>? prepare = null, DriverOptions? options = null)
    {
        var game = Driver.Playing(prepare, (options ?? new DriverOptions()) with { Save = ArtifactReadySave.Create });
        game.Get<KOB.Views.Views>().ShowFullScreenView(ArtifactsView.Create);
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// Meant for changes to the save before the game starts; it throws unless exactly one record
    /// has the id.
    /// </summary>
    private static ArtifactData Record(SaveData save, string id) => save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == id);

    /// <summary>
    /// Needs the artifacts screen to be open, since the rows are taken from its list.
    /// </summary>
    private static ArtifactsListItemView Row(Driver game, string id) =>
        (ArtifactsListItemView)game.Get<ArtifactsView>().List.Instances.Single(row => row.Item.ConfigID == id);
}
