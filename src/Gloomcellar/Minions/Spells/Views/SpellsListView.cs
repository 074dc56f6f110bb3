using KOB.Views;

namespace KOB.Spells;

/// <summary>The row of spell buttons.</summary>
public sealed class SpellsListView : SpellTileList
{
    protected override Template<MonoListItem<Spell>> ViewPrefab => SpellsListItemView.Create;
}
