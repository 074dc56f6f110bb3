using System.Diagnostics;

namespace Gloomcellar.Playtest;

/// <summary>Measures the game and prints "name value unit" lines. Each subject has a file beside this one.</summary>
public sealed partial class Bench(DriverOptions options, TextWriter output)
{
    private int figures;

    /// <returns>The number of figures printed.</returns>
    public static int Run(DriverOptions options, TextWriter output)
    {
        var bench = new Bench(options, output);

        // First, while the process holds nothing but its code, so that what the others leave behind is not counted.
        using (var screen = new BenchScreen())
        {
            bench.MeasureMemory(screen);
        }

        bench.MeasureBoot();
        bench.MeasureFrames();
        bench.MeasureSave();
        bench.MeasureSound();
        bench.MeasureReplay();
        using (var screen = new BenchScreen())
        {
            bench.MeasureScreenOpenings(screen);
        }

        return bench.figures;
    }

    /// <summary>The median time of a run and the mean of what it allocates, once the code and its caches are warm.</summary>
    private static (double Milliseconds, double Bytes) Measure(Action work, int runs = 200)
    {
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 1;)
        {
            work();
        }

        var times = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return (times[runs / 2], allocated / (double)runs);
    }

    private void Report(string name, double value, string unit)
    {
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));
        figures++;
    }
}
