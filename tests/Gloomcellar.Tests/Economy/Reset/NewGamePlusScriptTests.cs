/*
 * Plays the newgameplus.play script on a save that stands at the end of a cycle, then checks in
 * the save that a new cycle has begun with the active artifact kept. Screenshots are sent to a
 * temporary folder, counted at the end and removed by Dispose.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Artifacts;

namespace Gloomcellar.Tests.Economy.Reset;

/// <summary>The New Game+ script, by pointer from the end of a cycle, checked on the save.</summary>
public sealed class NewGamePlusScriptTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = StoryDoneSave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-newgameplus-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void From_the_end_of_a_cycle_the_script_keeps_the_acting_fog_and_starts_the_first_mission_with_it_a_level_up()
    {
        // The loading has to be over before the script can point at anything on the screen.
        game.WaitWhileLoading();
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "newgameplus.play"))
            .Replace("shot artifacts/newgameplus/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        var save = game.Save;
        Assert.Equal((1, 0), (save.LevelsData.NewGamePlus, save.LevelsData.CurrentLevelIndex));
        Assert.False(game.Levels.AreAllLevelsCompleted);
        Assert.Equal(StoryDoneSave.Active, save.ArtifactsData.ActivatedArtifactId);
        var kept = save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == StoryDoneSave.Active);
        // Keeping leaves the artifact at level 1 but clears its parts and its Activated flag.
        // ActivatedArtifactId is stored apart from the record and still names it.
        Assert.Equal((1, 0, false), (kept.Level, kept.NumCollectedParts, kept.Activated));
        // The artifact kept in an earlier cycle holds its level 1 and gains none, since the script
        // picked another.
        Assert.Equal(1, save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == StoryDoneSave.KeptBefore).Level);
        Assert.Equal(ArtifactIds.FogOrder, game.Levels.CurrentLevel.ArtifactID);
        Assert.Equal(2, Directory.GetFiles(shots, "*.png").Length);
    }
}
