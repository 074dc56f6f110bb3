/*
 * Runs the whole store script against a started game and judges it by what changed: payments
 * counted, wallet, purchase state and pictures written. The payment listener has to be attached
 * before the script runs, and the wallet is read beforehand because the expected amounts are
 * relative to it.
 */
using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Services.Payment;

/// <summary>The store script, checked on the wallet and the clock rather than on what it printed.</summary>
/// <remarks>Opens the shop's own screen.</remarks>
public sealed class StoreScriptTests : IDisposable
{
    private readonly Driver game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create });
    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-store-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void TwoCancelledPurchasesGrantNothingAndADoubleClickedOnePaysOnce()
    {
        var wallet = game.Get<KOB.Resources.Resources>();
        var (diamonds, souls) = (wallet.Get(ResourceType.Diamond), wallet.Get(ResourceType.Soul));
        var payments = 0;
        game.Get<KOB.Shop.Shop>().OnPaymentSuccess += (_, _, _) => payments++;
        // The script's picture paths are redirected to this test's own temporary folder, so the
        // file count sees just this run's pictures and Dispose can remove them.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "store.play"))
            .Replace("shot artifacts/store/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        Assert.Equal(1, payments);
        Assert.Equal((diamonds + 1_600, souls + 200), (wallet.Get(ResourceType.Diamond), wallet.Get(ResourceType.Soul)));
        Assert.False(game.Get<KOB.Shop.Shop>().IsPurchasing);
        Assert.Equal(2, Directory.GetFiles(shots, "*.png").Length);
    }
}
