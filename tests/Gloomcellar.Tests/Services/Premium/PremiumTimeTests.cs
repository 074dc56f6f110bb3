/*
 * Checks how premium time is extended, made permanent and shown. One game is started per test, and
 * extensions records what OnTimeExtended raises, so a silent change can be told from an announced
 * one. Some tests write Data.Expiration directly, which lets them set up an expiry without going
 * through Increase. The expiry is an absolute moment on the game clock, so expected values are
 * built from Now.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Services.Ads;
using KOB;
using KOB.Ads;
using KOB.Time;
using KOB.Views;

namespace Gloomcellar.Tests.Services.Premium;

public sealed class PremiumTimeTests : IDisposable
{
    private readonly Driver game = AdsPlaying.Start();
    private readonly List<PremiumTime> extensions = [];

    public PremiumTimeTests() => Premium.OnTimeExtended += extensions.Add;

    private PremiumTime Premium => game.Get<PremiumTime>();

    private double Now => game.Get<GameTime>().GlobalTime;

    private PremiumTimeData Data => game.Get<KOB.GameData>().PremiumTimeData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With no time left, the hour counts from the clock rounded down to a whole second. The second
    /// call comes 60 seconds later while premium still runs, so it adds 3,600 to the old end and
    /// not to the current time.
    /// </summary>
    [Fact]
    public void AnExpiredPremiumStartsFromTheWholeSecondAndARunningOneFromItsEnd()
    {
        Assert.Equal((false, 0), (Premium.IsActive, Premium.RemainingDuration));
        game.Wait(0.5);

        Premium.Increase(TimeSpan.FromHours(1));
        var first = Data.Expiration;
        Assert.Equal(Math.Floor(Now) + 3600, first);
        game.Get<GameTime>().AdvanceGlobalTime(60);
        Premium.Increase(TimeSpan.FromHours(1));

        Assert.Equal(first + 3600, Data.Expiration);
        Assert.Equal([Premium, Premium], extensions);
    }

    [Fact]
    public void UnderASecondLeftIsInactiveYetStillExtendsFromItsEnd()
    {
        // With 0.4 seconds left premium reads as inactive, but the end is still ahead, so ten more
        // seconds give Now + 10.4. Starting from the rounded-down clock would give Now + 10 at
        // most.
        Data.Expiration = Now + 0.4;
        Assert.False(Premium.IsActive);

        Premium.Increase(TimeSpan.FromSeconds(10));

        Assert.Equal(Now + 10.4, Data.Expiration, precision: 6);
        Assert.True(Premium.IsActive);
    }

    [Fact]
    public void ForeverOutlastsAnyExpiryAndExtendingStillMovesIt()
    {
        Premium.MakeForever();
        Assert.True(Premium.IsActive);

        Premium.Increase(TimeSpan.FromSeconds(30));

        Assert.True(Premium.IsForever);
        Assert.Equal(Math.Floor(Now) + 30, Data.Expiration);
        // Both MakeForever and Increase raise the event, hence two entries.
        Assert.Equal(2, extensions.Count);
    }

    /// <summary>
    /// A granted value of -1 marks the cases where nothing may happen: no event and an expiry still
    /// at 0. A bonus of 0.4 differs from 0, since it rounds to no seconds yet still raises the
    /// event and moves the expiry to the current whole second.
    /// </summary>
    [Theory]
    [InlineData(599.5, 600)]
    [InlineData(0.4, 0)]
    [InlineData(0, -1)]
    [InlineData(-5, -1)]
    public void ADepthsBonusGrantsItsPremiumTimeRoundedHalfUp(double premiumTime, int granted)
    {
        // The first bonus is the one granted; the 10,000 in the second must not reach the expiry.
        Premium.HandleRoomBonusUpdate(new RoomBonus2 { PremiumTime = premiumTime }, new RoomBonus2 { PremiumTime = 10_000 });

        Assert.Equal(granted < 0 ? 0 : 1, extensions.Count);
        Assert.Equal(granted < 0 ? 0 : Math.Floor(Now) + granted, Data.Expiration);
    }

    /// <summary>
    /// The text is days, hours and minutes, and the seconds are dropped: 1 day, 3 hours, 5 minutes
    /// and 59 seconds read 01:03:05. Days are padded to two digits but may take three.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 59, "01:03:05")]
    [InlineData(12, 0, 0, 0, "12:00:00")]
    [InlineData(123, 0, 0, 0, "123:00:00")]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    public void TheTimeLeftReadsInDaysHoursAndMinutes(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, PremiumTimeView.Format((int)new TimeSpan(days, hours, minutes, seconds).TotalSeconds));

    [Fact]
    public void TheViewSaysForeverWhateverTheStoredExpiry()
    {
        var view = game.Scene.Root.Find<PremiumTimeView>(includeInactive: true)!;
        Premium.MakeForever();
        Data.Expiration = 0;
        game.Step(2);

        Assert.Equal("Forever", view.TextTime.PlainText);
    }

    [Fact]
    public void PremiumAndAdButtonsFollowExtensionsButNotTheQuietExpiry()
    {
        var hud = game.Scene.Root.Find<PremiumButton>(includeInactive: true)!;
        var adButton = game.Scene.Add(Group("Ad button").With(new AdsButton()));
        game.Step();
        Assert.Equal((false, true), (hud.Object.Active, adButton.Active));

        Premium.Increase(TimeSpan.FromSeconds(30));
        // No step is taken after Increase, so both buttons must react to the extension itself and
        // not to a later frame.
        Assert.Equal((true, false), (hud.Object.Active, adButton.Active));
        // Sixty seconds pass the 30 that were bought. Running out does not switch the buttons
        // back, so they keep their state although premium is inactive.
        game.Get<GameTime>().AdvanceGlobalTime(60);
        game.Step();

        Assert.False(Premium.IsActive);
        Assert.Equal((true, false), (hud.Object.Active, adButton.Active));
    }
}
