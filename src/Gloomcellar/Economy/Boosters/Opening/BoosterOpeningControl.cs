using KOB.Chests;

namespace KOB.Booster;

/// <summary>
/// The opening screen of a booster, the twin of a chest's: minion cards in place of rewards, and rerolls only where the
/// owner allows them.
/// </summary>
public sealed partial class BoosterOpeningControl(OpeningParts parts) : OpeningScreen<RewardMinionCardViewControl>(parts)
{
    private readonly List<MinionCardInstance> _boosterInstances = [];
    private IReadOnlyList<BoosterOpeningReward> _boosterRewards = [];
    private bool allowRerolls = true;

    /// <summary>The cards were taken already, by a save while the screen was open.</summary>
    public event Action? onAlreadyTaken;

    /// <summary>The cards, in dealing order.</summary>
    public IReadOnlyList<BoosterOpeningReward> Rewards => _boosterRewards;

    /// <summary>The dealt cards, and whether each is face up.</summary>
    public IReadOnlyList<MinionCardInstance> BoosterInstances => _boosterInstances;

    /// <summary>Whether the cards are in the deck already, so that Take only closes the screen.</summary>
    public bool IsAlreadyTaken { get; private set; }

    protected override bool IsBooster => true;

    protected override bool AreRerollsAllowed => allowRerolls && !IsAlreadyTaken;

    protected override IReadOnlyList<CardPosition> Layouts => CardLayouts.Minions;

    /// <summary>Sets the screen up with its cards, the pack's pictures, the opening time, the rerolls spent and whether any are allowed.</summary>
    public void Init(
        IReadOnlyList<BoosterOpeningReward> rewards, Sprite closed, Sprite opened, float timeBeforeOpen, string chestId,
        int rerollUses, bool allowRerolls)
    {
        _boosterRewards = [.. rewards];
        this.allowRerolls = allowRerolls;
        Setup(_boosterRewards.Count, closed, opened, timeBeforeOpen, chestId, rerollUses, allowRerolls);
    }

    /// <summary>
    /// Says that the cards have gone into the deck without a Take: no reroll can take them back, and Take only closes.
    /// </summary>
    public void MarkAsTaken()
    {
        if (IsAlreadyTaken)
        {
            return;
        }

        IsAlreadyTaken = true;
        HideRerolls();
        onAlreadyTaken?.Invoke();
    }

    protected override void LogRewardConsumed() => Log.Info("OnRewardEarned");

    protected override RewardMinionCardViewControl CreateCard(int index, Vector2 position)
    {
        var reward = _boosterRewards[index];
        var card = ScreenParts.CardsAnchor.AddChild(RewardMinionCardViewControl.Create());
        card.Object.Name = $"Card {index + 1}";
        card.Init(reward.Minion, position.X, position.Y, reward.IsExciting);
        var instance = new MinionCardInstance(card);
        _boosterInstances.Add(instance);
        card.OnIsTurned += (_, _) => instance.Flipped = true;
        return card;
    }

    /// <summary>A dealt minion card, and whether it has been turned.</summary>
    public sealed class MinionCardInstance(RewardMinionCardViewControl rewardMinionCardViewControl)
    {
        public bool Flipped { get; set; }

        public RewardMinionCardViewControl RewardMinionCardViewControl { get; } = rewardMinionCardViewControl;
    }
}
