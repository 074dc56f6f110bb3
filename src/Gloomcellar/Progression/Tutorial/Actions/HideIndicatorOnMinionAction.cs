using KOB.Minions;

namespace KOB.Tutorial;

/// <summary>Takes every indicator away from the minions on screen.</summary>
public sealed class HideIndicatorOnMinionAction : TutorialStepAction
{
    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => Scene.Root.FindAll<MonoMinion>(includeInactive: true)
        .ForEach(static minion => TutorialActionScene.HideBelow(minion.Object));
}
