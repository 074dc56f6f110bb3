using System.Globalization;

namespace KOB.Tracking;

/// <summary>The attribution of a game without the service: a log line for each event, and nothing sent anywhere.</summary>
/// <remarks>The line names the event and its values, never its token.</remarks>
public sealed class LoggedAttribution(Log log) : IAttributionClient
{
    public void Start(AttributionSettings settings) => log.Info("Attribution events are logged here and sent nowhere.");

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        var parameters = string.Join(", ", attributionEvent.CallbackParameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
        var revenue = attributionEvent.Revenue is { } amount
            ? string.Create(CultureInfo.InvariantCulture, $", revenue {amount} {attributionEvent.Currency}, transaction {attributionEvent.TransactionId}")
            : "";
        log.Info($"Attribution event \"{attributionEvent.Name}\": {parameters}{revenue}");
    }
}
