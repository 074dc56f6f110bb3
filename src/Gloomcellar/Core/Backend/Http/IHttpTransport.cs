namespace KOB.Http;

/// <summary>The one way that the game talks HTTP: <see cref="WebTransport"/>, or a stand-in for a server.</summary>
public interface IHttpTransport
{
    /// <summary>A failure is an answer too, never an exception. Components use <see cref="HttpSteps.Send"/>.</summary>
    Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken cancellation);
}
