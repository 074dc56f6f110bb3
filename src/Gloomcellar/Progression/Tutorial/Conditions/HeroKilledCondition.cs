using KOB.Heroes;

namespace KOB.Tutorial;

/// <summary>Holds once the hero that carries the tag has died. The hero is looked for by the hooks alone.</summary>
public sealed class HeroKilledCondition : TutorialStepCondition
{
    private Heroes.Heroes? heroes;

    public string heroTag { get; init; } = "tutorial_hero";

    public Hero? hero { get; private set; }

    protected override void Awake() => this.FindAndAssignIfNull(ref heroes);

    protected override void onSetup() => FindHero();

    protected override void onRun() => FindHero();

    protected override bool isComplete() => hero is { IsDead: true };

    private void FindHero() => hero = this.FindAndAssignIfNull(ref heroes).Models.FirstOrDefault(model => model.Tag == heroTag);
}
