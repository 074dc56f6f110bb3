/*
 * Tests the screen that starts New Game+, from the list of artifacts on offer, through picking
 * one, to confirming or cancelling. Open starts a game from the end-of-cycle save and shows the
 * view; the tests then click by label and read the view, its rows and the save. The kept artifact
 * gains a level, the others hold theirs, and all lose their parts and activation. Nothing is
 * written to the levels until the start is confirmed.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Reset;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.Reset;

/// <summary>The New Game+ screen at the end of a cycle in which every artifact was activated.</summary>
public sealed class ResetViewTests
{
    [Fact]
    public void ItOffersEveryActivatedArtifactButTheResetInStoryOrderWithTheLevelItWouldHaveOnceKept()
    {
        // An artifact that was not activated must drop out of the list, so one is switched off
        // before the game starts.
        using var game = Open(save => Record(save, ArtifactIds.FogDeath).Activated = false);
        var rows = game.Get<ResetView>().List.Instances.Cast<ResetArtifactsListItemView>().ToList();

        // The configuration gives the expected order. The reset artifact is left out although it
        // is activated.
        Assert.Equal(
            ConfigData.DEFAULT.ArtifactsConfig.Artifacts.Select(artifact => artifact.ID)
                .Where(id => id is not ArtifactIds.Reset and not ArtifactIds.FogDeath),
            rows.Select(row => row.Item.ConfigID));
        // Rows show the level after keeping, one above the saved one: 0 reads as 1, and the
        // artifact kept before, at 1, reads as 2.
        Assert.Equal("Lvl. 1", rows[0].artifactLevel.PlainText);
        Assert.Equal("Lvl. 2", rows.Single(row => row.Item.ConfigID == StoryDoneSave.KeptBefore).artifactLevel.PlainText);
        Assert.Equal(game.Get<KOB.Artifacts.Artifacts>().GetLocalizedDescription(rows[0].Item), rows[0].effect.Text);
        Assert.All(rows, row => Assert.False(row.checkMark.Active));
        Assert.Null(game.Scene.Find<InfoPopup>());
    }

    /// <summary>
    /// A click on the picked row drops it and a click on another row moves the pick. In the last
    /// case FogOrder is picked, FogDeath takes over, is dropped, and is picked again.
    /// </summary>
    [Theory]
    [InlineData(new[] { ArtifactIds.FogOrder }, ArtifactIds.FogOrder)]
    [InlineData(new[] { ArtifactIds.FogOrder, ArtifactIds.FogOrder }, null)]
    [InlineData(new[] { ArtifactIds.FogOrder, ArtifactIds.FogDeath }, ArtifactIds.FogDeath)]
    [InlineData(new[] { ArtifactIds.FogOrder, ArtifactIds.FogDeath, ArtifactIds.FogDeath, ArtifactIds.FogDeath }, ArtifactIds.FogDeath)]
    public void EachClickPicksARowOrDropsThePickedOneAndOnlyThePickedRowIsMarked(string[] clicks, string? kept)
    {
        using var game = Open();
        var view = game.Get<ResetView>();
        foreach (var id in clicks)
        {
            game.Click("Keep " + id);
            game.Step();
        }

        Assert.Equal(kept, view.KeptArtifactID);
        // With no pick the expected list is empty, which proves that no check mark is left behind.
        Assert.Equal(
            kept is null ? [] : [kept],
            view.List.Instances.Cast<ResetArtifactsListItemView>().Where(row => row.checkMark.Active).Select(row => row.Item.ConfigID));
    }

    [Fact]
    public void OkStartsOneNewGamePlusKeepingThePickAndTheActiveArtifactStaysEvenOnADoubleClick()
    {
        using var game = Open();
        game.Click("Keep " + ArtifactIds.FogDeath);
        game.Step();

        // The button is located once and that place clicked twice, so the second click needs no
        // new search while the screen may already be closing.
        var ok = game.Locate("Begin New Game+");
        game.Click(ok);
        game.Click(ok);
        game.Wait(1);

        // A count of 2 here would mean the double click had started two cycles.
        Assert.Equal(1, game.Save.LevelsData.NewGamePlus);
        Assert.Equal(1, Record(game, ArtifactIds.FogDeath).Level);
        // FogDeath was picked, so the active artifact stays at level 0 and the one kept before at
        // 1.
        Assert.Equal((0, 1), (Record(game, StoryDoneSave.Active).Level, Record(game, StoryDoneSave.KeptBefore).Level));
        Assert.All(game.Save.ArtifactsData.Artifacts, artifact => Assert.Equal((0, false), (artifact.NumCollectedParts, artifact.Activated)));
        Assert.Equal(StoryDoneSave.Active, game.Save.ArtifactsData.ActivatedArtifactId);
        Assert.Null(game.Scene.Find<ResetView>());
    }

    [Fact]
    public void CancelClosesTheScreenAndNothingStartsOver()
    {
        using var game = Open();
        // A row is picked first to show that a pick alone changes nothing in the save.
        game.Click("Keep " + ArtifactIds.FogOrder);
        game.Click("Cancel");
        game.Wait(0.6);

        Assert.Null(game.Scene.Find<ResetView>());
        Assert.Equal((0, 0), (game.Save.LevelsData.NewGamePlus, Record(game, ArtifactIds.FogOrder).Level));
    }

    [Theory]
    [InlineData("en", "Careful! You have not activated any artifacts yet")]
    [InlineData("de", "Vorsicht! Ihr habt noch keine Artefakte aktiviert, die Ihr für euren Neuanfang mitnehmen könnt!")]
    public void WithNothingToKeepItWarnsInTheSystemsLanguageAndStillStartsOverKeepingNothing(string language, string warning)
    {
        // Leaves the reset artifact as the one activated record; the list never offers it, so
        // there is nothing to keep.
        using var game = Open(
            save => save.ArtifactsData.Artifacts.ForEach(artifact => artifact.Activated = artifact.ConfigID == ArtifactIds.Reset),
            new DriverOptions { Language = language });
        Assert.Empty(game.Get<ResetView>().List.Instances);
        Assert.Contains(warning, game.Get<InfoPopup>().Object.Find<Label>()!.PlainText, StringComparison.Ordinal);
        Assert.NotNull(game.Scene.Find<ResetView>());

        // The warning lies over the screen, so it is closed and given time to go before the start
        // button is clicked.
        game.Click("OK");
        game.Wait(0.5);
        game.Click("Begin New Game+");
        game.Wait(1);
        Assert.Equal(1, game.Save.LevelsData.NewGamePlus);
        Assert.Equal(StoryDoneSave.Active, game.Save.ArtifactsData.ActivatedArtifactId);
        Assert.Equal((0, 1), (Record(game, StoryDoneSave.Active).Level, Record(game, StoryDoneSave.KeptBefore).Level));
    }

    /// <summary>
    /// The end-of-cycle save replaces whatever save the options carry, so callers can set other
    /// options, such as the language, and change the save through prepare. The wait gives the view
    /// time to come in.
    /// </summary>
    private static Driver Open(Action<SaveData>? prepare = null, DriverOptions? options = null)
    {
        var game = Driver.Playing(prepare, (options ?? new DriverOptions()) with { Save = StoryDoneSave.Create });
        game.Get<KOB.Views.Views>().ShowFullScreenView(ResetView.Create);
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// Serves the prepare callbacks, which run on the save before there is a game to ask. Single
    /// throws unless exactly one record has the ID.
    /// </summary>
    private static ArtifactData Record(SaveData save, string id) => save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == id);

    private static ArtifactData Record(Driver game, string id) =>
        game.Save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == id);
}
