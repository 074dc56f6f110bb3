/*
 * Builds one row of the artifacts list and keeps it in step with its artifact. Create assembles
 * the node tree and passes the pieces that change to the view as Parts, and Awake looks up the
 * shared services. onBind names the objects for their artifact and then calls onUpdate, which
 * derives the whole look afresh from the item's config and data and from the active artifact's id.
 * Clicks leave by two routes: the selection button raises the inherited Click, and the start
 * button goes through HandleStartMission to a callback that ArtifactsListView passes on.
 */
using System.Globalization;
using KOB.Views;

namespace KOB.Artifacts;

/// <summary>
/// One artifact on the artifacts screen: its picture, filled as far as its parts are found, its name and effect, the parts
/// counted on a pill that turns gold once they are all there, a mark while it is the active one, the button that chooses it
/// and the button that starts its mission. Until a first part turns up it is a dark shape with its effect kept secret.
/// </summary>
public sealed class ArtifactsListItemView(ArtifactsListItemView.Parts parts) : MonoListItem<Artifact>
{
    public const float Height = 370;
    public const float PictureSize = 240;

    public static readonly Sprite ProgressSprite = new("artifacts/progress");
    public static readonly Sprite ProgressCompletedSprite = new("artifacts/progress-full");
    public static readonly Sprite Slot = new("artifacts/unknown");

    /// <summary>The tint of an artifact of which nothing is known yet: almost black.</summary>
    public static readonly Color HiddenColor = new(0.03f, 0.03f, 0.03f, 1);

    /// <summary>
    /// These four stay null until Awake has run, and onUpdate reads them, so a row must be awake
    /// before it is bound.
    /// </summary>
    private Artifacts artifacts = null!;
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private GameData gameData = null!;

    public Picture image => parts.Image;
    public Picture imageDark => parts.ImageDark;
    public Label title => parts.Title;
    public Label effect => parts.Effect;
    public Label count => parts.Count;
    public SceneObject checkMark => parts.CheckMark;
    public CanvasGroup effectCanvasGroup => parts.EffectCanvasGroup;
    public Button startMissionButton => parts.StartMissionButton;
    public Picture _progressBackground => parts.ProgressBackground;
    public Sprite _progressBackgroundSprite { get; init; } = ProgressSprite;
    public Sprite _progressCompletedBackgroundSprite { get; init; } = ProgressCompletedSprite;
    public Button _selectionButton => parts.SelectionButton;

    // The selection button offers to put the active artifact away again.
    private Label ChooseCaption => field ??= _selectionButton.Object.Find<Label>()!;

    /// <summary>The start button: the row and its artifact.</summary>
    public Action<ArtifactsListItemView, Artifact>? onStartArtifactMission { get; set; }

    public static ArtifactsListItemView Create()
    {
        // Both pictures get the same inset of 18, so the bright one covers its silhouette exactly
        // as it fills from the bottom up.
        var imageDark = Node(new Picture()).Stretched(18);
        var image = Node(new Picture { FillDirection = FillDirection.Up }).Stretched(18);
        var check = Icon(Icons.Check, Theme.IconSize.Row).Pinned(Anchor.TopRight, -6, -6).Named("Active mark");
        // Grey and faint, the silhouette shows the share of the picture that the fill has not
        // reached.
        var darkGroup = new CanvasGroup { Alpha = 0.35f, IsGrey = true };
        var picture = Group(
                "Picture",
                Icon(Slot, PictureSize).Stretched(),
                Group("Silhouette", imageDark).Stretched().With(darkGroup),
                image,
                check)
            .Sized(PictureSize, PictureSize);

        var title = Label(Theme.Heading with { Size = Theme.TextSize.Body, Horizontal = Align.Start });
        var effect = Label(Theme.Body with { Size = Theme.TextSize.Tiny, MinSize = Theme.SmallestText, Horizontal = Align.Start, Vertical = Align.Start });
        var effectGroup = new CanvasGroup();
        var count = Label(Theme.Caption);
        var progress = Node(new Picture(ProgressSprite) { Mode = PictureMode.Sliced, Border = new Insets(Theme.Space.Loose, 0) })
            .Sized(170, 60).Holding(count.Stretched(new Insets(Theme.Space.Small, 0))).Pinned(Anchor.Bottom, y: -22).Named("Parts");
        // Held by the picture and not by the row, so that its bottom pin is measured from the
        // picture's edge.
        picture.Holding(progress);

        // Silent because ArtifactsView plays its own sound once a choice is accepted; a refused
        // click brings up a notice instead.
        var choose = Button("artifacts_choose").Wide(Theme.ButtonSize.RowWidth).Named("Choose artifact").Sounding(ButtonAudioType.Silent);
        var start = Button("artifacts_start_mission", Theme.Green).Wide(Theme.ButtonSize.RowWidth).Named("Start artifact mission");
        var text = Column(
                title.Tall(Theme.LineHeight.Heading),
                effect.Growing().With(effectGroup),
                Row(Spacer(), start, choose).Spaced(Theme.Space.Compact).Tall(Theme.ButtonHeight))
            .Spaced(Theme.Space.Tight).Growing();

        var plate = Plate(Theme.Panel);
        var view = new ArtifactsListItemView(new Parts(
            image, imageDark, title, effect, count, check.Object, effectGroup, start, progress, choose, plate));
        return Row(picture, text).Spaced(Theme.Space.Regular).Padded(new Insets(Theme.Space.Medium, Theme.Space.Medium))
            .Aligned(Align.Start, Align.Center)
            .Tall(Height).With(plate, view).Named("Artifact").Object.Require<ArtifactsListItemView>();
    }

    /// <summary>Hands the row's artifact to whoever starts its mission.</summary>
    public void HandleStartMission() => onStartArtifactMission?.Invoke(this, Item);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref artifacts);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameData);
    }

    protected override void OnEnabled() =>
        ListenWhileEnabled(Click, h => _selectionButton.OnClick += h, h => _selectionButton.OnClick -= h);

    protected override void Start()
    {
        // Removing the handler first leaves a single subscription even if it was already attached,
        // so one press asks for one mission.
        startMissionButton.OnClick -= HandleStartMission;
        startMissionButton.OnClick += HandleStartMission;
    }

    protected override void onBind(MonoList<Artifact> parent, Artifact item)
    {
        Object.Name = "Artifact " + item.ConfigID;
        _selectionButton.Object.Name = "Choose " + item.ConfigID;
        startMissionButton.Object.Name = "Start " + item.ConfigID;
        onUpdate(item);
    }

    protected override void onUpdate(Artifact item)
    {
        var config = item.Config;
        var data = item.Data;
        var (found, needed, level) = (data.NumCollectedParts, config.NumParts, data.Level);

        // Parts beyond the number needed count as all of them: a complete artifact is never held back by one too many.
        var isComplete = found >= needed;
        title.Text = string.IsNullOrEmpty(config.Name) ? "" : localizer.Localize(config.Name);
        count.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", found, needed);

        // Either a level or a single part lifts the secret: level 0 with 1 of 4 parts already
        // shows the effect and the true colours, and so does level 1 with 0 parts.
        var isHidden = level <= 0 && found <= 0;
        effect.Text = isHidden ? localizer.Localize("artifacts_list_item_effect_unknown") : artifacts.GetLocalizedDescription(item);
        image.Color = imageDark.Color = isHidden ? HiddenColor : Color.White;

        // Null for an index past the sprite table, in which case both pictures are left without a
        // sprite.
        var sprite = gameConfig.ArtifactSprite(config.SpriteId);
        image.Sprite = imageDark.Sprite = sprite;
        // Below level 1 the fill is the share of parts found, so 3 of 4 gives 0.75; the cast keeps
        // integer division from turning that into 0. From level 1 on the picture is full whatever
        // the count, and an artifact that needs no parts is full too, which avoids dividing by
        // zero.
        image.FillAmount = level <= 0 ? (needed > 0 ? (float)found / needed : 1) : 1;
        effectCanvasGroup.Alpha = 1;

        _progressBackground.Sprite = isComplete ? _progressCompletedBackgroundSprite : _progressBackgroundSprite;
        // Being active means matching the one stored id; data.Activated is a separate flag, which
        // decides below whether the mission is still offered.
        var isActive = item.ConfigID == gameData.ArtifactsData.ActivatedArtifactId;
        checkMark.Active = isActive;
        ChooseCaption.Text = localizer.Localize(isActive ? "artifacts_put_away" : "artifacts_choose");
        parts.Plate.Outline = isActive ? Theme.Gold : Theme.Ink;
        // At level 0 with all parts found but no activation yet, the button shows although
        // ArtifactsView answers the click with the notice to win the mission first.
        _selectionButton.Object.Active = isComplete || level > 0;
        // With 4 of 4 parts the mission is offered until the artifact is activated; with 3 of 4 it
        // is not, even at level 1.
        startMissionButton.Object.Active = isComplete && !data.Activated;
    }

    /// <summary>
    /// Carries the pieces from Create to the view in one argument, in the order Create lists them;
    /// several neighbours share a type, so a swapped pair would still compile.
    /// </summary>
    public sealed record Parts(
        Picture Image,
        Picture ImageDark,
        Label Title,
        Label Effect,
        Label Count,
        SceneObject CheckMark,
        CanvasGroup EffectCanvasGroup,
        Button StartMissionButton,
        Picture ProgressBackground,
        Button SelectionButton,
        Box Plate);
}
