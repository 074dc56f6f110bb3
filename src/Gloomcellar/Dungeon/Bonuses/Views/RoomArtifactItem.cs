using KOB.Time;

namespace KOB;

/// <summary>
/// The part of an artifact that waits in the rock just past a story mission's required depth. It shows the artifact it
/// belongs to, glints now and then on the global clock, and a click names the artifact.
/// </summary>
public sealed class RoomArtifactItem(Picture icon, Button button, Animator animator) : Component, ICastBlocker
{
    public static readonly Sprite ArtifactPart = new("bonuses/artifact-part");
    public static readonly Sprite ShineSprite = new("artifacts/shine");

    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private Views.Views views = null!;
    private Localizer localizer = null!;

    public string? ArtifactID { get; private set; }

    public Sprite? Icon => icon.Sprite;

    public Picture artifactImage => icon;

    public Button Button => button;

    public Animator Animator => animator;

    /// <summary>The global-clock second of the next glint.</summary>
    public double nextShineTime { get; private set; }

    /// <summary>In drawing units, as the whole bonus canvas is.</summary>
    public static RoomArtifactItem Create()
    {
        var icon = Node(new Picture(ArtifactPart)).Sized(Theme.IconSize.Big);
        var shine = Node(new Picture(ShineSprite) { IsAdditive = true, Alpha = 0 }).Sized(Theme.IconSize.Picture);
        var bubble = Node(new Picture(RoomBonusItem.EmptyBubble) { BlocksPointer = true }).Sized(130);
        var content = Group("Glass", bubble, icon.Breathing(1.7f, depth: 0.06f), shine).Sized(130);
        var animator = new Animator().On("shine", () => Glint(content, shine));
        var button = Node(new Button()).Sized(130).Holding(content).With(animator).Sounding(ButtonAudioType.Silent)
            .Named("Artifact part button");
        return Node(new RoomArtifactItem(icon, button, animator)).Named("Artifact part").Holding(
            Light(Theme.Gold, 260),
            Node(new Picture(RoomBonusItem.Hole)).Sized(170).Named("Hole"),
            button);
    }

    /// <summary>Shows the artifact of the part; one that the configuration lacks keeps the plain part.</summary>
    public void Init(string? artifactID)
    {
        ArtifactID = artifactID;
        if (artifactID is not null && Config(artifactID) is { } config)
        {
            icon.Sprite = this.FindAndAssignIfNull(ref gameConfig).ArtifactSprite(config.SpriteId);
        }
    }

    /// <summary>Names the artifact that the part belongs to.</summary>
    public void ShowInfoPopup()
    {
        this.FindAndAssignIfNull(ref localizer);
        var name = ArtifactID is not null && Config(ArtifactID) is { } config ? localizer.Localize(config.Name) : "";
        this.FindAndAssignIfNull(ref views).ShowInfoPopup(localizer.Localize("popup_artifact_part_info", name));
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref localizer);
    }

    protected override void Start()
    {
        nextShineTime = gameTime.GlobalTime + Scene.VisualRandom.Range(5, 10);
        Listen(ShowInfoPopup, h => button.OnClick += h, h => button.OnClick -= h);
    }

    public override void Update()
    {
        if (gameTime.GlobalTime > nextShineTime)
        {
            nextShineTime = gameTime.GlobalTime + Scene.VisualRandom.Range(10, 20);
            animator.SetTrigger("shine");
            Scene.Sounds.Play("ARTIFACT:SHINE", attachedTo: this);
        }
    }

    private Artifacts.ArtifactConfig? Config(string id) =>
        this.FindAndAssignIfNull(ref gameConfig).ArtifactsConfig.Artifacts.WithID(id);

    // A star flares over the glass and turns away, and the bubble swells with it.
    private static TweenSequence Glint(SceneObject glass, Picture shine)
    {
        shine.Object.Rotation = 0;
        return glass.Sequence()
            .Append(glass.TweenScale(1.1f, 0.2f).Eased(Ease.OutQuad))
            .Join(shine.TweenColor(Color.White, 0.2f))
            .Join(shine.Object.TweenRotation(45, 0.6f))
            .Append(glass.TweenScale(1, 0.4f).Eased(Ease.OutBounce))
            .Join(shine.TweenColor(Color.White with { A = 0 }, 0.4f));
    }
}
