using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save on a mission that does not end, in a dungeon of three rooms full of minions, with every artifact found,
/// won and kept once (level 1), so that each acts one step above its first strength. The storm is the one chosen. It is made
/// by the game (see <see cref="MadeSave"/>), its minions placed as the rules place them.
/// </summary>
public static class ArtifactSave
{
    public const int Level = 1;

    public static SaveData Create(RandomSource random) => MadeSave.Make(nameof(ArtifactSave), random, Play);

    private static void Play(Driver game)
    {
        var config = ConfigData.DEFAULT;
        StarterSave.Own(game);
        var save = game.Get<GameData>().SaveData;
        save.ArtifactsData.Artifacts = [.. config.ArtifactsConfig.Artifacts.Select(artifact =>
            new ArtifactData(artifact.ID, artifact.NumParts, activated: true) { Level = Level })];
        save.ArtifactsData.ActivatedArtifactId = ArtifactIds.Storm;
        game.RestartAt(StarterSave.Mission, withParts: false);
        StarterSave.MakeBossCallable(game);
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new() { RequiredBosses = 99 },
        };
        Fortress.Raise(game, depth: 3, upgrades: 10);
    }
}
