/*
 * Carries out HTTP requests on the thread pool and reports failures as answers instead of
 * exceptions. SendAsync checks the address, TryExchange sets the deadline and catches what goes
 * wrong, and Exchange sends the message and follows redirects itself. Nothing is shared between
 * requests, since each has its own client.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Http.Headers;

namespace KOB.Http;

/// <summary>Real requests, on worker threads. They carry keys, so they go encrypted, and to one server only.</summary>
public sealed class WebTransport : IHttpTransport
{
    /// <summary>
    /// Allows six messages in all: the first and five followed redirects. A sixth redirect is
    /// returned as the answer, with its 3xx status.
    /// </summary>
    private const int MostRedirects = 5;

    /// <summary>Whether the text is an https address, or an http one that does not leave this machine.</summary>
    public static bool Accepts(string url, [NotNullWhen(true)] out Uri? address) =>
        WebLinks.TryParse(url, out address) && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback);

    /// <summary>
    /// Task.Run gets no token on purpose: with one already cancelled it would yield a cancelled
    /// task, and awaiting that would throw. TryExchange sees the token instead and turns the
    /// cancellation into an answer.
    /// </summary>
    public Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken cancellation) =>
        Accepts(request.Url, out var address)
            ? Task.Run(() => TryExchange(request, address, cancellation), CancellationToken.None)
            : Task.FromResult(HttpAnswer.None("The address is neither https nor on this machine."));

    private static async Task<HttpAnswer> TryExchange(HttpRequest request, Uri address, CancellationToken cancellation)
    {
        try
        {
            // Whichever comes first, the caller's cancellation or the deadline, ends the exchange,
            // and both give the same "timed out" answer. A TimeOut of 0 or less sets no deadline.
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
            deadline.CancelAfter(request.TimeOut > 0 ? TimeSpan.FromSeconds(request.TimeOut) : Timeout.InfiniteTimeSpan);
            // Awaited here, not returned as a task, so that the catches below apply and the
            // deadline outlives the exchange.
            return await Exchange(request, address, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.None("The request timed out.");
        }
        catch (Exception error)
        {
            // Only the kind of failure: a message may quote a header, or whatever the server sent.
            var kind = error is HttpRequestException failure ? $"{failure.HttpRequestError}" : error.GetType().Name;
            return HttpAnswer.None($"The request failed: {kind}.");
        }
    }

    private static async Task<HttpAnswer> Exchange(HttpRequest request, Uri address, CancellationToken deadline)
    {
        // A client for each request: the game sends a handful at its start, and then none for hours.
        using var client = new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            UseCookies = false,
            UseProxy = !address.IsLoopback,
        });
        // Switches off the client's own limit, which would otherwise cut off requests whose
        // TimeOut is longer or 0.
        client.Timeout = Timeout.InfiniteTimeSpan;
        // A larger body makes SendAsync throw, which ends as an answer with status 0.
        client.MaxResponseContentBufferSize = request.MaxAnswerBytes;

        for (var redirects = 0; ; redirects++)
        {
            // Built anew for each hop, because HttpClient refuses to send the same message twice.
            using var message = MessageOf(request, address);
            using var response = await client.SendAsync(message, deadline);
            // Only a GET is repeated at a new address; a redirected POST comes back as an
            // unsuccessful 3xx answer.
            var mayFollow = request.Method == HttpMethod.Get && redirects < MostRedirects;
            if (!mayFollow || MovedWithinServer(response, address) is not { } next)
            {
                return HttpAnswer.Of(response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline));
            }

            address = next;
        }
    }

    private static HttpRequestMessage MessageOf(HttpRequest request, Uri address)
    {
        // A form wins over JSON when both are filled; with neither, the message has no content.
        var message = new HttpRequestMessage(request.Method, address)
        {
            Content = request.Form.Count > 0 ? new FormUrlEncodedContent(request.Form)
                : request.Json.Length > 0 ? new StringContent(request.Json, new MediaTypeHeaderValue("application/json"))
                : null,
        };
        foreach (var (name, value) in request.Headers)
        {
            // Throws for a malformed name or one that belongs to the content, such as
            // Content-Type; the request then ends as failed, unsent.
            message.Headers.Add(name, value);
        }

        return message;
    }

    /// <summary>
    /// Keeps the headers and their keys from following a redirect to another server. A Location of
    /// "/b" is resolved against the current address and followed; a move from https to http on the
    /// same host is not. Null, also when Location is missing, makes the 3xx the final answer.
    /// </summary>
    private static Uri? MovedWithinServer(HttpResponseMessage response, Uri address) =>
        (int)response.StatusCode is >= 300 and < 400
        && Uri.TryCreate(address, response.Headers.Location, out var target)
        && (target.Scheme, target.Host, target.Port) == (address.Scheme, address.Host, address.Port)
            ? target
            : null;
}
