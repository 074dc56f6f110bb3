/*
 * The two hooks split the work by whether a hero with the tag exists: setup puts an existing one
 * back at the start cell, facing right, revived and moving, while run adds one only if there is
 * none. The tag is the sole link between them.
 */
using HeroController = KOB.Heroes.Heroes;

namespace KOB.Tutorial;

/// <summary>One scripted hero, found again by its tag when the step begins anew.</summary>
public sealed class SpawnHeroAction : TutorialStepAction
{
    private HeroController? heroes;

    public string heroTag { get; init; } = "tutorial_hero";

    public DungeonPosition dungeonPosition { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref heroes);

    protected override void onSetup()
    {
        if (Heroes.Models.FirstOrDefault(hero => hero.Tag == heroTag) is not { } hero)
        {
            return;
        }

        Scene.Log.Info("Move Hero on setup");
        hero.MoveTo(dungeonPosition);
        hero.ChangeDirection(DungeonPosition.RIGHT);
        hero.Revive();
        hero.Move();
    }

    protected override void onRun()
    {
        var controller = Heroes;
        if (controller.Models.Any(hero => hero.Tag == heroTag))
        {
            return;
        }

        Scene.Log.Info("Create hero on run");
        if (controller.Configs is [var first, ..])
        {
            // Uses the first configuration, and adds nobody if the list is empty. Without the tag,
            // the next run would add a second hero.
            controller.Add(dungeonPosition, first).Tag = heroTag;
        }
    }

    private HeroController Heroes => this.FindAndAssignIfNull(ref heroes);
}
