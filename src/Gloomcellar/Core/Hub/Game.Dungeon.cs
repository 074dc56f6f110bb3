namespace KOB;

// The view of the dungeon: the camera, the minimap, the HUD and the side menu.
public sealed partial class Game
{
    private KOBCamera kobCamera = null!;
    private MiniMap miniMap = null!;
    private SideMenuView sideMenu = null!;
    private DungeonView dungeonView = null!;
    private Options.Options options = null!;

    /// <summary>Whether the side menu is on screen, which stops the run clock like any other screen.</summary>
    public bool IsSideMenuOpen => sideMenu.IsVisible;

    private void findDungeonViews()
    {
        this.FindAndAssignIfNull(ref kobCamera);
        this.FindAndAssignIfNull(ref miniMap);
        this.FindAndAssignIfNull(ref sideMenu);
        this.FindAndAssignIfNull(ref dungeonView);
        this.FindAndAssignIfNull(ref options);
    }

    // The counters read the save's records, which a reload replaces.
    private void loadDungeonViews()
    {
        dungeonView.ResourcesView.Setup();
        miniMap.Rescale();
    }

    private void onRoomBoundsChange(Rect bounds) => kobCamera.Constrain(bounds);

    private void onMiniMapScrolled(float amount) => kobCamera.ScrollToNormalized(amount, 0.3f);

    private void onDungeonOpenMenuButton() => sideMenu.Show();

    private void onShowSpellsView() => spells.ShowView();

    private void onShowOptions() => options.ShowView();

    /// <summary>Follows a dig: the new room on the minimap, and the view down at the treasury.</summary>
    private void showDungeonExpanded()
    {
        miniMap.Rescale();
        if (rooms.Treasury is { } treasury)
        {
            kobCamera.ScrollTo(rooms.Instance(treasury), 0.5f);
        }
    }
}
