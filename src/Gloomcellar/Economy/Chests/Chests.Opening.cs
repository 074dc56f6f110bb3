using System.Globalization;

namespace KOB.Chests;

// From the roll to the opening screen, and from its Take to the wallet.
public sealed partial class Chests
{
    /// <summary>Seconds from the first tap on the chest to its burst.</summary>
    private const float OpeningTime = 5;

    private static readonly Color CardColor = new(0.5f, 0.38f, 0.64f);

    /// <summary>Rerolls spent on the chest that the opening screen shows; not saved.</summary>
    private int rerollUses;

    /// <summary>Rerolls spent on the chest that the opening screen shows.</summary>
    internal int RerollUses => rerollUses;

    /// <summary>Rolls an unlocked chest's rewards and shows them on its opening screen; a claimed chest is ignored.</summary>
    public void Open(Chest chest)
    {
        if (!chest.IsOpen && !isRemoved(chest))
        {
            chest.Open();
        }
    }

    /// <summary>Rolls the chest again, which brings a fresh opening screen.</summary>
    public void RerollChest(Chest chest)
    {
        if (!chest.IsOpen && !isRemoved(chest))
        {
            chest.RerollReward();
        }
    }

    /// <summary>Marks the chest claimed, pays its rewards, takes it out of the deck and says so.</summary>
    public void ClaimRewardsAndRemoveChest(Chest chest)
    {
        chest.MarkAsClaimed();
        ClaimRewards(chest.Rewards ?? [], chest.Config.Rarity);
        UpdateChestList(chest);
        OnClaimed?.Invoke(chest);
    }

    /// <summary>Pays out the rewards in order; potions also count against the caps of the chest's rarity.</summary>
    public void ClaimRewards(IReadOnlyList<PickedChestReward> rewards, int rarity)
    {
        var rigging = gameData.RiggingData;
        foreach (var reward in rewards)
        {
            var count = reward.Count;
            switch (reward.RewardType)
            {
                case ChestRewardType.GOLD or ChestRewardType.TEARS or ChestRewardType.SOULS or ChestRewardType.DIAMONDS:
                    resources.Add((ResourceType)(int)reward.RewardType, count);
                    break;
                case ChestRewardType.KEYS:
                    Keys.Add(count);
                    break;
                case ChestRewardType.POTION_HEALING:
                    addPotion(Items.ItemIDs.ID_HEALING_POTION, count, rarity, rigging.GetNumHealingPotionsForChestRarity, rigging.SetNumHealingPotionsForChestRarity);
                    break;
                case ChestRewardType.POTION_INVULNERABILITY:
                    addPotion(Items.ItemIDs.ID_IMMUNITY_POTION, count, rarity, rigging.GetNumImmunityPotionsForChestRarity, rigging.SetNumImmunityPotionsForChestRarity);
                    break;
                case ChestRewardType.POTION_STRENGTH:
                    addPotion(Items.ItemIDs.ID_STRENGTH_POTION, count, rarity, rigging.GetNumStrengthPotionsForChestRarity, rigging.SetNumStrengthPotionsForChestRarity);
                    break;
                case ChestRewardType.POTION_ACID:
                    addPotion(Items.ItemIDs.ID_ACID_POTION, count, rarity, rigging.GetNumAcidPotionsForChestRarity, rigging.SetNumAcidPotionsForChestRarity);
                    break;
                case ChestRewardType.PREMIUM:
                    this.FindAndAssignIfNull(ref premiumTime).Increase(TimeSpan.FromSeconds(count));
                    break;
            }
        }
    }

    /// <summary>Takes the chest out of the controller and raises <see cref="OnOpened"/>.</summary>
    public void UpdateChestList(Chest chest)
    {
        Remove(chest);
        OnOpened?.Invoke(chest);
    }

    /// <summary>The cards of the opening screen, one a reward, in the order of the list.</summary>
    public List<ChestOpeningReward> OpeningCards(IReadOnlyList<PickedChestReward> rewards) =>
        [.. rewards.Select(reward => new ChestOpeningReward(gameConfig.Sprite(reward.RewardType), CardColor, amountText(reward), isExiting: false))];

    private string amountText(PickedChestReward reward) => reward.RewardType == ChestRewardType.PREMIUM
        ? TimeFormatter.FormatWithTimeUnitShort(TimeSpan.FromSeconds(reward.Count), Localizer.Localize)
        : Amounts.Whole(reward.Count);

    // A potion goes into the stock, and counts once against the cap of the chest's rarity.
    private void addPotion(string itemID, int count, int rarity, Func<int, int> countFor, Action<int, int> setCount)
    {
        setCount(rarity, countFor(rarity) + 1);
        if (gameData.ItemDatas.FirstOrDefault(item => item.ConfigID == itemID) is { } item)
        {
            item.Count += count;
        }
        else
        {
            Log.Error($"The save holds no item {itemID} for a chest's potions");
        }
    }

    // The chest's rewards are rolled: the screen shows them and calls back with the chest's id, so that a reload under it
    // acts on the new model of the same chest.
    private void opened(Chest chest, List<PickedChestReward> rewards)
    {
        OnBeforeOpened?.Invoke(chest);
        var screen = Object.AddChild(ChestOpeningControl.Create());
        screen.Init(
            OpeningCards(rewards),
            gameConfig.ChestClosedSprite(chest.PrefabID),
            gameConfig.ChestOpenedSprite(chest.PrefabID),
            OpeningTime,
            chest.PrefabID.ToString(CultureInfo.InvariantCulture),
            rerollUses);

        var id = chest.ID;
        screen.onTake += () =>
        {
            takeShown(id, rewards);
            screen.Object.Destroy();
        };
        screen.onReroll += () =>
        {
            screen.Object.Destroy();
            rerollShown(id);
        };
    }

    /// <summary>The screen's Take: pays what it shows, even to a model that a reload built anew meanwhile.</summary>
    internal void takeShown(string id, List<PickedChestReward> shown)
    {
        rerollUses = 0;
        if (ModelWithID(id) is { IsOpen: false } live)
        {
            live.KeepRewards(shown);
            ClaimRewardsAndRemoveChest(live);
        }
    }

    /// <summary>The screen's Reroll: a new roll, which brings a new screen.</summary>
    internal void rerollShown(string id)
    {
        rerollUses++;
        if (ModelWithID(id) is { } live)
        {
            RerollChest(live);
        }
    }
}
