using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save at the end of a cycle: every story mission won and every artifact activated, the reset artifact among
/// them, so that the side menu offers a New Game+. The first fog acts, and the gold artifact was kept once before. It is made
/// by the game: see <see cref="MadeSave"/>.
/// </summary>
public static class StoryDoneSave
{
    /// <summary>The artifact that acts.</summary>
    public const string Active = ArtifactIds.FogOrder;

    /// <summary>The artifact that an earlier New Game+ kept.</summary>
    public const string KeptBefore = ArtifactIds.Gold;

    public static SaveData Create(RandomSource random) => MadeSave.Make(nameof(StoryDoneSave), random, Play);

    private static void Play(Driver game)
    {
        StarterSave.Own(game);
        var save = game.Get<GameData>().SaveData;
        var artifacts = ConfigData.DEFAULT.ArtifactsConfig.Artifacts;
        save.ArtifactsData.Artifacts = [.. artifacts.Select(artifact => new ArtifactData(artifact.ID, artifact.NumParts, activated: true))];
        save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == KeptBefore).Level = 1;
        save.ArtifactsData.ActivatedArtifactId = Active;
        save.ResetHintShown = true;
        game.RestartAt(ConfigData.DEFAULT.ArtifactsConfig.NumTotalArtifactParts, withParts: false);
        StarterSave.MakeBossCallable(game);
    }
}
