namespace Gloomcellar.Engine;

/// <summary>A switch for the tree below it: while disabled, that tree neither draws nor takes clicks, yet it updates.</summary>
public class Canvas : Component;

/// <summary>The root of user interface that is fixed to the screen. It draws over the world and blocks clicks on it.</summary>
public sealed class ScreenCanvas : Canvas
{
    protected override void Awake()
    {
        Object.Size = Viewport.CanvasSize;
        Object.Position = Viewport.CanvasSize / 2;
    }
}
