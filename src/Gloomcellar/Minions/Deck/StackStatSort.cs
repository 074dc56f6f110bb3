using KOB.Views;

namespace KOB.Minions;

/// <summary>Orders the tiles of a minion list by one number of each kind, the rarer first among equals.</summary>
public sealed class StackStatSort(string name, Func<MinionStack, float> stat) : SortCriteria<MinionStack>(name, Sort(stat))
{
    public float Key(MinionStack stack) => Key(stack, stat);

    // The stat leads and the rarity (0 to 3) breaks ties between whole numbers.
    private static float Key(MinionStack stack, Func<MinionStack, float> stat) => stat(stack) * 4 + stack.Config.Rarity;

    /// <summary>
    /// Stable, so that tiles of equal keys keep the order of the items that the list was filled with.
    /// Tiles that a filter hides take their places like the rest.
    /// </summary>
    private static Action<MonoList<MinionStack>, SortOrder> Sort(Func<MinionStack, float> stat) => (list, order) =>
    {
        var keyed = list.Instances.Select(view => (View: view, Key: Key(view.Item, stat))).ToList();
        var sorted = order == SortOrder.Up ? keyed.OrderBy(each => each.Key) : keyed.OrderByDescending(each => each.Key);
        foreach (var (index, view) in sorted.Select(each => each.View).Index())
        {
            view.Object.SiblingIndex = index;
        }
    };
}
