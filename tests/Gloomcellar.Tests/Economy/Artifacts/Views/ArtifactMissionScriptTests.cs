using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Levels;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.Artifacts.Views;

/// <summary>The artifact mission script from a complete artifact, then its win, its page, and the artifact chosen to act.</summary>
public sealed class ArtifactMissionScriptTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = ArtifactReadySave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-artifactmission-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void The_script_starts_the_artifacts_mission_and_once_won_the_artifact_is_activated_and_can_be_chosen()
    {
        game.WaitWhileLoading();
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "artifactmission.play"))
            .Replace("shot artifacts/artifactmission/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        Assert.Equal(2, Directory.GetFiles(shots, "*.png").Length);

        // The new mission may greet the player with its goals first.
        game.WaitUntil(() => AnswerWhatIsOpen() && game.Levels.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION, timeoutSeconds: 60);
        Assert.Equal(ArtifactReadySave.Ready, game.Levels.CurrentLevel.ArtifactID);

        // Won at once; every screen of the end is answered until the story goes on.
        game.Hub.Debug_CompleteLevel();
        game.WaitUntil(() => AnswerWhatIsOpen() && game.Levels.CurrentLevel.LevelType == LevelType.STORY_MISSION, timeoutSeconds: 120);

        var artifacts = game.Get<KOB.Artifacts.Artifacts>();
        Assert.True(artifacts.GetArtifactDataByID(ArtifactReadySave.Ready)!.Activated);

        artifacts.ShowView();
        game.Wait(0.6);
        game.Click("Choose " + ArtifactReadySave.Ready);
        game.Step();
        Assert.Equal(ArtifactReadySave.Ready, artifacts.ActiveArtifact?.ConfigID);
    }

    // True once nothing is open any more.
    private bool AnswerWhatIsOpen()
    {
        if (game.Scene.Find<KOB.RestartScreen>() is { LoadingOrTransitioning: false } page)
        {
            page.Continue();
        }
        else if (game.Scene.Find<Popup>() is { IsClosing: false, IsTransitioning: false } popup)
        {
            popup.OK();
        }

        return game.Scene.Find<KOB.RestartScreen>() is null && game.OpenViews().Count == 0;
    }
}
