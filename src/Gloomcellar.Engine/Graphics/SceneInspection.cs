namespace Gloomcellar.Engine;

/// <summary>Lets tools and tests see what a player would.</summary>
public static class SceneInspection
{
    /// <summary>
    /// The graphics whose middle is in the window, not masked away and not behind anything that blocks the pointer, from
    /// back to front.
    /// </summary>
    public static List<T> InPlainSight<T>(this Scene scene) where T : Graphic
    {
        scene.UpdateLayout();
        var items = new DrawList(scene, pointerTargetsOnly: false).Collect().ToArray();
        var found = new List<T>();
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic is T graphic && scene.Camera.CanvasRect(graphic.Object).Center is var middle
                && scene.Viewport.VisibleRect.Contains(middle)
                && items[i].Covers(middle, scene.Camera)
                && !items[(i + 1)..].Any(front => front.Graphic.BlocksPointer && front.Covers(middle, scene.Camera)))
            {
                found.Add(graphic);
            }
        }

        return found;
    }
}
