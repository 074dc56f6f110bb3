/*
 * Plays a script file section by section, each section under the artifact named on its marker
 * line, and tallies through hero and sound events what that artifact did. The handlers read the
 * shared variable current, so it is set before a section runs. Checks on the tallies, the damage
 * matrix, the treasury and the screenshots follow once the whole script has played.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.Drops;
using KOB.Heroes;

namespace Gloomcellar.Tests.Economy.Artifacts;

/// <summary>The artifacts' script: each part with its own artifact chosen, and its effect seen acting on the game.</summary>
[PlaysLong(20)]
public sealed class ArtifactsScriptTests : IDisposable
{
    private const string Marker = "# artifact ";

    private readonly Driver game = new(new DriverOptions { Save = ArtifactSave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-artifacts-").FullName;
    private readonly List<string> played = [];

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        // The directory holds the screenshots by now, so it has to be deleted recursively.
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void EachArtifactActsWhileItIsTheChosenOne()
    {
        game.WaitWhileLoading();
        game.Scene.Sounds.OnPlayed += played.Add;
        var artifacts = game.Get<KOB.Artifacts.Artifacts>();
        var heroes = game.Get<KOB.Heroes.Heroes>();
        var drops = game.Get<Drops>();
        var data = game.Get<KOB.GameData>();
        var (entered, hurtOnEntry, killed, bonusDrops) = (new Dictionary<string, int>(), new Dictionary<string, int>(), 0, 0);
        string? current = null;

        // Run after the artifacts' own handlers and the hub's, which subscribed first.
        heroes.OnHeroEnteredDungeon += hero =>
        {
            Count(entered, hero.Element == Element.ORDER ? "knight" : "other");
            if (hero.LastDamagedBy == DamageSource.Artifact)
            {
                Count(hurtOnEntry, $"{current} {(hero.Element == Element.ORDER ? "knight" : "other")}");
            }
        };
        heroes.OnKilled += _ =>
        {
            if (current == ArtifactIds.Gold)
            {
                killed++;
                // The bonus gold is looked for as the last drop in the list, so a drop added after
                // it would make the count fall short of the kills.
                bonusDrops += drops.Models[^1] is { Type: DropType.Gold, Data.Amount: 2 } ? 1 : 0;
            }
        };

        // Screenshots are redirected to the temporary directory. Splitting at the marker leaves
        // the common setup in sections[0], and each later section begins with an artifact id.
        var sections = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "artifacts.play"))
            .Replace("shot artifacts/artifacts/", $"shot {shots}/", StringComparison.Ordinal)
            .Split(Marker);
        new Script(game, output).Run(sections[0]);
        // The baseline is read before the loop chooses its first artifact.
        var natureOnKnights = new Dictionary<string, float> { ["none"] = data.MinionDamageMatrix[Element.NATURE, Element.ORDER] };
        foreach (var section in sections[1..])
        {
            // The id needs a line break after it: IndexOf would otherwise give -1 and the slice
            // would throw.
            var idEnds = section.IndexOf('\n', StringComparison.Ordinal);
            current = section[..idEnds].Trim();
            artifacts.SetActiveArtifact(current);
            // With the treasury emptied, the section can go on only through the insurance. It has
            // to be the script's last section, since choosing another artifact then finishes the
            // mission and the check after the next section would fail.
            if (current == ArtifactIds.TreasureInsurance)
            {
                game.Get<KOB.Dungeon>().RemoveTreasure(game.Get<KOB.Dungeon>().Treasures);
            }

            new Script(game, output).Run(section[idEnds..]);
            Assert.False(data.MissionFinished, $"The mission ended under {current}.");
            natureOnKnights[current] = data.MinionDamageMatrix[Element.NATURE, Element.ORDER];
        }

        Assert.True(hurtOnEntry.GetValueOrDefault($"{ArtifactIds.Storm} other") + hurtOnEntry.GetValueOrDefault($"{ArtifactIds.Storm} knight") > 0);
        Assert.True(hurtOnEntry.GetValueOrDefault($"{ArtifactIds.FogOrder} knight") > 0);
        // The fog has to hurt knights and leave heroes of other elements alone.
        Assert.Equal(0, hurtOnEntry.GetValueOrDefault($"{ArtifactIds.FogOrder} other"));
        Assert.Equal(0, hurtOnEntry.GetValueOrDefault($"{ArtifactIds.Gold} other") + hurtOnEntry.GetValueOrDefault($"{ArtifactIds.Gold} knight"));
        Assert.Contains("ARTIFACT:STORM", played);
        Assert.Contains("ARTIFACT:FOG", played);

        Assert.True(killed > 0);
        Assert.Equal(killed, bonusDrops);

        // Giving the insurance up over the empty treasury loses the mission.
        Assert.Equal(0, data.DungeonData.Treasures);
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
        artifacts.SetActiveArtifact(ArtifactIds.Gold);
        Assert.True(data.MissionFinished);
        // 0.6 is 0.5 + 0.1 x 1, the modifier at effective level 1. Four decimals absorb the float
        // rounding.
        Assert.Equal(natureOnKnights["none"] + 0.6f, natureOnKnights[ArtifactIds.ElementOrder1], 4);
        // Ball lightning has no element modifiers, so the matrix must be back at exactly its
        // baseline.
        Assert.Equal(natureOnKnights["none"], natureOnKnights[ArtifactIds.BallLightning]);

        Assert.Contains("BALLLIGHTNING:SPAWN", played);
        Assert.Contains("BALLLIGHTNING:STRIKE", played);
        Assert.Equal(3, Directory.GetFiles(shots, "*.png").Length);
    }

    /// <summary>
    /// A missing key counts as 0, so the first call for a key stores 1.
    /// </summary>
    private static void Count(Dictionary<string, int> tally, string key) => tally[key] = tally.GetValueOrDefault(key) + 1;
}
