namespace KOB.Resources;

/// <summary>A counter that runs after its amount, halving the gap every frame and swelling while it counts.</summary>
public sealed class ResourceView(Label text, Animator animator) : Component
{
    public const string ScaleTrigger = "scale";

    private Func<int>? amount;
    private float shownAmount;
    private float writtenAmount = float.NaN;

    public Label Text => text;

    /// <summary>Holds the counter where it is, for a reward that flies in and counts it up itself.</summary>
    public bool dontUpdate { get; set; }

    public float ShownAmount => shownAmount;

    public void Setup(Resource resource) => Setup(() => resource.Amount);

    /// <summary>Counts whatever the function reads; the keys are not a resource, yet count the same way.</summary>
    public void Setup(Func<int> amount) => this.amount = amount;

    public void UpdateInstantly()
    {
        shownAmount = amount?.Invoke() ?? 0;
        Show();
    }

    /// <summary>A swell of the counter, unless one is under way.</summary>
    public static Animator Swelling(SceneObject counter)
    {
        Tweener? swell = null;
        return new Animator().On(ScaleTrigger, () =>
            swell is { IsRunning: true } ? null : swell = counter.PunchScale(0.12f, 0.3f));
    }

    public override void Update()
    {
        if (dontUpdate || amount is null)
        {
            return;
        }

        var actual = amount();
        if (shownAmount != actual)
        {
            animator.SetTrigger(ScaleTrigger);
        }

        shownAmount = float.Lerp(shownAmount, actual, 0.5f);
        Show();
    }

    // A counter at rest writes nothing: the text is only made again when the figure it shows has changed.
    private void Show()
    {
        var written = MathF.Round(shownAmount, MidpointRounding.AwayFromZero);
        if (written != writtenAmount)
        {
            writtenAmount = written;
            text.Text = Amounts.Short((long)written);
        }
    }
}
