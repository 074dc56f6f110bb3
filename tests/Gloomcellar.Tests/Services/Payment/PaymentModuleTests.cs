/*
 * Tests the payment module against a scripted store that answers, reports or fails when told to,
 * so that late, repeated and incomplete answers can be played out in order. Most tests start a
 * game around such a store, subscribe to the module's events, and then compare what was raised
 * with what the store was asked to do. A purchase occupies the module until the store reports or
 * fails it, and refusals are told by a false return and a log line. The remaining tests cover the
 * currency tables and the preferences file that keeps the player's id.
 */
using KOB;
using KOB.Shop;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Payment;

public sealed class PaymentModuleTests
{
    [Fact]
    public void AStoreThatNeverAnswersTimesOutOnceAfterTenSecondsOfFrameTimeAndALateAnswerIsStillTaken()
    {
        var store = new ScriptedStore(answersAtOnce: false);
        using var game = StorePlaying.Start(store);
        game.AllowsErrors = true;
        var errors = new List<string>();
        game.Payment.OnError += errors.Add;

        // The waits add up to 9, 10.5 and 25.5 seconds: nothing is raised before the limit of ten,
        // one error after it, and no second one when twice that time has passed.
        game.Wait(9);
        Assert.Empty(errors);
        game.Wait(1.5);
        Assert.Equal(["AppNotKnown"], errors);
        game.Wait(15);
        Assert.Single(errors);
        Assert.False(game.Shop.IsInitialized);
        // Without an answer from the store there are no products to sell, so the purchase is
        // refused.
        Assert.False(game.Payment.Purchase(ScriptedStore.T5));

        store.Answer();
        Assert.True(game.Shop.IsInitialized);
        // Subscribed after the first answer, so the count covers just the repeated answer and the
        // extra Initialize below. Together they raise the event once, and the store itself is not
        // asked again.
        var initialized = 0;
        game.Payment.OnPaymentInitialized += () => initialized++;
        store.Answer();
        game.Payment.Initialize();
        Assert.Equal(1, initialized);
        Assert.Equal(1, store.Initializations);
    }

    [Fact]
    public void AnEmptyCatalogueIsAnErrorAndAsksNoStore()
    {
        var store = new ScriptedStore(answersAtOnce: false);
        using var game = StorePlaying.Start(store);
        game.AllowsErrors = true;
        var errors = new List<string>();
        game.Payment.OnError += errors.Add;

        game.Payment.SetPaymentItems([]);
        game.Payment.Initialize();

        Assert.Equal(["No payment config!"], errors);
        // The one request is that of the game's start; the call with the empty catalogue adds
        // none.
        Assert.Equal(1, store.Initializations);
        // Goes past the ten-second limit, to show that no timeout error follows the one about the
        // missing configuration.
        game.Wait(12);
        Assert.Single(errors);
    }

    [Fact]
    public void APendingTransactionOfAnEarlierRunReportedTwiceInOtherCaseIsCompletedOnceWithoutOnPurchase()
    {
        var store = new ScriptedStore();
        using var game = StorePlaying.Start(store);
        var (succeeded, purchased) = (0, 0);
        game.Payment.OnPaymentSuccessfully += _ => succeeded++;
        game.Payment.OnPurchase += _ => purchased++;

        // No purchase was started in this run, so the report counts as left over from an earlier
        // one: it raises OnPaymentSuccessfully but not OnPurchase.
        Assert.Equal(PurchaseProcessingResult.Pending, store.Report(ScriptedStore.T5, "Tx-AbC", "receipt"));
        // The same transaction id in other case must count as the same transaction, or the player
        // would be granted the product twice.
        Assert.Equal(PurchaseProcessingResult.Pending, store.Report(ScriptedStore.T5, "tX-aBc", "receipt"));

        Assert.Equal((1, 0), (succeeded, purchased));
        Assert.Single(store.Confirmed);
        Assert.Contains(game.LogLines, line => line.Contains("Duplicate pendings", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReportWithoutReceiptOrProductIsAnErrorAndDoesNotBlockTheNextPurchase(bool namesTheProduct)
    {
        var store = new ScriptedStore();
        using var game = StorePlaying.Start(store);
        game.AllowsErrors = true;
        var errors = new List<string>();
        game.Payment.OnError += errors.Add;

        // Starts a purchase first, so that there is one in progress which the faulty report has to
        // clear.
        Assert.True(game.Payment.Purchase(ScriptedStore.T5));
        if (namesTheProduct)
        {
            store.Report(ScriptedStore.T5, "tx-1", receipt: null);
        }
        else
        {
            store.ReportNameless("tx-1", "receipt");
        }

        Assert.Equal(["Product purchase failed! Please contact our support team."], errors);
        Assert.Null(game.Payment.ProductPurchaseInProgress);
        // A purchase still in progress would make this return false, and the store would have seen
        // one start instead of two.
        Assert.True(game.Payment.Purchase(ShopItemIDs.DIAMONDS_T10));
        Assert.Equal(2, store.Started.Count);
    }

    [Fact]
    public void ACancelRaisesOnlyUserCanceledAndAnyOtherFailureAnErrorNamingTheProduct()
    {
        var store = new ScriptedStore();
        using var game = StorePlaying.Start(store);
        game.AllowsErrors = true;
        var (canceled, errors) = (0, new List<string>());
        game.Payment.OnUserCanceled += () => canceled++;
        game.Payment.OnError += errors.Add;

        Assert.True(game.Payment.Purchase(ScriptedStore.T5));
        store.Fail(ScriptedStore.T5, PurchaseFailureReason.UserCancelled);
        // A cancel is the player's choice, so it raises its own event and leaves the list of
        // errors empty.
        Assert.Equal((1, 0), (canceled, errors.Count));

        Assert.True(game.Payment.Purchase(ScriptedStore.T5));
        store.Fail(ScriptedStore.T5, PurchaseFailureReason.PaymentDeclined);
        Assert.Equal(["PaymentDeclined \nProductID was: " + ScriptedStore.T5], errors);

        // The same product can be bought after both failures. This report answers a purchase of
        // this run, so OnPurchase is raised, unlike for a leftover transaction.
        Assert.True(game.Payment.Purchase(ScriptedStore.T5));
        var purchased = 0;
        game.Payment.OnPurchase += _ => purchased++;
        store.Report(ScriptedStore.T5, "tx-2", "receipt");
        Assert.Equal(1, purchased);
        Assert.Null(game.Payment.ProductPurchaseInProgress);
    }

    [Fact]
    public void PurchasesAreRefusedWhileOneIsUnderWayForUnknownProductsAndWithoutAPlayer()
    {
        // Leaves T20 out of what the store offers, which gives a product that the game knows but
        // cannot sell; the second refusal below is for an id unknown to both.
        var store = new ScriptedStore(lacking: ShopItemIDs.DIAMONDS_T20);
        using var game = StorePlaying.Start(store);
        game.AllowsErrors = true;

        Assert.False(game.Payment.Purchase(ShopItemIDs.DIAMONDS_T20));
        Assert.False(game.Payment.Purchase("no.such.product"));
        Assert.True(game.Payment.Purchase(ScriptedStore.T5));
        Assert.False(game.Payment.Purchase(ShopItemIDs.DIAMONDS_T10));
        // Frees the module again, so that the next refusal can be due to nothing but the missing
        // player id.
        store.Fail(ScriptedStore.T5, PurchaseFailureReason.UserCancelled);

        // An id of 0 counts as no player.
        game.Payment.SetPlayerId(0);
        Assert.False(game.Payment.Purchase(ScriptedStore.T5));
        Assert.Single(store.Started);
        Assert.Contains(game.LogLines, line => line.Contains("Player ID was not set!", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line == "A purchase is already in process!");
        Assert.Contains(game.LogLines, line => line.EndsWith("failed! Product not available!", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("EUR", "\u20ac")]
    [InlineData("DZD", "DZD")]
    [InlineData("AFN", "\u060b ")]
    [InlineData("XYZ", "missing")]
    public void CurrencySymbolsComeFromTheTable(string code, string symbol) => Assert.Equal(symbol, CurrencyList.GetSymbol(code));

    [Fact]
    public void TheTablesHoldEveryLanguageAndCurrency()
    {
        Assert.Equal((91, 103), (CurrencyList.Countries.Count, CurrencyList.Currencies.Count));
        Assert.Equal("es-PR", CurrencyList.GetCountryCode("ES"));
        // Codes are matched whole, so ESP does not fall back to ES, although some keys such as CHT
        // do have three letters.
        Assert.Equal("missing", CurrencyList.GetCountryCode("ESP"));
        Assert.Equal("zh-TW", CurrencyList.GetCountryCode("CHT"));
    }

    [Fact]
    public void ThePlayersIdIsKeptAmongThePreferencesUnderItsKeyAndOutlivesARelaunch()
    {
        using var game = StorePlaying.Start();
        var id = game.Payment.PlayerId;
        Assert.NotEqual(0, id);
        var path = Path.Combine(game.DataFolder, KeyValueStore.FileName);
        // A new KeyValueStore reads the file from disk, which proves that the id was written and
        // is not merely held in the running game.
        Assert.Equal(id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new KeyValueStore(path).GetString(PaymentModule.PlayerIdKey));

        game.Relaunch();
        Assert.Equal(id, game.Payment.PlayerId);
        Assert.Equal(id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new KeyValueStore(path).GetString(PaymentModule.PlayerIdKey));
    }

    [Fact]
    public void APreferencesFileThatCannotBeReadCountsAsEmptyAndIsWrittenAnew()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, KeyValueStore.FileName);
            File.WriteAllText(path, "{ not json");
            var store = new KeyValueStore(path);
            Assert.Null(store.GetString(PaymentModule.PlayerIdKey));
            // The unreadable text does not block writing: the value replaces it, and a second
            // instance can read it back.
            Assert.True(store.SetString(PaymentModule.PlayerIdKey, "42"));
            Assert.Equal("42", new KeyValueStore(path).GetString(PaymentModule.PlayerIdKey));

            // A folder in the file's place cannot be written, and the value stays for the run.
            var blocked = new KeyValueStore(folder.CreateSubdirectory(KeyValueStore.FileName + ".d").FullName);
            Assert.False(blocked.SetString("key", "value"));
            Assert.Equal("value", blocked.GetString("key"));
            // Lists the files directly in the folder, so a temporary file left behind by either
            // write would show up here.
            Assert.Equal([path], Directory.GetFiles(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Prices of a currency of large numbers, and ones that no store means.
    [Theory]
    [InlineData("990000000")]
    [InlineData("-5")]
    [InlineData("79228162514264337593543950335")]
    public void APurchaseAtAnyPriceTheStoreNamesIsGrantedAndKept(string price)
    {
        // The price comes as text because an attribute cannot take a decimal. The longest one is
        // the largest value a decimal holds, where any further multiplication would overflow.
        var store = new ScriptedStore { Price = decimal.Parse(price, System.Globalization.CultureInfo.InvariantCulture) };
        using var game = StorePlaying.Start(store);
        var diamonds = game.Get<KOB.Resources.Resources>().Get(ResourceType.Diamond);
        var points = game.Get<KOB.GameData>().VIPData.Points;

        Assert.True(game.Payment.Purchase(ScriptedStore.T5));
        store.Report(ScriptedStore.T5, "tx-1", "receipt");
        game.Wait(1);

        var granted = game.Get<KOB.Resources.Resources>().Get(ResourceType.Diamond) - diamonds;
        // At least the product's value, since a bonus may come on top.
        Assert.True(granted >= game.Product(ScriptedStore.T5).TotalValue, $"{granted}");
        Assert.Equal(points + game.Product(ScriptedStore.T5).VIPPoints, game.Get<KOB.GameData>().VIPData.Points);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Processing the purchase failed", StringComparison.Ordinal));
        // Whatever the store names, the price kept lies between 0 and MostPrice, so -5 does not
        // stay negative.
        Assert.InRange(game.Product(ScriptedStore.T5).Price, 0, ProductInfo.MostPrice);
    }
}
