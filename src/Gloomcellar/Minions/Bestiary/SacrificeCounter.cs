namespace KOB.Minions;

/// <summary>Marks where a tile shows how many of its copies are chosen for a sacrifice; the tile itself writes the count.</summary>
public sealed class SacrificeCounter : Component
{
}
