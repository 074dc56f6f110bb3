/*
 * Fills a full-screen scrolling column with the spells and passes a click on one to the listeners
 * of OnSelect. Create places the list inside the column and Awake finds the models. Each onShow
 * enables the list, gives it a sprite source and fills it anew in SortIndex order; onHide clears
 * that source and disables the list.
 */
using KOB.Views;

namespace KOB.Spells;

/// <summary>The spells, their levels and what they do, each with the price of its next level.</summary>
public sealed class SpellsUpgradeView(SpellsUpgradeListView list) : FullScreenView
{
    private Spells spells = null!;
    private Rooms rooms = null!;
    private GameConfig gameConfig = null!;

    public event Action<Spell>? OnSelect;

    public SpellsUpgradeListView List => list;

    public static SpellsUpgradeView Create()
    {
        var column = Column().Spaced(Theme.Gap);
        var list = column.Object.Add(new SpellsUpgradeListView { SynchronousSet = true });
        return FullScreen(
            new SpellsUpgradeView(list),
            "spells_upgrade_title",
            Text("spells_upgrade_note", Theme.Note),
            ScrollList(column).Growing());
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref spells);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void onShow()
    {
        list.Enabled = true;
        ListenWhileShown(onItemClicked, h => list.OnItemClicked += h, h => list.OnItemClicked -= h);
        // Must precede Set, because a row asks for its sprite while it is being bound.
        list.OnSpellSprite = gameConfig.Sprite;
        list.Set(spells.Models.OrderBy(spell => spell.Config.SortIndex));
    }

    protected override void onHide()
    {
        list.OnSpellSprite = null;
        list.Enabled = false;
    }

    private void onItemClicked(MonoList<Spell> source, MonoListItem<Spell> item, Spell spell) => OnSelect?.Invoke(spell);
}
