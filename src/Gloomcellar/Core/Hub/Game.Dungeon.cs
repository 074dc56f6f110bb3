namespace KOB;

// The view of the dungeon: the camera, the minimap, the HUD and the side menu.
public sealed partial class Game
{
    private KOBCamera kobCamera = null!;
    private MiniMap miniMap = null!;
    private SideMenuView sideMenu = null!;
    private DungeonView dungeonView = null!;
    private Options.Options options = null!;
    private Views.Konfetti konfetti = null!;
    private Minions.MinionDeckView minionDeckView = null!;
    private Minions.SmallMinionDeckView smallMinionDeckView = null!;

    /// <summary>Whether the side menu is on screen, which stops the run clock like any other screen.</summary>
    public bool IsSideMenuOpen => sideMenu.IsVisible;

    // The counters read the save's records, which a reload replaces.
    private void loadDungeonViews()
    {
        dungeonView.ResourcesView.Setup();
        miniMap.Rescale();
    }

    // A reload rebuilds the minions under the decks and the menu, so neither may stay open across it.
    private void closeDungeonViews()
    {
        if (sideMenu.IsVisible)
        {
            sideMenu.Hide();
        }

        if (minionDeckView.IsVisible)
        {
            minionDeckView.Close();
        }

        if (smallMinionDeckView.IsVisible)
        {
            smallMinionDeckView.Close();
        }
    }

    private void refreshDecks()
    {
        minionDeckView.UpdateList();
        smallMinionDeckView.UpdateList();
    }

    private void onRoomBoundsChange(Rect bounds) => kobCamera.Constrain(bounds);

    private void onMiniMapScrolled(float amount) => kobCamera.ScrollToNormalized(amount, 0.3f);

    private void onDungeonOpenMenuButton() => sideMenu.Show();

    private void onShowSpellsView() => spells.ShowView();

    private void onShowOptions() => options.ShowView();

    /// <summary>Follows a dig down to the treasury, and celebrates it there.</summary>
    private void showDungeonExpanded()
    {
        var treasury = rooms.TreasuryInstance;
        kobCamera.BringIntoSight(treasury, 0.5f);
        Scene.Sounds.Play("EXPAND:DUNGEON");
        if (treasury.IsAlive())
        {
            konfetti.Play(treasury.Object.WorldPosition);
        }
    }
}
