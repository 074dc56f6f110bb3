/*
 * Builds the help screen and hands its pieces to HelpView through Parts. Create turns each row of
 * Categories into a button on the main page's grid and a template for the page behind it. The main
 * page is built at once, while a category's page is built only when HelpView instantiates its
 * template under the page hook. ShowPage then drives the navigation bar by setting the IsMainPage
 * flag on the animator made here.
 */
using static KOB.Help.HelpIDs;

namespace KOB.Help;

public sealed partial class HelpView
{
    /// <summary>
    /// Equal to HelpViewPage's own fade time, so the bar and the pages fade in step; change both
    /// together.
    /// </summary>
    private const float FadeSeconds = 0.2f;

    /// <summary>The categories of the main page in their order, each with its page's articles and loader.</summary>
    private static readonly (string Id, Sprite Icon, string[] Articles, Func<HelpViewPageContentLoader>? Loader)[] Categories =
    [
        ("dungeon", HelpArticles.DungeonPicture, [DUNGEON_GENERAL, FIGHT_GENERAL, RESET_GENERAL], null),
        ("heroes", new("heroes/knight"), [PENTAGRAM_GENERAL], () => new HelpHeroContentLoader { entryPrefab = HelpHeroEntry.Create }),
        ("bosses", HelpArticles.BossZonesPicture, [BOSS_MISC], () => new HelpBossContentLoader { entryPrefab = HelpBossEntry.Create }),
        ("collection", new("bestiary/menu"), [BESTIARY_MISC],
            () => new HelpCollectionSetBoniContentLoader { entryPrefab = HelpCollectionSetBoniEntry.Create }),
        ("sets", new("setbonuses/assembly-same"), [BONUS_GENERAL],
            () => new HelpSetBoniContentLoader { entryPrefab = HelpAssemplySetBoniEntry.Create }),
        ("potions", new("items/healing"), [POTION_GENERAL], () => new HelpItemContentLoader { entryPrefab = HelpItemConfigEntry.Create }),
        ("chests", new("chests/gold-closed"), [CHESTS_MISC], () => new HelpChestsContentLoader { entryPrefab = HelpChestEntry.Create }),
        ("spells", new("hud/spells"), [SPELLS_MISC], () => new HelpSpellsContentLoader { entryPrefab = HelpSpellsEntry.Create }),
        ("vip", new("vip/crown"), [VIP_MISC], () => new HelpVipContentLoader { entryPrefab = HelpVipEntry.Create }),
    ];

    /// <summary>The ids of the categories' pages, in the order of the main page.</summary>
    public static IEnumerable<string> CategoryIds => Categories.Select(category => category.Id);

    /// <summary>The text of a category's name.</summary>
    public static string TitleKey(string categoryId) => "help_category_" + categoryId;

    public static HelpView Create()
    {
        var content = new List<HelpViewContent>();
        // Nine categories in three columns give three rows, and the cell matches the 310 by 300
        // that HelpViewButton sets for itself.
        var grid = Node(new GridLayout(new Vector2(310, 300)) { Columns = 3 }).Spaced(Theme.Gap).Fitted(Axes.Vertical);
        foreach (var (id, icon, articles, loader) in Categories)
        {
            var button = HelpViewButton.Create(id, TitleKey(id), icon);
            grid.Object.AddChild(button.Button);
            // Button and page must share the id, because ShowPage finds the subheader's text by
            // comparing the two. A null loader, as for "dungeon", leaves a page of written
            // articles alone.
            content.Add(new HelpViewContent(button, () => HelpViewPage.Create(id, articles.Select(HelpArticles.Create), loader?.Invoke())));
        }

        // He breathes by his own scale, so a group around him makes him smaller.
        var steward = Group("Steward", Glow(0.4f), Group("Steward size", Steward.Figure()).Scaled(0.62f).Pinned(Anchor.Bottom, y: 6))
            .Growing();
        var note = Text("help_main_note", Theme.Note).Fitted(Axes.Vertical);
        // No category has the id "main", so returning here leaves the last category's name in the
        // subheader while the bar fades out.
        var main = HelpViewPage.Plain("main", Column(grid, Well(note, steward).Growing()).Spaced(Theme.Space.Large).Stretched());

        var back = ButtonOf(Theme.Purple, Icon(Icons.Arrow, Theme.IconSize.Control).Rotated(180), Text("help_back", Theme.ButtonCaption))
            .Wide(Theme.ButtonSize.NarrowWidth).Named("Back").Sounding(ButtonAudioType.Cancel);
        var subheader = Label(Theme.Heading with { Horizontal = Align.Start, Color = Theme.Gold }).Named("Subheader");
        var navigation = Row(back, subheader.Growing()).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Stretched();
        // The bar starts transparent with its canvas off, since the screen opens on the main page.
        var navigationGroup = new CanvasGroup { Alpha = 0 };
        var navigationCanvas = new Canvas { Enabled = false };
        navigation.With(navigationGroup, navigationCanvas);

        var pageHook = Group("Pages").Stretched();
        var animator = new Animator().OnFlag(IsMainPageFlag, isMain =>
        {
            // Enabled in both directions so that the fade can be seen; only after fading to 0 on
            // the main page is the canvas switched off, while on a category page it stays on.
            navigationCanvas.Enabled = true;
            return navigationGroup.TweenAlpha(isMain ? 0 : 1, FadeSeconds).Then(() => navigationCanvas.Enabled = !isMain);
        });

        var view = new HelpView(new Parts(animator, subheader, pageHook, back, main, content));
        return FullScreen(
                view,
                "help_title",
                Group("Navigation", navigation).Tall(Theme.ButtonHeight),
                Group("Body", main, pageHook).Growing())
            .With(animator);
    }

    /// <summary>
    /// Carries what Create built into the private constructor; Content keeps the order of
    /// Categories.
    /// </summary>
    private sealed record Parts(
        Animator Animator,
        Label Subheader,
        SceneObject PageHook,
        Button BackButton,
        HelpViewPage MainPage,
        IReadOnlyList<HelpViewContent> Content);
}
