using static System.FormattableString;

namespace KOB.DailyQuests;

/// <summary>The strip of the completion rewards, a card for each day of a streak, that comes to rest on one card.</summary>
public sealed class DailyQuestRewardsDisplay(
    SnappingScrollRect scrollRect, IReadOnlyList<DailyQuestRewardDisplay> rewardDisplays, IReadOnlyList<Label> dayLabels)
    : Component
{
    // Narrow enough that, whichever card the strip rests on, the two on either side of it are whole and the next ones lie
    // wholly beyond the mask: a strip 780 wide has 390 either side of its middle, and 2 × 156 + 140 / 2 = 382 < 390 < 398.
    private const float CardSize = 140;
    private const float CardSpacing = 156;

    public SnappingScrollRect ScrollRect => scrollRect;

    public IReadOnlyList<DailyQuestRewardDisplay> RewardDisplays => rewardDisplays;

    public static DailyQuestRewardsDisplay Create(float width)
    {
        var cards = Enumerable.Range(0, DailyQuests.TIER_COUNT).Select(_ => DailyQuestRewardDisplay.Create(CardSize, marksToday: true)).ToArray();
        var labels = cards.Select(_ => Label(Theme.Caption with { Size = Theme.TextSize.Tiny })).ToArray();
        var days = cards.Select((card, day) => Group(Invariant($"Day {day + 1}"),
                card.Object.Pinned(Anchor.Top, y: 0),
                labels[day].Tall(Theme.LineHeight.Small).Wide(CardSize).Pinned(Anchor.Bottom, y: 0).Object)
            .Sized(CardSpacing, CardSize + 52).At(day * CardSpacing, 0)).ToArray();
        var content = Group("Streak cards", days);
        var strip = new SnappingScrollRect(content, days) { IsBounded = false };
        return Node(strip).With(new HitBox(), new Mask()).Named("Streak").Sized(width, CardSize + 56).Holding(content)
            .With(new DailyQuestRewardsDisplay(strip, cards, labels)).Object.Require<DailyQuestRewardsDisplay>();
    }

    /// <summary>Fills card after card; a list of another length than the cards is an error, and changes nothing.</summary>
    public void Init(IReadOnlyList<DailyQuestRewardParameters> rewards, Action<Rewards.RewardData, Vector2> takeCallback)
    {
        if (rewards.Count != rewardDisplays.Count)
        {
            Log.Error(Invariant(
                $"Day Rewards number [{rewards.Count}] should always be similar to the number of rewardDisplays [{rewardDisplays.Count}]"));
            return;
        }

        for (var i = 0; i < rewards.Count; i++)
        {
            rewardDisplays[i].UpdateDisplay(rewards[i], takeCallback);
        }
    }

    protected override void Awake()
    {
        var localizer = Scene.Find<Localizer>();
        for (var day = 0; day < dayLabels.Count; day++)
        {
            dayLabels[day].Text = localizer?.Localize("dailyquest_streak_day", day + 1) ?? "";
        }
    }

    protected override void LateUpdate()
    {
        var distances = scrollRect.CurrentDistances;
        for (var i = 0; i < rewardDisplays.Count && i < distances.Count; i++)
        {
            rewardDisplays[i].UpdateDistance(1 - distances[i]);
        }
    }
}
