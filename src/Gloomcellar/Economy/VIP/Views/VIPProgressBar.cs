using System.Globalization;

namespace KOB.VIP.Views;

/// <summary>
/// The bar on the row of the next level: the points gathered, against the next threshold, filled as far as its label counts. A new
/// total is not jumped to: the bar glides there, a share of the way each frame, and steps through the levels that it passes.
/// </summary>
public sealed class VIPProgressBar(Bar barMaskImage, Label levelText, Label pointsText) : Component
{
    private VIPs vips = null!;
    private int lastPoints;
    private float shownPoints;
    private int shownLevelIndex;
    private int currentThreshold;
    private int nextThreshold;
    private int range;

    /// <summary>The share of the way to the new total that one frame goes, from 0.001 to 1.</summary>
    public float easingFactor { get; init; } = 0.08f;

    public Bar BarMaskImage => barMaskImage;

    public float ShownPoints => shownPoints;

    protected override void Awake() => this.FindAndAssignIfNull(ref vips);

    protected override void Start()
    {
        lastPoints = vips.Points;
        shownPoints = lastPoints;
        updateThresholds();
        draw();
    }

    public override void Update()
    {
        var points = vips.Points;
        if (points == lastPoints)
        {
            return;
        }

        updateThresholds();
        // Near large totals a float step can be too small to move the value, and the bar would glide for ever.
        var next = shownPoints + (points - shownPoints) * easingFactor;
        var isStuck = next == shownPoints;
        shownPoints = next;
        if (Math.Abs(points - shownPoints) < 0.01f || isStuck)
        {
            lastPoints = points;
            shownPoints = points;
        }

        updateThresholds();
        draw();
    }

    private void updateThresholds()
    {
        var points = (int)(shownPoints + 0.5f);
        if (points >= currentThreshold && points < nextThreshold)
        {
            return;
        }

        shownLevelIndex = vips.LevelIndexForPoints(points);
        currentThreshold = vips.LevelForIndex(shownLevelIndex).PointsNeeded;
        nextThreshold = shownLevelIndex < vips.MaxLevelIndex
            ? vips.LevelForIndex(shownLevelIndex + 1).PointsNeeded
            : currentThreshold;
        range = nextThreshold - currentThreshold;
    }

    private void draw()
    {
        // The fill counts from nothing, as the label does: a bar that began at the shown level's threshold stood empty
        // beside "20,000 / 50,000".
        barMaskImage.Value = range == 0 || nextThreshold <= 0 ? 1 : Math.Clamp(shownPoints / nextThreshold, 0, 1);
        levelText.Text = string.Format(CultureInfo.InvariantCulture, "VIP #{0}", shownLevelIndex);
        pointsText.Text = $"{Amounts.Whole((int)(shownPoints + 0.5f))} / {Amounts.Whole(nextThreshold)}";
    }
}
