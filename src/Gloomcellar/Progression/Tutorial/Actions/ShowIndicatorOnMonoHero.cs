using KOB.Heroes;

namespace KOB.Tutorial;

/// <summary>
/// Puts an indicator on the first hero on screen who is still afoot, and while the step runs moves it on to the next one
/// as soon as that hero falls or gets away, so that a wave of several always shows whom to click.
/// </summary>
public sealed class ShowIndicatorOnMonoHero : TutorialStepAction
{
    private IndicatorPrototype? prototype;

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    protected override void onUpdate() => perform();

    private void perform()
    {
        if (indicatorPrefab is null)
        {
            return;
        }

        prototype ??= new IndicatorPrototype(indicatorPrefab);
        var heroes = Scene.FindAll<MonoHero>();
        foreach (var fallen in heroes.Where(hero => !hero.IsAfoot))
        {
            TutorialActionScene.HideBelow(fallen.Object);
        }

        if (!heroes.Exists(hero => hero.IsAfoot && TutorialActionScene.HasIndicator(hero.Object, prototype.Type))
            && heroes.Find(hero => hero.IsAfoot) is { } next)
        {
            TutorialActionScene.Attach(prototype.Template, next.Object);
        }
    }
}
