namespace KOB.Views;

/// <summary>How much premium time is left, in days, hours and minutes, or that it lasts forever.</summary>
public sealed class PremiumTimeView(Label textTime) : View
{
    public const string KEY_PREMIUM_FOREVER = "premium_forever";

    private PremiumTime premiumTime = null!;
    private Localizer localizer = null!;

    public Label TextTime => textTime;

    public static PremiumTimeView Create(TextStyle? style = null)
    {
        var text = Label(style ?? Theme.Caption);
        return text.Object.Add(new PremiumTimeView(text));
    }

    /// <summary>Days, hours and minutes of at least two digits each.</summary>
    public static string Format(int remainingSeconds) =>
        TimeFormatter.FormatWithSeparator(TimeFormatter.Span(remainingSeconds), ":", 2);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref premiumTime);
        this.FindAndAssignIfNull(ref localizer);
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        textTime.Text = premiumTime.IsForever ? localizer.Localize(KEY_PREMIUM_FOREVER) : Format(premiumTime.RemainingDuration);
    }
}
