/*
 * Checks the order of tap, activate and release on a button that fills up while held. Hovered
 * builds the button with handlers that log to a shared list and puts the pointer on it, so the
 * tests only press, release and let time pass.
 */
using KOB;

namespace Gloomcellar.Tests.Presentation;

public sealed class TapAndHoldButtonTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 0.1, "tap release")]
    [InlineData(1, 3, "tap activate release")]
    [InlineData(0.05f, 3, "tap activate release")]
    [InlineData(0.15f, 0.05, "tap release activate")]
    public void EachPressActivatesAtMostOnce(float holdTime, double heldSeconds, string expected)
    {
        var button = Hovered(holdTime);

        // The second press must log the same calls as the first, which shows that the progress was
        // reset in between.
        for (var press = 0; press < 2; press++)
        {
            test.Press();
            test.RunSeconds(heldSeconds);
            test.Release();
            test.RunSeconds(1);
        }

        Assert.Equal($"{expected} {expected}", string.Join(' ', calls));
        Assert.Equal((0, test.CenterOf(button)), (button.progress, button.position));
    }

    [Fact]
    public void TheProgressOfAShortClickRunsOnForTheMinimumTime()
    {
        var button = Hovered(holdTime: 1);

        test.Press();
        test.Release();
        test.RunFrames(10);

        // Eleven frames of 1/60 second against a hold time of one: ten are run here and one more
        // is counted for the click.
        Assert.Equal(11f / 60, button.progress, 3);
    }

    [Fact]
    public void AHoldEndsWhenTheButtonIsSwitchedOff()
    {
        var button = Hovered(holdTime: 1);
        test.Press();

        // Released while inactive, the button must not resume the old hold when it is switched on
        // again.
        button.Object.Active = false;
        test.Release();
        button.Object.Active = true;
        test.RunSeconds(2);

        Assert.DoesNotContain("activate", calls);
    }

    private TapAndHoldButton Hovered(float holdTime)
    {
        var button = new TapAndHoldButton
        {
            HoldTime = holdTime,
            onTap = () => calls.Add("tap"),
            onActivate = () => calls.Add("activate"),
            onRelease = () => calls.Add("release"),
        };
        test.MoveTo(test.CenterOf(test.Show(Node(button).With(new HitBox()).Sized(100))));
        return button;
    }
}
