/*
 * Checks how ThreadTimes turns Linux stat lines into a name and a tick count for each thread, and
 * how two such readings become a summary in seconds. Parse and Describe are tested on fixed text
 * and numbers, Read on the running process.
 */
using Gloomcellar.Playtest;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The bench's reading of the processor time that each thread of the real window has taken.</summary>
public sealed class ThreadTimesTests
{
    /// <summary>
    /// The ticks are the sum of two fields: 311 + 25 = 336 in the first row, 5 + 6 = 11 in the
    /// second. The name runs from the first opening bracket to the last closing one, so it may hold
    /// spaces and brackets or be empty.
    /// </summary>
    [Theory]
    [InlineData("4242 (Drawing 3) S 1 4242 4242 0 -1 4194368 120 0 0 0 311 25 0 0 20 0 27 0 9001 0 0", "Drawing 3", 336)]
    [InlineData("7 (a (b) c) R 1 7 7 0 -1 0 0 0 0 0 5 6 0 0 20 0 1 0 1 0 0", "a (b) c", 11)]
    [InlineData("9 () S 1 9 9 0 -1 0 0 0 0 0 0 0 0 0 20 0 1 0 1", "", 0)]
    public void A_stat_line_gives_the_name_and_the_user_and_system_ticks(string stat, string name, long ticks) =>
        Assert.Equal((name, ticks), ThreadTimes.Parse(stat));

    /// <summary>
    /// The rows are an empty text, a name without brackets, a line that ends before the tick
    /// fields, and a tick field that is no number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("4242 Drawing S 1 2 3")]
    [InlineData("4242 (Drawing) S 1 4242")]
    [InlineData("4242 (Drawing) S 1 4242 4242 0 -1 4194368 120 0 0 0 many 25 0")]
    public void A_text_that_is_no_stat_line_gives_nothing(string stat) => Assert.Null(ThreadTimes.Parse(stat));

    [Fact]
    public void The_seconds_between_two_readings_are_summed_by_the_kind_of_thread_the_most_first()
    {
        var before = new Dictionary<int, (string Name, long Ticks)>
        {
            [1] = ("GloomcellarWard", 100),
            [2] = ("Drawing 1", 50),
            [3] = ("Drawing 2", 60),
            [4] = ("idle", 5),
        };
        var after = new Dictionary<int, (string Name, long Ticks)>
        {
            [1] = ("GloomcellarWard", 150),
            [2] = ("Drawing 1", 150),
            [3] = ("Drawing 2", 110),
            [4] = ("idle", 5),
            [5] = ("Drawing 3", 100),
            [6] = (".NET TP Worker", 2),
        };

        // Numbered threads share one entry: Drawing took 100 + 50 + 100 = 250 ticks, which is 2.5
        // seconds at 100 a second. Thread 5 is missing from the first reading and counts from
        // zero; idle gained nothing and is left out.
        Assert.Equal(
            "Drawing ×3 2.5, GloomcellarWard 0.5, .NET TP Worker 0.02",
            ThreadTimes.Describe(before, after, ticksPerSecond: 100));
        Assert.Equal(150 + 150 + 110 + 5 + 100 + 2, ThreadTimes.Total(after));
    }

    [Fact]
    public void This_process_has_threads_that_have_run()
    {
        // On other systems the test returns here and passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var threads = ThreadTimes.Read(Environment.ProcessId);
        Assert.Contains(threads.Values, thread => thread.Ticks > 0);
        Assert.Empty(ThreadTimes.Read(-1));
        Assert.InRange(ThreadTimes.TicksPerSecond(), 1, 100_000);
    }
}
