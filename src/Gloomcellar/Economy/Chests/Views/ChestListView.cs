using KOB.Views;

namespace KOB.Chests;

/// <summary>The tiles of the chest list; switching it on or off switches their updates with it.</summary>
public sealed class ChestListView : MonoList<Chest?>
{
    public Template<ChestListItemView> viewPrefab { get; init; } = ChestListItemView.Create;

    protected override Template<MonoListItem<Chest?>> ViewPrefab => () => viewPrefab();
}
