/*
 * Each interface carries one sort of game event from the quest controller to the quests.
 * DailyQuests.Subscribe ties events to an interface, and Track finds the takers with a type test
 * on the quests of the day, so a quest receives an event merely by implementing the interface. A
 * new interface counts nothing until Subscribe links an event to it.
 */
using KOB.Bosses;
using KOB.Chests;
using KOB.Heroes;
using KOB.Items;
using KOB.Minions;
using KOB.Spells;

namespace KOB.DailyQuests;

// What the quests count. Each kind of quest takes exactly one of these, and the controller hands each event to those
// quests of the day that take it.

public interface ITrackChestOpened
{
    void TrackChestOpened(Chest chest);
}

public interface ITrackHeroKilled
{
    void TrackHeroKilled(Hero hero);
}

public interface ITrackHeroesLured
{
    void TrackHeroesLured();
}

public interface ITrackBossKilled
{
    void TrackBossKilled(Boss boss);
}

/// <summary>
/// Fed by three events, a cast on a hero, on a boss and on a room; the target is dropped, so a
/// quest can tell casts apart only by the spell.
/// </summary>
public interface ITrackSpellUsed
{
    void TrackSpellUsed(Spell spell);
}

public interface ITrackDungeonExpanded
{
    void TrackDungeonExpanded();
}

public interface ITrackBoosterOpened
{
    void TrackBoosterOpened();
}

public interface ITrackMinionSacrificed
{
    void TrackMinionsSacrificed(IReadOnlyList<MinionConfig> minionConfigs, int count);
}

public interface ITrackMinionLevelIncreased
{
    void TrackMinionLevelIncreased(MinionConfig config);
}

public interface ITrackPotionUsed
{
    void TrackPotionUsed(ActivePotion potion);
}

public interface ITrackMissionCompleted
{
    void TrackMissionCompleted();
}

public interface ITrackRoomBonusActivated
{
    void TrackRoomBonusActivated();
}

public interface ITrackResourceCollected
{
    void TrackResourceCollected(ResourceType type, int amount);
}

/// <summary>
/// One call for each event with its whole list, so the quest itself decides how many of the heroes
/// count.
/// </summary>
public interface ITrackHeroesAffected
{
    void TrackHeroesAffected(Spell spell, IReadOnlyList<Hero> heroes);
}

public interface ITrackMinionsAffected
{
    void TrackMinionsAffected(Spell spell, IReadOnlyList<Minion> minions);
}
