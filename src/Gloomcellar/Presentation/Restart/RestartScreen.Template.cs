using KOB.Levels;

namespace KOB;

public sealed partial class RestartScreen
{
    // Seconds.
    private const float BlendDuration = 1;
    private const float TurnPageDuration = 0.5f;

    /// <summary>The screen brings its own canvas, so its parent must not be on one.</summary>
    public static RestartScreen Create() => Create(
        defeatedScreens: [Page(RobbedTreasury), Page(HeroesLeaving)],
        foundArtifactPartScreens: [Page(PartInTheRubble), Page(PartOnTheBench)],
        completedArtifactScreens: [Page(ArtifactOnThePedestal), Page(ArtifactInTheCase)],
        activatedArtifactScreens: [Page(ArtifactAwake), Page(ArtifactOverTheHoard)],
        collectedAllArtifactsScreens: [Page(FullShelf), Page(HallOfRelics)],
        nextMissionScreens: [Page(MapOfTheRoads), Page(HeroesAtTheGate)],
        defeatedTexts: ["screen_defeated_text_1", "screen_defeated_text_2", "screen_defeated_text_3", "screen_defeated_text_4"],
        foundArtifactPartTexts: ["screen_collected_artifact_part_text_1", "screen_collected_artifact_part_text_2",
            "screen_collected_artifact_part_text_3", "screen_collected_artifact_part_text_4"],
        completedArtifactTexts: ["screen_completed_artifact_text_1", "screen_completed_artifact_text_2",
            "screen_completed_artifact_text_3"],
        activatedArtifactTexts: ["screen_activated_artifact_text_1", "screen_activated_artifact_text_2",
            "screen_activated_artifact_text_3"],
        collectedAllArtifactsTexts: ["screen_collected_all_artifacts_text_1", "screen_collected_all_artifacts_text_2",
            "screen_collected_all_artifacts_text_3"],
        nextMissionTexts: ["screen_next_artifact_text_1", "screen_next_artifact_text_2", "screen_next_artifact_text_3",
            "screen_next_artifact_text_4"]);

    /// <summary>The same pictures and texts for every outcome and for the next mission.</summary>
    internal static RestartScreen Create(AssetReference<Template<BetweenMissionsScreen>>[] screens, string[] texts) => Create(
        screens, screens, screens, screens, screens, screens, texts, texts, texts, texts, texts, texts);

    /// <summary>Every text key that the screen may draw for a page, titles included.</summary>
    internal IEnumerable<string> TextKeys =>
        [
            "screen_defeated_title", "screen_collected_artifact_part_title", "screen_completed_artifact_title",
            "screen_activated_artifact_title", "screen_collected_all_artifacts_title", NextMissionTitle,
            .. defeatedTexts, .. foundArtifactPartTexts, .. completedArtifactTexts,
            .. activatedArtifactTexts, .. collectedAllArtifactsTexts, .. nextMissionTexts,
        ];

    /// <summary>Every picture that the screen may load for a page.</summary>
    internal IEnumerable<AssetReference<Template<BetweenMissionsScreen>>> Screens =>
        [
            .. defeatedScreens, .. foundArtifactPartScreens, .. completedArtifactScreens,
            .. activatedArtifactScreens, .. collectedAllArtifactsScreens, .. nextMissionScreens,
        ];

    private static RestartScreen Create(
        AssetReference<Template<BetweenMissionsScreen>>[] defeatedScreens,
        AssetReference<Template<BetweenMissionsScreen>>[] foundArtifactPartScreens,
        AssetReference<Template<BetweenMissionsScreen>>[] completedArtifactScreens,
        AssetReference<Template<BetweenMissionsScreen>>[] activatedArtifactScreens,
        AssetReference<Template<BetweenMissionsScreen>>[] collectedAllArtifactsScreens,
        AssetReference<Template<BetweenMissionsScreen>>[] nextMissionScreens,
        string[] defeatedTexts,
        string[] foundArtifactPartTexts,
        string[] completedArtifactTexts,
        string[] activatedArtifactTexts,
        string[] collectedAllArtifactsTexts,
        string[] nextMissionTexts)
    {
        var page = RestartScreenPage.Create();
        var (content, pageCover, cover) = (new CanvasGroup(), Cover(), Cover());
        var screen = new RestartScreen(
            defeatedScreens, foundArtifactPartScreens, completedArtifactScreens, activatedArtifactScreens,
            collectedAllArtifactsScreens, nextMissionScreens,
            defeatedTexts, foundArtifactPartTexts, completedArtifactTexts, activatedArtifactTexts,
            collectedAllArtifactsTexts, nextMissionTexts,
            page, content, pageCover, cover, BlendDuration, TurnPageDuration);
        var transition = new RestartScreenViewTransition(screen);
        screen.Transitions.Add(transition);

        var wall = Node(new Picture(new Sprite("ui/wall")) { Mode = PictureMode.Tiled }).With(new WindowFiller());
        var anywhere = Node(new Button()).Named("Continue").Doing(screen.Continue)
            .With(new Box(Theme.Night) { BlocksPointer = true }, new WindowFiller(), new ButtonAudio())
            .Holding(wall, Glow(0.2f));
        var hint = Text("restart_continue", Theme.Note).Sized(600, 44).Pinned(Anchor.Bottom, y: 30);

        // Between missions the screen takes the place of the opening story: over the menus, under the popups.
        return Node(screen).With(new ScreenCanvas(), transition).Sorted(Theme.Order.Intro).Holding(
            Node(content).Stretched().Holding(anywhere, page, pageCover, hint),
            cover);
    }

    private static CanvasGroup Cover() => Node(new CanvasGroup()).With(new Box(Theme.Night), new WindowFiller());

    private static AssetReference<Template<BetweenMissionsScreen>> Page(Template<BetweenMissionsScreen> template) =>
        AssetReference.To(template);
}
