/*
 * Runs the frame measurements from the plainest to the fullest: the bare canvas, a synthetic
 * crowd, the parade of figures and the staged battle. MeasureFrames opens one screen and hands it
 * to each of them, so that their figures come from the same way of drawing and can be compared.
 * The crowd is built by BuildCrowd when its driver is made, before any timing.
 */
namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    /// <summary>2,000 sprites, 100 labels and a list of 200 rows: more than any screen of the game holds.</summary>
    private static void BuildCrowd(Scene scene)
    {
        Sprite[] sprites = [Icons.Gold, Icons.Tears, Icons.Souls, Icons.Diamonds];
        for (var i = 0; i < 2000; i++)
        {
            // Four pictures against five sorting orders give 20 pairings before they repeat, so
            // neighbours in the drawing order differ in picture as well as in angle.
            scene.Add(Scattered(Icon(sprites[i % sprites.Length], 64).Rotated(i).Sorted(i % 5)));
        }

        var rows = Enumerable.Range(0, 200)
            .Select(i => Row(Icon(Icons.Keys), Bar(Theme.Amber, 0.5f).Growing(), Button(Words(i))));
        scene.Add(Node(new ScreenCanvas())
            .Holding([.. Enumerable.Range(0, 100).Select(i => Scattered(Words(i)))])
            .Holding(ScrollList(Column([.. rows])).Sized(800, 900)));

        // Positions come from the scene's own random source, one draw for x and then one for y, so
        // adding or reordering nodes shifts those placed after them.
        T Scattered<T>(T node) where T : INode => node.At(scene.Random.Range(-500f, 500f), scene.Random.Range(-900f, 900f));

        static Label Words(int number) => Label(Theme.Caption, $"Label {number}");
    }

    private void MeasureFrames()
    {
        using var screen = new BenchScreen();
        using var bare = new BareFrame();
        output.WriteLine($"# drawing with {screen.Description}");
        Report("bare_frame_ms", Measure(() => screen.Draw(bare.Draw)).Milliseconds, "ms");

        using var crowd = new Driver(options with { Build = (scene, _) => BuildCrowd(scene) });
        crowd.Scene.Viewport.Resize(BenchScreen.Width, BenchScreen.Height);
        crowd.Hover(Viewport.CanvasSize / 2);
        // Updating is timed alone here, with nothing drawn.
        Report("crowd_update_ms", Measure(() => crowd.Scene.RunFrame()).Milliseconds, "ms");
        var drawn = Measure(screen.FrameOf(crowd.Scene), runs: 60);
        Report("crowd_frame_ms", drawn.Milliseconds, "ms");
        Report("crowd_alloc_bytes", drawn.Bytes, "bytes");
        MeasureFigures(screen);
        MeasureBattle(screen);
    }
}
