namespace KOB.Resources;

public sealed partial class Resources
{
    /// <summary>What the amounts are worth in diamonds, each resource by its configured rate and diamonds as they are.</summary>
    public int ConvertResourcesToDiamonds(ResourceData resources) => throw new NotImplementedException();
}
