using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save three artifacts into the story: the two fogs activated, the first of them acting, and every part of the
/// treasure insurance found, so that its mission waits to be started. The fourth artifact has a few parts, and the gold one
/// was kept through an earlier New Game+.
/// </summary>
public static class ArtifactReadySave
{
    /// <summary>The artifact whose mission can be started.</summary>
    public const string Ready = ArtifactIds.TreasureInsurance;

    /// <summary>Parts of the artifact that the story is on now.</summary>
    public const int StartedParts = 4;

    public static SaveData Create(RandomSource random)
    {
        var save = StarterSave.Create(random);
        var config = ConfigData.DEFAULT.ArtifactsConfig.Artifacts;
        save.ArtifactsData.Artifacts = [.. config.Select(artifact => new ArtifactData(artifact.ID))];
        foreach (var id in (string[])[ArtifactIds.FogOrder, ArtifactIds.FogDeath, Ready])
        {
            var data = Record(save, id);
            data.NumCollectedParts = config.WithID(id)!.NumParts;
            data.Activated = id != Ready;
        }

        Record(save, ArtifactIds.ElementOrder1).NumCollectedParts = StartedParts;
        Record(save, ArtifactIds.Gold).Level = 1;
        save.ArtifactsData.ActivatedArtifactId = ArtifactIds.FogOrder;
        save.LevelsData.NewGamePlus = 1;
        save.LevelsData.CurrentLevelIndex = 3 * 20 + StartedParts;
        return save;
    }

    private static ArtifactData Record(SaveData save, string id) => save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == id);
}
