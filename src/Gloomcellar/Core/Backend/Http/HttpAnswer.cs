using System.Net;
using System.Text;

namespace KOB.Http;

/// <summary>How a request ended.</summary>
public sealed class HttpAnswer
{
    private HttpAnswer(int status, byte[] body, string? error) => (Status, Body, Error) = (status, body, error);

    /// <summary>The HTTP status code; 0 when no whole answer came.</summary>
    public int Status { get; }

    public byte[] Body { get; }

    /// <summary>What went wrong, in words that quote neither the request's path nor the server; none after a success.</summary>
    public string? Error { get; }

    public bool IsSuccess => Error is null;
    public bool IsNetworkError => Status == 0;

    /// <summary>The body read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpAnswer Ok(string text) => Of(HttpStatusCode.OK, Encoding.UTF8.GetBytes(text));

    public static HttpAnswer Of(HttpStatusCode status, byte[]? body = null) =>
        new((int)status, body ?? [], (int)status is >= 200 and < 300 ? null : $"HTTP {(int)status} {status}");

    public static HttpAnswer None(string reason) => new(status: 0, body: [], reason);
}
