/*
 * Starts a game whose current level holds the fog death artifact and checks the part shown for it:
 * its icon, the popup that a click brings and the rhythm of its shine. Playing prepares the save
 * for both tests, and each then takes the only RoomArtifactItem in the scene, so a second part at
 * the start would make Single throw.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Time;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.Artifacts.Views;

/// <summary>The artifact part that lies in the rock just past the mission's required depth.</summary>
public sealed class RoomArtifactItemTests
{
    [Fact]
    public void ThePartShowsItsArtifactAndAClickNamesIt()
    {
        using var game = Playing();
        var part = game.Scene.FindAll<RoomArtifactItem>().Single();
        var config = ConfigData.DEFAULT.ArtifactsConfig.Artifacts.WithID(ArtifactIds.FogDeath)!;
        Assert.Equal((ArtifactIds.FogDeath, game.Get<GameConfig>().ArtifactSprite(config.SpriteId)), (part.ArtifactID, part.Icon));

        // The camera moves and the game steps before ToCanvas, because the click point depends on
        // where the camera stands.
        game.Get<KOBCamera>().ScrollToTop(0);
        game.Step();
        game.Click(game.Scene.Camera.ToCanvas(part.Button.Object.WorldPosition));
        game.Wait(0.5);
        var localizer = game.Get<Localizer>();
        Assert.Equal(
            localizer.Localize("popup_artifact_part_info", localizer.Localize(config.Name)),
            game.Get<InfoPopup>().Object.Find<Label>()!.PlainText);

        // A part of an artifact that the configuration no longer has stays the plain part.
        var stray = game.Scene.Add(RoomArtifactItem.Create());
        stray.Init("artifact_long_gone");
        Assert.Equal(RoomArtifactItem.ArtifactPart, stray.Icon);
    }

    [Fact]
    public void ItGlintsFiveToNineSecondsAfterItAppearsAndThenEveryTenToNineteen()
    {
        using var game = Playing();
        var clock = game.Get<GameTime>();
        var part = game.Scene.FindAll<RoomArtifactItem>().Single();
        var glints = 0;
        game.Scene.Sounds.OnPlayed += cue => glints += cue == "ARTIFACT:SHINE" ? 1 : 0;

        for (var round = 0; round < 4; round++)
        {
            var from = clock.GlobalTime;
            var next = part.nextShineTime;
            // The bounds leave a second of slack around the drawn delay: 4 to 10 for five to nine,
            // then 9 to 20 for ten to nineteen.
            Assert.InRange(next - from, round == 0 ? 4 : 9, round == 0 ? 10 : 20);
            // A changed nextShineTime marks the glint, and 25 seconds outlasts the longest delay
            // of 19.
            game.WaitUntil(() => part.nextShineTime != next, timeoutSeconds: 25);
            Assert.Equal(round + 1, glints);
            Assert.InRange(part.nextShineTime - clock.GlobalTime, 10 - 0.1, 19 + 0.1);
        }
    }

    private static Driver Playing() => Driver.Playing(save =>
    {
        save.SetMission(new() { RequiredBosses = 99, RequiredDepth = 3 });
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { ArtifactID = ArtifactIds.FogDeath };
    });
}
