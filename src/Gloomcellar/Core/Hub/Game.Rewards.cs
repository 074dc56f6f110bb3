/*
 * Hands out a bonus package by walking its four lists in turn, looking potions and minions up by
 * ID before adding them.
 */
using KOB.Shop;

namespace KOB;

public sealed partial class Game
{
    /// <summary>Grants a bonus package: resources uncounted, potions, minions, keys. What the configuration lacks is skipped.</summary>
    internal void grantBonuses(BonusItems? bonusItems)
    {
        // No package is a valid input and grants nothing.
        if (bonusItems is null)
        {
            return;
        }

        foreach (var resource in bonusItems.Resources)
        {
            resources.AddButDoNotCount(resource.ResourceType, resource.Amount);
        }

        foreach (var consumable in bonusItems.Consumables)
        {
            if (items.Config(consumable.consumableID) is { } item)
            {
                items.AddToInventory(item, consumable.Amount);
            }
        }

        foreach (var minion in bonusItems.Minions)
        {
            if (minions.Config(minion.MinionID) is { } config)
            {
                minions.AddToDeck(config, minion.Amount);
                // Follows the deck entry, once for the whole amount.
                minions.RefineMinionToLevel(config, minion.RefinementLevel);
            }
        }

        foreach (var keys in bonusItems.Keys)
        {
            // Goes straight into the dungeon's data, not through GrantKeys as a key drop does, so
            // this method tracks no KeysGained.
            gameData.DungeonData.Keys.Add(keys.Amount);
        }
    }
}
