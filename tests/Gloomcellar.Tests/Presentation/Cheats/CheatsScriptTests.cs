/*
 * Runs the cheats.play script on a game with cheats on that starts at mission index 3, then checks
 * the text the script printed, the save and the screenshots. The output writer and the temporary
 * folder belong to the test instance, and Dispose releases both, deleting the folder with its
 * contents.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Scenes;

namespace Gloomcellar.Tests.Presentation.Cheats;

/// <summary>The script that plays the cheats list by pointer: gold, a jump to the first mission, a won mission, New Game+.</summary>
public sealed class CheatsScriptTests : IDisposable
{
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-cheats-").FullName;

    public void Dispose()
    {
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void TheScriptGrantsGoldJumpsToTheFirstMissionWinsItAndOpensNewGamePlus()
    {
        using var game = Driver.Playing(options: new DriverOptions
        {
            Save = random =>
            {
                var save = StarterSave.Create(random);
                save.LevelsData.CurrentLevelIndex = 3;
                return save;
            },
            Settings = new GameSettings { Cheats = true },
        });
        var data = game.Get<KOB.GameData>();
        // Read before the script runs, as the printed gold must be this amount plus 1000.
        var gold = data.DungeonData.Resources.Get(ResourceType.Gold);

        // The shots are sent to this test's own folder, so the count of four below sees only the
        // images of this run.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "cheats.play"))
            .Replace("shot artifacts/cheats/", $"shot {shots}/", StringComparison.Ordinal);
        new Script(game, output).Run(script);

        Assert.Contains($"\"gold\":{gold + 1000}", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("\"number\":1,", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(0, data.LevelsData.NewGamePlus);
        Assert.Equal(4, Directory.GetFiles(shots, "*.png").Length);
        Assert.Null(game.Scene.Find<KOB.Reset.ResetView>());
    }
}
