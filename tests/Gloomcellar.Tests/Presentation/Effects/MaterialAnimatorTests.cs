/*
 * Checks how material animators turn a timer into a factor along a curve, and how that factor
 * drives a tint and a texture offset. The linear ramp makes the factor equal to the elapsed share
 * of the duration, so the expected numbers can be worked out by hand.
 */
using MaterialAnimations;

namespace Gloomcellar.Tests.Presentation.Effects;

public sealed class MaterialAnimatorTests : IDisposable
{
    private static readonly Curve Ramp = Curve.Linear;

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The duration is 2. Loop wraps 2.5 to 0.5, a quarter of the way. Ping runs back after 2, so 3
    /// gives 0.5, and at 4 it starts over from 0. Once stays at 1 and lets the timer run on.
    /// </summary>
    [Theory]
    [InlineData(MaterialAnimator.AnimationType.Loop, 2.5f, 0.25f, 0.5f)]
    [InlineData(MaterialAnimator.AnimationType.Ping, 3, 0.5f, 3)]
    [InlineData(MaterialAnimator.AnimationType.Ping, 4, 0, 0)]
    [InlineData(MaterialAnimator.AnimationType.Ping, 1, 0.5f, 1)]
    [InlineData(MaterialAnimator.AnimationType.Once, 7, 1, 7)]
    public void TheFactorRunsTheCurveForwardsBackwardsOrOnce(MaterialAnimator.AnimationType type, float timer, float factor, float timerAfter)
    {
        var animator = test.Add(new MaterialPulsing(new Box(Color.White)) { Duration = 2, Curve = Ramp, TypeOfAnimation = type });
        animator.CurrentTimer = timer;

        Assert.Equal(factor, animator.GetFactor(0), tolerance: 0.001);
        Assert.Equal(timerAfter, animator.CurrentTimer, tolerance: 0.001);
    }

    [Fact]
    public void PulsingTintsItsOwnGraphicOnlyAndTheOffsetFollowsTheSpeed()
    {
        var (pulsing, other) = (new Box(Color.White), new Box(Color.White));
        var shared = new Material();
        test.Scene.Add(Node(pulsing).With(new MaterialPulsing(pulsing) { SharedMaterial = shared, Duration = 1, Curve = Ramp, EndValue = Color.Black }));
        test.Scene.Add(Node(other));
        var offset = test.Add(new MaterialTextureOffset(other) { Duration = 1, Curve = Ramp, Speed = new Vector2(2, 0) });
        test.RunSeconds(0.5);

        // Halfway from white to black is 0.5. Neither the other box nor the shared material may
        // change with it.
        Assert.Equal(0.5f, pulsing.Color.R, tolerance: 0.05);
        Assert.Equal(Color.White, other.Color);
        Assert.Equal(Color.White, shared.GetColor(Material.Tint));
        // Speed 2 times the factor 0.5 gives an offset of 1.
        Assert.Equal(1, offset.TheMaterial!.MainTextureOffset.X, tolerance: 0.1);
    }
}
