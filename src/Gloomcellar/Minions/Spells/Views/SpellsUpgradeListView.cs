using KOB.Views;

namespace KOB.Spells;

/// <summary>The column of spells in the upgrade view. Each tile gets its picture through the list.</summary>
public sealed class SpellsUpgradeListView : MonoList<Spell>
{
    private Rooms rooms = null!;

    public Func<SpellConfig, Sprite?>? OnSpellSprite { get; set; }

    public Rooms Rooms => rooms;

    protected override Template<MonoListItem<Spell>> ViewPrefab => SpellsUpgradeListItemView.Create;

    protected override void Awake() => this.FindAndAssignIfNull(ref rooms);

    protected override void onItemAdded(MonoListItem<Spell> instance, Spell item)
    {
        ((SpellsUpgradeListItemView)instance).OnSpellSprite = OnSpellSprite;
        base.onItemAdded(instance, item);
    }

    protected override void onItemRemoved(MonoListItem<Spell> instance, Spell item)
    {
        ((SpellsUpgradeListItemView)instance).OnSpellSprite = null;
        base.onItemRemoved(instance, item);
    }
}
