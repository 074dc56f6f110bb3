using KOB.Artifacts;
using KOB.Views;

namespace KOB.Reset;

/// <summary>
/// New Game+: the story starts over, and one activated artifact is kept and grows stronger. A click on a row picks it, a
/// second click drops it again; OK starts the new cycle with what is picked, or with nothing.
/// </summary>
public sealed class ResetView(ResetArtifactsListView list, Button okButton, Button cancelButton) : FullScreenView
{
    public static readonly Sprite Header = new("reset/header");

    private Game game = null!;
    private Artifacts.Artifacts artifacts = null!;
    private KOB.Views.Views views = null!;
    private Localizer localizer = null!;
    private bool hasStarted;

    public ResetArtifactsListView List => list;

    /// <summary>The row picked last, whether or not it is still selected.</summary>
    public ResetArtifactsListItemView? selectedArtifact { get; private set; }

    /// <summary>The artifact that OK would keep, or none.</summary>
    public string? KeptArtifactID => selectedArtifact is { selected: true } row ? row.Item.ConfigID : null;

    public static ResetView Create()
    {
        var column = Column().Spaced(Theme.Gap);
        var list = column.Object.Add(new ResetArtifactsListView { BatchSize = 5 });
        var ok = Button("reset_start", Theme.Green).Named("Begin New Game+").Growing();
        var cancel = Button("button_cancel").Named("Cancel").Sounding(ButtonAudioType.Cancel).Growing();
        var intro = Row(
                Icon(Header, 260),
                Text("reset_body", Theme.Body with { Size = Theme.TextSize.Compact, MinSize = Theme.SmallestText, Horizontal = Align.Start })
                    .Growing())
            .Spaced(Theme.Gap).Aligned(Align.Start, Align.Center).Tall(290);
        return FullScreen(
                new ResetView(list, ok, cancel),
                "reset_title",
                intro,
                ScrollList(column).Growing(),
                Row(cancel, ok).Spaced(Theme.Gap).Tall(Theme.ButtonHeight + 20))
            .Named("New Game+ screen");
    }

    /// <summary>Picks the row, or drops it when it was the one picked.</summary>
    public void HandleArtifactSelected(MonoList<Artifact> source, MonoListItem<Artifact> row, Artifact artifact)
    {
        Log.Info("Selected artifact " + artifact.Config.Name);
        if (row is not ResetArtifactsListItemView item)
        {
            return;
        }

        if (item == selectedArtifact)
        {
            item.selected = !item.selected;
        }
        else
        {
            selectedArtifact?.selected = false;
            selectedArtifact = item;
            item.selected = true;
        }

        Scene.Sounds.Play("ARTIFACT:SELECT");
    }

    /// <summary>OK: one new cycle, however often it is clicked.</summary>
    public void StartNewGamePlus()
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        game.StartNewGamePlus(KeptArtifactID);
        Close();
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref artifacts);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref localizer);
        Listen(StartNewGamePlus, h => okButton.OnClick += h, h => okButton.OnClick -= h);
        Listen<Action>(Close, h => cancelButton.OnClick += h, h => cancelButton.OnClick -= h);
    }

    protected override void onShow()
    {
        ListenWhileShown(HandleArtifactSelected, h => list.OnItemClicked += h, h => list.OnItemClicked -= h);
        List<Artifact> keepable = [.. artifacts.Models.Where(artifact => artifact.Data.Activated && artifact.ConfigID != Artifacts.Artifacts.RESET_ID)];
        list.Set(keepable);
        if (keepable.Count == 0)
        {
            views.ShowInfoPopup(ArtifactsView.FixedNotice(this, localizer, ArtifactsView.NothingToKeep));
        }
    }
}
