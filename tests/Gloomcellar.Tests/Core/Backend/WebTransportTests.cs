/*
 * Checks WebTransport over a real socket, with a LoopbackServer on the same machine playing the
 * far side. A test sets server.Answer, passes a request to Send, and then compares the HttpAnswer
 * with what the server recorded in Requests. Send bridges the two worlds: it runs the transport's
 * coroutine in a TestScene and steps frames until the callback has delivered an answer.
 */
using KOB;
using KOB.Http;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Core.Backend;

public sealed class WebTransportTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Fact]
    public void SendsHeadersAndJsonAndReadsUtf8()
    {
        // The reply opens with a byte order mark that the expected text lacks, so decoding has to
        // drop it as well as read the umlauts as UTF-8.
        server.Answer = _ => Reply.Ok("\uFEFFGrüße");

        var request = new HttpRequest(HttpMethod.Put, server.Url + "/a?b=c") { Headers = { ["Authorization"] = "Bearer t" } };
        var answer = Send(request with { Json = "[\"ä\"]" });

        Assert.Equal((true, 200, "Grüße"), (answer.IsSuccess, answer.Status, answer.Text));
        var sent = Assert.Single(server.Requests);
        Assert.Equal(("PUT", "/a?b=c", "[\"ä\"]"), (sent.Method, sent.Path, sent.Body));
        Assert.Equal(("application/json", "Bearer t"), (sent.Headers["Content-Type"], sent.Headers["Authorization"]));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("secret is no HTTP\r\n\r\n", false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\ncut short", false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\n\r\nnot packed", false)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nmore than the sixty-four bytes that this request is willing to be told", false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\nstalls", true)]
    [InlineData("", true)]
    public void AnAnswerThatIsNotWholeIsANetworkError(string wire, bool hangs)
    {
        server.Answer = _ => new Reply(wire, hangs);

        // The cap of 64 bytes matters to the row whose body is 70 bytes long. Only the hanging
        // rows get a time limit, so the others have to fail by themselves and with a different
        // message.
        var answer = Send(HttpRequest.Get(server.Url + "/secret") with { MaxAnswerBytes = 64, TimeOut = hangs ? 0.3 : 0 });

        Assert.True(answer is { IsNetworkError: true, IsSuccess: false, Body: [] });
        Assert.Equal(hangs, answer.Error == "The request timed out.");
        // The word is in the requested path and in one of the replies, so the error text may quote
        // neither.
        Assert.DoesNotContain("secret", answer.Error);
    }

    [Fact]
    public void FollowsARedirectOnlyWithinTheServerAndNotForEver()
    {
        using var stranger = new LoopbackServer(_ => Reply.Ok("stolen"));
        server.Answer = request => request.Path switch
        {
            "/moved" => Reply.Redirect("/here"),
            "/away" => Reply.Redirect(stranger.Url),
            "/round" => Reply.Redirect("/round"),
            _ => Reply.Ok("found"),
        };

        Assert.Equal("found", Send(HttpRequest.Get(server.Url + "/moved")).Text);
        Assert.True(Send(HttpRequest.Get(server.Url + "/away")) is { IsSuccess: false, Status: 307 });
        Assert.True(Send(HttpRequest.Get(server.Url + "/round")) is { IsSuccess: false, Status: 307 });
        // The 307 above shows only that the redirect was not followed to a success; this shows
        // that the other server was never contacted.
        Assert.Empty(stranger.Requests);
    }

    [Theory]
    [InlineData("https://content.invalid/x", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://[::1]/", true)]
    [InlineData("http://content.invalid", false)]
    [InlineData("http://localhost.invalid", false)]
    [InlineData("file:///etc/hosts", false)]
    [InlineData("", false)]
    public void NothingLeavesTheMachineInTheClear(string url, bool isAccepted)
    {
        Assert.Equal(isAccepted, WebTransport.Accepts(url, out _));
        if (!isAccepted)
        {
            // A refused address still ends in an answer through the callback, not in an exception.
            Assert.Contains("neither https", Send(HttpRequest.Get(url)).Error);
        }
    }

    private HttpAnswer Send(HttpRequest request)
    {
        HttpAnswer? answer = null;
        test.Add(new CoroutineHelper()).StartRoutine(new WebTransport().Send(request, given => answer = given));
        // The callback must not run inside StartRoutine, not even for a refused address. Callers
        // can therefore rely on the answer coming in a later frame.
        Assert.Null(answer);
        Await(() => answer is not null, () => test.RunFrames());
        return answer!;
    }
}
