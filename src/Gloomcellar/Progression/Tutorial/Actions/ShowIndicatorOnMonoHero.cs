using KOB.Heroes;

namespace KOB.Tutorial;

/// <summary>Puts an indicator on the first hero on screen.</summary>
public sealed class ShowIndicatorOnMonoHero : TutorialStepAction
{
    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if (indicatorPrefab is not null && Scene.Find<MonoHero>() is { } hero)
        {
            TutorialActionScene.Attach(indicatorPrefab, hero.Object);
        }
    }
}
