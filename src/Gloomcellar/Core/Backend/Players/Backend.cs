/*
 * Gives subclasses typed calls to a JSON server. Each verb method joins address, body and token
 * and hands RequestHandler two callbacks: Reader for a 2xx answer, Reporter for the rest. A call
 * succeeds only if the status is 2xx and the body also says so in its success flag.
 */
using KOB.Http;

namespace KOB;

/// <summary>Turns request records into HTTP requests, and their answers into response records.</summary>
/// <remarks>Its object also holds a <see cref="RequestHandler"/> and a <see cref="KOB.Serializer"/>.</remarks>
/// <param name="route">The server's base address.</param>
public partial class Backend(string route) : Component
{
    /// <summary>
    /// Looked up on first use and then kept, because the serializer and handler join the object
    /// only after this component is constructed.
    /// </summary>
    private Serializer Serializer => field ??= Object.Require<Serializer>();
    private RequestHandler Handler => field ??= Object.Require<RequestHandler>();

    /// <summary>
    /// Sends no body, so members of the request that have a JSON key are not sent.
    /// </summary>
    public void Get<T>(Request request, Action<T>? onSuccess, Action<Error>? onError) where T : Response =>
        Handler.Get(AddressOf(request), body: "", request.Token, Reader(onSuccess, onError), Reporter(onError));

    public void Post<T>(Request request, Action<T>? onSuccess, Action<Error>? onError) where T : Response =>
        Handler.Post(AddressOf(request), BodyOf(request), request.Token, Reader(onSuccess, onError), Reporter(onError));

    public void Put<T>(Request request, Action<T>? onSuccess, Action<Error>? onError) where T : Response =>
        Handler.Put(AddressOf(request), BodyOf(request), request.Token, Reader(onSuccess, onError), Reporter(onError));

    public void Delete<T>(Request request, Action<T>? onSuccess, Action<Error>? onError) where T : Response =>
        Handler.Delete(AddressOf(request), BodyOf(request), request.Token, Reader(onSuccess, onError), Reporter(onError));

    /// <summary>
    /// Error is never null here, since the handler calls this only for answers without success.
    /// </summary>
    private static Action<HttpAnswer> Reporter(Action<Error>? onError) =>
        answer => onError?.Invoke(new Error(answer.Status, answer.Error!));

    /// <summary>
    /// Exactly one slash joins the two: "base/" and "user/login" give "base/user/login".
    /// </summary>
    private string AddressOf(Request request) => $"{route.TrimEnd('/')}/{request.Route}";

    private string BodyOf(Request request) => Serializer.Serialize(request);

    private Action<HttpAnswer> Reader<T>(Action<T>? onSuccess, Action<Error>? onError) where T : Response => answer =>
    {
        // Decided by the type asked for, before the text is read, so even an unreadable answer
        // with a token stays out of the log.
        if (!typeof(T).IsAssignableTo(typeof(TokenResponse)))
        {
            Log.Info($"Result {answer.Text}");
        }

        var response = Read<T>(answer.Text);
        if (response is { Success: true })
        {
            onSuccess?.Invoke(response);
        }
        else
        {
            // A refusal inside a 2xx answer arrives with that status, so onError may receive code
            // 200.
            onError?.Invoke(new Error(answer.Status, response is null ? "The answer cannot be read." : response.Message ?? ""));
        }
    };

    private T? Read<T>(string text) where T : Response
    {
        try
        {
            return Serializer.Deserialize<T>(text);
        }
        catch (InvalidDataException)
        {
            // The reader's message is not passed on: it may quote the text, and with it a token.
            return null;
        }
    }
}
