/*
 * Adds the weekly popup to the views, from a template replaceable at construction.
 */
namespace KOB.Views;

public sealed partial class Views
{
    public Template<WeeklyQuestsPopup> weeklyQuestPopupPrefab { get; init; } = WeeklyQuestsPopup.Create;

    public WeeklyQuestsPopup ShowWeeklyQuestPopup() => ShowPopup(weeklyQuestPopupPrefab);
}
