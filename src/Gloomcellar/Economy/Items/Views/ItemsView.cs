using KOB.Shop;
using KOB.Views;

namespace KOB.Items;

/// <summary>The potion panel in the HUD, in the place of the spell bar. A click uses a potion, or sends one who has none to the shop.</summary>
public sealed class ItemsView(ItemsListView list) : View
{
    private Items items = null!;
    private GameConfig gameConfig = null!;
    private PotionFeedback feedback = null!;
    private Shop.Shop? shop;

    public ItemsListView List => list;

    public static ItemsView Create()
    {
        var row = Row().Spaced(Theme.Space.Medium).Fitted();
        var list = row.Object.Add(new ItemsListView { SynchronousSet = true });
        return Node(new ItemsView(list)).Stretched().Holding(row.Pinned(Anchor.Center), PotionFeedback.Create())
            .Named("Potion panel").Fading();
    }

    public void LoadItems(IReadOnlyList<Item> models) => list.Set(models);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref items);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref feedback);
        list.OnItemClicked += onSelected;

        // The spell bar is what the HUD shows first.
        Canvas.Enabled = false;
        list.Enabled = false;
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(LoadItems, h => items.OnLoad += h, h => items.OnLoad -= h);

        // Made after the potions were loaded, it would otherwise stay empty until the next load.
        if (items.IsLoaded)
        {
            LoadItems(items.Models);
        }
    }

    protected override void onShow() => list.Enabled = true;

    protected override void onHide() => list.Enabled = false;

    private void onSelected(MonoList<Item> source, MonoListItem<Item> row, Item item)
    {
        if (item.Data.Count <= 0)
        {
            this.FindAndAssignIfNull(ref shop).ShowView(ShopTab.Items);
            return;
        }

        items.UseItem(item);
        feedback.Spawn(row.Object.WorldRect.Center);
        (row as ItemsListItemView)?.Swell();
    }
}
