/*
 * Starts routines on a component and checks in which frame each of their waits ends. Waits builds
 * a routine from a list of waits and notes the frame number after each one in the shared frames
 * list, which also collects the notes of other routines running in the same test. Frame numbers
 * start at 0, and 60 frames make a second.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly Component owner;
    private readonly List<long> frames = [];

    public RoutineTests() => owner = test.Add(new Canvas());

    public void Dispose() => test.Dispose();

    [Fact]
    public void Steps_that_never_wait_finish_inside_the_starting_call()
    {
        var over = owner.StartRoutine(Waits());
        // An empty routine, a finished one and a condition already true all let the routine go on
        // at once, still in frame 0.
        var routine = owner.StartRoutine(Waits(Wait.For(Waits()), Wait.For(over), Wait.Until(() => true)));

        Assert.False(routine.IsRunning);
        Assert.Equal([0, 0, 0], frames);
        routine.Stop();
    }

    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        var other = owner.StartRoutine(Waits(Wait.Seconds(2)));
        owner.StartRoutine(Waits(
            Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(1),
            Wait.Until(() => test.Scene.Time.Frame >= 70), Wait.For(other)));

        test.RunSeconds(3);

        // The second EndOfFrame is asked for at the end of frame 1 and so ends in frame 2; one
        // second later is 62. The last 120 appears twice because the other routine notes its own
        // wait too.
        Assert.Equal([1, 1, 2, 62, 70, 120, 120], frames);
    }

    [Fact]
    public void Routines_outlast_a_disabled_component_but_not_an_inactive_object()
    {
        var routine = owner.StartRoutine(Waits(Wait.NextFrame, Wait.NextFrame));
        owner.Enabled = false;
        test.RunFrames();

        // No frame runs between these lines: going inactive stops the routine for good, and waking
        // does not resume it.
        owner.Object.Active = false;
        owner.Object.Active = true;
        test.RunFrames();

        Assert.False(routine.IsRunning);
        Assert.Equal([1], frames);
    }

    [Fact]
    public void A_routine_may_stop_itself_and_still_cleans_up()
    {
        Routine? routine = null;
        var cleanedUp = false;
        // The first step runs inside this call, before routine is assigned, so Steps must wait
        // once before using it.
        routine = owner.StartRoutine(Steps());

        test.RunFrames(3);

        Assert.True(cleanedUp);
        Assert.Empty(frames);

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.NextFrame;
                routine!.Stop();
                // Reached after the stop, but the inner routine must not run, or it would note a
                // frame.
                yield return Wait.For(Waits(Wait.NextFrame));
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    /// <summary>Notes the frame in which each wait ends.</summary>
    private IEnumerator<Wait> Waits(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(test.Scene.Time.Frame);
        }
    }
}
