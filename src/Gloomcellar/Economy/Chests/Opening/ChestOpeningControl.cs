namespace KOB.Chests;

/// <summary>
/// The opening screen of a chest: a tap starts the opening, the chest bursts and deals its cards, the player turns them,
/// and Take or Reroll hands control back to the owner. It grants nothing itself.
/// </summary>
public sealed partial class ChestOpeningControl(OpeningParts parts) : OpeningScreen<RewardCardViewControl>(parts)
{
    private readonly List<CardInstance> _cardInstances = [];
    private IReadOnlyList<ChestOpeningReward> _chestOpeningRewards = [];

    /// <summary>The rewards that the cards show, in dealing order.</summary>
    public IReadOnlyList<ChestOpeningReward> Rewards => _chestOpeningRewards;

    /// <summary>The dealt cards, and whether each is face up.</summary>
    public IReadOnlyList<CardInstance> CardInstances => _cardInstances;

    protected override bool IsBooster => false;

    protected override IReadOnlyList<CardPosition> Layouts => CardLayouts.Rewards;

    /// <summary>Sets the screen up with its cards, the two pictures of the chest, the opening time and the rerolls spent.</summary>
    public void Init(
        IReadOnlyList<ChestOpeningReward> rewards, Sprite closed, Sprite opened, float timeBeforeOpen, string chestId,
        int rerollUses)
    {
        _chestOpeningRewards = [.. rewards];
        Setup(_chestOpeningRewards.Count, closed, opened, timeBeforeOpen, chestId, rerollUses, allowRerolls: true);
    }

    protected override RewardCardViewControl CreateCard(int index, Vector2 position)
    {
        var reward = _chestOpeningRewards[index];
        var card = ScreenParts.CardsAnchor.AddChild(RewardCardViewControl.Create());
        card.Object.Name = $"Card {index + 1}";
        card.Init(reward.Icon, reward.BackgroundColor, reward.Amount, position.X, position.Y, reward.IsExciting);
        var instance = new CardInstance(card);
        _cardInstances.Add(instance);
        card.OnIsTurned += (_, _) => instance.Flipped = true;
        return card;
    }

    /// <summary>A dealt card, and whether it has been turned.</summary>
    public sealed class CardInstance(RewardCardViewControl rewardCardViewControl)
    {
        public bool Flipped { get; set; }

        public RewardCardViewControl RewardCardViewControl { get; } = rewardCardViewControl;
    }
}
