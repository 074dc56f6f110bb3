using KOB.Views;

namespace KOB;

/// <summary>The title art, with a line and a bar that say what the game is busy with. Closing it destroys it.</summary>
public sealed class LoadingScreen(Label loadingText, ProgressBar progressBar, Label gameVersionText) : View
{
    private Label LoadingText => loadingText;

    /// <summary>The screen brings its own canvas, so its parent must not be on one.</summary>
    public static LoadingScreen Create()
    {
        var status = Label(Theme.Heading with { Size = Theme.TextSize.Body });
        var bar = ProgressBar.Create();
        var version = Label(Theme.Note with { Size = Theme.SmallestText, Color = Theme.Lilac.Faded(0.6f) });
        var screen = new LoadingScreen(status, bar, version);
        var curtain = new CurtainViewTransition();
        screen.Transitions.Add(curtain);

        return Node(screen).With(new ScreenCanvas(), new CanvasGroup(), curtain).Sorted(Theme.Order.LoadingScreen).Holding(
            TitleArt.Create(),
            status.Sized(960, 60).Pinned(Anchor.Bottom, y: 196),
            bar.Wide(Theme.ColumnWidth.Reading).Pinned(Anchor.Bottom, y: 120),
            version.Sized(960, 40).Pinned(Anchor.Bottom, y: 44));
    }

    public static bool IsVersionValid(GameVersion version) => version.Major > 0 || version.Minor > 0 || version.Increment > 0;

    /// <param name="configVersion">None while no configuration is loaded.</param>
    public void UpdateProgress(float progressValue, string loadingText, GameVersion? configVersion)
    {
        LoadingText.Text = loadingText;
        progressBar.UpdateProgress(new LoadingProgress(loadingText, progressValue));
        var config = configVersion is not null && IsVersionValid(configVersion) ? $"{configVersion}" : "...";
        gameVersionText.Text = $"GV {GameVersion.FromApplication()} / CV {config}";
    }

    protected override void Awake() => OnClose += _ => Object.Destroy();

    /// <param name="ProgressValue">From 0 to 1.</param>
    public readonly record struct LoadingProgress(string LoadingText, float ProgressValue) : ProgressBar.Progress;
}
