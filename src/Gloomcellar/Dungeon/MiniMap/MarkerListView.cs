using KOB.Views;

namespace KOB;

/// <summary>A mark for each room, from the top of the minimap down.</summary>
public sealed class MarkerListView : MonoList<MiniMapMarker>
{
    protected override Template<MonoListItem<MiniMapMarker>> ViewPrefab => MarkerListItemView.Create;

    public static MarkerListView Create() =>
        Node(new MarkerListView { SynchronousSet = true }).With(new ColumnLayout()).Stretched();
}
