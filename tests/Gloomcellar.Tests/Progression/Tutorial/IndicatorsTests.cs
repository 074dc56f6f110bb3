/*
 * Checks that the finger and arrow indicators keep a readable size and draw above what they mark
 * without catching its clicks. Each theory runs once per kind, instantiates the template below a
 * button or a world figure, and lets two frames pass before it measures the picture in canvas
 * units.
 */
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

public sealed class IndicatorsTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    public static TheoryData<string> Kinds => ["finger", "arrow"];

    private static Template<TutorialStepIndicator> Kind(string kind) => kind == "finger" ? Indicators.Finger : Indicators.Arrow;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void On_a_button_it_lets_the_click_through_and_draws_over_the_buttons_layer(string kind)
    {
        var clicks = 0;
        var button = test.Show(Node(new Button()).Sized(300, 120).With(new HitBox()).Doing(() => clicks++));
        button.Object.Parent!.SortOrder = 60;
        var indicator = button.Object.Instantiate(Kind(kind));
        test.RunFrames(2);

        test.Click(button);
        Assert.Equal(1, clicks);
        // The order is one above the 60 set on the button's parent.
        Assert.Equal(61, indicator.Object.SortOrder);
        Assert.InRange(test.Scene.Camera.CanvasRect(Picture(indicator)).Width, 90, 130);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void In_the_world_it_keeps_its_canvas_size_under_a_scaled_mirrored_target_and_points_at_what_the_pointer_hits(string kind)
    {
        test.Scene.Camera.HalfHeight = 20;
        var figure = test.Scene.Add(Group("Figure", Node(new HitBox()).Sized(2, 3).At(0, 1.5f)).Scaled(0.5f));
        // An indicator that took over this scale would come out mirrored and at half size, yet the
        // width range below is the same as on the unscaled button.
        figure.Scale = new Vector2(-0.5f, 0.5f);
        var indicator = figure.Instantiate(Kind(kind));
        test.RunFrames(2);

        var picture = test.Scene.Camera.CanvasRect(Picture(indicator));
        var target = test.Scene.Camera.CanvasRect(figure.Children[0]);
        Assert.InRange(picture.Width, 90, 130);
        Assert.Equal(Indicators.WorldOrder, indicator.Object.SortOrder);
        // This is how far the target's centre lies right of the picture's left edge: close to that
        // edge for the finger, further in for the arrow.
        Assert.InRange(target.Center.X - picture.Left, kind == "finger" ? -10 : 20, kind == "finger" ? 20 : 80);
        Assert.Same(figure.Children[0], test.Scene.Input.HitTest(target.Center));
    }

    private static SceneObject Picture(TutorialStepIndicator indicator) => indicator.Object.Find<Picture>()!.Object;
}
