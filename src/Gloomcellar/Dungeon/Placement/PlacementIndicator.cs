namespace KOB;

/// <summary>Marks an object that stands for where a minion is about to be placed.</summary>
public sealed class PlacementIndicator : Component;
