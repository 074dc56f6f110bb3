using KOB.Booster;

#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Shop;

public sealed partial class Shop
{
    /// <summary>The cards of a booster are drawn and about to be shown; listeners may replace them.</summary>
    public event Action<BoosterConfig, List<BoosterOpeningReward>, bool>? OnBeforeRevealingDrawnMinions;

    /// <summary>The minions of an opened booster have gone into the deck.</summary>
    public event Action<BoosterConfig, IReadOnlyList<BoosterOpeningReward>>? OnMinionsClaimed;

    /// <summary>The last card of a booster has been turned.</summary>
    public event Action<BoosterConfig>? OnBoosterRewardRevealed;

    /// <summary>The shop's items that are boosters.</summary>
    public IReadOnlyList<ShopItemConfig> BoosterItemConfigs => throw new NotImplementedException();

    /// <summary>The first booster with the id, or none.</summary>
    public BoosterConfig? GetBoosterConfig(string id) => throw new NotImplementedException();

    /// <summary>
    /// Opens a booster: the given minions, or a draw from its pools followed by its fixed cards. None when the booster is
    /// unknown.
    /// </summary>
    public BoosterOpeningControl? ShowBoosterOpening(
        string boosterConfigID, IReadOnlyList<string>? minionIds, bool isChangingContentsAllowed, bool allowReroll) =>
        throw new NotImplementedException();

    /// <summary>Opens a booster with a fresh draw, and rerolls allowed.</summary>
    public BoosterOpeningControl? ShowBoosterOpening(string boosterConfigID, bool isChangingContentsAllowed) =>
        throw new NotImplementedException();

    /// <summary>Opens the booster of a shop item, then presents the bonus items that came with it.</summary>
    public void ClaimBoosterItem(ShopItemConfig item, BonusItems? bonusItems) => throw new NotImplementedException();

    /// <summary>Puts one of each card's minion into the deck.</summary>
    public void ClaimDrawnMinions(IReadOnlyList<BoosterOpeningReward> cards) => throw new NotImplementedException();
}
