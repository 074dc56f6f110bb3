namespace KOB.Resources;

/// <summary>One amount of the wallet in whole numbers, running halfway to the new amount each frame.</summary>
public sealed class ResourceDisplay(Label amountText, ResourceType resourceType) : Component
{
    private Resources resources = null!;

    public ResourceType ResourceType => resourceType;

    public int ShownAmount { get; private set; }

    protected override void Awake() => this.FindAndAssignIfNull(ref resources);

    protected override void Start()
    {
        ShownAmount = resources.Get(resourceType);
        Show();
    }

    public override void Update()
    {
        var gap = resources.Get(resourceType) - ShownAmount;
        if (gap != 0)
        {
            // Away from zero, so that the last step of 1 is taken too.
            ShownAmount += (int)Math.Round(gap / 2.0, MidpointRounding.AwayFromZero);
            Show();
        }
    }

    private void Show() => amountText.Text = Amounts.Whole(ShownAmount);
}
