/*
 * Checks when coroutines, and the actions chained to them, run on a ParallelCoroutines component.
 * The constructor adds the runner to a fresh scene, and time moves only when a test runs frames or
 * seconds, so results can be tied to exact frames.
 */
using KOB;
using Tamrel.Extensions;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class ContinuationTests : IDisposable
{
    private readonly TestScene game = new();
    private readonly ParallelCoroutines runner;

    public ContinuationTests() => runner = game.Add(new ParallelCoroutines());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AParallelBatchLastsAsLongAsItsLongestRoutine()
    {
        // With no routines, or one without a wait, the batch is finished before the call returns.
        Assert.True(runner.RunParallel().IsFinished);
        Assert.True(runner.RunParallel(Frames(0)).IsFinished);

        var batch = runner.RunParallel(Frames(1), Frames(3), Frames(2));
        game.RunFrames(2);
        Assert.True(batch.IsRunning);

        game.RunFrames();
        Assert.True(batch.IsFinished);
    }

    /// <summary>
    /// A routine of 0 frames is over before the action is attached, yet the action waits for frame
    /// 1; one of 3 frames is followed in frame 3 itself.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void AnActionFollowsItsRoutinesOnceAndNeverInsideTheCall(int frames, long expectedFrame)
    {
        List<long> calls = [];

        runner.ActionAfterCoroutineFinished(() => calls.Add(game.Scene.Time.Frame), null, runner.StartRoutine(Frames(frames)));
        // Runs past both expected frames, so a repeated action would show up in the list.
        game.RunFrames(5);

        Assert.Equal([expectedFrame], calls);
    }

    [Fact]
    public void DelayedCallsGetTheirArguments()
    {
        List<string> calls = [];

        // The explicit wait takes the place of the single frame, so this call comes last although
        // it was made first.
        runner.CallAfterOneFrame(Wait.Seconds(1), (string word, int count) => calls.Add(word + count), "late", 2);
        runner.CallAfterOneFrame(calls.Add, "soon");
        Assert.Empty(calls);

        game.RunFrames();
        Assert.Equal(["soon"], calls);

        game.RunSeconds(1);
        Assert.Equal(["soon", "late2"], calls);
    }

    private static IEnumerator<Wait> Frames(int count) => Enumerable.Repeat(Wait.NextFrame, count).GetEnumerator();
}
