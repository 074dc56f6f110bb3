/*
 * Checks that a hidden canvas can have its pictures made ahead of time, a few in each drawn frame,
 * so that showing it makes none. The tests step the scene with a helper that draws every frame,
 * and use undrawn frames where the difference matters. Viewport and surface share one size, so
 * canvas points map straight to surface pixels.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class PreparingTests : IDisposable
{
    /// <summary>
    /// At sixteen a frame, 40 boxes take three frames (16, 16 and 8) and a fourth that finds
    /// nothing left.
    /// </summary>
    private const int Boxes = 40;

    private readonly TestScene test = new();
    private readonly RasterSurface surface;
    /// <summary>
    /// Set by HiddenScreenOfBoxes, which must run before PixelAtFirstBox.
    /// </summary>
    private SceneObject? firstBox;

    public PreparingTests()
    {
        test.Scene.Viewport.Resize(540, 960);
        surface = new RasterSurface(540, 960);
    }

    public void Dispose()
    {
        surface.Dispose();
        test.Dispose();
    }

    [Theory]
    [InlineData(false, Boxes)]
    [InlineData(true, 0)]
    public void A_hidden_canvas_that_prepares_draws_nothing_and_shows_without_making_pictures(bool prepares, int madeAtShow)
    {
        var canvas = HiddenScreenOfBoxes();
        canvas.Prepares = prepares;
        // A canvas that does not prepare already counts as prepared after this, so the loop below
        // is passed over for it and all 40 pictures are made at the show.
        RunDrawnFrames(1);
        Assert.Equal(Color.Black, PixelAtFirstBox());
        Assert.Equal(!prepares, canvas.IsPrepared);

        // At most sixteen pictures a frame, and one frame more to find nothing left to make.
        for (var frames = 1; !canvas.IsPrepared; frames++)
        {
            Assert.True(frames < Canvas.MostPreparingFrames);
            RunDrawnFrames(1);
        }

        canvas.Enabled = true;
        canvas.Prepares = false;
        RunDrawnFrames(1);
        Assert.Equal(madeAtShow, test.Scene.PicturesMadeInLastDrawing);
        Assert.Equal(Color.White, PixelAtFirstBox());
    }

    [Fact]
    public void A_canvas_counts_as_prepared_once_a_frame_is_not_drawn_or_it_has_waited_long_enough()
    {
        // A canvas that prepares inside one that is hidden without preparing is never reached.
        var canvas = new Canvas { Enabled = false };
        test.Show(Node(new Canvas { Enabled = false }).Holding(Node(canvas).Holding(Node(new Box(Color.White)).Sized(50))));
        canvas.Prepares = true;

        RunDrawnFrames(1);
        Assert.False(canvas.IsPrepared);
        test.RunFrames(1);
        Assert.True(canvas.IsPrepared);

        // Asking again starts the wait afresh: one frame short of the limit it is still
        // unprepared.
        canvas.Prepares = true;
        RunDrawnFrames(Canvas.MostPreparingFrames - 1);
        Assert.False(canvas.IsPrepared);
        RunDrawnFrames(1);
        Assert.True(canvas.IsPrepared);
    }

    // Each box of a size of its own, so that each needs a picture of its own.
    private Canvas HiddenScreenOfBoxes()
    {
        var canvas = new Canvas { Enabled = false };
        var screen = test.Show(Node(canvas).Sized(1080, 1920)).Object;
        for (var i = 0; i < Boxes; i++)
        {
            var box = screen.AddChild(Node(new Box(Color.White) { CornerRadius = 8 }).Sized(100 + i, 100)).Object;
            // Five columns and eight rows, 200 apart. The widest box is 139, so none overlaps its
            // neighbour.
            box.Position = new Vector2(-400 + i % 5 * 200, -800 + i / 5 * 200);
            firstBox ??= box;
        }

        test.Scene.UpdateLayout();
        return canvas;
    }

    private Color PixelAtFirstBox()
    {
        var center = Vector2.Transform(test.CenterOf(firstBox!), test.Scene.Viewport.CanvasToPixels);
        return surface[(int)center.X, (int)center.Y];
    }

    /// <summary>
    /// Hands the surface to each frame, unlike test.RunFrames, whose frames are not drawn.
    /// </summary>
    private void RunDrawnFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            test.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            test.Scene.RunFrame(FrameClock.Step, surface.Canvas);
        }
    }
}
