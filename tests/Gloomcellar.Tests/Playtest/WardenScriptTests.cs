/*
 * Runs the warden.play script once from the starter save and checks the outcome in the game's own
 * models, tally and folder of shots. The depth is read before the script runs, to be compared
 * afterwards.
 */
using Gloomcellar.Playtest;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The script that plays the whole step by pointer, checked on the game itself rather than on what it printed.</summary>
[PlaysLong(25)]
public sealed class WardenScriptTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = StarterSave.Create });
    private readonly StringWriter output = new();
    /// <summary>
    /// A folder of its own for each run, so the count of pictures at the end includes none from an
    /// earlier one.
    /// </summary>
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-warden-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void From_the_starter_save_the_script_places_fights_casts_digs_and_beats_a_boss()
    {
        game.WaitWhileLoading();
        var depth = game.Get<KOB.GameData>().RoomsData.Depth;
        // The script's shots are sent to the temporary folder by replacing their path prefix. If
        // the script names another prefix, the replacement does nothing and the count of six
        // pictures fails.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "warden.play"))
            .Replace("shot artifacts/warden/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        var placed = game.Get<KOB.Minions.Minions>().Models;
        Assert.Equal(6, placed.Count);
        // Gus was placed under Stony at the front of the second room, then carried past Goblun.
        var goblun = placed.First(minion => minion.Name == "Goblun").Position.X;
        // The division drops the remainder, so positions 8 to 15 all give 1: Gus must stand beyond
        // Goblun but within the same stretch of eight.
        Assert.Contains(placed, minion => minion.Name == "Gus" && minion.Position.X > goblun && minion.Position.X / 8 == goblun / 8);
        Assert.DoesNotContain(placed, minion => minion.Name == "Swing Axe");
        Assert.Equal(depth + 1, game.Get<KOB.GameData>().RoomsData.Depth);

        var tally = game.Tally;
        Assert.True(tally.HeroesKilled >= 10, $"{tally.HeroesKilled} heroes killed");
        Assert.True(tally.DropsPickedUp >= 1, "no drop was picked up");
        Assert.Equal(1, tally.BossesKilled);
        // A kind that was never cast is missing from the tally and counts as 0, and the failure
        // then shows its name.
        Assert.All(new[] { "Tap", "Fire", "Freeze", "Heal" }, kind => Assert.True(tally.Casts.GetValueOrDefault(kind) >= 1, kind));
        Assert.Equal(6, Directory.GetFiles(shots, "*.png").Length);
    }
}
