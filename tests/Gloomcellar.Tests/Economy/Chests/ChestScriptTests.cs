/*
 * Runs the play script chests.play on a game booted from the loot save and checks the states it
 * prints one after another. Handlers hooked up before the run collect the rewards of each claim
 * and the chests opened. Afterwards the test walks the states beside Outcomes, books each
 * outcome's change into its own tally of wallet and potions, and compares the tally with the
 * printed state. The tally is carried from state to state, so a wrong amount shows in every later
 * state too. The screenshots go to a temporary folder that Dispose deletes.
 */
using System.Text.Json.Nodes;
using Gloomcellar.Playtest;
using KOB.Chests;

namespace Gloomcellar.Tests.Economy.Chests;

/// <summary>
/// The chests' script, by pointer from the loot save, checked state by state: what each outcome did to the chests and the
/// wallet, and that the run clock went on after it.
/// </summary>
public sealed class ChestScriptTests : IDisposable
{
    // What each `state` of the script shows of the chests, in order, and what came into or left the wallet just before it.
    private static readonly (string Chests, Change Change)[] Outcomes =
    [
        ("""{"deck":["2 unlocked"],"queue":["0"],"dungeon":["1","0"]}""", Change.None),
        ("""{"deck":["2 unlocked","1 locked"],"queue":["0"],"dungeon":["0"]}""", Change.None),
        ("""{"deck":["2 unlocked","1 locked"],"queue":["0","0"],"dungeon":[]}""", Change.None),
        ("""{"deck":["1 locked"],"queue":["0","0"],"dungeon":[]}""", Change.Claim),
        ("""{"deck":["1 locked"],"queue":["0","0"],"dungeon":[]}""", Change.None),
        ("""{"deck":["1 locked","0 locked"],"queue":["0"],"dungeon":[]}""", Change.None),
        ("""{"deck":["1 unlocking","0 locked"],"queue":["0"],"dungeon":[]}""", Change.None),
        ("""{"deck":["1 unlocking","0 locked"],"queue":["0"],"dungeon":[]}""", Change.None),
        ("""{"deck":["1 unlocked","0 locked"],"queue":["0"],"dungeon":[]}""", Change.Keys),
        ("""{"deck":["1 unlocked","0 unlocked"],"queue":["0"],"dungeon":[]}""", Change.Diamonds),
        ("""{"deck":["0 unlocked"],"queue":["0"],"dungeon":[]}""", Change.Claim),
        ("""{"deck":["0 unlocked","0 unlocking"],"queue":[],"dungeon":[]}""", Change.None),
        ("""{"deck":["0 unlocked","0 unlocked"],"queue":[],"dungeon":[]}""", Change.None),
    ];

    /// <summary>
    /// The wallet entries compared in every state. No outcome changes monsterSouls, so it has to
    /// keep its first value throughout.
    /// </summary>
    private static readonly string[] Purse = ["gold", "tears", "souls", "diamonds", "monsterSouls", "keys"];

    private readonly Driver game = new(new DriverOptions { Save = LootSave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-chests-").FullName;

    /// <summary>
    /// Tells the loop how to move the tally before it compares a state; None leaves it as it was.
    /// </summary>
    private enum Change
    {
        None,
        Claim,
        Keys,
        Diamonds,
    }

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void From_the_loot_save_the_script_picks_up_queues_unlocks_pays_opens_rerolls_and_takes_chests()
    {
        game.WaitWhileLoading();
        var chests = game.Get<KOB.Chests.Chests>();
        var claims = new Queue<IReadOnlyList<PickedChestReward>>();
        var rolls = new List<string>();
        // The rewards are copied at the moment of the claim and queued, so the first Claim outcome
        // takes the first claim's rewards. A chest without rewards queues an empty list and still
        // uses up one outcome.
        chests.OnClaimed += chest => claims.Enqueue([.. chest.Rewards ?? []]);
        chests.OnBeforeOpened += chest => rolls.Add(chest.ConfigID);
        // The silver chest is still locked when diamonds pay for it, so the full price is due,
        // rounded up: 10 keys at 2 diamonds each make 20.
        var silverInDiamonds = (int)MathF.Ceiling(chests.ChestsConfig.KeysToDiamonds * chests.Config(ChestIDs.SILVER_CHEST_ID)!.RequiredKeys);
        // The full price is expected although the state before the payment shows the gold chest
        // already unlocking.
        var goldInKeys = chests.Config(ChestIDs.GOLD_CHEST_ID)!.RequiredKeys;
        // Sends the script's screenshots to the temporary folder; without the replacement the
        // count of pictures at the end would find none there.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "chests.play"))
            .Replace("shot artifacts/chests/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        // The script's output may hold other lines, so only those that open a JSON object are
        // taken as states. A carriage return left at a line's end is white space to the parser.
        var states = output.ToString().Split('\n').Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!).ToList();
        // Checked before the loop, which reads Outcomes and states by the same index.
        Assert.Equal(Outcomes.Length, states.Count);
        // Keys and diamonds start from what the loot save is known to hold, so the first state is
        // a real check on them. The others start from the first state itself and are tested only
        // for what changes later.
        var wallet = Purse.ToDictionary(name => name, name => name switch { "keys" => LootSave.Keys, "diamonds" => LootSave.Diamonds, _ => (int)states[0]["wallet"]![name]! });
        // The names come from the first state, and it is these potions that every later state is
        // checked for.
        var potions = ((JsonObject)states[0]["potions"]!).ToDictionary(potion => potion.Key, potion => (int)potion.Value!["count"]!);
        for (var i = 0; i < states.Count; i++)
        {
            var (expectedChests, change) = Outcomes[i];
            switch (change)
            {
                case Change.Keys:
                    wallet["keys"] -= goldInKeys;
                    break;
                case Change.Diamonds:
                    wallet["diamonds"] -= silverInDiamonds;
                    break;
                case Change.Claim:
                    // Dequeue throws if the script claimed fewer chests than Outcomes expects; the
                    // check for an empty queue after the loop catches any claimed beyond them.
                    foreach (var reward in claims.Dequeue())
                    {
                        Gain(reward, wallet, potions);
                    }

                    break;
            }

            var state = states[i];
            // Compared as text, so the order of the properties and of the chests in each list has
            // to match, and the expected JSON must have no spaces.
            Assert.Equal(expectedChests, state["chests"]!.ToJsonString());
            // Written with a message because a bare comparison would not say which purse was off,
            // or in which state.
            Assert.All(Purse, name => Assert.True(wallet[name] == (int)state["wallet"]![name]!, $"{name} at state {i}: {state["wallet"]}"));
            Assert.All(potions, potion => Assert.Equal(potion.Value, (int)state["potions"]![potion.Key]!["count"]!));

            // Heroes carry off the unguarded treasure while the player is away for the last unlock, and a lost mission
            // stops the run clock for good; before that, the clock runs again after every outcome.
            var isLast = i == states.Count - 1;
            Assert.True((bool)state["clocks"]!["running"]! != isLast, $"the run clock at state {i}");
            Assert.Equal(isLast ? "lost" : "open", (string)state["mission"]!["outcome"]!);
        }

        Assert.Empty(claims);
        // Three openings against two claims: the royal chest is rolled twice before its one claim,
        // then the gold chest once.
        Assert.Equal([ChestIDs.ROYAL_CHEST_ID, ChestIDs.ROYAL_CHEST_ID, ChestIDs.GOLD_CHEST_ID], rolls);
        Assert.True(game.Get<KOB.GameData>().AdsData.IsActivated);
        // The robbed treasury's goals came up over the chests.
        Assert.Equal(["ChestView", "VictoryConditionsPopup"], game.OpenViews());
        Assert.Equal(5, Directory.GetFiles(shots, "*.png").Length);
    }

    /// <summary>
    /// Books one claimed reward into the expected tally, as a purse or as a potion. Other reward
    /// types, such as premium time, leave both untouched.
    /// </summary>
    private static void Gain(PickedChestReward reward, Dictionary<string, int> wallet, Dictionary<string, int> potions)
    {
        // The casts in the last arm give the switch its type; the other arms pair a string with a
        // bare null and have none of their own.
        var (purse, potion) = reward.RewardType switch
        {
            ChestRewardType.GOLD => ("gold", null),
            ChestRewardType.TEARS => ("tears", null),
            ChestRewardType.SOULS => ("souls", null),
            ChestRewardType.DIAMONDS => ("diamonds", null),
            ChestRewardType.KEYS => ("keys", null),
            ChestRewardType.POTION_HEALING => (null, KOB.Items.Items.ID_HEALING_POTION),
            ChestRewardType.POTION_INVULNERABILITY => (null, KOB.Items.Items.ID_IMMUNITY_POTION),
            ChestRewardType.POTION_STRENGTH => (null, KOB.Items.Items.ID_STRENGTH_POTION),
            ChestRewardType.POTION_ACID => (null, KOB.Items.Items.ID_ACID_POTION),
            _ => ((string?)null, (string?)null),
        };
        if (purse is not null)
        {
            wallet[purse] += reward.Count;
        }

        if (potion is not null)
        {
            // Throws if the first state did not list this potion.
            potions[potion] += reward.Count;
        }
    }
}
