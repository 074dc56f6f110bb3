/*
 * Checks that the animator starts, replaces and holds tweens in answer to triggers, flags and
 * integers. Handlers registered by name build a tween when their value is set, and the tests run
 * the scene for a while and read the position or rotation. The tweens are linear, so the expected
 * numbers are plain fractions of the way.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestScene game = new();
    private readonly Animator animator = Node(new Animator());

    public AnimatorTests() => animator
        .On("show", () => animator.Sequence().AppendCallback(() => animator.At(-100, 0)).Append(Slide(0)))
        .On("hide", () => Slide(100));

    private float X => MathF.Round(animator.Object.Position.X, 2);
    private float Rotation => MathF.Round(animator.Object.Rotation, 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerPosesAtOnceAndReplacesWhatRunsOnItsTrackOnly()
    {
        game.Show(animator.On("spin", () => Turn(90, 2), track: "spin"));
        animator.SetTrigger("spin");
        animator.SetTrigger("hide");
        game.RunSeconds(0.5);

        // The slide to 100 is halfway when "show" replaces it and jumps to -100 before any frame
        // runs. The spin, on its own track, has had a full second of its two by the end, hence 45.
        animator.SetTrigger("show");
        Assert.Equal(-100, X);

        game.RunSeconds(0.5);
        Assert.Equal((-50, 45), (X, Rotation));
    }

    [Fact]
    public void ATriggerWaitsForTheAnimatorAndCanBeTakenBackUntilThen()
    {
        animator.SetTrigger("show");
        animator.SetTrigger("hide");
        // Only "hide" is taken back, so "show" is still pending when the object wakes.
        animator.ResetTrigger("hide");
        game.Show(animator.Inactive());
        game.RunSeconds(1);
        Assert.Equal(0, X);

        animator.Object.Active = true;
        game.RunSeconds(0.5);
        Assert.Equal(-50, X);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void AFlagPlaysOnWakingAndThenOnlyWhenItChanges(bool jumpsAtFirst, float firstRotation)
    {
        game.Show(animator.OnFlag("IsOpen", on => Turn(on ? 90 : 10, 1), jumpsAtFirst: jumpsAtFirst));
        Assert.Equal(firstRotation, Rotation);
        game.RunSeconds(1);

        for (var frame = 0; frame < 30; frame++)
        {
            // Setting the same value on each frame must not restart the turn: 30 frames are half a
            // second, halfway from 10 to 90.
            animator.SetBool("IsOpen", true);
            game.RunFrames();
        }

        Assert.Equal(50, Rotation);
    }

    [Fact]
    public void ALoopFollowsTheSpeedHoldsStillWhileDisabledAndCanBeRestarted()
    {
        // Two turns a second at a quarter of the speed make 180 degrees a second.
        animator.OnInteger("Turns", turns => Turn(turns * 360, 1).Looped()).SetInteger("Turns", 2);
        game.Show(animator).Speed = 0.25f;
        game.RunSeconds(1);
        animator.Enabled = false;
        game.RunSeconds(1);
        Assert.Equal(180, Rotation);

        // Restart returns to the start at once, even while the animator is disabled.
        animator.Restart();
        Assert.Equal(0, Rotation);

        animator.Enabled = true;
        game.RunSeconds(0.5);
        Assert.Equal(90, Rotation);
    }

    private ValueTweener<float> Slide(float x) => animator.TweenX(x, 1).Eased(Ease.Linear);

    private ValueTweener<float> Turn(float degrees, float duration) =>
        animator.TweenRotation(degrees, duration).Eased(Ease.Linear);
}
