namespace KOB.Tutorial;

/// <summary>
/// Which of the scene's proxies a tutorial action or condition means: by id, optionally by place among siblings, at most
/// <see cref="Max"/> of them, and waiting for at least <see cref="MinInstancesToProceed"/>.
/// </summary>
/// <param name="Ids">None means every proxy.</param>
/// <param name="ParentLevel">With <paramref name="UseParentTransform"/>, how far above the proxy the sibling test looks.</param>
/// <param name="RequireSiblingNumber">Waits until the tested object's parent has <paramref name="SiblingNumber"/> children.</param>
/// <param name="Max">0 or less keeps every match.</param>
public sealed record ProxySelection(
    IReadOnlyList<string>? Ids,
    bool UseSiblingIndex = false,
    bool UseParentTransform = false,
    int ParentLevel = 1,
    bool RequireSiblingNumber = false,
    int SiblingIndex = 0,
    int SiblingNumber = 0,
    int Max = 0,
    int MinInstancesToProceed = 0)
{
    /// <summary>Fills the list with the chosen proxies, in the scene's order. False when the choice must wait a frame.</summary>
    /// <param name="onMatch">Hears of every proxy whose id matches, before the sibling test.</param>
    public bool TrySelect(Scene scene, List<TutorialStepProxy> result, Action<TutorialStepProxy>? onMatch = null)
    {
        result.Clear();
        foreach (var proxy in scene.FindAll<TutorialStepProxy>())
        {
            if (Ids is null || Ids.Contains(proxy.ID))
            {
                onMatch?.Invoke(proxy);
                result.Add(proxy);
            }
        }

        if (UseSiblingIndex)
        {
            if (RequireSiblingNumber && result.Exists(proxy => (TestObject(proxy).Parent?.Children.Count ?? 0) < SiblingNumber))
            {
                result.Clear();
                return false;
            }

            result.RemoveAll(proxy => SiblingIndexOf(TestObject(proxy)) != SiblingIndex);
        }

        if (Max > 0 && result.Count > Max)
        {
            result.RemoveRange(Max, result.Count - Max);
        }

        if (result.Count < MinInstancesToProceed)
        {
            result.Clear();
            return false;
        }

        return true;
    }

    /// <summary>Runs the whole operation again next frame, on the owner's clock; it goes on after the owner's step has ended.</summary>
    public static void RetryNextFrame(Component owner, Action operation) => owner.StartRoutine(Retry(operation));

    public static int SiblingIndexOf(SceneObject target) =>
        target.Parent is { } parent ? IndexOf(parent.Children, target) : 0;

    private static int IndexOf(IReadOnlyList<SceneObject> children, SceneObject target)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] == target)
            {
                return i;
            }
        }

        return -1;
    }

    private static IEnumerator<Wait> Retry(Action operation)
    {
        yield return Wait.NextFrame;
        operation();
    }

    private SceneObject TestObject(TutorialStepProxy proxy)
    {
        var target = proxy.Object;
        for (var level = 0; UseParentTransform && level < ParentLevel && target.Parent is { } parent; level++)
        {
            target = parent;
        }

        return target;
    }
}
