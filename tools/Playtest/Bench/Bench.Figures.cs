/*
 * Measures a frame full of animated rigs. BuildParade fills the scene from the rig files in the
 * content folder, and MeasureFigures draws it on the screen that its caller owns.
 */
namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    /// <summary>
    /// 150 figures, all different where the cast allows, each playing its first clip at its size in the dungeon.
    /// </summary>
    private static void BuildParade(Scene scene)
    {
        var rigs = Path.Combine(scene.Platform.ContentFolder, "rigs");
        // Sorted by ordinal, since the file system promises no order and a figure's place depends
        // on its index.
        var figures = Directory.GetFiles(rigs, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => new Figure(Path.ChangeExtension(Path.GetRelativePath(rigs, file), null))).ToList();
        for (var i = 0; i < 150; i++)
        {
            var (row, column) = Math.DivRem(i, 10);
            // Ten to a row: figure 0 stands at (-468, -880) and figure 149, in row 14 and column
            // 9, at (468, 800).
            var rig = scene.Add(Node(new Rig(figures[i % figures.Count])).At(column * 104 - 468, row * 120 - 880));
            var track = rig.Play(0, rig.ClipNames.First(), loop: true);
            // A random point in the clip keeps copies of a figure out of step.
            track.Time = track.Duration * scene.Random.Value;
        }
    }

    private void MeasureFigures(BenchScreen screen)
    {
        using var parade = new Driver(options with { Build = (scene, _) => BuildParade(scene) });
        parade.Scene.Viewport.Resize(BenchScreen.Width, BenchScreen.Height);
        var drawn = Measure(screen.FrameOf(parade.Scene));
        Report("figures_frame_ms", drawn.Milliseconds, "ms");
        Report("figures_alloc_bytes", drawn.Bytes, "bytes");
    }
}
