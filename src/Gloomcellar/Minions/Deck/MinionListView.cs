using KOB.Views;

namespace KOB.Minions;

/// <summary>A plain list of the kinds that the player owns, filled once when it starts and never sorted.</summary>
public sealed class MinionListView : MonoList<MinionStack>
{
    private Minions minions = null!;

    protected override Template<MonoListItem<MinionStack>> ViewPrefab => MinionListItemView.Create;

    protected override void Awake() => this.FindAndAssignIfNull(ref minions);

    protected override void Start() => Set(minions.Stacks);
}
