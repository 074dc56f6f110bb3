using KOB.Http;

namespace KOB.Tamrel;

/// <summary>One half of the content service, configurations or translations: where it is and how it is reached.</summary>
/// <param name="Address">What every path is appended to, with no slash at its end.</param>
public sealed record ContentServer(string Address, IHttpTransport Transport)
{
    /// <summary>The server at the address, or the stand-in when the address is empty.</summary>
    public static ContentServer At(string address, ContentServer standIn) =>
        address.Length > 0 ? new(address.TrimEnd('/'), new WebTransport()) : standIn;
}
