/*
 * Checks the tutorial's step conditions one at a time, with no course running. Begun puts a
 * condition into the scene and calls Setup and then Run; the test then changes the game and reads
 * IsComplete. What a test prepares before Begun is there for the hooks to find, and what it does
 * afterwards has to be noticed later, so the order of the lines within a test is part of what it
 * checks. xUnit builds a new instance for every test case, so game is not shared between cases,
 * and Dispose ends it.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Chests;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Booster;
using KOB.Chests;
using KOB.Drops;
using KOB.Heroes;
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>Each condition in a quiet game, after both its hooks have run as its step would run them.</summary>
public sealed class TutorialConditionTests : IDisposable
{
    /// <summary>
    /// The save's minions are cleared so that a test starts with none and counts just those it
    /// stages itself.
    /// </summary>
    private readonly Driver game = ChestPlay.Quiet(save => save.MinionDatas.Clear());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hands back the instance it was given, so a test can read IsComplete again after each change
    /// to the game.
    /// </summary>
    private T Begun<T>(T condition) where T : TutorialStepCondition
    {
        game.Scene.Add(Node(condition));
        condition.Setup();
        condition.Run();
        return condition;
    }

    [Fact]
    public void The_conditions_that_watch_nothing_hold_at_once_after_their_hooks()
    {
        Assert.True(Begun(new AlwaysTrueCondition()).IsComplete);
        Assert.True(Begun(new TutorialFinishedCondition()).IsComplete);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(3, 3, true)]
    public void Minions_placed_must_be_exactly_the_number(int wanted, int placed, bool complete)
    {
        var condition = Begun(new MinionPlacedCondition { minionsPlaced = wanted });
        // Two placed means the first two cells, 10 and 12. With one wanted that must be false: the
        // number has to match, not merely be reached.
        foreach (var x in new[] { 10, 12, 18 }.Take(placed))
        {
            game.StageMinion("Gus", x);
        }

        Assert.Equal(complete, condition.IsComplete);
    }

    [Fact]
    public void A_moved_minion_counts_only_on_its_cell()
    {
        var condition = Begun(new MinionMovedCondition { position = new DungeonPosition(12, 0) });
        var gus = game.StageMinion("Gus", 10);
        Assert.False(condition.IsComplete);

        // The first Gus goes before the second is staged, so only the cell differs between the two
        // checks.
        game.Dungeon.RemoveMinion(gus);
        game.StageMinion("Gus", 12);
        Assert.True(condition.IsComplete);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    public void The_treasury_condition_holds_at_the_count_or_below(int treasures, bool complete)
    {
        var condition = Begun(new TreasuryCondition { treasure = 0 });
        // Set after the hooks, so the condition must read the current count. Against a limit of 0,
        // 1 is too many, while 0 and -2 pass.
        game.Save.DungeonData.Treasures = treasures;
        Assert.Equal(complete, condition.IsComplete);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Keys_collected_before_the_step_count_once_the_chest_is_picked_up_and_more_than_one_is_held(int keys, bool complete)
    {
        game.Save.DungeonData.Keys.Add(keys);
        // No key lies in the dungeon when the hooks run, so the keys already held decide: with the
        // chest picked up, 1 is too few and 2 is enough.
        var chest = game.Lay(ChestIDs.TUTORIAL_CHEST_ID);
        var condition = Begun(new ChestAndKeyCollectedCondition());
        Assert.False(condition.IsComplete);

        chest.Data.IsPickedUp = true;
        Assert.Equal(complete, condition.IsComplete);
    }

    [Fact]
    public void A_key_lying_at_the_hooks_must_itself_be_picked_up_and_another_kind_of_chest_does_not_count()
    {
        // Five keys held would satisfy the condition if none lay about, so just the key dropped
        // below can hold it back.
        game.Save.DungeonData.Keys.Add(5);
        game.Lay(ChestIDs.SILVER_CHEST_ID).Data.IsPickedUp = true;
        var chest = game.Lay(ChestIDs.TUTORIAL_CHEST_ID);
        game.Drops.Add(new DungeonPosition(12, 0), DropType.Key, 1);
        var key = game.Drops.Models[^1];
        var condition = Begun(new ChestAndKeyCollectedCondition());

        chest.Data.IsPickedUp = true;
        Assert.False(condition.IsComplete);
        key.Pickup();
        Assert.True(condition.IsComplete);
        // Both a silver and a tutorial chest are picked up by now, yet neither stands in for the
        // kind that chestID names.
        Assert.False(Begun(new ChestAndKeyCollectedCondition { chestID = ChestIDs.FAST_ROYAL_CHEST_ID }).IsComplete);
    }

    [Theory]
    [InlineData(WaveTags.TUTORIAL_1, WaveTags.GENERATED, false)]
    [InlineData(WaveTags.GENERATED, WaveTags.TUTORIAL_1, true)]
    public void Of_two_waves_defeated_in_one_frame_the_second_decides(string first, string second, bool complete)
    {
        var condition = Begun(new WaveKilledCondition { waveTag = WaveTags.TUTORIAL_1 });
        condition.Setup();
        // Both heroes fall before the single Update below, so it meets two defeated waves at once.
        // GENERATED then TUTORIAL_1 completes the condition; the reverse order does not.
        var heroes = new[] { game.Send(3, first), game.Send(4, second) };
        foreach (var hero in heroes)
        {
            hero.Hurt(hero.HP, DamageSource.SpellTap);
        }

        game.Heroes.Update();
        Assert.Equal(complete, condition.IsComplete);
    }

    [Fact]
    public void The_tagged_hero_is_found_by_the_hooks_and_counts_once_dead()
    {
        // Its hooks run before any hero is tagged, so it has none to watch and must stay
        // incomplete even after the kill.
        var early = Begun(new HeroKilledCondition());
        var hero = game.Send(3);
        hero.Tag = "tutorial_hero";
        var condition = Begun(new HeroKilledCondition());
        Assert.False(condition.IsComplete);

        game.Kill(hero);
        Assert.True(condition.IsComplete);
        Assert.False(early.IsComplete);
    }

    [Fact]
    public void The_reward_conditions_hold_once_a_chest_is_claimed_or_a_booster_fully_turned()
    {
        var chest = Begun(new ChestRewardsRevealedCondition());
        var booster = Begun(new BoosterRewardsRevealedCondition());
        var ready = game.Stock(ChestIDs.SILVER_CHEST_ID);
        ready.Data.IsUnlocked = true;
        game.Chests.Open(ready);
        // Opening the chest is not enough; the condition holds only after its rewards are taken
        // and the game has stepped once.
        Assert.False(chest.IsComplete);
        game.Chests.takeShown(ready.ID, ready.Rewards!);
        game.Step();
        Assert.True(chest.IsComplete);

        var screen = game.OpenBooster(BoosterIDs.BASIC);
        Assert.False(booster.IsComplete);
        game.RevealAll(screen);
        Assert.True(booster.IsComplete);
    }
}
