using KOB.DailyQuests;

namespace KOB.Views;

public sealed partial class Views
{
    public Template<DailyQuestsPopup> dailyQuestsPopup { get; init; } = DailyQuestsPopup.Create;

    public Template<DailyQuestConsecutiveDetailPopup> dailyQuestConsecutiveDetailPopup { get; init; } =
        DailyQuestConsecutiveDetailPopup.Create;

    /// <summary>Opens the daily quests, or shows the open popup again, and fills it.</summary>
    public DailyQuestsPopup ShowDailyQuestsPopup()
    {
        var popup = ShowPopup(dailyQuestsPopup);
        popup.Init();
        return popup;
    }

    public DailyQuestConsecutiveDetailPopup? ShowDailyQuestConsecutiveDetailPopup() => ShowPopup(dailyQuestConsecutiveDetailPopup);
}
