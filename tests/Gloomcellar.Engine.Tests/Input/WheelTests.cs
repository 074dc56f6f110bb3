/*
 * Turns the wheel over the bare world, a plate on the screen and a scrolling list, and checks how
 * much of the turn is left for the game.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("world", 2f)]
    [InlineData("screen", 0f)]
    [InlineData("list", 0f)]
    public void OnlyATurnOverTheWorldThatNoListTakesIsLeftForTheGame(string under, float unclaimed)
    {
        // This box lies under the pointer in all three cases, so being hit in the world does not
        // claim a turn.
        test.Scene.Add(Node(new HitBox()).Sized(4000));
        var content = Group("Content").Sized(300, 3000);
        if (under != "world")
        {
            var plate = test.Show(Node(new HitBox()).Sized(400));
            if (under == "list")
            {
                plate.Object.Add(new ScrollView(content, Axes.Vertical));
                plate.Object.AddChild(content);
            }
        }

        test.MoveTo(Viewport.CanvasSize / 2);
        test.Send(input => input.TurnWheel(2));
        Assert.Equal(unclaimed, test.Scene.Input.UnclaimedWheel);

        // An unclaimed turn must not linger, or the game would act on it again.
        test.RunFrames();
        Assert.Equal(0, test.Scene.Input.UnclaimedWheel);
    }
}
