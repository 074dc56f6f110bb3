/*
 * Shows a single quest's description above a progress bar. Create builds the parts and Init fills
 * them from the quest; the view subscribes to nothing, so Init must be called again to show new
 * progress.
 */
using static System.FormattableString;

namespace KOB.DailyQuests;

/// <summary>One quest on its own: what it asks and how far it has come.</summary>
public sealed class DailyQuestView(Label infoText, Label progressText, Bar progressSlider) : Component
{
    private Localizer localizer = null!;

    public DailyQuest? dailyQuest { get; private set; }

    public static DailyQuestView Create()
    {
        var info = Label(Theme.Note with { Horizontal = Align.Start });
        var progress = Label(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var slider = Bar(Theme.Green, progress).Tall(Theme.LineHeight.Slim);
        return Column(info.Tall(Theme.LineHeight.Title), slider).Spaced(Theme.Space.Tight).Named("Daily quest")
            .With(new DailyQuestView(info, progress, slider)).Object.Require<DailyQuestView>();
    }

    public void Init(DailyQuest quest)
    {
        dailyQuest = quest;
        // Looked up here because Describe needs it and the class has no Awake to find it.
        this.FindAndAssignIfNull(ref localizer);
        infoText.Text = DailyQuestsPopup.Describe(quest, localizer);
        // Without a positive goal the bar stays empty rather than dividing by zero.
        progressSlider.Value = quest.Goal > 0 ? (float)quest.Progress / quest.Goal : 0;
        progressText.Text = Invariant($"{quest.Progress} / {quest.Goal}");
    }
}
