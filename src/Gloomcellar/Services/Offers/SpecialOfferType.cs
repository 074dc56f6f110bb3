namespace KOB.Specials;

/// <summary>What an offer waits for: nothing, a well-filled wallet, or a boss that can be called.</summary>
public enum SpecialOfferType
{
    Normal = 0,
    Resource = 1,
    BossAvailable = 2,
}
