using KOB.Resources;
using KOB.Tutorial;
using KOB.Views;

namespace KOB;

/// <summary>
/// A slim bar beside the dungeon: its handle shows what the view sees and scrolls it when dragged, its marks count the
/// heroes and chests in each room, and the ring around the treasury button and the count on it show the treasures left.
/// A theft flashes the ring; with one treasure left the ring and its count turn red.
/// </summary>
public sealed class MiniMap(
    MiniMapScrollbar scrollBar, MarkerListView heroMarkerList, MarkerListView chestMarkerList, Picture treasureImage,
    Label treasureCount, Box countPlate, Glow treasureFlash) : View
{
    public const float BarWidth = 36;

    private const float FlashSeconds = 0.8f;
    private const float DangerPeriod = 1.8f;

    private static readonly Sprite Frame = new("hud/minimap_frame");
    private static readonly Sprite Treasury = new("hud/treasury");
    private static readonly Sprite TreasureRing = new("hud/treasure_ring");

    private KOBCamera camera = null!;
    private Rooms rooms = null!;
    private Dungeon dungeon = null!;
    private float flash;

    // While the bar follows the camera, its moves are no scroll of the player's.
    private bool isFollowingCamera;

    /// <summary>The player dragged the handle; comes with the share of the way from the top (0) to the bottom (1).</summary>
    public event Action<float>? OnScrolled;

    public MiniMapScrollbar ScrollBar => scrollBar;
    public MarkerListView HeroMarkerList => heroMarkerList;
    public MarkerListView ChestMarkerList => chestMarkerList;
    public Picture TreasureImage => treasureImage;

    /// <summary>The treasures left, on the treasury button.</summary>
    public string TreasureCountText => treasureCount.Text;

    public bool IsTreasureFlashing => flash > 0;

    public bool IsTreasureInDanger => dungeon.Treasures == 1;

    /// <summary>Lies along the right edge of the canvas, between the top rows of the HUD and the spell bar.</summary>
    public static MiniMap Create()
    {
        var bar = Node(new MiniMapScrollbar()).Upright(BarWidth, across: 0.5f, top: 16, bottom: 16).Named("Minimap bar");
        var heroes = MarkerListView.Create();
        var chests = MarkerListView.Create();
        var marks = Group("Marks", Group("Heroes", heroes).Stretched(new Insets(0, Theme.Space.Loose)).At(-12, 0),
            Group("Chests", chests).Stretched(new Insets(0, Theme.Space.Loose)).At(12, 0)).Stretched(20).With(new Canvas());
        var track = Node(new Picture(Frame) { Mode = PictureMode.Sliced, Border = new Insets(34, 40) })
            .Anchored(Anchor.BottomLeft, Anchor.TopRight).Stretched(new Insets(Left: 0, Top: 0, Right: 0, Bottom: 118))
            .Holding(bar, marks);

        var ring = Node(new Picture(TreasureRing) { FillDirection = FillDirection.Clockwise, FillAmount = 1 }).Sized(104);
        var flash = Node(new Glow { Color = Theme.Effects.TreasureGleam.Faded(0), IsAdditive = true }).Stretched(-40);
        var treasure = Node(new TreasureView()).Sized(104).Pinned(Anchor.Bottom).Holding(flash, ring);
        var plate = Plate(Theme.Panel, cornerRadius: Theme.Radius.Pill);
        var count = Label(Theme.Caption with { Size = Theme.TextSize.Tiny }).Named("Treasures left");
        var badge = Row(count).Padded(new Insets(Theme.Space.Small, 0)).Tall(Theme.LineHeight.Caption).Fitted().Pinned(Anchor.TopLeft, -14, 8)
            .With(plate);
        var view = new MiniMap(bar, heroes, chests, ring, count, plate, flash);
        var button = RoundButton(Treasury, Theme.Purple, size: Theme.ButtonSize.Small).Named("Treasury").Pinned(Anchor.Bottom, y: 4)
            .Doing(view.ScrollToTreasury).Proxied(TutorialIds.MiniMapTreasury);
        return Node(view).Upright(68, across: 1, top: DungeonView.TopRowsHeight + 40, bottom: DungeonView.BottomBandHeight + 40, x: -22)
            .Holding(track, treasure, button.Holding(badge));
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
        Listen(onScroll, h => scrollBar.OnValueChanged += h, h => scrollBar.OnValueChanged -= h);
        Listen(onTreasureLost, h => dungeon.OnTreasureLost += h, h => dungeon?.OnTreasureLost -= h);
    }

    protected override void onShow()
    {
        base.onShow();
        Rescale();
    }

    protected override void onUpdate()
    {
        // Following the camera is no scroll of the player's, so it must not come back as one.
        isFollowingCamera = true;
        scrollBar.Size = rooms.Bounds.Height > 0 ? camera.Height / rooms.Bounds.Height : 1;
        scrollBar.Value = 1 - camera.NormalizedCamPosition;
        isFollowingCamera = false;

        var left = dungeon.MaxTreasures > 0 ? (float)dungeon.Treasures / dungeon.MaxTreasures : 0;
        treasureImage.FillAmount = float.Lerp(treasureImage.FillAmount, left, Scene.Time.Delta);
        ShowTreasuresLeft();
    }

    private void onTreasureLost(int remaining)
    {
        flash = FlashSeconds;
        treasureCount.Object.KillTweens(complete: true);
        treasureCount.Object.PunchScale(0.35f, 0.5f, vibrations: 3);
        treasureImage.Object.KillTweens(complete: true);
        treasureImage.Object.PunchScale(0.15f, 0.5f, vibrations: 3);
    }

    // The ring flashes white from a theft and fades back; over the last treasure it throbs red, slowly.
    private void ShowTreasuresLeft()
    {
        var left = Math.Max(dungeon.Treasures, 0);
        treasureCount.Text = $"{left}";
        flash = Math.Max(flash - Scene.Time.Delta, 0);
        var wave = (float)(0.5 + 0.5 * Math.Sin(Scene.Time.Now / DangerPeriod * Math.Tau));
        treasureImage.Color = IsTreasureInDanger ? Color.Lerp(Color.White, Theme.Danger, 0.5f + 0.5f * wave) : Color.White;
        treasureFlash.Alpha = flash / FlashSeconds;
        countPlate.Fill = IsTreasureInDanger || left == 0 ? Theme.Red : Theme.Panel;
    }

    // The bar scrolls the dungeon only while the camera lets the player do so; otherwise it snaps back to the camera.
    private void onScroll(float value)
    {
        if (camera.IsTouchActive && !isFollowingCamera)
        {
            OnScrolled?.Invoke(1 - value);
        }
    }
}
