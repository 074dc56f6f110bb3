/*
 * Lets floating damage numbers and effect words run in a test scene and measures how far they rise
 * and when they vanish. FloatingText builds a view around its own label, so the tests can set the
 * display time.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Presentation.Effects;

public sealed class FloatingTextTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The rise is half a unit a second for each point, whatever the sign: -25 and 25 both give
    /// 12.5. The minus is not shown, only the colour tells healing from damage, and zero counts as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(-25, "25", true, 0.5f * 25)]
    [InlineData(25, "25", false, 0.5f * 25)]
    [InlineData(4, "4", false, 2)]
    [InlineData(0, "0", false, 0)]
    public void ADamageNumberTakesTheColourOfItsSignAndRisesFasterTheLargerItIs(int damage, string shown, bool isHeal, float perSecond)
    {
        var view = test.Scene.Add(FloatingText(text => new FloatingDamageView(text) { DisplayTime = 2 }));
        view.Setup(damage);
        test.RunFrames();
        var start = view.Object.Position.Y;
        test.RunSeconds(1);

        Assert.Equal(shown, view.Text.Text);
        Assert.Equal(isHeal ? view.PositiveColor : view.NegativeColor, view.Text.Style.Color);
        Assert.Equal(perSecond, view.Object.Position.Y - start, tolerance: 0.1);
    }

    [Fact]
    public void AnEffectWordDriftsAtItsOwnSpeedAndBothAreGoneASecondAfterTheirTime()
    {
        var word = test.Scene.Add(FloatingText(text => new FloatingEffectView(text) { DisplayTime = 1 }));
        var number = test.Scene.Add(FloatingDamageView.Create());
        word.Setup("Frozen");
        number.Setup(100);
        test.RunFrames();
        var start = word.Object.Position.Y;
        test.RunSeconds(0.5);
        Assert.Equal(0.25, word.Object.Position.Y - start, tolerance: 0.03);
        Assert.Equal("Frozen", word.Text.Text);

        // The word has now run 1.6 seconds, past its display time of 1, so it is hidden but still
        // exists. At 2.7 seconds it must be gone.
        test.RunSeconds(1.1);
        Assert.False(word.IsVisible);
        Assert.True(word.IsAlive());
        test.RunSeconds(1.1);
        Assert.False(word.IsAlive() || number.IsAlive());
    }

    private static T FloatingText<T>(Func<Label, T> view) where T : View
    {
        var text = Node(new Label("", new TextStyle()));
        return Node(view(text)).With(new Canvas()).Holding(text);
    }
}
