using static KOB.Ads.AdBonusIDs;
using static KOB.Ads.AdPlacementIDs;

namespace KOB.Ads;

/// <summary>One of the five boosts on sale for an ad, for premium or for diamonds.</summary>
/// <remarks>It only relays what the player asks for; its subscribers charge and grant.</remarks>
public sealed class AdBonus(
    BonusTime bonusTime, Func<int> diamondCostFunc, string descriptionKey, string placement, string titleKey, string fluffKey,
    int spriteID, GameConfig? gameConfig = null)
{
    public event Action<AdBonus>? OnWatchAd;

    public event Action<AdBonus>? OnUsePremium;

    public event Action<AdBonus>? OnPurchase;

    /// <summary>The bonus's id, and the key of a text that takes the <see cref="Multiplier"/>.</summary>
    public string DescriptionKey => descriptionKey;

    public string TitleKey => titleKey;

    /// <summary>With "_1" and "_2" appended, the keys of the two texts of a random offer.</summary>
    public string FluffKey => fluffKey;

    /// <summary>The ad placement whose reward grants this bonus.</summary>
    public string Placement => placement;

    /// <summary>The index of the bonus's picture among the ad bonus sprites.</summary>
    public int SpriteID => spriteID;

    /// <summary>The bonus's icon among the configuration's ad bonus sprites.</summary>
    public Sprite Sprite => (gameConfig ?? throw new InvalidOperationException("An ad bonus without a configuration has no icon"))
        .AdBonusSprite(spriteID);

    /// <summary>Asked anew each time, because premium changes it.</summary>
    public int DiamondCost => diamondCostFunc();

    public float Multiplier => bonusTime.Multiplier;

    /// <inheritdoc cref="BonusTime.Chance"/>
    public float Chance => bonusTime.Chance;

    /// <inheritdoc cref="BonusTime.RemainingDuration"/>
    public int RemainingDuration => bonusTime.RemainingDuration;

    /// <inheritdoc cref="BonusTime.ExpirationTime"/>
    public double ExpirationTime => bonusTime.ExpirationTime;

    /// <summary>The five bonuses, in the order in which they are listed and drawn.</summary>
    public static IReadOnlyList<AdBonus> CreateAll(
        BonusTime resources, BonusTime minionRecovery, BonusTime spells, BonusTime minionXP, BonusTime chests,
        Func<int> diamondCost, GameConfig? gameConfig = null) =>
    [
        new(resources, diamondCost, AD_BONUS_RESOURCES_ID, PLACEMENT_RESOURCE_BONUS,
            titleKey: "ad_bonus_title_resources", fluffKey: "random_ad_resources", spriteID: 0, gameConfig),
        new(minionRecovery, diamondCost, AD_BONUS_MINION_RECOVERY_ID, PLACEMENT_MINION_RECOVERY_BONUS,
            titleKey: "ad_bonus_title_minion_recovery", fluffKey: "random_ad_minionrecovery", spriteID: 1, gameConfig),
        new(spells, diamondCost, AD_BONUS_SPELL_RECOVERY_ID, PLACEMENT_SPELL_BONUS,
            titleKey: "ad_bonus_title_spells", fluffKey: "random_ad_spells", spriteID: 2, gameConfig),
        new(minionXP, diamondCost, AD_BONUS_MINION_XP_ID, PLACEMENT_MINION_XP_BONUS,
            titleKey: "ad_bonus_title_minionxp", fluffKey: "random_ad_minionxp", spriteID: 3, gameConfig),
        new(chests, diamondCost, AD_BONUS_CHEST_DROP_ID, PLACEMENT_CHEST_BONUS,
            titleKey: "ad_bonus_title_chests", fluffKey: "random_ad_chests", spriteID: 4, gameConfig),
    ];

    public void WatchAd() => OnWatchAd?.Invoke(this);

    public void UsePremium() => OnUsePremium?.Invoke(this);

    public void Purchase() => OnPurchase?.Invoke(this);

    /// <inheritdoc cref="BonusTime.Increase()"/>
    public void Increase() => bonusTime.Increase();

    public void GrantWithUse() => Increase();

    public void GrantWithDiamonds() => Increase();
}
