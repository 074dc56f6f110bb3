/*
 * Sends requests through the transport it was given and sorts the answers into two callbacks. The
 * four verb methods differ only in the HTTP method and share Send, which builds the request,
 * starts a routine and logs both ends. Stopping that routine cancels the request, and then neither
 * callback runs.
 */
using KOB.Http;
using static System.FormattableString;

namespace KOB;

/// <summary>Sends one request with an optional JSON body and an optional bearer token. Nothing is retried.</summary>
/// <param name="timeOut">In seconds; 0 waits for ever.</param>
public sealed class RequestHandler(IHttpTransport transport, int timeOut) : Component
{
    public void Get(string address, string body, string token, Action<HttpAnswer>? onSuccess, Action<HttpAnswer>? onError) =>
        Send(HttpMethod.Get, address, body, token, onSuccess, onError);

    public void Post(string address, string body, string token, Action<HttpAnswer>? onSuccess, Action<HttpAnswer>? onError) =>
        Send(HttpMethod.Post, address, body, token, onSuccess, onError);

    public void Put(string address, string body, string token, Action<HttpAnswer>? onSuccess, Action<HttpAnswer>? onError) =>
        Send(HttpMethod.Put, address, body, token, onSuccess, onError);

    public void Delete(string address, string body, string token, Action<HttpAnswer>? onSuccess, Action<HttpAnswer>? onError) =>
        Send(HttpMethod.Delete, address, body, token, onSuccess, onError);

    private void Send(
        HttpMethod method, string address, string body, string token, Action<HttpAnswer>? onSuccess, Action<HttpAnswer>? onError)
    {
        // An empty body leaves Json empty, and the transport then sends no content.
        var request = new HttpRequest(method, address) { Json = body, TimeOut = timeOut };
        // Without a token the header is left out entirely; "abc" gives "Bearer abc".
        if (token.Length > 0)
        {
            request.Headers["Authorization"] = $"Bearer {token}";
        }

        // The address is logged in full, but neither the body nor the token is.
        Log.Info($"[{method}] => {address}");
        StartRoutine(transport.Send(request, answer =>
        {
            // A missing page logs its status as "= 404 | HTTP 404 NotFound"; when no answer came,
            // the status is 0 and the reason follows.
            var outcome = Invariant($"[{method}] <= {address} = {answer.Status}");
            Log.Info(answer.IsSuccess ? outcome : $"{outcome} | {answer.Error}");
            (answer.IsSuccess ? onSuccess : onError)?.Invoke(answer);
        }));
    }
}
