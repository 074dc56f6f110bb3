namespace KOB;

/// <summary>The run goes on, and the rooms take casts.</summary>
public sealed class DungeonPlayState : DungeonState
{
    public override void OnEnter(Dungeon owner)
    {
        owner.ShowCast();
        owner.EnableButtons();
    }

    public override void OnExit(Dungeon owner) => owner.HideCast();

    public override DungeonState Edit() => new DungeonEditState();
}
