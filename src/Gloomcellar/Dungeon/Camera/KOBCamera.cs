namespace KOB;

/// <summary>
/// Moves the view up and down the dungeon, between bounds that keep the rooms clear of the HUD. Its object is the camera's
/// rig: the shaker below it adds its jolt, and the scene's camera is put where the shaker stands after every frame.
/// </summary>
public sealed partial class KOBCamera : Component
{
    private GameData gameData = null!;
    private Ortho ortho = null!;
    private CameraShaker cameraShaker = null!;
    private Rect worldBounds;
    private Rect windowSeen;
    private ValueTweener<float>? scroll;
    private (float Value, double End, Action? OnArrived)? normalizedScroll;

    // Where a scroll, a drag or a glide last put the view, which the bounds of a window of another shape may hold it from.
    private float placedY;

    /// <summary>Canvas units between a room brought into sight and the HUD's bottom band, whose spell buttons stand up over it.</summary>
    private const float SightMargin = 40;

    /// <summary>Pixels of a screen 1920 high by which the view stops short of the top that the HUD leaves to the rooms.</summary>
    public int _cameraConstraintOffsetPixelTop { get; init; } = 40;

    /// <summary>The same at the bottom.</summary>
    public int _cameraConstraintOffsetPixelBottom { get; init; } = 20;

    /// <summary>
    /// Canvas units at the top and the foot of the window that the bounds keep for the HUD, a desktop's stand-in for a
    /// phone's safe area. Tuned so that the entrance stands whole under the mission row and the lowest room stands clear of the spell bar.
    /// </summary>
    public float ReservedTop { get; init; } = 420;

    /// <inheritdoc cref="ReservedTop"/>
    public float ReservedBottom { get; init; } = 720;

    /// <summary>The dungeon's extent, widened by the HUD and narrowed by the shake, that the view may show.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Where the view's middle stands at the top of its way.</summary>
    public float UpperYBound => Bounds.Top - Distance / 2;

    /// <summary>Where it stands at the bottom. Above <see cref="UpperYBound"/> while the dungeon is shorter than the view.</summary>
    public float LowerYBound => Bounds.Bottom + Distance / 2;

    /// <summary>The position as a share of the way from the top (0) to the bottom (1), as last saved.</summary>
    public float NormalizedCamPosition => gameData.ViewData.NormalizedCamPosition;

    public float Width => ortho.Width;
    public float Height => ortho.Height;
    public float Distance => ortho.Distance;

    /// <summary>Where the rig stands, without the shake.</summary>
    public float Y => Object.Position.Y;

    public bool IsScrolling => scroll is { IsRunning: true };

    /// <summary>The room view under the middle of the view, or none.</summary>
    public MonoRoom? CenterRoom
    {
        get
        {
            // A room's band runs from its floor to its ceiling; ladders and sky reach beyond it, and do not count.
            var middle = Scene.Camera.Position.Y;
            foreach (var room in Scene.FindAll<MonoRoom>())
            {
                var height = middle - room.Object.WorldPosition.Y;
                if (height is >= RoomFurniture.Floor and <= RoomFurniture.Ceiling)
                {
                    return room;
                }
            }

            return null;
        }
    }

    /// <summary>The rig with the shaker below it. It must come before anything that looks at the camera as it wakes.</summary>
    public static KOBCamera Create() => Group("Camera", Node(new CameraShaker()))
        .With(new Ortho(), new Frustrum())
        .Add(new KOBCamera());

    /// <summary>Brings the room as near to the middle as the bounds allow.</summary>
    public void ScrollTo(Entity<Room>? room, float duration, Action? onArrived = null)
    {
        if (!room.IsAlive())
        {
            onArrived?.Invoke();
            return;
        }

        var (low, high) = (MathF.Min(LowerYBound, UpperYBound), MathF.Max(LowerYBound, UpperYBound));
        // A room's origin lies under its ceiling; the middle between its floor and its ceiling is what the view centres.
        ScrollToY(Math.Clamp(room.Object.WorldPosition.Y + RoomFurniture.Middle, low, high), duration, onArrived);
    }

    /// <summary>
    /// Moves the view as little as it must for the room, with what it keeps in sight below its floor such as the treasury's
    /// dig button, to stand whole between the HUD's top rows and its bottom band, the floor first where both cannot; a room in sight already leaves the view where it is. So what stood in sight above it,
    /// such as the surface where the heroes come in, stays in sight as far as it can.
    /// </summary>
    public void BringIntoSight(Entity<Room>? room, float duration, Action? onArrived = null)
    {
        if (!room.IsAlive())
        {
            onArrived?.Invoke();
            return;
        }

        var (low, high) = (MathF.Min(LowerYBound, UpperYBound), MathF.Max(LowerYBound, UpperYBound));
        ScrollToY(Math.Clamp(Y + ShiftIntoSight(room), low, high), duration, onArrived);
    }

    /// <summary>Whether the room stands whole between the HUD's top rows and its bottom band, so that nothing need move.</summary>
    public bool IsInSight(Entity<Room> room) => ShiftIntoSight(room) == 0;

    // World units that the view must rise (or sink, below nought) for the room to stand whole in sight.
    private float ShiftIntoSight(Entity<Room> room)
    {
        // Canvas units, y up, as the view stands now.
        var window = Scene.Viewport.VisibleRect;
        var camera = Scene.Camera;
        var canvasPerWorld = camera.ToCanvas(Vector2.UnitY).Y - camera.ToCanvas(Vector2.Zero).Y;
        var lowest = room is MonoRoom view ? view.SightFloor : RoomFurniture.Floor;
        var floor = camera.ToCanvas(new Vector2(0, room.Object.WorldPosition.Y + lowest)).Y;
        var ceiling = camera.ToCanvas(new Vector2(0, room.Object.WorldPosition.Y + RoomFurniture.Ceiling)).Y;
        var (bottom, top) = (window.Bottom + DungeonView.BottomBandHeight + SightMargin, window.Top - DungeonView.TopRowsHeight);
        var rise = floor < bottom ? floor - bottom : ceiling > top ? MathF.Max(0, MathF.Min(ceiling - top, floor - bottom)) : 0;
        return canvasPerWorld > 0 ? rise / canvasPerWorld : 0;
    }

    /// <param name="value">0 for the top, 1 for the bottom; anything else counts as the nearer of the two.</param>
    public void ScrollToNormalized(float value, float duration, Action? onArrived = null)
    {
        ScrollToY(Blend.Lerp(UpperYBound, LowerYBound, value), duration, onArrived);
        normalizedScroll = IsScrolling ? (value, Scene.Time.Now + duration, onArrived) : null;
    }

    /// <summary>At once.</summary>
    public void ScrollToNormalized(float value) => ScrollToNormalized(value, 0);

    public void ScrollToTop(float duration) => ScrollToNormalized(0, duration);

    public void ScrollToBottom(float duration) => ScrollToNormalized(1, duration);

    /// <summary>Back to where the view was when the game was last saved.</summary>
    public void ScrollToLast(float duration) => ScrollToNormalized(NormalizedCamPosition, duration);

    /// <summary>Takes the rooms' extent, in world units, and works out the bounds of the view from it.</summary>
    public void Constrain(Rect worldBounds)
    {
        this.worldBounds = worldBounds;
        windowSeen = Scene.Viewport.VisibleRect;

        // The screen is the window in canvas units, and the safe area what the HUD leaves of it.
        var screenHeight = windowSeen.Height;
        var safeArea = SafeArea(windowSeen);
        var scale = screenHeight / Viewport.CanvasHeight;
        var aspectFactor = MathF.Max(1, Ortho.CanvasAspect / (windowSeen.Width / screenHeight));
        var top = aspectFactor * scale * _cameraConstraintOffsetPixelTop;
        var bottom = aspectFactor * scale * _cameraConstraintOffsetPixelBottom;
        var topWorld = (screenHeight - safeArea.Top - top) / screenHeight * Height;
        var bottomWorld = (safeArea.Bottom - bottom) / screenHeight * Height;
        var (shakeLow, shakeHigh) = cameraShaker.ShakeMargin;

        var min = worldBounds.Bottom - bottomWorld + shakeLow;
        var max = worldBounds.Top + topWorld - shakeHigh;
        Bounds = new Rect(worldBounds.Left, min, worldBounds.Width, max - min);

        // A scroll to a share of the way goes on to where that share now lies; the first comes before the rooms have reported.
        if (IsScrolling && normalizedScroll is var (value, end, onArrived))
        {
            ScrollToNormalized(value, (float)Math.Max(0, end - Scene.Time.Now), onArrived);
        }
        else if (!IsScrolling)
        {
            // Where the view was put, rather than where narrower bounds held it since: a window dragged tall and back
            // again shows the rooms that it showed before.
            var wanted = placedY;
            MoveWithin(wanted);
            placedY = wanted;
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref ortho);
        this.FindAndAssignIfNull(ref cameraShaker);
    }

    protected override void Start() => ScrollToNormalized(0, 0.3f);

    public override void Update()
    {
        if (Scene.Viewport.VisibleRect != windowSeen)
        {
            Constrain(worldBounds);
        }

        FollowPointer();
    }

    protected override void LateUpdate()
    {
        Scene.Camera.Position = new Vector2(DungeonLayout.ViewX, cameraShaker.Object.WorldPosition.Y);
        gameData.ViewData.NormalizedCamPosition = Blend.InverseLerp(UpperYBound, LowerYBound, Y);
    }

    private void ScrollToY(float y, float duration, Action? onArrived)
    {
        StopMoving();
        if (duration <= 0)
        {
            MoveTo(y);
            onArrived?.Invoke();
            return;
        }

        scroll = this.TweenValue(() => Y, MoveTo, y, duration).Eased(Ease.OutCubic).Then(onArrived);
    }

    /// <summary>What the HUD leaves of the window, counted from the window's foot, in canvas units.</summary>
    private Rect SafeArea(Rect window) =>
        new(0, ReservedBottom, window.Width, MathF.Max(0, window.Height - ReservedTop - ReservedBottom));

    private void MoveTo(float y)
    {
        Object.Position = new Vector2(0, y);
        placedY = y;
    }
}
