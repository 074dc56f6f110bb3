namespace KOB.Tutorial;

/// <summary>
/// An action over the proxies with these ids, chosen by their place among their siblings, at most <see cref="max"/> of them.
/// </summary>
public abstract class ProxySelectingAction : TutorialStepAction
{
    public IReadOnlyList<string> ids { get; init; } = [];

    public int max { get; init; } = 1;

    public int parentLevel { get; init; } = 1;

    public bool useSiblingIndex { get; init; }

    public bool useParentTransform { get; init; }

    public bool requireSiblingNumber { get; init; }

    public int siblingIndex { get; init; }

    public int siblingNumber { get; init; }

    public int minInstancesToProceed { get; init; }

    protected ProxySelection Selection => new(
        ids, useSiblingIndex, useParentTransform, parentLevel, requireSiblingNumber, siblingIndex, siblingNumber, max, minInstancesToProceed);
}
