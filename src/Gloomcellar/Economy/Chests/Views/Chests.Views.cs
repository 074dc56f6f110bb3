namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>The chest list's template.</summary>
    public Template<ChestView> viewPrefab { get; init; } = ChestView.Create;

    /// <summary>Opens the chest list as a full-screen view; selecting a chest there handles it.</summary>
    public void ShowView()
    {
        var view = PopupViews.ShowFullScreenView(viewPrefab);
        view.Wire(HandleChest, h => view.OnSelect += h, h => view.OnSelect -= h);
    }
}
