/*
 * Builds the list of cheats and holds the small actions behind them. Start calls Build after Awake
 * has found the services, and each entry's lambda reads those fields only when its row is tapped.
 * Simple entries call a service directly, while those that need a check, a random pick or a closed
 * side menu go through the helpers below.
 */
using System.Globalization;
using KOB.Ads;
using KOB.Drops;
using KOB.Resources;

namespace KOB;

public sealed partial class Cheats
{
    private const string RevealName = "CHEAT: Reveal All Minion Stats";

    /// <summary>
    /// Looked up through the help property on first use and kept from then on, unlike the services
    /// that Awake finds up front.
    /// </summary>
    private Help.Help? helpCatalogue;

    /// <summary>
    /// The order here is the order of the rows. Names with amounts are formatted once, as the list
    /// is built; the amounts are init-only, so name and effect stay in step. Time offsets are in
    /// seconds: a week is 7 × 86400 = 604800.
    /// </summary>
    private List<Cheat> Build() =>
    [
        new("CHEAT: Test Coupons", _ => coupons.RedeemCouponPackage(new() { [couponTestKey] = couponTestValue })),
        new(RevealName, ToggleReveal),
        new("CHEAT: Complete Level", _ => AndCloseMenu(game.Debug_CompleteLevel)),
        new("CHEAT: Jump To Specific Level", _ => ShowJumpPopup()),
        new("CHEAT: New Game+", _ => game.ShowResetView()),
        new(Named("CHEAT: {0} Resources", allResourcesAmount), _ => resources.Add(new ResourceData(
            gold: allResourcesAmount, tear: allResourcesAmount, soul: allResourcesAmount, diamond: allResourcesAmount))),
        new(Named("CHEAT: {0} Gold", goldAmount), _ => resources.Add(ResourceType.Gold, goldAmount)),
        new(Named("CHEAT: {0} Tears", tearAmount), _ => resources.Add(ResourceType.Tear, tearAmount)),
        new(Named("CHEAT: {0} Souls", soulAmount), _ => resources.Add(ResourceType.Soul, soulAmount)),
        new(Named("CHEAT: {0} Diamonds", diamondAmount), _ => resources.Add(ResourceType.Diamond, diamondAmount)),
        new(Named("CHEAT: {0} Monster Souls", monsterSoulAmount), _ => resources.Add(ResourceType.MonsterSoul, monsterSoulAmount)),
        new(Named("CHEAT: {0} Keys", keyAmount), _ => gameData.DungeonData.Keys.Add(keyAmount)),
        new("CHEAT: Restart Game", _ => game.Restart()),
        new("CHEAT: Watch Ad", _ => ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_RESOURCE_BONUS)),
        new("CHEAT: Spawn Silver Chest", _ => SpawnChest("0", x: 2)),
        new("CHEAT: Spawn Golden Chest", _ => SpawnChest("1", x: 11)),
        new("CHEAT: Spawn Royal Chest", _ => SpawnChest("2", x: 19)),
        new("CHEAT: Spawn Boss Chest", _ => SpawnChest("3", x: 19)),
        new("CHEAT: PremiumTime (1 Hour)", _ => premiumTime.Increase(TimeSpan.FromHours(1))),
        new("CHEAT: PremiumTime (1 Day)", _ => premiumTime.Increase(TimeSpan.FromHours(24))),
        new("CHEAT: VIP", _ => vip.AddPoints(vipPoints)),
        new("CHEAT: Random Booster", _ => RandomBooster()),
        new("CHEAT: Random Potion", _ => RandomPotion()),
        new("CHEAT: Make Special Offer", _ => specials.MakeSpecialOffer(0)),
        new("CHEAT: Make Random Ad", _ => ads.Debug_ShowRandomAd()),
        new("CHEAT: Drop Key", _ => drops.Add(new DungeonPosition(2, 0), DropType.Key, 1)),
        new("CHEAT: Priest Boss", _ => bosses.Debug_Spawn(Bosses.BossIDs.PRIEST_01)),
        new("CHEAT: Unlock All Minions", _ => minions.Configs.ToList().ForEach(config => minions.AddToDeck(config, 1))),
        new("CHEAT: Cross Promo Ad", _ => ads.Debug_ShowCrosspromoAd()),
        new("CHEAT: Reward Effect 1", _ => AndCloseMenu(() => views.ShowRewardAnimation1("Reward Effect 1", true))),
        new("CHEAT: Reward Effect 2", _ => AndCloseMenu(() => views.ShowRewardAnimation2("Reward Effect 2", true))),
        new("CHEAT: Reward Effect 3", _ => AndCloseMenu(() => views.ShowRewardAnimation3("Reward Effect 3", true))),
        new("CHEAT: Full Help Menu", _ => AndCloseMenu(() => help.ShowViewUnlocked())),
        new("CHEAT: Advance 1 Hour", _ => gameTime.AddTimeOffset(3600)),
        new("CHEAT: Advance 1 Day", _ => gameTime.AddTimeOffset(86400)),
        new("CHEAT: Advance 1 Week", _ => gameTime.AddTimeOffset(604800)),
        new("CHEAT: Advance to EventTimer Finishing", _ => AdvanceTimeToNextEventRunningOut()),
        new("CHEAT: Clear Time Offset", _ => gameTime.ClearTimeOffset()),
    ];

    private Help.Help help => this.FindAndAssignIfNull(ref helpCatalogue);

    /// <summary>
    /// The invariant culture keeps the names alike on every machine: 1000 gold reads "CHEAT: 1000
    /// Gold".
    /// </summary>
    private static string Named(string format, int amount) =>
        string.Format(CultureInfo.InvariantCulture, format, amount);

    /// <summary>
    /// The name is rebuilt from RevealName, not from the current name, so suffixes don't pile up:
    /// no suffix at first, "(ON)" after one tap, "(OFF)" after two. The row compares names as it
    /// updates and so picks up the change.
    /// </summary>
    private void ToggleReveal(Cheat cheat)
    {
        revealMinionStats = !revealMinionStats;
        cheat.Name = RevealName + (revealMinionStats ? " (ON)" : " (OFF)");
    }

    private void ShowJumpPopup()
    {
        Log.Info("Jumpidyjump");
        // The side menu stays open here; the popup closes it itself once a valid number is
        // entered.
        views.ShowPopup(jumpToSpecificMissionPopup);
    }

    /// <summary>
    /// The menu closes only after the action has returned, so an action that throws leaves it open.
    /// </summary>
    private void AndCloseMenu(Action action)
    {
        action();
        sideMenu.Close();
    }

    /// <summary>
    /// An id without a configuration spawns nothing. The chest goes to column x of row 0 in the
    /// dungeon position.
    /// </summary>
    private void SpawnChest(string configID, int x)
    {
        if (chests.Config(configID) is { } config)
        {
            chests.Add(new DungeonPosition(x, 0), config);
        }
    }

    private void RandomBooster()
    {
        // The pattern turns away both a null and an empty list, so a random pick always has
        // something to choose from.
        if (shop.BoosterItemConfigs is { Count: > 0 } boosters)
        {
            shop.ClaimBoosterItem(boosters.Random(Scene.Random), bonusItems: null);
        }
    }

    private void RandomPotion()
    {
        // Guarded like the boosters: with no configured items the tap does nothing, otherwise one
        // piece of a random item is added.
        if (items.Configs is { Count: > 0 } potions)
        {
            items.AddToInventory(potions.Random(Scene.Random), 1);
        }
    }
}
