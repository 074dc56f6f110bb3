using Newtonsoft.Json;

namespace Tamrel.Modules.Coupons;

/// <summary>The coupon server's answer to a code. Its keys are the names of the properties, as the server spells them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record Coupon
{
    public const string Success = "success";
    public const string Warning = "warning";
    public const string Error = "error";

    /// <summary><see cref="Success"/>, <see cref="Warning"/> or <see cref="Error"/>.</summary>
    [JsonProperty] public string State { get; init; } = "";

    /// <summary>For the player, in the server's words.</summary>
    [JsonProperty] public string Message { get; init; } = "";

    /// <summary>The goods of a redeemed code, by key, in the server's order.</summary>
    [JsonProperty] public OrderedDictionary<string, double>? Package { get; init; }

    /// <summary>What the request said, as the server read it. The game does not use it.</summary>
    [JsonProperty] public CouponValues? Values { get; init; }

    /// <summary>Names only the state: the rest echoes the code and its hash.</summary>
    public override string ToString() => $"{nameof(Coupon)} {State}";

    private static readonly JsonSerializerSettings Plain = new()
    {
        // An answer from outside names no types of ours, and whatever it sends under "$type" is only a key.
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        MaxDepth = 16,
    };

    /// <summary>The answer read as plain JSON; none when it is empty or not a coupon.</summary>
    public static Coupon? Read(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<Coupon>(json, Plain);
        }
        catch (JsonException)
        {
            // Its message would quote the answer, which echoes the code and its hash.
            return null;
        }
    }
}

/// <summary>The request as the coupon server echoes it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record CouponValues
{
    [JsonProperty] public string OS { get; init; } = "";
    [JsonProperty] public string Code { get; init; } = "";
    [JsonProperty] public string Hash { get; init; } = "";
    [JsonProperty] public string Lang { get; init; } = "";
    [JsonProperty] public int ID { get; init; }

    /// <summary>Names neither the code nor its hash, so that no log can show them.</summary>
    public override string ToString() => nameof(CouponValues);
}
