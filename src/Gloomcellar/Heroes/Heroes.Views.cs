/*
 * Casts on a hero when its view is selected, looking up the spells object once, and tears down
 * views on removal.
 */
namespace KOB.Heroes;

public sealed partial class Heroes
{
    private Spells.Spells? spells;

    protected override void onViewCreated(MonoHero view)
    {
        ListenToView(view, onSelected, h => view.OnSelected += h, h => view.OnSelected -= h);
    }

    protected override void onViewRemoved(MonoHero view) => view.TearDown();

    private void onSelected(MonoHero view, Hero hero) => this.FindAndAssignIfNull(ref spells).Cast(hero);
}
