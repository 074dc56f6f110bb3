/*
 * Plays whole scripts against saves that stand at the end of a mission, then checks the state the
 * game is left in. Run loads the save, counts artifact parts and cards, and only then starts the
 * script, so each test can compare before and after. Script output is collected in a writer and
 * screenshots go to a temporary directory; Dispose clears up both.
 */
using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Core.Hub;

/// <summary>The scripts of a mission's end, by pointer from their saves, checked on the game itself.</summary>
[PlaysLong(40)]
public sealed class MissionScriptTests : IDisposable
{
    /// <summary>
    /// The minion class whose cards are counted before and after the script.
    /// </summary>
    private const string BoosterCard = "57";

    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-missions-").FullName;

    public void Dispose()
    {
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    /// <summary>
    /// One script plays straight through and the other relaunches on the way; both must end with
    /// the same single part and single card gained.
    /// </summary>
    [Theory]
    [InlineData("ending")]
    [InlineData("relaunch")]
    public void AWonMissionLeadsToTheNextOneAndPaysItsPartAndCardOnceHoweverOftenTheGameIsQuit(string name)
    {
        using var game = Run(name, EndingSave.Ending, out var before);
        Assert.Equal(EndingSave.Mission + 1, game.Levels.CurrentLevelIndex);
        // These marks belong to the finished mission and must be cleared, or the next mission
        // would start as already ended and paid.
        Assert.Equal((false, false, null), (game.Save.MissionFinished, game.Save.MissionRewardsGranted, game.Save.MissionRestartScreen));
        Assert.Equal(before.Parts + 1, Parts(game.Save.SaveData));
        Assert.Equal(before.Cards + 1, Cards(game.Save.SaveData));
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("outoftime")]
    public void ALostMissionIsPlayedAgainWithAFullTreasury(string name)
    {
        using var game = Run(name, name == "lost" ? EndingSave.Lost : EndingSave.OutOfTime, out var before);
        Assert.Equal(1, game.Levels.CurrentLevelIndex);
        Assert.Equal(game.Get<GameConfig>().DungeonConfig.MaxTreasures, game.Dungeon.Treasures);
        // The mission is open again and the loss has paid no artifact part.
        Assert.Equal(("open", before.Parts), (game.Outcome, Parts(game.Save.SaveData)));
        // The final state looks the same for both scripts, so the kind of loss is read from what
        // the script printed on the way.
        Assert.Contains($"\"outcome\":\"{(name == "lost" ? "lost" : "out of time")}\"", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void TheFreeResumeComesOnceThenTheDeclinedDiamondsLeaveTheMissionLost()
    {
        using var game = Run("resume", EndingSave.Lost, out _);
        Assert.Equal(("lost", true), (game.Outcome, game.Save.MissionFinished));
        // Set by the free resume that was used first; the mission is lost again at the end because
        // the second resume was declined.
        Assert.True(game.Save.DungeonData.LastTimeResumedViaAdd > 0);
    }

    [Fact]
    public void PremiumTimeResumesALostMissionAtOnceAndStartsTheSameCooldownAsTheAd()
    {
        using var game = Run("resumepremium", EndingSave.LostWithPremium, out _);
        Assert.Equal(("open", false), (game.Outcome, game.Save.MissionFinished));
        Assert.Equal(game.Get<GameConfig>().DungeonConfig.MaxTreasures, game.Dungeon.Treasures);
        // The gold is untouched, so the resume was not paid for with it.
        Assert.Equal(EndingSave.LostGold, game.Gold);
        Assert.True(game.Save.DungeonData.LastTimeResumedViaAdd > 0);
    }

    private static int Parts(SaveData save) => save.ArtifactsData.Artifacts.Sum(artifact => artifact.NumCollectedParts);

    /// <summary>
    /// A class missing from the save counts as 0 cards, so a first card still shows as a gain of
    /// one.
    /// </summary>
    private static int Cards(SaveData save) => save.MinionClassDatas.TryGetValue(BoosterCard, out var kind) ? kind.Count : 0;

    /// <summary>
    /// The caller owns the returned game and has to dispose it; before holds the counts from ahead
    /// of the script.
    /// </summary>
    private Driver Run(string name, Func<RandomSource, SaveData> save, out (int Parts, int Cards) before)
    {
        var game = new Driver(new DriverOptions { Save = save });
        // The save can be read for the counts only once loading is over.
        game.WaitWhileLoading();
        before = (Parts(game.Save.SaveData), Cards(game.Save.SaveData));
        // The scripts name a fixed folder for their screenshots; swapping in the temporary one
        // keeps test runs from writing there.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", name + ".play"))
            .Replace($"shot artifacts/{name}/", $"shot {shots}/", StringComparison.Ordinal);
        new Script(game, output).Run(script);
        return game;
    }
}
