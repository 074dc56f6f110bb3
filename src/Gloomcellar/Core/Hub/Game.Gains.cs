/*
 * Reacts to gains by passing them to the models that hold them and to the statistics. A dropped
 * resource is only added to the wallet here, its statistic being the business of
 * onResourcesGained, while keys are granted and tracked in one place.
 */
using KOB.Drops;
using KOB.Minions;
using KOB.Stats;

namespace KOB;

// What the player gains: resources, keys, rooms and cards.
public sealed partial class Game
{
    /// <summary>
    /// A resource type without a statistic throws, so a new type needs its own arm here.
    /// </summary>
    private static string GainedStat(ResourceType type) => type switch
    {
        ResourceType.Gold => KOBStats.MoneyGained,
        ResourceType.Soul => KOBStats.SoulsGained,
        ResourceType.Tear => KOBStats.TearsGained,
        ResourceType.Diamond => KOBStats.DiamondsGained,
        ResourceType.MonsterSoul => KOBStats.MonsterSoulsGained,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private void onResourcesGained(ResourceType type, int amount) => statTracker.Track(GainedStat(type), amount);

    private void onDropPickup(Drop drop)
    {
        var amount = drop.Data.Amount;
        if (drop.Type != DropType.Key)
        {
            // The cast keeps the number, so apart from Key both enums must give a resource the
            // same value.
            resources.Add((ResourceType)drop.Type, amount);
            return;
        }

        gameData.DungeonData.KeyCounter = 0;
        dungeon.GrantKeys(amount);
        statTracker.Track(KOBStats.KeysGained, amount);
        showChestRemindersAfterKeys();
    }

    private void onRoomExpandButton() => dungeon.Expand();

    private void onDungeonExpanded()
    {
        // The rooms grow first, so that DepthReached below is read after the expansion.
        rooms.Expand();
        miniMap.Rescale();
        statTracker.TrackMax(KOBStats.DepthReached, rooms.DepthReached);
        statTracker.Track(KOBStats.RoomsBuilt);
        showDungeonExpanded();
    }

    private void onMinionsGained(IReadOnlyList<(MinionConfig Config, int Amount)> gained)
    {
        // Counts copies, not kinds: two cards with amounts 3 and 2 track 5.
        statTracker.Track(KOBStats.MinionsCollected, gained.Sum(cards => cards.Amount));
        setBonuses.UpdateCollectionBonuses();
        UpdateDamageMatrices();
    }

    // A card's level changes nothing outside the minions.
    private void onMinionUpgraded(MinionConfig config)
    {
    }
}
