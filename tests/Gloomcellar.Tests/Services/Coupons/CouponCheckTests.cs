/*
 * Drives a whole game against a coupon server on a loopback socket and checks a code's path: typed
 * in the window, sent as a GET query, answered, then shown, granted or turned into a support link.
 * A test sets server.Answer before it sends, because the server calls it on a worker thread when
 * the request arrives, and then steps the game until the check is over. Send does that round trip
 * in one call; tests that look at a check in progress open the window themselves and hold the
 * answer back with an event. xUnit builds the class anew for each test, so server.Requests counts
 * one test's traffic.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Backend;
using KOB;
using Tamrel.Modules.Coupons;

namespace Gloomcellar.Tests.Services.Coupons;

/// <summary>Codes sent to a coupon server on this machine, and what the window and the wallet make of its answers.</summary>
public sealed class CouponCheckTests : IDisposable
{
    private const string Code = "ab12-CD34-ef56";

    private readonly CouponServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AnAcceptedCodeGrantsItsPackageByKeyWhateverTheCaseAndLogsNeitherTheCodeNorItsHash()
    {
        // Amounts lose their fraction, so 10.9 diamonds grant 10. Keys match in whatever case they
        // come, and the unknown "stardust" is logged without holding back the two goods beside it.
        server.Answer = _ => CouponServer.Json(
            "success", "", new Dictionary<string, double> { ["Diamonds"] = 10.9, ["stardust"] = 3, ["PREMIUM"] = 24 });
        using var game = server.Play();
        game.AllowsErrors = true;
        var data = game.Get<KOB.GameData>();
        var (diamonds, premiumEnd) = (Diamonds(game), data.PremiumTimeData.Expiration);

        Send(game, Code);

        Assert.True(game.Sees("Success, you redeemed your code. You can close the window now."));
        Assert.Equal(diamonds + 10, Diamonds(game));
        // Premium is counted in hours: 24 adds 24 * 3600 = 86,400 seconds to the later of the old
        // expiration and the present. GlobalTime is read here after the grant, when the clock may
        // have moved on a little, hence the tolerance.
        Assert.Equal(24 * 3600, data.PremiumTimeData.Expiration - Math.Max(premiumEnd, data.TimeData.GlobalTime), tolerance: 2);
        Assert.Contains("Unknown Key stardust", game.LogLines);

        var request = Assert.Single(server.Requests);
        Assert.Equal("GET", request.Method);
        Assert.StartsWith("/coupon-system/src/compare.php?", request.Path, StringComparison.Ordinal);
        var hash = MD5Hash.GenerateString(Code + "_" + CouponServer.Salt);
        // The hash covers the code as typed, an underscore and the salt, and the salt itself is
        // not sent. Comparing whole lists also fixes the order of the pairs and rules out extra
        // ones.
        Assert.Equal([("id", "142"), ("os", "windows"), ("code", Code), ("hash", hash)], CouponServer.Query(request));
        Assert.Equal(hash, game.Get<CouponModule>().GetMd5Hash(Code + "_" + CouponServer.Salt));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Code, StringComparison.OrdinalIgnoreCase) || line.Contains(hash, StringComparison.Ordinal));
    }

    [Fact]
    public void SettingUpAgainKeepsOneModuleAndGrantsACodeOnce()
    {
        server.Answer = _ => CouponServer.Json("success", "", new Dictionary<string, double> { ["diamonds"] = 5 });
        using var game = server.Play();
        var coupons = game.Get<KOB.Coupons.Coupons>();
        var diamonds = Diamonds(game);

        // The running game has its coupons set up already, so this is a second setup on the same
        // scene. Two modules handling one answer could grant the 5 diamonds twice, which the last
        // assert would show as 10.
        coupons.Initialize(142, "7", CouponServer.Salt, automaticSupportTickets: true, "1", "UNDEFINED", "0");
        Send(game, Code);

        Assert.Single(game.Scene.FindAll<CouponModule>());
        Assert.Same(coupons.Module, Tamrel.Modules.Core.ModuleManager.Of(game.Scene).GetModule<CouponModule>());
        Assert.Equal(diamonds + 5, Diamonds(game));
    }

    [Fact]
    public void EveryValueOfTheQueryIsEscaped()
    {
        // The salt holds an "&" too, so the test tells whether the hash is taken over the raw
        // text, as it must be, or over its escaped form.
        using var game = server.Play(config => config with { CouponSalt = "s&alt" });
        OpenWindow(game);
        // Unescaped, the "&" would start a second os pair, the "#" would cut the query off as a
        // fragment and the "%" would begin a broken escape.
        const string sneaky = "a1&os=ios b#=%";

        // Goes straight to the module, because the window's send button is not usable for text
        // that lacks the shape of a code.
        game.Get<CouponModule>().StartCouponChecking(sneaky);
        LoopbackServer.Await(() => !game.Get<CouponModule>().IsChecking, () => game.Step());

        var query = CouponServer.Query(Assert.Single(server.Requests));
        Assert.Equal(["id", "os", "code", "hash"], query.Select(pair => pair.Name));
        Assert.Equal(sneaky, query[2].Value);
        Assert.Equal(MD5Hash.GenerateString(sneaky + "_s&alt"), query[3].Value);
    }

    [Fact]
    public void WhileACheckRunsASecondSendSaysSoAndAsksNothing()
    {
        // Holds the server's answer back until Set is called. The wait ends after 30 seconds
        // regardless, so a test that fails before Set does not block the worker thread for good.
        using var slow = new ManualResetEventSlim();
        server.Answer = _ =>
        {
            slow.Wait(TimeSpan.FromSeconds(30));
            return CouponServer.Json("warning", "Late.");
        };
        using var game = server.Play();
        OpenWindow(game);
        game.Type(Code);
        game.Click("Redeem");
        // The request must have arrived before the second click; otherwise the click might not
        // fall within a running check.
        LoopbackServer.Await(() => server.Requests.Count == 1, () => game.Step());

        game.Click("Redeem");
        game.Step();

        Assert.True(game.Sees("Currently checking."));
        slow.Set();
        LoopbackServer.Await(() => game.Sees("Late."), () => game.Step());
        // Counted after the first answer came in, so this also shows that the second click was not
        // queued and sent later.
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// A label for failures, the raw reply as it goes over the wire, and the start of the message
    /// the window must show. Null means that no message appears at all.
    /// </summary>
    public static TheoryData<string, string, string?> Answers => new()
    {
        { "a warning", CouponServer.Json("warning", "Redeemed already.").Wire, "Redeemed already." },
        { "success with no package", CouponServer.Json("success", "Enjoy.").Wire, "The server took the code but sent nothing" },
        { "success with an empty package", CouponServer.Json("success", "", new { }).Wire, "The server took the code but sent nothing" },
        { "a server error", LoopbackServer.Reply.Status(500).Wire, "The coupon server cannot be reached." },
        { "garbage", LoopbackServer.Reply.Garbage.Wire, "The coupon server cannot be reached." },
        { "an unknown state", CouponServer.Json("maybe", "Who knows.").Wire, null },
        { "an empty body", LoopbackServer.Reply.Ok("").Wire, null },
        { "no JSON", LoopbackServer.Reply.Ok("<html>Not here</html>").Wire, null },
        {
            "type names, which are only keys",
            LoopbackServer.Reply.Ok("""{"$type":"System.IO.FileInfo, System.IO.FileSystem","State":"warning","Message":"Plain."}""").Wire,
            "Plain."
        },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerThatGrantsNothingShowsWhatHappenedOrNothingAndTheCodeCanBeSentAgain(
        string what, string reply, string? shown)
    {
        server.Answer = _ => new LoopbackServer.Reply(reply);
        using var game = server.Play();
        var diamonds = Diamonds(game);

        Send(game, Code);

        var window = game.Get<CouponModule>().window!;
        // A null expectation is met by a hidden message object, not by an empty text. The other
        // cases compare the beginning, so the window may add words after it.
        Assert.True(shown is null ? !window.MessageText.Object.Active : window.MessageText.Text.StartsWith(shown, StringComparison.Ordinal), what);
        Assert.False(game.Sees("Success"), what);
        Assert.Equal(diamonds, Diamonds(game));
        Assert.True(window.SendButton.IsUsable, what);
        // The button still sends codes. It turns into a report button for an "error" state or an
        // unusable amount, and none of these answers is either.
        Assert.False(window.IsErrorSendButton, what);
    }

    // The window shows the server's words as plain text, and no more of them than its parchment holds.
    [Fact]
    public void AFloodOfTheServersWordsIsCutShort()
    {
        // 18 characters repeated 20,000 times make 360,000, far more than the window may show.
        server.Answer = _ => CouponServer.Json("warning", string.Concat(Enumerable.Repeat("Words upon words. ", 20_000)));
        using var game = server.Play();

        Send(game, Code);
        game.Wait(1);

        var window = game.Get<CouponModule>().window!;
        // The one character above the limit is the ellipsis that marks the cut.
        Assert.InRange(window.MessageText.Text.Length, 1, CouponModule.MostMessageLength + 1);
        Assert.StartsWith("Words upon words.", window.MessageText.Text, StringComparison.Ordinal);
        Assert.EndsWith("…", window.MessageText.Text, StringComparison.Ordinal);
    }

    // Packages whose amounts a wallet of 80 diamonds, or premium time, cannot hold.
    [Theory]
    [InlineData("""{"premium":2147483647}""")]
    [InlineData("""{"premium":-24}""")]
    [InlineData("""{"diamonds":-1000000}""")]
    [InlineData("""{"diamonds":2147483647}""")]
    [InlineData("""{"Diamonds":2000000000,"diamonds":2000000000}""")]
    [InlineData("""{"diamonds":NaN}""")]
    [InlineData("""{"diamonds":1e300}""")]
    [InlineData("""{"diamonds":10,"premium":Infinity}""")]
    [InlineData("""{"premium":24,"com.tamrel.gloomcellarwarden.t5":1,"diamonds":-1}""")]
    public void AnAnswerWithAnAmountThatCannotBeHeldIsRefusedWholeAndTheGamePlaysOn(string package)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert a
        // value. The package goes in as raw text so that NaN, Infinity and 1e300 reach the game as
        // bare tokens.
        server.Answer = _ => LoopbackServer.Reply.Ok($$"""{"State":"success","Message":"","Package":{{package}}}""");
        using var game = server.Play();
        // A known balance makes the cases definite. 2147483647 + 80 passes the largest int, and
        // the two spellings of diamonds fit singly but sum to 4,000,000,000. A grant of -1 would
        // leave a valid 79, yet it is refused as well, together with the premium and the product
        // named beside it.
        game.Get<KOB.Resources.Resources>().Set(ResourceType.Diamond, 80);
        var data = game.Get<KOB.GameData>();
        var before = (Diamonds(game), data.PremiumTimeData.Expiration, data.VIPData.Points);

        Send(game, Code);

        var window = game.Get<CouponModule>().window!;
        Assert.StartsWith("The coupon server's answer cannot be used. Nothing was granted.", window.MessageText.Text, StringComparison.Ordinal);
        Assert.True(window.IsErrorSendButton);
        Assert.False(game.Sees("Success"));
        window.Close();
        // Time passes and the game restarts before the comparison, so a grant that arrived late or
        // was written to the save would be noticed. GameData is fetched again because the earlier
        // object belongs to the run before the relaunch.
        game.Wait(65);
        game.Relaunch();
        Assert.Equal(before, (Diamonds(game), game.Get<KOB.GameData>().PremiumTimeData.Expiration, game.Get<KOB.GameData>().VIPData.Points));
    }

    [Fact]
    public void ARefusedCodeOffersASignedSupportTicketInTheBrowser()
    {
        server.Answer = _ => CouponServer.Json("error", "Withdrawn.");
        using var game = server.Play();

        Send(game, Code);

        var window = game.Get<CouponModule>().window!;
        Assert.Equal("Withdrawn.\nWould you like to send an error report?", window.MessageText.Text);
        Assert.Equal("Send a report", window.SendButtonText.Text);
        // The button is still found as "Redeem" although it now reads "Send a report". In this
        // state a click opens the support link and sends no code, so the request count stays at
        // one.
        game.Click("Redeem");
        game.Step();

        Assert.Single(server.Requests);
        var link = Assert.Single(game.Platform.OpenedLinks);
        var user = $"{game.Get<KOB.Coupons.Coupons>().Config.UserID}";
        Assert.StartsWith(CouponServer.SupportSite + "/index.php?lang=EN&game=142&server=1&user=" + user + "&hash=", link.AbsoluteUri, StringComparison.Ordinal);
        // The signature is the hash of the secret followed by language, user, game and server
        // without separators: for user 7 the secret would be followed by "EN71421". Another order
        // gives another hash.
        Assert.Contains("&hash=" + MD5Hash.GenerateString(CouponServer.SupportSecret + "EN" + user + "142" + "1"), link.Query, StringComparison.Ordinal);
        Assert.Contains("&devicetype=Desktop&osversion=", link.Query, StringComparison.Ordinal);
        Assert.Contains("&userlevel=0", link.Query, StringComparison.Ordinal);
        Assert.DoesNotContain("isApp", link.Query, StringComparison.Ordinal);
        Assert.DoesNotContain(CouponServer.SupportSecret, link.AbsoluteUri, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutASupportSiteARefusedCodeIsOnlyShown()
    {
        server.Answer = _ => CouponServer.Json("error", "Withdrawn.");
        // With no support address there is nowhere to send a report, so the question is left off
        // the message and the button keeps its usual role.
        using var game = server.Play(config => config with { SupportUrl = "" });

        Send(game, Code);

        var window = game.Get<CouponModule>().window!;
        Assert.Equal("Withdrawn.", window.MessageText.Text);
        Assert.False(window.IsErrorSendButton);
    }

    [Fact]
    public void TheGoodsOfACodeAreGrantedEvenWhenTheWindowClosedBeforeTheAnswer()
    {
        using var hold = new ManualResetEventSlim();
        server.Answer = _ =>
        {
            hold.Wait(TimeSpan.FromSeconds(30));
            return CouponServer.Json("success", "", new Dictionary<string, double> { ["diamonds"] = 7 });
        };
        using var game = server.Play();
        var diamonds = Diamonds(game);
        OpenWindow(game);
        game.Type(Code);
        game.PressKey(Key.Enter);
        LoopbackServer.Await(() => server.Requests.Count == 1, () => game.Step());

        // The window has to be gone before hold.Set lets the answer through; in the other order
        // the grant could still happen with the window open.
        game.PressKey(Key.Escape);
        game.Wait(1);
        hold.Set();
        LoopbackServer.Await(() => !game.Get<CouponModule>().IsChecking, () => game.Step());

        Assert.Equal(diamonds + 7, Diamonds(game));
        // The module outlives its window, so it can finish the check and grant the goods with
        // nothing left to show them in.
        Assert.Null(game.Get<CouponModule>().window);
    }

    [Fact]
    public void TheDiamondsOfACodeFlyInOnceItsWindowClosesAndNotOverItsWords()
    {
        server.Answer = _ => CouponServer.Json("success", "", new Dictionary<string, double> { ["diamonds"] = 50 });
        using var game = server.Play();
        // The watch is made before the code is sent, so that icons appearing too early are caught
        // as well.
        var watch = new Gloomcellar.Tests.Economy.Rewards.FlyInWatch(game);
        var diamonds = Diamonds(game);

        Send(game, Code);
        game.Wait(1.5);
        Assert.True(game.Sees("Success, you redeemed your code. You can close the window now."));
        // The wallet is credited at once; what waits for the window to close is the flight of the
        // icons.
        Assert.Equal(diamonds + 50, Diamonds(game));
        Assert.Empty(watch.Icons);

        game.Get<CouponModule>().window!.Close();
        game.Wait(0.3);
        Assert.NotEmpty(watch.Icons);
        game.Wait(3);
        Assert.Empty(watch.Icons);

        // With the window gone, a later grant flies at once, and only once.
        game.Get<KOB.Coupons.Coupons>().RedeemCouponPackage(new() { ["diamonds"] = 1 });
        // One diamond gives one icon. More would mean that the 50 from before were flown in again.
        game.Wait(0.2);
        Assert.Single(watch.Icons);
    }

    private static int Diamonds(Driver game) => game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Diamond);

    private static void OpenWindow(Driver game)
    {
        game.Get<KOB.Coupons.Coupons>().ShowView();
        game.Wait(1);
    }

    /// <summary>
    /// Redeems a code from opening the window to the end of the check. IsChecking is also false
    /// before a check begins, so the wait asks for a received request too. That works for the first
    /// request to a server; after an earlier one, the count would hold from the start.
    /// </summary>
    private void Send(Driver game, string code)
    {
        OpenWindow(game);
        game.Type(code);
        game.Click("Redeem");
        LoopbackServer.Await(() => server.Requests.Count > 0 && !game.Get<CouponModule>().IsChecking, () => game.Step());
        game.Step();
    }
}
