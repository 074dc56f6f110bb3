namespace KOB.Chests;

public sealed partial class Chest
{
    // A boss chest gives no kind more than twice.
    private const int BossDrawsPerKind = 2;

    /// <summary>Starts unlocking a picked-up chest that is still locked.</summary>
    public void Unlock()
    {
        if (!IsPickedUp || IsUnlocking || IsUnlocked)
        {
            return;
        }

        data.UnlockTime = time.GlobalTime + config.TimeToUnlock;
        data.IsUnlocked = true;
        OnUnlocking?.Invoke(this);
    }

    /// <summary>Unlocks a picked-up chest now; the next update finds it unlocked.</summary>
    public void UnlockInstantly()
    {
        if (!IsPickedUp)
        {
            return;
        }

        data.UnlockTime = time.GlobalTime;
        data.IsUnlocked = true;
        OnUnlocking?.Invoke(this);
    }

    /// <summary>Rolls the rewards of an unlocked chest and raises <see cref="OnOpened"/> with them.</summary>
    public void Open()
    {
        if (!IsPickedUp || !IsUnlocked)
        {
            return;
        }

        Rewards = PickRewards();
        OnOpened?.Invoke(this, Rewards);
    }

    /// <summary>Rolls again; the new list replaces the old one.</summary>
    public void RerollReward() => Open();

    /// <summary>Holds on to the rewards that a screen shows, for a model that was built anew under it.</summary>
    internal void KeepRewards(List<PickedChestReward> shown) => Rewards = shown;

    /// <summary>Records that its rewards have been taken.</summary>
    public void MarkAsClaimed() => data.IsOpen = true;

    /// <summary>False for a potion of which chests of this rarity have given as many as they may.</summary>
    public bool CanGetMoreOfReward(ChestRewardType type)
    {
        var rarity = config.Rarity;
        var rigging = gameData.RiggingData;
        var given = type switch
        {
            ChestRewardType.POTION_HEALING => rigging.GetNumHealingPotionsForChestRarity(rarity),
            ChestRewardType.POTION_INVULNERABILITY => rigging.GetNumImmunityPotionsForChestRarity(rarity),
            ChestRewardType.POTION_STRENGTH => rigging.GetNumStrengthPotionsForChestRarity(rarity),
            ChestRewardType.POTION_ACID => rigging.GetNumAcidPotionsForChestRarity(rarity),
            _ => (int?)null,
        };
        return given is not { } count || count < gameConfig.RiggingConfig.GetMaxPotionsForChestRarity(rarity);
    }

    /// <summary>The rigged rewards first, then weighted draws up to the chest's reward count.</summary>
    /// <remarks>
    /// A boss chest stops offering a kind once it has given it twice. When every kind is used up, the chest holds fewer
    /// rewards than its count rather than rolling for ever.
    /// </remarks>
    public List<PickedChestReward> PickRewards()
    {
        var random = controller.Random;
        var picked = new List<PickedChestReward>();
        foreach (var rigged in config.RiggedRewards ?? [])
        {
            picked.Add(new(rigged.RewardType, random.Range(rigged.MinCount, rigged.MaxCount + 1)));
        }

        // The caps are read once: they change only when the rewards are claimed.
        var candidates = config.Rewards.Where(entry => CanGetMoreOfReward(entry.Reward.RewardType)).ToList();
        var isBossChest = config.ID == ChestIDs.BOSS_CHEST_ID;
        var draws = new int[(int)ChestRewardType.COUNT];
        for (var n = picked.Count; n < config.RewardCount;)
        {
            if (isBossChest && candidates.Count == 0)
            {
                break;
            }

            var total = 0f;
            foreach (var candidate in candidates)
            {
                total += candidate.Chance;
            }

            var chosen = Choose(candidates, random.Range(0f, total));
            if (chosen is null)
            {
                n++;
                continue;
            }

            var reward = chosen.Reward;
            picked.Add(new(reward.RewardType, random.Range(reward.MinCount, reward.MaxCount + 1)));
            n++;
            if (isBossChest && ++draws[(int)reward.RewardType] >= BossDrawsPerKind)
            {
                candidates.RemoveAll(candidate => candidate.Reward.RewardType == reward.RewardType);
            }
        }

        return picked;
    }

    private static WeightedChestReward? Choose(List<WeightedChestReward> candidates, float roll)
    {
        var sum = 0f;
        foreach (var candidate in candidates)
        {
            sum += candidate.Chance;
            if (roll <= sum)
            {
                return candidate;
            }
        }

        return null;
    }
}
