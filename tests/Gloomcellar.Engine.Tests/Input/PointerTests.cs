/*
 * Sends pointer moves, presses and releases into a test scene and checks which buttons are
 * clicked. Buttons made by Target write their names into the shared clicks list, so it tells both
 * who was clicked and in what order. Show puts a button on the screen, while Scene.Add puts it in
 * the world, where the camera and the limit on drags matter.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Center = Viewport.CanvasSize / 2;

    private readonly TestScene test = new();
    private readonly List<string> clicks = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_button_goes_through_its_states_and_is_clicked_only_when_released_on_itself()
    {
        var button = test.Show(Target("button"));
        test.MoveTo(Center);
        Assert.Equal(ControlState.Hovered, button.State);
        test.Press();
        Assert.Equal(ControlState.Pressed, button.State);
        // The button reaches 50 to each side of the centre, so this release lands off it and the
        // press comes to nothing.
        test.MoveTo(Vector2.Zero);
        test.Release();
        Assert.Equal(ControlState.Normal, button.State);
        Assert.Empty(clicks);

        test.Drag(Center, Center + new Vector2(20, 0));
        Assert.Equal(["button"], clicks);
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("uninteractable", "")]
    [InlineData("ignoring input", "")]
    [InlineData("interface off", "")]
    [InlineData("not blocking", "world")]
    [InlineData("canvas disabled", "world")]
    [InlineData("masked", "world")]
    public void What_is_in_front_decides_who_gets_the_click(string condition, string expected)
    {
        test.Scene.Add(Target("world"));
        var group = new CanvasGroup { Interactable = condition != "uninteractable", BlocksPointer = condition != "not blocking" };
        var panel = Node(new Canvas { Enabled = condition != "canvas disabled" }).With(group, new Mask());
        test.Show(panel.Sized(condition == "masked" ? 10 : 100).Holding(Target("front")));
        panel.Object.IgnoresInput = condition == "ignoring input";
        test.Scene.Input.IsUIEnabled = condition != "interface off";

        // A point 30 from the centre is inside both targets, which reach 50, but outside the mask,
        // which reaches 5.
        test.Click(Center + new Vector2(30, 0));

        Assert.Equal(expected, string.Concat(clicks));
    }

    [Fact]
    public void World_clicks_follow_the_camera_and_mirrored_parents_and_can_go_through()
    {
        test.Scene.Camera.HalfHeight = 480;
        test.Scene.Camera.Position = new Vector2(0, -1000);
        var room = test.Scene.Add(Target("room").Sized(800).At(0, -1000).Holding(Target("hero", clicksThrough: true).At(200, 0)));
        room.Object.Scale = new Vector2(-1, 1);

        // 480 units fill 960 pixels, so 400 pixels are 200 units. The mirrored room puts the hero
        // at -200: the first click meets the room alone, the second the hero and, through it, the
        // room.
        test.Click(Center + new Vector2(400, 0));
        test.Click(Center - new Vector2(400, 0));

        Assert.Equal(["room", "hero", "room"], clicks);
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 0)]
    public void A_press_in_the_world_that_moves_eight_pixels_is_no_click(float distance, int expected)
    {
        test.Scene.Add(Target("room"));

        // Both drags end inside the target, so their length alone decides.
        test.Drag(Center, Center + new Vector2(0, distance));

        Assert.Equal(expected, clicks.Count);
    }

    private Button Target(string name, bool clicksThrough = false) =>
        Node(new Button()).With(new HitBox { ClicksThrough = clicksThrough }).Sized(100).Doing(() => clicks.Add(name));
}
