using KOB.Bosses;
using KOB.Heroes;
using KOB.KillCombo;
using KOB.Resources;
using KOB.Spells;
using KOB.Tutorial;
using KOB.Views;

namespace KOB;

public sealed partial class DungeonView
{
    /// <summary>From the top of the window to the foot of the mission row.</summary>
    public const float TopRowsHeight = 236;

    /// <summary>From the top of the window to the foot of the shelf that the counters sit on.</summary>
    private const float ShelfHeight = 100;

    private static readonly Color ShelfTop = Theme.Effects.ShelfTop.Faded(0.95f);
    private static readonly Color ShelfFoot = Theme.Effects.ShelfFoot.Faded(0.8f);

    /// <summary>From the foot of the window to the top of the band behind the spell bar.</summary>
    public const float BottomBandHeight = 392;

    /// <summary>
    /// The strip at the canvas's left that the rooms leave free (the view stands off their middle for it), where the HUD
    /// keeps its notices and the fight's counters, so that none of them hides a room.
    /// </summary>
    public const float ColumnWidth = 140;

    private static readonly Sprite MenuIcon = new("hud/menu");
    private static readonly Sprite SummonIcon = new("hud/summon");
    private static readonly Sprite ShopIcon = new("hud/shop");

    private static readonly ParticleEffect Coins = new()
    {
        Duration = 0.1f,
        Bursts = [new(16)],
        Lifetime = (0.55f, 0.8f),
        Speed = (420, 760),
        Spread = 70,
        Direction = -90,
        Gravity = new Vector2(0, -2400),
        Spin = (-240, 240),
        Sprite = Icons.Gold,
        Size = (38, 58),
    };

    /// <summary>The whole HUD on the canvas, over the dungeon and under every screen.</summary>
    public static DungeonView Create()
    {
        var resources = ResourcesView.Create().Lying(72, up: 1, left: 0, right: 0, y: -18);
        var coins = Node(new ParticleEmitter(Coins) { PlaysWhenEnabled = false }).Pinned(Anchor.TopLeft, 110, -54);
        var gameComplete = KOB.GameCompleteScreen.Create().Object;
        var parts = new Parts(resources, MiniMap.Create(), coins, gameComplete);
        var view = new DungeonView(parts);

        var band = Band(BottomBandHeight).Pinned(Anchor.Bottom).Named("Bottom band");

        // The counters sit on a shelf of dusk across the window's top, so that they never float loose over the sky.
        var shelf = Node(new Box(new Brush(ShelfTop, ShelfFoot)) { Outline = Theme.Ink, OutlineWidth = Theme.Outline.Thin })
            .Tall(ShelfHeight + 4).Pinned(Anchor.Top, y: 4).With(new WindowFiller(Axes.Horizontal)).Named("Counter shelf");
        var shop = ButtonOf(Theme.Amber, Icon(ShopIcon, Theme.IconSize.Button), Text("hud_shop", Theme.ButtonCaption)).Named("Shop").Wide(250)
            .With(new Shop.ShopButton()).Proxied(TutorialIds.Shop);
        var buttons = Row(
                ButtonOf(Theme.Purple, Icon(MenuIcon, Theme.IconSize.Button), Text("hud_menu", Theme.ButtonCaption)).Named("Menu")
                    .Wide(Theme.ButtonSize.NarrowWidth)
                    .Holding(TutorialNotifier.Create()).Doing(view.OpenMenu).Proxied(TutorialIds.Menu),
                ButtonOf(Theme.Green, Icon(SummonIcon, Theme.IconSize.Large), Text("hud_summon", Theme.Title)).Named("Summon").Growing()
                    .Holding(Minions.UpgradeArrow.Create())
                    .Doing(view.OpenMinions).Proxied(TutorialIds.Summon),
                shop)
            .Spaced(Theme.Space.Medium).Lying(Theme.ButtonHeight + 12, up: 0, left: 24, right: 24, y: 26).Named("Main buttons");

        // As tall as the window, so that the bars keep to its edges; as wide as the canvas, so that they keep to the rooms.
        var window = Group("Window").Wide(Viewport.CanvasWidth).With(new WindowFiller(Axes.Vertical));
        Node(view).With(new ScreenCanvas()).Holding(window);
        window.Holding(
            band,
            Slot("SpellBarSlot", 680, 170, Anchor.Bottom, 0, 190).Holding(SpellsView.Create()),
            Slot("PotionSlot", 680, 170, Anchor.Bottom, 0, 190).Holding(Items.ItemsView.Create()),
            Slot("PotionSwitchSlot", 140, 170, Anchor.Bottom, 452, 200).Holding(Items.PotionSwitch.Create()),
            buttons,
            shelf,
            resources,
            Levels.MissionGoalsButton.Create(),
            Slot("WaveCounterSlot", 360, 150, Anchor.Top, 0, -100)
                .Holding(WaveCounterText.Create().Object.Stretched(new Insets(Left: 0, Top: 0, Right: 0, Bottom: TreasuryView.ChestSize)),
                    TreasuryView.Create().Pinned(Anchor.Bottom, y: 4)),
            Slot("BossPanelSlot", 340, 118, Anchor.TopRight, -24, -104).Holding(BossUI.Create()),
            Column(
                    Slot("ChestSlot", 120, 120).Holding(Chests.ChestButton.Create()),
                    Slot("QuestSlot", 120, 120).Holding(BaseMenu.Create()),
                    Slot("WeeklyQuestSlot", 120, 120).Holding(QuestNotificationWeekly.Create()),
                    Slot("DailyQuestSlot", 120, 120).Holding(QuestNotificationDaily.Create()),
                    Slot("OfferSlot", 120, 120).Holding(Specials.SpecialOfferNotification.Create()),
                    Slot("AdBonusSlot", 120, 120).Holding(Ads.AdBonusButton.Create()),
                    Slot("PremiumSlot", 120, 120).Holding(PremiumWidget.Create()),
                    Slot("ComboSlot", ColumnWidth, 170).Holding(KillComboView.Create()),
                    Slot("CountdownSlot", 190, 190).Holding(HeroSpecialAbilityCountdown.Create()).Scaled(ColumnWidth / 190))
                .Spaced(Theme.Space.Snug).Aligned(Align.Center, Align.Start).Wide(ColumnWidth).Pinned(Anchor.TopLeft, 14, -TopRowsHeight - 8)
                .Named("Left column"),
            parts.MiniMap,
            gameComplete,
            coins,
            Node(new Drops.Spawn.SpawnDropAnimation()).Stretched().Sorted(Theme.Order.FlyIns).Named("Fly-ins"));
        return view;
    }

    /// <summary>An empty place of its own size, where the widget of another feature goes.</summary>
    private static SceneObject Slot(string name, float width, float height, Vector2 anchor, float x, float y) =>
        Slot(name, width, height).Pinned(anchor, x, y);

    private static SceneObject Slot(string name, float width, float height) => Group(name).Sized(width, height);

    private sealed record Parts(
        ResourcesView Resources,
        MiniMap MiniMap,
        ParticleEmitter GoldParticles,
        SceneObject GameComplete);
}
