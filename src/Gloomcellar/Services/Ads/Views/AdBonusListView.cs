using KOB.Views;

namespace KOB.Ads;

/// <summary>The five ad bonuses, a row each.</summary>
public sealed class AdBonusListView : MonoList<AdBonus>
{
    protected override Template<MonoListItem<AdBonus>> ViewPrefab => AdBonusListItemView.Create;
}
