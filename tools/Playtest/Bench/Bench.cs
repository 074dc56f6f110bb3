using System.Diagnostics;

namespace Gloomcellar.Playtest;

/// <summary>Measures the game and prints "name value unit" lines. Each subject has a file beside this one.</summary>
public sealed partial class Bench(DriverOptions options, TextWriter output)
{
    private int figures;

    /// <summary>The subjects that can be measured alone, by the word that names them, in the order of a whole run.</summary>
    public static readonly string[] Subjects = ["memory", "boot", "frames", "save", "sound", "replay", "screens", "cores"];

    /// <param name="subject">One of <see cref="Subjects"/>, or none for all of them.</param>
    /// <returns>The number of figures printed.</returns>
    public static int Run(DriverOptions options, TextWriter output, string? subject = null)
    {
        if (subject is not null && !Subjects.Contains(subject))
        {
            throw new PlaytestException($"there is no subject {subject}; there are {string.Join(", ", Subjects)}");
        }

        var bench = new Bench(options, output);
        bool Wants(string name) => subject is null || subject == name;

        // First, while the process holds nothing but its code, so that what the others leave behind is not counted.
        if (Wants("memory"))
        {
            using var screen = new BenchScreen();
            bench.MeasureMemory(screen);
        }

        if (Wants("boot"))
        {
            bench.MeasureBoot();
        }

        if (Wants("frames"))
        {
            bench.MeasureFrames();
        }

        if (Wants("save"))
        {
            bench.MeasureSave();
        }

        if (Wants("sound"))
        {
            bench.MeasureSound();
        }

        if (Wants("replay"))
        {
            bench.MeasureReplay();
        }

        if (Wants("screens"))
        {
            using var screen = new BenchScreen();
            bench.MeasureScreenOpenings(screen);
        }

        // Last, for it starts the real executable on a screen of its own and leaves this process idle meanwhile.
        if (Wants("cores"))
        {
            bench.MeasureCores();
        }

        return bench.figures;
    }

    /// <summary>
    /// The median time of a run and the mean of what it allocates, once the code and its caches are warm, the mean processor
    /// time of a run (that of all the process's threads, those that draw in bands among them) and the slowest run.
    /// </summary>
    private static (double Milliseconds, double Bytes, double ProcessorMilliseconds, double Slowest) Measure(
        Action work, int runs = 200)
    {
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 1;)
        {
            work();
        }

        var times = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var processorBefore = ProcessorTime();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var processor = ProcessorTime() - processorBefore;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return (times[runs / 2], allocated / (double)runs, processor.TotalMilliseconds / runs, times[^1]);
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private void Report(string name, double value, string unit)
    {
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));
        figures++;
    }
}
