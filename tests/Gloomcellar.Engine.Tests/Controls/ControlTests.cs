/*
 * Drags, clicks and turns the wheel on controls in a test scene, then checks their values and
 * positions. The list tests share one helper, which builds a view 600 units high whose content
 * hangs from its top, so the content's Y tells how far it is scrolled.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Center = Viewport.CanvasSize / 2;

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Dragging_a_list_flings_it_and_does_not_click_the_row()
    {
        var clicks = 0;
        var list = List(contentHeight: 5000);
        list.Content.AddChild(Node(new Button()).With(new HitBox()).Stretched().Doing(() => clicks++));

        test.Drag(Center, Center + new Vector2(0, 200));
        var released = list.Content.Position.Y;
        test.RunSeconds(3);

        Assert.Equal(0, clicks);
        // On release the content has followed the pointer's 200 units; the way it makes after that
        // comes from the fling.
        Assert.InRange(released, 200, 230);
        Assert.True(list.Content.Position.Y > released + 200);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void A_list_springs_back_and_the_wheel_stops_at_its_ends()
    {
        var list = List(contentHeight: 1000);

        test.Drag(Center, Center - new Vector2(0, 200));
        // Pulled past its top end, the list gives way by less than the 200 units dragged, then
        // returns to 0.
        Assert.InRange(list.Content.Position.Y, -150, -20);
        test.RunSeconds(1);
        Assert.Equal(0, list.Content.Position.Y, 0.01f);
        Assert.Equal(1, list.NormalizedPosition, 0.001f);

        test.Send(input => input.TurnWheel(-50));
        test.RunSeconds(1);
        // Content of 1000 in a view of 600 leaves 400 to scroll, however far the wheel turns.
        Assert.Equal(400, list.Content.Position.Y, 0.01f);
    }

    [Fact]
    public void A_list_with_nothing_to_scroll_stays_at_the_top()
    {
        var list = List(contentHeight: 100);

        test.Drag(Center, Center + new Vector2(0, 200));
        list.NormalizedPosition = 0.5f;

        Assert.Equal(Vector2.Zero, list.Content.Position);
    }

    [Fact]
    public void A_slider_in_a_list_takes_sideways_drags_only()
    {
        var list = List(contentHeight: 1000);
        var slider = list.Content.AddChild(Node(new Slider()).With(new HitBox()).Stretched());

        test.Drag(Center, Center + new Vector2(150, 0));
        // A drag of 150 over a width of 600 adds 0.25 to the 0.5 at the centre.
        Assert.Equal(0.75f, slider.Value);
        Assert.Equal(0, list.Content.Position.Y);

        test.Drag(Center, Center + new Vector2(0, 100));
        Assert.True(list.Content.Position.Y > 0);
    }

    [Fact]
    public void A_toggle_reports_clicks_but_not_what_it_is_told_silently()
    {
        var reports = new List<bool>();
        var toggle = test.Show(Node(new Toggle()).With(new HitBox()).Sized(100));
        toggle.OnValueChanged += reports.Add;

        toggle.SetSilently(true);
        test.Click(toggle);

        // The silent call has turned the toggle on unreported, so the click turns it off, and only
        // that is heard.
        Assert.Equal([false], reports);
    }

    private ScrollView List(float contentHeight)
    {
        var content = Group("content").Sized(600, contentHeight).Pinned(Anchor.Top);
        return test.Show(Node(new ScrollView(content, Axes.Vertical)).With(new HitBox(), new Mask()).Sized(600).Holding(content));
    }
}
