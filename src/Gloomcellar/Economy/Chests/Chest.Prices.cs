namespace KOB.Chests;

public sealed partial class Chest
{
    /// <summary>The keys that open the locked chest at once.</summary>
    public int RequiredKeys => config.RequiredKeys;

    /// <summary>The keys that open it now; while it unlocks, the price falls with the time left.</summary>
    public int RemainingRequiredKeys => throw new NotImplementedException();

    /// <summary>The diamonds that open it now, at the configured rate per key.</summary>
    public int RequiredDiamonds => throw new NotImplementedException();
}
