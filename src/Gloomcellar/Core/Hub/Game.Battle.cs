/*
 * Turns battle events into rewards, counts and losses by passing them to the drops, chests,
 * levels, dungeon and counters. Kills pay out and are counted, while escapes cost treasure: one
 * for a hero, more than the maximum for a boss. A counter changed here goes on to the achievements
 * and then the diary through onStatTrackerTrack.
 */
using KOB.Bosses;
using KOB.Heroes;
using KOB.Spells;
using KOB.Stats;

namespace KOB;

// What kills, escapes and spells set off.
public sealed partial class Game
{
    /// <summary>Ends a potion's effect on everybody in the dungeon.</summary>
    public void HandlePotionEffectExpired(string potionEffectID)
    {
        minions.ExpireEffectsWithID(potionEffectID);
        heroes.ExpireEffectsWithID(potionEffectID);
        bosses.ExpireEffectsWithID(potionEffectID);
    }

    private void onRoomCallButton()
    {
        Log.Info("Game Call");
        heroes.Enqueue();
    }

    private void onHeroKilled(Hero hero)
    {
        // The drops come first: a kill does not profit from its own step of the combo.
        drops.RewardHero(hero);
        statTracker.Track(KOBStats.HeroesKilled);
        killCombos.Default.Increase();
        // The element's enum value is the index, so the counts need a slot for every element a
        // hero can have.
        levels.CurrentLevelHeroElementCount[(int)hero.Config.Element]++;
    }

    private void onHeroEscaped(Hero hero) => dungeon.RemoveTreasure(1);

    private void onWaveKilled(Hero lastHero)
    {
        // Adding a half before the cast rounds a positive multiplier to the nearest whole number
        // of keys: 1.4 gives 1, 1.5 gives 2.
        gameData.DungeonData.KeyCounter += (int)(chestBonusTime.CurrentMultiplier + 0.5f);
        chests.RewardWave(lastHero);
        drops.RewardWave(lastHero);
        levels.UpdateMaxWaveKilled(heroes.SpawnCount);
        statTracker.Track(KOBStats.WavesKilled);
        statTracker.TrackMax(KOBStats.MaxWavesKilled, heroes.SpawnCount);
    }

    private void onBossKilled(Boss boss)
    {
        chests.RewardBoss(boss);
        drops.RewardBoss(boss);
        statTracker.Track(KOBStats.BossesKilled);
        tutorial?.HandleBossDefeated(boss);
        diary.HandleBossDefeated(boss);
        levels.CurrentLevelBossCount++;
    }

    // One more than there can be, which no insurance covers.
    private void onBossEscaped(Boss boss) => dungeon.RemoveTreasure(dungeon.MaxTreasures + 1);

    private void onKillComboIncrease(KillCombo.KillCombo killCombo, int amount) =>
        statTracker.TrackMax(KOBStats.KillComboReached, amount);

    private void onSpellCastOnHero(Spell spell, Hero hero)
    {
    }

    private void onSpellCastOnBoss(Spell spell, Boss boss)
    {
    }

    private void onSpellCastOnRoom(Spell spell, Room room) => statTracker.Track(KOBStats.SpellsUsed);

    private void onSpellUpgraded(Spell spell)
    {
        // The weakest spell decides, so upgrading one spell changes nothing while another lags
        // behind: levels 3, 5 and 2 report 2.
        var lowestLevel = spells.Models.Min(model => model.Level);
        Log.Info(FormattableString.Invariant($"Min spell level: {lowestLevel}"));
        statTracker.TrackMax(KOBStats.SpellsLevel, lowestLevel);
    }
}
