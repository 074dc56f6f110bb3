namespace KOB.Specials;

/// <summary>Whether an offer may be drawn now.</summary>
public abstract class OfferCondition
{
    public abstract bool IsFulfilled { get; }
}
