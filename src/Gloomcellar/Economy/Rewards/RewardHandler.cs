/*
 * Turns a reward's id and amount into a grant. AssignReward resolves the id to a RewardType
 * through RewardIds, then the type's numeric range picks the branch: wallet, keys, potion items,
 * premium time, booster or minion. The meaning of the amount depends on that branch, so the naming
 * methods branch on the type too. Names and pictures are resolved by the same lookup, and an id
 * that names no kind yields null there. The collaborators are found on first use and kept in the
 * fields.
 */
using System.Globalization;
using KOB.Drops;
using KOB.Minions;
using KOB.Shop;

namespace KOB.Rewards;

/// <summary>
/// Grants a reward named by its id, whatever its kind, and flies its icons from where it was won. Quests pay through it;
/// drops, chests and the shop grant their goods themselves.
/// </summary>
public sealed class RewardHandler : Component
{
    /// <summary>Seconds of premium time that one flying icon stands for.</summary>
    public const int PremiumSecondsPerIcon = 600;

    // The item that each potion reward adds, and the bonus picture that it flies.
    private static readonly Dictionary<RewardType, (string ItemID, int SpriteID)> Potions =
        new()
        {
            [RewardType.POTION_DEFENSE] = ("immunity_potion", 1),
            [RewardType.POTION_HEALING] = ("healing_potion", 2),
            [RewardType.POTION_STRENGTH] = ("strength_potion", 0),
            [RewardType.POTION_ACID] = ("acid_potion", 3),
        };

    // The shop item of each booster reward, and the index of its picture.
    private static readonly Dictionary<RewardType, (string ShopItemID, int SpriteID)> Boosters =
        new()
        {
            [RewardType.BOOSTER_0] = ("shop_item_basic_mini_booster", 4),
            [RewardType.BOOSTER_1] = ("shop_item_basic_booster", 0),
            [RewardType.BOOSTER_2] = ("shop_item_silver_lite_booster", 8),
            [RewardType.BOOSTER_3] = ("shop_item_silver_booster", 1),
            [RewardType.BOOSTER_4] = ("shop_item_gold_small_booster", 9),
            [RewardType.BOOSTER_5] = ("shop_item_gold_medium_booster", 10),
            [RewardType.BOOSTER_6] = ("shop_item_gold_booster", 2),
            [RewardType.BOOSTER_7] = ("shop_item_master_booster", 3),
            [RewardType.BOOSTER_S0] = ("shop_item_ranged_booster", 5),
            [RewardType.BOOSTER_S1] = ("shop_item_trap_booster", 7),
            [RewardType.BOOSTER_S2] = ("shop_item_ceiling_booster", 6),
        };

    /// <summary>
    /// These stay null until first needed, since there is no Awake to fill them. Read them through
    /// FindAndAssignIfNull, or the Views and Config properties, and not directly.
    /// </summary>
    private Views.Views? views;
    private Shop.Shop? shop;
    private Items.Items? items;
    private Resources.Resources? resources;
    private GameData? gameData;
    private GameConfig? gameConfig;
    private PremiumTime? premiumTime;
    private Minions.Minions? minions;
    private Localizer? localizer;

    /// <summary>The most icons that one reward flies.</summary>
    public int maxSpriteAmount { get; init; } = 20;

    /// <summary>The kind of reward that an id names, whatever its letter case; gold and not found, with an error, for one that names none.</summary>
    public (RewardType Type, bool Found) GetRewardTypeForId(string rewardId)
    {
        // On failure the type is still gold, so a caller must look at Found before using it.
        var found = TryGetRewardType(rewardId, out var type);
        return (type, found);
    }

    /// <summary>Looks the id up, and logs an error when it names no kind.</summary>
    public bool TryGetRewardType(string? rewardId, out RewardType type)
    {
        // The table is keyed by kind and ids match in any letter case, so the entries are walked
        // in turn: currency_keys stops at CURRENCY_KEYS. A null id matches none and ends in the
        // error below.
        foreach (var (candidate, id) in RewardIds.Ids)
        {
            if (rewardId is not null && RewardIds.AreIdsEqual(id, rewardId))
            {
                type = candidate;
                return true;
            }
        }

        Log.Error("Couldn't find reward for data with id " + rewardId);
        // An out parameter needs some value; only the false result tells this from a real gold
        // reward.
        type = RewardType.CURRENCY_GOLD;
        return false;
    }

    /// <summary>Grants the reward and starts its fly-in at the canvas point; none grants nothing.</summary>
    public void AssignReward(RewardData? data, Vector2 canvasPoint)
    {
        if (data is null)
        {
            Log.Error("Reward data <null>, returning.");
            return;
        }

        // The lookup has already logged the error.
        if (!TryGetRewardType(data.RewardId, out var type))
        {
            return;
        }

        var amount = data.Amount;
        // Caps the pictures, not the grant: with the default cap, 250 gold flies 20 icons and adds
        // 250. The premium, booster and minion branches do not use this number.
        var icons = Math.Min(amount, maxSpriteAmount);
        switch (type)
        {
            // The first five kinds share their numbers with ResourceType, so a cast converts them:
            // CURRENCY_SOULS is 2, as is Soul. Keep both enums in step, and give no other kind a
            // value below 5, or it would be paid out as a currency.
            case <= RewardType.CURRENCY_MONSTERSOULS:
                var resource = (ResourceType)(int)type;
                Views.ShowRewardHandlerAnimation(resource, icons, canvasPoint, 0);
                this.FindAndAssignIfNull(ref resources).Add(resource, amount);
                break;
            case RewardType.CURRENCY_KEYS:
                Views.ShowRewardHandlerAnimation(DropType.Key, icons, canvasPoint, 0);
                this.FindAndAssignIfNull(ref gameData).DungeonData.Keys.Add(amount);
                break;
            case RewardType.POTION_DEFENSE or RewardType.POTION_HEALING or RewardType.POTION_STRENGTH or RewardType.POTION_ACID:
                // The four kinds of this case are exactly the keys of Potions, so the indexer
                // finds an entry. A kind added to one must be added to the other.
                var (itemID, spriteID) = Potions[type];
                Views.ShowRewardHandlerAnimation(spriteID, icons, canvasPoint, 0);
                var items = this.FindAndAssignIfNull(ref this.items);
                if (Config.ItemConfigs.FirstOrDefault(config => config.ID == itemID) is { } item)
                {
                    items.AddToInventory(item, amount);
                }
                else
                {
                    Log.Error("Couldn't find item with id " + itemID);
                }

                break;
            case RewardType.PREMIUM:
                // The amount is in seconds, and a started block of 600 counts as a whole icon: 601
                // seconds fly 2 icons, 3600 fly 6, and 86400 would fly 144 but stop at the default
                // cap of 20. Dividing as double keeps the fraction that the ceiling needs.
                var premiumIcons = Math.Min((int)Math.Ceiling(amount / (double)PremiumSecondsPerIcon), maxSpriteAmount);
                Views.ShowPremiumTimeRewardHandlerAnimation(premiumIcons, canvasPoint, 0);
                this.FindAndAssignIfNull(ref premiumTime).Increase(TimeSpan.FromSeconds(amount));
                break;
            // Spans both booster groups, 1000 to 1007 and 2000 to 2002. The values between them
            // are undeclared and cannot arrive, as the type comes from the table of ids. One
            // booster is claimed, whatever the amount.
            case >= RewardType.BOOSTER_0 and <= RewardType.BOOSTER_S2:
                var shop = this.FindAndAssignIfNull(ref this.shop);
                var shopItemID = Boosters[type].ShopItemID;
                if (shop.BoosterItemConfigs.FirstOrDefault(config => config.ID == shopItemID) is { } booster)
                {
                    shop.ClaimBoosterItem(booster, null);
                }
                else
                {
                    Log.Error("Couldn't find booster with id " + shopItemID);
                }

                break;
            // Of the declared kinds only the four minion ones are left, and for them the amount is
            // the minion's configuration id. A new kind without a case of its own would be taken
            // for a minion.
            default:
                assignMinion(type, amount, canvasPoint);
                break;
        }
    }

    /// <summary>
    /// Null when the id names no kind, or when a minion's configuration is missing.
    /// </summary>
    public string? GetLocalizedString(RewardData data) =>
        TryGetRewardType(data.RewardId, out var type) ? GetLocalizedString(type, data.Amount) : null;

    /// <summary>The reward's name; a minion goes by its own name, and one that the configuration lacks by none.</summary>
    public string? GetLocalizedString(RewardType type, int amount) =>
        IsMinion(type)
            ? MinionConfig(amount)?.Name
            : this.FindAndAssignIfNull(ref localizer).Localize(RewardIds.LocalizationKeys[type]);

    public string? GetLocalizedStringWithAmount(RewardData data, string template) =>
        TryGetRewardType(data.RewardId, out var type) ? GetLocalizedStringWithAmount(type, data.Amount, template) : null;

    /// <summary>The name alone for fewer than two, else the template with the name as {0} and the amount as {1}.</summary>
    public string? GetLocalizedStringWithAmount(RewardType type, int amount, string template)
    {
        var name = GetLocalizedString(type, amount);
        // A minion's amount is an id, so it must not be printed as a count.
        if (IsMinion(type) || amount < 2)
        {
            return name;
        }

        return TextFormat.Safe(template, name, Amounts.Whole(amount));
    }

    public Sprite? GetRewardSpriteIfAvailable(string rewardId) =>
        TryGetRewardType(rewardId, out var type) ? GetRewardSpriteIfAvailable(type) : null;

    public Sprite? GetRewardSpriteIfAvailable(RewardType type)
    {
        switch (type)
        {
            case <= RewardType.CURRENCY_MONSTERSOULS:
                return Config.ResourceSprite((ResourceType)(int)type);
            case RewardType.CURRENCY_KEYS:
                return Config.KeySprite();
            case RewardType.PREMIUM:
                return Config.PremiumSprite();
            case RewardType.POTION_DEFENSE or RewardType.POTION_HEALING or RewardType.POTION_STRENGTH or RewardType.POTION_ACID:
                // The same picture that AssignReward flies for the potion.
                return Config.BonusConsumableSprite(Potions[type].SpriteID);
            case >= RewardType.BOOSTER_0 and <= RewardType.BOOSTER_S2:
                return Config.BoosterSprite(Boosters[type].SpriteID);
            // The minion kinds end here too, so a caller must cope with null.
            default:
                Log.Error($"No RewardSprite for reward with type {type}");
                return null;
        }
    }

    /// <summary>
    /// Holds because the minion kinds have the highest values, from 10000 up. A kind added above
    /// them would count as a minion here, and its name would be looked up by amount.
    /// </summary>
    private static bool IsMinion(RewardType type) => type >= RewardType.MINION;

    private Views.Views Views => this.FindAndAssignIfNull(ref views);
    private GameConfig Config => this.FindAndAssignIfNull(ref gameConfig);

    /// <summary>
    /// Configuration ids are text, so the number is compared in its plain invariant form: 7 finds
    /// the id 7, but not 07.
    /// </summary>
    private MinionConfig? MinionConfig(int id)
    {
        var text = id.ToString(CultureInfo.InvariantCulture);
        return Config.MinionConfigs.FirstOrDefault(config => config.ID == text);
    }

    private void assignMinion(RewardType type, int id, Vector2 canvasPoint)
    {
        // Checked before anything else, so an unknown id flies no icon and changes no deck.
        if (MinionConfig(id) is not { } config)
        {
            Log.Error($"Couldn't find minion with id {id}");
            return;
        }

        // The refinement level is the distance from the plain kind: MINION gives 0 and
        // MINION_REFINED2, 10002 less 10000, gives 2. The values must therefore stay consecutive.
        var level = type - RewardType.MINION;
        Views.ShowRewardHandlerAnimation(new BonusMinion(config.ID, 1, 0, level), canvasPoint, new Vector2(0, 100), 0);
        var minions = this.FindAndAssignIfNull(ref this.minions);
        // Runs for a plain minion as well, with level 0.
        minions.RefineMinionToLevel(config, level);
        minions.AddToDeck(config, 1);
    }
}
