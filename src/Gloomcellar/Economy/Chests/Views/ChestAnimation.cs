using KOB.Views;

namespace KOB.Chests;

/// <summary>Flies a clicked chest from the dungeon to the HUD's chest button, or to the queue button when the deck is full.</summary>
/// <remarks>
/// The targets are the HUD's objects of the names below, looked up at each flight, so that the buttons may come and go. A
/// missing queue button makes the chest fly to the chest button.
/// </remarks>
public sealed class ChestAnimation : Component
{
    /// <summary>The HUD's place of the chest button.</summary>
    public const string FreeSlotTargetName = "ChestSlot";

    /// <summary>The HUD's button of the waiting queue.</summary>
    public const string NoFreeSlotTargetName = "Chest queue";

    private UICamera? uiCamera;

    /// <summary>Seconds of the flight; the chest's view lingers that long.</summary>
    public float TweenDuration { get; init; } = 0.9f;

    /// <summary>What the last flight was bound for; none when the HUD has neither button.</summary>
    public SceneObject? LastTarget { get; private set; }

    /// <summary>Starts the flight of the chest's view, to the queue button when <paramref name="toQueue"/> says so.</summary>
    public void Animate(Chest chest, MonoChest view, bool toQueue)
    {
        var camera = this.FindAndAssignIfNull(ref uiCamera);
        var target = (toQueue ? findTarget(NoFreeSlotTargetName) : null) ?? findTarget(FreeSlotTargetName);
        var end = target is null ? camera.ScreenToWorld(new Vector2(Viewport.CanvasWidth / 2, Viewport.CanvasSize.Y))
            : target.FindAbove<ScreenCanvas>() is null ? target.WorldPosition
            : camera.ScreenToWorld(target.WorldRect.Center);
        var middle = camera.ScreenToWorld(Viewport.CanvasSize / 2);
        LastTarget = target;

        view.SetRenderLayerToUI();
        view.KillTweens();
        var scale = view.Object.Scale;
        var half = TweenDuration / 2;
        view.Sequence()
            .Append(view.TweenWorldPosition(middle, half))
            .Join(view.TweenScale(scale * 3, half))
            .Append(view.TweenWorldPosition(end, half))
            .Join(view.TweenScale(scale * 0.4f, half));
        Log.Info($"Chest {chest.ConfigID} flies to {target?.Name ?? "the top"}");
    }

    private SceneObject? findTarget(string name) => Scene.Find<DungeonView>() is { } hud ? named(hud.Object, name) : null;

    private static SceneObject? named(SceneObject node, string name)
    {
        if (node.Name == name && node.IsActiveInScene)
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            if (named(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
