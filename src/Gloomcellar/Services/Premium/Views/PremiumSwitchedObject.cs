namespace KOB;

/// <summary>Shows its object exactly while premium is active, or exactly while it is not.</summary>
/// <remarks>Looked at when it wakes and when premium is extended; premium running out alone changes nothing.</remarks>
public abstract class PremiumSwitchedObject : Component
{
    private PremiumTime? premiumTime;

    /// <summary>Whether the object shows while premium is active.</summary>
    protected abstract bool ShownWhilePremium { get; }

    protected override void Awake()
    {
        if (this.TryFindAndAssignIfNull(ref premiumTime))
        {
            Listen(updateState, h => premiumTime.OnTimeExtended += h, h => premiumTime?.OnTimeExtended -= h);
            updateState(premiumTime);
        }
    }

    private void updateState(PremiumTime premium) => Object.Active = premium.IsActive == ShownWhilePremium;
}
