namespace KOB.Tutorial;

public static partial class Indicators
{
    /// <summary>Over every figure, chest, drop and the preview of a minion being placed.</summary>
    public const int WorldOrder = KOB.WorldOrder.PlacementPreview + 200;

    /// <summary>Where the target of an indicator shows on the canvas, in the world or on the screen.</summary>
    public static Rect CanvasAreaOf(SceneObject target) => Pose.AreaOf(target).Transformed(target.Scene.Camera.LocalToCanvas(target));

    /// <summary>
    /// Places an indicator at its target, at a fixed size on the canvas, drawn over all that shares the target's layer and
    /// under the layers above it: a finger on a HUD button goes under the side menu as the menu opens.
    /// </summary>
    private sealed class Pose(SceneObject picture, Action<SceneObject, Rect, double> move) : Component
    {
        protected override void Awake() => Apply();

        protected override void LateUpdate() => Apply();

        public static Rect AreaOf(SceneObject target)
        {
            var own = target.Rect;
            if (own is { Width: > 0, Height: > 0 })
            {
                return own;
            }

            // A figure, a chest or a slot is a point at its feet: what the pointer hits below it shows where it is.
            Rect? hit = null;
            var toLocal = Matrix3x2.Invert(target.LocalToWorld, out var inverse) ? inverse : Matrix3x2.Identity;
            foreach (var child in target.Children)
            {
                if (child.Active && child.Get<Graphic>() is { Enabled: true, BlocksPointer: true } && child.Rect is { Width: > 0 })
                {
                    var area = child.Rect.Transformed(child.LocalToWorld * toLocal);
                    hit = hit is { } before ? Union(before, area) : area;
                }
            }

            return hit ?? own;
        }

        private static Rect Union(Rect a, Rect b)
        {
            var min = Vector2.Min(a.Min, b.Min);
            return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
        }

        private static int OrderOf(SceneObject target)
        {
            for (var node = target; node is not null; node = node.Parent)
            {
                if (node.SortOrder is { } order)
                {
                    return order;
                }
            }

            return 0;
        }

        private void Apply()
        {
            if (Object.Parent is not { } target)
            {
                return;
            }

            // Undoes the target's scale and the camera's zoom, so that a unit below here is a canvas unit, unmirrored.
            var toCanvas = Scene.Camera.LocalToCanvas(target);
            var across = new Vector2(toCanvas.M11, toCanvas.M12).Length();
            var up = new Vector2(toCanvas.M21, toCanvas.M22).Length();
            if (across > 0 && up > 0)
            {
                Object.Scale = new Vector2((toCanvas.M11 < 0 ? -1 : 1) / across, (toCanvas.M22 < 0 ? -1 : 1) / up);
            }

            var onScreen = target.FindAbove<ScreenCanvas>() is not null;
            Object.SortOrder = onScreen ? OrderOf(target) + 1 : WorldOrder;
            move(picture, AreaOf(target), Scene.Time.Now);
        }
    }
}
