namespace KOB.Specials;

/// <summary>Where a store payment started from the offer popup stands. Not saved.</summary>
public enum PaymentStatus
{
    NONE = 0,
    PENDING = 1,
    SUCCEEDED = 2,
    FAILED = 3,
}
