/*
 * Routes events of the game's components to the active quests. FindCountedComponents, run from
 * Awake, fills the fields that Subscribe reads when the component is enabled; Subscribe also needs
 * the spells, rooms, levels and timer that Awake finds or the constructor receives. Each counted
 * event ends in Track, which drops it unless IsCounting holds and otherwise calls the quests that
 * implement the matching interface. The quests then write into their saved records, and a
 * completion may raise further events before Track is done. The end of the day is linked here too,
 * but goes past Track.
 */
using System.Buffers;
using KOB.Booster;
using KOB.Bosses;
using KOB.Chests;
using KOB.Heroes;
using KOB.Items;
using KOB.Minions;
using KOB.Spells;

namespace KOB.DailyQuests;

// The game's events, each handed to the quests of the day that count it. Time away is replayed before the player sees the
// game again, and what happens in the replay counts too.
public sealed partial class DailyQuests
{
    private Shop.Shop shop = null!;
    private Chests.Chests chests = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Minions.Minions minions = null!;
    private Beastiary beastiary = null!;
    private Items.Items items = null!;
    private Dungeon dungeon = null!;
    private Resources.Resources resources = null!;

    /// <summary>
    /// Start sets isInitialized as its last step, so events raised before then are dropped unless
    /// time away is being replayed. The null test comes first because Track relies on it to read
    /// ActiveQuests without a check of its own.
    /// </summary>
    private bool IsCounting => ActiveQuests is not null && (isInitialized || idleTime.IsSimulating);

    private void FindCountedComponents()
    {
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref beastiary);
        this.FindAndAssignIfNull(ref items);
        this.FindAndAssignIfNull(ref dungeon);
        this.FindAndAssignIfNull(ref resources);
    }

    private void Subscribe()
    {
        // Both arguments are dropped, so one claim makes one call, however many rewards its list
        // holds.
        Link<Action<BoosterConfig, IReadOnlyList<BoosterOpeningReward>>>(
            (_, _) => Track<ITrackBoosterOpened>(quest => quest.TrackBoosterOpened()),
            h => shop.OnMinionsClaimed += h, h => shop.OnMinionsClaimed -= h);
        Link<Action<Chest>>(chest => Track<ITrackChestOpened>(quest => quest.TrackChestOpened(chest)),
            h => chests.OnClaimed += h, h => chests.OnClaimed -= h);
        Link<Action<Hero>>(hero => Track<ITrackHeroKilled, Hero>(hero, static (quest, hero) => quest.TrackHeroKilled(hero)),
            h => heroes.OnKilled += h, h => heroes.OnKilled -= h);
        Link<Action<Boss>>(boss => Track<ITrackBossKilled>(quest => quest.TrackBossKilled(boss)),
            h => bosses.OnKilled += h, h => bosses.OnKilled -= h);
        Link<Action<MinionConfig>>(config => Track<ITrackMinionLevelIncreased>(quest => quest.TrackMinionLevelIncreased(config)),
            h => minions.OnMinionUpgraded += h, h => minions.OnMinionUpgraded -= h);
        Link<Action<IReadOnlyList<MinionConfig>, int>>(
            (configs, count) => Track<ITrackMinionSacrificed>(quest => quest.TrackMinionsSacrificed(configs, count)),
            h => beastiary.OnMinionsSacrificed += h, h => beastiary.OnMinionsSacrificed -= h);
        // The three cast events share one interface, so a cast counts whatever its target was. A
        // spell whose cast raised two of them would count twice.
        Link<Action<Spell, Hero>>((spell, _) => Track<ITrackSpellUsed>(quest => quest.TrackSpellUsed(spell)),
            h => spells.OnCastOnHero += h, h => spells.OnCastOnHero -= h);
        Link<Action<Spell, Boss>>((spell, _) => Track<ITrackSpellUsed>(quest => quest.TrackSpellUsed(spell)),
            h => spells.OnCastOnBoss += h, h => spells.OnCastOnBoss -= h);
        Link<Action<Spell, Room>>((spell, _) => Track<ITrackSpellUsed>(quest => quest.TrackSpellUsed(spell)),
            h => spells.OnCastOnRoom += h, h => spells.OnCastOnRoom -= h);
        Link<Action<Spell, IReadOnlyList<Hero>>>(
            (spell, affected) => Track<ITrackHeroesAffected>(quest => quest.TrackHeroesAffected(spell, affected)),
            h => spells.OnHeroesAffected += h, h => spells.OnHeroesAffected -= h);
        Link<Action<Spell, IReadOnlyList<Minion>>>(
            (spell, affected) => Track<ITrackMinionsAffected>(quest => quest.TrackMinionsAffected(spell, affected)),
            h => spells.OnMinionsAffected += h, h => spells.OnMinionsAffected -= h);
        Link<Action>(() => Track<ITrackHeroesLured>(quest => quest.TrackHeroesLured()),
            h => rooms.OnCall += h, h => rooms.OnCall -= h);

        // The dig that was paid for and made; the button's click may come to nothing.
        Link<Action>(() => Track<ITrackDungeonExpanded>(quest => quest.TrackDungeonExpanded()),
            h => dungeon.OnExpanded += h, h => dungeon.OnExpanded -= h);
        Link<Action<string>>(_ => Track<ITrackRoomBonusActivated>(quest => quest.TrackRoomBonusActivated()),
            h => rooms.OnSetBonusActivated += h, h => rooms.OnSetBonusActivated -= h);
        Link<Action<ActivePotion>>(potion => Track<ITrackPotionUsed>(quest => quest.TrackPotionUsed(potion)),
            h => items.OnPotionUsed += h, h => items.OnPotionUsed -= h);
        Link<Action>(() => Track<ITrackMissionCompleted>(quest => quest.TrackMissionCompleted()),
            h => levels.OnVictory += h, h => levels.OnVictory -= h);
        // Each gain is passed on with its type and amount, unfiltered; a quest for one resource
        // has to ignore the others itself.
        Link<Action<ResourceType, int>>(
            (type, amount) => Track<ITrackResourceCollected>(quest => quest.TrackResourceCollected(type, amount)),
            h => resources.OnResourceGained += h, h => resources.OnResourceGained -= h);
        // Not gated by IsCounting: the day must turn over even when there are no quests to count
        // for, since this handler installs the new ones.
        Link<Action>(OnEventOverWithRunningGame, h => eventTimer.OnEventOver += h, h => eventTimer.OnEventOver -= h);

        // The type argument at each call gives the lambda its delegate type, and the one handler
        // instance serves both add and remove.
        void Link<T>(T handler, Action<T> add, Action<T> remove) where T : Delegate => ListenWhileEnabled(handler, add, remove);
    }

    /// <summary>
    /// The delegate itself travels as the event, so both overloads share one loop. Lambdas that
    /// capture an event's arguments still allocate once per event.
    /// </summary>
    private void Track<T>(Action<T> count) where T : class => Track<T, Action<T>>(count, static (quest, count) => count(quest));

    // With what happened passed along, so that the kills of a replay make no closure each.
    private void Track<T, TEvent>(TEvent happened, Action<T, TEvent> count) where T : class
    {
        if (!IsCounting)
        {
            return;
        }

        // A copy: a quest that completes may make a listener take its reward, and a new day replace the list. It is
        // borrowed, because a replay counts every kill, and the reward may be counted again on the way.
        var quests = ActiveQuests!;
        // The pool may lend a longer array than asked for, such as 16 places for 5 quests, so the
        // count is kept beside it and bounds the loop.
        var (copy, length) = (ArrayPool<DailyQuest>.Shared.Rent(quests.Count), quests.Count);
        quests.CopyTo(copy);
        try
        {
            // If the day turns over midway, the remaining quests of the old day still get this
            // event and the new ones do not.
            for (var i = 0; i < length; i++)
            {
                if (copy[i] is T tracker)
                {
                    count(tracker, happened);
                }
            }
        }
        finally
        {
            // Returned even when a quest throws, and cleared so that the shared pool keeps no
            // finished quests alive. Until then the array is this call's own, and a Track nested
            // inside a quest's completion rents another.
            ArrayPool<DailyQuest>.Shared.Return(copy, clearArray: true);
        }
    }
}
