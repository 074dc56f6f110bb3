using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save three artifacts into the story: the two fogs activated, the first of them acting, and every part of the
/// treasure insurance found, so that its mission waits to be started. The fourth artifact has a few parts, and the gold one
/// was kept through an earlier New Game+. It is made by the game: see <see cref="MadeSave"/>.
/// </summary>
public static class ArtifactReadySave
{
    /// <summary>The artifact whose mission can be started.</summary>
    public const string Ready = ArtifactIds.TreasureInsurance;

    /// <summary>Parts of the artifact that the story is on now.</summary>
    public const int StartedParts = 4;

    public static SaveData Create(RandomSource random) => MadeSave.Make(nameof(ArtifactReadySave), random, Play);

    // The parts are the game's record of the missions won; the restart then builds the mission that the story is on.
    private static void Play(Driver game)
    {
        StarterSave.Own(game);
        var save = game.Get<GameData>().SaveData;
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
        game.RestartAt(3 * 20 + StartedParts, withParts: false);
        StarterSave.MakeBossCallable(game);
    }

    private static ArtifactData Record(SaveData save, string id) => save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == id);
}
