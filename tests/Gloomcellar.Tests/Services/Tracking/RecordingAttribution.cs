using KOB.Tracking;

namespace Gloomcellar.Tests.Services.Tracking;

/// <summary>An attribution client that keeps what it is started with and every event that it is sent.</summary>
internal sealed class RecordingAttribution : Component, IAttributionClient
{
    public AttributionSettings? Settings { get; private set; }

    public List<AttributionEvent> Sent { get; } = [];

    public void Start(AttributionSettings settings) => Settings = settings;

    public void TrackEvent(AttributionEvent attributionEvent) => Sent.Add(attributionEvent);

    /// <summary>The token, then every callback parameter as "name=value", for one assertion on all of an event.</summary>
    public static string Summary(AttributionEvent sent) =>
        sent.Token + ": " + string.Join(",", sent.CallbackParameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
