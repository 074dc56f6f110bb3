namespace KOB;

/// <summary>Play or edit. Nothing updates it: the buttons and the deck views switch it.</summary>
public sealed class DungeonFSM(Dungeon owner) : FSM<Dungeon, DungeonState>(owner, new DungeonPlayState())
{
    public bool ShouldStopTime => State.ShouldStopTime;

    public bool IsMovementEnabled => State.IsMovementEnabled;

    public DungeonState Play() => State = State.Play();

    public DungeonState Edit() => State = State.Edit();

    public void EnableMovement() => State.EnableMovement();

    public void DisableMovement() => State.DisableMovement();
}
