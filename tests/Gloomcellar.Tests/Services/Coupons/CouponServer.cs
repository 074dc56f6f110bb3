using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Backend;
using KOB.Scenes;
using KOB.Tamrel;
using Newtonsoft.Json;

namespace Gloomcellar.Tests.Services.Coupons;

/// <summary>A coupon server on a real socket of this machine, which answers each code as a test tells it to.</summary>
internal sealed class CouponServer : IDisposable
{
    public const string Salt = "pEpp3rS4";
    public const string SupportSecret = "b1tt3r";
    public const string SupportSite = "https://support.example.org";

    private readonly LoopbackServer server;

    public CouponServer() => server = new LoopbackServer(Reply);

    /// <summary>By the code as it arrives; runs on a worker thread.</summary>
    public Func<string, LoopbackServer.Reply> Answer { get; set; } = _ => Json("warning", "No such code.");

    public string Url => server.Url;

    public IReadOnlyList<LoopbackServer.Request> Requests => server.Requests;

    public static LoopbackServer.Reply Json(string state, string message, object? package = null) =>
        LoopbackServer.Reply.Ok(JsonConvert.SerializeObject(new { State = state, Message = message, Package = package }));

    /// <summary>The query of a request, each value unescaped, in the order sent.</summary>
    public static List<(string Name, string Value)> Query(LoopbackServer.Request request) =>
    [
        .. request.Path[(request.Path.IndexOf('?', StringComparison.Ordinal) + 1)..].Split('&')
            .Select(pair => pair.Split('=', 2))
            .Select(pair => (pair[0], Uri.UnescapeDataString(pair.ElementAtOrDefault(1) ?? ""))),
    ];

    /// <summary>A game that asks this server, with a support site that is never asked.</summary>
    public Driver Play(Func<TamrelConfig, TamrelConfig>? change = null)
    {
        var config = new TamrelConfig { CouponUrl = Url, CouponSalt = Salt, SupportUrl = SupportSite, SupportSecret = SupportSecret };
        return Play(change?.Invoke(config) ?? config);
    }

    public static Driver Play(TamrelConfig config) =>
        Driver.Playing(options: new DriverOptions { Settings = new GameSettings { TamrelConfig = config } });

    public void Dispose() => server.Dispose();

    private LoopbackServer.Reply Reply(LoopbackServer.Request request) =>
        Query(request).FirstOrDefault(pair => pair.Name == "code") is { Name: not null } code
            ? Answer(code.Value)
            : LoopbackServer.Reply.Status(400);
}
