/*
 * Exercises the potions through the Items model of a running game: spending stock, prolonging and
 * ending a potion, handing its effect to those it is meant for, and carrying it through absence
 * and relaunch. Items keeps the list of running potions, whose end is a point in global time, so
 * tests shorten a potion by moving that end and then letting the game run. Sounds and the used and
 * expired events are collected in lists from the constructor on. Tests about long absences use a
 * fortress of their own, which those lists don't hear.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;
using KOB.Items;

namespace Gloomcellar.Tests.Economy.Items;

/// <summary>The potions in a running game: stock, running time, and who receives their effects.</summary>
public sealed class PotionsTests : IDisposable
{
    private const double FourHours = 4 * 3600;

    private readonly Driver game = Staging.EmptyDungeon(3);
    private readonly List<string> played = [];
    private readonly List<ActivePotion> used = [];
    private readonly List<string> expired = [];

    /// <summary>
    /// Subscribing here, before a test acts, makes the lists complete for the game as first
    /// started.
    /// </summary>
    public PotionsTests()
    {
        game.Scene.Sounds.OnPlayed += played.Add;
        Items.OnPotionUsed += used.Add;
        Items.OnPotionEffectExpired += expired.Add;
    }

    /// <summary>
    /// Looked up on each use and not kept, so that after a relaunch the tests ask the game that is
    /// running then.
    /// </summary>
    private KOB.Items.Items Items => game.Get<KOB.Items.Items>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void UsingSpendsOneStartsTheClockAndGivesEveryPlacedMinionItsOwnEffect()
    {
        var (first, second) = (game.StageMinion("Hugo", 10), game.StageMinion("Stony", 13));
        // Read before the potion is used, because the expected end is this moment plus four hours.
        var now = game.Time.GlobalTime;

        Items.UseItem(Potion(KOB.Items.Items.ID_STRENGTH_POTION));

        Assert.Equal(2, Potion(KOB.Items.Items.ID_STRENGTH_POTION).Data.Count);
        var running = Assert.Single(Items.ActivePotions);
        Assert.Equal((KOB.Items.Items.ID_STRENGTH_POTION, now + FourHours), (running.PotionID, running.GlobalExpirationTime));
        Assert.Same(running, Assert.Single(used));
        // Each minion needs an effect object of its own; a shared one would tie their states
        // together.
        var (a, b) = (first.Effects.Find(EffectIDs.POTION_STRENGTHEN), second.Effects.Find(EffectIDs.POTION_STRENGTHEN));
        Assert.NotNull(a);
        Assert.NotNull(b);
        Assert.NotSame(a, b);
        Assert.Contains("POTION:POWERUP", played);
    }

    [Fact]
    public void UsingARunningKindAddsAFullDurationAndNothingElse()
    {
        var minion = game.StageMinion("Hugo", 10);
        var potion = Potion(KOB.Items.Items.ID_HEALING_POTION);
        Items.UseItem(potion);
        var effect = minion.Effects.Find(EffectIDs.POTION_HEAL);
        var end = Items.ActivePotions[0].GlobalExpirationTime;
        game.Wait(1);
        // Taken after a second of play, so the second use is checked against a clock that has
        // already run down a little.
        var remaining = Items.ActivePotions[0].RemainingTime;
        played.Clear();

        Items.UseItem(potion);

        Assert.Equal(1, potion.Data.Count);
        // Both the stored end and the remaining time must grow by exactly four hours, so nothing
        // of the first potion is lost.
        Assert.Equal((end + FourHours, remaining + FourHours), (Items.ActivePotions[0].GlobalExpirationTime, Items.ActivePotions[0].RemainingTime));
        // The second use raises no event, plays no sound and leaves the minion's effect object in
        // place; the single entry is from the first use.
        Assert.Single(used);
        Assert.Same(effect, minion.Effects.Find(EffectIDs.POTION_HEAL));
        Assert.Empty(played);
    }

    [Fact]
    public void WithNoneLeftUsingChangesNothingAndTheStockTakesAnyAmount()
    {
        var acid = Potion(KOB.Items.Items.ID_ACID_POTION);
        Items.AddToInventory(acid.Config, -3);

        Items.UseItem(acid);
        Assert.Equal(0, acid.Data.Count);
        Assert.Empty(Items.ActivePotions);
        Assert.Empty(used);

        // Adding takes negative amounts and does not stop at zero: 0 - 2 gives -2, and the 7 added
        // later bring it to 5. The use in between, at -2, must neither spend nor start anything.
        Items.AddToInventory(acid.Config, -2);
        Assert.Equal(-2, acid.Data.Count);
        Items.UseItem(acid);
        Items.AddToInventory(acid.Config, 7);
        Assert.Equal((5, 0), (acid.Data.Count, Items.ActivePotions.Count));
    }

    [Fact]
    public void NewcomersGetOnlyTheRunningPotionsMeantForThemAndLoseThemWhenThePotionEnds()
    {
        // Both potions run before anyone is on the stage, so the effects checked below can come
        // only from joining later.
        Items.UseItem(Potion(KOB.Items.Items.ID_HEALING_POTION));
        Items.UseItem(Potion(KOB.Items.Items.ID_ACID_POTION));

        var minion = game.StageMinion("Hugo", 10);
        var hero = game.StageHero(HeroClass.Knight, 1, x: 17);
        var boss = game.StageBoss(BossIDs.ROGUE_01, x: 20);
        // One update lets the newcomers receive their effects before they are checked.
        game.Step();

        // Healing is for minions and acid for heroes and bosses. Each line also checks that the
        // other potion's effect is absent.
        Assert.True(minion.Effects.Has(EffectIDs.POTION_HEAL) && !minion.Effects.Has(EffectIDs.POTION_ACID));
        Assert.True(hero.Effects.Has(EffectIDs.POTION_ACID) && !hero.Effects.Has(EffectIDs.POTION_HEAL));
        Assert.True(boss.Effects.Has(EffectIDs.POTION_ACID) && !boss.Effects.Has(EffectIDs.POTION_HEAL));

        // Acid may wear off a hero by itself; the healing lasts exactly as long as the potion.
        Items.ActivePotions[0].GlobalExpirationTime = game.Time.GlobalTime + 2;
        game.Wait(1);
        Assert.True(minion.Effects.Has(EffectIDs.POTION_HEAL));
        // With the second already waited this makes 2.5, past the end set at 2.
        game.Wait(1.5);
        Assert.False(minion.Effects.Has(EffectIDs.POTION_HEAL));
        // The event names the effect and not the potion. Acid still runs, so healing is the one
        // entry.
        Assert.Equal([EffectIDs.POTION_HEAL], expired);
    }

    [Fact]
    public void TwoPotionsEndingInOneUpdateAreAnnouncedLastFirstAndBothHaveLeftBeforeTheFirstWord()
    {
        Items.UseItem(Potion(KOB.Items.Items.ID_IMMUNITY_POTION));
        Items.UseItem(Potion(KOB.Items.Items.ID_STRENGTH_POTION));
        Items.UseItem(Potion(KOB.Items.Items.ID_ACID_POTION));
        var end = game.Time.GlobalTime + 1;
        // The first two get the same end, while acid at index 2 keeps its full duration and must
        // survive.
        Items.ActivePotions[0].GlobalExpirationTime = Items.ActivePotions[1].GlobalExpirationTime = end;
        // The value -1 means that nothing has been announced yet, so the handler below records the
        // count at the first announcement and leaves it alone at the second.
        var leftAtFirstWord = -1;
        Items.OnPotionEffectExpired += _ => leftAtFirstWord = leftAtFirstWord < 0 ? Items.ActivePotions.Count : leftAtFirstWord;

        game.Wait(1.5);

        // Strength was added after immunity and is announced before it.
        Assert.Equal([EffectIDs.POTION_STRENGTHEN, EffectIDs.POTION_DEFENSE], expired);
        // Only acid is left when the first handler runs. A count of 2 would mean that potions are
        // removed one by one between the announcements.
        Assert.Equal(1, leftAtFirstWord);
        Assert.Equal(KOB.Items.Items.ID_ACID_POTION, Assert.Single(Items.ActivePotions).PotionID);
    }

    [Fact]
    public void TimeAwayRunsAPotionDownByTheReplaysStepsAndEndsItsEffectInTheReplay()
    {
        // A fortified dungeon, so that no hero ends the mission and with it the replay.
        using var fortress = Driver.Playing(save => save.Fortify(Playing.Endless));
        var items = fortress.Get<KOB.Items.Items>();
        items.UseItem(items.Models.Single(model => model.ConfigID == KOB.Items.Items.ID_STRENGTH_POTION));
        items.ActivePotions[0].GlobalExpirationTime = fortress.Time.GlobalTime + 600;
        // Lets the game take in the shortened end before the start is noted and the absence
        // begins.
        fortress.Step();
        var (start, endedAt) = (fortress.Time.Time, double.NaN);
        // An end outside the replay is recorded as NaN, which lies in no range, so the check below
        // fails for it as it does when no end is announced at all.
        items.OnPotionEffectExpired += _ => endedAt = fortress.IdleTime.IsSimulating ? fortress.Time.Time - start : double.NaN;

        fortress.Away(3600);

        // The replay's steps last up to eight seconds, and the frames between them count nothing.
        Assert.True(fortress.Time.Time - start > 3000, "the replay was cut short");
        Assert.InRange(endedAt, 600, 608);
        Assert.Empty(items.ActivePotions);
        Assert.DoesNotContain(fortress.Minions.Models, minion => minion.Effects.Has(EffectIDs.POTION_STRENGTHEN));
    }

    [Fact]
    public void APotionThatOutlastsTheReplayByLittleIsStillRunningAfterIt()
    {
        using var fortress = Driver.Playing(save => save.Fortify(Playing.Endless));
        var items = fortress.Get<KOB.Items.Items>();
        items.UseItem(items.Models.Single(model => model.ConfigID == KOB.Items.Items.ID_STRENGTH_POTION));
        // After 3600 away about 100 of the 3700 should remain. The lower bound of 80 leaves room
        // for the time that passes around the replay.
        items.ActivePotions[0].GlobalExpirationTime = fortress.Time.GlobalTime + 3700;
        fortress.Step();

        fortress.Away(3600);

        var running = Assert.Single(items.ActivePotions);
        Assert.InRange(running.RemainingTime, 80, 100);
        Assert.Contains(fortress.Minions.Models, minion => minion.Effects.Has(EffectIDs.POTION_STRENGTHEN));
    }

    [Fact]
    public void APotionLongerThanTheAbsenceRunsOnAfterIt()
    {
        Items.UseItem(Potion(KOB.Items.Items.ID_HEALING_POTION));

        game.Away(1800);

        var running = Assert.Single(Items.ActivePotions);
        // The two ways of telling the time left must agree after the absence: the stored end less
        // the global time, and RemainingTime itself.
        Assert.Equal(running.GlobalExpirationTime - game.Time.GlobalTime, running.RemainingTime, precision: 3);
        // That is 14400 - 1800 = 12600 seconds at most, and at least 12590.
        Assert.InRange(running.RemainingTime, FourHours - 1810, FourHours - 1800);
    }

    [Fact]
    public void ARunningPotionOutlivesARelaunchAndReachesTheMinionsAgain()
    {
        game.StageMinion("Hugo", 10);
        Items.UseItem(Potion(KOB.Items.Items.ID_STRENGTH_POTION));
        var end = Items.ActivePotions[0].GlobalExpirationTime;

        game.Relaunch(after: 5);

        // The end is an absolute time, so it comes back unchanged and the potion goes on running
        // down while the game is closed, here for 5 seconds.
        Assert.Equal(end, Assert.Single(Items.ActivePotions).GlobalExpirationTime);
        Assert.Equal(2, Potion(KOB.Items.Items.ID_STRENGTH_POTION).Data.Count);
        // The effect has to be on the minion of the relaunched game, not just in the list of
        // potions.
        Assert.True(game.Minions.Models.Single().Effects.Has(EffectIDs.POTION_STRENGTHEN));
        Assert.InRange(Items.ActivePotions[0].RemainingTime, FourHours - 10, FourHours - 5);
    }

    /// <summary>
    /// The four levels differ, so a bonus credited to the wrong potion shows. FREEZE stands for an
    /// effect that is no potion's: its level is 1 with or without the bonus.
    /// </summary>
    [Theory]
    [InlineData(EffectIDs.POTION_HEAL, 0, 4)]
    [InlineData(EffectIDs.POTION_STRENGTHEN, 0, 5)]
    [InlineData(EffectIDs.POTION_DEFENSE, 0, 6)]
    [InlineData(EffectIDs.POTION_ACID, 0, 7)]
    [InlineData(EffectIDs.FREEZE, 1, 1)]
    public void TheRoomBonusSetsThePotionsLevels(string effectID, int withoutBonus, int withBonus)
    {
        // The healing potion answers for each effect here, since the level follows from the effect
        // asked about and not from the potion that is asked.
        var potion = Potion(KOB.Items.Items.ID_HEALING_POTION);
        Assert.Equal(withoutBonus, potion.GetPotionEffectLevel(effectID));

        GiveRoomBonus(new RoomBonus2 { HealingPotion = 4, StrengthPotion = 5, DefensePotion = 6, AcidPotion = 7 });

        Assert.Equal(withBonus, potion.GetPotionEffectLevel(effectID));
    }

    [Fact]
    public void AStrongerPotionIsUsedAtItsLevelAndSaysSo()
    {
        var minion = game.StageMinion("Hugo", 10);
        var strength = Potion(KOB.Items.Items.ID_STRENGTH_POTION);
        Assert.Equal("Every minion in the dungeon deals <b>10%</b> more damage, for <b>4:00h</b>. Minions placed meanwhile share in it.", strength.Description);

        GiveRoomBonus(new RoomBonus2 { StrengthPotion = 5 });
        // The bonus has to be in place first, as the effect is checked for the level it was given
        // on use.
        Items.UseItem(strength);

        Assert.Equal(5, minion.Effects.Find(EffectIDs.POTION_STRENGTHEN)!.Data.Level);
        // Five levels raise the damage from 10% to 15%, and the description must show the raised
        // figure.
        Assert.Contains("<b>15%</b>", strength.Description, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(KOB.Items.Items.ID_HEALING_POTION, "<b>2%</b> of its health")]
    [InlineData(KOB.Items.Items.ID_IMMUNITY_POTION, "<b>10%</b> less damage")]
    [InlineData(KOB.Items.Items.ID_ACID_POTION, "<b>2%</b> of the health it has left")]
    public void EachDescriptionFillsInItsStrengthAndDuration(string id, string strength)
    {
        var description = Potion(id).Description;

        Assert.Contains(strength, description, StringComparison.Ordinal);
        Assert.Contains("<b>4:00h</b>", description, StringComparison.Ordinal);
    }

    [Fact]
    public void LookupsAnswerNothingForNoPotion()
    {
        Assert.Equal(0, Items.GetItemEffectDuration(null));
        Assert.Equal(FourHours, Items.GetItemEffectDuration(KOB.Items.Items.ID_ACID_POTION));
        Assert.Null(Items.GetActivePotion(KOB.Items.Items.ID_ACID_POTION));
        Assert.Equal(EffectIDs.POTION_DEFENSE, Items.GetEffectIDByPotionID(KOB.Items.Items.ID_IMMUNITY_POTION));
        Assert.Null(Items.GetEffectIDByPotionID("elixir"));
        Assert.Null(Items.GetActivePotionEffect(new ActivePotion("elixir", 0)));
        // The effect is made with the current time as its start, although the potion given to the
        // lookup has an end of 0.
        Assert.Equal(
            game.Time.GlobalTime,
            Items.GetActivePotionEffect(new ActivePotion(KOB.Items.Items.ID_ACID_POTION, 0))!.Data.ApplyTime);
    }

    private Item Potion(string id) => Items.Models.Single(model => model.ConfigID == id);

    private void GiveRoomBonus(RoomBonus2 bonus)
    {
        // Changes the bonus table in the game's configuration for the level being played, adding
        // an entry for that level if it has none.
        var boni = game.Get<GameConfig>().Rooms.Boni.LevelBonuses;
        var level = game.Save.LevelsData.CurrentLevelIndex;
        if (!boni.TryGetValue(level, out var rooms))
        {
            boni[level] = rooms = [];
        }

        rooms[1] = bonus;
        // Must come last: the bonus in force is worked out again from the table just written.
        game.Rooms.UpdateCurrentBonus(fireEvent: true);
    }
}
