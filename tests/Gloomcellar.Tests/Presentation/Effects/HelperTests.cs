/*
 * Checks three small helpers in a test scene, each by itself: the goblin's idle animation, an
 * element that follows an anchor, and the screen timeout setting.
 */
using KOB;
using KOB.Views;

namespace Gloomcellar.Tests.Presentation.Effects;

public sealed class HelperTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheGoblinTwitchesAfterEachPauseAndCarriesAnOverlongFrameIntoTheNext()
    {
        var rig = new Rig(new Figure("none/goblin"));
        // Equal bounds leave the pause no random range, so it lasts exactly 0.1 seconds.
        var goblin = test.Scene.Add(Node(rig).With(new PopupGoblinAnimation(rig) { PauseMin = 0.1f, PauseMax = 0.1f })).Object.Get<PopupGoblinAnimation>()!;
        test.RunFrames();
        Assert.Null(rig.Track(0).ClipName);

        // At 0.15 seconds this one frame outlasts the pause, so a clip must have started by its
        // end.
        test.Scene.RunFrame(delta: 0.15f);
        Assert.Contains(rig.Track(0).ClipName, PopupGoblinAnimation.ANIMATION_NAMES);
        Assert.Equal(0.1f, goblin.PauseDuration);
    }

    [Fact]
    public void AnElementFollowsItsAnchorOnlyAlongTheAxesAskedFor()
    {
        var anchor = test.Show(Group("Anchor").At(300, 400));
        var follower = test.Show(Node(new AdjustUIPositionToAnchorObject { IsAdjustToYPosition = true }).At(100, 100));
        test.RunFrames();
        // Without an anchor the element stays where it was put.
        Assert.Equal(new Vector2(100, 100), follower.Object.Position);

        follower.AnchorObject = anchor;
        test.RunFrames();
        Assert.Equal(new Vector2(100, 400), follower.Object.Position);
    }

    [Theory]
    [InlineData(ScreenTimeout.TimeoutSetting.Never, true)]
    [InlineData(ScreenTimeout.TimeoutSetting.System, false)]
    public void TheScreenStaysOnUnlessTheMachineDecides(ScreenTimeout.TimeoutSetting setting, bool keepsAwake)
    {
        // Starts from the opposite value, so the check passes only if the component sets it.
        test.Platform.KeepsScreenAwake = !keepsAwake;
        test.Add(new ScreenTimeout { Setting = setting });
        Assert.Equal(keepsAwake, test.Platform.KeepsScreenAwake);
    }
}
