/*
 * Boots the game against loopback content and time servers and makes one step at a time fail.
 * Launch must come first in every test, since it creates the driver that the helpers and Dispose
 * use. content.Fault decides which requests get a bad reply, TellTime answers one time request,
 * and AwaitPopup steps frames until the matching error popup stands alone. A test then clears or
 * moves the fault, clicks the retry and checks that the start goes on from there.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Backend;
using Gloomcellar.Tests.Core.Time;
using KOB;
using KOB.Scenes;
using KOB.Time;
using KOB.Views;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Core.Boot;

/// <summary>The whole game against real servers that let it down.</summary>
public sealed class StartupFailureTests : IDisposable
{
    /// <summary>
    /// NTP counts seconds from 1900. Less the 2,208,988,800 seconds up to 1970, this is
    /// 1,801,011,200 in Unix time, and it still fits into a uint.
    /// </summary>
    private const uint NtpNow = 4_010_000_000;

    private readonly LoopbackContentService content = new();
    private readonly LoopbackTimeServer time = new();
    private Driver game = null!;

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
        time.Dispose();
    }

    [Fact]
    public void EachFailedStepHoldsTheStartUntilARetryPassesIt()
    {
        content.Fault = ("/c/", Reply.Garbage);
        Launch(new GameSettings { TamrelConfig = content.Settings, TimeServers = [[time.Name]] });
        AwaitPopup<ConfigLoadErrorPopup>();

        // There is one fault at a time, so setting this one also lifts the one on the
        // configuration. The reply is valid JSON without the expected content, which must count as
        // a failure too.
        content.Fault = ("/all/", Reply.Ok("""{ "nothing": 1 }"""));
        game.Click("Try again");
        AwaitPopup<LocalizationLoadErrorPopup>();

        content.Fault = null;
        game.Click("Try again");
        // A timestamp of zero is an answer, but not a usable time, so the step has to fail.
        TellTime(seconds: 0);
        AwaitPopup<TimeSyncErrorPopup>();

        game.Click("Try again");
        TellTime(NtpNow);
        Await(() => game.Scene.Find<IntroScreen>() is not null, Frame);
        // Three retries were made, yet the configuration was fetched once: a retry repeats the
        // failed step and not those already passed.
        Assert.Single(content.Requests, request => request.Path.Contains("/Config/"));
    }

    [Fact]
    public void AFailedResumeKeepsTheRunStoppedAndTheTimeAwayForItsRetry()
    {
        Launch(new GameSettings { TamrelConfig = content.Settings, TimeServers = [[time.Name]] });
        TellTime(NtpNow);
        Await(() => game.Scene.Find<IntroScreen>() is not null, Frame);
        game.Get<KOB.GameData>().WatchedIntro = true;

        // A player past the tutorial, whose every resume measures the time away.
        StarterSave.FinishTutorial(game.Get<KOB.GameData>().SaveData);
        game.Get<IntroScreen>().Close();
        var clocks = game.Get<GameTime>();
        double? absence = null;
        game.Get<Game>().OnResume += () => absence = clocks.GlobalDifference;

        content.Fault = ("/c/", Reply.Status(500));
        MinimiseAndRestore();
        AwaitPopup<ConfigLoadErrorPopup>();

        content.Fault = null;
        // The window is restored while the popup is still open, and the retry below has to work
        // regardless.
        MinimiseAndRestore();
        game.Click("Try again");
        TellTime(seconds: 0);
        AwaitPopup<TimeSyncErrorPopup>();
        Assert.False(clocks.IsRunning);

        // Worked out before the retry, while GlobalTime still holds the old clock. Adding the
        // seconds from 1900 to 1970 turns it into NTP time, and the extra 1000 is the absence
        // expected below.
        var present = (uint)(clocks.GlobalTime + 2_208_988_800) + 1000;
        game.Click("Try again");
        TellTime(present);
        Await(() => absence is not null, Frame);
        Assert.Equal(1000, absence!.Value, tolerance: 100);
    }

    [Fact]
    public void AConfigurationWhoseListsAreAllEmptyOpensItsPopupAndTheLastGoodOneStays()
    {
        Launch(new GameSettings { TamrelConfig = content.Settings });
        Await(() => game.LogLines.Contains(Initializer.BootFinished), Frame);
        var file = Path.Combine(game.DataFolder, "config.dat");
        var stored = File.ReadAllBytes(file);

        content.Fault = ("/Config/", Reply.Ok(ConfigLoaderTests.Absurd("$..['$values']", "[]")));
        game.Relaunch();
        AwaitPopup<ConfigLoadErrorPopup>();
        // The rejected configuration must not have replaced the stored one, not even by an
        // equivalent file with other bytes.
        Assert.Equal(stored, File.ReadAllBytes(file));

        content.Fault = null;
        game.Click("Try again");
        // The log still holds the line of the first launch, so the second boot is finished when
        // there are two.
        Await(() => game.LogLines.Count(line => line == Initializer.BootFinished) == 2, Frame);
        game.Wait(5);
        Assert.NotNull(game.Scene.Find<Game>());
    }

    [Theory]
    [InlineData("https://store.invalid/warden")]
    [InlineData("")]
    public void AnOutdatedGameOffersItsStorePageIfThereIsOneAndCanOnlyQuit(string storeUrl)
    {
        content.Versions = "99.0.0";
        Launch(new GameSettings { TamrelConfig = content.Settings with { StoreUrl = storeUrl } });
        AwaitPopup<GameUpdateNeededErrorPopup>();

        if (game.Sees("Get the update"))
        {
            game.Click("Get the update");
        }

        // Joining the links compares all of them at once, so one opened twice or without the
        // button would be noticed.
        Assert.Equal(storeUrl, string.Concat(game.Platform.OpenedLinks));
        game.Wait(0.5);
        game.Click("Quit");
        Assert.True(game.Platform.WasAskedToQuit);
    }

    private void Launch(GameSettings settings) => game = new Driver(new() { Settings = settings }) { AllowsErrors = true };

    private void Frame() => game.Step();

    private void MinimiseAndRestore()
    {
        game.Scene.SetPaused(true);
        game.Scene.SetPaused(false);
    }

    private void TellTime(uint seconds)
    {
        // Remove returns true only once the line is there, and it takes the line away. Each call
        // thus waits for a new request and can't be satisfied by an earlier one.
        Await(() => game.LogLines.Remove("Starting TimeSync"), Frame);
        time.Answer(LoopbackTimeServer.Packet(seconds));
    }

    /// <summary>Also sees to it that the popup is alone on the screen, and that Escape does not get rid of it.</summary>
    private void AwaitPopup<T>() where T : Popup
    {
        Await(() => game.Scene.Find<T>() is not null, Frame);
        // Gives the popup time to open and the loading screen time to fade, as both are checked
        // below.
        game.Wait(0.5);
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal([typeof(T).Name], game.OpenViews());
        Assert.Null(game.Scene.Find<LoadingScreen>());
    }
}
