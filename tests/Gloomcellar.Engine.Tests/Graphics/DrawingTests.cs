/*
 * Renders small scenes and reads single pixels to check draw order, clipping, picture modes,
 * fills, culling and the lifetime of what drawing keeps. Most tests build nodes on the screen,
 * then call a helper that renders a fresh frame and samples the row through its centre. The probes
 * are chosen to fall between the edges of the shapes, so each colour tells which graphic lies on
 * top there. The scene and a two-coloured picture file are made anew for each test.
 */
using System.Runtime.CompilerServices;

namespace Gloomcellar.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Blue = Color.Hex(0x0000ff);

    // Red on the left, blue on the right. The address leads out of the content folder to a file made here.
    private readonly Sprite flag;
    private readonly TestScene test = new();

    public DrawingTests()
    {
        // Made here and not in a field initializer, because the address needs the scene's data
        // folder. The sprite's address has no extension; the file beside it does.
        flag = new Sprite(Path.Combine(test.Platform.DataFolder, "flag"));
        File.WriteAllText(flag.Address + ".svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
              <rect width="40" height="40" fill="#00f"/><rect width="10" height="40" fill="#f00"/>
            </svg>
            """);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_screen_covers_the_world_and_sort_order_overrides_sibling_order()
    {
        // The boxes reach 200, 50, 100 and 150 from the centre, so each probe lies between two
        // edges and shows the topmost box that reaches it. White sorts at 99 and is still covered
        // by the screen's black at -5: the order counts within the world or the screen, not across
        // them.
        test.Scene.Add(Node(new Box(Color.White)).Sized(400).Sorted(99));
        test.Show(Node(new Box(Red)).Sized(100).Sorted(1));
        test.Show(Node(new Box(Blue)).Sized(200));
        test.Show(Node(new Box(Color.Black)).Sized(300).Sorted(-5));

        Assert.Equal([Red, Blue, Color.Black, Color.White], ColorsRightOfCenter(0, 75, 125, 175));
    }

    [Fact]
    public void Groups_multiply_masks_clip_and_a_disabled_canvas_hides()
    {
        // The alphas multiply to 0.4 × 0.5 = 0.2, and white at 0.2 over black is 51, or 0x33. The
        // mask ends 50 from the centre, so the probe at 75 is black though the box inside reaches
        // 200.
        var inner = Node(new CanvasGroup { Alpha = 0.5f }).With(new Mask()).Sized(100)
            .Holding(Node(new Box(Color.White)).Sized(400));
        var canvas = test.Show(Node(new Canvas()).With(new CanvasGroup { Alpha = 0.4f }).Holding(inner));
        Assert.Equal([Color.Hex(0x333333), Color.Black], ColorsRightOfCenter(0, 75));

        canvas.Enabled = false;
        Assert.Equal([Color.Black], ColorsRightOfCenter(0));
    }

    [Theory]
    [InlineData(PictureMode.Stretch, "rrbbb")]
    [InlineData(PictureMode.Fit, "--r--")]
    [InlineData(PictureMode.Sliced, "rbbbb")]
    [InlineData(PictureMode.Tiled, "rbbbr")]
    public void A_picture_fills_its_rectangle_by_its_mode(PictureMode mode, string expected)
    {
        // The probes lie 5, 60, 185, 300 and 365 from the left edge. Stretched, red covers the
        // first 100; fitted, the picture is 40 wide in the middle with red from -20 to -10;
        // sliced, red keeps its own 10; tiled, it returns every 40, so 365 falls 5 into a tile.
        test.Show(Node(new Picture(flag) { Mode = mode, Border = 15 }).Sized(400, 40));

        var seen = ColorsRightOfCenter(-195, -140, -15, 100, 165).Select(color => color == Red ? 'r' : color == Blue ? 'b' : '-');
        Assert.Equal(expected, string.Concat(seen));
    }

    [Theory]
    [InlineData(FillDirection.Right, true)]
    [InlineData(FillDirection.Left, false)]
    [InlineData(FillDirection.Clockwise, false)]
    [InlineData(FillDirection.CounterClockwise, true)]
    public void A_half_filled_picture_shows_one_side(FillDirection direction, bool showsLeft)
    {
        // Stretched to 400, the flag is red from -200 to -100 and blue beyond, so the probes at
        // -150 and 150 tell which half is left. A clockwise half covers the right side.
        test.Show(Node(new Picture(flag) { FillDirection = direction, FillAmount = 0.5f }).Sized(400));

        Assert.Equal(showsLeft ? [Red, Color.Black] : [Color.Black, Blue], ColorsRightOfCenter(-150, 150));
    }

    [Fact]
    public void A_wide_window_shows_the_same_column_in_its_middle()
    {
        // At 480 pixels high the column is scaled to 270 wide, a quarter of 1080. It therefore
        // starts at pixel (1000 - 270) / 2 = 365 and reaches 135 either side of the centre,
        // between the probes at 130 and 140.
        test.Scene.Viewport.Resize(1000, 480);
        test.Show(Node(new Box(Blue)).With(new WindowFiller()));
        test.Show(Node(new Box(Red)).Stretched());

        Assert.Equal([Blue, Red, Red, Blue], ColorsRightOfCenter(-490, -130, 130, 140));
        Assert.Equal(new Vector2(0, 1920), test.Scene.Viewport.PixelToCanvas(new Vector2(365, 0)));
    }

    [Theory]
    [InlineData(750, true)]
    [InlineData(3000, false)]
    public void A_tree_whose_bounds_are_out_of_sight_is_passed_over(float left, bool isDrawn)
    {
        // Mirrored, the tree's right lies on the world's left: the box at 800 is seen at -300, and so are bounds around it.
        var mirrored = test.Scene.Add(Group("Mirrored", Node(new Box(Red)).Sized(100).At(800, 0))
            .At(500, 0).With(new SightBounds(new Rect(left, -50, 100, 100))));
        // Bounds that start at 3000 land between -2600 and -2500, out of view, so the box is
        // skipped although it would itself be in sight.
        mirrored.Scale = new Vector2(-1, 1);

        Assert.Equal([isDrawn ? Red : Color.Black], ColorsRightOfCenter(-300));
    }

    [Fact]
    public void Neither_the_last_frame_nor_the_last_look_under_the_pointer_keeps_a_destroyed_tree()
    {
        var tree = DrawnPointedAtAndDestroyed();
        GC.Collect();
        // Objects with finalizers outlive the first collection, so the second one frees them and
        // what they alone held.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(tree.IsAlive);

        // Out of line, so that no local of this frame keeps the tree.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference DrawnPointedAtAndDestroyed()
        {
            var tree = test.Show(Group("Tree", Node(new Box(Red) { BlocksPointer = true }).Sized(100)));
            test.MoveTo(Viewport.CanvasSize - Vector2.One);
            test.RunFrames();
            using (test.Render())
            {
            }

            tree.Destroy();
            // Nothing is rendered after the tree is destroyed, so the last drawn frame is still
            // the one that showed it.
            test.RunFrames();
            return new WeakReference(tree);
        }
    }

    [Fact]
    public void Pictures_age_only_while_frames_are_drawn()
    {
        var shown = test.Show(Node(new Picture(flag)).Sized(40));
        using var surface = new RasterSurface(100, 100);
        test.Scene.Draw(surface.Canvas);
        var pages = test.Scene.Assets.AtlasFor(gpu: null);
        Assert.Equal(1, pages.PageCount);

        // Hidden, and two minutes of frames with nothing drawn, as when an absence is replayed: the picture is kept.
        shown.Object.Active = false;
        // These frames run without a canvas, so they must not count towards the picture's age.
        test.RunSeconds(120);
        test.Scene.Draw(surface.Canvas);
        Assert.Equal(1, pages.PageCount);

        // A minute of drawn frames without it lets it go.
        for (var frame = 0; frame < 61 / FrameClock.Step; frame++)
        {
            test.Scene.Draw(surface.Canvas);
        }

        Assert.Equal(0, pages.PageCount);
    }

    /// <summary>
    /// Renders anew at each call, so a change made between two calls is seen. Offsets are in
    /// pixels, and negative ones lie left of the centre.
    /// </summary>
    private Color[] ColorsRightOfCenter(params int[] offsets)
    {
        using var picture = test.Render();
        var center = test.Scene.Viewport.PixelSize / 2;
        return [.. offsets.Select(offset => picture[(int)center.X + offset, (int)center.Y])];
    }
}
