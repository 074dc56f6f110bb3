namespace KOB;

/// <summary>Shows its object exactly while premium is active.</summary>
/// <remarks>Looked at when it wakes and when premium is extended; premium running out alone changes nothing.</remarks>
public sealed class PremiumButton : Component
{
    private PremiumTime? premiumTime;

    protected override void Awake()
    {
        if (this.TryFindAndAssignIfNull(ref premiumTime))
        {
            premiumTime.OnTimeExtended += updateState;
            updateState(premiumTime);
        }
    }

    protected override void OnDestroyed() => premiumTime?.OnTimeExtended -= updateState;

    private void updateState(PremiumTime premium) => Object.Active = premium.IsActive;
}
