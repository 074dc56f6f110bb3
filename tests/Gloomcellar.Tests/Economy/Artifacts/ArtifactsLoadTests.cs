/*
 * Starts games from prepared saves and checks what the artifacts controller holds afterwards. One
 * test feeds a disordered save to the load and reads back the records, their effects and the ball
 * in flight. The other chooses ball lightning, replays a long absence and compares the release
 * schedule, the spawn cue and the views, which event handlers subscribed before the replay record
 * while it runs.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Core.Time.Away;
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
            // Storm is saved twice and ahead of FogOrder. The first record has to win, so 4 parts
            // are expected later, not 9.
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

        // Equal sequences also mean equal length: the unknown id is gone and artifacts the save
        // lacked have a record.
        Assert.Equal(game.Get<GameConfig>().ArtifactsConfig.Artifacts.Select(config => config.ID), records.Select(data => data.ConfigID));
        Assert.Equal(records, artifacts.Models.Select(model => model.Data));
        var storm = artifacts.GetArtifactDataByID(ArtifactIds.Storm)!;
        Assert.Equal((4, true, 2), (storm.NumCollectedParts, storm.Activated, storm.Level));
        // Activated at level 2, so the full level counts: 0.33 + 0.06 = 0.39.
        Assert.Equal((float)(0.33 + 0.03 * 2), storm.Effect.Probability);
        Assert.Equal(5, artifacts.GetArtifactDataByID(ArtifactIds.FogOrder)!.NumCollectedParts);
        Assert.Equal(60, artifacts.GetArtifactDataByID(ArtifactIds.BallLightning)!.Effect.Interval);

        var ball = Assert.Single(artifacts.BallLightnings);
        Assert.Single(artifacts.BallLightningViews);
        game.Wait(1.2);
        // A ball that waited for its saved MoveTime of 90,000 would still stand on column 3.
        Assert.True(ball.Position.X > 3);
        Assert.InRange(game.Get<KOB.GameData>().ArtifactsData.NextBallLightning, 0, game.Get<KOB.Time.GameTime>().Time + 60);
    }

    [Fact]
    public void TimeAwayReleasesAndRollsTheBallsUnseenAndShowsThemAfterwards()
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        var artifacts = game.Get<KOB.Artifacts.Artifacts>();
        var data = game.Get<KOB.GameData>().ArtifactsData;
        artifacts.ActivateArtifact(ArtifactIds.BallLightning);
        artifacts.SetActiveArtifact(ArtifactIds.BallLightning);
        var released = 0;
        var (nextAtReplayEnd, viewsDuringReplay) = (0.0, 0);

        // The last report comes straight after the last step, before any frame of the game's own.
        game.Get<KOB.Time.IdleTime>().OnSimProgress += progress =>
        {
            viewsDuringReplay = Math.Max(viewsDuringReplay, artifacts.BallLightningViews.Count);
            // Read at the last report because later frames may move the schedule on.
            nextAtReplayEnd = progress.ProgressValue >= 1 ? data.NextBallLightning : nextAtReplayEnd;
        };
        game.Scene.Sounds.OnPlayed += cue => released += cue == "BALLLIGHTNING:SPAWN" ? 1 : 0;
        game.Wait(0.5);
        var next = data.NextBallLightning;

        game.Away(600);
        game.CollectGains();

        // The schedule has to advance by about the 600 spent away, in steps of roughly 60.
        Assert.InRange(nextAtReplayEnd, next + 500, next + 700);
        // The cue sounds once in all, although the schedule passes several releases.
        Assert.Equal((1, 0), (released, viewsDuringReplay));
        Assert.Equal(artifacts.BallLightnings.Count, artifacts.BallLightningViews.Count);
    }
}
