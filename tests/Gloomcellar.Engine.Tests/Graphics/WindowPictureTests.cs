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
