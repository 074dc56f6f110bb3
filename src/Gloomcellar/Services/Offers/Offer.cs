namespace KOB.Specials;

/// <summary>An offer's configuration with the condition under which it may be drawn.</summary>
public abstract class Offer
{
    private readonly SpecialOfferConfig config;
    private readonly Action? onFulfilled;

    protected Offer(SpecialOfferConfig config, Action? onFulfilled)
    {
        this.config = config;
        this.onFulfilled = onFulfilled;
    }

    public virtual int Priority => 0;

    public abstract OfferCondition Condition { get; }

    public SpecialOfferConfig Config => config;

    public void Show() => onFulfilled?.Invoke();
}
