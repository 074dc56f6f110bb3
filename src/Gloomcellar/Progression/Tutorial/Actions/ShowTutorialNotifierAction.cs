/*
 * Both hooks copy the configured flag to the tutorial, and do nothing while none can be found.
 */
namespace KOB.Tutorial;

/// <summary>Shows or hides the tutorial's badge.</summary>
public sealed class ShowTutorialNotifierAction : TutorialStepAction
{
    private Tutorial? tutorial;

    public bool show { get; init; }

    protected override void Awake() => tutorial = find();

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if ((tutorial ??= find()) is { } found)
        {
            found.ShowNotifier = show;
        }
    }

    /// <summary>
    /// The nearest tutorial above this object wins; the scene-wide search is only the fallback.
    /// </summary>
    private Tutorial? find() => Object.FindAbove<Tutorial>() ?? Scene.Find<Tutorial>();
}
