using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save on a mission that does not end, in a dungeon of three rooms full of minions, with every artifact found,
/// won and kept once (level 1), so that each acts one step above its first strength. The storm is the one chosen.
/// </summary>
public static class ArtifactSave
{
    public const int Level = 1;

    public static SaveData Create(RandomSource random)
    {
        var config = ConfigData.DEFAULT;
        var save = StarterSave.Create(random);
        Fortress.Build(save, depth: 3, upgrades: 10);
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new() { RequiredBosses = 99 },
        };
        save.ArtifactsData.Artifacts = [.. config.ArtifactsConfig.Artifacts.Select(artifact =>
            new ArtifactData(artifact.ID, artifact.NumParts, activated: true) { Level = Level })];
        save.ArtifactsData.ActivatedArtifactId = ArtifactIds.Storm;
        return save;
    }
}
