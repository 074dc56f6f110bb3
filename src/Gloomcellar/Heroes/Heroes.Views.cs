namespace KOB.Heroes;

public sealed partial class Heroes
{
    private Spells.Spells? spells;

    protected override void onViewCreated(MonoHero view)
    {
        // A view that is already there is announced again whenever the views are shown.
        view.OnSelected -= onSelected;
        view.OnSelected += onSelected;
    }

    protected override void onViewRemoved(MonoHero view)
    {
        view.OnSelected -= onSelected;
        view.TearDown();
    }

    private void onSelected(MonoHero view, Hero hero) => this.FindAndAssignIfNull(ref spells).Cast(hero);
}
