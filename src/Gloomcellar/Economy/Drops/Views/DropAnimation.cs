using KOB.Views;

namespace KOB.Drops;

/// <summary>
/// Flies a collected drop to the counter of its currency. The counters belong to the HUD, which says where they are; until
/// it does, each type has a place along the top of the screen.
/// </summary>
public sealed class DropAnimation : Component
{
    /// <summary>Seconds a resource takes to reach its counter.</summary>
    public const float ResourceTweenDuration = 0.5f;

    // On the canvas, in the order of the drop types: where the counters stand along the top.
    private static readonly Vector2[] Fallbacks = [new(120, 1880), new(330, 1880), new(540, 1880), new(750, 1880), new(960, 1880)];

    private readonly Vector2?[] points = new Vector2?[(int)DropType.Count];
    private readonly SceneObject?[] objects = new SceneObject?[(int)DropType.Count];
    private UICamera? uiCamera;

    /// <summary>Seconds of the key's whole flight: half to the middle of the screen, half on to its counter.</summary>
    public float KeyTweenDuration { get; init; } = 1;

    /// <summary>The counter as a point on the canvas.</summary>
    public void SetTarget(DropType type, Vector2 canvasPoint) => (points[(int)type], objects[(int)type]) = (canvasPoint, null);

    /// <summary>The counter as an object of the HUD, or of the world, wherever it is when a drop sets off.</summary>
    public void SetTarget(DropType type, SceneObject counter) => (points[(int)type], objects[(int)type]) = (null, counter);

    /// <summary>Where a drop of the type flies to, in the world.</summary>
    public Vector2 Target(DropType type)
    {
        var camera = this.FindAndAssignIfNull(ref uiCamera);
        if (objects[(int)type] is { IsDestroyed: false } counter)
        {
            return counter.FindAbove<ScreenCanvas>() is null ? counter.WorldPosition : camera.ScreenToWorld(counter.WorldRect.Center);
        }

        return camera.ScreenToWorld(points[(int)type] ?? Fallbacks[(int)type]);
    }

    public void Animate(Drop drop, MonoDrop view)
    {
        view.DisablePhysics();
        view.SetRenderLayerToUI();
        view.KillTweens();
        var target = Target(drop.Type);
        if (drop.Type != DropType.Key)
        {
            view.TweenWorldPosition(target, ResourceTweenDuration).Then(view.SetInvisible);
            return;
        }

        var scale = view.Object.Scale;
        var half = KeyTweenDuration / 2;
        var middle = this.FindAndAssignIfNull(ref uiCamera).ScreenToWorld(Viewport.CanvasSize / 2);
        view.Sequence()
            .Append(view.TweenWorldPosition(middle, half))
            .Join(view.TweenScale(scale * 4, half))
            .Append(view.TweenWorldPosition(target, half))
            .Join(view.TweenScale(scale * 0.4f, half))
            .Then(view.SetInvisible);
    }
}
