/*
 * Assembles the restart screen from tables of titles, pictures and text keys, and builds the
 * layers that its sequences fade. The public Create uses the regular tables, the internal one puts
 * the given pictures and texts under every title, and both end in the private Create, which builds
 * the scene. TextKeys and Screens read the tables that the screen itself holds, so they cover
 * whatever an outcome lists.
 */
using KOB.Levels;

namespace KOB;

public sealed partial class RestartScreen
{
    // Seconds.
    private const float BlendDuration = 1;
    /// <summary>
    /// The page's cover closes in the first half, 0.25 seconds, and opens in the second, while the
    /// text takes the full 0.5 seconds to pop in.
    /// </summary>
    private const float TurnPageDuration = 0.5f;

    /// <summary>The screen brings its own canvas, so its parent must not be on one.</summary>
    public static RestartScreen Create() => Create(Outcomes(), NextMission());

    /// <summary>The same pictures and texts for every outcome and for the next mission, each under its own title.</summary>
    internal static RestartScreen Create(AssetReference<Template<BetweenMissionsScreen>>[] screens, string[] texts) => Create(
        Outcomes().ToDictionary(outcome => outcome.Key, outcome => outcome.Value with { Screens = screens, Texts = texts }),
        NextMission() with { Screens = screens, Texts = texts });

    /// <summary>Every text key that the screen may draw for a page, titles included.</summary>
    internal IEnumerable<string> TextKeys =>
        [.. Pages.Select(outcome => outcome.TitleKey), .. Pages.SelectMany(outcome => outcome.Texts)];

    /// <summary>Every picture that the screen may load for a page.</summary>
    internal IEnumerable<AssetReference<Template<BetweenMissionsScreen>>> Screens => Pages.SelectMany(outcome => outcome.Screens);

    /// <summary>
    /// The next mission has no entry in the dictionary, so it is appended here; otherwise TextKeys
    /// and Screens would miss its title, texts and pictures.
    /// </summary>
    private IEnumerable<Outcome> Pages => outcomes.Values.Append(nextMission);

    /// <summary>
    /// Pictures and texts are separate lists that need not be equally long: a defeat has two
    /// pictures and four texts. A new text key needs a translation in the fallback language too, if
    /// it is among those that TranslationCheck is given.
    /// </summary>
    private static Dictionary<RestartScreenType, Outcome> Outcomes() => new()
    {
        [RestartScreenType.DEFEATED] = new(
            "screen_defeated_title",
            [Page(RobbedTreasury), Page(HeroesLeaving)],
            ["screen_defeated_text_1", "screen_defeated_text_2", "screen_defeated_text_3", "screen_defeated_text_4"]),
        [RestartScreenType.FOUND_ARTIFACT_PART] = new(
            "screen_collected_artifact_part_title",
            [Page(PartInTheRubble), Page(PartOnTheBench)],
            ["screen_collected_artifact_part_text_1", "screen_collected_artifact_part_text_2",
                "screen_collected_artifact_part_text_3", "screen_collected_artifact_part_text_4"]),
        [RestartScreenType.COMPLETED_ARTIFACT] = new(
            "screen_completed_artifact_title",
            [Page(ArtifactOnThePedestal), Page(ArtifactInTheCase)],
            ["screen_completed_artifact_text_1", "screen_completed_artifact_text_2", "screen_completed_artifact_text_3"]),
        [RestartScreenType.ACTIVATED_ARTIFACT] = new(
            "screen_activated_artifact_title",
            [Page(ArtifactAwake), Page(ArtifactOverTheHoard)],
            ["screen_activated_artifact_text_1", "screen_activated_artifact_text_2", "screen_activated_artifact_text_3"]),
        [RestartScreenType.COLLECTED_ALL_ARTIFACTS] = new(
            "screen_collected_all_artifacts_title",
            [Page(FullShelf), Page(HallOfRelics)],
            ["screen_collected_all_artifacts_text_1", "screen_collected_all_artifacts_text_2",
                "screen_collected_all_artifacts_text_3"]),
    };

    private static Outcome NextMission() => new(
        "screen_next_artifact_title",
        [Page(MapOfTheRoads), Page(HeroesAtTheGate)],
        ["screen_next_artifact_text_1", "screen_next_artifact_text_2", "screen_next_artifact_text_3", "screen_next_artifact_text_4"]);

    /// <summary>
    /// The page, the content group and the covers come first because the constructor takes them;
    /// the transition comes after, because it takes the finished screen.
    /// </summary>
    private static RestartScreen Create(IReadOnlyDictionary<RestartScreenType, Outcome> outcomes, Outcome nextMission)
    {
        var page = RestartScreenPage.Create();
        // The page's cover lies inside the content and hides only the turning of a page. The other
        // lies beside the content, so it stays dark while the sequences switch the content's alpha
        // behind it.
        var (content, pageCover, cover) = (new CanvasGroup(), Cover(), Cover());
        var screen = new RestartScreen(outcomes, nextMission, page, content, pageCover, cover, BlendDuration, TurnPageDuration);
        var transition = new RestartScreenViewTransition(screen);
        screen.Transitions.Add(transition);

        var wall = Node(new Picture(new Sprite("ui/wall")) { Mode = PictureMode.Tiled }).With(new WindowFiller());
        // This button fills the window beneath the page, whose picture frame lets clicks through,
        // so a click on the picture continues as well. Its box blocks the pointer, which keeps
        // clicks from what lies under the screen.
        var anywhere = Node(new Button()).Named("Continue").Doing(screen.Continue)
            .With(new Box(Theme.Night) { BlocksPointer = true }, new WindowFiller(), new ButtonAudio())
            .Holding(wall, Glow(0.2f));
        var hint = Text("restart_continue", Theme.Note).Sized(600, 44).Pinned(Anchor.Bottom, y: 30);

        // Between missions the screen takes the place of the opening story: over the menus, under the popups.
        return Node(screen).With(new ScreenCanvas(), transition).Sorted(Theme.Order.Intro).Holding(
            Node(content).Stretched().Holding(anywhere, page, pageCover, hint),
            cover);
    }

    /// <summary>
    /// The dark box sits on a canvas group because the sequences fade a cover through the group's
    /// alpha.
    /// </summary>
    private static CanvasGroup Cover() => Node(new CanvasGroup()).With(new Box(Theme.Night), new WindowFiller());

    /// <summary>
    /// The parameter's type turns a method's name into a template, so the tables can list pages by
    /// name alone.
    /// </summary>
    private static AssetReference<Template<BetweenMissionsScreen>> Page(Template<BetweenMissionsScreen> template) =>
        AssetReference.To(template);
}
