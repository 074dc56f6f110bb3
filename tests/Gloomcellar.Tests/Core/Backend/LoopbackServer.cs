using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gloomcellar.Tests.Core.Backend;

/// <summary>An HTTP server on a real socket of this machine. It can also send garbage, or say nothing at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<Request> requests = [];

    public LoopbackServer(Func<Request, Reply>? answer = null)
    {
        Answer = answer ?? (_ => Reply.Status(404));
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>With no slash at its end.</summary>
    public string Url { get; }

    /// <summary>Runs on a worker thread.</summary>
    public Func<Request, Reply> Answer { get; set; }

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Runs frames until the condition holds, at a pace that leaves real sockets their real time.</summary>
    public static void Await(Func<bool> condition, Action runFrame)
    {
        for (var patience = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(patience.Elapsed.TotalSeconds < 60, "What was waited for never happened.");
            runFrame();
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> Read(NetworkStream stream)
    {
        // One character to a byte, so that the body's length can be counted off.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var request = await Read(client.GetStream());
        requests.Enqueue(request);
        var reply = Answer(request);
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply.Wire));
        await Task.Delay(reply.Hangs ? Timeout.Infinite : 0, stop.Token);
    }

    /// <param name="Path">With its query, as it was sent.</param>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <param name="Wire">Sent as it is.</param>
    /// <param name="Hangs">Whether the connection is then left open.</param>
    public sealed record Reply(string Wire, bool Hangs = false)
    {
        public static Reply Silence => new("", Hangs: true);
        public static Reply Garbage => new("\u0001\u0002 this is no HTTP\r\n\r\n");

        public static Reply Ok(string body) => Status(200, body);

        public static Reply Status(int code, string body = "") => new(
            $"HTTP/1.1 {code} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

        public static Reply Redirect(string url) =>
            new($"HTTP/1.1 307 Moved\r\nLocation: {url}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
    }
}
