/*
 * Builds the side menu's node tree and hands the view the pieces that it works with later. Create
 * gives the view an empty Entries and then fills it while laying out the feature lines, the reset
 * entry, the cheats section and the legal links. Two tables drive the lists, and each button is
 * stored with what tells whether it has anything to open, which the view checks to switch the
 * button on or off. The tree starts out hidden, and the view's slides then move the panel's
 * anchors and its group's opacity.
 */
using KOB.Tutorial;
using Tamrel.Modules.Coupons;

namespace KOB;

public sealed partial class SideMenuView
{
    public const float PanelWidth = 780;
    private const float EntryHeight = 132;

    // What a button of the list leaves inside its padding.
    private const float EntryWidth = 540;

    /// <summary>
    /// Static fields are initialised in textual order, so the icons have to stand above the
    /// Features table: its initialiser reads them, and would find them still unset if they came
    /// later.
    /// </summary>
    private static readonly Sprite SpellsIcon = new("hud/spells");
    private static readonly Sprite OptionsIcon = new("hud/options");
    private static readonly Sprite ResetIcon = new("hud/reset");
    private static readonly Sprite ChestsIcon = new("hud/chests");
    private static readonly Sprite VipIcon = new("vip/crown");
    private static readonly Sprite BestiaryIcon = new("bestiary/menu");
    private static readonly Sprite ShopIcon = new("hud/shop");
    private static readonly Sprite ArtifactsIcon = new("hud/artifacts");
    private static readonly Sprite DiaryIcon = new("diary/menu");
    private static readonly Sprite CreditsIcon = new("credits/menu");

    /// <summary>A line for each feature whose screen the game has. The hub's answer decides whether a line shows.</summary>
    /// <remarks>A badge is the feature's own view, which decides when it shows.</remarks>
    private static readonly (string Key, Sprite Icon, Action<SideMenuView> Open, Func<SideMenuView, Action?> Feature,
        Template<INode>? Badge)[] Features =
    [
        ("menu_spells", SpellsIcon, view => view.ShowSpells(), view => view.OnShowSpells, Spells.SpellsNotifier.Create),
        ("menu_shop", ShopIcon, view => view.ShowShop(), view => view.OnShowShop, null),
        ("menu_chests", ChestsIcon, view => view.ShowChests(), view => view.OnShowChests, Chests.ChestNotifier.Create),
        ("menu_artifacts", ArtifactsIcon, view => view.ShowArtifacts(), view => view.OnShowArtifacts, null),
        ("menu_bestiary", BestiaryIcon, view => view.ShowBeastiary(), view => view.OnShowBeastiary, Minions.BeastiaryNotifier.Create),
        ("menu_achievements", GameConfig.AchievementTrophy, view => view.ShowAchievements(), view => view.OnShowAchievements,
            Achievements.AchievementNotifier.Create),
        ("menu_diary", DiaryIcon, view => view.ShowDiary(), view => view.OnShowDiary, Diary.DiaryNotifier.Create),
        ("menu_help", Help.HelpArticles.MenuIcon, view => view.ShowHelp(), view => view.OnShowHelp, Help.HelpNotifier.Create),
        ("menu_vip", VipIcon, view => view.ShowVIP(), view => view.OnShowVIP, null),
        ("menu_coupons", CouponWindow.Ticket, view => view.ShowCoupons(), view => view.OnShowCoupons, null),
        ("menu_options", OptionsIcon, view => view.ShowOptions(), view => view.OnShowOptions, null),
        ("menu_credits", CreditsIcon, view => view.ShowCredits(), view => view.OnShowCredits, null),
    ];

    /// <summary>A button for each legal page: its caption, and the text that holds the address that it opens.</summary>
    /// <remarks>A link whose text gives no web address is not shown.</remarks>
    private static readonly (string Key, string AddressKey)[] LegalLinks =
    [
        ("menu_terms", URL_TERMS_KEY),
        ("menu_imprint", URL_IMPRINT_KEY),
        ("menu_privacy", URL_PRIVACY_KEY),
    ];

    /// <summary>The panel on the left edge of the canvas, over a backdrop that closes the menu when clicked.</summary>
    public static SideMenuView Create()
    {
        // The view needs the entries in its constructor and the buttons need the view for their
        // clicks, so the entries go in empty and are filled below. Their properties are null until
        // then, so nothing may read them through the view before Create has set them.
        var entries = new Entries();
        var view = new SideMenuView(entries);

        var column = Column().Spaced(Theme.Space.Medium);
        foreach (var (key, icon, open, feature, badge) in Features)
        {
            // The loop variables are new in each round, so every click keeps its own open action.
            // The order of the table is the order of the lines.
            var button = column.Object.AddChild(Entry(key, icon).Doing(() => open(view)));
            if (badge is not null)
            {
                button.Holding(badge());
            }

            // The delegate is stored rather than its answer, because the hub may subscribe after
            // the menu is built; the view asks again whenever it updates its visibility. A button
            // missing from this list would never be switched off.
            entries.Features.Add((button, feature));
        }

        entries.ResetSpacer = column.Object.AddChild(Node(new Box(Theme.Ink.Faded(0.5f)) { CornerRadius = Theme.Radius.Divider }).Tall(Theme.RowHeight.Divider))
            .Object.Named("Reset spacer");
        // Kept out of the features because a subscriber is not enough for it: the view also wants
        // all levels completed and the reset artifact activated, and switches the spacer along
        // with it.
        entries.Reset = column.Object.AddChild(Entry("menu_reset", ResetIcon, Theme.Red).Doing(view.ShowReset));
        entries.CheatsSection = column.Object.AddChild(CheatsHeading()).Object;
        entries.CheatsSection.Active = false;
        // Every feature's line in sight at once, with the steward below them.
        entries.List = ScrollList(column).Growing(2.3f);

        var links = Row().Spaced(Theme.Space.Compact).Aligned(Align.Center, Align.Center);
        foreach (var (key, addressKey) in LegalLinks)
        {
            // Only the key is kept. The address is looked up in the texts at the click, and again
            // when the view decides whether the link shows.
            var link = links.Object.AddChild(Button(key).Tall(Theme.RowHeight.TwoLines).Doing(() => view.OpenLink(addressKey)).Proxied(EntryProxyId(key)));
            entries.Links.Add((link, addressKey));
        }

        // He breathes by his own scale, so a group around him makes him smaller.
        var figure = Group("Figure", Group("Steward size", Steward.Figure()).Scaled(0.62f).Pinned(Anchor.Bottom, y: 6)).Growing();
        var steward = Well(Glow(0.4f), Text("menu_note", Theme.Note).Fitted(Axes.Vertical), figure)
            .Growing().Named("Steward corner");
        // The side insets leave the column 780 - 44 - 44 = 692 units of the panel's width.
        var content = Column(entries.List, steward, links.Tall(Theme.RowHeight.TwoLines).Fitted(Axes.None))
            .Spaced(Theme.Space.Roomy).Stretched(new Insets(Left: 44, Top: 190, Right: 44, Bottom: 60));

        var group = new CanvasGroup { Alpha = 0 };
        // Both hidden anchors have x = -1, which puts the panel's left edge one width of its
        // parent to the left, while y from 0 to 1 stretches it over the parent's height. With the
        // group's opacity of 0, this is the state in which the hide slide ends.
        var panel = Node(Plate(Theme.Panel, cornerRadius: Theme.Radius.Window)).Named("Side menu panel")
            .Anchored(AnchorMinHidden, AnchorMaxHidden).Pivoted(Anchor.Left).Wide(PanelWidth).With(group)
            .Holding(content, Ribbon("menu_title").Scaled(0.84f).Pinned(Anchor.Top, x: -30, y: -40),
                RoundButton(Icons.Close, Theme.Red).Named("Close menu").Sounding(ButtonAudioType.Cancel).Doing(view.Hide)
                    .Proxied(TutorialIds.CloseMenu)
                    .Pinned(Anchor.TopRight, -22, -46));
        (entries.Panel, entries.PanelGroup) = (panel.Object, group);

        // The backdrop lies outside the panel's group, so the watcher copies the group's opacity
        // to it. The view's slides thus fade both by animating the group alone.
        var dim = new Box(Theme.Night.Faded(0.7f)) { BlocksPointer = true };
        var backdrop = Node(new Button()).Named("Side menu backdrop").With(dim, new WindowFiller(), new BackdropPicture())
            .With(new Watcher(() => dim.Alpha = group.Alpha)).Doing(view.Hide).Proxied(TutorialIds.CloseMenu);

        // The window keeps the canvas width and fills only the height, so the panel's anchors
        // count in canvas widths.
        return Node(view).With(new ScreenCanvas()).Sorted(Theme.Order.SideMenu)
            .Holding(backdrop, Group("Window", panel).Wide(Viewport.CanvasWidth).With(new WindowFiller(Axes.Vertical)));
    }

    /// <summary>A ruled heading for the developer's entries, which go below it.</summary>
    private static ColumnLayout CheatsHeading()
    {
        var rule = Node(new Box(Theme.Ink.Faded(0.5f)) { CornerRadius = Theme.Radius.Divider }).Tall(Theme.RowHeight.Divider);
        var title = Row(Icon(CheatArt.Wrench, Theme.IconSize.Button), Text("menu_cheats", Theme.Heading with { Color = Theme.Gold, Horizontal = Align.Start }).Growing())
            .Tall(Theme.RowHeight.Item);
        return Column(rule, title).Spaced(Theme.Space.Compact).Named("Cheats section");
    }

    /// <summary>
    /// The key serves as the caption's text key, the node's name and the source of the tutorial's
    /// id, so renaming one changes all three. Without a face the button is purple.
    /// </summary>
    private static Button Entry(string key, Sprite icon, Brush? face = null)
    {
        var square = Node(new Box(Theme.Well) { CornerRadius = Theme.Radius.Pill, Outline = Theme.Ink, OutlineWidth = Theme.Outline.Thin })
            .Holding(Icon(icon, Theme.IconSize.Row));
        var label = Text(key, Theme.ButtonCaption with { Horizontal = Align.Start });
        // The inside is 132 - 28 = 104 high, so the layout makes the icon 104 square, starts the
        // label at 104 + 20 = 124 and leaves it 540 - 124 = 416.
        var inside = Group("Entry", square, label).Sized(EntryWidth, EntryHeight - 28);
        inside.With(new SideMenuButtonLayout(square.Object, label.Object));
        return ButtonOf(face ?? Theme.Purple, inside).Tall(EntryHeight).Named(key).Proxied(EntryProxyId(key));
    }

    /// <summary>What the tutorial calls a line of the menu: "menu_chests" is "button_menu_chests".</summary>
    internal static string EntryProxyId(string key) =>
        TutorialIds.MenuEntryPrefix + (key.StartsWith("menu_", StringComparison.Ordinal) ? key["menu_".Length..] : key);

    /// <summary>
    /// The nodes that the view still needs once the tree is built. Create alone fills it.
    /// </summary>
    private sealed class Entries
    {
        public ScrollView List { get; set; } = null!;
        public Button Reset { get; set; } = null!;
        public SceneObject ResetSpacer { get; set; } = null!;
        public SceneObject CheatsSection { get; set; } = null!;
        public SceneObject Panel { get; set; } = null!;
        /// <summary>
        /// Its opacity also drives the backdrop's.
        /// </summary>
        public CanvasGroup PanelGroup { get; set; } = null!;
        public List<(Button Button, Func<SideMenuView, Action?> Feature)> Features { get; } = [];
        public List<(Button Button, string AddressKey)> Links { get; } = [];
    }
}
