namespace KOB.Chests;

/// <summary>A chest lying in the dungeon: it blinks faster as its time runs out, and a click picks it up.</summary>
public sealed class MonoChest : Entity<Chest>, ICastBlocker
{
    /// <summary>The chest that it shows.</summary>
    public override Chest Model => throw new NotImplementedException();

    /// <summary>Binds the view to the chest and places it on its cell.</summary>
    public override void Setup(Chest model) => throw new NotImplementedException();
}
