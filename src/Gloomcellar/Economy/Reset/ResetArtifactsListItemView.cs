/*
 * Shows one artifact in the list of the New Game+ screen and carries the flag that says whether it
 * is picked. Create builds the row and passes the pieces that change later in a Parts record.
 * Binding names the objects after the artifact and calls onUpdate, which writes the texts, the
 * picture and the colours. The screen sets the flag when it handles a click, and KeptArtifactID
 * reads it there.
 */
using System.Globalization;
using KOB.Artifacts;
using KOB.Views;

namespace KOB.Reset;

/// <summary>
/// An artifact that a New Game+ may keep: its picture, name and effect, the level it would have once kept, and a mark while
/// it is the one picked.
/// </summary>
public sealed class ResetArtifactsListItemView(ResetArtifactsListItemView.Parts parts) : MonoListItem<Artifact>
{
    public const float Height = 290;

    private Artifacts.Artifacts artifacts = null!;
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public Picture image => parts.Image;
    public Label title => parts.Title;
    public Label effect => parts.Effect;
    public SceneObject checkMark => parts.CheckMark;
    public Label artifactLevel => parts.ArtifactLevel;
    public Button selectButton => parts.SelectButton;

    /// <summary>Whether the row is the one that a New Game+ would keep.</summary>
    public bool selected { get; set; }

    public static ResetArtifactsListItemView Create()
    {
        var image = Node(new Picture()).Stretched(16);
        var check = Icon(Icons.Check, 80).Pinned(Anchor.TopRight, -4, -4).Named("Kept mark");
        var picture = Group("Picture", Icon(ArtifactsListItemView.Slot, 210).Stretched(), image, check).Sized(210, 210);

        var title = Label(Theme.Heading with { Size = Theme.TextSize.Body, Horizontal = Align.Start });
        var level = Label(Theme.Caption);
        var levelPill = Row(level).Padded(new Insets(Theme.Space.Medium, 0)).Tall(Theme.LineHeight.Heading).Fitted(Axes.Horizontal)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Frame));
        var effect = Label(Theme.Body with { Size = Theme.TextSize.Tiny, MinSize = Theme.SmallestText, Horizontal = Align.Start, Vertical = Align.Start });
        var text = Column(Row(title.Growing(), levelPill).Spaced(Theme.Space.Compact).Tall(Theme.LineHeight.Title), effect.Growing())
            .Spaced(Theme.Space.Tight).Growing();
        // Silent because ResetView plays its own selection sound when it handles the click.
        var select = Button("reset_keep").Wide(220).Named("Keep artifact").Sounding(ButtonAudioType.Silent);

        var plate = Plate(Theme.Panel);
        // The plate goes into the parts as well, since onUpdate recolours it with the selection.
        var view = new ResetArtifactsListItemView(new Parts(image, title, effect, check.Object, level, select, plate));
        return Row(picture, text, select).Spaced(Theme.Space.Regular).Padded(new Insets(Theme.Space.Medium, Theme.Space.Medium))
            .Aligned(Align.Start, Align.Center).Tall(Height)
            .With(plate, view).Named("Keepable artifact").Object.Require<ResetArtifactsListItemView>();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref artifacts);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
    }

    /// <summary>
    /// Hands the button's click to the row's own Click, and only while the row is enabled.
    /// </summary>
    protected override void OnEnabled() => ListenWhileEnabled(Click,
        h => selectButton.OnClick += h, h => selectButton.OnClick -= h);

    /// <summary>
    /// The names carry the artifact's id, so they have to be set again at each binding. The call to
    /// onUpdate fills the row at once.
    /// </summary>
    protected override void onBind(MonoList<Artifact> parent, Artifact item)
    {
        Object.Name = "Keepable " + item.ConfigID;
        selectButton.Object.Name = "Keep " + item.ConfigID;
        onUpdate(item);
    }

    /// <summary>
    /// Setting the selected flag redraws nothing by itself; the mark, the fill and the outline
    /// follow it here, at the next update.
    /// </summary>
    protected override void onUpdate(Artifact item)
    {
        var config = item.Config;
        // An artifact without a name gets an empty title, and the localizer is not asked for an
        // empty key.
        title.Text = string.IsNullOrEmpty(config.Name) ? "" : localizer.Localize(config.Name);
        effect.Text = artifacts.GetLocalizedDescription(item);
        image.Sprite = gameConfig.ArtifactSprite(config.SpriteId);
        checkMark.Active = selected;

        // The level that it will have once it is kept.
        artifactLevel.Text = "Lvl. " + (item.Data.Level + 1).ToString(CultureInfo.InvariantCulture);
        parts.Plate.Fill = selected ? Theme.Purple : Theme.Panel;
        parts.Plate.Outline = selected ? Theme.Gold : Theme.Ink;
    }

    public sealed record Parts(
        Picture Image, Label Title, Label Effect, SceneObject CheckMark, Label ArtifactLevel, Button SelectButton, Box Plate);
}
