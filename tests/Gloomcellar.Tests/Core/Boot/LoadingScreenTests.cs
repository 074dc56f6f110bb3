/*
 * Checks what LoadingScreen displays and how it behaves while it opens, fades and is called back.
 * Each test adds a fresh screen to a TestScene, steps frames and looks at visible labels, clicks
 * that reach a button underneath, and the alpha of the CanvasGroup.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Boot;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Progress is rounded and held between 0 and 100, so 0.666 becomes 67 % and 1.7 becomes 100 %.
    /// A missing configuration version and 0.0.0 both appear as dots.
    /// </summary>
    [Theory]
    [InlineData(0.994f, null, "99 %", "...")]
    [InlineData(1.7f, "0.0.0", "100 %", "...")]
    [InlineData(-0.2f, "0.0.1", "0 %", "0.0.1")]
    [InlineData(0.666f, "1.4.0", "67 %", "1.4.0")]
    public void ItShowsTheStepItsPercentageAndBothVersions(float progress, string? config, string percentage, string shownConfig)
    {
        var screen = test.Scene.Add(LoadingScreen.Create());
        screen.Show();

        screen.UpdateProgress(progress, "Dusting", config is null ? null : GameVersion.FromString(config));
        test.RunFrames();

        Assert.Equal(
            ["Dusting", percentage, $"GV {GameVersion.FromApplication()} / CV {shownConfig}"],
            test.Scene.InPlainSight<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void ItCoversAtOnceLetsClicksThroughWhileItFadesAndCanBeCalledBack()
    {
        var clicks = 0;
        var button = test.Show(Node(new Button()).With(new HitBox()).Sized(200).Doing(() => clicks++));
        var screen = test.Scene.Add(LoadingScreen.Create());
        var opacity = screen.Object.Require<CanvasGroup>();

        screen.Show();
        test.Click(button);
        Assert.Equal(0, clicks);

        screen.Close();
        test.Click(button);
        Assert.Equal(1, clicks);
        // An alpha between the two ends proves that the click got through during the fade and not
        // after it.
        Assert.InRange(opacity.Alpha, 0.1f, 0.99f);

        screen.Show();
        Assert.Equal(1, opacity.Alpha);
        // A second is longer than the fade, so a fade that Show had failed to cancel would have
        // ended by now and let the click through.
        test.RunSeconds(1);
        test.Click(button);
        Assert.Equal((1, 1f), (clicks, opacity.Alpha));

        screen.Close();
        test.RunSeconds(0.3);
        // Closing again must not start the fade afresh: 0.3 and 0.2 seconds together have to be
        // enough for the screen to be gone.
        screen.Close();
        test.RunSeconds(0.2);
        Assert.False(screen.IsAlive());
    }
}
