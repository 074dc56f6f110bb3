/*
 * Answers from the child's own parent link, so a null on either side gives false.
 */
namespace Tamrel.Extensions;

public static class TransformExtension
{
    /// <summary>Only direct children count.</summary>
    public static bool ContainsChild(this SceneObject? transform, SceneObject? child) =>
        transform is not null && child?.Parent == transform;
}
