using KOB.Views;

namespace KOB.Minions;

/// <summary>A plain list of kinds by name.</summary>
public sealed class MinionConfigList : MonoList<MinionConfig>
{
    protected override Template<MonoListItem<MinionConfig>> ViewPrefab => () => MinionConfigListItem.Create();
}
