namespace KOB;

/// <summary>Sets the camera to the dungeon's scale, with the top rooms in view.</summary>
public sealed class WorldFraming : Component
{
    protected override void Awake()
    {
        var halfHeight = DungeonLayout.HalfViewWidth * Viewport.CanvasHeight / Viewport.CanvasWidth;
        (Scene.Camera.HalfHeight, Scene.Camera.Position) = (halfHeight, new Vector2(0, -halfHeight / 2));
    }
}
