using Gloomcellar.Playtest;
using KOB.Levels;

namespace Gloomcellar.Tests.Playtest;

/// <summary>
/// The prepared saves that scripts, the gallery and the bench start from hold only what play reaches: each mission is the one
/// that the restart builds, and a minute of play from it leaves nothing to warn about, and no more of the heroes' special
/// abilities than its interval lets through.
/// </summary>
public sealed class PreparedSaveTests
{
    private const int Minute = 60;

    public static TheoryData<string> Names => [.. CommandLine.SaveNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_prepared_save_plays_a_mission_as_the_restart_builds_it_and_a_minute_of_it_warns_of_nothing(string name)
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = CommandLine.PreparedSave(name) });
        var levels = game.Get<Levels>();
        var level = levels.CurrentLevel;
        var built = level.LevelType == LevelType.ARTIFACT_MISSION
            ? levels.GetLevelForArtifact(level.ArtifactID!)
            : levels.GetLevelForIndex(levels.TotalCurrentLevelIndex);

        Assert.Equal(built.DifficultyParameters.HeroAbilityInterval, level.DifficultyParameters.HeroAbilityInterval);
        Assert.Equal(built.DifficultyParameters.HeroAbilityTimerDuration, level.DifficultyParameters.HeroAbilityTimerDuration);
        Assert.True(level.DifficultyParameters.HeroAbilityInterval > 0, $"{name}: its heroes' abilities come every frame");
        Assert.Equal(built.ArtifactID, level.ArtifactID);

        var before = game.LogLines.Count;
        game.Wait(Minute);
        Assert.Empty(game.Warnings);
        var abilities = game.LogLines.Skip(before).Count(line => line.StartsWith("Special Ability", StringComparison.Ordinal));
        Assert.InRange(abilities, 0, Minute / level.DifficultyParameters.HeroAbilityInterval + 1);
    }
}
