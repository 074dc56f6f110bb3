/*
 * Checks the coupon window from the player's side: which text counts as a code, how typing,
 * pasting and Escape behave, and what appears when no usable server address is set. Tests that
 * open the window wait a second before looking at it, and they read its state through the module's
 * window field, which is null once it has closed.
 */
using KOB;
using KOB.Tamrel;
using KOB.Time;
using Tamrel.Modules.Coupons;

namespace Gloomcellar.Tests.Services.Coupons;

/// <summary>The window on its own: what may be sent, typing and pasting, Escape, and a game with no coupon server.</summary>
public sealed class CouponWindowTests
{
    /// <summary>
    /// The near misses include a trailing newline, which a regular expression ending in "$" would
    /// let through, and "ä" and an Arabic digit, which char.IsLetterOrDigit would accept.
    /// </summary>
    [Theory]
    [InlineData("ab12-CD34-ef56", true)]
    [InlineData("0000-zzzz-ZZZZ", true)]
    [InlineData("ab12-CD34-ef5", false)]
    [InlineData("ab12CD34ef56", false)]
    [InlineData(" ab12-CD34-ef56", false)]
    [InlineData("ab12-CD34-ef56 ", false)]
    [InlineData("ab12-CD34-ef56\n", false)]
    [InlineData("äb12-CD34-ef56", false)]
    [InlineData("ab12-CD34-ef5٣", false)]
    [InlineData("ab12_CD34_ef56", false)]
    public void OnlyThreeGroupsOfFourPlainLettersOrDigitsAreACode(string text, bool isCode) =>
        Assert.Equal(isCode, CouponWindow.IsCode(text));

    [Fact]
    public void TheSideMenuOpensAWindowThatHoldsTheGameTakesTypingAndPastingAndClosesOnEscape()
    {
        using var game = CouponServer.Play(new TamrelConfig { CouponUrl = "https://coupons.example.org" });
        var module = game.Get<CouponModule>();
        var (opened, closed) = (0, 0);
        module.OnOpenCouponWindow += () => opened++;
        module.OnCloseCouponWindow += () => closed++;

        game.Get<SideMenuView>().ShowCoupons();
        game.Wait(1);
        var window = module.window!;
        Assert.Equal(1, opened);
        Assert.False(game.Get<GameTime>().IsRunning);
        Assert.True(window.InputField.IsFocused);

        // One character short of a code, so the button stays off until the "6" completes the last
        // group.
        game.Type("ab12-CD34-ef5");
        Assert.False(window.SendButton.IsUsable);
        game.Type("6");
        Assert.True(window.SendButton.IsUsable);

        // Selecting everything first makes the paste replace the typed code instead of adding to
        // it.
        game.PressKey(Key.SelectAll);
        game.Platform.Clipboard = "QQQQ-1234-wxyz";
        game.PressKey(Key.Paste);
        Assert.Equal("QQQQ-1234-wxyz", window.InputField.Text);
        Assert.True(window.SendButton.IsUsable);

        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Null(module.window);
        Assert.Equal(1, closed);
        Assert.False(game.Get<KOB.Views.Views>().IsShowingModal);
        Assert.True(game.Get<GameTime>().IsRunning);
    }

    /// <summary>
    /// Neither an empty address nor plain http to another host may be used, and both leave the
    /// module with an empty Server.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://coupons.example.org")]
    public void WithoutASafeCouponServerTheWindowSaysCouponsAreNotAvailableAndSendsNothing(string address)
    {
        using var server = new CouponServer();
        using var game = server.Play(config => config with { CouponUrl = address });
        var module = game.Get<CouponModule>();

        game.Get<KOB.Coupons.Coupons>().ShowView();
        game.Wait(1);
        // The window offers no Redeem button here, so the module is called directly to show that
        // it refuses by itself.
        module.StartCouponChecking("ab12-CD34-ef56");
        game.Wait(1);

        Assert.True(game.Sees("Coupons are not available."));
        Assert.False(game.Sees("Redeem"));
        Assert.False(module.IsChecking);
        Assert.Equal("", module.Server);
    }

    [Fact]
    public void ASettingsFileMayNameTheCouponServerOnlyOverHttpsOrOnThisMachine()
    {
        // Null means that no fault was found. Plain http passes for the loopback address alone,
        // while the same scheme with a host name is reported under its settings key.
        Assert.Null(new TamrelConfig { CouponUrl = "https://coupons.example.org" }.FindFault());
        Assert.Null(new TamrelConfig { CouponUrl = "http://127.0.0.1:8080" }.FindFault());
        Assert.Contains("services.couponUrl", new TamrelConfig { CouponUrl = "http://coupons.example.org" }.FindFault());
    }
}
