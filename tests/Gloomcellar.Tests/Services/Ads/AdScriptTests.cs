/*
 * Plays the adbonus and away scripts against a booted game and compares the state they leave
 * behind. Start boots from the starter save with premium running for three hours of saved global
 * time, Run loads a script from the output folder and plays it, and AssertAtRest confirms that no
 * view stayed open and the clock runs.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Services.Ads;

/// <summary>The scripts that buy the boosts and come back from absences by pointer, checked on the game itself.</summary>
public sealed class AdScriptTests : IDisposable
{
    private readonly StringWriter output = new();
    /// <summary>
    /// Holds this test's screenshots, so their number can be counted; Dispose deletes the folder
    /// with its contents.
    /// </summary>
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-ads-").FullName;

    public void Dispose()
    {
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void From_a_prepared_save_the_script_gets_each_boost_by_premium_ad_and_diamonds()
    {
        // Ads start without consent, so the script has to turn them on along the way, as the last
        // assertions confirm.
        using var game = Start(save => save.AdsData.IsActivated = false);
        var keys = game.Get<KOB.GameData>().DungeonData.Keys.Count;

        Run(game, "adbonus");

        Assert.All(game.Get<KOB.Ads.Ads>().Boni, bonus => Assert.True(bonus.RemainingDuration > 0, bonus.DescriptionKey));
        // Of 80 diamonds, 20 pay for an outright purchase and 5 for a reduced use, leaving 55.
        Assert.Equal(80 - 20 - 5, game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Diamond));
        Assert.Equal(keys + 1, game.Get<KOB.GameData>().DungeonData.Keys.Count);
        Assert.True(game.Get<KOB.GameData>().AdsData.IsActivated);
        AssertAtRest(game);
    }

    [Fact]
    public void From_a_prepared_save_the_script_takes_and_doubles_the_gains_of_three_absences()
    {
        using var game = Start(save => save.Fortify(Playing.Endless));
        var gold = new List<int>();
        // Adds one entry per grant, so the count of three stands for three separate absences.
        game.Get<KOB.Time.IdleTime>().OnResourcesGranted +=
            () => gold.Add(game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Gold));

        Run(game, "away");

        Assert.Equal(3, gold.Count);
        Assert.False(game.Get<KOB.Time.IdleTime>().HasGainedResources);
        Assert.Equal(2, Directory.GetFiles(shots, "*.png").Length);
        AssertAtRest(game);
    }

    private static Driver Start(Action<SaveData> prepare) => Driver.Playing(
        save =>
        {
            save.PremiumTimeData.Expiration = save.TimeData.GlobalTime + 3 * 3600;
            // Runs after the premium time is set, so a test can override it.
            prepare(save);
        },
        new DriverOptions { Save = StarterSave.Create });

    private static void AssertAtRest(Driver game)
    {
        Assert.Empty(game.OpenViews());
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
    }

    private void Run(Driver game, string name)
    {
        // The script's screenshot path is swapped by exact text; if the script wrote it
        // differently, the files would miss the counted folder.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", name + ".play"))
            .Replace($"shot artifacts/{name}/", $"shot {shots}/", StringComparison.Ordinal);
        new Script(game, output).Run(script);
    }
}
