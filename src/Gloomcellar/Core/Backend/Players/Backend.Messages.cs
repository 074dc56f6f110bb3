using Newtonsoft.Json;

namespace KOB;

public partial class Backend
{
    /// <summary>Only the members that have a JSON key go into the body.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public class Request(string route, string token = "")
    {
        /// <summary>The path below the server's base address.</summary>
        public string Route => route;

        /// <summary>The bearer token, or empty.</summary>
        public string Token => token;
    }

    [JsonObject(MemberSerialization.OptIn)]
    public class Response
    {
        [JsonProperty("success")] public bool Success { get; private set; }
        [JsonProperty("message")] public string? Message { get; private set; }
    }

    /// <summary>A response that carries a login token, and is therefore never logged.</summary>
    public abstract class TokenResponse : Response
    {
        [JsonProperty("token")] public string? Token { get; private set; }
    }

    /// <param name="Code">The HTTP status code; 0 when no answer came.</param>
    public sealed record Error(long Code, string Message)
    {
        public override string ToString() => FormattableString.Invariant($"{Code} - {Message}");
    }
}
