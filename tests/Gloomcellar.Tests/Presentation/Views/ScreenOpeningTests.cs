using Gloomcellar.Playtest;
using KOB;
using KOB.Help;
using KOB.Minions;
using KOB.Views;

namespace Gloomcellar.Tests.Presentation;

/// <remarks>
/// The player's frames are drawn, and a screen that opens makes its pictures a few a frame before it shows; the driver's
/// frames are not, and there a screen shows at once.
/// </remarks>
public sealed class ScreenOpeningTests : IDisposable
{
    // The bestiary is open to a save that has come far.
    private readonly Driver game = Driver.Playing(
        options: new DriverOptions { Save = random => WellFilledSave.Create(ConfigData.DEFAULT, random) });
    private readonly RasterSurface surface = new(540, 960);

    public ScreenOpeningTests()
    {
        game.Scene.Viewport.Resize(540, 960);

        // The goals that greet a loaded mission.
        for (var tries = 0; tries < 10 && game.OpenViews().Count > 0; tries++)
        {
            game.PressKey(Key.Escape);
            game.Wait(0.5);
        }
    }

    public void Dispose()
    {
        game.Dispose();
        surface.Dispose();
    }

    [Theory]
    [InlineData("Help")]
    [InlineData("Bestiary")]
    public void AScreenClickedOpenStaysHiddenWhileItsPicturesAreMadeAndThenShows(string entry)
    {
        game.Click("Menu");
        game.Wait(0.5);
        game.Hover(game.ScrollTo(entry));
        game.Scene.Input.Press();
        DrawFrame();
        game.Scene.Input.Release();
        DrawFrame();

        View screen = entry == "Help" ? game.Get<HelpView>() : game.Get<BeastiaryView>();
        Assert.False(screen.IsVisible);
        for (var frames = 1; !screen.IsVisible; frames++)
        {
            Assert.True(frames < 60);
            DrawFrame();
        }

        game.Wait(0.5);
        Assert.True(screen is { IsVisible: true, IsTransitioning: false, Canvas.Prepares: false });
    }

    private void DrawFrame()
    {
        game.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
        game.Scene.RunFrame(FrameClock.Step, surface.Canvas);
    }
}
