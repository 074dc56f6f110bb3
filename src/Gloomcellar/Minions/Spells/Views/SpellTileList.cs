using KOB.Views;

namespace KOB.Spells;

/// <summary>A tile of a list of spells, which draws the picture that its list hands it.</summary>
public interface ISpellTile
{
    Func<SpellConfig, Sprite?>? OnSpellSprite { get; set; }
}

/// <summary>What the spell bar and the upgrade list share: each hands its tiles the spells' pictures.</summary>
public abstract class SpellTileList : MonoList<Spell>
{
    private Rooms rooms = null!;

    public Func<SpellConfig, Sprite?>? OnSpellSprite { get; set; }

    public Rooms Rooms => rooms;

    protected override void Awake() => this.FindAndAssignIfNull(ref rooms);

    protected override void onItemAdded(MonoListItem<Spell> instance, Spell item)
    {
        ((ISpellTile)instance).OnSpellSprite = OnSpellSprite;
        base.onItemAdded(instance, item);
    }

    protected override void onItemRemoved(MonoListItem<Spell> instance, Spell item)
    {
        ((ISpellTile)instance).OnSpellSprite = null;
        base.onItemRemoved(instance, item);
    }
}
