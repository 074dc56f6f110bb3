using KOB.Tutorial;

namespace KOB.Levels;

/// <summary>
/// The HUD button with the mission's number and the share of its goals reached, which opens the goals. Once a finished
/// mission's dungeon has been cleared it makes way for the <see cref="MissionCompleteButton"/> in the same place.
/// </summary>
public sealed class MissionGoalsButton(
    Animator animator, Picture missionGoalsIcon, Bar fillBar, Label missionName, MissionCompleteButton missionCompleteButton)
    : Component
{
    private static readonly Sprite GoalsIcon = new("missions/goals");

    private Game game = null!;
    private Levels levels = null!;
    private Localizer localizer = null!;
    private bool lastLevelComplete;
    private int shownMission = -1;

    /// <summary>Whether the mission has ended, which hands the HUD over to the mission-complete button.</summary>
    public bool levelComplete { get; set; }

    /// <summary>Both buttons in the HUD's top left corner. The object keeps the name "Mission".</summary>
    public static MissionGoalsButton Create()
    {
        var icon = Icon(GoalsIcon, Theme.IconSize.Large);
        var name = Label(Theme.Caption with { Size = Theme.TextSize.Label });
        var fill = Bar(Theme.Amber).Tall(Theme.LineHeight.Sliver);
        var button = ButtonOf(Theme.Purple, Group("Icon", icon.Pinned(Anchor.Center)).Sized(76), Column(name.Tall(Theme.LineHeight.Slim), fill).Spaced(Theme.Space.Touching).Growing())
            .Stretched().Named("Mission goals").Proxied(TutorialIds.MissionGoals);
        button.Object.Require<RowLayout>().Padded(new Insets(Left: Theme.Space.Modest, Top: 0, Right: Theme.Space.Regular, Bottom: 0));
        var animator = new Animator()
            .On("show", () => button.TweenScale(1, Theme.TransitionSeconds).Eased(Ease.OutBack))
            .On("hide", () => button.TweenScale(0, Theme.TransitionSeconds).Eased(Ease.InQuad));
        var complete = MissionCompleteButton.Create();
        var goals = new MissionGoalsButton(animator, icon, fill, name, complete);
        button.Doing(goals.HandleClick);
        return Group("Mission", button, complete.Object.Stretched()).Sized(330, 118).Pinned(Anchor.TopLeft, 24, -104)
            .With(animator, goals).Require<MissionGoalsButton>();
    }

    public void HandleClick()
    {
        PlayScalingAnimation();
        game.ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false);
    }

    /// <summary>A short swell of the icon: where the goals went, or that they are being opened.</summary>
    public void PlayScalingAnimation()
    {
        missionGoalsIcon.KillTweens();
        missionGoalsIcon.Sequence()
            .Append(missionGoalsIcon.TweenScale(1.25f, 0.25f).Eased(Ease.OutQuad))
            .Append(missionGoalsIcon.TweenScale(1, 0.25f).Eased(Ease.InQuad));
    }

    public override void Update()
    {
        if (levelComplete != lastLevelComplete)
        {
            animator.ResetTrigger(levelComplete ? "show" : "hide");
            animator.SetTrigger(levelComplete ? "hide" : "show");
            missionCompleteButton.levelComplete = levelComplete;
            lastLevelComplete = levelComplete;
        }

        fillBar.Value = levels.Progress.GetTotal();

        // The number within the cycle, as the goals count it. Written when the mission changes, not every frame.
        if (levels.CurrentLevelIndex != shownMission)
        {
            shownMission = levels.CurrentLevelIndex;
            missionName.Text = localizer.Localize("hud_mission", shownMission + 1);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref localizer);
    }

    // So that the first frame applies whatever state holds.
    protected override void Start() => lastLevelComplete = !levelComplete;
}
