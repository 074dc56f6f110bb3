namespace Gloomcellar.Engine.Tests;

/// <summary>
/// What stands still in the window is copied from one picture of it and what moves is drawn over that, so that each frame
/// looks as it would drawn graphic by graphic: whatever comes, goes or moves under what the picture holds.
/// </summary>
public sealed class WindowPictureTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Blue = Color.Hex(0x0000ff);

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    private BackdropPicture Picture => test.Scene.WindowPicture;

    [Fact]
    public void AStillGraphicThatSomethingMovingComesUnderStaysOnTopOfIt()
    {
        // The red box is drawn first, stands until the picture holds all three, and then walks under the blue one.
        var walker = test.Show(Node(new Box(Red)).Sized(40).At(-300, 0));
        test.Show(Node(new Box(Blue)).Sized(80));
        test.Show(Node(new Box(Color.White)).Sized(40).At(0, 300));
        Draw(10);
        Assert.Equal((true, 3), (Picture.IsCopied, Picture.CopiedGraphics));

        for (var x = -300; x <= 0; x += 20)
        {
            walker.Object.At(x, 0);
            using var frame = Draw(1);
            Assert.Equal(Blue, ColorAt(frame, 0, 0));
            Assert.Equal((x, x < -40 ? Red : Blue), (x, ColorAt(frame, x, 0)));
        }

        // The picture is made again without the blue box, and goes on holding the white one.
        using var last = Draw(20);
        Assert.Equal((true, 1), (Picture.IsCopied, Picture.CopiedGraphics));
        Assert.Equal(Blue, ColorAt(last, 0, 0));
    }

    [Fact]
    public void AGraphicThatGoesOrComesIsSeenToGoOrComeInTheNextFrame()
    {
        var white = test.Show(Node(new Box(Color.White)).Sized(40).At(0, 300));
        test.Show(Node(new Box(Blue)).Sized(80));
        Draw(10);
        Assert.Equal((true, 2), (Picture.IsCopied, Picture.CopiedGraphics));

        white.Object.Destroy();
        test.RunFrames();
        using (var frame = Draw(1))
        {
            Assert.Equal(Color.Black, ColorAt(frame, 0, 300));
        }

        // A red box that comes first, under the blue one that the new picture holds, stays under it.
        using (var settled = Draw(20))
        {
            Assert.Equal((true, 1), (Picture.IsCopied, Picture.CopiedGraphics));
        }

        var red = Node(new Box(Red)).Sized(200);
        test.Screen.AddChild(red);
        red.Object.SiblingIndex = 0;
        test.Scene.UpdateLayout();
        using var next = Draw(1);
        Assert.Equal((Blue, Red), (ColorAt(next, 0, 0), ColorAt(next, 90, 0)));
    }

    [Fact]
    public void AGraphicThatChangedIsPicturedAgainOnceItHasStoodStillAWhile()
    {
        var white = test.Show(Node(new Box(Color.White)).Sized(40).At(0, 300));
        test.Show(Node(new Box(Blue)).Sized(80));
        Draw(10).Dispose();
        Assert.Equal(2, Picture.CopiedGraphics);

        white.Color = Red;
        Draw(10).Dispose();
        Assert.Equal(1, Picture.CopiedGraphics);

        // Two seconds later it is back in the picture, and the frame shows it as it now is.
        using var later = Draw(120);
        Assert.Equal((2, Red), (Picture.CopiedGraphics, ColorAt(later, 0, 300)));
    }

    [Fact]
    public void FramesThatAreNotDrawnKeepThePictureUnlessWhatItHoldsIsDestroyed()
    {
        // As while the game catches up a frame that came late: the next drawn frame is copied from the same picture.
        var white = test.Show(Node(new Box(Color.White)).Sized(40).At(0, 300));
        test.Show(Node(new Box(Blue)).Sized(80));
        Draw(10).Dispose();
        var made = Picture.PicturesMade;
        test.RunFrames(3);
        Draw(1).Dispose();
        Assert.Equal((true, made), (Picture.IsCopied, Picture.PicturesMade));

        white.Object.Destroy();
        test.RunFrames();
        Assert.False(Picture.HasPicture);
    }

    [Fact]
    public void DisabledItDrawsEveryFrameGraphicByGraphic()
    {
        test.Show(Node(new Box(Blue)).Sized(80));
        Draw(10);
        Assert.True(Picture is { IsCopied: true, HasPicture: true });

        Picture.Enabled = false;
        using var frame = Draw(10);
        Assert.False(Picture.IsCopied || Picture.HasPicture);
        Assert.Equal(Blue, ColorAt(frame, 0, 0));
    }

    [Fact]
    public void UnderADarkenedScreenOnlyWhatMovesInSightIsDrawnAndEachFrameLooksAsDrawnLive()
    {
        // Beside the panel a box bobs under the darkened screen, which is drawn over the picture only around it; another
        // moves under the panel, held hidden until it comes out from under it. The same scene drawn graphic by graphic
        // is the judge of every frame.
        using var drawnLive = new TestScene();
        drawnLive.Scene.WindowPicture.Enabled = false;
        var (beside, under) = DarkenedScene(test);
        var (besideLive, underLive) = DarkenedScene(drawnLive);
        var copied = new List<int>();
        for (var step = 0; step < 60; step++)
        {
            var (x, y) = (step < 30 ? -100 + step % 2 * 4 : -100 + (step - 30) * 10, step % 3);
            (beside.Object.Position, besideLive.Object.Position) = (new Vector2(200, y), new Vector2(200, y));
            (under.Object.Position, underLive.Object.Position) = (new Vector2(x, 0), new Vector2(x, 0));
            copied.Add(DrawBesideLive(drawnLive, step));
        }

        // The hidden box, the cut screen, the panel and the box on it while the one stirs under the panel; once it has come
        // out, it is drawn over the picture, the screen cut around it.
        Assert.Equal(4, copied[29]);
        Assert.True(copied[59] < 4, $"{copied[59]} graphics copied");
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void WhatStirsUnderOpaqueTilesStaysInThePictureAndEachFrameLooksAsDrawnLive(bool opaque, int held)
    {
        // A box stirs under a band of tiles, and another lies on the band: opaque tiles hide the one under them, which stays
        // in the picture with the band and the box on it; tiles that let it show through are drawn over the picture after it.
        var tile = Path.Combine(test.Platform.DataFolder, opaque ? "stones" : "glass");
        File.WriteAllText(tile + ".svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
              <rect width="40" height="40" fill="#00f" fill-opacity="{(opaque ? 1 : 0.5)}"/><rect width="10" height="40" fill="#f00"/>
            </svg>
            """);
        using var drawnLive = new TestScene();
        drawnLive.Scene.WindowPicture.Enabled = false;
        var (under, underLive) = (TiledScene(test, new Sprite(tile)), TiledScene(drawnLive, new Sprite(tile)));
        var copied = new List<int>();
        for (var step = 0; step < 40; step++)
        {
            var at = new Vector2(-40 + step % 2 * 4, step % 3);
            (under.Object.Position, underLive.Object.Position) = (at, at);
            copied.Add(DrawBesideLive(drawnLive, step));
        }

        Assert.Equal(held, copied[^1]);
    }

    private static Box TiledScene(TestScene scene, Sprite tile)
    {
        var under = scene.Show(Node(new Box(Color.White)).Sized(30).At(-40, 0));
        scene.Show(Node(new Picture(tile) { Mode = PictureMode.Tiled }).Sized(300, 100));
        scene.Show(Node(new Box(Red) { CornerRadius = 4 }).Sized(20).At(60, 10));
        return under;
    }

    private static (Box Beside, Box Under) DarkenedScene(TestScene scene)
    {
        var under = scene.Show(Node(new Box(Blue)).Sized(30).At(-100, 0));
        var beside = scene.Show(Node(new Box(Red)).Sized(30).At(200, 0));
        scene.Show(Node(new Box(Color.Black.Faded(0.7f))).Sized(3000));
        scene.Show(Node(new Box(new Brush(Color.White, Blue)) { CornerRadius = 12, Outline = Red, OutlineWidth = 2 })
            .Sized(300).At(-100, 0));
        scene.Show(Node(new Box(Red) { CornerRadius = 4 }).Sized(20).At(-100, 100));
        return (beside, under);
    }

    /// <summary>
    /// Lays out and draws a frame of this scene and of the same drawn graphic by graphic, holds that the two are the same to
    /// the byte, and tells how many graphics the picture copied.
    /// </summary>
    private int DrawBesideLive(TestScene drawnLive, int step)
    {
        test.Scene.UpdateLayout();
        drawnLive.Scene.UpdateLayout();
        using var frame = test.Render();
        using var live = drawnLive.Render();
        Assert.Equal((step, 0), (step, CountDiffering(frame, live)));
        return Picture.IsCopied ? Picture.CopiedGraphics : 0;
    }

    private static int CountDiffering(RasterSurface frame, RasterSurface live)
    {
        var (drawn, expected) = (frame.CopyPixels(), live.CopyPixels());
        var differing = 0;
        for (var i = 0; i < drawn.Length; i += 4)
        {
            differing += drawn.AsSpan(i, 4).SequenceEqual(expected.AsSpan(i, 4)) ? 0 : 1;
        }

        return differing;
    }

    /// <summary>Draws so many frames, and returns the last.</summary>
    private RasterSurface Draw(int frames)
    {
        for (var i = 1; i < frames; i++)
        {
            test.Render().Dispose();
        }

        return test.Render();
    }

    private Color ColorAt(RasterSurface frame, int x, int y)
    {
        var center = test.Scene.Viewport.PixelSize / 2;
        return frame[(int)center.X + x, (int)center.Y - y];
    }
}
