using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using KOB;
using KOB.Scenes;
using Newtonsoft.Json;

namespace Gloomcellar.Playtest;

/// <summary>
/// A coupon server on this machine, for scripts and the gallery: it checks each code's hash as the real one does, and
/// knows a handful of codes. Every other code is one that it has never heard of.
/// </summary>
public sealed class LoopbackCouponServer : IDisposable
{
    /// <summary>50 diamonds.</summary>
    public const string DiamondsCode = "GEMS-0050-D1AM";

    /// <summary>24 hours of premium time and 10 diamonds.</summary>
    public const string PremiumCode = "PREM-0024-HOUR";

    /// <summary>Redeemed already: a warning.</summary>
    public const string UsedCode = "USED-0000-CODE";

    /// <summary>Refused: an error, which the player may report.</summary>
    public const string RefusedCode = "DEAD-0000-CODE";

    /// <summary>Accepted, with more premium hours than premium time can hold: the game refuses it.</summary>
    public const string EndlessCode = "PREM-MAXI-HOUR";

    /// <summary>Accepted, with a debt of diamonds: the game refuses it.</summary>
    public const string DebtCode = "GEMS-DEBT-0001";

    /// <summary>Answered after <see cref="SlowSeconds"/> of real time, with a warning.</summary>
    public const string SlowCode = "SLOW-0000-CODE";

    public const string Salt = "Gl00mS4l";
    public const double SlowSeconds = 3;

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource stop = new();
    private readonly HashSet<string> redeemed = [];

    public LoopbackCouponServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>With no slash at its end.</summary>
    public string Url { get; }

    /// <summary>The settings that send the game's coupons here, and its error reports to a support site that is never asked.</summary>
    public GameSettings Configure(GameSettings settings) => settings with
    {
        TamrelConfig = settings.TamrelConfig with
        {
            CouponUrl = Url,
            CouponSalt = Salt,
            SupportUrl = "https://support.example.org",
            SupportSecret = "s3cr3t",
        },
    };

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        stop.Dispose();
    }

    private static string Answer(string state, string message, object? package = null) =>
        JsonConvert.SerializeObject(new { State = state, Message = message, Package = package ?? new { } });

    private async Task Listen()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            using var reader = new StreamReader(client.GetStream(), Encoding.ASCII, leaveOpen: true);
            var target = (await reader.ReadLineAsync(stop.Token))?.Split(' ') is [_, var path, ..] ? path : "";
            while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 })
            {
                // The headers say nothing that matters here.
            }

            var (status, body) = await Reply(target);
            var bytes = Encoding.UTF8.GetBytes(body);
            var head = $"HTTP/1.1 {status} Coupon\r\nContent-Type: application/json\r\nContent-Length: "
                + $"{bytes.Length.ToString(CultureInfo.InvariantCulture)}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head).Concat(bytes).ToArray(), stop.Token);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The game gave up, or the server is going.
        }
    }

    private async Task<(int Status, string Body)> Reply(string target)
    {
        if (!target.StartsWith("/coupon-system/src/compare.php?", StringComparison.Ordinal))
        {
            return (404, "");
        }

        var query = target[(target.IndexOf('?', StringComparison.Ordinal) + 1)..].Split('&')
            .Select(pair => pair.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]), StringComparer.Ordinal);
        var code = query.GetValueOrDefault("code", "");
        if (query.GetValueOrDefault("hash") != MD5Hash.GenerateString(code + "_" + Salt) || query.GetValueOrDefault("os") is null)
        {
            return (200, Answer("error", "This request is not signed as it should be."));
        }

        if (code == SlowCode)
        {
            await Task.Delay(TimeSpan.FromSeconds(SlowSeconds), stop.Token);
            return (200, Answer("warning", "That took a while, and the code is not known after all."));
        }

        lock (redeemed)
        {
            if (code is DiamondsCode or PremiumCode && !redeemed.Add(code))
            {
                return (200, Answer("warning", "This code has been redeemed already."));
            }
        }

        return code switch
        {
            DiamondsCode => (200, Answer("success", "", new Dictionary<string, double> { ["diamonds"] = 50 })),
            PremiumCode => (200, Answer("success", "", new Dictionary<string, double> { ["premium"] = 24, ["diamonds"] = 10 })),
            UsedCode => (200, Answer("warning", "This code has been redeemed already.")),
            RefusedCode => (200, Answer("error", "This code was withdrawn.")),
            EndlessCode => (200, Answer("success", "", new Dictionary<string, double> { ["premium"] = int.MaxValue })),
            DebtCode => (200, Answer("success", "", new Dictionary<string, double> { ["diamonds"] = -1_000_000 })),
            _ => (200, Answer("warning", "There is no such code.")),
        };
    }
}
