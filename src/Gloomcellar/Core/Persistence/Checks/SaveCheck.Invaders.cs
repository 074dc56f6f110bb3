/*
 * Checks the saved heroes, bosses, drops, chests, kill combos and effects against the
 * configuration, dropping entries of unknown kind or impossible place and bringing numbers into
 * range. Lists are filtered first, so the later steps see only what was kept. CheckDungeon has to
 * run before, because IsOnPath measures against the path it fills; with an empty path only
 * DungeonPosition.NONE would pass.
 */
namespace KOB;

// Heroes and bosses, and what lies about on the path: drops, chests and the kill combo.
public sealed partial class SaveCheck
{
    private void CheckInvaders()
    {
        var heroKinds = Ids(config.HeroesConfig.Configs);
        KeepKnown(save.HeroesData.Datas, hero => hero.ConfigID, heroKinds, "a hero", hero => IsOnPath(hero.Position));
        // A queue cannot lose an entry from its middle, so a copy is filtered. Waiting heroes are
        // checked for their kind only, not for a position.
        var queue = save.HeroesData.SpawnQueue.ToList();
        KeepKnown(queue, hero => hero.ConfigID, heroKinds, "a waiting hero");
        if (queue.Count != save.HeroesData.SpawnQueue.Count)
        {
            // Emptied first, or the kept heroes would queue up behind the old entries. With three
            // waiting and one unknown, the other two return in their old order.
            save.HeroesData.SpawnQueue.Clear();
            queue.ForEach(save.HeroesData.SpawnQueue.Enqueue);
        }

        var bossKinds = Ids(config.BossesConfig.Configs);
        var chestKinds = Ids(config.ChestConfigs);
        // An empty reward chest passes, but a boss that names an unknown chest kind is dropped
        // like an unknown boss.
        KeepKnown(save.BossesData.Datas, boss => boss.ConfigID, bossKinds, "a boss",
            boss => IsOnPath(boss.Position) && (boss.RewardChest.Length == 0 || chestKinds.Contains(boss.RewardChest)));
        KeepKnown(save.BossesData.DefeatedIDs, bossKinds, "a defeated boss");
        save.BossesData.DefeatedCount = InRange(save.BossesData.DefeatedCount, 0, int.MaxValue, "the bosses defeated");

        // Each item is a list of effects, not an invader: one per hero, one per boss and one per
        // hit zone of a boss.
        foreach (var invader in save.HeroesData.Datas.Select(hero => hero.EffectDatas)
                     .Concat(save.BossesData.Datas.Select(boss => boss.EffectDatas))
                     .Concat(save.BossesData.Datas.SelectMany(boss => boss.HitZones.Select(zone => zone.Effects))))
        {
            CheckEffects(invader);
        }

        // Only a drop still lying about needs a place on the path; one picked up or disappeared is
        // kept wherever it was.
        KeepKnown(save.DropDatas, drop => drop.ConfigID, Ids(config.DropConfigs), "a drop",
            drop => drop.IsPickedUp || drop.IsDisappeared || IsOnPath(drop.Position));
        save.DropDatas.ForEach(drop => drop.Amount = InRange(drop.Amount, 0, int.MaxValue, "a drop's amount"));
        KeepKnown(save.ChestDatas, chest => chest.ConfigID, chestKinds, "a chest");
        KeepKnown(save.ChestsData.ChestsQueued, chest => chest.ConfigID, chestKinds, "a queued chest");
        KeepKnown(save.KillComboDatas, combo => combo.ConfigID, Ids(config.KillComboConfigs), "a kill combo");
        save.KillComboDatas.ForEach(combo => combo.Count = InRange(combo.Count, 0, int.MaxValue, "a kill combo's count"));
        CheckEffects(save.EffectsData.Effects);
        KeepKnown(save.EffectsData.ActiveEffects, active => active.EffectID, EffectIds, "an active effect");
    }
}
