/*
 * Plays the events that daily quests count in a running game and checks the progress and payment
 * that follow. The table of cases pairs a quest with an action on the game and the progress
 * expected, and one theory starts a new game per case with that quest first in a prepared day. The
 * action runs against the live game, then the theory reads the progress back and, where the goal
 * is met, takes the reward twice. A separate fact covers the cap at the goal and how often the
 * quest's events fire. The day's calendar and its filler quests come from QuestDays, so that
 * progress at index 0 belongs to the quest under test.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Chests;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Booster;
using KOB.DailyQuests;
using KOB.Heroes;
using KOB.Minions;
using KOB.Spells;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;

namespace Gloomcellar.Tests.Progression.DailyQuests;

/// <summary>Each kind of quest counts what really happens in the game, and pays its place's reward once.</summary>
public sealed class DailyQuestCountingTests
{
    /// <summary>
    /// The set bonus case places these three kinds together, and their IDs are looked up in the
    /// minions' configs there.
    /// </summary>
    private const string Bull = "23", Dober = "24", PokeySpider = "92";

    // What each kind counts, done the way the game does it; and the progress that it must come to.
    private static readonly Dictionary<string, (DailyQuestData Quest, Action<Driver> Act, int Progress)> Cases = new()
    {
        ["gold, not tears nor uncounted gold"] = (Quest(DailyQuestType.CollectXGold, 300), game =>
        {
            game.Wallet.Add(ResourceType.Tear, 40);
            game.Wallet.AddButDoNotCount(ResourceType.Gold, 90);
            // 250 and then 500 make 750, yet the progress expected is 300, because it stops at the
            // goal.
            game.Wallet.Add(ResourceType.Gold, 250);
            game.Wallet.Add(ResourceType.Gold, 500);
        }, 300),
        ["tears"] = (Quest(DailyQuestType.CollectXTears, 100), game => game.Wallet.Add(ResourceType.Tear, 30), 30),
        ["souls"] = (Quest(DailyQuestType.CollectXSouls, 5), game => game.Wallet.Add(ResourceType.Soul, 5), 5),
        ["a paid dig, not the click that cannot pay"] = (Quest(DailyQuestType.ExpandDungeonXTimes, 1), game =>
        {
            // With neither currency in the wallet the first dig cannot be paid for.
            game.Wallet.Set(ResourceType.Gold, 0);
            game.Wallet.Set(ResourceType.Diamond, 0);
            game.Dungeon.Expand();
            game.Wait(0.5);
            // Views are closed between the two digs, so that nothing opened by the unpaid one is
            // still up when the paid one is made.
            game.Get<KOB.Views.Views>().CloseAll();
            game.Wait(0.5);
            // This check has to stand between the digs: the goal is 1, so a wrongly counted first
            // click would also end at 1 and the final assertion could not tell.
            Assert.Equal(0, game.Daily.ActiveQuests![0].Progress);
            game.Wallet.Set(ResourceType.Gold, 1_000_000);
            game.Dungeon.Expand();
            game.Wait(2);
        }, 1),
        ["the horn"] = (Quest(DailyQuestType.LureHeroesXTimes, 1), game => game.Click("Call"), 1),
        ["kills by Smite"] = (Quest(DailyQuestType.KillXHeroesWithYDamageSource, 2, (int)DamageSource.SpellTap), game =>
        {
            game.Kill(game.Send(x: 9));
            // The second hero dies by a minion's damage. The goal of 2 leaves room for a wrong
            // count to show, as 2 instead of 1.
            var other = game.Send(x: 10);
            other.Hurt(other.HP, DamageSource.Minion);
            game.Heroes.Update();
        }, 1),
        ["kills of the element by Smite"] = (Quest(DailyQuestType.KillXHeroesOfYTypeWithZDamageSource, 3, 0, (int)DamageSource.SpellTap),
            game =>
            {
                var squire = game.Send(x: 9);
                // The quest is made with 0 for the element because the hero's element is known
                // only once it has been sent. It must be written before the first kill, or that
                // kill would be compared with the wrong element.
                game.Daily.ActiveQuests![0].DailyQuestData.AdditionalParameters![0] = (int)squire.Element;
                game.Kill(squire);
                game.Kill(game.Send(x: 10));
            }, 2),
        ["a boss"] = (Quest(DailyQuestType.KillXBosses, 1), game =>
        {
            var boss = game.StageBoss(game.Bosses.Configs[0].ID, x: 15);
            boss.Hurt(boss.HP, DamageSource.SpellTap);
            game.Step(2);
        }, 1),
        ["a potion"] = (Quest(DailyQuestType.UseXPotions, 1), game =>
            game.Get<KOB.Items.Items>().UseItem(
                game.Get<KOB.Items.Items>().Models.Single(potion => potion.ConfigID == KOB.Items.Items.ID_STRENGTH_POTION)), 1),
        ["heroes that the freeze spell reaches"] = (Quest(DailyQuestType.AffectXHeroesWithYSpell, 3, (int)SpellType.Freeze),
            game => Cast(game, SpellData.SPELL_FREEZE_ID, () => [game.Send(x: 9), game.Send(x: 10), game.Send(x: 11)]), 3),
        ["casts of the freeze spell"] = (Quest(DailyQuestType.UseFreezeSpellXTimes, 1),
            game => Cast(game, SpellData.SPELL_FREEZE_ID, () => [game.Send(x: 9)]), 1),
        ["heroes that the fire spell reaches, not the freeze spell"] = (
            Quest(DailyQuestType.AffectXHeroesWithYSpell, 9, (int)SpellType.Fire),
            game => Cast(game, SpellData.SPELL_FREEZE_ID, () => [game.Send(x: 9)]), 0),
        ["minions that the heal spell reaches"] = (Quest(DailyQuestType.AffectXMinionsWithYSpell, 2, (int)SpellType.Heal),
            game => Cast(game, SpellData.SPELL_HEAL_ID, () =>
            {
                game.StageMinion("Hugo", 10);
                game.StageMinion("Stony", 12);
                return [];
            }), 2),
        ["heroes of the element that the freeze spell reaches"] = (
            Quest(DailyQuestType.AffectXHeroesOfTypeYWithZSpell, 2, 0, (int)SpellType.Freeze),
            game => Cast(game, SpellData.SPELL_FREEZE_ID, () =>
            {
                List<Hero> squires = [game.Send(x: 9), game.Send(x: 10)];
                game.Daily.ActiveQuests![0].DailyQuestData.AdditionalParameters![0] = (int)squires[0].Element;
                return squires;
            }), 2),
        ["minions of the element that the heal spell reaches"] = (
            Quest(DailyQuestType.AffectXMinionsOfTypeYWithZSpell, 2, 0, (int)SpellType.Heal),
            game => Cast(game, SpellData.SPELL_HEAL_ID, () =>
            {
                // The heal must reach Hugo with his own element already in the quest's parameters,
                // so the parameter is written while staging, before the cast. One minion reached
                // out of a goal of 2 leaves the quest open.
                var hugo = game.StageMinion("Hugo", 10);
                game.Daily.ActiveQuests![0].DailyQuestData.AdditionalParameters![0] = (int)hugo.Element;
                return [];
            }), 1),
        ["casts of the heal spell"] = (Quest(DailyQuestType.UseHealSpellXTimes, 1),
            game => Cast(game, SpellData.SPELL_HEAL_ID, () => []), 1),
        ["copies sacrificed"] = (Quest(DailyQuestType.SacrificeXMinions, 3), game =>
        {
            // One call sacrifices three copies from a single stack, and the progress expected is
            // 3: the quest counts copies, not sacrifices.
            var kind = game.Minions.Configs.First(config => config.Rarity == 0 && config.MinionType == MinionType.Monster);
            game.Minions.AddToDeck(kind, 3);
            var stack = game.Minions.AllStacks.First(stack => stack.Config.ID == kind.ID);
            game.Get<Beastiary>().Sacrifice([new Sacrifice(stack, 3)]);
        }, 3),
        ["an upgrade"] = (Quest(DailyQuestType.LevelUpMinionsXTimes, 1), game =>
        {
            var kind = game.Minions.Configs.First(config => config.Rarity == 0);
            // The kind gets a copy in the deck and the wallet enough gold before the upgrade, so
            // that neither can stand in its way.
            game.Minions.AddToDeck(kind, 1);
            game.Wallet.Set(ResourceType.Gold, 1_000_000);
            game.Minions.UpgradeMinionHealth(kind);
        }, 1),
        ["a chest taken"] = (Quest(DailyQuestType.OpenXChests, 1), game =>
            game.Chests.ClaimRewardsAndRemoveChest(game.Stock(KOB.Chests.ChestIDs.SILVER_CHEST_ID)), 1),
        ["a booster taken"] = (Quest(DailyQuestType.OpenxMinionBoosters, 1), game =>
        {
            var screen = game.OpenBooster(BoosterIDs.BASIC);
            game.RevealAll(screen);
            game.Wait(0.6);
            screen.Take();
            game.Step(2);
        }, 1),
        ["a room's set bonus"] = (Quest(DailyQuestType.ActivateXRoomBonuses, 1), game =>
        {
            // Three placements give a progress of 1, since the bonus is counted and not the
            // minions. The row is taken from each kind's own config.
            foreach (var (id, x) in new[] { (Bull, 10), (Dober, 12), (PokeySpider, 10) })
            {
                var kind = game.Minions.Config(id)!;
                game.Minions.Add(new DungeonPosition(x, kind.Row), kind);
            }
        }, 1),
        ["a mission won"] = (Quest(DailyQuestType.CompleteXMissions, 1), game =>
        {
            // The mission is made winnable by one wave, and that wave is marked as killed before
            // the checking starts, so the condition already holds at the first check.
            game.Levels.CurrentLevel = game.Levels.CurrentLevel with { VictoryConditions = new() { RequiredHeroWaves = 1 } };
            game.Heroes.WavesKilledCount = 1;
            game.Levels.StartCheckingConditions();
            game.Step(2);
        }, 1),
    };

    /// <summary>
    /// Only the names travel as theory data. The quest and its delegate are looked up by name
    /// inside the test.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindCountsItsGameEventAndPaysOnce(string kind)
    {
        var (quest, act, progress) = Cases[kind];
        // The quests in the table are static and shared, and some actions write an element into
        // the parameters. Copying the record and its parameter list keeps those writes out of the
        // table.
        var record = new DailyQuestData
        {
            DailyQuestType = quest.DailyQuestType,
            Goal = quest.Goal,
            AdditionalParameters = [.. quest.AdditionalParameters!],
        };
        using var game = Driver.Playing(
            save =>
            {
                save.SetMission(Playing.Endless);
                // Spells are raised to at least level 1, which makes them owned, while a higher
                // level is kept.
                save.SpellDatas.ForEach(spell => spell.Level = Math.Max(spell.Level, 1));
                save.TimeData.Time = 100;
                // The day ends on 3 March at 2:00 and the game starts on 2 March at noon, so
                // fourteen hours remain and the day cannot turn during the action.
                Prepare(save, Local(3, 3, 2), With(record));
            },
            At(Local(3, 2, 12)));
        game.Quieten();

        act(game);

        var counted = game.Daily.ActiveQuests![0];
        Assert.Equal(progress, counted.Progress);
        // Cases that stop short of their goal, such as 30 of 100 tears, must stay incomplete, and
        // they skip the payment below.
        Assert.Equal(progress == record.Goal, counted.IsCompleted);
        if (counted.IsCompleted)
        {
            var reward = game.DailyData.ActiveQuestRewardConfig!.QuestRewards[0];
            // Gold is read after the action, so that gold earned or set by the action itself does
            // not enter the sum. The second call must add nothing.
            var gold = game.Gold;
            game.Daily.TakeQuestRewardCallback(reward, Vector2.Zero);
            game.Daily.TakeQuestRewardCallback(reward, Vector2.Zero);
            Assert.Equal(gold + reward.Amount, game.Gold);
            Assert.True(game.DailyData.RewardsTaken![0]);
        }
    }

    [Fact]
    public void NothingCountsOnceTheGoalIsReachedAndAGainOfNothingIsNoProgress()
    {
        var record = Quest(DailyQuestType.CollectXGold, 300);
        // Starting at 250 of 300, a gain of 0 raises no event, the first 500 fills the missing 50
        // and raises both events once, and the second 500 finds the quest complete and raises
        // neither.
        record.Progress = 250;
        using var game = Driver.Playing(save => Prepare(save, Local(3, 3, 2), With(record)), At(Local(3, 2, 12)));
        var (updates, completions) = (0, 0);
        var quest = game.Daily.ActiveQuests![0];
        quest.OnQuestProgressUpdated += () => updates++;
        quest.OnQuestCompleted += () => completions++;

        game.Wallet.Add(ResourceType.Gold, 0);
        game.Wallet.Add(ResourceType.Gold, 500);
        game.Wallet.Add(ResourceType.Gold, 500);

        Assert.Equal((300, 1, 1), (quest.Progress, updates, completions));
        // No game time passes between the gain and this line, so the completion time can be
        // compared exactly.
        Assert.Equal(game.Time.GlobalTime, quest.CompletedTime);
    }

    // Owns the spell, lets the figures in, casts on the first room and waits for the spell to take.
    private static void Cast(Driver game, string spellID, Func<List<Hero>> stage)
    {
        // Staging comes first because the cast needs its targets in place, and because some cases
        // set the quest's element parameter while staging.
        stage();
        var spell = game.Spells.Models.Single(model => model.ConfigID == spellID);
        game.Spells.Select(spell);
        game.Spells.Cast(game.Rooms.Models[1]);
        game.Wait(2);
    }
}
