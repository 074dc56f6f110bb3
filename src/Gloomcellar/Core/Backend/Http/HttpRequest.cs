namespace KOB.Http;

/// <summary>What to ask of a server. Address, headers and body may all hold secrets.</summary>
public sealed record HttpRequest(HttpMethod Method, string Url)
{
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>A body sent as "application/json", unless it is empty.</summary>
    public string Json { get; init; } = "";

    /// <summary>A body sent as a URL-encoded form, in this order, unless it is empty.</summary>
    public OrderedDictionary<string, string> Form { get; init; } = [];

    /// <summary>Seconds of real time for the whole exchange; 0 waits for ever.</summary>
    public double TimeOut { get; init; } = 20;

    /// <summary>A longer answer counts as none.</summary>
    public int MaxAnswerBytes { get; init; } = 32 << 20;

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url);

    public override string ToString() => $"{Method} request";
}
