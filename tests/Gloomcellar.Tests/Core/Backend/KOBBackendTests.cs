/*
 * Checks the game's own backend against a loopback server: the requests that it sends, the sign-in
 * token that it keeps between calls, and the errors that it makes of bad answers, silence and
 * unencrypted addresses. Call sets the server's reply, starts a request and runs frames until a
 * callback has reported. AuthorizationOfASave uses it to show which token a save carries at that
 * moment. The last test covers the header helpers alone.
 */
using KOB;
using Newtonsoft.Json.Linq;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;
using BackendError = KOB.Backend.Error;

namespace Gloomcellar.Tests.Core.Backend;

public sealed class KOBBackendTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly LoopbackServer server = new();
    private KOBBackend backend;

    public KOBBackendTests() => backend = test.Scene.Add(KOBBackend.Create($"{server.Url}/api"));

    /// <summary>
    /// The latest request that reached the server; it throws if there has been none.
    /// </summary>
    private Request Sent => server.Requests[^1];

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheTimeIsABareGet()
    {
        long? time = null;
        // Five thousand million is beyond the range of an int, so the time must be read as a long.
        server.Answer = _ => Reply.Ok("""{ "success": true, "time": 5000000000 }""");

        backend.Time(answer => time = answer);
        Await(() => time is not null, () => test.RunFrames());

        Assert.Equal((5_000_000_000, "GET", "/api/time", ""), (time, Sent.Method, Sent.Path, Sent.Body));
        Assert.DoesNotContain("Content-Type", Sent.Headers.Keys);
    }

    [Fact]
    public void ASaveCarriesTheTokenOfTheLastGoodSignInWhichNoLogShows()
    {
        Assert.Null(AuthorizationOfASave());

        Assert.Equal("success", Call(backend.Register, Reply.Ok("""{ "success": true, "token": "hush1" }""")));
        Assert.Equal(("POST", "/api/user/register"), (Sent.Method, Sent.Path));
        // The two members are the serialiser's own, so a registration sends no data about the
        // player.
        Assert.Equal(["$id", "$type"], JObject.Parse(Sent.Body).Properties().Select(member => member.Name));
        Assert.Equal("Bearer hush1", AuthorizationOfASave());

        // An answer without success must not replace the token, even though it brings one: the
        // next save still carries hush1.
        Assert.Equal("200 - No.", Call(backend.Login, Reply.Ok("""{ "success": false, "message": "No.", "token": "hush2" }""")));
        Assert.Equal("Bearer hush1", AuthorizationOfASave());

        Assert.Equal("success", Call(backend.Login, Reply.Ok("""{ "success": true, "token": "hush3" }""")));
        Assert.Equal("/api/user/login", Sent.Path);
        Assert.Equal("Bearer hush3", AuthorizationOfASave());

        Assert.DoesNotContain(test.Logged, line => line.Message.Contains("hush"));
    }

    /// <summary>
    /// The HTTP status outweighs a body that claims success. A body without the success member
    /// counts as a failure with an empty message, while a wrong type, or a $type that names a
    /// foreign class, makes the answer unreadable.
    /// </summary>
    [Theory]
    [InlineData(503, """{ "success": true }""", "503 - HTTP 503 ServiceUnavailable")]
    [InlineData(200, "{}", "200 - ")]
    [InlineData(200, "", "200 - The answer cannot be read.")]
    [InlineData(200, """{ "success": "hush" }""", "200 - The answer cannot be read.")]
    [InlineData(200, """{ "$type": "System.Version, System", "success": true }""", "200 - The answer cannot be read.")]
    public void ABadAnswerIsAnError(int status, string body, string error) =>
        Assert.Equal(error, Call(backend.Login, Reply.Status(status, body)));

    [Fact]
    public void ASilentServerTimesOut()
    {
        // Replaces the backend from the constructor with one that gives up sooner. Status 0 stands
        // in the error because no answer came.
        backend = test.Scene.Add(KOBBackend.Create(server.Url, timeOut: 1));

        Assert.Equal("0 - The request timed out.", Call(backend.Login, Reply.Silence));
    }

    /// <summary>
    /// Plain http is accepted for this machine only, which is why the other tests can use the
    /// loopback server. An empty route is refused in the same way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://backend.invalid")]
    public void NothingIsSentInTheClear(string route)
    {
        backend = test.Scene.Add(KOBBackend.Create(route));

        Assert.Contains("neither https nor on this machine", Call(backend.Login, Reply.Silence));
    }

    [Fact]
    public void HeaderTablesChainAndRefuseARepeat()
    {
        var headers = new Dictionary<string, string>().AddAuthorizationHeader("zoë", "pw").AddCookieHeader("a=b");

        // The ë has no ASCII byte and becomes a question mark, so what is encoded is zo?:pw, and
        // that gives em8/OnB3.
        Assert.Equal(("Basic em8/OnB3", "a=b"), (headers["Authorization"], headers["Cookie"]));
        Assert.Throws<ArgumentException>(() => headers.AddCookieHeader("c=d"));
    }

    /// <summary>
    /// Saves a text with letters outside ASCII, checks that it arrives whole and without the token
    /// in the body, and returns the Authorization header, or null if none was sent.
    /// </summary>
    private string? AuthorizationOfASave()
    {
        var accepted = Reply.Ok("""{ "success": true }""");
        var outcome = Call((onSuccess, onError) => backend.Save("Grüße", onSuccess, onError), accepted);

        Assert.Equal(("success", "/api/saveGame", "application/json"), (outcome, Sent.Path, Sent.Headers["Content-Type"]));
        Assert.Equal("Grüße", (string?)JObject.Parse(Sent.Body)["saveData"]);
        Assert.DoesNotContain("hush", Sent.Body);
        return Sent.Headers.GetValueOrDefault("Authorization");
    }

    /// <returns>"success", or the text of the error.</returns>
    private string Call(Action<Action, Action<BackendError>> call, Reply reply)
    {
        var outcomes = new List<string>();
        // Set before the call, so that the server already has this reply when the request arrives.
        server.Answer = _ => reply;
        call(() => outcomes.Add("success"), error => outcomes.Add(error.ToString()));
        Await(outcomes.Any, () => test.RunFrames());
        return Assert.Single(outcomes);
    }
}
