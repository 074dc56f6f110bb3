/*
 * Drags, flings and wheels a SnappingScrollRect by simulated input and checks where it settles.
 * Its five elements stand 400 apart, so resting on element i puts the content at -400 * i. The
 * tests run the scene for a second or more before they look, as the strip needs frames to come to
 * rest.
 */
using KOB;

namespace Gloomcellar.Tests.Presentation;

public sealed class SnappingScrollRectTests : IDisposable
{
    private static readonly Vector2 Center = Viewport.CanvasSize / 2;

    private readonly TestScene test = new();
    private readonly SnappingScrollRect strip;

    public SnappingScrollRectTests()
    {
        var elements = Enumerable.Range(0, 5).Select(i => Group("element").At(i * 400, 0)).ToArray();
        var content = Group("content", elements);
        strip = new SnappingScrollRect(content, elements) { IsBounded = false };
        test.Show(Node(strip).With(new HitBox()).Sized(800).Holding(content));
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Dragged slowly, 150 is less than half of 400 and falls back to 0, while 250 goes on to 1.
    /// The same 150 within 3 frames is a fling and runs on to 2, at -800.
    /// </summary>
    [Theory]
    [InlineData(150, 120, 0)]
    [InlineData(250, 120, 1)]
    [InlineData(150, 3, 2)]
    public void A_drag_comes_to_rest_on_an_element_and_a_fling_runs_on_first(float distance, int frames, int expected)
    {
        test.Drag(Center, Center - new Vector2(distance, 0), frames);
        test.RunSeconds(3);

        Assert.Equal(expected * -400, strip.Content.Position.X);
        Assert.Equal(0, strip.CurrentDistances[expected]);
        // Distances are counted in elements: the neighbour 400 away reads 1.
        Assert.Equal(1, strip.CurrentDistances[expected + 1]);
    }

    [Fact]
    public void The_wheel_goes_element_by_element_and_a_bad_index_is_ignored()
    {
        strip.SnapToSpecificElement(1);
        // The last index is 4, so the strip stays bound for 1, and two notches of the wheel take
        // it to 3, at -1200.
        strip.SnapToSpecificElement(5);
        test.MoveTo(Center);

        test.Send(input => input.TurnWheel(-1));
        test.Send(input => input.TurnWheel(-1));
        test.RunSeconds(1);

        Assert.Equal(-1200, strip.Content.Position.X);
    }
}
