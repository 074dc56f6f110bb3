/*
 * Runs the coupons.play script in a game wired to the playtest's own coupon server, then checks
 * the wallet, the premium time, the support link and the screenshots it leaves behind. The
 * script's text is loaded from the test's output folder and its screenshot path is rewritten
 * before it runs.
 */
using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Services.Coupons;

/// <summary>The script that redeems coupons by keyboard and pointer, against the playtest's own coupon server.</summary>
public sealed class CouponScriptTests : IDisposable
{
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-coupons-").FullName;

    public void Dispose()
    {
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void TheScriptRedeemsTwoCodesOnceEachAndReportsARefusedOne()
    {
        using var server = new LoopbackCouponServer();
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create, Settings = server.Configure(new()) });
        var data = game.Get<KOB.GameData>();
        var diamonds = data.DungeonData.Resources.Get(ResourceType.Diamond);
        // Premium is added to whichever is later, the running expiration or now.
        var premium = Math.Max(data.PremiumTimeData.Expiration, data.TimeData.GlobalTime);

        // Screenshots go to this test's own temporary folder, so the count of two files below
        // covers this run alone.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "coupons.play"))
            .Replace("shot artifacts/coupons/", $"shot {shots}/", StringComparison.Ordinal);
        new Script(game, output).Run(script);

        Assert.Equal(diamonds + 50 + 10, data.DungeonData.Resources.Get(ResourceType.Diamond));
        // Up to a minute of game time may pass between the reading above and the redemption.
        Assert.InRange(data.PremiumTimeData.Expiration - premium, 24 * 3600, 24 * 3600 + 60);
        var ticket = Assert.Single(game.Platform.OpenedLinks);
        Assert.StartsWith("https://support.example.org/index.php?lang=EN&game=142&", ticket.AbsoluteUri, StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(shots, "*.png").Length);
        Assert.Empty(game.OpenViews());
        Assert.False(game.Get<KOB.Views.Views>().IsShowingModal);
    }
}
