using KOB.Levels;
using KOB.Views;

namespace KOB;

/// <summary>
/// The illustrated pages between two missions: what the last one earned, and after a found part or a finished artifact
/// a page about the next one. Each page is drawn at random from its outcome's pictures and texts, and only its picture is
/// loaded, when it is needed. The screen destroys itself once it is hidden, and lets go of every picture it loaded.
/// </summary>
/// <param name="outcomes">The pages of each outcome.</param>
/// <param name="nextMission">The page that follows a found part or a finished artifact.</param>
/// <param name="canvasGroup">The opacity of everything but the overlay.</param>
/// <param name="nextPageOverlay">Covers the page while it is turned.</param>
/// <param name="overlay">Covers the window while the screen comes and goes.</param>
/// <param name="blendDuration">Seconds that the screen takes to come and to go.</param>
/// <param name="turnPageDuration">Seconds of a page turn, and of the text's pop.</param>
public sealed partial class RestartScreen(
    IReadOnlyDictionary<RestartScreenType, RestartScreen.Outcome> outcomes,
    RestartScreen.Outcome nextMission,
    RestartScreenPage currentPage,
    CanvasGroup canvasGroup,
    CanvasGroup nextPageOverlay,
    CanvasGroup overlay,
    float blendDuration,
    float turnPageDuration) : View
{
    private readonly List<AssetLoad<Template<BetweenMissionsScreen>>> loadOps = [];
    private bool loadingOrTransitioning;
    private RestartScreenPage.Config _currentPageConfig;
    private RestartScreenPage.Config _nextPageConfig;
    private Localizer? localizer;
    private GameConfig? gameConfig;
    private Artifacts.Artifacts? artifacts;
    private Levels.Levels? levels;
    private bool wasNextMissionScreenShown;
    private RestartScreenType screenType;
    private bool _wasClicked;

    /// <summary>The player has turned the last page. Raised once, as the screen begins to close.</summary>
    public event Action? OnContinue;

    /// <summary>Whether a page is still loading or being turned, so that the screen neither shows nor takes clicks.</summary>
    public bool LoadingOrTransitioning => loadingOrTransitioning;

    public RestartScreenType ScreenType => screenType;

    /// <summary>The pictures that the screen has begun to load, which it lets go of when it is destroyed.</summary>
    internal IReadOnlyList<AssetLoad<Template<BetweenMissionsScreen>>> LoadOps => loadOps;

    /// <summary>What the page shows now, once its picture has loaded.</summary>
    public RestartScreenPage.Config CurrentPageConfig => _currentPageConfig;

    /// <summary>What is drawn for the page of one outcome: a picture and a text, under the outcome's title.</summary>
    public sealed record Outcome(string TitleKey, AssetReference<Template<BetweenMissionsScreen>>[] Screens, string[] Texts);

    /// <summary>Picks the first page of the outcome and starts loading its picture, which comes in a later frame.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is none of the outcomes.</exception>
    public void Init(RestartScreenType screenType)
    {
        _wasClicked = false;
        this.screenType = screenType;
        var artifactSprite = ArtifactSprite();
        if (!outcomes.TryGetValue(screenType, out var outcome))
        {
            throw new ArgumentOutOfRangeException(nameof(screenType), screenType, "There is no page for this outcome.");
        }

        // The draws come in this order, so that a seed gives the same pages.
        var screen = Pick(outcome.Screens);
        var title = Localizer.Localize(outcome.TitleKey);
        var body = Localizer.Localize(Pick(outcome.Texts));
        loadOps.Add(Scene.Assets.LoadAsync(screen, load => HandleFirstPageLoaded(load, title, body, artifactSprite)));
        loadingOrTransitioning = true;
    }

    /// <summary>The player's click: turns to the next mission's page where the outcome has one, and then leaves.</summary>
    public void Continue()
    {
        if (loadingOrTransitioning)
        {
            return;
        }

        if (screenType is RestartScreenType.FOUND_ARTIFACT_PART or RestartScreenType.COMPLETED_ARTIFACT
            && !wasNextMissionScreenShown)
        {
            var screen = Pick(nextMission.Screens);
            var title = Localizer.Localize(nextMission.TitleKey);
            var body = Localizer.Localize(Pick(nextMission.Texts));
            loadOps.Add(Scene.Assets.LoadAsync(screen, load => HandleNextPageLoaded(load, title, body)));
            wasNextMissionScreenShown = true;
            loadingOrTransitioning = true;
        }
        else if (!_wasClicked)
        {
            _wasClicked = true;
            OnContinue?.Invoke();
            Close();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameConfig);
        artifacts = Scene.Find<Artifacts.Artifacts>();
        levels = Scene.Find<Levels.Levels>();
        OnHide += _ => Object.Destroy();
        (canvasGroup.Alpha, overlay.Alpha, nextPageOverlay.Alpha) = (0, 0, 0);
    }

    protected override void OnDestroyed() => loadOps.ForEach(load => load.Release());

    private Localizer Localizer => this.FindAndAssignIfNull(ref localizer);

    // A mission that belongs to no artifact, or a game without artifacts, shows the page with an empty frame.
    private Sprite? ArtifactSprite() =>
        levels?.CurrentLevel.ArtifactID is { } id && artifacts?.GetConfigByID(id) is { } config
            ? this.FindAndAssignIfNull(ref gameConfig).ArtifactSprite(config.SpriteId)
            : null;

    /// <exception cref="IndexOutOfRangeException">The outcome has nothing to draw from.</exception>
    private T Pick<T>(T[] choices) => choices[Scene.Random.Range(0, choices.Length)];

    // A picture that did not load leaves the page as it was, so that the screen can still be shown and left.
    private void HandleFirstPageLoaded(
        AssetLoad<Template<BetweenMissionsScreen>> load, string title, string body, Sprite? artifactSprite)
    {
        loadingOrTransitioning = false;
        if (load.Asset is { } template)
        {
            _currentPageConfig = new RestartScreenPage.Config(template, title, body, artifactSprite);
            currentPage.SetValues(_currentPageConfig);
        }
    }

    private void HandleNextPageLoaded(AssetLoad<Template<BetweenMissionsScreen>> load, string title, string body)
    {
        if (load.Asset is { } template)
        {
            _nextPageConfig = new RestartScreenPage.Config(template, title, body, ArtifactSprite: null);
            _ = TurnPageSequence;
        }
        else
        {
            loadingOrTransitioning = false;
        }
    }
}
