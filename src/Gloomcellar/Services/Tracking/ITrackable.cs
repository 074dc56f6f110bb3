namespace KOB.Tracking;

/// <summary>A moment of the game that the attribution service hears of.</summary>
public interface ITrackable
{
    /// <summary>A new event each time it is read, with the parameters of this moment.</summary>
    AttributionEvent Event { get; }

    string Token { get; }
}
