using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;
using static KOB.WeeklyQuestRewardData;

namespace Gloomcellar.Tests.Progression.WeeklyQuests;

public sealed class WeeklyQuestTests
{
    // An hour ahead of UTC, and two from 29 March, 0:00, to 25 October, 3:00.
    private static readonly TimeZoneInfo Cellar = TimeZoneInfo.CreateCustomTimeZone("Cellar", TimeSpan.FromHours(1), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            Change(3, 29, hour: 0), Change(10, 25, hour: 3)),
    ]);

    // Sunday, 3 January 2027, midnight in UTC: the week of the driver's usual start.
    private static readonly DateTimeOffset ThisSunday = new(2027, 1, 3, 0, 0, 0, TimeSpan.Zero);

    private static TimeZoneInfo.TransitionTime Change(int month, int day, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);

    /// <summary>A game in an event of the rotation's entry, begun at the start, with the amount counted so far.</summary>
    private static Driver InEvent(int index, int amount, DateTimeOffset? started = null, DriverOptions? options = null,
        Action<WeeklyQuestData>? change = null) =>
        Staging.EmptyDungeon(depth: 5, (options ?? new DriverOptions()) with
        {
            Save = random =>
            {
                var save = SaveData.Default(random);
                var weekly = save.WeeklyQuestData;
                (weekly.LastEventActive, weekly.LastEventIndex, weekly.HasRealLoopStarted, weekly.AmountCollected) =
                    ((started ?? ThisSunday).ToUnixTimeSeconds(), index, true, amount);
                change?.Invoke(weekly);
                return save;
            },
        });

    private static WeeklyQuest Weekly(Driver game) => game.Get<WeeklyQuest>();

    private static int Tears(Driver game) => game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Tear);

    private static RewardState[] States(Driver game) => [.. Weekly(game).RewardHandler.CurrentRewards.Select(reward => reward.State)];

    [Theory]
    [InlineData(WeeklyQuestType.COLLECT_MONSTER, 4)]
    [InlineData(WeeklyQuestType.DEFEAT_BOSS, 4)]
    [InlineData(WeeklyQuestType.OPEN_CHEST, 4)]
    [InlineData(WeeklyQuestType.SACRIFICE_MONSTER, 4)]
    [InlineData(WeeklyQuestType.EXPAND_DUNGEON, 14)]
    public void EachKindCountsItsOwnGameEventAndEachPhasePaysOnce(WeeklyQuestType kind, int oneShort)
    {
        using var game = InEvent((int)kind, oneShort);
        var weekly = Weekly(game);
        Assert.Equal((kind, WeeklyQuestState.QuestActive, 0), (weekly.CurrentQuestType, weekly.State, weekly.Tracker.Stage));

        // Every other kind's event first: none of them counts. A sacrifice gains its minion first, which a collection counts.
        foreach (var other in Enum.GetValues<WeeklyQuestType>().Where(other => other != kind && other < WeeklyQuestType.DEBUG_1 &&
            !(kind == WeeklyQuestType.COLLECT_MONSTER && other == WeeklyQuestType.SACRIFICE_MONSTER)))
        {
            Raise(game, other);
        }

        game.Step();
        Assert.Equal(oneShort, game.Get<KOB.GameData>().WeeklyQuestData.AmountCollected);

        Raise(game, kind);
        game.Step(2);
        Assert.Equal((1, oneShort + 1), (weekly.Tracker.Stage, weekly.Tracker.CurrentAmount));
        Assert.Equal([RewardState.Available, RewardState.Locked, RewardState.Locked, RewardState.Locked, RewardState.Locked], States(game));

        var tears = Tears(game);
        var first = weekly.RewardHandler.CurrentRewards[0];
        Assert.True(weekly.RewardHandler.TakeReward(first, default));
        Assert.False(weekly.RewardHandler.TakeReward(first, default));
        Assert.Equal(tears + 100, Tears(game));
        Assert.Equal(RewardState.Taken, States(game)[0]);
    }

    private static void Raise(Driver game, WeeklyQuestType kind)
    {
        var minions = game.Get<KOB.Minions.Minions>();
        var kindOfMinion = minions.Configs.First(config => config.MinionType == MinionType.Monster && config.Rarity == 0);
        switch (kind)
        {
            case WeeklyQuestType.COLLECT_MONSTER:
                minions.AddToDeck(kindOfMinion, 1);
                break;
            case WeeklyQuestType.DEFEAT_BOSS:
                var boss = game.StageBoss(BossIDs.ELF_02, 12);
                game.WaitUntil(() =>
                {
                    boss.ReceiveDirectDamage(1_000_000, DamageSource.Minion);
                    return !game.Get<Bosses>().IsBossInDungeon;
                });
                break;
            case WeeklyQuestType.OPEN_CHEST:
                var chests = game.Get<KOB.Chests.Chests>();
                var chest = chests.Add(new KOB.Chests.ChestData(KOB.Chests.ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true });
                game.Step();
                chests.takeShown(chest.ID, [new(KOB.Chests.ChestRewardType.GOLD, 10)]);
                break;
            case WeeklyQuestType.SACRIFICE_MONSTER:
                minions.AddToDeck(kindOfMinion, 1);
                var stack = minions.AllStacks.First(stack => stack.Config.ID == kindOfMinion.ID);
                game.Get<Beastiary>().Sacrifice([new Sacrifice(stack, 1)]);
                break;
            case WeeklyQuestType.EXPAND_DUNGEON:
                game.Get<KOB.GameData>().DungeonData.Resources.Add(ResourceType.Gold, 1_000_000);
                game.Get<KOB.Dungeon>().Expand();
                break;
        }
    }
}
