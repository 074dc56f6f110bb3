using System.Runtime.InteropServices;

namespace Gloomcellar.Engine;

/// <summary>A graphic together with everything it inherits from the objects above it.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Inherited State)
{
    /// <summary>Whether the point is on the graphic's object and inside all of its masks.</summary>
    public bool Covers(Vector2 canvasPoint, Camera camera)
    {
        var point = State.IsOnScreen ? canvasPoint : camera.ToWorld(canvasPoint);
        var covers = Graphic.Object.Contains(point);
        for (var mask = State.Mask; covers && mask is not null; mask = mask.Outer)
        {
            covers = mask.Object.Contains(point);
        }

        return covers;
    }
}

internal readonly record struct Inherited(
    bool IsOnScreen, int SortOrder, float Alpha, bool IsGrey, Mask? Mask, Canvas? Preparing = null, StillPicture? Still = null);

/// <summary>
/// The scene's graphics from back to front: the world before the screen, then by sort order, then by tree order.
/// </summary>
/// <param name="preparing">
/// Whether to list only what lies below disabled canvases that prepare their pictures (<see cref="Canvas.Prepares"/>),
/// whatever its transparency, in place of what is drawn.
/// </param>
internal sealed class DrawList(Scene scene, bool pointerTargetsOnly, bool preparing = false)
{
    /// <summary>The canvases that the last call found preparing.</summary>
    public List<Canvas> Preparing { get; } = [];

    /// <summary>The backdrops that the last call found drawn, whose graphics cover what comes before them.</summary>
    public List<BackdropPicture> Backdrops { get; } = [];

    private readonly List<DrawItem> items = [];
    // Each item's place in the order, packed into one number so that sorting compares numbers: see Order.
    private readonly List<ulong> keys = [];
    private bool isSorted;

    // While finding the frontmost target at a point: nothing is listed, and only what would lie in front is tried.
    private Vector2? seeking;
    private DrawItem? frontmost;
    private (bool IsOnScreen, int SortOrder, int Index) frontmostKey;
    private int seen;

    /// <summary>Lists the graphics anew. The result holds until the next call.</summary>
    public ReadOnlySpan<DrawItem> Collect()
    {
        items.Clear();
        keys.Clear();
        Preparing.Clear();
        Backdrops.Clear();
        isSorted = true;
        Visit(scene.Root, new Inherited(IsOnScreen: false, SortOrder: 0, Alpha: 1, IsGrey: false, Mask: null));
        if (!isSorted)
        {
            CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
        }

        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>
    /// The graphic that <see cref="Collect"/> would list last of those that cover the point, found without listing them.
    /// </summary>
    public DrawItem? Frontmost(Vector2 canvasPoint)
    {
        Forget();
        seeking = canvasPoint;
        seen = 0;
        try
        {
            Visit(scene.Root, new Inherited(IsOnScreen: false, SortOrder: 0, Alpha: 1, IsGrey: false, Mask: null));
            return frontmost;
        }
        finally
        {
            seeking = null;
            frontmost = null;
        }
    }

    /// <summary>
    /// Lets go of what the last call listed. Until then the list holds every graphic of the frame, and through them their
    /// objects: a mission unloaded after a frame would stay in memory beside the next one, all it holds included.
    /// </summary>
    public void Forget()
    {
        items.Clear();
        keys.Clear();
        Preparing.Clear();
        Backdrops.Clear();
    }

    private void Visit(SceneObject node, Inherited state)
    {
        if (!node.Active || !Inherit(node, ref state, out var mask))
        {
            return;
        }

        if (node.HasGraphics && (state.IsOnScreen || (scene.Camera.VisibleLayers >> node.Layer & 1) != 0))
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is Graphic { Enabled: true } graphic
                    && (pointerTargetsOnly ? graphic.BlocksPointer : graphic.Alpha > 0)
                    && (!preparing || state.Preparing is not null))
                {
                    Add(graphic, state);
                }
            }
        }

        foreach (var child in node.ChildSpan)
        {
            Visit(child, mask is null ? state : state with { Mask = mask });
        }
    }

    /// <returns>False when the object's whole tree is left out.</returns>
    private bool Inherit(SceneObject node, ref Inherited state, out Mask? mask)
    {
        mask = null;

        // What is drawn at another depth than a still drawing is drawn where its depth puts it, and not with the rest.
        if (state.Still is not null && node.SortOrder is { } order && order != state.SortOrder)
        {
            state = state with { Still = null };
        }

        if (node.SortOrder is { } sortOrder)
        {
            state = state with { SortOrder = sortOrder };
        }

        // Most objects hold nothing that changes what lies below them.
        if (!node.ShapesDrawing)
        {
            return true;
        }

        // Before the rest, for a group on the same object that hides it until it shows must not hide it here.
        if (preparing && node.Get<Canvas>() is { Enabled: false, Prepares: true } prepares)
        {
            state = state with { Preparing = prepares };
            Preparing.Add(prepares);
        }

        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas { Enabled: false, Prepares: true } when preparing:
                    break;
                case Canvas { Enabled: false }:
                    return false;

                // What is being prepared is usually about to fade in.
                case CanvasGroup when preparing && state.Preparing is not null:
                    break;
                case CanvasGroup hidden when pointerTargetsOnly ? !hidden.BlocksPointer : hidden.Alpha <= 0:
                    return false;
                case CanvasGroup group:
                    var alpha = state.Alpha * Blend.Clamp01(group.Alpha);
                    state = state with { Alpha = alpha, IsGrey = state.IsGrey || group.IsGrey };
                    break;
                case ScreenCanvas:
                    state = state with { IsOnScreen = true };
                    break;
                case Mask own:
                    mask = own;
                    break;
                case StillPicture { Enabled: true } still when !preparing && !pointerTargetsOnly && state.Still is null:
                    state = state with { Still = still };
                    break;
                case BackdropPicture { Enabled: true } backdrop when !preparing && !pointerTargetsOnly:
                    Backdrops.Add(backdrop);
                    break;
                case SightBounds { Enabled: true } bounds when !state.IsOnScreen && !IsInSight(node, bounds.Area):
                    return false;
            }
        }

        return true;
    }

    private bool IsInSight(SceneObject node, Rect area) =>
        area.Transformed(node.LocalToWorld * scene.Camera.WorldToCanvas).Overlaps(scene.Viewport.VisibleRect);

    private void Add(Graphic graphic, Inherited state)
    {
        if (seeking is { } point)
        {
            var order = (state.IsOnScreen, state.SortOrder, seen++);
            var item = new DrawItem(graphic, state);
            if ((frontmost is null || order.CompareTo(frontmostKey) > 0) && item.Covers(point, scene.Camera))
            {
                (frontmost, frontmostKey) = (item, order);
            }

            return;
        }

        var key = Order(state.IsOnScreen, state.SortOrder, items.Count);
        isSorted &= keys.Count == 0 || keys[^1] < key;
        keys.Add(key);
        items.Add(new DrawItem(graphic, state));
    }

    // The world before the screen, then by sort order, then as listed: in that order as numbers too.
    private static ulong Order(bool isOnScreen, int sortOrder, int index) =>
        (isOnScreen ? 1UL << 63 : 0) | (ulong)(uint)(sortOrder ^ int.MinValue) << 31 | (uint)index;
}
