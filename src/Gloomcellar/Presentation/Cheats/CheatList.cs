using KOB.Views;

namespace KOB;

/// <summary>The rows of the cheats list. A tap on a row performs its cheat.</summary>
public sealed class CheatList : MonoList<Cheat>
{
    protected override Template<MonoListItem<Cheat>> ViewPrefab => CheatListItem.Create;

    /// <summary>A column for the side menu's list, empty until the cheats fill it.</summary>
    public static CheatList Create() =>
        Column().Spaced(Theme.Space.Small).Named("Cheat list").With(new CheatList { SynchronousSet = true }).Object.Require<CheatList>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ListenWhileEnabled(HandleItemClicked, h => OnItemClicked += h, h => OnItemClicked -= h);
    }

    private static void HandleItemClicked(MonoList<Cheat> list, MonoListItem<Cheat> item, Cheat cheat) => cheat.Perform();
}
