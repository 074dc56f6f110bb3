/*
 * Runs the bestiary's play script against a prepared save and checks the costs and gains it leaves
 * behind. The script writes its states as JSON lines into a string writer, and the test compares
 * the wallets and open views of those states by position. Final counts of copies, upgrades and
 * sacrifices are read from the game itself. Screenshots go to a temporary folder that Dispose
 * deletes.
 */
using System.Text.Json.Nodes;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Minions;
using KOB.Stats;

namespace Gloomcellar.Tests.Minions.Bestiary;

/// <summary>The bestiary's script from its save: what each step took from the wallet and the deck, to the coin.</summary>
public sealed class BestiaryScriptTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = BestiarySave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-bestiary-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void TheScriptUpgradesRefinesOnceDropsAChoiceWithEscapeAndSacrificesWithExactPay()
    {
        // Loading has to finish before minion kinds and prices can be looked up.
        game.WaitWhileLoading();
        var (gus, stony) = (Kind("Gus"), Kind("Stony"));
        var settings = game.Get<GameConfig>().MinionsConfig;
        // Both prices are for the first step and are read before the script runs.
        var (upgrade, refine) = (game.Minions.GetRequiredGoldForUpgrade(0), settings.RefinementCosts[gus.Rarity][0]);
        var burnt = new List<(IReadOnlyList<MinionConfig> Kinds, int Copies)>();
        game.Get<Beastiary>().OnMinionsSacrificed += (kinds, copies) => burnt.Add((kinds, copies));
        // The script's screenshot path is turned to the temporary folder, so a run leaves no
        // pictures in the working directory.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "bestiary.play"))
            .Replace("shot artifacts/bestiary/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        // Other output is mixed in; a line that opens with a brace is a state.
        var states = output.ToString().Split('\n').Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!).ToList();
        var wallets = states.Select(state => (Gold: (int)state["wallet"]!["gold"]!, Diamonds: (int)state["wallet"]!["diamonds"]!))
            .ToList();
        Assert.Equal(7, states.Count);
        Assert.Equal((BestiarySave.Gold, BestiarySave.Diamonds), wallets[0]);
        // By state 2 one upgrade and one refinement are paid. State 5 has the same wallet, so the
        // choice dropped with Escape cost nothing.
        Assert.Equal((BestiarySave.Gold - upgrade, BestiarySave.Diamonds - refine), wallets[2]);
        Assert.Equal(wallets[2], wallets[5]);
        Assert.Equal("BeastiaryView", (string)states[3]["views"]![0]!);
        Assert.Empty(states[4]["views"]!.AsArray());

        // The card's changes, and Escape gave up nothing; the burn took two of Gus and one of Stony.
        Assert.Equal((1, 1), (game.Minions.HPUpgrade(gus), game.Minions.ClassData(gus).Refinements));
        Assert.Equal((BestiarySave.GusCopies - 2, BestiarySave.StonyCopies - 1), (game.Minions.Available(gus), game.Minions.Available(stony)));
        var pay = (int)states[6]["wallet"]!["monsterSouls"]!;
        // Two copies of one kind and one of the other pay the minimum gain for each copy.
        Assert.Equal(
            2 * gus.DicardGain.Minimum.Get(ResourceType.MonsterSoul) + stony.DicardGain.Minimum.Get(ResourceType.MonsterSoul), pay);
        Assert.Equal(3, burnt.Single().Copies);
        Assert.Equal(3, game.Stat(KOBStats.MinionsSacrificed));
        Assert.Equal(wallets[6].Diamonds, wallets[5].Diamonds);
        Assert.False(game.Save.BesitaryJustUnlocked);
    }

    private MinionConfig Kind(string name) => game.Minions.Configs.First(kind => kind.Name == name);
}
