namespace KOB;

/// <summary>A mode of the dungeon. Each change of mode makes a new state, so what a state holds lasts one visit.</summary>
public abstract class DungeonState : State<Dungeon, DungeonState>
{
    /// <summary>Whether clicks may pick up placed minions and move the shadow. The tutorial holds it still at times.</summary>
    public bool IsMovementEnabled { get; private set; } = true;

    /// <summary>Whether the run clock stands still for as long as the mode lasts.</summary>
    public virtual bool ShouldStopTime => false;

    public virtual void OnEnter(Dungeon owner)
    {
    }

    public virtual void OnExit(Dungeon owner)
    {
    }

    public virtual DungeonState OnUpdate(Dungeon owner) => this;

    /// <returns>The state to switch to for play.</returns>
    public virtual DungeonState Play() => this;

    /// <returns>The state to switch to for editing.</returns>
    public virtual DungeonState Edit() => this;

    public void EnableMovement() => IsMovementEnabled = true;

    public void DisableMovement() => IsMovementEnabled = false;
}
