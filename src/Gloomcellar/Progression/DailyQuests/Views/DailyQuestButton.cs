/*
 * Opens the daily quests popup on a click of the wrapped button, which it listens to only while
 * this component is enabled.
 */
namespace KOB.DailyQuests;

/// <summary>A plain button that opens the daily quests.</summary>
public sealed class DailyQuestButton(Button button) : Component
{
    private Views.Views views = null!;

    public void OpenDailyQuestPopup() => views.ShowDailyQuestsPopup();

    protected override void Awake() => this.FindAndAssignIfNull(ref views);

    protected override void OnEnabled() =>
        ListenWhileEnabled(OpenDailyQuestPopup, h => button.OnClick += h, h => button.OnClick -= h);
}
