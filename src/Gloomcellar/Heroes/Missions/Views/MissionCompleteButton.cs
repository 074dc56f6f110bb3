namespace KOB.Levels;

/// <summary>The pulsing HUD button that goes on from a finished mission: to the next after a victory, to a new try after a loss.</summary>
public sealed class MissionCompleteButton(
    Animator completeMissionAnimator, SceneObject buttonObject, Picture button, Sprite nextMissionSprite, Sprite restartMissionSprite,
    Label buttonText) : Component
{
    private Game game = null!;
    private GameData gameData = null!;
    private Levels levels = null!;
    private Localizer localizer = null!;
    private bool lastLevelComplete;

    /// <summary>Written by the goals button.</summary>
    public bool levelComplete { get; set; }

    public static MissionCompleteButton Create()
    {
        var icon = Icon(null, Theme.IconSize.Large);
        var text = Label(Theme.ButtonCaption with { Size = Theme.TextSize.Medium });
        var face = ButtonOf(Theme.Green, icon, text.Growing()).Stretched().Named("Complete mission");
        face.Object.Require<RowLayout>().Padded(new Insets(Left: Theme.Space.Modest, Top: 0, Right: Theme.Space.Modest, Bottom: 0));
        var holder = Group("Pulse", face).Stretched();
        var animator = new Animator().OnFlag("pulsate", pulsates => pulsates
            ? holder.TweenScale(1.07f, 0.6f).Eased(Ease.InOutSine).Swinging()
            : holder.TweenScale(1, 0.1f));
        var complete = new MissionCompleteButton(
            animator, holder, icon, new Sprite("missions/next-mission"), new Sprite("missions/restart-mission"), text);
        face.Doing(complete.HandleClick);
        return Group("Mission complete", holder).With(animator, complete).Require<MissionCompleteButton>();
    }

    /// <summary>The end of the mission goes on from its first step, the goals.</summary>
    public void HandleClick()
    {
        var level = levels.CurrentLevel;
        var artifactID = level.LevelType == LevelType.ARTIFACT_MISSION ? level.ArtifactID : null;
        game.ContinueEndLevel(Game.EndLevelState.MISSION_POPUP, levels.Victory, artifactID);
    }

    public override void Update()
    {
        if (levelComplete == lastLevelComplete)
        {
            return;
        }

        buttonObject.Active = levelComplete;
        completeMissionAnimator.SetBool("pulsate", levelComplete);
        lastLevelComplete = levelComplete;

        // A hidden button needs no words; it gets them as it comes out, when the outcome is known.
        if (levelComplete)
        {
            button.Sprite = levels.Victory ? nextMissionSprite : restartMissionSprite;
            buttonText.Text = localizer.Localize(levels.Victory ? "button_complete_mission" : "button_restart_mission");
            Scene.Sounds.Play("MISSION:PULSE");
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref localizer);
    }

    protected override void Start()
    {
        levelComplete = gameData.MissionFinished;
        lastLevelComplete = !levelComplete;
    }
}
