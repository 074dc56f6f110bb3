/*
 * Builds a titled panel of the permanently activated artifacts. Create attaches the component to
 * the whole panel but hands it only the inner column, where the rows go. Awake finds the services,
 * and Start then reads the artifacts once, so one that is kept later gets no row from this
 * instance.
 */
namespace KOB.Diary;

/// <summary>The artifacts that stay active through every New Game+, at the head of the journal. Hidden while there are none.</summary>
public sealed class DiaryPermanentArtifacts(SceneObject content) : Component
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Artifacts.Artifacts artifacts = null!;

    public Template<DiaryPermanentArtifactEntry> entryPrefab { get; init; } = DiaryPermanentArtifactEntry.Create;

    public SceneObject Content => content;

    public static ColumnLayout Create()
    {
        var entries = Column().Spaced(Theme.Space.Compact).Named("Kept artifacts");
        var section = Panel(Text("diary_permanent_artifacts", Theme.Heading).Tall(70), entries).Named("Permanent artifacts");
        section.Object.Add(new DiaryPermanentArtifacts(entries.Object));
        return section;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref artifacts);
    }

    protected override void Start()
    {
        var kept = artifacts.GetAllPermanentlyActivatedArtifacts();
        // Object is the panel, not the column, so an empty list hides the heading too.
        Object.Active = kept.Count > 0;
        foreach (var artifact in kept)
        {
            // The row is made inside the column first, and Init then gives it its picture and
            // text.
            var entry = content.Instantiate(entryPrefab);
            entry.Init(gameConfig.ArtifactSprite(artifact.Config.SpriteId), localizer.Localize(artifact.Config.Name),
                artifacts.GetLocalizedDescription(artifact));
        }
    }
}
