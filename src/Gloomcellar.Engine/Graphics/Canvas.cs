namespace Gloomcellar.Engine;

/// <summary>A switch for the tree below it: while disabled, that tree neither draws nor takes clicks, yet it updates.</summary>
public class Canvas : Component
{
    // A quarter of a second: a screen never waits longer for its pictures, even for ones that change every frame.
    internal const int MostPreparingFrames = 15;

    private bool isPrepared;
    private long? preparingSince;

    /// <summary>
    /// While the canvas is disabled, makes the pictures of what is in sight below it ahead of time, a few each frame, without
    /// drawing any of it; so that it can show at once when enabled, rather than make them all in the frame where it shows.
    /// Disabled canvases further down are left out unless they prepare too.
    /// </summary>
    public bool Prepares
    {
        get;
        set
        {
            field = value;
            isPrepared = false;
            preparingSince = SceneIfAny?.Time.Frame;
            if (value && SceneIfAny is { } scene)
            {
                scene.HasPreparingCanvases = true;
            }
        }
    }

    /// <summary>
    /// Whether a frame since <see cref="Prepares"/> was set has made every picture that the canvas needs, or enough frames
    /// have tried; or whether the last frame was not drawn at all, for then nobody waits for pictures. Until then, showing
    /// the canvas would make the rest in one frame.
    /// </summary>
    public bool IsPrepared => !Prepares || isPrepared || SceneIfAny is not { } scene || !scene.LastFrameWasDrawn
        || (preparingSince is { } since && scene.Time.Frame - since >= MostPreparingFrames);

    /// <summary>Counts a frame that has made pictures for the canvas: all that it needs, or not yet.</summary>
    internal void CountPreparingFrame(bool isDone) => isPrepared |= isDone;

    protected override void Awake()
    {
        if (Prepares)
        {
            preparingSince = Scene.Time.Frame;
            Scene.HasPreparingCanvases = true;
        }
    }
}

/// <summary>The root of user interface that is fixed to the screen. It draws over the world and blocks clicks on it.</summary>
public sealed class ScreenCanvas : Canvas
{
    protected override void Awake()
    {
        base.Awake();
        Object.Size = Viewport.CanvasSize;
        Object.Position = Viewport.CanvasSize / 2;
    }
}
