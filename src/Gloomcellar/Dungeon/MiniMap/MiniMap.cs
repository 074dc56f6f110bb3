using KOB.Resources;
using KOB.Tutorial;
using KOB.Views;

namespace KOB;

/// <summary>
/// A slim bar beside the dungeon: its handle shows what the view sees and scrolls it when dragged, its marks count the
/// heroes and chests in each room, and the ring around the treasury button shows the treasures left.
/// </summary>
public sealed class MiniMap(
    MiniMapScrollbar scrollBar, MarkerListView heroMarkerList, MarkerListView chestMarkerList, Picture treasureImage) : View
{
    public const float BarWidth = 36;

    private static readonly Sprite Frame = new("hud/minimap_frame");
    private static readonly Sprite Treasury = new("hud/treasury");
    private static readonly Sprite TreasureRing = new("hud/treasure_ring");

    private KOBCamera camera = null!;
    private Rooms rooms = null!;
    private Dungeon dungeon = null!;

    /// <summary>The player dragged the handle; comes with the share of the way from the top (0) to the bottom (1).</summary>
    public event Action<float>? OnScrolled;

    public MiniMapScrollbar ScrollBar => scrollBar;
    public MarkerListView HeroMarkerList => heroMarkerList;
    public MarkerListView ChestMarkerList => chestMarkerList;
    public Picture TreasureImage => treasureImage;

    /// <summary>Lies along the right edge of the canvas, between the top rows of the HUD and the spell bar.</summary>
    public static MiniMap Create()
    {
        var bar = Node(new MiniMapScrollbar()).Upright(BarWidth, across: 0.5f, top: 16, bottom: 16).Named("Minimap bar");
        var heroes = MarkerListView.Create();
        var chests = MarkerListView.Create();
        var marks = Group("Marks", Group("Heroes", heroes).Stretched(new Insets(0, 30)).At(-12, 0),
            Group("Chests", chests).Stretched(new Insets(0, 30)).At(12, 0)).Stretched(20).With(new Canvas());
        var track = Node(new Picture(Frame) { Mode = PictureMode.Sliced, Border = new Insets(34, 40) })
            .Anchored(Anchor.BottomLeft, Anchor.TopRight).Stretched(new Insets(Left: 0, Top: 0, Right: 0, Bottom: 118))
            .Holding(bar, marks);

        var ring = Node(new Picture(TreasureRing) { FillDirection = FillDirection.Clockwise, FillAmount = 1 }).Sized(104);
        var treasure = Node(new TreasureView()).Sized(104).Pinned(Anchor.Bottom).Holding(ring);
        var view = new MiniMap(bar, heroes, chests, ring);
        var button = RoundButton(Treasury, Theme.Purple, size: 84).Named("Treasury").Pinned(Anchor.Bottom, y: 4)
            .Doing(view.ScrollToTreasury).Proxied(TutorialIds.MiniMapTreasury);
        return Node(view).Upright(68, across: 1, top: DungeonView.TopRowsHeight + 40, bottom: DungeonView.BottomBandHeight + 40, x: -22)
            .Holding(track, treasure, button);
    }

    /// <summary>Marks each room anew, in the rooms' order from the top.</summary>
    public void Rescale()
    {
        heroMarkerList.Set(rooms.Models.Select(room => (MiniMapMarker)new HeroMarker(room)));
        chestMarkerList.Set(rooms.Models.Select(room => (MiniMapMarker)new ChestMarker(room)));
    }

    /// <summary>For the treasury button.</summary>
    public void ScrollToTreasury() => camera.ScrollToBottom(0.3f);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref camera);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref dungeon);
        scrollBar.OnValueChanged += onScroll;
    }

    protected override void onShow()
    {
        base.onShow();
        Rescale();
    }

    protected override void onUpdate()
    {
        // Following the camera is no scroll of the player's, so it must not come back as one.
        scrollBar.OnValueChanged -= onScroll;
        scrollBar.Size = rooms.Bounds.Height > 0 ? camera.Height / rooms.Bounds.Height : 1;
        scrollBar.Value = 1 - camera.NormalizedCamPosition;
        scrollBar.OnValueChanged += onScroll;

        var left = dungeon.MaxTreasures > 0 ? (float)dungeon.Treasures / dungeon.MaxTreasures : 0;
        treasureImage.FillAmount = float.Lerp(treasureImage.FillAmount, left, Scene.Time.Delta);
    }

    // The bar scrolls the dungeon only while the camera lets the player do so; otherwise it snaps back to the camera.
    private void onScroll(float value)
    {
        if (camera.IsTouchActive)
        {
            OnScrolled?.Invoke(1 - value);
        }
    }
}
