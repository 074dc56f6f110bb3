/*
 * Builds the weekly popup and keeps its widgets up to date. Create lays out the nodes, gathers the
 * changing ones in Parts and hands them to the view. Awake then finds the services and follows the
 * event state, which picks the caption beside the timer. Time, progress, event kind and rewards
 * come in through the four public callbacks, each of which rewrites its own share of the widgets.
 * The callbacks for kind and rewards read the weekly quest directly, so Awake must have found one
 * before they run. Layout and bar arithmetic both assume five phases.
 */
using System.Globalization;
using KOB.Views;

namespace KOB;

/// <summary>
/// The weekly event: what it counts, the time left, a bar of five equal segments for the phases, and each phase's reward with
/// the button that takes it. The last phase pays the minion whose card stands at the foot.
/// </summary>
public sealed class WeeklyQuestsPopup(WeeklyQuestsPopup.Parts parts) : Popup
{
    /// <summary>
    /// The animator parameter that Create registers and UpdateEventState sets; its value is a
    /// WeeklyQuestState cast to int.
    /// </summary>
    public const string EventState = "EventState";

    private Localizer localizer = null!;
    private GameConfig gameConfig = null!;
    /// <summary>
    /// Stays null when the scene has no weekly quest. Awake and ShowPhaseText allow for that, while
    /// the callbacks for kind and rewards do not.
    /// </summary>
    private WeeklyQuest? weeklyQuest;
    private BaseMenu? baseMenu;

    /// <summary>
    /// Raised from onHide, after the base class has done its own hiding.
    /// </summary>
    public event Action? OnClosing;

    public Animator insetAnimator => parts.InsetAnimator;
    public Bar progressBar => parts.ProgressBar;
    public Label? progressAmountText => parts.ProgressAmountText;
    public Label questname => parts.QuestName;
    public Label rewardMinionName => parts.RewardMinionName;
    public Label? longQuestText => parts.LongQuestText;
    public IReadOnlyList<Label> timeTexts => parts.TimeTexts;
    public IReadOnlyList<Label> phaseAmounts => parts.PhaseAmounts;
    public IReadOnlyList<WeeklyQuestRewardDisplay> rewardDisplays => parts.RewardDisplays;

    /// <summary>The colour of a reward minion's name, by its id; without one the name keeps its gold. None: by element.</summary>
    public IReadOnlyList<RewardMinionColor>? rewardMinionColors { get; set; }

    /// <summary>The share of the bar: a fifth for each phase before the stage, and of the stage's own the part reached.</summary>
    public static float BarValue(int current, int start, int target, int stage)
    {
        // An empty range would divide by zero, so it counts as full once the target is met and as
        // nothing otherwise. A negative stage with such a range also gives nothing.
        var share = target > start ? (current - start) / (float)(target - start) : current >= target && stage >= 0 ? 1f : 0f;
        // With start 20, target 40, current 30 and stage 2, the share is 0.5 and the bar stands at
        // 0.4 + 0.1 = 0.5. Clamping the share keeps an overshoot inside its own segment, and the
        // outer clamp turns the -0.2 of stage -1 into 0.
        return Blend.Clamp01(((stage + 1) / 5f) - 0.2f + (Blend.Clamp01(share) / 5f));
    }

    /// <summary>Days without padding, then hours, minutes and seconds of two digits: 6:03:05:09.</summary>
    public static string FormatTime(int seconds)
    {
        // A moment already past shows as 0:00:00:00 instead of negative parts.
        var span = TimeFormatter.Span(Math.Max(0, seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{span.Days}:{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");
    }

    /// <summary>
    /// The view takes its widgets through the constructor, so the whole tree is made first and the
    /// back button, which needs the view, is connected last.
    /// </summary>
    public static WeeklyQuestsPopup Create()
    {
        var art = Node(new Picture()).Sized(170).Named("Event art");
        var name = Label(Theme.Title with { Color = Theme.Gold, Horizontal = Align.Start }).Tall(Theme.RowHeight.Entry).Named("Quest name");
        var description = Label(Theme.Body with { Size = Theme.TextSize.Compact, Horizontal = Align.Start }).Tall(130).Named("Quest text");
        var head = Row(Group("Art", Glow(0.7f), art.Pinned(Anchor.Center)).Sized(190),
            Column(name, description).Spaced(Theme.Space.Tight).Growing()).Spaced(Theme.Space.Regular).Aligned(Align.Start, Align.Center);

        var time = Label(Theme.Heading with { Color = Theme.Gold, Horizontal = Align.End }).Wide(Theme.ColumnWidth.Time).Named("Time left");
        var activeTime = Text("weeklyquest_popup_time_left", Theme.Caption with { Horizontal = Align.Start }).Growing();
        // Takes the same place as the caption before it; the animator below shows one of the two.
        var waitingTime = Text("weeklyquest_popup_next_event", Theme.Caption with { Horizontal = Align.Start }).Growing();
        var timeRow = Row(Icon(Clock, Theme.IconSize.Button), activeTime, waitingTime, time).Spaced(Theme.Space.Compact)
            .Padded(new Insets(Theme.Space.Regular, 0)).Tall(Theme.RowHeight.Item)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Large));

        var amount = Label(Theme.Heading with { Size = Theme.TextSize.Medium }).Named("Amount");
        var bar = Bar(Theme.Amber, amount).Tall(Theme.RowHeight.Icon).Named("Progress");
        var ticks = Group("Segments").Stretched(new Insets(0, Theme.Space.Tight));
        // Four marks, at 0.2, 0.4, 0.6 and 0.8 of the width, divide the bar into the five segments
        // that BarValue fills.
        for (var i = 1; i < 5; i++)
        {
            ticks.Holding(Node(new Box(Theme.Ink)).Sized(6, 56).Anchored(new Vector2(i / 5f, 0.5f), new Vector2(i / 5f, 0.5f)));
        }

        bar.Holding(ticks);
        var targets = new List<Label>();
        // Five growing labels without gaps, aligned to their right ends, put each target under the
        // end of its segment.
        var targetRow = Row().Spaced(0).Tall(Theme.LineHeight.Caption);
        for (var i = 0; i < 5; i++)
        {
            var target = Label(Theme.Caption with { Horizontal = Align.End }).Growing().Named($"Phase {i + 1}");
            targets.Add(target);
            targetRow.Holding(target);
        }

        var phaseText = Label(Theme.Caption with { Color = Theme.Lilac }).Tall(Theme.LineHeight.Caption).Named("Phase text");
        var icons = new List<WeeklyQuestRewardDisplay>();
        var tiles = Row().Spaced(Theme.Space.Medium).Aligned(Align.Center, Align.Center);
        // The order of this list is the order of the phases, because RewardsChangedCallback pairs
        // rewards and displays by index. The four tiles come first and the prize card, added
        // below, takes the fifth reward.
        for (var i = 0; i < 4; i++)
        {
            var tile = WeeklyQuestRewardDisplayIcon.Create();
            icons.Add(tile);
            tiles.Holding(tile.Object);
        }

        // Created here and passed into the prize card, so that the popup can write the name
        // through Parts while the card decides where it stands.
        var minionName = Label(Theme.Title with { Size = Theme.TextSize.Banner, Color = Theme.Gold }).Named("Reward minion");
        var prize = WeeklyQuestRewardDisplayMinion.Create(minionName);
        icons.Add(prize);

        var back = Button("weeklyquest_popup_back").Named("Back to menu").Wide(Theme.ButtonWidth);
        var inset = Column(head, timeRow, Column(bar, targetRow, phaseText).Spaced(Theme.Space.Tight), tiles, prize.Object, Row(back).Aligned(Align.Center, Align.Center))
            .Spaced(Theme.Space.Loose).Named("Inset");
        var insetAnimator = new Animator().OnInteger(EventState, state =>
        {
            // Any state but a running event, including the one before the schedule has been read,
            // shows the caption for the next event.
            var isRunning = state == (int)WeeklyQuestState.QuestActive;
            activeTime.Object.Active = isRunning;
            waitingTime.Object.Active = !isRunning;
            return null;
        });
        inset.With(insetAnimator);

        var parts = new Parts(insetAnimator, bar, amount, name, minionName, description, [time], targets, icons, art, phaseText);
        var view = new WeeklyQuestsPopup(parts);
        back.Doing(view.CloseAndToMenu);
        return Popup(view, "weeklyquest_popup_title", inset).Named("Weekly quests popup");
    }

    /// <summary>The picture of an event kind.</summary>
    public static Sprite ArtOf(WeeklyQuestType kind) => new("quests/weekly-" + KeyOf(kind));

    /// <summary>The part of a text key that names a kind that the player sees: "defeat_boss".</summary>
    /// <exception cref="ArgumentOutOfRangeException">The kind is a test kind, or none.</exception>
    public static string KeyOf(WeeklyQuestType kind) => kind switch
    {
        WeeklyQuestType.COLLECT_MONSTER => "collect_monster",
        WeeklyQuestType.DEFEAT_BOSS => "defeat_boss",
        WeeklyQuestType.OPEN_CHEST => "open_chest",
        WeeklyQuestType.SACRIFICE_MONSTER => "sacrifice_monster",
        WeeklyQuestType.EXPAND_DUNGEON => "expand_dungeon",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The kind has no name that the player sees."),
    };

    /// <summary>Closes the popup and goes back to the base menu.</summary>
    public void CloseAndToMenu()
    {
        // The popup is closed before the menu is shown.
        Close();
        // Looks again if Awake found no menu. If there is still none, the popup just closes.
        this.TryFindAndAssignIfNull(ref baseMenu);
        baseMenu?.Show();
    }

    /// <summary>
    /// The labels are formatted from the seconds, so the text passed in does not reach them.
    /// </summary>
    public void TimerUpdateCallback(int seconds, string text)
    {
        foreach (var label in timeTexts)
        {
            label.Text = FormatTime(seconds);
        }
    }

    /// <summary>
    /// Takes its values in the same order as the tracker's OnValuesChanged: amount, start, target,
    /// stage.
    /// </summary>
    public void ProgressUpdateCallback(int current, int start, int target, int stage)
    {
        progressBar.Value = BarValue(current, start, target, stage);
        progressAmountText?.Text = Amounts.Whole(current);
        ShowPhaseText(current, target, stage);
        for (var i = 0; i < phaseAmounts.Count; i++)
        {
            var label = phaseAmounts[i];
            // Phases before the stage are dimmed. The others are set back to full strength, which
            // clears the dimming when a new event starts again at a lower stage.
            label.Style = label.Style with { Color = label.Style.Color with { A = i < stage ? 0.5f : 1f } };
        }
    }

    /// <summary>
    /// Refreshes what depends on the event as a whole: texts, art, prize name, highlight and phase
    /// targets. The prize name is taken from the handler's reward list as it stands at this moment.
    /// </summary>
    public void QuestTypeUpdateCallback(WeeklyQuestType kind)
    {
        var repository = weeklyQuest!.DataRepository;
        // KeyOf throws for test kinds and for none, which are numbered 1000 and up, so this test
        // has to come before the texts and the art. For those kinds the earlier texts stay.
        if (kind < WeeklyQuestType.DEBUG_1 && longQuestText is { } description)
        {
            description.Text = localizer.Localize("weeklyquest_popup_" + KeyOf(kind));
            questname.Text = localizer.Localize("weeklyquest_name_" + KeyOf(kind));
            parts.Art.Sprite = ArtOf(kind);
            ShowRewardMinion();
        }

        // Just the highlight moves here; the records in the displays are left as they are.
        var phase = repository.GetCurrentQuestPhaseIndex();
        for (var i = 0; i < rewardDisplays.Count; i++)
        {
            rewardDisplays[i].UpdateActive(i == phase);
        }

        var targets = repository.GetPhaseTargets();
        for (var i = 0; i < phaseAmounts.Count; i++)
        {
            // With fewer targets than labels, the surplus labels are blanked rather than left with
            // numbers from an earlier event.
            phaseAmounts[i].Text = i < targets.Count ? Amounts.Whole(targets[i]) : "";
        }
    }

    public void RewardsChangedCallback()
    {
        var rewards = weeklyQuest!.RewardHandler.CurrentRewards;
        var phase = weeklyQuest.DataRepository.GetCurrentQuestPhaseIndex();
        // Stops at the shorter of the two lists. Displays beyond the last reward keep what they
        // showed before.
        for (var i = 0; i < rewards.Count && i < rewardDisplays.Count; i++)
        {
            // Init replaces the record and redraws, so a reward just taken changes from button to
            // tick here.
            rewardDisplays[i].Init(rewards[i], i == phase);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameConfig);
        // The weekly quest and the menu are optional, unlike the localizer and the config above.
        this.TryFindAndAssignIfNull(ref weeklyQuest);
        this.TryFindAndAssignIfNull(ref baseMenu);
        if (weeklyQuest is { } quest)
        {
            // The event reports changes from now on, so the state already reached has to be
            // applied once by hand.
            UpdateEventState();
            Listen(UpdateEventState, h => quest.OnEventStateChanged += h, h => quest.OnEventStateChanged -= h);
        }
    }

    protected override void onHide()
    {
        base.onHide();
        OnClosing?.Invoke();
    }

    // "Phase 3 of 5: 23 of 40 minions gained", in the words of the kind.
    private void ShowPhaseText(int current, int target, int stage)
    {
        // KeyOf would throw for test kinds and for none, so the line is left blank for them, as it
        // is without a weekly quest.
        if (weeklyQuest is not { } quest || quest.CurrentQuestType >= WeeklyQuestType.DEBUG_1)
        {
            parts.PhaseText.Text = "";
            return;
        }

        var repository = quest.DataRepository;
        var phases = repository.GetPhaseTargets().Count;
        // Once the saved amount covers the total of the event, the closing text replaces the phase
        // count. Otherwise the stage, which counts from 0, is shown from 1: stage 2 reads as phase
        // 3.
        parts.PhaseText.Text = repository.GetCurrentAmountFinished() >= repository.GetTotalAmount()
            ? localizer.Localize("weeklyquest_phase_done")
            : localizer.Localize("weeklyquest_phase_" + KeyOf(quest.CurrentQuestType), stage + 1, phases, current, target);
    }

    private static readonly Sprite Clock = new("quests/weekly-clock");

    /// <summary>
    /// Needs a weekly quest; Awake calls it and subscribes it just where one was found.
    /// </summary>
    private void UpdateEventState() => insetAnimator.SetInteger(EventState, (int)weeklyQuest!.State);

    // The prize of the last phase, by the minion's id in its amount.
    private void ShowRewardMinion()
    {
        // An empty reward list has no last phase, so the name keeps its present text.
        if (weeklyQuest!.RewardHandler.CurrentRewards is not [.., var last])
        {
            return;
        }

        var id = last.RewardData.Amount.ToString(CultureInfo.InvariantCulture);
        // An id that the config does not know leaves the name and its colour unchanged.
        if (gameConfig.MinionConfigs.FirstOrDefault(config => config.ID == id) is not { } config)
        {
            return;
        }

        // Filled on first use, one colour per minion by its element, and then kept. A list
        // assigned before that is used as it is.
        rewardMinionColors ??= [.. gameConfig.MinionConfigs.Select(minion => new RewardMinionColor(minion.ID, Theme.ColorOf(minion.Element)))];

        rewardMinionName.Text = "\"The " + config.Name + "\"";
        // A minion missing from an assigned list keeps the colour that the label has at that
        // moment.
        if (rewardMinionColors.FirstOrDefault(entry => entry.MinionId == config.ID) is { } color)
        {
            rewardMinionName.Style = rewardMinionName.Style with { Color = color.color };
        }
    }

    /// <summary>What the template made, for the popup to fill in.</summary>
    public sealed record Parts(
        Animator InsetAnimator,
        Bar ProgressBar,
        Label? ProgressAmountText,
        Label QuestName,
        Label RewardMinionName,
        Label? LongQuestText,
        IReadOnlyList<Label> TimeTexts,
        IReadOnlyList<Label> PhaseAmounts,
        IReadOnlyList<WeeklyQuestRewardDisplay> RewardDisplays,
        Picture Art,
        Label PhaseText);
}

/// <summary>The colour that a reward minion's name is shown in.</summary>
public sealed record RewardMinionColor(string MinionId, Color color);
