/*
 * Drives a whole game from a starter save and clicks one round button per case. Click, wait, check
 * and Escape are repeated three times in the same game. A button left dead by its first closing
 * therefore fails in the second round.
 */
using Gloomcellar.Playtest;

namespace Gloomcellar.Tests.Presentation;

/// <summary>The HUD's round buttons open their screen on every click, not on the first only.</summary>
public sealed class HudButtonTests : IDisposable
{
    // Premium time shows its widget.
    private readonly Driver game = Driver.Playing(
        save => save.PremiumTimeData.Expiration = save.TimeData.GlobalTime + 3600,
        new DriverOptions { Save = StarterSave.Create });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Chests", "ChestView")]
    [InlineData("Ad bonuses", "AdBonusView")]
    [InlineData("Premium", "ShopView")]
    [InlineData("Shop", "ShopView")]
    public void A_button_opens_its_screen_again_after_it_was_closed(string button, string screen)
    {
        for (var time = 1; time <= 3; time++)
        {
            game.Click(button);
            game.Wait(1);
            Assert.True(game.OpenViews().Exists(view => view.EndsWith(screen, StringComparison.Ordinal)), $"{button}, click {time}: {string.Join(", ", game.OpenViews())}");
            game.PressKey(Key.Escape);
            game.Wait(1);
            // Nothing may stay open here, or the next round could find the view of the click
            // before and pass without a new opening.
            Assert.Empty(game.OpenViews());
        }
    }
}
