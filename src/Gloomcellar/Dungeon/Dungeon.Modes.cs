using KOB.Minions;

namespace KOB;

// Play and edit, and the views that switch between them. The views may be missing: time away is replayed without them.
public sealed partial class Dungeon
{
    private DungeonView? dungeonView;
    private SmallMinionDeckView? smallDeckView;
    private MinionDeckView? deckView;
    private DungeonFSM? fsm;

    /// <summary>The dungeon view's menu button was clicked.</summary>
    public event Action? OnOpenMenu;

    /// <summary>True only while the player edits the dungeon: the run clock stands still meanwhile.</summary>
    public bool ShouldStopTime => fsm?.ShouldStopTime ?? false;

    public bool IsMovementEnabled => fsm?.IsMovementEnabled ?? true;

    /// <summary>The mode that the dungeon is in; none before it is loaded.</summary>
    public DungeonState? Mode => fsm?.State;

    public bool IsEditing => Mode is DungeonEditState;

    internal SmallMinionDeckView? SmallDeckView => findView(ref smallDeckView);

    internal MinionDeckView? DeckView => findView(ref deckView);

    internal Minions.Minions Minions => minions;

    internal Rooms Rooms => rooms;

    /// <summary>Starts in play, and shows the dungeon's HUD. A reload after a pause leaves an unfinished edit behind.</summary>
    public void Load()
    {
        if (fsm?.State is DungeonEditState edit)
        {
            edit.Close();
        }

        fsm = new DungeonFSM(this);
        connectDungeonView();
        dungeonView?.Show();
    }

    public void FSMPlay() => fsm?.Play();

    public void FSMEdit() => fsm?.Edit();

    public void EnableMovement() => fsm?.EnableMovement();

    public void DisableMovement() => fsm?.DisableMovement();

    private void connectDungeonView()
    {
        if (!this.TryFindAndAssignIfNull(ref dungeonView))
        {
            return;
        }

        Listen(FSMEdit, h => dungeonView.OnSummonMinion += h, h => dungeonView.OnSummonMinion -= h);
        Listen(openMenu, h => dungeonView.OnOpenMenu += h, h => dungeonView.OnOpenMenu -= h);
        Listen(spells.HandleSpell, h => dungeonView.OnSelectSpell += h, h => dungeonView.OnSelectSpell -= h);
    }

    private void openMenu() => OnOpenMenu?.Invoke();

    private T? findView<T>(ref T? view) where T : class
    {
        this.TryFindAndAssignIfNull(ref view);
        return view is Component { IsDestroyed: true } ? null : view;
    }
}
