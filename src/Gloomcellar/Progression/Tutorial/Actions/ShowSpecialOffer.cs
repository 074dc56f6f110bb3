using KOB.Specials;

namespace KOB.Tutorial;

/// <summary>Makes a new special offer due a while from now, once the step runs.</summary>
public sealed class ShowSpecialOffer : TutorialStepAction
{
    private SpecialOffers? specialOffers;

    /// <summary>Seconds from now.</summary>
    public float delay { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref specialOffers);

    protected override void onSetup()
    {
    }

    protected override void onRun() => this.FindAndAssignIfNull(ref specialOffers).MakeSpecialOffer(delay);
}
