/*
 * Makes the illustrated pages of the restart screen, one method for each picture, which the
 * outcome tables refer to as templates. Most pages give the place and side of the artifact's
 * frame, and these numbers must match the drawing. The pages for the next mission give neither, so
 * they have no artifact to fill.
 */
using KOB.Levels;

namespace KOB;

// The pictures of the pages, with the artifact's frame where each one draws it.
public sealed partial class RestartScreen
{
    /// <summary>
    /// Offsets count from the middle of the 940 by 860 illustration: at x = 250 with a side of 150,
    /// the artifact ends at 325 of the 470 units to the right edge.
    /// </summary>
    private static BetweenMissionsScreen RobbedTreasury() =>
        BetweenMissionsScreen.Create(new("restart/robbed"), artifactAt: new(250, 180), artifactSize: 150);

    private static BetweenMissionsScreen HeroesLeaving() =>
        BetweenMissionsScreen.Create(new("restart/leaving"), artifactAt: new(-230, 200), artifactSize: 150);

    private static BetweenMissionsScreen PartInTheRubble() =>
        BetweenMissionsScreen.Create(new("restart/rubble"), artifactAt: new(60, -40), artifactSize: 190);

    private static BetweenMissionsScreen PartOnTheBench() =>
        BetweenMissionsScreen.Create(new("restart/workbench"), artifactAt: new(0, 40), artifactSize: 190);

    private static BetweenMissionsScreen ArtifactOnThePedestal() =>
        BetweenMissionsScreen.Create(new("restart/pedestal"), artifactAt: new(0, 60), artifactSize: 230);

    private static BetweenMissionsScreen ArtifactInTheCase() =>
        BetweenMissionsScreen.Create(new("restart/showcase"), artifactAt: new(0, 30), artifactSize: 230);

    /// <summary>
    /// The glow adds a flickering light sized 2.6 times the artifact's side, here 624, which joins
    /// the scene before the artifact.
    /// </summary>
    private static BetweenMissionsScreen ArtifactAwake() => BetweenMissionsScreen.Create(
        new("restart/awakening"), artifactAt: new(0, 90), artifactSize: 240, isGlowing: true);

    private static BetweenMissionsScreen ArtifactOverTheHoard() => BetweenMissionsScreen.Create(
        new("restart/hoard-glow"), artifactAt: new(0, 150), artifactSize: 220, isGlowing: true);

    private static BetweenMissionsScreen FullShelf() =>
        BetweenMissionsScreen.Create(new("restart/full-shelf"), artifactAt: new(0, -60), artifactSize: 200);

    private static BetweenMissionsScreen HallOfRelics() => BetweenMissionsScreen.Create(
        new("restart/relic-hall"), artifactAt: new(0, 110), artifactSize: 210, isGlowing: true);

    /// <summary>
    /// Without a place for the artifact, Init does nothing on this page and ShowsArtifact stays
    /// false.
    /// </summary>
    private static BetweenMissionsScreen MapOfTheRoads() => BetweenMissionsScreen.Create(new("restart/road-map"));

    private static BetweenMissionsScreen HeroesAtTheGate() => BetweenMissionsScreen.Create(new("restart/at-the-gate"));
}
