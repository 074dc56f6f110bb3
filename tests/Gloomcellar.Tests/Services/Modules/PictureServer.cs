using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gloomcellar.Tests.Services.Modules;

/// <summary>An HTTP server on a real socket of this machine that answers each path with the bytes that a test gave it.</summary>
internal sealed class PictureServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> answers = [];
    private readonly ConcurrentQueue<string> asked = [];

    public PictureServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>With no slash at its end.</summary>
    public string Url { get; }

    /// <summary>The paths asked for, in order.</summary>
    public IReadOnlyList<string> Asked => [.. asked];

    /// <summary>Serves the bytes at the path, and gives its address.</summary>
    public string Serve(string path, byte[] body, int status = 200)
    {
        answers[path] = (status, body);
        return Url + path;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (!stop.IsCancellationRequested)
        {
            _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var path = (await reader.ReadLineAsync(stop.Token))?.Split(' ').ElementAtOrDefault(1) ?? "";
        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 })
        {
        }

        asked.Enqueue(path);
        var (status, body) = answers.GetValueOrDefault(path, (404, []));
        var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        await stream.WriteAsync(body, stop.Token);
    }
}
