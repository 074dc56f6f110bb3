using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Tests.Economy.Artifacts;

/// <summary>What a load makes of the saved artifacts and balls.</summary>
public sealed class ArtifactsLoadTests
{
    [Fact]
    public void ALoadPutsTheRecordsInStoryOrderDropsStraysAndBringsTheBallsBackInSight()
    {
        using var game = Driver.Playing(save =>
        {
            save.ArtifactsData.Artifacts =
            [
                new("artifact_long_gone", numCollectedParts: 3),
                new(ArtifactIds.Storm, numCollectedParts: 4, activated: true) { Level = 2 },
                new(ArtifactIds.Storm, numCollectedParts: 9),
                new(ArtifactIds.FogOrder, numCollectedParts: 5),
            ];
            save.ArtifactsData.ActivatedArtifactId = ArtifactIds.BallLightning;

            // Saved late in a long mission: the new session's run clock is far behind its step.
            save.ArtifactsData.BallLightnings.Add(new(new DungeonPosition(3, 0)) { NextMovePosition = new(4, 0), MoveTime = 90_000 });
        });
        var artifacts = game.Get<KOB.Artifacts.Artifacts>();
        var records = game.Get<KOB.GameData>().ArtifactsData.Artifacts;

        Assert.Equal(game.Get<GameConfig>().ArtifactsConfig.Artifacts.Select(config => config.ID), records.Select(data => data.ConfigID));
        Assert.Equal(records, artifacts.Models.Select(model => model.Data));
        var storm = artifacts.GetArtifactDataByID(ArtifactIds.Storm)!;
        Assert.Equal((4, true, 2), (storm.NumCollectedParts, storm.Activated, storm.Level));
        Assert.Equal((float)(0.33 + 0.03 * 2), storm.Effect.Probability);
        Assert.Equal(5, artifacts.GetArtifactDataByID(ArtifactIds.FogOrder)!.NumCollectedParts);
        Assert.Equal(60, artifacts.GetArtifactDataByID(ArtifactIds.BallLightning)!.Effect.Interval);

        var ball = Assert.Single(artifacts.BallLightnings);
        Assert.Single(artifacts.BallLightningViews);
        game.Wait(1.2);
        Assert.True(ball.Position.X > 3);
        Assert.InRange(game.Get<KOB.GameData>().ArtifactsData.NextBallLightning, 0, game.Get<KOB.Time.GameTime>().Time + 60);
    }
}
