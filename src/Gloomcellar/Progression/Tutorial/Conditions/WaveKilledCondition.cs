using KOB.Heroes;

namespace KOB.Tutorial;

/// <summary>
/// Holds once a wave of the tag has been defeated. Every defeated wave overwrites the flag, so a wave of another tag that
/// falls after it clears it again.
/// </summary>
public sealed class WaveKilledCondition : TutorialStepCondition
{
    private Heroes.Heroes? heroes;

    public string waveTag { get; init; } = "tutorial";

    public bool isDefeated { get; private set; }

    protected override void Awake() => this.FindAndAssignIfNull(ref heroes);

    protected override void onSetup() => Listen();

    protected override void onRun() => Listen();

    protected override bool isComplete() => isDefeated;

    protected override void OnDestroyed()
    {
        if (heroes is not null)
        {
            heroes.OnWaveDefeated -= HandleWaveDefeated;
        }
    }

    // Exactly one subscription, however often the step begins.
    private void Listen()
    {
        var controller = this.FindAndAssignIfNull(ref heroes);
        controller.OnWaveDefeated -= HandleWaveDefeated;
        controller.OnWaveDefeated += HandleWaveDefeated;
    }

    private void HandleWaveDefeated(Hero lastOfWave) => isDefeated = lastOfWave.WaveTag == waveTag;
}
