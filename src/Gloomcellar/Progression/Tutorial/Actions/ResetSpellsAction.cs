/*
 * Calls Reset on each of the controller's spell models, on setup and again on run; the controller
 * is looked up at Awake or, failing that, on first use.
 */
using SpellController = KOB.Spells.Spells;

namespace KOB.Tutorial;

/// <summary>Makes every spell ready to cast.</summary>
public sealed class ResetSpellsAction : TutorialStepAction
{
    private SpellController? spells;

    private SpellController Spells => this.FindAndAssignIfNull(ref spells);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref spells);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        foreach (var spell in Spells.Models)
        {
            spell.Reset();
        }
    }
}
