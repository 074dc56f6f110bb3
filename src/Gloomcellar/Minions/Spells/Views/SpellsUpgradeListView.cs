using KOB.Views;

namespace KOB.Spells;

/// <summary>The column of spells in the upgrade view.</summary>
public sealed class SpellsUpgradeListView : SpellTileList
{
    protected override Template<MonoListItem<Spell>> ViewPrefab => SpellsUpgradeListItemView.Create;
}
