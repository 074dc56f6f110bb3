/*
 * Pictures the artifacts screen, New Game+ and the artifact part in the rock. Each block starts a
 * game of its own from a save made for its state, because the screens depend on what the save
 * holds: an artifact ready to start, a finished story, a single artifact, or a level with a depth
 * goal. WithDepthGoal prepares the last of these.
 */
using KOB;
using KOB.Artifacts;
using KOB.Reset;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The artifacts screen part way into a cycle, its questions and notices, the hint, New Game+ and the part in the rock.</summary>
    private void TourArtifacts()
    {
        using (var game = Driver.Playing(options: options with { Save = ArtifactReadySave.Create }))
        {
            game.Get<Views>().ShowFullScreenView(ArtifactsView.Create);
            Shot(game, "artifacts-screen");

            // The label to click is made of the action and the artifact's id, so it follows
            // whichever artifact the save declares ready.
            game.Click("Start " + ArtifactReadySave.Ready);
            Shot(game, "artifacts-mission-question");
            game.Click("Cancel");
            game.Wait(0.5);

            game.Click("Choose " + ArtifactReadySave.Ready);
            Shot(game, "artifacts-win-mission-first");
            game.Click("OK");
            game.Wait(0.5);

            game.Get<Views>().CloseAll();
            game.Get<Views>().ShowArtifactsHintPopup();
            Shot(game, "artifacts-hint");
        }

        // The same notice is opened again in German. The click still uses the English "Choose", so
        // these names do not change with the language.
        using (var game = Driver.Playing(options: options with { Save = ArtifactReadySave.Create, Language = "de" }))
        {
            game.Get<Views>().ShowFullScreenView(ArtifactsView.Create);
            game.Wait(0.5);
            game.Click("Choose " + ArtifactReadySave.Ready);
            Shot(game, "artifacts-notice-german");
        }

        using (var game = Driver.Playing(options: options with { Save = StoryDoneSave.Create }))
        {
            game.Get<Views>().ShowFullScreenView(ResetView.Create);
            game.Wait(0.5);
            game.Click("Keep " + ArtifactIds.FogDeath);
            Shot(game, "reset-screen");
        }

        using (var game = Driver.Playing(save =>
        {
            // The list is emptied first, so that the Reset artifact is the only one owned and the
            // screen has nothing to offer for keeping.
            save.ArtifactsData.Artifacts.Clear();
            save.ArtifactsData.Artifacts.Add(new ArtifactData(ArtifactIds.Reset, 20, activated: true));
        }, options))
        {
            game.Get<Views>().ShowFullScreenView(ResetView.Create);
            Shot(game, "reset-nothing-to-keep");
        }

        // The part lies in the rock just past the goal's depth, and a click names it.
        using (var game = Driver.Playing(save => WithDepthGoal(save, depth: 3), options))
        {
            // The part exists only because the save's level names an artifact. Without one the
            // list would be empty and the index would throw.
            var part = game.Scene.FindAll<RoomArtifactItem>()[0];
            game.Get<KOBCamera>().ScrollToTop(0);
            game.Wait(0.1);
            // The shine is triggered by hand, so the picture 0.2 seconds later catches it at a
            // known moment.
            part.Animator.SetTrigger("shine");
            game.Wait(0.2);
            Snapshot(game, "artifacts-room-part-shine");
            part.ShowInfoPopup();
            Shot(game, "artifacts-room-part-info");
        }
    }

    private static void WithDepthGoal(SaveData save, int depth)
    {
        // The level is a changed copy of the first predefined one, so the shared default config
        // stays as it is. The goal of 99 bosses is out of this tour's reach, which keeps the level
        // from being won while the pictures are taken.
        save.LevelsData.Initialized = true;
        save.LevelsData.CurrentLevel = ConfigData.DEFAULT.LevelsConfig.PredefinedLevels[0] with
        {
            VictoryConditions = new() { RequiredBosses = 99, RequiredDepth = depth },
            ArtifactID = ArtifactIds.FogOrder,
        };
    }
}
