/*
 * Runs the offers.play script against a game with a known wallet and one chosen offer, then checks
 * the diamonds, the purchases, the offer's end and the screenshots.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Specials;

namespace Gloomcellar.Tests.Services.Offers;

/// <summary>The offers' script, checked on the wallet and the offer rather than on what it printed.</summary>
public sealed class OfferScriptTests : IDisposable
{
    private const int Diamonds = 400;

    private readonly Driver game = Driver.Playing(
        save => save.DungeonData.Resources.Set(ResourceType.Diamond, Diamonds),
        new DriverOptions { Save = StarterSave.Create });

    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-offers-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void AnOfferBoughtWithADoubleClickPaysItsPriceOnceAndEnds()
    {
        game.Step();
        var offers = game.Get<SpecialOffers>();
        var purchases = 0;
        // Counts completed purchases, so a double click that buys twice is seen even apart from
        // the wallet.
        game.Get<KOB.Shop.Shop>().OnPurchaseSuccess += (_, _, _) => purchases++;
        offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        // Read before the script runs, because the offer is no longer available afterwards.
        var price = offers.AvailableOffer!.Config.Price!.Get(ResourceType.Diamond);
        // Sends the script's screenshots to this test's own temporary folder, where they are
        // counted and which Dispose deletes.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "offers.play"))
            .Replace("shot artifacts/offers/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        Assert.Equal(50, price);
        // 400 - 50 leaves 350 diamonds; paying twice would leave 300.
        Assert.Equal((Diamonds - price, 1), (game.Get<KOB.Resources.Resources>().Get(ResourceType.Diamond), purchases));
        Assert.False(offers.IsOfferAvailable);
        Assert.False(game.Get<KOB.Views.Views>().IsShowingAny);
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
        Assert.Equal(2, Directory.GetFiles(shots, "*.png").Length);
    }
}
