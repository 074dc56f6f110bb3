/*
 * Builds the base menu's weekly block and keeps it in step with the event. Create lays out the
 * widgets, passes them on in a Parts record and wires the open button. Start looks the event up,
 * hides the block if there is none, and otherwise subscribes to its countdown, tracker, state and
 * rewards. A tick rewrites just the time label, while the other signals lead to Refresh, which
 * ignores their arguments and works the rest out again from the event.
 */
using System.Globalization;

namespace KOB;

/// <summary>
/// The weekly block of the base menu: the event's name, how far it has come over all phases, the time left and the prize of
/// its last phase. Between events it says when the next one begins. It reads the event's state whenever anything changes.
/// </summary>
public sealed class BaseMenuWeeklyQuestDisplay(BaseMenuWeeklyQuestDisplay.Parts parts) : Component
{
    private Localizer localizer = null!;
    /// <summary>
    /// Stays null in a scene without the event. The open button tolerates that, and Refresh is
    /// reached only after Start has found it.
    /// </summary>
    private WeeklyQuest? weeklyQuest;

    public Label _weeklyTimerText => parts.TimerText;
    public Label? _weeklyNameText => parts.NameText;
    public Bar _weeklyProgressSlider => parts.ProgressSlider;
    public Label _weeklyProgressText => parts.ProgressText;
    public Shop.BonusMinionEntry _bonusMinionEntry => parts.BonusMinionEntry;
    public SceneObject _weeklyLastRewardTakenObject => parts.LastRewardTaken;
    public IReadOnlyList<SceneObject> _weeklyEventActiveObjects => parts.ActiveObjects;
    public IReadOnlyList<SceneObject> _weeklyEventNoEventObjects => parts.NoEventObjects;

    /// <summary>The block, or nothing in a scene without the weekly event.</summary>
    public static SceneObject Create()
    {
        var name = Label(Theme.Heading with { Color = Theme.Gold, Horizontal = Align.Start }).Tall(Theme.LineHeight.Heading).Named("Weekly name");
        var heading = Text("weeklyquest_menu_heading", Theme.Caption with { Horizontal = Align.Start }).Tall(Theme.LineHeight.Caption);
        var progress = Label(Theme.Caption);
        var slider = Bar(Theme.Amber, progress).Named("Weekly progress");
        var timer = Label(Theme.Caption with { Color = Theme.Gold, Horizontal = Align.End }).Wide(260).Named("Weekly time");
        var timeLabel = Text("weeklyquest_menu_time_left", Theme.Caption with { Horizontal = Align.Start }).Growing();
        var noEventLabel = Text("weeklyquest_menu_next_event", Theme.Caption with { Horizontal = Align.Start }).Growing();
        var noEventBody = Label(Theme.Note with { Horizontal = Align.Start }).Tall(Theme.RowHeight.TwoLines).Named("Weekly rest");
        var open = Button("weeklyquest_menu_open", Theme.Green).Named("Weekly event").Wide(Theme.ButtonWidth);

        var card = Shop.BonusMinionEntry.Create();
        var taken = Icon(Icons.Check, Theme.IconSize.Seal).Named("Prize taken");
        var prize = Group("Weekly prize", Glow(0.5f), card.Object.Pinned(Anchor.Center).Scaled(0.64f), taken.Pinned(Anchor.Center))
            .Sized(170, 300);

        var info = Column(heading, name, slider, noEventBody, Row(timeLabel, noEventLabel, timer).Tall(Theme.LineHeight.Regular), Row(open))
            .Spaced(Theme.Space.Small).Growing();
        // Refresh shows the first list during an event and the second otherwise, so a widget
        // belongs in one of them at most. The timer is in neither, because it serves both
        // captions: time left, and time until the next event.
        var parts = new Parts(timer, name, noEventBody, slider, progress, card, taken.Object,
            [name.Object, slider.Object, timeLabel.Object], [noEventBody.Object, noEventLabel.Object], prize);
        var display = new BaseMenuWeeklyQuestDisplay(parts);
        open.Doing(display.OpenWeeklyQuestsPopup);
        return Well(Row(info, prize).Spaced(Theme.Space.Regular).Aligned(Align.Start, Align.Center))
            .Padded(new Insets(Theme.Space.Open, Theme.Space.Regular))
            .Named("Weekly block").With(display).Object;
    }

    /// <summary>The base menu's weekly entry.</summary>
    public void OpenWeeklyQuestsPopup() => weeklyQuest?.Object.Require<WeeklyQuestPopupFactory>().ShowPopup();

    protected override void Start()
    {
        this.FindAndAssignIfNull(ref localizer);
        if (!this.TryFindAndAssignIfNull(ref weeklyQuest))
        {
            // Leaves before anything is subscribed, so no handler can run without an event.
            Object.Active = false;
            return;
        }

        _weeklyTimerText.Text = WeeklyQuestsPopup.FormatTime(0);
        Listen(HandleTick, h => weeklyQuest.EventTimer.OnEventTick += h, h => weeklyQuest.EventTimer.OnEventTick -= h);
        Listen(HandleTypeChanged, h => weeklyQuest.Tracker.OnTypeChanged += h, h => weeklyQuest.Tracker.OnTypeChanged -= h);
        Listen(HandleValuesChanged, h => weeklyQuest.Tracker.OnValuesChanged += h, h => weeklyQuest.Tracker.OnValuesChanged -= h);
        Listen(Refresh, h => weeklyQuest.OnEventStateChanged += h, h => weeklyQuest.OnEventStateChanged -= h);
        Listen(Refresh,
            h => weeklyQuest.RewardHandler.OnCurrentRewardsChanged += h,
            h => weeklyQuest.RewardHandler.OnCurrentRewardsChanged -= h);
        // The subscriptions report only later changes, so the present time and state are filled in
        // once here.
        HandleTick(weeklyQuest.EventTimer.TimeUntilFinished, "");
        Refresh();
    }

    /// <summary>
    /// Formats the seconds itself and leaves the event's ready-made text unused, so that the label
    /// reads the same from the first call in Start onwards.
    /// </summary>
    private void HandleTick(int seconds, string text) => _weeklyTimerText.Text = WeeklyQuestsPopup.FormatTime(seconds);

    private void HandleTypeChanged(WeeklyQuestType kind) => Refresh();

    private void HandleValuesChanged(int current, int start, int target, int stage) => Refresh();

    // Everything from the event as it is now: a state change comes without a change of kind when an event ends.
    private void Refresh()
    {
        var quest = weeklyQuest!;
        var state = quest.State;
        var isActive = state == WeeklyQuestState.QuestActive;
        foreach (var shown in _weeklyEventActiveObjects)
        {
            shown.Active = isActive;
        }

        foreach (var shown in _weeklyEventNoEventObjects)
        {
            shown.Active = !isActive;
        }

        // Written during an event too, which does no harm because the label is hidden then. A
        // state that is not yet initialized reads as no event.
        parts.RestText.Text = localizer.Localize(state == WeeklyQuestState.QuestInactiveButRewardsAvailable
            ? "weeklyquest_menu_rewards_waiting"
            : "weeklyquest_menu_no_event");

        var kind = quest.CurrentQuestType;
        // For a kind from DEBUG_1 upwards the name and progress keep what they last showed. In a
        // pause the kind is still the last event's, so both go on being filled in while hidden.
        if (kind < WeeklyQuestType.DEBUG_1)
        {
            _weeklyNameText?.Text = localizer.Localize("weeklyquest_name_" + WeeklyQuestsPopup.KeyOf(kind));
            var repository = quest.DataRepository;
            var total = repository.GetTotalAmount();
            // The count is capped for display: 130 of 120 shows as 120/120 with a full bar.
            var shownAmount = Math.Min(repository.GetCurrentAmountFinished(), total);
            // The cast keeps the fraction, so 30 of 120 gives 0.25 and not 0. An event without
            // phases has a total of 0 and gets an empty bar instead of a division by zero.
            _weeklyProgressSlider.Value = total > 0 ? shownAmount / (float)total : 0;
            _weeklyProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shownAmount, total);
        }

        var rewards = quest.RewardHandler.CurrentRewards;
        // The prize stays up after an event for as long as a reward waits. The count check also
        // protects the access to the last element below.
        var showsPrize = state is not (WeeklyQuestState.QuestInactive or WeeklyQuestState.Unintialized) && rewards.Count > 0;
        parts.Prize.Active = showsPrize;
        if (showsPrize)
        {
            var last = rewards[^1];
            // For this reward the amount holds the minion's id, so an amount of 7 matches the id
            // "7". Refresh runs on every change of the count, and the comparison spares filling
            // the card again for the same minion. An empty card has no id and is always filled.
            if (_bonusMinionEntry.BonusMinion?.MinionID != last.RewardData.Amount.ToString(CultureInfo.InvariantCulture))
            {
                WeeklyQuestRewardDisplayMinion.ShowMinion(_bonusMinionEntry, last.RewardData);
            }

            // The mark shows only during the event: in a pause it is off even if the last reward
            // was taken.
            _weeklyLastRewardTakenObject.Active = last.State == WeeklyQuestRewardData.RewardState.Taken && isActive;
        }
    }

    /// <summary>What the block's template made, for the block to fill in.</summary>
    public sealed record Parts(
        Label TimerText,
        Label? NameText,
        Label RestText,
        Bar ProgressSlider,
        Label ProgressText,
        Shop.BonusMinionEntry BonusMinionEntry,
        SceneObject LastRewardTaken,
        IReadOnlyList<SceneObject> ActiveObjects,
        IReadOnlyList<SceneObject> NoEventObjects,
        SceneObject Prize);
}
