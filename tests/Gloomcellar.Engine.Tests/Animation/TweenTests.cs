/*
 * Plays tweens and sequences on a scene node and checks where the node stands and which callbacks
 * ran. Time moves only when a test runs frames or seconds on its scene, so each reading continues
 * from the one before. Callbacks write their names into one list, which shows both their order and
 * their count.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestScene game = new();
    private readonly List<string> calls = [];
    private readonly SceneObject node;

    public TweenTests() => node = game.Show(new SceneObject());

    private float X => node.Position.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEndsOnTime()
    {
        // OnStart moves the node to 10 before the tween reads its start, after the delay of 0.5 s.
        // Half a second later the default easing is at 0.75, so X is 10 + 100 × 0.75 = 85.
        var tween = node.TweenX(110, 1).Delayed(0.5f).OnStart(() => node.At(10, 0)).Then(Call("end"));

        game.RunSeconds(1);
        Assert.Equal(85, X, 2);

        game.RunFrames(29);
        Assert.True(tween.IsRunning);

        game.RunFrames();
        Assert.Equal((110, false), (X, tween.IsRunning));
        Assert.Equal(["end"], calls);
    }

    [Fact]
    public void AGivenStartShowsAtOnceAndSnappingKeepsToWholeUnits()
    {
        node.TweenX(10, 1).From(-7).Delayed(0.1f).Snapped();
        Assert.Equal(-7, X);

        // After the delay the tween is halfway in time and 0.75 along: -7 + 17 × 0.75 = 5.75,
        // which snaps to 6.
        game.RunSeconds(0.6);
        Assert.Equal(6, X);
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderEachFromWhereTheLastLeftOff()
    {
        node.Sequence()
            .Append(Move(10, 0))
            .AppendCallback(() => node.At(X * 2, 0))
            .Append(Move(40, 1))
            .Join(node.TweenY(8, 2).Eased(Ease.Linear))
            .AppendDelay(1)
            .Append(Move(0, 1))
            .InsertCallback(0.75, Call("inserted"))
            .Then(Call("end"));

        // The instant move and the callback put X at 20 before the next move starts, hence 30
        // halfway through it. The joined Y tween lasts until 2 s and the delay until 3 s, so the
        // last move runs from 3 s to 4 s.
        Assert.Equal([30, 40, 40, 40, 40, 40, 20, 0], XEvery(0.5, 8));
        Assert.Equal(8, node.Position.Y);
        Assert.Equal(["inserted", "end"], calls);
    }

    [Fact]
    public void AnEasingOverASequenceBendsItsTime()
    {
        node.Sequence().Append(Move(100, 1)).Append(Move(0, 1)).Eased(Ease.InQuad);

        // Progress is squared: 0.5 s of 2 s becomes 0.0625 of the sequence, or 0.125 s, where X is
        // 12.5. At 1.5 s it is at 1.125 s, already on the way back.
        Assert.Equal([12.5f, 50, 87.5f, 0], XEvery(0.5, 4));
    }

    [Fact]
    public void ASequenceThatBouncesBackOverACallbackCallsItOnce()
    {
        node.Sequence().Append(Move(100, 1.1f)).InsertCallback(1, Call("late")).Eased(Ease.OutBounce);

        // The bounce first touches the end at 4/11 of the time, passing the callback, and at 6/11
        // it is back at 0.825 s, before it. The later passes must stay silent.
        Assert.Equal([75], XEvery(0.6, 1));
        Assert.Equal([100], XEvery(0.5, 1));
        Assert.Equal(["late"], calls);
    }

    [Theory]
    [InlineData(false, new float[] { 7.5f, 25, 2.5f, 10, 32.5f, 5, 17.5f, 40 }, 3)]
    [InlineData(true, new float[] { 7.5f, 25, 32.5f, 10, 2.5f, 5, 17.5f, 40 }, 2)]
    public void LoopsRepeatValuesAndCallbacks(bool swings, float[] expected, int callCount)
    {
        var sequence = node.Sequence().Append(Move(10, 1)).AppendCallback(Call("half")).Append(Move(40, 1));
        _ = swings ? sequence.Swinging() : sequence.Looped(3);

        // At 2.25 s a loop has restarted and is at 0.25 s, giving 2.5, while a swing is heading
        // back at 1.75 s, giving 32.5. The swing passes its callback at 1, 3 and 5 s but counts 2,
        // as the backward pass does not call.
        Assert.Equal(expected, XEvery(0.75, 8));
        Assert.Equal((callCount, swings), (calls.Count, sequence.IsRunning));
    }

    [Fact]
    public void CompletingRunsWhatIsLeftOnceAndBringsAnEndlessSwingToRest()
    {
        var sequence = node.Sequence()
            .AppendCallback(Call("first"))
            .Append(Move(10, 1))
            .AppendCallback(Call("second"))
            .Append(Move(20, 1).Swinging())
            .Then(Call("end"));
        game.RunSeconds(0.5);

        sequence.Complete();
        sequence.Complete();

        // An endless swing has no end to jump to, so completing leaves it where it started, at 10.
        // The second Complete adds no calls.
        Assert.Equal([10], XEvery(0.5, 1));
        Assert.Equal(["first", "second", "end"], calls);
    }

    [Fact]
    public void CallbacksMayKillAndStartTweensAndTheNewOnesArePosedBeforeTheDraw()
    {
        var group = node.Add(new CanvasGroup());
        node.Sequence()
            .Append(Move(10, 1))
            .AppendCallback(() =>
            {
                node.KillTweens();
                Move(20, 1).OnStart(() => group.Alpha = 0);
            })
            .AppendCallback(Call("never"))
            .Then(Call("never"));

        game.RunSeconds(1);

        // The new move has already run its OnStart within this frame, though X still stands at 10,
        // and the killed sequence never gets to its next callback.
        Assert.Equal((10, 0), (X, group.Alpha));
        Assert.Equal([15, 20], XEvery(0.5, 2));
        Assert.Empty(calls);
    }

    [Fact]
    public void KillingANodesTweensReachesIntoTheSequencesOfOthers()
    {
        game.Screen.Sequence().Append(Move(10, 1).Then(Call("step"))).Then(Call("end"));
        game.RunSeconds(0.5);

        // The sequence belongs to the screen, but its step moves this node, so the step is
        // completed and lets go of the node. The sequence itself still runs to its end.
        node.KillTweens(complete: true);
        Assert.Equal(10, X);

        node.At(3, 0);
        Assert.Equal([3], XEvery(0.5, 1));
        Assert.Equal(["step", "end"], calls);
    }

    [Fact]
    public void TweensOutlastTheirOwnersActivityButNotItsLife()
    {
        var owner = game.Show(new SceneObject().Inactive());
        var step = Move(10, 1);
        owner.Sequence().Append(step).Then(Call("never"));
        owner.Destroy(delay: 0.49f);

        Assert.Equal([5, 5], XEvery(0.5, 2));
        Assert.False(step.IsRunning);
        Assert.Empty(calls);
    }

    [Fact]
    public void ARoutineWaitsForAPausedTween()
    {
        var tween = Move(10, 0.5f).Paused();
        var routine = node.Add(new CanvasGroup()).StartRoutine(new List<Wait> { Wait.For(tween) }.GetEnumerator());
        game.RunSeconds(1);
        Assert.Equal((0, true), (X, routine.IsRunning));

        tween.IsPaused = false;
        game.RunFrames(31);
        Assert.Equal((10, false), (X, routine.IsRunning));
    }

    [Fact]
    public void APunchReachesItsStrengthAndReturns()
    {
        node.At(5, 0).PunchPosition(new Vector2(10, 0), 0.5f);

        var path = XEvery(FrameClock.Step, 30);

        Assert.Equal(15, path.Max(), 0.1f);
        Assert.Equal((5, 5), (path.Min(), path[^1]));
    }

    [Fact]
    public void ShakesLeaveNoTraceHoweverTheyOverlapAndDrawNothingFromTheRulesDice()
    {
        for (var i = 0; i < 5; i++)
        {
            node.ShakeScale(new Vector2(0.3f, 0.6f), 0.3f);
            game.RunFrames(4);
        }

        Assert.NotEqual(Vector2.One, node.Scale);
        // Written in mid-shake, the -1 must count as the node's own scale and outlive the kill,
        // while the shake's offset to Y is taken away.
        node.Scale = node.Scale with { X = -1 };
        game.RunFrames(2);
        node.KillTweens();

        Assert.Equal(new Vector2(-1, 1), node.Scale);
        // The scene's next random value is still the first one of a fresh source with seed 1, so
        // the shakes drew none from it.
        Assert.Equal(new RandomSource(1).Value, game.Scene.Random.Value);
    }

    private ValueTweener<float> Move(float x, float duration) => node.TweenX(x, duration).Eased(Ease.Linear);

    private Action Call(string name) => () => calls.Add(name);

    private float[] XEvery(double seconds, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            game.RunSeconds(seconds);
            return MathF.Round(X, 2);
        }),
    ];
}
