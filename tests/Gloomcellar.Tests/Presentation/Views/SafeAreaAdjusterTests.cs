/*
 * Checks that a panel is scaled on both axes by MaxHeight over its height, so 1920 / 2400 gives
 * 0.8, and that a height of 0 leaves the scale at 1.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Presentation;

public sealed class SafeAreaAdjusterTests
{
    [Theory]
    [InlineData(2400, 1920, 0.8f)]
    [InlineData(3600, 1800, 0.5f)]
    [InlineData(0, 1920, 1)]
    public void APanelIsScaledToTheCanvasWhateverTheWindow(float height, float maxHeight, float expected)
    {
        using var test = new TestScene();
        test.Scene.Viewport.Resize(540, 960);

        var panel = test.Show(Node(new SafeAreaAdjuster { MaxHeight = maxHeight }).Tall(height));

        Assert.Equal(new Vector2(expected), panel.Object.Scale);
    }
}
