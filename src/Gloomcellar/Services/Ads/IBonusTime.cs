namespace KOB.Ads;

/// <summary>The timer of a boost, as far as an ad bonus shows and extends it.</summary>
public interface IBonusTime
{
    float Multiplier { get; }

    /// <summary>The boost's weight when one is drawn to be offered.</summary>
    float Chance { get; }

    /// <summary>Whole seconds left; never negative.</summary>
    int RemainingDuration { get; }

    /// <summary>When the boost ends, in seconds of the global clock.</summary>
    double ExpirationTime { get; }

    /// <summary>Extends the boost by one interval.</summary>
    void Increase();
}
