namespace KOB.Spells;

// The screen on which spells are levelled up.
public sealed partial class Spells
{
    /// <summary>Opens the upgrade view, whose clicks buy levels.</summary>
    public SpellsUpgradeView ShowView()
    {
        var view = views.ShowFullScreenView(SpellsUpgradeView.Create);
        view.Wire(Upgrade, h => view.OnSelect += h, h => view.OnSelect -= h);
        return view;
    }
}
