/*
 * Checks the animation curves by value: easings at known points and at a thousand small steps from
 * 0 to 1, and keyed curves between and beyond their keys.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutSine, 1f / 3, 0.5f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.3f, 0.876f)]
    [InlineData(Ease.OutBounce, 6f / 11, 0.75f)]
    public void EasingsHaveTheirShapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Evaluate(time), 0.002f);

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToList();

        Assert.Equal((0, 1), (values[0], values[^1]));
        // A thousandth of the time may move the value by at most 0.02, so a steep easing passes
        // but a break in it does not.
        Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.02f);
    });

    [Theory]
    [InlineData(-5, 2, 2)]
    [InlineData(1.5f, 2.625f, 3)]
    [InlineData(3, 6, 6)]
    [InlineData(3.5f, 3, 3)]
    [InlineData(9, 0, 0)]
    public void CurvesPassThroughTheirKeysAndHoldStillOutsideThem(float time, float smooth, float straight)
    {
        // Keys need not come sorted. At 1.5, a quarter of the way from (1, 2) to (3, 6), smoothing
        // gives 2 + 4 × 0.15625 = 2.625, while a straight line gives 3.
        Assert.Equal(smooth, new Curve((3, 6), (1, 2), (4, 0)).Evaluate(time), 4);
        Assert.Equal(straight, Curve.Straight((1, 2), (3, 6), (4, 0)).Evaluate(time), 4);
    }
}
