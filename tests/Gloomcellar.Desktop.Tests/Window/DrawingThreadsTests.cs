/*
 * Checks how the number of drawing threads follows the time that frames take to draw. After
 * returns the state for the next frame, so tests chain its results and watch Count. More threads
 * are added at once, but they are let go slowly, which keeps the count from swinging.
 */
namespace Gloomcellar.Desktop.Tests;

public sealed class DrawingThreadsTests
{
    private const int Cores = 15;

    [Theory]
    [InlineData(2.0, 1)]
    [InlineData(DrawingThreads.AimMs, 1)]
    [InlineData(9.0, 2)]
    [InlineData(20.0, 3)]
    [InlineData(1000.0, Cores)]
    public void A_frame_that_would_not_fit_gets_the_threads_that_would_bring_it_in(double drawnMs, int threads) =>
        Assert.Equal(threads, DrawingThreads.First.After(drawnMs, Cores).Count);

    /// <summary>
    /// The limit applies at once, even after a quick 5 ms frame, and with 0 cores one thread still
    /// remains.
    /// </summary>
    [Fact]
    public void Threads_are_never_more_than_the_cores()
    {
        Assert.Equal(4, DrawingThreads.First.After(100, 4).Count);
        Assert.Equal(4, new DrawingThreads(12, 0).After(100, 4).Count);
        Assert.Equal(4, new DrawingThreads(12, 0).After(5, 4).Count);
        Assert.Equal(1, new DrawingThreads(3, 0).After(100, 0).Count);
    }

    [Fact]
    public void Light_frames_let_a_thread_go_only_after_a_while_in_a_row_and_one_at_a_time()
    {
        var threads = new DrawingThreads(3, 0);
        var counts = new List<int>();
        for (var frame = 0; frame < 100; frame++)
        {
            threads = threads.After(2, Cores);
            counts.Add(threads.Count);
        }

        // Counts are noted after each step, so the 30th light frame in a row already shows 2,
        // leaving 29 threes. The run then starts again and gives 30 twos, and the last 41 frames
        // stay at 1.
        Assert.Equal([3, 2, 1], counts.Distinct());
        Assert.Equal(29, counts.Count(count => count == 3));
        Assert.Equal(30, counts.Count(count => count == 2));
        Assert.Equal(1, threads.Count);
    }

    [Theory]
    // A thread fewer would bring the frame close to its aim: the threads stay, however long it lasts.
    [InlineData(new[] { 4.0 }, 3)]
    [InlineData(new[] { 7.5 }, 3)]
    // Light frames whose run is broken by one that is not start counting again.
    [InlineData(new[] { 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 2.0, 5.0 }, 3)]
    public void Frames_near_the_aim_do_not_make_the_count_go_up_and_down(double[] pattern, int threads)
    {
        var drawing = new DrawingThreads(3, 0);
        var counts = new List<int>();
        for (var frame = 0; frame < 300; frame++)
        {
            drawing = drawing.After(pattern[frame % pattern.Length], Cores);
            counts.Add(drawing.Count);
        }

        Assert.Equal(threads, counts[^1]);
        // A count that dipped and came back would still end right, so the changes are counted too:
        // down and up again would make two.
        Assert.True(counts.Zip(counts.Skip(1)).Count(pair => pair.First != pair.Second) <= 1, string.Join(" ", counts));
    }
}
