using Gloomcellar.Playtest;

namespace Gloomcellar.Tests.Presentation;

/// <summary>
/// In play, with heroes walking, torches flickering and counters counting, what stands still is copied from one picture of
/// the window, and every frame so drawn is the same to the byte as the frame drawn graphic by graphic.
/// </summary>
public sealed class WindowPictureInPlayTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = StarterSave.Create });
    private readonly RasterSurface surface = new(540, 960);
    private readonly RasterSurface live = new(540, 960);

    public WindowPictureInPlayTests()
    {
        game.WaitWhileLoading();
        game.Scene.Viewport.Resize(540, 960);
    }

    public void Dispose()
    {
        game.Dispose();
        surface.Dispose();
        live.Dispose();
    }

    private BackdropPicture Picture => game.Scene.WindowPicture;

    [Fact]
    public void WhatStandsStillIsCopiedAndEachFrameLooksAsDrawnLive()
    {
        var copiedFrames = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            game.Scene.RunFrame(FrameClock.Step, surface.Canvas);
            if (Picture.IsCopied)
            {
                copiedFrames++;
                Assert.True(Picture.CopiedGraphics > 20, $"{Picture.CopiedGraphics} graphics copied");
            }

            // Drawn live, the picture is let go of, and a few frames later made again.
            if (frame % 40 == 39)
            {
                Assert.True(Picture.IsCopied, $"frame {frame} drawn live");
                AssertLooksAsDrawnLive(frame);
            }
        }

        Assert.True(copiedFrames > 200, $"{copiedFrames} frames of 240 copied");
    }

    /// <summary>
    /// The game's clock stands while the frame is drawn three times each way, for a shape that moves is drawn directly in
    /// the first frame that shows it where it is and from its picture after that.
    /// </summary>
    private void AssertLooksAsDrawnLive(int frame)
    {
        for (var i = 0; i < 3; i++)
        {
            game.Scene.Draw(surface.Canvas);
            Assert.True(Picture.IsCopied);
        }

        Picture.Enabled = false;
        for (var i = 0; i < 3; i++)
        {
            game.Scene.Draw(live.Canvas);
        }

        Picture.Enabled = true;
        var differing = 0;
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                differing += surface[x, y] == live[x, y] ? 0 : 1;
            }
        }

        Assert.True(differing == 0, $"frame {frame}: {differing} pixels differ from the frame drawn live");
    }
}
