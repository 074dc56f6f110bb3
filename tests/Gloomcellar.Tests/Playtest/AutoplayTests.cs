using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;
using KOB.DailyQuests;
using KOB.Resources;
using KOB.Spells;
using KOB.Tutorial;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The player that plays by pointer alone: a new game through the tutorial and its first mission, and what fails it.</summary>
public sealed class AutoplayTests : IDisposable
{
    private readonly StringWriter output = new();

    public void Dispose() => output.Dispose();

    [Fact]
    public void A_new_game_goes_through_the_tutorial_and_wins_its_first_mission_with_the_kit_given_once()
    {
        using var game = new Driver(new DriverOptions { Seed = 1 });
        var player = new Autoplayer(game, output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.True(TutorialGate.IsCompleteIn(game.Scene));
        Assert.Equal(1, game.Get<KOB.Levels.Levels>().TotalCurrentLevelIndex);
        Assert.Equal(new Dictionary<string, int> { ["tutorial"] = 1, ["4"] = 1, ["11"] = 1, ["65"] = 1 }, player.Kit);
        Assert.Contains(game.LogLines, line => line == "Continue tutorial");

        // The first boost that the game offers unasked doubles the gold of the drops, and is taken at once.
        Assert.Matches(", [1-9][0-9]* boosts, 0 purchases$", result);
        Assert.True(game.Get<ResourceBonusTime>().RemainingDuration > 0);
    }

    [Fact]
    public void The_second_missions_boss_is_called_once_the_dungeon_is_as_deep_as_the_goal_and_struck_on_every_zone()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create, Seed = 2 });
        var depthsAtEntry = new List<int>();
        var zonesStruck = new HashSet<string>();
        game.Get<Bosses>().OnEnteredDungeon += _ => depthsAtEntry.Add(game.Get<KOB.GameData>().RoomsData.Depth);
        game.Get<Spells>().OnCastOnBossHitZone += (_, _, zone) => zonesStruck.Add(zone.ID);

        var result = new Autoplayer(game, output, seed: 2).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.Equal([6], depthsAtEntry);
        Assert.Equal(["elf", "leaves", "legs"], zonesStruck.Order());
    }

    [Fact]
    public void A_wanted_boss_is_called_for_diamonds_before_the_waves_have_earned_a_free_call()
    {
        // The waves start a new interval towards the next free call, and the wallet holds the price of a whole one and more.
        using var game = Driver.Playing(
            save =>
            {
                save.BossesData.LastWaveCalled = save.HeroesData.SpawnCount;
                save.DungeonData.Resources.Set(ResourceType.Diamond, 200);
            },
            new DriverOptions { Save = StarterSave.Create, Seed = 2 });
        var bosses = game.Get<Bosses>();
        var wallet = game.Get<KOB.GameData>().DungeonData.Resources;
        var calls = new List<(int WavesLeft, int Diamonds)>();
        bosses.OnEnteredDungeon += _ => calls.Add((bosses.WavesUntilNextBoss, wallet.Get(ResourceType.Diamond)));

        var result = new Autoplayer(game, output, seed: 2).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        var (wavesLeft, diamonds) = Assert.Single(calls);
        Assert.InRange(wavesLeft, 1, 200);
        Assert.True(diamonds < 200, $"{diamonds} diamonds left at the boss's entry");
    }

    [Fact]
    public void A_lost_mission_is_tried_again_and_its_tries_are_counted()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = EndingSave.OutOfTime, Seed = 1 });
        var player = new Autoplayer(game, output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.Contains("tries 2, 0 resumes, ", result, StringComparison.Ordinal);
        Assert.Equal([2], player.Tries);
        Assert.Contains("mission 2 lost after ", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_lost_mission_goes_on_where_it_fell_after_an_ad_rather_than_from_its_start()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = Unguarded, Seed = 1 });

        // Its one treasure goes as to a hero that got through, once the ads are ready, and the mission is lost before the
        // player has looked.
        game.Wait(2);
        game.Get<KOB.Dungeon>().RemoveTreasure(1);
        var player = new Autoplayer(game, output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.Contains("mission 2 lost after ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("mission 2 resumed ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("tries 1, 1 resumes, ", result, StringComparison.Ordinal);
        Assert.Equal([1], player.Tries);
    }

    [Fact]
    public void A_mission_of_holding_out_lost_while_the_free_resume_cools_down_waits_for_it_rather_than_starting_over()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = Unguarded, Seed = 1 });

        // A free resume was taken a moment ago, so the game offers only the gold one, which the empty wallet does not pay.
        game.Wait(2);
        var dungeon = game.Get<KOB.GameData>().DungeonData;
        dungeon.LastTimeResumedViaAdd = game.Get<KOB.Time.GameTime>().GlobalTime;
        game.Get<KOB.Dungeon>().RemoveTreasure(1);
        var player = new Autoplayer(game, output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.Contains("mission 2 waits 5.0 hours for its free resume ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("mission 2 resumed ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("tries 1, 1 resumes, 1 waits, ", result, StringComparison.Ordinal);
        Assert.Equal([1], player.Tries);
        Assert.True(player.GameHours >= 5, $"won after {player.GameHours} game hours");
    }

    [Fact]
    public void Where_the_rooms_take_one_minion_only_the_kind_in_them_is_upgraded()
    {
        var (placed, upgraded) = (new HashSet<string>(), new HashSet<string>());
        using var game = Driver.Playing(options: new DriverOptions { Save = CappedAtOne, Seed = 1 });
        var minions = game.Get<KOB.Minions.Minions>();
        minions.OnMinionPlaced += minion => placed.Add(minion.Config.Name);
        minions.OnMinionUpgraded += kind => upgraded.Add(kind.Name);

        var result = new Autoplayer(game, output, seed: 1).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.Single(placed);
        Assert.Equal(placed, upgraded);
    }

    [Fact]
    public void A_mission_lost_three_times_has_diamonds_bought_in_the_store_and_spent_on_the_kind_in_the_rooms()
    {
        var refined = new List<(string Kind, bool InTheRooms)>();
        using var game = Driver.Playing(options: new DriverOptions { Save = CappedAtOne, Seed = 1 });
        var minions = game.Get<KOB.Minions.Minions>();
        minions.OnMinionRefined += kind =>
            refined.Add((kind.Name, minions.Stacks.Any(stack => stack.Config.ID == kind.ID && stack.PlacedMinions > 0)));
        var (gained, spent) = (0, 0);
        var wallet = game.Get<KOB.Resources.Resources>();
        wallet.OnResourceGained += (type, amount) => gained += type == ResourceType.Diamond ? amount : 0;
        wallet.OnResourceSpent += (type, amount) => spent += type == ResourceType.Diamond ? amount : 0;
        var player = new Autoplayer(game, output, seed: 1) { LostBefore = 3 };

        var result = player.Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.EndsWith($", {player.Purchases} purchases", result, StringComparison.Ordinal);
        Assert.True(player.Purchases >= 1, result);
        Assert.Matches("mission 2 buys [0-9]+ diamonds ", output.ToString());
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
        game.Get<KOB.Dungeon>().OnExpanded += () => digs.Add(diamondsSpent);
        var player = new Autoplayer(game, output, seed: 1) { LostBefore = 3 };

        var result = player.Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.True(player.Purchases >= 1, result);
        Assert.Matches("mission 2 buys [0-9]+ diamonds ", output.ToString());
        // The dig that won the mission was paid in part with diamonds, the gold held being short of it.
        Assert.Single(digs);
        Assert.True(digs[0] > 0, $"{digs[0]} diamonds spent by the dig");
    }

    // No gold, cards or chests, and a goal of one room deeper than the dungeon is: the dig is all there is to buy.
    private static SaveData OneDigShort(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.DungeonData.Resources.Set(ResourceType.Diamond, 0);
        return Stripped(save, new KOB.Levels.LevelVictoryConditions { RequiredDepth = save.RoomsData.Depth + 1 });
    }

    // Two monster kinds, neither upgraded yet, gold for several steps of both, room for one minion, and a minute to hold out.
    private static SaveData CappedAtOne(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.ChestDatas.Clear();
        save.AdsData.NextRandomBonusTime = double.MaxValue;
        save.DungeonData.Resources.Set(ResourceType.Gold, 5000);
        foreach (var kind in save.MinionClassDatas.Values)
        {
            kind.Levels.HPLevel = kind.Levels.AttackLevel = 0;
        }

        var monsters = KOB.ConfigData.DEFAULT.MinionConfigs.Where(kind => kind.Name is "Gus" or "Goblun").Select(kind => kind.ID).ToHashSet();
        foreach (var id in save.MinionClassDatas.Keys.Where(id => !monsters.Contains(id)).ToList())
        {
            save.MinionClassDatas.Remove(id);
        }

        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new KOB.Levels.LevelVictoryConditions { RequiredDuration = 60 },
            DifficultyParameters = save.LevelsData.CurrentLevel.DifficultyParameters with { MaxPlaceableMinionCount = 1 },
        };
        return save;
    }

    // The "lost" mission with no cards, chests or gold, and a goal of holding out for a minute. No boost is offered, so that
    // nothing but the resume stands between the loss and the goal.
    private static SaveData Unguarded(RandomSource random) =>
        Stripped(EndingSave.Lost(random), new KOB.Levels.LevelVictoryConditions { RequiredDuration = 60 });

    // The save with no cards, chests or gold, no random boost to come, and the goals given.
    private static SaveData Stripped(SaveData save, KOB.Levels.LevelVictoryConditions goals)
    {
        save.MinionClassDatas.Clear();
        save.ChestDatas.Clear();
        save.AdsData.NextRandomBonusTime = double.MaxValue;
        save.DungeonData.Resources.Set(ResourceType.Gold, 0);
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { VictoryConditions = goals };
        return save;
    }

    [Theory]
    [InlineData(90, "tries 1, 1 resumes, ")]
    [InlineData(0, "tries 2, 0 resumes, ")]
    public void A_try_that_falls_while_a_named_boss_is_wanted_goes_on_only_when_that_brings_the_next_call(int wavesDone, string tries)
    {
        // The mission wants the elf, which its boss list brings every 100 waves, and the try falls at once with the next free
        // call 10 or 100 waves away and no diamonds to bring it sooner.
        using var game = Driver.Playing(
            options: new DriverOptions { Save = random => ElfWanted(random, wavesDone), Seed = 1 });
        var slain = new List<string>();
        game.Get<Bosses>().OnKilled += boss => slain.Add(boss.ConfigID);
        game.Wait(2);
        game.Get<KOB.Dungeon>().RemoveTreasure(1);

        var result = new Autoplayer(game, output, seed: 1).Play(missions: 1);

        Assert.Contains("mission 2 lost after ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains(tries, result, StringComparison.Ordinal);
        Assert.Equal([BossIDs.ELF_01], slain);
    }

    private static SaveData ElfWanted(RandomSource random, int wavesDone)
    {
        var save = EndingSave.Lost(random);
        save.AdsData.NextRandomBonusTime = double.MaxValue;
        save.DungeonData.Resources.Set(ResourceType.Diamond, 0);
        save.BossesData.LastWaveCalled = save.HeroesData.SpawnCount - wavesDone;
        var level = save.LevelsData.CurrentLevel;
        var elf = level.DifficultyParameters.BossParams![0] with { Interval = 100 };
        save.LevelsData.CurrentLevel = level with
        {
            VictoryConditions = new KOB.Levels.LevelVictoryConditions { RequiredBossIDCounts = [new(BossIDs.ELF_01, 1)] },
            DifficultyParameters = level.DifficultyParameters with { BossParams = [elf] },
        };
        return save;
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
        var (gold, tears) = (wallet.Get(ResourceType.Gold), wallet.Get(ResourceType.Tear));
        var (doublings, granted) = (0, (Gold: 0, Tears: 0));
        idle.OnResourcesDoubled += () => doublings++;
        idle.OnResourcesGranted += () => granted = (wallet.Get(ResourceType.Gold) - gold, wallet.Get(ResourceType.Tear) - tears);
        idle.ShowResourcesGainedPopup();

        var result = new Autoplayer(game, output, seed: 1).Play(missions: 1);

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
                foreach (var quest in save.DailyQuestsData.ActiveQuestData)
                {
                    (quest.Progress, quest.CompletedTime) = (quest.Goal, now - 60);
                }
            },
            At(now) with { Save = StarterSave.Create, Seed = 1 });

        var result = new Autoplayer(game, output, seed: 1).Play(missions: 1);

        Assert.StartsWith("ok: 1 missions in ", result, StringComparison.Ordinal);
        Assert.Equal(Enumerable.Repeat(true, 6), game.DailyData.RewardsTaken!);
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

        var failure = Assert.Throws<PlaytestException>(() => new Autoplayer(game, output, seed: 1).Play(missions: 1));

        Assert.Equal(reason, failure.Message);
    }
}
