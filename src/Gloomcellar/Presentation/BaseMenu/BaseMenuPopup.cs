using KOB.Views;

namespace KOB;

/// <summary>The current mission and, below it, the quests.</summary>
/// <remarks>
/// A column of sections: the mission first, then its goals. The quests bring their own sections; until they do, the popup
/// offers no entry with nothing behind it.
/// </remarks>
public sealed class BaseMenuPopup(ColumnLayout sections, BaseMenuCurrentMissionDisplay display) : Popup
{
    private static readonly Sprite GoalsIcon = new("hud/base-menu");

    private Game? game;
    private Views.Views? views;
    private WeeklyQuestPopupFactory? weeklyQuestPopupFactory;

    public override bool IsBelowFullscreenView => true;

    /// <summary>The column that the sections stand in, for a feature to add its own to.</summary>
    public ColumnLayout Sections => sections;

    public BaseMenuCurrentMissionDisplay Display => display;

    public static BaseMenuPopup Create()
    {
        var display = BaseMenuCurrentMissionDisplay.Create();
        var goals = ButtonOf(Theme.Green, Icon(GoalsIcon, Theme.IconSize.Regular), Text("base_menu_goals", Theme.ButtonCaption))
            .Named("Mission goals").Wide(Theme.ButtonWidth + 160);
        var sections = Column(display, Row(goals).Aligned(Align.Center, Align.Center)).Spaced(Theme.Space.Large).Named("Sections");
        sections.Holding(BaseMenuDailyQuestDisplay.Create());
        sections.Holding(BaseMenuWeeklyQuestDisplay.Create());
        var view = new BaseMenuPopup(sections, display);
        goals.Doing(view.OpenMissionPopup);
        return Popup(view, "base_menu_title", sections).Named("Base menu popup");
    }

    /// <summary>The goals of the running mission, with nothing to go on with: the mission is not over.</summary>
    public void OpenMissionPopup() =>
        this.FindAndAssignIfNull(ref game).ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false);

    /// <summary>The daily quests, over the menu.</summary>
    public void OpenDailyQuestsPopup() => this.FindAndAssignIfNull(ref views).ShowDailyQuestsPopup();

    /// <summary>The weekly event, which opens only while it runs or still holds a reward; a scene without it has nothing to open.</summary>
    public void OpenWeeklyQuestsPopup()
    {
        if (this.TryFindAndAssignIfNull(ref weeklyQuestPopupFactory))
        {
            weeklyQuestPopupFactory.ShowPopup();
        }
    }
}
