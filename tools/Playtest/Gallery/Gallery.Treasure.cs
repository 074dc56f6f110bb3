using KOB;
using KOB.Artifacts;
using KOB.Heroes;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The treasury with its chests: one carried off as the gauges flash, then the last one left in danger.</summary>
    private void TourTreasure()
    {
        const int depth = 5;
        using var game = Staging.EmptyDungeon(depth, options);
        game.StageHero(HeroClass.Knight, 2, x: 8 * (depth + 1) + 3);
        game.Get<KOBCamera>().ScrollToNormalized(0.8f, 0);
        Shot(game, "treasure-full");

        // The knight walks on to the hoard and takes a chest; the picture is of the moment after.
        var dungeon = game.Get<KOB.Dungeon>();
        game.WaitUntil(() => dungeon.Treasures < dungeon.MaxTreasures, timeoutSeconds: 30);
        game.Wait(0.2);
        Snapshot(game, "treasure-taken");

        dungeon.RemoveTreasure(1);
        game.Wait(2);
        Shot(game, "treasure-last");

        // With the insurance, the ghost of a chest stands over the empty places and the mission goes on.
        var artifacts = game.Get<GameData>().ArtifactsData;
        artifacts.Artifacts.Add(new(ArtifactIds.TreasureInsurance) { Activated = true });
        artifacts.ActivatedArtifactId = ArtifactIds.TreasureInsurance;
        dungeon.RemoveTreasure(1);
        game.Wait(2);
        Shot(game, "treasure-insured");
    }
}
