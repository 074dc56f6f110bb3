using KOB.Views;

namespace KOB.Items;

/// <summary>The row of potion buttons.</summary>
public sealed class ItemsListView : MonoList<Item>
{
    protected override Template<MonoListItem<Item>> ViewPrefab => ItemsListItemView.Create;
}
