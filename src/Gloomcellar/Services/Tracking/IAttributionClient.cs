namespace KOB.Tracking;

/// <summary>The attribution service's client, as the game uses it. It does its own network work, and answers nothing.</summary>
public interface IAttributionClient
{
    /// <summary>Starts the client; the session reports carry the settings' session parameters from then on.</summary>
    void Start(AttributionSettings settings);

    /// <summary>Sends an event and forgets it.</summary>
    void TrackEvent(AttributionEvent attributionEvent);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>The secret that signs the client's reports: its id and its four numbers.</summary>
public readonly record struct AttributionSecret(long Id, long Info1, long Info2, long Info3, long Info4);

/// <summary>How the client is started. The token and the secret are settings, and never logged.</summary>
public sealed class AttributionSettings(string appToken, AttributionEnvironment environment, bool allowSuppressLogLevel)
{
    private readonly List<KeyValuePair<string, string>> sessionParameters = [];

    public string AppToken => appToken;
    public AttributionEnvironment Environment => environment;
    public bool AllowSuppressLogLevel => allowSuppressLogLevel;
    public AttributionSecret? AppSecret { get; private set; }
    public AttributionLogLevel LogLevel { get; set; } = AttributionLogLevel.Info;

    /// <summary>Where the client's own log messages go.</summary>
    public Action<string>? LogDelegate { get; set; }

    /// <summary>Sent with every session report, in the order they were added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> SessionCallbackParameters => sessionParameters;

    public void SetAppSecret(long secretId, long info1, long info2, long info3, long info4) =>
        AppSecret = new AttributionSecret(secretId, info1, info2, info3, info4);

    public void AddSessionCallbackParameter(string key, string value) => sessionParameters.Add(new(key, value));

    /// <summary>Names no setting, so that no token or secret can end up in a log.</summary>
    public override string ToString() => nameof(AttributionSettings);
}
