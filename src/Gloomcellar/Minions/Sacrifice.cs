namespace KOB.Minions;

/// <summary>How many copies of one kind the player has chosen to give up.</summary>
public readonly record struct Sacrifice(MinionStack MinionStack, int Count);
