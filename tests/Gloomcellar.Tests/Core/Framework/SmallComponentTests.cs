/*
 * Checks small components in a running scene: the input switches that decide whether a button
 * hears a click, and the start impulse and timed removal of debris.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class SmallComponentTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void OnlyTheUISwitchSilencesButtons()
    {
        var clicks = 0;
        var input = test.Add(new GameInput());
        var button = test.Show(Node(new Button()).With(new HitBox()).Sized(200));
        button.OnClick += () => clicks++;

        // With UI input off the click is lost although entity input is on; the reversed pair below
        // lets one click through.
        input.IsUIInputActive = false;
        test.Click(button);
        Assert.Equal((0, true), (clicks, input.IsEntityInputActive));

        (input.IsUIInputActive, input.IsEntityInputActive) = (true, false);
        test.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DebrisFliesUpToEitherSideFallsAndIsClearedAway()
    {
        // Fifty pieces make it practically certain that the random impulses go to both sides.
        var debris = Enumerable.Range(0, 50)
            .Select(_ => test.Scene.Add(Node(new PhysicsBody(gravity: 600)).With(new ForceOnStart(100), new DestroyAfter(1))))
            .ToList();

        test.RunFrames();
        // One frame of gravity has already been taken from the velocity; adding 600 times the step
        // gives back the impulse.
        var impulses = debris.Select(body => body.Velocity + new Vector2(0, 600 * FrameClock.Step)).ToList();
        Assert.All(impulses, impulse => Assert.True(impulse.Y >= 0 && impulse.Length() <= 100));
        Assert.Equal([-1, 1], impulses.Select(impulse => Math.Sign(impulse.X)).Distinct().Order());

        test.RunSeconds(0.9);
        // Even a piece sent straight up at 100 is at about 90 - 243 = -153 after 0.9 seconds, and
        // DestroyAfter(1) is not yet due.
        Assert.All(debris, body => Assert.True(body.IsAlive() && body.Object.Position.Y < 0));

        test.RunSeconds(0.2);
        Assert.DoesNotContain(debris, body => body.IsAlive());
    }
}
