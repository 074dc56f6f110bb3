/*
 * Offers the player server's calls on top of Backend and remembers the login token between them.
 * Register and Login both store the token they receive, and Save sends the one held at the moment
 * of its call. Before a sign-in has succeeded, Save goes out without an Authorization header.
 */
using KOB.Http;
using Newtonsoft.Json;

namespace KOB;

/// <summary>The client of the player backend: its time, registering, logging in and uploading a save.</summary>
public sealed class KOBBackend(string route) : Backend(route)
{
    // Kept in memory only.
    private string token = "";

    /// <param name="route">The base address. Unless it is https or on this machine, every call fails unsent.</param>
    /// <param name="timeOut">In seconds; 0 waits for ever.</param>
    public static KOBBackend Create(string route, int timeOut = 20) =>
        Node(new KOBBackend(route)).With(new RequestHandler(new WebTransport(), timeOut), new JsonSerializer());

    public void Time(Action<long>? onSuccess = null, Action<Error>? onError = null) =>
        Get<TimeRespone>(new TimeRequest(), response => onSuccess?.Invoke(response.Time), onError);

    public void Register(Action? onSuccess = null, Action<Error>? onError = null) =>
        SignIn<RegisterResponse>(new RegisterRequest(), onSuccess, onError);

    public void Login(Action? onSuccess = null, Action<Error>? onError = null) =>
        SignIn<LoginResponse>(new LoginRequest(), onSuccess, onError);

    public void Save(string saveData, Action? onSuccess = null, Action<Error>? onError = null) =>
        Post<SaveGameResponse>(new SaveGameRequest(token, saveData), _ => onSuccess?.Invoke(), onError);

    /// <summary>
    /// The limit to TokenResponse matters: it is what makes Backend leave the answer out of the
    /// log.
    /// </summary>
    private void SignIn<T>(Request request, Action? onSuccess, Action<Error>? onError) where T : TokenResponse => Post<T>(
        request,
        response =>
        {
            // Stored before the callback, so onSuccess may call Save at once. A failed sign-in
            // keeps the earlier token, while a successful one without a token clears it.
            token = response.Token ?? "";
            onSuccess?.Invoke();
        },
        onError);

    private sealed class TimeRequest() : Request("time");

    private sealed class TimeRespone : Response
    {
        [JsonProperty("time")] public long Time { get; private set; }
    }

    private sealed class RegisterRequest() : Request("user/register");

    private sealed class RegisterResponse : TokenResponse;

    private sealed class LoginRequest() : Request("user/login");

    private sealed class LoginResponse : TokenResponse;

    /// <summary>
    /// The token goes to the base class, which has no JSON key for it, so it travels in the header
    /// and the body holds only "saveData".
    /// </summary>
    private sealed class SaveGameRequest(string token, string saveData) : Request("saveGame", token)
    {
        [JsonProperty("saveData")] public string SaveData { get; private set; } = saveData;
    }

    private sealed class SaveGameResponse : Response;
}
