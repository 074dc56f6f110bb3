/*
 * Plays one mission in each test with an Autoplayer on a Driver opened from a prepared save, then
 * checks what was upgraded, refined, bought and dug. The tests hook the game's events before Play,
 * because only what is raised after that is recorded, and afterwards compare the records with the
 * result line and the log in Output. The game and the player both take seed 1.
 */
using Gloomcellar.Playtest;
using KOB;
using static Gloomcellar.Tests.Playtest.AutoplaySaves;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The player that plays by pointer alone, on what it spends: the kind in the rooms, and diamonds after losses.</summary>
[PlaysLong(25)]
public sealed class AutoplaySpendingTests : PlayerTest
{
    [Fact]
    public void Where_the_rooms_take_one_minion_only_the_kind_in_them_is_upgraded()
    {
        // Both sets hold names of kinds, so ten upgrades of one kind leave one entry; the
        // comparison at the end is about which kinds, not how often.
        var (placed, upgraded) = (new HashSet<string>(), new HashSet<string>());
        using var game = Driver.Playing(options: new DriverOptions { Save = CappedAtOne, Seed = 1 });
        var minions = game.Get<KOB.Minions.Minions>();
        minions.OnMinionPlaced += minion => placed.Add(minion.Config.Name);
        minions.OnMinionUpgraded += kind => upgraded.Add(kind.Name);

        var result = new Autoplayer(game, Output, seed: 1).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.Single(placed);
        // With exactly one kind placed, equality also fails when nothing was upgraded, so the play
        // has to include at least one upgrade.
        Assert.Equal(placed, upgraded);
    }

    [Fact]
    public void A_mission_lost_three_times_has_diamonds_bought_in_the_store_and_spent_on_the_kind_in_the_rooms()
    {
        var refined = new List<(string Kind, bool InTheRooms)>();
        using var game = Driver.Playing(options: new DriverOptions { Save = CappedAtOne, Seed = 1 });
        var minions = game.Get<KOB.Minions.Minions>();
        // Whether the kind stands in the rooms is worked out inside the handler, at the moment of
        // the refinement, since the stacks can look different when the mission is over.
        minions.OnMinionRefined += kind =>
            refined.Add((kind.Name, minions.Stacks.Any(stack => stack.Config.ID == kind.ID && stack.PlacedMinions > 0)));
        var (gained, spent) = (0, 0);
        var wallet = game.Get<KOB.Resources.Resources>();
        // Adds 0 for other resources, so the two sums count diamonds alone.
        wallet.OnResourceGained += (type, amount) => gained += type == ResourceType.Diamond ? amount : 0;
        wallet.OnResourceSpent += (type, amount) => spent += type == ResourceType.Diamond ? amount : 0;
        var player = new Autoplayer(game, Output, seed: 1) { LostBefore = 3 };

        var result = player.Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        // The count in the result line has to agree with the player's own, so a purchase missing
        // from either one fails here.
        Assert.EndsWith($", {player.Purchases} purchases", result, StringComparison.Ordinal);
        Assert.True(player.Purchases >= 1, result);
        Assert.Matches("mission 2 buys [0-9]+ diamonds ", Output.ToString());
        // The mission's reward may bring a card refined already; the player's refinements go to the kind in the rooms.
        Assert.Contains(("Gus", true), refined);
        Assert.True(gained > 0 && spent > 0, $"{gained} diamonds gained, {spent} spent");
    }

    [Fact]
    public void A_mission_lost_three_times_whose_dig_the_gold_does_not_cover_pays_the_rest_with_bought_diamonds()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = OneDigShort, Seed = 1 });
        var wallet = game.Get<KOB.Resources.Resources>();
        var diamondsSpent = 0;
        wallet.OnResourceSpent += (type, amount) => diamondsSpent += type == ResourceType.Diamond ? amount : 0;
        var digs = new List<int>();
        // Notes the running total of diamonds spent when the dungeon grows: with 30 spent before
        // the dig is announced, the list becomes [30]. A dig paid in gold alone, with no diamonds
        // spent earlier, would note 0.
        game.Get<KOB.Dungeon>().OnExpanded += () => digs.Add(diamondsSpent);
        var player = new Autoplayer(game, Output, seed: 1) { LostBefore = 3 };

        var result = player.Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.True(player.Purchases >= 1, result);
        Assert.Matches("mission 2 buys [0-9]+ diamonds ", Output.ToString());
        // The dig that won the mission was paid in part with diamonds, the gold held being short of it.
        Assert.Single(digs);
        Assert.True(digs[0] > 0, $"{digs[0]} diamonds spent by the dig");
    }
}
