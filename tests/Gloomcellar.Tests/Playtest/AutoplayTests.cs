/*
 * Lets the Autoplayer play one mission from a new game or a prepared save and checks the game
 * itself, not only the result line. A test first bends the save or the running game into the
 * situation it needs, then hooks events that copy the state at the moment they are raised, and
 * only then calls Play. Most values are caught in handlers because play goes on and changes them
 * before Play returns. The last test expects Play to throw instead of returning a result.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;
using KOB.DailyQuests;
using KOB.Resources;
using KOB.Spells;
using KOB.Tutorial;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The player that plays by pointer alone: a new game, its first missions, what it collects and what fails it.</summary>
[PlaysLong(15)]
public sealed class AutoplayTests : PlayerTest
{
    [Fact]
    public void A_new_game_goes_through_the_tutorial_and_wins_its_first_mission_with_the_kit_given_once()
    {
        using var game = new Driver(new DriverOptions { Seed = 1 });
        var player = new Autoplayer(game, Output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.True(TutorialGate.IsCompleteIn(game.Scene));
        Assert.Equal(1, game.Get<KOB.Levels.Levels>().TotalCurrentLevelIndex);
        // The whole dictionary is compared, so a gift handed out twice fails, and so does one
        // under a further key.
        Assert.Equal(new Dictionary<string, int> { ["tutorial"] = 1, ["4"] = 1, ["11"] = 1, ["65"] = 1 }, player.Kit);
        Assert.Contains(game.LogLines, line => line == "Continue tutorial");

        // The first boost that the game offers unasked doubles the gold of the drops, and is taken at once.
        Assert.Matches(", [1-9][0-9]* boosts, 0 purchases$", result);
        // The pattern above asks for a boost count that does not begin with 0, and this line for a
        // bonus that is still running when the mission ends.
        Assert.True(game.Get<ResourceBonusTime>().RemainingDuration > 0);
    }

    [Fact]
    public void The_second_missions_boss_is_called_once_the_dungeon_is_as_deep_as_the_goal_and_struck_on_every_zone()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create, Seed = 2 });
        var depthsAtEntry = new List<int>();
        var zonesStruck = new HashSet<string>();
        // The depth is read as the boss enters, because digging may go on after that.
        game.Get<Bosses>().OnEnteredDungeon += _ => depthsAtEntry.Add(game.Get<KOB.GameData>().RoomsData.Depth);
        game.Get<Spells>().OnCastOnBossHitZone += (_, _, zone) => zonesStruck.Add(zone.ID);

        var result = new Autoplayer(game, Output, seed: 2).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        // One element means one entry as well as the right depth: a second call of the boss would
        // add a second number and fail.
        Assert.Equal([6], depthsAtEntry);
        // A set promises no order, so the zones are sorted before they are compared; repeated hits
        // on one zone were already merged.
        Assert.Equal(["elf", "leaves", "legs"], zonesStruck.Order());
    }

    [Fact]
    public void A_wanted_boss_is_called_for_diamonds_before_the_waves_have_earned_a_free_call()
    {
        // The waves start a new interval towards the next free call, and the wallet holds the price of a whole one and more.
        using var game = Driver.Playing(
            save =>
            {
                // Putting the last call at the present spawn count leaves no waves counted towards
                // the next free one.
                save.BossesData.LastWaveCalled = save.HeroesData.SpawnCount;
                save.DungeonData.Resources.Set(ResourceType.Diamond, 200);
            },
            new DriverOptions { Save = StarterSave.Create, Seed = 2 });
        var bosses = game.Get<Bosses>();
        var wallet = game.Get<KOB.GameData>().DungeonData.Resources;
        var calls = new List<(int WavesLeft, int Diamonds)>();
        // Waves left and diamonds are taken together at the entry, so both describe the same call
        // and not the end of the mission.
        bosses.OnEnteredDungeon += _ => calls.Add((bosses.WavesUntilNextBoss, wallet.Get(ResourceType.Diamond)));

        var result = new Autoplayer(game, Output, seed: 2).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        var (wavesLeft, diamonds) = Assert.Single(calls);
        // At least one wave still to go shows that the call was not yet free, and a balance below
        // the 200 put in the save shows that diamonds paid for it.
        Assert.InRange(wavesLeft, 1, 200);
        Assert.True(diamonds < 200, $"{diamonds} diamonds left at the boss's entry");
    }

    [Fact]
    public void What_the_dungeon_earned_in_an_absence_is_doubled_once_before_it_is_collected()
    {
        // The dungeon of the "ending" save stands empty, so the gains of an absence are put in its save, as the replay of
        // one leaves them, and shown as after it.
        using var game = Driver.Playing(
            save => save.IdleTimeData.ResourcesGained = new ResourceData((ResourceType.Gold, 500), (ResourceType.Tear, 20)),
            new DriverOptions { Save = EndingSave.Ending, Seed = 1 });
        var (idle, wallet) = (game.Get<KOB.Time.IdleTime>(), game.Get<KOB.GameData>().DungeonData.Resources);
        // The balances before the grant are kept so that the handler below can take a difference:
        // 500 gold and 20 tears, doubled once, must come out as 1000 and 40, whatever the save
        // held already.
        var (gold, tears) = (wallet.Get(ResourceType.Gold), wallet.Get(ResourceType.Tear));
        var (doublings, granted) = (0, (Gold: 0, Tears: 0));
        idle.OnResourcesDoubled += () => doublings++;
        idle.OnResourcesGranted += () => granted = (wallet.Get(ResourceType.Gold) - gold, wallet.Get(ResourceType.Tear) - tears);
        // Shown only after the handlers are attached, so that a doubling or grant that follows
        // from the popup is counted.
        idle.ShowResourcesGainedPopup();

        var result = new Autoplayer(game, Output, seed: 1).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.Equal(1, doublings);
        Assert.Equal((1000, 40), granted);
    }

    [Fact]
    public void The_rewards_of_the_days_quests_and_then_of_their_streak_are_taken_while_they_wait()
    {
        var now = Local(3, 2, 12);
        using var game = Driver.Playing(
            save =>
            {
                Prepare(save, Local(3, 3, 2), With(Quest(DailyQuestType.CollectXGold, 100)));
                // Each active quest is set to its goal with a completion time 60 before now, so
                // the rewards are waiting when play starts and do not depend on what the mission
                // itself achieves.
                foreach (var quest in save.DailyQuestsData.ActiveQuestData)
                {
                    (quest.Progress, quest.CompletedTime) = (quest.Goal, now - 60);
                }
            },
            At(now) with { Save = StarterSave.Create, Seed = 1 });

        var result = new Autoplayer(game, Output, seed: 1).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        // Six flags are expected, all set; a reward left waiting would show as false, and a list
        // of another length would fail too.
        Assert.Equal(Enumerable.Repeat(true, 6), game.DailyData.RewardsTaken!);
        // The collection is stored under the day of the clock set above: now is Local(3, 2, 12),
        // the day is Local(3, 2, 0).
        Assert.Equal(Local(3, 2, 0), game.DailyData.LastCompletionRewardCollectedDay);
    }

    [Theory]
    [InlineData(ResourceType.Gold, "the wallet holds -5 Gold")]
    [InlineData(ResourceType.Diamond, "the wallet holds -5 Diamond")]
    public void A_negative_wallet_fails_the_play_with_its_reason(ResourceType type, string reason)
    {
        // A load brings a saved wallet back to zero, so the amount goes wrong in play.
        using var game = Driver.Playing();
        game.Get<KOB.GameData>().ResourceData.Set(type, -5);

        var failure = Assert.Throws<PlaytestException>(() => new Autoplayer(game, Output, seed: 1).Play(missions: 1));

        // Compared as a whole, so both the amount and the name of the resource have to be right.
        Assert.Equal(reason, failure.Message);
    }
}
