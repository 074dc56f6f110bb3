using KOB.Views;

namespace KOB.Spells;

/// <summary>The bar of the four spells in the HUD. A click on one is reported; the spells decide what it does.</summary>
public sealed class SpellsView(SpellsListView list) : View
{
    private Spells spells = null!;
    private Rooms rooms = null!;
    private GameConfig gameConfig = null!;

    public event Action<Spell>? OnSelect;

    public SpellsListView List => list;

    public static SpellsView Create()
    {
        var row = Row().Spaced(Theme.Space.Medium).Fitted();
        var list = row.Object.Add(new SpellsListView { SynchronousSet = true });
        return Node(new SpellsView(list)).Stretched().Holding(row.Pinned(Anchor.Center)).Named("Spell bar");
    }

    /// <summary>Fills the bar in the order of the spells' places.</summary>
    public void LoadSpells(IReadOnlyList<Spell> models) => list.Set(models.OrderBy(spell => spell.Config.SortIndex));

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref spells);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref gameConfig);
        list.OnItemClicked += onItemClicked;
        list.OnSpellSprite = gameConfig.Sprite;
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(LoadSpells, h => spells.OnLoad += h, h => spells.OnLoad -= h);
        ListenWhileEnabled(onBonusUpdated, h => rooms.OnBonusUpdated += h, h => rooms.OnBonusUpdated -= h);

        // Made after the spells were loaded, it would otherwise stay empty until the next load.
        if (spells.IsLoaded)
        {
            LoadSpells(spells.Models);
        }
    }

    protected override void onShow() => list.Enabled = true;

    protected override void onHide() => list.Enabled = false;

    private void onBonusUpdated(RoomBonus2 depthBonus, RoomBonus2 totalBonus) => LoadSpells(spells.Models);

    private void onItemClicked(MonoList<Spell> source, MonoListItem<Spell> item, Spell spell)
    {
        Scene.Sounds.Play("SPELL:SELECT");
        OnSelect?.Invoke(spell);
    }
}
