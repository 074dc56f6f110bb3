using KOB.Views;

namespace KOB.VIP.Views;

/// <summary>The rows of the VIP screen, one for each level.</summary>
public sealed class VIPListView : MonoList<VIPListItemView.ViewData>
{
    protected override Template<MonoListItem<VIPListItemView.ViewData>> ViewPrefab => VIPListItemView.Create;
}
