using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Presentation;

/// <summary>
/// What lies under the darkened screen of a popup is copied from one picture of the window, made again when something under
/// it changes, and looks just as it does drawn graphic by graphic.
/// </summary>
public sealed class BackdropPictureTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = StarterSave.Create });
    private readonly string folder = Directory.CreateTempSubdirectory("gloomcellar-backdrop-").FullName;
    private RasterSurface surface = new(540, 960);

    public BackdropPictureTests()
    {
        game.WaitWhileLoading();
        game.Scene.Viewport.Resize(540, 960);
        game.Click("Menu");
        game.Wait(1);
    }

    public void Dispose()
    {
        game.Dispose();
        surface.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private BackdropPicture Backdrop => game.Get<SideMenuView>().Object.FindAll<BackdropPicture>().Single();

    [Fact]
    public void TheDungeonUnderTheSideMenuIsCopiedFromOnePictureThatLooksAsItDrawnLive()
    {
        Draw(30);
        Assert.Equal((1, true), (Backdrop.PicturesMade, Backdrop.IsCopied));
        // The menu is copied too, for only the torch and the boss's skull beside it move in sight.
        Assert.True(
            Backdrop.DrawnGraphics < Backdrop.CopiedGraphics / 4,
            $"{Backdrop.CopiedGraphics} graphics copied, {Backdrop.DrawnGraphics} drawn");

        Draw(60);
        Assert.Equal((1, true), (Backdrop.PicturesMade, Backdrop.IsCopied));
        AssertLooksAsDrawnLive();
    }

    [Theory]
    [InlineData("counter")]
    [InlineData("resize")]
    public void AChangeUnderThePopupHasThePictureMadeAfresh(string change)
    {
        Draw(30);
        Assert.Equal(1, Backdrop.PicturesMade);
        switch (change)
        {
            case "counter":
                // The gold counter of the HUD, under the menu, counts up to the new sum.
                game.Get<KOB.Resources.Resources>().Add(ResourceType.Gold, 12_345);
                break;
            case "resize":
                game.Scene.Viewport.Resize(600, 1000);
                surface.Dispose();
                surface = new RasterSurface(600, 1000);
                break;
        }

        Draw(90);
        Assert.True(Backdrop.PicturesMade > 1, $"{Backdrop.PicturesMade} pictures");
        Assert.True(Backdrop.IsCopied);
        var made = Backdrop.PicturesMade;
        Draw(30);
        Assert.Equal(made, Backdrop.PicturesMade);
        AssertLooksAsDrawnLive();
    }

    [Fact]
    public void AClosedPopupLetsGoOfItsPictureAndTheDungeonIsDrawnLiveAgain()
    {
        Draw(30);
        var backdrop = Backdrop;
        Assert.True(backdrop.HasPicture);

        game.Click("Close menu");
        game.Wait(1);
        Draw(3);
        Assert.False(backdrop.HasPicture || backdrop.IsCopied);
    }

    /// <summary>The frame as copied and the same frame drawn graphic by graphic are the same to the byte.</summary>
    private void AssertLooksAsDrawnLive()
    {
        var (copied, live) = (Path.Combine(folder, "copied.png"), Path.Combine(folder, "live.png"));
        game.Scene.Draw(surface.Canvas);
        Assert.True(Backdrop.IsCopied);
        surface.SavePng(copied);

        Backdrop.Enabled = false;
        game.Scene.Draw(surface.Canvas);
        surface.SavePng(live);
        Backdrop.Enabled = true;
        Assert.True(File.ReadAllBytes(copied).AsSpan().SequenceEqual(File.ReadAllBytes(live)), "the copy differs");
    }

    private void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            game.Scene.RunFrame(FrameClock.Step, surface.Canvas);
        }
    }
}
