namespace KOB.Tracking;

/// <summary>One moment for the attribution service: its event token, its callback parameters and, for a sale, the money.</summary>
public sealed class AttributionEvent(string token, string name)
{
    private readonly List<KeyValuePair<string, string>> callbackParameters = [];

    /// <summary>The service's token for this kind of event. A setting, and never logged.</summary>
    public string Token => token;

    /// <summary>What the event stands for, in words, for the log.</summary>
    public string Name => name;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => callbackParameters;

    public double? Revenue { get; private set; }

    /// <summary>The ISO code of the revenue's currency.</summary>
    public string? Currency { get; private set; }

    public string? TransactionId { get; private set; }

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));

    public void SetRevenue(double amount, string currency) => (Revenue, Currency) = (amount, currency);

    public void SetTransactionId(string transactionId) => TransactionId = transactionId;
}
