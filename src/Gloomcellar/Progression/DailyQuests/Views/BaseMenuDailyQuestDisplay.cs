/*
 * Builds the daily quests' section of the base menu and keeps it up to date. Create lays out the
 * nodes, gathers those that change later into a Parts record and attaches the component to the
 * section's root. Start then finds the services, fills the section once and listens for timer
 * ticks and reward changes. A tick rewrites only the time left, while a reward change refreshes
 * the reward, the description, the ticks and the completion mark.
 */
using KOB.DailyQuests;
using KOB.Rewards;

namespace KOB;

/// <summary>
/// The daily quests' section of the base menu: the completion reward of the streak's day, a tick for each quest reward
/// taken, the time left, and the button that opens the quests.
/// </summary>
public sealed class BaseMenuDailyQuestDisplay(BaseMenuDailyQuestDisplay.Parts parts) : Component
{
    /// <summary>
    /// This and the next two fields are null until Start has run, so UpdateRewardDisplay and the
    /// handlers must not be called earlier.
    /// </summary>
    private DailyQuests.DailyQuests dailyQuests = null!;
    private RewardHandler rewardHandler = null!;
    private Localizer localizer = null!;

    public Label timerText => parts.Timer;
    public SceneObject boosterRewardObject => parts.Booster;
    public Picture boosterRewardImage => parts.BoosterImage;
    public Picture boosterRewardShadowImage => parts.BoosterShadow;
    public SceneObject currencyRewardObject => parts.Currency;
    public Picture currencyRewardImage => parts.CurrencyImage;
    public Label currencyRewardAmountText => parts.CurrencyAmount;
    public SceneObject rewardTakenObject => parts.Taken;
    public Label dailyQuestDescription => parts.Description;
    public IReadOnlyList<SceneObject> questFinishedIndicatorObjects => parts.Indicators;

    public static SceneObject Create()
    {
        var timer = Label(Theme.Caption with { Color = Theme.Gold, Horizontal = Align.End }).Wide(Theme.ColumnWidth.Timer);
        var heading = Row(Icon(new Sprite("quests/daily-calendar"), Theme.IconSize.Button),
                Text("dailyquest_basemenu_title", Theme.Heading with { Horizontal = Align.Start }).Growing(),
                Icon(new Sprite("quests/daily-hourglass"), Theme.IconSize.Note), timer)
            .Spaced(Theme.Space.Snug).Tall(Theme.RowHeight.Icon);

        // Made without a sprite: UpdateRewardDisplay gives it the same one as the booster picture,
        // and the faded ink and the offset make it a shadow.
        var shadow = Node(new Picture { Color = Theme.Ink.Faded(0.5f) }).Sized(150).Pinned(Anchor.Center, 6, -8);
        var boosterImage = Node(new Picture()).Sized(Theme.IconSize.Picture).Pinned(Anchor.Center);
        var booster = Group("Booster reward", shadow.Object, boosterImage.Object).Stretched();
        var currencyImage = Icon(null, Theme.IconSize.Seal).Pinned(Anchor.Center, y: 12);
        var amount = Label(Theme.Caption).Tall(Theme.LineHeight.Caption).Stretched(new Insets(Theme.Space.Tiny, 0))
            .Anchored(Anchor.BottomLeft, Anchor.BottomRight).At(0, 4);
        var currency = Group("Currency reward", currencyImage.Object, amount.Object).Stretched();
        var taken = Icon(Icons.Check, 90).Pinned(Anchor.TopRight, -6, -6).Named("Daily reward taken");
        var reward = Group("Daily reward", Glow(0.6f).Object, booster, currency, taken.Object).Sized(170)
            .With(Plate(Theme.Night));

        // Five ticks, matched by index with the first five reward flags in HandleRewardsChanged.
        // Their order here is the order on the screen.
        var ticks = Enumerable.Range(0, 5).Select(i => Icon(Icons.Check, Theme.IconSize.Slot).Pinned(Anchor.Center).Named($"Tick {i}")).ToArray();
        var slots = ticks.Select(tick => Group("Quest place", tick.Object).Sized(60).With(Plate(Theme.Night, cornerRadius: Theme.Radius.Frame)))
            .ToArray();
        var description = Label(Theme.Note with { Horizontal = Align.Start, MinSize = Theme.SmallestText }).Tall(Theme.RowHeight.Description);
        var open = ButtonOf(Theme.Green, Text("dailyquest_basemenu_open", Theme.ButtonCaption)).Named("Daily quests")
            .Wide(Theme.ButtonWidth);
        open.With(new DailyQuestButton(open));
        var side = Column(description, Row([.. slots]).Spaced(Theme.Space.Snug), Row(open).Aligned(Align.Start, Align.Center))
            .Spaced(Theme.Space.Snug).Growing();

        // The ticks are passed on, not the plates around them, so switching an indicator off hides
        // the check and leaves the empty place standing.
        var parts = new Parts(timer, booster, boosterImage, shadow, currency, currencyImage, amount, taken.Object, description,
            [.. ticks.Select(tick => tick.Object)]);
        return Well(heading, Row(reward, side).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center)).Spaced(Theme.Space.Modest)
            .Padded(new Insets(Theme.Space.Open, Theme.Space.Regular))
            .Named("Daily quests section").With(new BaseMenuDailyQuestDisplay(parts)).Object;
    }

    /// <summary>A booster shows as a pack with its shadow; anything else as its icon with the amount, even one.</summary>
    public void UpdateRewardDisplay(RewardData rewardData)
    {
        // Decided from the id alone, in any case of letters. Only one of the two groups is active
        // afterwards.
        var isBooster = rewardData.RewardId.Contains("BOOSTER", StringComparison.OrdinalIgnoreCase);
        boosterRewardObject.Active = isBooster;
        currencyRewardObject.Active = !isBooster;
        var sprite = rewardHandler.GetRewardSpriteIfAvailable(rewardData.RewardId);
        if (isBooster)
        {
            boosterRewardImage.Sprite = boosterRewardShadowImage.Sprite = sprite;
        }
        else
        {
            currencyRewardImage.Sprite = sprite;
            currencyRewardAmountText.Text = Amounts.Whole(rewardData.Amount);
        }

        // Depends on the flags of the whole day, not on the reward passed in, so it is right only
        // if the flags are up to date before this call.
        dailyQuestDescription.Text = localizer.Localize(AllTaken
            ? "dailyquest_basemenu_description_comebacktomorrow"
            : "dailyquest_basemenu_description");
    }

    protected override void Start()
    {
        this.FindAndAssignIfNull(ref dailyQuests);
        this.FindAndAssignIfNull(ref rewardHandler);
        this.FindAndAssignIfNull(ref localizer);
        // Shows the time at once instead of waiting for the first tick. The text is left empty
        // because HandleTick ignores it.
        HandleTick(dailyQuests.EventTimer.TimeUntilFinished, "");
        // Listen is given both the subscribing and the unsubscribing action; the two must name the
        // same event.
        Listen(HandleTick, h => dailyQuests.EventTimer.OnEventTick += h, h => dailyQuests.EventTimer.OnEventTick -= h);
        // Needs all three services, so it has to come after the lookups above.
        HandleRewardsChanged();
        Listen(HandleRewardsChanged,
            h => dailyQuests.OnCurrentRewardsChanged += h, h => dailyQuests.OnCurrentRewardsChanged -= h);
    }

    /// <summary>
    /// All is true for an empty list, so without the count test a day with no flags yet would read
    /// as finished.
    /// </summary>
    private bool AllTaken => dailyQuests.RewardsTaken.Count > 0 && dailyQuests.RewardsTaken.All(taken => taken);

    private void HandleTick(int seconds, string text) => timerText.Text = DailyQuestsPopup.TimeLeft(seconds);

    private void HandleRewardsChanged()
    {
        var tier = dailyQuests.CompletionRewardTier;
        // The tier is an index into the completion rewards: with five rewards, 0 to 4 are valid.
        // With no active set, or a tier beyond its end, the reward and the description stay as
        // they were, and the marks below are still refreshed.
        if (dailyQuests.ActiveDailyQuestsReward is { } set && tier < set.CompletionRewards.Count)
        {
            UpdateRewardDisplay(set.CompletionRewards[tier]);
        }

        rewardTakenObject.Active = dailyQuests.IsCompletionRewardTaken;
        var flags = dailyQuests.RewardsTaken;
        // The flags end with the one for the completion reward, so five quests give six flags for
        // five indicators. The second bound stops before that last flag, which has its own mark
        // above.
        for (var i = 0; i < flags.Count && i < questFinishedIndicatorObjects.Count; i++)
        {
            questFinishedIndicatorObjects[i].Active = flags[i];
        }
    }

    /// <summary>What the section's template made, for the section to fill in.</summary>
    public sealed record Parts(
        Label Timer,
        SceneObject Booster,
        Picture BoosterImage,
        Picture BoosterShadow,
        SceneObject Currency,
        Picture CurrencyImage,
        Label CurrencyAmount,
        SceneObject Taken,
        Label Description,
        IReadOnlyList<SceneObject> Indicators);
}
