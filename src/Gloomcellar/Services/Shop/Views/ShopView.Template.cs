/*
 * Builds the shop view's node tree in code and gathers the nodes that the rest of the view needs
 * into Parts. Create makes the tabs, sub-headers and lists first, then lays them out on a page,
 * and only then creates the view, because the VIP and close buttons need it. The tween and its
 * transition come last, as they are added to the view's own node. Tabs and lists keep one common
 * order: boosters, items, diamonds, premium.
 */
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Shop;

public sealed partial class ShopView
{
    private static readonly Sprite Wall = new("ui/wall");
    private static readonly Sprite Awning = new("ui/awning");
    private static readonly Sprite BoosterTabIcon = new("shop/tab-boosters");
    private static readonly Sprite ItemsTabIcon = new("shop/tab-items");
    private static readonly Sprite DiamondsTabIcon = new("shop/tab-diamonds");
    private static readonly Sprite PremiumTabIcon = new("shop/tab-premium");
    private static readonly Sprite VipIcon = new("vip/crown");

    /// <summary>The shop's tree, from its template: a panel that rises over a darkened dungeon, with four tabs and their lists.</summary>
    public static ShopView Create()
    {
        var tabs = new Tabs(
            ShopTabButton.Create(BoosterTabIcon, "shop_tab_boosters", "Tab boosters"),
            ShopTabButton.Create(ItemsTabIcon, "shop_tab_items", "Tab items"),
            ShopTabButton.Create(DiamondsTabIcon, "shop_tab_diamonds", "Tab diamonds"),
            ShopTabButton.Create(PremiumTabIcon, "shop_tab_premium", "Tab premium"));
        // Three headers serve four tabs, since diamonds and premium share one. They are stretched
        // over the same strip, so they lie on top of each other.
        var subHeaders = new SubHeaders(
            SubHeader("shop_subheader_booster", "Sub-header boosters"),
            SubHeader("shop_subheader_potions", "Sub-header potions"),
            SubHeader("shop_subheader_diamonds_and_premium", "Sub-header diamonds and premium"));
        var lists = new Lists(List("Booster list"), List("Items list"), List("Diamonds list"), List("Premium list"));

        // Four lists side by side, each as wide as the window onto them; the tabs slide the row.
        var listContainer = Group("List container").Anchored(Anchor.BottomLeft, new Vector2(4, 1)).Pivoted(Anchor.Left);
        var k = 0;
        foreach (var list in lists.All)
        {
            // The container is four windows wide, so a quarter of it is one window: the items
            // list, with k = 1, spans 0.25 to 0.5.
            listContainer.Holding(list.Scroll.Anchored(new Vector2(k / 4f, 0), new Vector2((k + 1) / 4f, 1)));
            k++;
        }

        // The mask hides the three lists that lie outside the window.
        var listWindow = Group("List window", listContainer).With(new Mask()).Growing();
        // The top padding of 196 keeps the tabs clear of the awning, which is 188 tall.
        var page = Column(
                Row(tabs.Booster.Object, tabs.Items.Object, tabs.Diamonds.Object, tabs.Premium.Object).Spaced(Theme.Space.Small).Tall(150),
                Group("Sub-headers", subHeaders.Booster, subHeaders.Potions, subHeaders.DiamondsAndPremium).Tall(Theme.LineHeight.Title),
                listWindow)
            .Spaced(Theme.Space.Compact).Padded(new Insets(Left: 36, Top: 196, Right: 36, Bottom: 30)).Stretched().Named("Page");

        var background = Node(new Box(Theme.Night.Faded(0.8f)) { BlocksPointer = true }).With(new WindowFiller()).Named("Background");
        var wall = Node(new Picture(Wall) { Mode = PictureMode.Tiled, BlocksPointer = true }).With(new WindowFiller());
        // The shop hangs out its awning, striped and scalloped along the whole top of the window.
        var beam = Node(new Picture(Awning) { Mode = PictureMode.Tiled, BlocksPointer = true }).Tall(188).Pinned(Anchor.Top)
            .With(new WindowFiller(Axes.Horizontal)).Named("Awning");
        var shopPanel = Group("Shop panel", wall, Glow(0.22f), page, beam).Stretched();
        // The parent stays in place while the panel moves inside it; its height tells the tween
        // how far down the panel must go to be out of sight.
        var shopPanelParent = Group("Shop panel parent", shopPanel).Stretched();

        var view = new ShopView(new Parts(tabs, subHeaders, lists, listContainer));
        var vip = RoundButton(VipIcon, Theme.Purple).Named("VIP").Doing(view.ShowVIP).Proxied(TutorialIds.VipInfo);
        // The tutorial knows a tab by its index, from 0 for boosters to 3 for premium, so
        // reordering the tabs changes their ids.
        for (var i = 0; i < tabs.All.Length; i++)
        {
            tabs.All[i].button.Proxied(TutorialIds.ShopTabPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        shopPanel.Holding(
            Ribbon("shop_title").Pinned(Anchor.Top, y: -38),
            vip.Pinned(Anchor.TopLeft, 28, -38),
            CloseButton(view).Pinned(Anchor.TopRight, -28, -38));
        // Puts the view on its node, which the lines below reach through view.Object.
        Node(view).Stretched().With(new WindowFiller(Axes.Vertical)).Holding(background, shopPanelParent);
        var tween = view.Object.Add(new ShopTween(background, shopPanel, shopPanelParent));
        view.Transitions.Add(view.Object.Add(new TweenViewTransition(tween, 0.3f)));
        return view;
    }

    private static Label SubHeader(string key, string name) =>
        Text(key, Theme.Heading with { Size = Theme.TextSize.Medium, Color = Theme.Gold }).Stretched().Named(name);

    /// <summary>
    /// Returns both ends of a list: the scroll node takes its place in the sliding row, the content
    /// column gets the tiles.
    /// </summary>
    private static ListPart List(string name)
    {
        var content = Column().Spaced(Theme.Gap).Padded(new Insets(Left: 6, Top: 34, Right: 6, Bottom: 16));
        var scroll = ScrollList(content);
        scroll.Object.Name = name;
        return new ListPart(scroll.Object, content.Object);
    }

    private sealed record Tabs(ShopTabButton Booster, ShopTabButton Items, ShopTabButton Diamonds, ShopTabButton Premium)
    {
        /// <summary>
        /// Left to right as the row shows them, and in step with Lists.All. Each read builds a new
        /// array.
        /// </summary>
        public ShopTabButton[] All => [Booster, Items, Diamonds, Premium];
    }

    private sealed record SubHeaders(Label Booster, Label Potions, Label DiamondsAndPremium)
    {
        public SceneObject[] All => [Booster.Object, Potions.Object, DiamondsAndPremium.Object];
    }

    /// <summary>One list: the scrolling window, and the column that receives the tiles.</summary>
    private sealed record ListPart(SceneObject Scroll, SceneObject Content);

    private sealed record Lists(ListPart Booster, ListPart Items, ListPart Diamonds, ListPart Premium)
    {
        public ListPart[] All => [Booster, Items, Diamonds, Premium];
    }

    private sealed record Parts(Tabs Tabs, SubHeaders SubHeaders, Lists Lists, SceneObject ListContainer);
}
