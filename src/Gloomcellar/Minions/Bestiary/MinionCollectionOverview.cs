namespace KOB;

/// <summary>The top of the bestiary: how many kinds of each element have been found, glowing where a collection bonus is met.</summary>
public sealed partial class MinionCollectionOverview : Component
{
    /// <summary>The overview as a node to place in a view.</summary>
    public static MinionCollectionOverview Create() => throw new NotImplementedException();
}
