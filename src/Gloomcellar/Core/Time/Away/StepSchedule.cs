namespace KOB.Time;

/// <summary>Counts off a replay in steps that grow the further it has come.</summary>
/// <param name="table">Seconds per step, keyed by the seconds replayed after which that step applies.</param>
public sealed class StepSchedule(IReadOnlyDictionary<double, double> table)
{
    private readonly (double From, double Step)[] stages = [.. table.Select(entry => (entry.Key, entry.Value)).Order()];
    private int stage;

    /// <summary>Seconds that the next step takes.</summary>
    public double StepSize => stages[stage].Step;

    /// <summary>Seconds that the steps so far have taken.</summary>
    public double Replayed { get; private set; }

    /// <returns>The seconds of the step.</returns>
    public double TakeStep()
    {
        var step = StepSize;
        Replayed += step;
        if (stage + 1 < stages.Length && Replayed > stages[stage + 1].From)
        {
            stage++;
        }

        return step;
    }
}
