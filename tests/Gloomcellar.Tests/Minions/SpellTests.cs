/*
 * Checks buying, selecting and casting spells in a running game. Each test starts from an endless
 * mission, quietened so that little else interferes, and mostly uses Own to give itself a spell
 * and select it, because casting uses the selected spell. Casts on a room spread over time, so
 * those tests wait between looking at their targets.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Effects;
using KOB.Spells;
using KOB.Stats;

namespace Gloomcellar.Tests.Minions;

public sealed class SpellTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save =>
    {
        save.SetMission(Playing.Endless);
        // Puts the clock well past 0, so that a cooldown stamped 0 has long run out.
        save.TimeData.Time = 100;
    });

    public SpellTests() => game.Quieten();

    private Spells Spells => game.Spells;

    private Room FirstRoom => game.Rooms.Models[1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASpellIsBoughtOnlyOnceItIsUnlockedAndStaysSelectedThroughARelaunch()
    {
        // Enough for the price of 2500, so it is the lock and not the gold that stops the first
        // attempt.
        game.Wallet.Set(ResourceType.Gold, 2600);
        Spells.HandleSpell(Spells.FireSpell!);
        Assert.Equal(["InfoPopup"], game.OpenViews());
        Assert.Same(Spells.TapSpell, Spells.Selected);

        game.Save.LevelsData.CurrentLevelIndex = 2;
        game.Rooms.UpdateCurrentBonus(fireEvent: false);
        Spells.HandleSpell(Spells.FireSpell!);
        // The first call buys the spell for 2500. This one must not buy again, and the 100 gold
        // left cannot pay for the upgrade that follows.
        Spells.HandleSpell(Spells.FireSpell!);
        Spells.Upgrade(Spells.FireSpell!);
        game.Relaunch();

        Assert.Equal((SpellData.SPELL_FIRE_ID, 1, 100), (Spells.Selected?.ConfigID, Spells.Selected?.Level, game.Gold));
        Assert.Contains("<b>25</b>", Spells.FireSpell!.Description, StringComparison.Ordinal);
        // A brace or an underscore would betray an unfilled placeholder or an untranslated key.
        Assert.All(Spells.Models, spell => Assert.DoesNotMatch("[{_]", spell.Name + spell.Description));
    }

    /// <summary>
    /// A ready tap spell strikes figures and hit zones. While fire is selected and ready, a click
    /// on a figure casts nothing, since fire is meant for rooms; while fire cools down, the tap
    /// steps in. A hit zone takes the tap in each case, even while the tap itself cools.
    /// </summary>
    [Theory]
    [InlineData("tap", false, "tap", "tap")]
    [InlineData("tap", true, null, "tap")]
    [InlineData("fire", false, null, "tap")]
    [InlineData("fire", true, "tap", "tap")]
    public void AClickIsReportedOnlyWhenItCasts(string selected, bool isCooling, string? onFigure, string onZone)
    {
        game.Bosses.Debug_Spawn(BossIDs.ELF_01);
        var (spell, hero, boss) = (Own(selected), game.Send(x: 1), game.Bosses.Models[0]);
        string? reported;
        Spells.OnCastOnHero += (cast, _) => reported = cast.ConfigID;
        Spells.OnCastOnBoss += (cast, _) => reported = cast.ConfigID;
        Spells.OnCastOnBossHitZone += (cast, _, _) => reported = cast.ConfigID;

        Assert.Equal(onFigure, Click(() => Spells.Cast(hero)));
        Assert.Equal(onFigure, Click(() => Spells.Cast(boss)));
        Assert.Equal(onZone, Click(() => Spells.Cast(boss, boss.HitZones[0])));
        game.Wait(0.5);
        Assert.Equal(onFigure is null ? 0 : 40, hero.MaxHP - hero.HP);

        // With the clock stopped even the hit zone, which answered in each case above, reports no
        // cast.
        game.Time.Stop();
        Assert.Null(Click(() => Spells.Cast(boss, boss.HitZones[0])));

        string? Click(Action click)
        {
            // The field holds the moment of the last cast: the current time starts a cooldown, and
            // 0 lies far enough back to have ended it.
            spell.Data.CoolDownTime = isCooling ? game.Time.Time : 0;
            reported = null;
            click();
            return reported;
        }
    }

    [Fact]
    public void ASweepReachesOneRoomASecondAndItsTargetsInTurn()
    {
        var fire = Own(SpellData.SPELL_FIRE_ID, level: 6);
        // The heroes stand in order of depth: one before the first room, two in it, one in the
        // next room and one beyond the spell's reach.
        var heroes = new[] { 1, 9, 10, 17, 25 }.Select(x => game.Send(x)).ToList();
        var reports = new List<int>();
        Spells.OnHeroesAffected += (_, affected) => reports.Add(affected.Count);
        // Evaluated afresh on each call, so the same query shows the sweep moving on.
        IEnumerable<bool> Burning() => heroes.Select(hero => hero.Effects.Has(EffectIDs.SPELL_FIRE));

        game.Rooms.RequestCast(FirstRoom);
        // The spell is already cooling, so this request does nothing and the count of spells used
        // stays at 1.
        game.Rooms.RequestCast(FirstRoom);
        Assert.Equal([false, true, false, false, false], Burning());
        Assert.Equal((1, 25.0), (game.Stat(KOBStats.SpellsUsed), Math.Round(fire.RemainingCoolDownDuration)));

        game.Wait(0.9);
        Assert.Equal([false, true, true, false, false], Burning());

        game.Wait(2);
        Assert.Equal([false, true, true, true, false], Burning());
        // One report for each room, with the number of heroes reached: columns 9 and 10, then 17.
        Assert.Equal([2, 1], reports);

        var boost = game.Get<SpellBonusTime>();
        boost.Increase();
        Assert.Equal(25 / boost.Multiplier, fire.CoolDownDuration, precision: 4);
    }

    [Fact]
    public void MendingBringsBackTheMinionsOfItsRoomOnly()
    {
        var kind = game.Minions.Config("0")!;
        game.Minions.AddToDeck(kind, 2);
        // Both minions are still waiting after being placed. Column 10 lies in the room that is
        // cast on and column 18 in the next.
        game.Dungeon.PlaceMinion(new(10, 0), kind);
        game.Dungeon.PlaceMinion(new(18, 0), kind);
        Own(SpellData.SPELL_HEAL_ID);
        Spells.Cast(FirstRoom);
        game.Wait(0.2);

        Assert.Equal([false, true], game.Minions.Models.Select(minion => minion.IsDisabled));
    }

    [Fact]
    public void ASweepEndsWithTheSpellsThatAreUnloaded()
    {
        Own(SpellData.SPELL_FREEZE_ID, level: 5);
        var (near, far) = (game.Send(x: 9), game.Send(x: 17));
        Spells.Cast(FirstRoom);
        // Unloaded after the near hero is touched but before the sweep gets to column 17, which
        // must then stay unaffected however long the game runs on.
        Spells.Unload();
        game.Wait(1.5);

        Assert.Equal((1, 0), (near.Effects.Count, far.Effects.Count));
    }

    /// <summary>
    /// Sets the level directly in the data, past price and unlocking, and selects the spell so that
    /// the next cast uses it.
    /// </summary>
    private Spell Own(string id, int level = 1)
    {
        var spell = Spells.Models.Single(model => model.ConfigID == id);
        spell.Data.Level = level;
        Spells.Select(spell);
        return spell;
    }
}
