/*
 * Polls a Progress source each frame and copies its value to the bar and, if wanted, to the label.
 */
namespace KOB.Views;

/// <summary>A bar, with its percentage on it if wanted, that follows a source from frame to frame.</summary>
public sealed class ProgressBar(Bar bar, Label progressText) : View
{
    /// <summary>
    /// Until UpdateProgress supplies a source, bar and label keep what they show.
    /// </summary>
    private Progress? progress;

    public interface Progress
    {
        /// <summary>From 0 to 1.</summary>
        float ProgressValue { get; }
    }

    public bool ShowText { get; set; } = true;

    public Color BackgroundColor { set => bar.Groove = value; }
    public Color BarColor { set => bar.Fill = value; }
    public Color TextColor { set => progressText.Color = value; }

    public static ProgressBar Create()
    {
        var percentage = Label(Theme.Caption);
        var bar = Bar(Theme.Amber, percentage);
        return bar.Object.Add(new ProgressBar(bar, percentage));
    }

    public void UpdateProgress(Progress progress) => this.progress = progress;

    protected override void onUpdate()
    {
        if (progress is null)
        {
            return;
        }

        bar.Value = progress.ProgressValue;
        progressText.Enabled = ShowText;
        if (ShowText)
        {
            // Adding 0.5 before the cast rounds to the nearest percent: 0.376 gives 38.1, shown as
            // 38. Reading the value back from the bar uses its clamped form, so a source at 1.2
            // shows 100.
            progressText.Text = FormattableString.Invariant($"{(int)(0.5f + bar.Value * 100)} %");
        }
    }
}
