/*
 * Draws the quest day from the DailyQuests controller and gives the cards the controller's
 * callbacks for taking rewards. Awake finds the services; OnEnabled then subscribes to the timer
 * and to reward changes and moves the strip to the current tier. Init redraws everything from the
 * controller's present state and keeps none of its own. OnEnabled only subscribes Init and does
 * not call it, so the first fill has to come from a call after Awake or from a change of rewards.
 */
using KOB.Views;

namespace KOB.DailyQuests;

/// <summary>
/// The quest day: the time left, the streak of completion rewards, a row for each quest with its reward, and a line on what
/// is left to do. It follows the controller: a completed quest, a take or a new day refills it.
/// </summary>
public sealed class DailyQuestsPopup(DailyQuestsPopup.Parts parts) : Popup
{
    /// <summary>
    /// May stay null: it is looked up without being required, and used only when the popup closes
    /// into the menu.
    /// </summary>
    private BaseMenu? baseMenu;
    private Views.Views views = null!;
    private Localizer localizer = null!;
    private DailyQuests dailyQuests = null!;

    public Label timerText => parts.Timer;
    public DailyQuestRewardsDisplay dailyQuestsCompletedDisplay => parts.Streak;
    public IReadOnlyList<DailyQuestRewardProgressDisplay> rewardDisplays => parts.Rows;
    public Button prestigeTitleButton => parts.TitleButton;
    public SnappingScrollRect scrollRect => parts.Streak.ScrollRect;
    public Label description => parts.Description;

    public static DailyQuestsPopup Create()
    {
        var timer = Label(Theme.Heading with { Color = Theme.Gold, Horizontal = Align.Start }).Growing();
        var clock = Row(Icon(new Sprite("quests/daily-hourglass"), Theme.IconSize.Button), Text("dailyquest_time_left", Theme.Caption).Fitted(Axes.Horizontal), timer)
            .Spaced(Theme.Space.Compact).Tall(Theme.RowHeight.Icon);
        var titleButton = ButtonOf(Theme.Purple, Text("dailyquest_streak_title", Theme.Caption), Icon(Icons.Info, Theme.IconSize.Note))
            .Named("Streak rewards").Tall(Theme.RowHeight.Icon).Fitted(Axes.Horizontal);
        var streak = DailyQuestRewardsDisplay.Create(Theme.PopupWidth - 112 - 48);
        // Five rows are built once and reused. UpdateRewardProgressDisplays hides the ones without
        // a quest, and a sixth quest would have no row.
        var rows = Enumerable.Range(0, 5).Select(DailyQuestRewardProgressDisplay.Create).ToArray();
        var description = Label(Theme.Note).Tall(Theme.RowHeight.Note);
        var view = new DailyQuestsPopup(new Parts(timer, streak, rows, titleButton, description));
        titleButton.Doing(view.OpenPrestigeDescriptionPopup);
        return Popup(
                view,
                "dailyquest_title",
                clock,
                Well(Row(titleButton).Aligned(Align.Center, Align.Center), streak).Spaced(Theme.Space.Small),
                Column([.. rows]).Spaced(Theme.Space.Small),
                description)
            .Named("Daily quests popup");
    }

    /// <summary>Refills the streak, the rows, the line below them and the time left.</summary>
    public void Init()
    {
        UpdateRewardsCompletedDisplay();
        UpdateRewardProgressDisplays();
        // The count is checked because All is true for an empty list, which would tell the player
        // to come back tomorrow on a day with no quests.
        description.Text = localizer.Localize(dailyQuests.RewardsTaken.Count > 0 && dailyQuests.RewardsTaken.All(taken => taken)
            ? "dailyquest_description_comebacktomorrow"
            : "dailyquest_description");
        // Shows the time at once instead of leaving the label as it was until the next tick.
        EventTickCallback(dailyQuests.EventTimer.TimeUntilFinished, dailyQuests.EventTimer.TimeUntilFinishedString);
    }

    /// <summary>Hours, minutes and seconds; the hours count on past a whole day.</summary>
    public static string TimeLeft(int seconds)
    {
        // Negative time counts as zero. TotalHours is used because Hours starts again after 23:
        // 90061 seconds gives 25:01:01.
        var span = TimeFormatter.Span(Math.Max(0, seconds));
        return FormattableString.Invariant($"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>
    /// The text that comes with the tick is ignored; the label is always formatted from the
    /// seconds.
    /// </summary>
    public void EventTickCallback(int timeUntilFinished, string text) => timerText.Text = TimeLeft(timeUntilFinished);

    /// <summary>The quest's description: its first piece is a format text, which the rest fill in.</summary>
    public string GetLocalizedInfoText(DailyQuest quest) => Describe(quest, localizer);

    /// <inheritdoc cref="GetLocalizedInfoText"/>
    public static string Describe(DailyQuest quest, Localizer localizer)
    {
        // Only pieces marked Localize are looked up; the others, such as plain values, are used as
        // they stand.
        var pieces = quest.GetLocalizationKeys().Select(piece => piece.Localize ? localizer.Localize(piece.Key) : piece.Key).ToArray();
        // A lone piece is returned without formatting. Otherwise "Win {0} games" followed by "5"
        // becomes "Win 5 games". The quest must supply at least one piece, since the first is read
        // in either case.
        return pieces.Length == 1 ? pieces[0] : TextFormat.Safe(pieces[0], [.. pieces.Skip(1)]);
    }

    public string GetLocalizedNameText(DailyQuest quest) => localizer.Localize(quest.NameLocalizationKey);

    public void CloseAndOpenBaseMenu()
    {
        Close();
        // Tried again here in case Awake found no menu; if there is still none, the popup just
        // closes.
        this.TryFindAndAssignIfNull(ref baseMenu);
        baseMenu?.Show();
    }

    /// <summary>Opens the rewards of every stage of the campaign; this popup takes no clicks while that one is up.</summary>
    public void OpenPrestigeDescriptionPopup()
    {
        // Input is blocked only if the detail popup really opened, because its closing is what
        // lifts the block.
        if (views.ShowDailyQuestConsecutiveDetailPopup() is { } detail)
        {
            Object.IgnoresInput = true;
            detail.OnClose += _ => Object.IgnoresInput = false;
        }
    }

    protected override void Awake()
    {
        this.TryFindAndAssignIfNull(ref baseMenu);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref dailyQuests);
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled<Action<int, string>>(
            EventTickCallback, h => dailyQuests.EventTimer.OnEventTick += h, h => dailyQuests.EventTimer.OnEventTick -= h);
        ListenWhileEnabled(Init, h => dailyQuests.OnCurrentRewardsChanged += h, h => dailyQuests.OnCurrentRewardsChanged -= h);
        // Done on enabling and not in Init, so a refill while the popup is open does not move the
        // strip from where the player left it.
        scrollRect.SnapToSpecificElement(dailyQuests.CompletionRewardTier);
    }

    private void UpdateRewardsCompletedDisplay()
    {
        // With no active reward set the strip keeps what it last showed.
        if (dailyQuests.ActiveDailyQuestsReward is not { } set)
        {
            return;
        }

        var tier = dailyQuests.CompletionRewardTier;
        // The day's streak reward opens only when every quest is completed and its own reward has
        // been taken too.
        var ready = dailyQuests.AreAllQuestsCompleted && dailyQuests.AreAllQuestsTaken;
        // With tier 2, cards 0 and 1 are Taken, card 2 is Available once ready and Taken after its
        // reward is claimed, and card 3 onwards is NotAvailable. Progress and texts are left blank
        // because no row listens to these cards.
        var rewards = set.CompletionRewards.Select((reward, i) => new DailyQuestRewardParameters(
            reward,
            IsToday: i == tier,
            (i < tier || (i == tier && dailyQuests.IsCompletionRewardTaken)) ? DailyQuestRewardState.Taken
                : i == tier && ready ? DailyQuestRewardState.Available
                : DailyQuestRewardState.NotAvailable,
            0, 0, "", "")).ToList();
        // Init refuses a list whose length differs from the number of cards, so the set needs one
        // completion reward for each tier.
        dailyQuestsCompletedDisplay.Init(rewards, dailyQuests.TakeCompletionRewardCallback);
    }

    private void UpdateRewardProgressDisplays()
    {
        var quests = dailyQuests.ActiveQuests ?? [];
        var set = dailyQuests.ActiveDailyQuestsReward;
        for (var i = 0; i < rewardDisplays.Count; i++)
        {
            var row = rewardDisplays[i];
            // A row needs both a quest and a reward at its index. This also ensures that set is
            // not null where the parameters are built below.
            row.Object.Active = i < quests.Count && set is not null && i < set.QuestRewards.Count;
            if (!row.Object.Active)
            {
                continue;
            }

            var quest = quests[i];
            // Completion is checked first. A completed quest whose index lies beyond RewardsTaken
            // counts as not yet taken.
            var state = !quest.IsCompleted ? DailyQuestRewardState.NotAvailable
                : i < dailyQuests.RewardsTaken.Count && dailyQuests.RewardsTaken[i] ? DailyQuestRewardState.Taken
                : DailyQuestRewardState.Available;
            var parameters = new DailyQuestRewardParameters(
                set!.QuestRewards[i], IsToday: true, state, quest.Progress, quest.Goal, GetLocalizedInfoText(quest),
                GetLocalizedNameText(quest));
            // Updating the card fills the row as well, through the card's OnDisplayUpdated event.
            row.rewardDisplay.UpdateDisplay(parameters, dailyQuests.TakeQuestRewardCallback);
        }
    }

    /// <summary>What the popup's template made, for the popup to fill in.</summary>
    public sealed record Parts(
        Label Timer,
        DailyQuestRewardsDisplay Streak,
        IReadOnlyList<DailyQuestRewardProgressDisplay> Rows,
        Button TitleButton,
        Label Description);
}
