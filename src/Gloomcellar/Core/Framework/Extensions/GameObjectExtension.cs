/*
 * Puts a scene object and its descendants on one layer, parent first. A null or destroyed target
 * is skipped together with its subtree.
 */
namespace Tamrel.Extensions;

public static class GameObjectExtension
{
    public static void SetLayerRecursively(this SceneObject? target, int newLayer)
    {
        if (target.IsAlive())
        {
            target.Layer = newLayer;
            foreach (var child in target.Children)
            {
                child.SetLayerRecursively(newLayer);
            }
        }
    }
}
