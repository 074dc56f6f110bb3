using KOB.Heroes;

namespace KOB.Tutorial;

/// <summary>Takes every indicator away from the heroes on screen.</summary>
public sealed class HideIndicatorOnMonoHeroAction : TutorialStepAction
{
    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => Scene.Root.FindAll<MonoHero>(includeInactive: true)
        .ForEach(static hero => TutorialActionScene.HideBelow(hero.Object));
}
