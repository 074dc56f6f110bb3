namespace KOB.Tutorial;

/// <summary>
/// Gives an amount of a resource, or tops it up to that amount and never lowers it. It goes straight into the saved record:
/// the counters show it when they next read the wallet.
/// </summary>
public sealed class SetResourceAction : TutorialStepAction
{
    private GameData? gameData;

    public ResourceType resourceType { get; init; }

    public int resourceAmount { get; init; }

    public bool shouldSetExactly { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref gameData);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        var resources = this.FindAndAssignIfNull(ref gameData).ResourceData;
        resources.Add(resourceType, TopUp.Amount(resourceAmount, resources.Get(resourceType), shouldSetExactly));
    }
}

/// <summary>What giving or topping up adds.</summary>
internal static class TopUp
{
    /// <returns>The wanted amount, or with <paramref name="exactly"/> what is short of it: never less than 0, nor more than wanted.</returns>
    public static int Amount(int wanted, int held, bool exactly) =>
        exactly ? (int)Math.Clamp((long)wanted - held, 0, Math.Max(0, wanted)) : wanted;
}
