namespace KOB.Chests;

public sealed partial class Chest
{
    /// <summary>The keys that open the locked chest at once.</summary>
    public int RequiredKeys => config.RequiredKeys;

    /// <summary>The keys that open it now; while it unlocks, the price falls with the time left.</summary>
    /// <remarks>In single precision, so that a price never differs by a key from the one that the popup shows.</remarks>
    public int RemainingRequiredKeys
    {
        get
        {
            if (!IsUnlocking)
            {
                return RequiredKeys;
            }

            var share = (float)(RemainingUnlockDuration / config.TimeToUnlock);
            return (int)MathF.Ceiling(RequiredKeys * share);
        }
    }

    /// <summary>The diamonds that open it now, at the configured rate per key.</summary>
    public int RequiredDiamonds => (int)MathF.Ceiling(chestsConfig.KeysToDiamonds * RemainingRequiredKeys);
}
