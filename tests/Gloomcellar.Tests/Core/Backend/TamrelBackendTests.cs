/*
 * Checks the client of the content service against a loopback server: the exact paths and form
 * that it sends, the errors that it reports, and that its log shows neither the key nor the
 * server's words. Outcome starts a request, runs frames until it has reported, and returns either
 * the text or the error. The server keeps the requests, so the tests can examine them afterwards.
 */
using KOB.Tamrel;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Core.Backend;

public sealed class TamrelBackendTests : IDisposable
{
    /// <summary>
    /// The slash is there to show the escaping: in a path it must appear as %2F, or it would divide
    /// the key into two segments.
    /// </summary>
    private const string Key = "s3cret/key";

    private readonly TestScene test = new();
    private readonly LoopbackServer server = new(_ => Reply.Ok("the whole body"));
    private readonly TamrelBackend backend;

    /// <summary>
    /// One address ends in a slash and the other does not; both must lead to paths with a single
    /// slash before api.
    /// </summary>
    public TamrelBackendTests() => backend = test.Scene.Add(TamrelBackend.Create(
        new TamrelConfig { ApiKey = Key, ConfigUrl = server.Url + "/c/", TranslationUrl = server.Url + "/t" }));

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AsksItsRoutesAndLogsNeitherKeyNorAnswer()
    {
        Assert.Equal("the whole body", Outcome(backend.GetVersionInfoList));
        Outcome((result, error) => backend.GetConfig("1.2.3", result, error));
        Outcome((result, error) => backend.GetVersionInfo("1.2.3", result, error));
        Outcome(backend.GetTranslationVersions);
        Outcome((result, error) => backend.GetTranslation("1.2.3", 1700000000.25, result, error));

        // The requests are compared in the order of the calls above. The translation's version and
        // time are joined by a dollar sign, and the time keeps its fraction: 1.2.3$1700000000.25.
        Assert.Equal(
            [
                "/c/api/project/s3cret%2Fkey/versions",
                "/c/api/project/s3cret%2Fkey/config/Config/1.2.3",
                "/c/api/project/get/s3cret%2Fkey/config/1.2.3/meta",
                "/t/api/project/s3cret%2Fkey/versions",
                "/t/api/project/all/s3cret%2Fkey/1.2.3$1700000000.25",
            ],
            server.Requests.Select(request => request.Path));
        // A GET carries the key in its path alone; the apikey header belongs to the upload.
        Assert.All(server.Requests, request => Assert.True(request.Method == "GET" && !request.Headers.ContainsKey("apikey")));
        Assert.DoesNotContain(test.Logged, line => line.Message.Contains("s3cret") || line.Message.Contains("whole body"));
    }

    [Fact]
    public void UploadsAFormInOnePieceWithTheKeyInAHeader()
    {
        Outcome((result, error) => backend.SetConfig("1.2.3", "ä&=", result, error));

        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/c/api/project/config/import/json", Key), (sent.Method, sent.Path, sent.Headers["apikey"]));
        // The form escapes the UTF-8 bytes of the data: ä becomes %C3%A4, & becomes %26 and =
        // becomes %3D, so the data cannot be taken for further fields.
        Assert.Equal("configName=Config&data=%C3%A4%26%3D&versionNumber=1.2.3", sent.Body);
        // Expect would announce a body that is sent only after a go-ahead, and Transfer-Encoding
        // one that is sent in chunks.
        Assert.DoesNotContain(sent.Headers.Keys, name => name is "Expect" or "Transfer-Encoding");
    }

    [Fact]
    public void TellsARefusalFromNoAnswerAndNeverQuotesTheServer()
    {
        // The path, and with it the key, is sent back in both the status line and the body, so a
        // log that quoted either would give it away.
        server.Answer = request => new Reply($"HTTP/1.1 404 No {request.Path}\r\n\r\n{request.Path}");
        Assert.Equal(TamrelBackend.Error.HTTPError, Outcome(backend.GetVersionInfoList));

        // Without an HTTP status line there is no refusal to report, so this counts as a network
        // error, like the closed server below.
        server.Answer = request => new Reply($"{request.Path}\r\n\r\n");
        Assert.Equal(TamrelBackend.Error.NetworkError, Outcome(backend.GetVersionInfoList));

        server.Dispose();
        Assert.Equal(TamrelBackend.Error.NetworkError, Outcome(backend.GetVersionInfoList));

        Assert.Equal(3, test.Logged.Count(line => line.Level == LogLevel.Error));
        Assert.DoesNotContain(test.Logged, line => line.Message.Contains("s3cret"));
    }

    /// <summary>
    /// Text and error go into the same list of objects, so a request that reported both would fail
    /// at Assert.Single.
    /// </summary>
    private object Outcome(Action<Action<string>, Action<TamrelBackend.Error>> ask)
    {
        var outcomes = new List<object>();
        ask(outcomes.Add, error => outcomes.Add(error));
        Await(() => outcomes.Count > 0, () => test.RunFrames());
        return Assert.Single(outcomes);
    }
}
