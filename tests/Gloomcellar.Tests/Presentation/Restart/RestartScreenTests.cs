/*
 * Follows the restart screen from opening to removal: loading a picture, showing the outcome,
 * turning to a next page where there is one, and leaving. Open subscribes to OnContinue,
 * initialises and shows the screen, and the tests then step time and click the middle of the
 * canvas. The counters hold how often the screen was left and how often a counted picture was
 * loaded. Further tests go through the texts and pictures that the default screen uses, and the
 * artifact frame by itself.
 */
using KOB;
using KOB.Levels;

namespace Gloomcellar.Tests.Presentation.Restart;

public sealed class RestartScreenTests : IDisposable
{
    /// <summary>
    /// One sprite serves both as the page's picture and as the artifact in its frame.
    /// </summary>
    private static readonly Sprite Relic = new("icons/gold");
    private static readonly string[] Texts = ["button_ok"];

    private readonly TestScene test = new();
    private int continues;
    private int loads;

    /// <summary>
    /// Both are in the scene before any screen is created, and Localize also finds its localizer
    /// there.
    /// </summary>
    public RestartScreenTests()
    {
        test.Scene.Add(Localizer.Create());
        test.Add(new GameConfig());
    }

    private RestartScreenPage Page => test.Scene.Find<RestartScreenPage>()!;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// These outcomes have a single page, so the first click already leaves the screen.
    /// </summary>
    [Theory]
    [InlineData(RestartScreenType.DEFEATED, "screen_defeated_title")]
    [InlineData(RestartScreenType.ACTIVATED_ARTIFACT, "screen_activated_artifact_title")]
    [InlineData(RestartScreenType.COLLECTED_ALL_ARTIFACTS, "screen_collected_all_artifacts_title")]
    public void OneClickLeavesAnOutcomeWithoutANextPageAndASecondOneDoesNothing(RestartScreenType type, string title)
    {
        var screen = Open(RestartScreen.Create(), type);
        test.RunSeconds(1.5);
        AssertPage(title);

        test.Click(Viewport.CanvasSize / 2);
        test.Click(Viewport.CanvasSize / 2);
        // A direct call is tried as well as the second click: once leaving has begun, neither may
        // raise OnContinue again.
        screen.Continue();
        Assert.Equal(1, continues);

        // Long enough for the closing transition, at whose end the screen removes itself.
        test.RunSeconds(1.2);
        Assert.False(screen.IsAlive());
        Assert.Equal(1, continues);
    }

    /// <summary>
    /// These outcomes have a second page, so it takes one click to turn the page and another to
    /// leave.
    /// </summary>
    [Theory]
    [InlineData(RestartScreenType.FOUND_ARTIFACT_PART, "screen_collected_artifact_part_title")]
    [InlineData(RestartScreenType.COMPLETED_ARTIFACT, "screen_completed_artifact_title")]
    public void AFoundPartOrAWholeArtifactFirstTurnsToTheNextMissionWithoutItsPicture(RestartScreenType type, string title)
    {
        var screen = Open(RestartScreen.Create([Frame(), Frame()], Texts), type);
        test.RunSeconds(1.5);
        AssertPage(title);
        var first = Page.Screen;

        test.Click(Viewport.CanvasSize / 2);
        Assert.True(screen.LoadingOrTransitioning);
        // Clicks during the load or the transition must be swallowed. If one were kept, the screen
        // would be left before the next mission's page was seen.
        for (var click = 0; click < 5; click++)
        {
            test.Click(Viewport.CanvasSize / 2);
        }

        Assert.Equal(0, continues);
        test.RunSeconds(1);
        Assert.False(screen.LoadingOrTransitioning);
        // The first page's picture is destroyed once the next one has taken its place.
        Assert.False(first.IsAlive());
        AssertPage("screen_next_artifact_title");

        test.Click(Viewport.CanvasSize / 2);
        test.Click(Viewport.CanvasSize / 2);
        test.RunSeconds(1.2);
        Assert.Equal(1, continues);
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void TheScreenComesOutOfTheDarkOnlyOnceItsPictureHasLoaded()
    {
        // The counter wraps the real reference, so the test can tell the frame in which the load
        // runs: 0 right after Show, 1 a frame later.
        var screen = test.Scene.Add(RestartScreen.Create([Counted(Frame())], Texts));
        screen.Init(RestartScreenType.DEFEATED);
        screen.Show();

        // The load reports in a later frame, never inside the call that starts it.
        Assert.Equal((true, 0, true), (screen.LoadingOrTransitioning, loads, screen.IsTransitioning));
        test.RunFrames(1);
        // The load is over here but the screen is still fading in, which is why the end of the
        // transition is checked separately below.
        Assert.Equal((false, 1), (screen.LoadingOrTransitioning, loads));
        Assert.NotNull(Page.Screen);

        test.RunSeconds(1.2);
        Assert.False(screen.IsTransitioning);
        Assert.True(screen.IsVisible);
    }

    [Fact]
    public void APictureThatDoesNotLoadLeavesThePageAsItWasAndTheScreenCanStillBeLeft()
    {
        // Its loader gives null, which is how a failed load looks to the screen.
        AssetReference<Template<BetweenMissionsScreen>> missing = new(_ => null);
        var screen = Open(RestartScreen.Create([missing], Texts), RestartScreenType.FOUND_ARTIFACT_PART);
        test.RunSeconds(1.5);
        Assert.Equal((false, false, null), (screen.IsTransitioning, screen.LoadingOrTransitioning, Page.Screen));

        // This outcome has a next page, so the first click tries another load. That one fails too,
        // but loading must still end, or the second click would be ignored and the player could
        // not leave.
        test.Click(Viewport.CanvasSize / 2);
        test.RunFrames(2);
        Assert.Equal((false, 0), (screen.LoadingOrTransitioning, continues));

        test.Click(Viewport.CanvasSize / 2);
        Assert.Equal(1, continues);
    }

    [Fact]
    public void TheScreenLetsGoOfEveryPictureThatItLoadedOnceItHasGone()
    {
        var screen = Open(RestartScreen.Create([Frame()], Texts), RestartScreenType.FOUND_ARTIFACT_PART);
        // Kept in a local because the list is checked after the screen has been removed.
        var pictures = screen.LoadOps;
        test.RunSeconds(1.5);
        // The first call turns the page and the second leaves, which makes two loads in all. Both
        // assets must still be held while the screen closes and be released only when it is gone.
        screen.Continue();
        test.RunSeconds(1);
        screen.Continue();
        Assert.All(pictures, load => Assert.NotNull(load.Asset));

        test.RunSeconds(1.2);
        Assert.False(screen.IsAlive());
        Assert.Equal(2, pictures.Count);
        Assert.All(pictures, load => Assert.True(load.IsReleased));
    }

    [Fact]
    public void AnOutcomeThatIsNoneOfTheFiveIsAnArgumentError()
    {
        // The five outcomes have the values 0 to 4, so 5 is the first invalid one. Checking the
        // parameter name shows that Init itself rejects it.
        var screen = test.Scene.Add(RestartScreen.Create());

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => screen.Init((RestartScreenType)5));

        Assert.Equal("screenType", error.ParamName);
    }

    [Fact]
    public void EveryTextAndPictureThatAPageMayDrawIsThere()
    {
        // Create without arguments uses the game's own texts and pictures, unlike the tests that
        // pass in frames.
        var screen = test.Scene.Add(RestartScreen.Create());
        var localizer = test.Scene.Find<Localizer>()!;
        foreach (var key in screen.TextKeys)
        {
            Assert.NotEqual(Localizer.KEY_NOT_FOUND, localizer.Localize(key));
        }

        // Each template is built and searched with its inactive objects, so hidden pictures count
        // too. Pictures without a sprite are dropped and shared sprites counted once; adding or
        // removing a distinct sprite means changing the 12 below.
        var pictures = screen.Screens.Select(reference => reference.Load(test.Scene.Assets)!())
            .SelectMany(page => page.Object.FindAll<Picture>(includeInactive: true))
            .Select(picture => picture.Sprite)
            .OfType<Sprite>()
            .Distinct()
            .ToList();
        Assert.Equal(12, pictures.Count);
        Assert.All(pictures, picture => Assert.True(test.Scene.Assets.Exists(picture), picture.Address));
        Assert.DoesNotContain(test.Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void EveryTitleAndTextFitsItsPage()
    {
        var keys = test.Scene.Add(RestartScreen.Create()).TextKeys.ToList();
        var page = test.Show(RestartScreenPage.Create());
        var frame = Frame().Load(test.Scene.Assets)!;
        // Pairs every title with every other text, including pairs that no outcome shows, so a new
        // key is covered without touching the test. A key counts as a title by its suffix alone.
        foreach (var title in keys.Where(key => key.EndsWith("_title", StringComparison.Ordinal)))
        {
            foreach (var body in keys.Where(key => !key.EndsWith("_title", StringComparison.Ordinal)))
            {
                page.SetValues(new RestartScreenPage.Config(frame, Localize(title), Localize(body), null));
                // A frame has to pass so that the labels are laid out with the new texts before
                // overflow is read.
                test.RunFrames(1);
                Assert.DoesNotContain(page.Object.FindAll<Label>(), label => label.Overflows);
            }
        }
    }

    [Fact]
    public void AnArtifactFrameShowsTheSpriteOrIsEmptyAndAPageWithoutOneIgnoresIt()
    {
        var framed = test.Show(BetweenMissionsScreen.Create(Relic, artifactAt: Vector2.Zero));
        framed.Init(Relic);
        Assert.Equal((true, Relic), (framed.ShowsArtifact, framed.ArtifactSprite));
        framed.Init(null);
        Assert.False(framed.ShowsArtifact);

        // Created without artifactAt, the page has no frame, so the sprite given to Init is not
        // even kept.
        var plain = test.Show(BetweenMissionsScreen.Create(Relic));
        plain.Init(Relic);
        Assert.Equal((false, null), (plain.ShowsArtifact, plain.ArtifactSprite));
    }

    private static AssetReference<Template<BetweenMissionsScreen>> Frame() =>
        AssetReference.To<BetweenMissionsScreen>(() => BetweenMissionsScreen.Create(Relic, artifactAt: Vector2.Zero));

    /// <summary>
    /// Counts when the load runs, not when the reference is made, then passes the call on.
    /// </summary>
    private AssetReference<Template<BetweenMissionsScreen>> Counted(AssetReference<Template<BetweenMissionsScreen>> reference) =>
        new(assets =>
        {
            loads++;
            return reference.Load(assets);
        });

    /// <summary>
    /// The handler is attached before the screen is shown, so no continue can be missed.
    /// </summary>
    private RestartScreen Open(RestartScreen screen, RestartScreenType type)
    {
        test.Scene.Add(screen).OnContinue += () => continues++;
        screen.Init(type);
        screen.Show();
        return screen;
    }

    private string Localize(string key) => test.Scene.Find<Localizer>()!.Localize(key);

    /// <summary>
    /// Call this only after the transition: the text must have reached its full scale of one and
    /// the picture must be loaded.
    /// </summary>
    private void AssertPage(string titleKey)
    {
        Assert.Contains(Localize(titleKey), test.Scene.InPlainSight<Label>().Select(label => label.Text));
        Assert.Equal(Vector2.One, Page.TextRectTransform.Scale);
        Assert.NotNull(Page.Screen);
    }
}
