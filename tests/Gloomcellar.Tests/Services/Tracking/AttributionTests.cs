/*
 * Checks what the game reports to its attribution client: its settings at the start, missions,
 * purchases and the tutorial's end. Start runs a game whose build hands over a
 * RecordingAttribution, which keeps its settings and each event in Sent. Summary turns an event
 * into one line of token and parameters, and Ids supplies the part that these events share. The
 * log is checked too, because it must name what happened without giving away the token or the
 * secret.
 */
using System.Globalization;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Scenes;
using KOB.Shop;
using KOB.Tamrel;
using KOB.Tracking;
using static Gloomcellar.Tests.Services.Tracking.RecordingAttribution;
using static KOB.Game.EndLevelState;

namespace Gloomcellar.Tests.Services.Tracking;

public sealed class AttributionTests
{
    private const string AppToken = "t0kenOfTheApp";

    /// <summary>
    /// The secret's id comes first, then its four numbers; the settings refuse a token whose secret
    /// has fewer than five.
    /// </summary>
    private static readonly TamrelConfig Services = new() { AdjustAppToken = AppToken, AdjustAppSecret = [7, 1_234_567_891, 2_222_222_222, 3_333_333_333, 4_444_444_444] };

    /// <summary>
    /// Without services the shared ones apply; prepare may change the save before the game starts.
    /// </summary>
    private static Driver Start(RecordingAttribution client, TamrelConfig? services = null, Action<SaveData>? prepare = null) =>
        Driver.Playing(prepare, new DriverOptions
        {
            Settings = new GameSettings { TamrelConfig = services ?? Services },
            Build = DriverOptions.BuildWith(client),
        });

    /// <summary>
    /// Reads the user's ID from the running game, so this can only be called once the game has
    /// started.
    /// </summary>
    private static string Ids(Driver game) =>
        $"userID={game.Get<Tracker>().Config.UserID.ToString(CultureInfo.InvariantCulture)},puregameID=142";

    [Fact]
    public void TheClientStartsWithTheSettingsAndEverySessionCarriesThePlayersAndTheGamesIdsButNoTokenIsLogged()
    {
        var client = new RecordingAttribution();
        using var game = Start(client);

        var settings = client.Settings!;
        Assert.Equal((AppToken, AttributionEnvironment.Production, true), (settings.AppToken, settings.Environment, settings.AllowSuppressLogLevel));
        Assert.Equal(new AttributionSecret(7, 1_234_567_891, 2_222_222_222, 3_333_333_333, 4_444_444_444), settings.AppSecret);
        Assert.Equal(Ids(game), string.Join(",", settings.SessionCallbackParameters.Select(parameter => $"{parameter.Key}={parameter.Value}")));
        Assert.Contains("[SUCCESS] Adjust was initialized", game.LogLines);

        // The client's own messages go through this delegate and must end up in the game's log.
        settings.LogDelegate!("from the client");
        Assert.Contains("from the client", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(AppToken, StringComparison.Ordinal) || line.Contains("1234567891", StringComparison.Ordinal));
    }

    [Fact]
    public void ANewGamesFirstMissionIsNumberOneAndAWonRestartReportsTheNextCountedThroughNewGamePlus()
    {
        var client = new RecordingAttribution();
        // Marks the save as a new game, which makes the start itself report mission 1.
        using var game = Start(client, prepare: save => save.LevelsData.Initialized = false);
        Assert.Equal([$"h3kpwe: value=1,{Ids(game)}"], client.Sent.Select(Summary));

        // Index 4 is the fifth mission, so the won restart leads to the sixth. One round of New
        // Game Plus adds all missions once: with 30 of them, the value would be 36.
        game.Save.LevelsData.CurrentLevelIndex = 4;
        game.Save.LevelsData.NewGamePlus = 1;
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, true, null);
        game.Step(3);

        var missions = game.Levels.TotalLevelCount;
        Assert.Equal($"h3kpwe: value={missions + 6},{Ids(game)}", Summary(client.Sent[^1]));
        Assert.Contains($"[TRACKING] Mission started: {missions + 6}", game.LogLines);
    }

    [Fact]
    public void APurchaseReportsItsPriceInItsCurrencyTheStoresTransactionAndTheMissionButACouponsPackageNothing()
    {
        var client = new RecordingAttribution();
        using var game = Start(client, prepare: save =>
        {
            // An endless run at index 2 is reported as mission 3, since numbers count from one.
            save.SetMission(Playing.Endless);
            save.LevelsData.CurrentLevelIndex = 2;
        });
        game.Quieten();
        var shop = game.Get<KOB.Shop.Shop>();

        shop.Purchase(shop.GetProductInfoForPackageId(ShopItemIDs.DIAMONDS_T5)!);
        game.Wait(0.5);
        game.Click("Store Buy");
        game.Wait(0.5);

        // Single also proves that starting from this save reported no mission of its own.
        var purchase = Assert.Single(client.Sent);
        Assert.Equal($"kbfsyn: mission=3,{Ids(game)}", Summary(purchase));
        // Price, currency and transaction travel in fields of their own and are not part of the
        // summary above.
        Assert.Equal((4.99, "EUR", "standin-1"), (purchase.Revenue, purchase.Currency, purchase.TransactionId));
        Assert.Contains($"[TRACKING] Purchase: Product {ShopItemIDs.DIAMONDS_T5}, Transaction standin-1, Mission 3", game.LogLines);

        // Redeeming a package pays nothing in the store, so the count of events must stay at one.
        game.Hub.RedeemPaymentPackage(shop.GetProductInfoForPackageId(ShopItemIDs.DIAMONDS_T10)!, null);
        Assert.Single(client.Sent);
    }

    [Fact]
    public void TheTutorialsEndIsReportedOnceWithTheTokenThatTheSettingsGive()
    {
        var client = new RecordingAttribution();
        // Kept outside the settings so that the test can let the only step succeed when it
        // chooses.
        var done = new KOB.Tutorial.TutorialStepCondition[] { new Progression.Tutorial.Flag("done", []) };
        using var game = Driver.Playing(options: new DriverOptions
        {
            Settings = new GameSettings
            {
                TamrelConfig = Services with { TutorialDoneToken = "ownTok" },
                Tutorial = () => Node(new KOB.Tutorial.Tutorial()).Holding(KOB.Tutorial.TutorialStep.Create(
                    "Only", new(Setup: [], TearDown: [], Success: [.. done], Failure: []))).Object,
            },
            Build = DriverOptions.BuildWith(client),
        });
        // Events sent during the start are skipped, which leaves only those caused by the
        // tutorial's end.
        var sentBefore = client.Sent.Count;

        ((Progression.Tutorial.Flag)done[0]).Holds = true;
        // A whole second gives a repeated report time to appear, and the comparison with a single
        // line would catch it.
        game.Wait(1);

        Assert.Equal([$"ownTok: {Ids(game)}"], client.Sent.Skip(sentBefore).Select(Summary));
        Assert.Contains("[TRACKING] Tutorial finished.", game.LogLines);
    }

    [Fact]
    public void ATokenWithASecretShortOfFiveNumbersIsRefusedByTheSettingsAndStartsNoClient()
    {
        // One number short: the id and three of the four.
        var services = Services with { AdjustAppSecret = [7, 1, 2, 3] };
        Assert.Equal("\"services.adjustAppSecret\" must hold five numbers: the secret's id, then its four numbers.", services.FindFault());
        // Neither token nor secret is a valid choice, so the settings find no fault.
        Assert.Null((Services with { AdjustAppToken = "", AdjustAppSecret = [] }).FindFault());

        var client = new RecordingAttribution();
        // Built here rather than through Start, because this run needs AllowsErrors.
        using var game = new Driver(new DriverOptions
        {
            Settings = new GameSettings { TamrelConfig = services },
            Build = DriverOptions.BuildWith(client),
        })
        { AllowsErrors = true };
        game.WaitWhileLoading();

        Assert.Null(client.Settings);
        Assert.False(game.Get<Tracker>().IsStarted);
        Assert.Contains("The attribution client is not started: its secret needs an id and four numbers.", game.LogLines);
        // The same restart that reports a mission in the test above must send nothing when no
        // client was started.
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, true, null);
        game.Step(3);
        Assert.Empty(client.Sent);
    }

    [Fact]
    public void WithoutSettingsEachEventIsALogLineThatNamesItsValuesAndNotItsToken()
    {
        using var game = Driver.Playing(save => save.LevelsData.Initialized = false);

        var line = Assert.Single(game.LogLines, line => line.StartsWith("Attribution event \"", StringComparison.Ordinal));
        // The log separates the values with a comma and a space, while Ids joins them with a comma
        // alone.
        Assert.Equal($"Attribution event \"mission started\": value=1, {Ids(game).Replace(",", ", ", StringComparison.Ordinal)}", line);
        Assert.DoesNotContain(game.LogLines, logged => logged.Contains("h3kpwe", StringComparison.Ordinal));
    }
}
