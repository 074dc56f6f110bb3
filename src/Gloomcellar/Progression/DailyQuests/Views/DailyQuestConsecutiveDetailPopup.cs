/*
 * Writes the whole reward table into two labels as plain text, one block for each reward set in
 * the config. Create builds the labels inside a scrolling list; Awake then finds the config and
 * services, fetches the two line formats and calls Fill once, so a later config change does not
 * show in a popup already awake. The columns know nothing of each other and stay level only by
 * having the same number of lines.
 */
using System.Text;
using KOB.Rewards;
using KOB.Views;

namespace KOB.DailyQuests;

/// <summary>What a quest day pays at each stage of the campaign: the streak's rewards on the left, the quests' on the right.</summary>
public sealed class DailyQuestConsecutiveDetailPopup(Label leftColumn, Label rightColumn) : Popup
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private RewardHandler rewardHandler = null!;

    public Label _leftColumn => leftColumn;
    public Label _rightColumn => rightColumn;
    public string localizedDay { get; private set; } = "";
    public string localizedQuest { get; private set; } = "";

    public static DailyQuestConsecutiveDetailPopup Create()
    {
        var style = Theme.Reading with { Size = Theme.TextSize.Small, Horizontal = Align.Start, Vertical = Align.Start };
        var (left, right) = (Label(style).Fitted(Axes.Vertical), Label(style).Fitted(Axes.Vertical));
        var columns = Column(Row(left.Growing(), right.Growing()).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Start).Fitted(Axes.Vertical));
        var list = ScrollList(columns).Tall(1180);
        return Popup(
                new DailyQuestConsecutiveDetailPopup(left, right),
                "dailyquest_detail_title",
                Text("dailyquest_detail_body", Theme.Note).Tall(Theme.RowHeight.Description),
                Parchment(list).Padded(new Insets(Theme.Space.Roomy, Theme.Space.Regular)))
            .Named("Daily quest rewards popup");
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref rewardHandler);
        // Both formats must be fetched before Fill, which numbers every reward line with them.
        localizedDay = localizer.Localize("day_number");
        localizedQuest = localizer.Localize("quest_number");
        Fill();
    }

    private void Fill()
    {
        var (left, right) = (new StringBuilder(), new StringBuilder());
        foreach (var set in gameConfig.DailyQuestsConfig.RewardConfigs)
        {
            var levels = gameConfig.Prestige.Levels;
            // A set that asks for a stage beyond the configured levels keeps its block but gets an
            // empty title.
            var title = set.PrestigeIndexRequirement < levels.Count
                ? localizer.Localize(levels[set.PrestigeIndexRequirement].Title)
                : "";
            left.Append("\n<b>").Append(title).Append("</b>\n\n");
            AppendRewards(left, localizedDay, set.CompletionRewards);
            // Three line breaks match the three around the title on the left, so reward 1 starts
            // at the same height in both columns. Later blocks stay level only if a set's two
            // reward lists are equally long.
            right.Append("\n\n\n");
            AppendRewards(right, localizedQuest, set.QuestRewards);
        }

        leftColumn.Text = left.ToString();
        rightColumn.Text = right.ToString();
    }

    private void AppendRewards(StringBuilder column, string line, IReadOnlyList<RewardData> rewards)
    {
        // Counts from 1 because the number is shown: rewards[0] is written as day or quest 1.
        for (var k = 1; k <= rewards.Count; k++)
        {
            column.Append(TextFormat.Safe(line, k)).Append(": ")
                .Append(rewardHandler.GetLocalizedStringWithAmount(rewards[k - 1], "{1}x {0}")).Append('\n');
        }

        column.Append('\n');
    }
}
