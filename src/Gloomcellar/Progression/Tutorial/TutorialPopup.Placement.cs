namespace KOB.Tutorial;

public sealed partial class TutorialPopup
{
    /// <summary>Canvas units left between the panel and what it steps aside from.</summary>
    private const float Clearance = 24;

    /// <summary>Where the panel would rather stand, and what it must never cover there.</summary>
    /// <param name="IsHigh">Below the HUD's top bar rather than above its buttons.</param>
    /// <param name="Lift">From the foot of the screen to the foot of the panel, when it stands low.</param>
    /// <param name="SpeaksOf">The ids of controls that the words name without a finger on them.</param>
    private sealed record Placement(bool IsHigh, float Lift, IReadOnlyList<string> SpeaksOf)
    {
        public Placing Of(SceneObject panel) => new(this, panel);
    }

    /// <summary>
    /// Keeps the panel off every control that a finger or an arrow points at or that its step will point at, and off those its
    /// words name: where it would rather stand covers one, it stands just above or just below, whichever is nearer and inside
    /// the window. Worked out again every frame, since the window may change its shape and a pointer may come after the popup.
    /// </summary>
    private sealed class Placing(Placement placement, SceneObject panel) : Component
    {
        // The controls that the current step puts a finger on, which may show only once the popup has been answered.
        private HashSet<string>? named;

        protected override void LateUpdate()
        {
            var size = panel.Rect.Size;
            if (size.Y <= 0)
            {
                return;
            }

            var frame = Scene.Camera.CanvasRect(Object);
            var window = Scene.Viewport.VisibleRect;
            var wanted = placement.IsHigh ? frame.Top - Drop - size.Y : frame.Bottom + placement.Lift;
            var left = frame.Center.X - (size.X / 2);
            var across = new Rect(left, 0, size.X, 1);
            var kept = Kept().Where(area => area.Right > across.Left && area.Left < across.Right && area.Overlaps(window)).ToList();
            var foot = FootAvoiding(wanted, size.Y, kept, window.Bottom, window.Top);
            panel.Position = new Vector2(0, foot - frame.Bottom);
        }

        /// <summary>What the panel must leave in sight: each pointer with its target, and each control the words name.</summary>
        private IEnumerable<Rect> Kept()
        {
            foreach (var indicator in Scene.FindAll<TutorialStepIndicator>())
            {
                if (indicator.Object.Parent is { } target)
                {
                    yield return Indicators.CanvasAreaOf(target);
                }

                foreach (var picture in indicator.Object.FindAll<Graphic>())
                {
                    yield return Scene.Camera.CanvasRect(picture.Object);
                }
            }

            named ??= [.. placement.SpeaksOf, .. PointedAtByStep()];
            if (named.Count == 0)
            {
                yield break;
            }

            foreach (var proxy in Scene.FindAll<TutorialStepProxy>())
            {
                if (named.Contains(proxy.ID))
                {
                    yield return Indicators.CanvasAreaOf(proxy.Object);
                }
            }
        }

        private IEnumerable<string> PointedAtByStep() =>
            Scene.Find<Tutorial>()?.currentStep?.Object.Children.FirstOrDefault(list => list.Name == "Setup")
                ?.FindAll<ShowIndicatorAction>(includeInactive: true).SelectMany(action => action.ids) ?? [];
    }

    /// <summary>
    /// The foot of a panel of the height, as near the wanted one as it can stand between the lowest and the highest point
    /// without covering any of the areas. Where nowhere is free, the one of the places tried that covers least.
    /// </summary>
    internal static float FootAvoiding(float wanted, float height, IReadOnlyList<Rect> areas, float lowest, float highest)
    {
        float covered(float foot) => areas.Sum(area => MathF.Max(0, MathF.Min(area.Top, foot + height) - MathF.Max(area.Bottom, foot)));
        float inside(float foot) => Math.Clamp(foot, lowest, MathF.Max(lowest, highest - height));
        var tried = areas.SelectMany(area => new[] { area.Top + Clearance, area.Bottom - Clearance - height })
            .Prepend(wanted)
            .Select(inside)
            .ToList();
        return tried.OrderBy(covered).ThenBy(foot => MathF.Abs(foot - wanted)).First();
    }
}
